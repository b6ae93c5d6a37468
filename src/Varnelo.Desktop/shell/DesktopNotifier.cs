using System.Diagnostics;
using Varnelo.Online.Reminders;

namespace Varnelo.Desktop.Shell;

/// <summary>Hands a fired reminder to the desktop's own notifications when the machine has notify-send.</summary>
public sealed class DesktopNotifier : IDesktopNotifier
{
    public const string Program = "notify-send";

    /// <summary>The notify-send on PATH, or null.</summary>
    public static string? Find(string? pathVariable = null)
    {
        if (OperatingSystem.IsWindows()) return null;
        var path = pathVariable ?? Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Join(dir, Program);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    /// <summary>The arguments for one reminder, each passed as its own argument (never through a shell).</summary>
    public static IReadOnlyList<string> Arguments(PendingReminder reminder) =>
        ["--app-name=" + reminder.Options.TickerText, "--", reminder.Title, reminder.Message];

    /// <summary>Starts notify-send without waiting for it; false when there is none or it cannot start.</summary>
    public bool Show(PendingReminder reminder)
    {
        var program = Find();
        if (program == null) return false;
        var start = new ProcessStartInfo(program) { UseShellExecute = false, CreateNoWindow = true };
        foreach (var argument in Arguments(reminder)) start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start);
            return process != null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
