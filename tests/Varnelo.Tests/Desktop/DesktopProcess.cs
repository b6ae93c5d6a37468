using System.Diagnostics;

namespace Varnelo.Tests.Desktop;

/// <summary>Runs the built game executable in a real window: on a virtual display of its own when Xvfb is installed, else on $DISPLAY.</summary>
static class DesktopProcess
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    /// <summary>Why no window can be had here, or null when one can.</summary>
    public static string? WhyNoDisplay()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        if (OnPath("Xvfb") != null) return null;
        return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? "no display: neither Xvfb (Debian's xvfb) nor $DISPLAY is available" : null;
    }

    /// <summary>The executable built beside the test assembly's configuration (Debug or Release).</summary>
    public static string Executable()
    {
        // Tests run from tests/Varnelo.Tests/bin/CONFIG/TFM/; the game builds to src/Varnelo.Desktop/bin/CONFIG/TFM/.
        var tfm = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var config = tfm.Parent!.Name;
        var dll = Path.Combine(RepoPaths.Root, "src", "Varnelo.Desktop", "bin", config, tfm.Name, "Varnelo.Desktop.dll");
        return File.Exists(dll) ? dll : throw new FileNotFoundException("the game is not built (the test project builds it)", dll);
    }

    public sealed record Result(int ExitCode, string Output);

    /// <param name="window">False for runs that stop before a window opens (bad command lines).</param>
    /// <param name="workingDirectory">Where the game's relative paths (a script's screenshots) lead; the tests' own folder when null.</param>
    public static Result Run(IEnumerable<string> arguments, IDictionary<string, string>? environment = null, bool window = true,
        string? workingDirectory = null)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (workingDirectory != null) start.WorkingDirectory = workingDirectory;
        using var display = window && OperatingSystem.IsLinux() && OnPath("Xvfb") != null ? new VirtualDisplay() : null;
        start.FileName = "dotnet";
        start.ArgumentList.Add(Executable());
        foreach (var a in arguments) start.ArgumentList.Add(a);
        if (display != null) display.Give(start);
        return Finish(start, environment);
    }

    /// <summary>
    /// An Xvfb of the run's own. It picks a free display number itself and names it once it takes
    /// connections (-displayfd), so runs side by side never share one, and the game's exit code
    /// reaches the test untouched by a wrapper script's clean-up.
    /// </summary>
    sealed class VirtualDisplay : IDisposable
    {
        readonly Process server;

        public VirtualDisplay()
        {
            var start = new ProcessStartInfo { FileName = "Xvfb", RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1600x1600x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
            server = Process.Start(start)!;
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            var number = server.StandardOutput.ReadLine();
            if (string.IsNullOrWhiteSpace(number))
            {
                Dispose();
                throw new InvalidOperationException("Xvfb did not start");
            }
            Name = ":" + number.Trim();
        }

        /// <summary>The display's name, as $DISPLAY takes it.</summary>
        public string Name { get; }

        public void Give(ProcessStartInfo start)
        {
            start.Environment["DISPLAY"] = Name;
            start.Environment.Remove("XAUTHORITY");
        }

        public void Dispose()
        {
            try { server.Kill(); server.WaitForExit(); }
            catch (InvalidOperationException) { }
            server.Dispose();
        }
    }

    /// <summary>Why input cannot be sent from outside the window here (Xvfb and xdotool), or null when it can.</summary>
    public static string? WhyNoOutsideInput() =>
        !OperatingSystem.IsLinux() ? "outside input is sent with xdotool under Xvfb, on Linux"
        : OnPath("Xvfb") == null ? "no Xvfb (Debian's xvfb)"
        : OnPath("xdotool") == null ? "no xdotool (Debian's xdotool)" : null;

    /// <summary>
    /// Runs the game on a display of its own and, once <paramref name="ready"/> exists (a screenshot
    /// its script writes), sends it input from outside with xdotool, as a real device would, then
    /// writes <paramref name="sent"/> for the script's <c>waitfile</c> step.
    /// </summary>
    /// <param name="send">xdotool's arguments, given the window's id.</param>
    public static Result RunWithOutsideInput(IEnumerable<string> arguments, string ready, string sent, Func<string, string[]> send)
    {
        var start = new ProcessStartInfo { FileName = "dotnet", RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Executable());
        foreach (var a in arguments) start.ArgumentList.Add(a);
        using var display = new VirtualDisplay();
        display.Give(start);
        var driver = Task.Run(() =>
        {
            var deadline = DateTime.UtcNow + Timeout;
            while (!File.Exists(ready))
            {
                if (DateTime.UtcNow > deadline) throw new TimeoutException("the script never wrote " + ready);
                Thread.Sleep(20);
            }
            var env = new Dictionary<string, string> { ["DISPLAY"] = display.Name };
            var window = Xdotool(env, "search", "--sync", "--name", "^Varnelo$").Split('\n')[0].Trim();
            Xdotool(env, "windowfocus", "--sync", window);
            Xdotool(env, send(window));
            File.WriteAllText(sent, "");
        });
        var result = Finish(start, null);
        driver.Wait();
        return result;
    }

    static string Xdotool(IDictionary<string, string> environment, params string[] arguments)
    {
        var start = new ProcessStartInfo { FileName = "xdotool", RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in arguments) start.ArgumentList.Add(a);
        foreach (var (k, v) in environment) start.Environment[k] = v;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)}: {errors}");
    }

    static Result Finish(ProcessStartInfo start, IDictionary<string, string>? environment)
    {
        if (environment != null)
            foreach (var (k, v) in environment) start.Environment[k] = v;

        using var process = Process.Start(start)!;
        var output = new System.Text.StringBuilder();
        process.OutputDataReceived += (_, e) => { lock (output) output.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { lock (output) output.AppendLine(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            throw new TimeoutException($"the game did not quit within {Timeout.TotalSeconds} s:\n{output}");
        }
        process.WaitForExit();
        lock (output) return new Result(process.ExitCode, output.ToString());
    }

    static string? OnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(dir => Path.Combine(dir, name)).FirstOrDefault(File.Exists);
}
