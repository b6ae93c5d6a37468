using System.Diagnostics;

namespace Varnelo.Tests.Desktop;

/// <summary>Runs the built game executable in a real window: under xvfb-run when it is installed, else on $DISPLAY.</summary>
static class DesktopProcess
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    /// <summary>Why no window can be had here, or null when one can.</summary>
    public static string? WhyNoDisplay()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        if (OnPath("xvfb-run") != null) return null;
        return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? "no display: neither xvfb-run (Debian's xvfb and xauth) nor $DISPLAY is available" : null;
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
        var xvfb = window && OperatingSystem.IsLinux() ? OnPath("xvfb-run") : null;
        using var display = xvfb != null ? new XvfbAuthority() : null;
        if (display != null)
        {
            start.FileName = xvfb!;
            foreach (var a in display.Arguments()) start.ArgumentList.Add(a);
            start.ArgumentList.Add("dotnet");
        }
        else
        {
            start.FileName = "dotnet";
        }
        start.ArgumentList.Add(Executable());
        foreach (var a in arguments) start.ArgumentList.Add(a);
        return Finish(start, environment);
    }

    /// <summary>
    /// An authority file of the run's own for xvfb-run. Left to itself, xvfb-run makes a temporary
    /// folder and, when removing it fails, exits 5 in place of the game's own exit code.
    /// </summary>
    sealed class XvfbAuthority : IDisposable
    {
        readonly string folder = Directory.CreateTempSubdirectory("varnelo-xauth-").FullName;

        public string[] Arguments() => ["-a", "-f", Path.Combine(folder, "Xauthority"), "-s", "-screen 0 1600x1600x24"];

        public void Dispose()
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    /// <summary>Why input cannot be sent from outside the window here (xvfb-run and xdotool), or null when it can.</summary>
    public static string? WhyNoOutsideInput() =>
        !OperatingSystem.IsLinux() ? "outside input is sent with xdotool under Xvfb, on Linux"
        : OnPath("xvfb-run") == null ? "no xvfb-run (Debian's xvfb and xauth)"
        : OnPath("xdotool") == null ? "no xdotool (Debian's xdotool)" : null;

    /// <summary>
    /// Runs the game on a display of its own and, once <paramref name="ready"/> exists (a screenshot
    /// its script writes), sends it input from outside with xdotool, as a real device would, then
    /// writes <paramref name="sent"/> for the script's <c>waitfile</c> step.
    /// </summary>
    /// <param name="send">xdotool's arguments, given the window's id.</param>
    public static Result RunWithOutsideInput(IEnumerable<string> arguments, string ready, string sent, Func<string, string[]> send)
    {
        var info = ready + ".display";
        var start = new ProcessStartInfo { FileName = OnPath("xvfb-run")!, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        using var display = new XvfbAuthority();
        foreach (var a in display.Arguments().Concat(["sh", "-c", "echo \"$DISPLAY $XAUTHORITY\" > \"$0\"; shift; exec dotnet \"$@\"", info, "--", Executable()]))
            start.ArgumentList.Add(a);
        foreach (var a in arguments) start.ArgumentList.Add(a);
        var driver = Task.Run(() =>
        {
            var deadline = DateTime.UtcNow + Timeout;
            while (!File.Exists(ready))
            {
                if (DateTime.UtcNow > deadline) throw new TimeoutException("the script never wrote " + ready);
                Thread.Sleep(20);
            }
            var display = File.ReadAllText(info).Split(' ', StringSplitOptions.TrimEntries);
            var env = new Dictionary<string, string> { ["DISPLAY"] = display[0], ["XAUTHORITY"] = display[1] };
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
