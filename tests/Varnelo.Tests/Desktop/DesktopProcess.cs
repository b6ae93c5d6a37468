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
    public static Result Run(IEnumerable<string> arguments, IDictionary<string, string>? environment = null, bool window = true)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        var xvfb = window && OperatingSystem.IsLinux() ? OnPath("xvfb-run") : null;
        if (xvfb != null)
        {
            start.FileName = xvfb;
            foreach (var a in new[] { "-a", "-s", "-screen 0 1600x1600x24", "dotnet" }) start.ArgumentList.Add(a);
        }
        else
        {
            start.FileName = "dotnet";
        }
        start.ArgumentList.Add(Executable());
        foreach (var a in arguments) start.ArgumentList.Add(a);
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
