using System.Globalization;

namespace Varnelo.Desktop;

/// <summary>
/// What the game does with an error nothing else caught: the whole story goes to a crash file in the
/// data folder (the temporary folder until one is chosen, or when it takes no file), and the player
/// gets one line that names the error and the file.
/// </summary>
public static class CrashReport
{
    /// <summary>The exit code of a run that ended on an unexpected error.</summary>
    public const int ExitCode = 1;

    /// <summary>The data folder once it is known to be usable.</summary>
    public static string? Folder { get; set; }

    /// <summary>Writes the crash file and the one line; gives the file's path, or null when none could be written.</summary>
    public static string? Report(object error, TextWriter line)
    {
        var time = DateTime.UtcNow;
        var name = $"crash-{time.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture)}-{Environment.ProcessId}.txt";
        var text = $"Varnelo stopped on an unexpected error at {time:O}\n"
            + $"command line: {string.Join(' ', Environment.GetCommandLineArgs().Skip(1))}\n\n{error}\n";
        string? written = null;
        foreach (var folder in new[] { Folder, Path.GetTempPath() })
        {
            if (folder == null) continue;
            try
            {
                var file = Path.Combine(folder, name);
                File.WriteAllText(file, text);
                written = file;
                break;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        var what = Describe(error);
        line.WriteLine(written != null
            ? $"Varnelo: stopped on an unexpected error ({what}); the details are in {written}"
            : $"Varnelo: stopped on an unexpected error ({what}); no crash file could be written");
        return written;
    }

    /// <summary>The error's kind and first line; of several at once (parallel work), the first and how many more.</summary>
    static string Describe(object error)
    {
        if (error is AggregateException aggregate && aggregate.Flatten().InnerExceptions is { Count: > 0 } inner)
            return Describe(inner[0]) + (inner.Count > 1 ? $", and {inner.Count - 1} more" : "");
        return error is Exception e ? $"{e.GetType().Name}: {FirstLine(e.Message)}" : FirstLine(error.ToString() ?? "");
    }

    static string FirstLine(string text)
    {
        var end = text.IndexOfAny(['\r', '\n']);
        return end < 0 ? text : text[..end];
    }
}
