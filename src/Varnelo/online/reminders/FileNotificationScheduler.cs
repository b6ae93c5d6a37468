using System.Text.Json;
using Varnelo.Platform;
using Varnelo.Online;

namespace Varnelo.Online.Reminders;

/// <summary>
/// The desktop's notification system: pending reminders live in a JSON file of the data folder
/// between runs, written whenever they change. An unreadable file counts as no reminders.
/// </summary>
public sealed class FileNotificationScheduler : ReminderBook
{
    public const string FileName = "reminders.json";

    static readonly OnlineJson Json = new(new JsonSerializerOptions { WriteIndented = true });

    readonly string path;
    bool writeFailed;

    public FileNotificationScheduler(string folder, Func<DateTime>? utcNow = null) : base(utcNow)
    {
        path = Path.Join(folder, FileName);
        scheduled.AddRange(Read(path));
    }

    public string FilePath => path;

    static List<PendingReminder> Read(string path)
    {
        if (!File.Exists(path)) return [];
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), Json.ListPendingReminder) ?? [];
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Warn($"reminders in '{path}' could not be read and are dropped: {e.Message}");
            return [];
        }
    }

    protected override void Changed()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var temp = path + ".tmp";
            File.WriteAllText(temp, JsonSerializer.Serialize(scheduled, Json.ListPendingReminder));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Every change meets the same refusal (a read-only folder): told once.
            if (!writeFailed) Warn($"reminders could not be written to '{path}': {e.Message}");
            writeFailed = true;
        }
    }

    static void Warn(string message)
    {
        if (Engine.HasCurrent) Log.Warning(message);
    }
}
