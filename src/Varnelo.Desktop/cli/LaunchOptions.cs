using Varnelo.Platform;

namespace Varnelo.Desktop.Cli;

/// <summary>What the command line asked of this run.</summary>
public sealed class LaunchOptions
{
    /// <summary>Where the preference store and caches live; the user's data folder when null.</summary>
    public string? DataDir { get; set; }
    /// <summary>The leaderboard server to share; the board stays on this machine when null.</summary>
    public Uri? Server { get; set; }
    /// <summary>Overrides the language the machine reports.</summary>
    public SystemLanguage? Language { get; set; }
    /// <summary>Window client size in pixels; the remembered one when null.</summary>
    public WindowSize? Windowed { get; set; }
    public bool Fullscreen { get; set; }
    public string? ScreenshotFile { get; set; }
    /// <summary>Seconds after start at which <see cref="ScreenshotFile"/> is written.</summary>
    public float? ScreenshotAfter { get; set; }
    /// <summary>Seconds after start at which the game quits, once the screenshot (if any) is written.</summary>
    public float? QuitAfter { get; set; }
    public string? ScriptFile { get; set; }
    /// <summary>Print what can be tapped where the script ends (or a second in) and quit.</summary>
    public bool ListNodes { get; set; }
    public string Scene { get; set; } = Varnelo.Scenes.LoginScene.Name;
    /// <summary>Seconds of frame timing to run before printing the figures and quitting.</summary>
    public float? BenchSeconds { get; set; }
    public bool Help { get; set; }
    /// <summary>Show the developer controls on the play screen.</summary>
    public bool DeveloperMode { get; set; }
    /// <summary>The puzzle the scene "puzzle" opens, as museum and puzzle numbers (0-based).</summary>
    public (int Theme, int Puzzle) PuzzleToOpen { get; set; }
    /// <summary>The random seed of <c>--exercise</c>.</summary>
    public int ExerciseSeed { get; set; } = Varnelo.Exercises.ExerciseCommand.DefaultSeed;
    /// <summary>Print where the start-up's time and memory went, a few seconds in, and quit.</summary>
    public bool StartupReport { get; set; }
    /// <summary>Where to write, on quitting, how long each frame's parts took.</summary>
    public string? FrameLogFile { get; set; }
    /// <summary>When Main began, the first mark of the start-up report.</summary>
    public DateTime MainEnteredUtc { get; set; }
    /// <summary>A tool that runs instead of the window; its result is the exit code.</summary>
    public Func<LaunchOptions, int>? Tool { get; set; }
}

public readonly record struct WindowSize(int Width, int Height)
{
    public override string ToString() => $"{Width}x{Height}";
}
