using Varnelo.Platform;

namespace Varnelo.Art.Audio;

/// <summary>
/// The game's sounds by resource path: system sounds "sound/system/0".."4", game sounds
/// "sound/game/0".."23" and music "music/0".."2", all synthesised, mono, 44.1 kHz.
/// </summary>
public static class SoundArt
{
    public const int SampleRate = AudioBuffer.Rate;
    public const int SystemSoundCount = SystemSounds.Count;
    public const int GameSoundCount = GameSounds.Count;

    public static string SystemSoundPath(int number) => $"sound/system/{number}";

    public static string GameSoundPath(int number) => $"sound/game/{number}";

    public static IReadOnlyList<string> MusicPaths { get; } =
        Enumerable.Range(0, MusicTracks.Count).Select(n => $"music/{n}").ToArray();

    public static IReadOnlyList<string> EffectPaths { get; } =
        Enumerable.Range(0, SystemSoundCount).Select(SystemSoundPath)
            .Concat(Enumerable.Range(0, GameSoundCount).Select(GameSoundPath)).ToArray();

    /// <summary>Every sound path: effects first, then music.</summary>
    public static IReadOnlyList<string> AllPaths { get; } = EffectPaths.Concat(MusicPaths).ToArray();

    public static bool IsMusic(string path) => path.StartsWith("music/", StringComparison.Ordinal);

    /// <summary>Synthesises the clip at <paramref name="path"/>, or null when no sound lives there.</summary>
    public static AudioClip? Make(string path)
    {
        var parts = path.Split('/');
        float[]? samples = parts switch
        {
            ["sound", "system", var n] when Number(n, SystemSoundCount) is int i => SystemSounds.Make(i),
            ["sound", "game", var n] when Number(n, GameSoundCount) is int i => GameSounds.Make(i),
            ["music", var n] when Number(n, MusicTracks.Count) is int i => MusicTracks.Make(i),
            _ => null,
        };
        return samples is null ? null : new AudioClip(path, samples, SampleRate);
    }

    static int? Number(string text, int count) =>
        int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n) && n < count
            && text == n.ToString(System.Globalization.CultureInfo.InvariantCulture) ? n : null;
}
