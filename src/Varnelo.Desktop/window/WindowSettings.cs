using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varnelo.Desktop.Window;

/// <summary>The window's size and mode as the player last left them, kept in a small file of the data folder.</summary>
sealed record WindowSettings(int Width, int Height, bool Fullscreen)
{
    public const string FileName = "window.json";
    public static readonly WindowSettings Default = new(540, 960, false);

    /// <summary>The remembered settings, or the defaults when there are none or they are unreadable.</summary>
    public static WindowSettings Load(string folder)
    {
        try
        {
            var saved = JsonSerializer.Deserialize(File.ReadAllText(Path.Combine(folder, FileName)), WindowJson.Default.WindowSettings);
            return saved is { Width: >= 100 and <= 16384, Height: >= 100 and <= 16384 } ? saved : Default;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return Default;
        }
    }

    /// <summary>Writes the settings whole: a new file moved over the old, so a crash never leaves half of one.</summary>
    public void Save(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        var temp = path + ".new";
        File.WriteAllText(temp, JsonSerializer.Serialize(this, WindowJson.Default.WindowSettings));
        File.Move(temp, path, overwrite: true);
    }
}

/// <summary>The window file, read and written by generated code (the package is compiled ahead of time).</summary>
[JsonSerializable(typeof(WindowSettings))]
sealed partial class WindowJson : JsonSerializerContext;
