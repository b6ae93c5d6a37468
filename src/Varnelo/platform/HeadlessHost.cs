using System.Numerics;
using Varnelo.Platform.Input;

namespace Varnelo.Platform;

/// <summary>
/// Runs the world without a window, for tests and tools: exact time steps, taps through real hit
/// testing, the back key, and a record of what was logged and played.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameTime = 1f / 60f;

    public Engine World { get; } = new();
    public RecordingAudioDevice Audio { get; }
    public List<(LogLevel Level, string Message)> Logged { get; } = new();

    public HeadlessHost(IPreferenceStore? prefs = null, int? seed = 1)
    {
        Engine.Current = World;
        World.Preferences = prefs ?? new MemoryPreferenceStore();
        if (seed is int s) World.Random.Seed(s);
        Audio = new RecordingAudioDevice(() => World.Time.Time);
        World.Audio = Audio;
        World.Log.AddSink((level, message) => Logged.Add((level, message)));
    }

    public IEnumerable<string> Errors => Logged.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    /// <summary>Names of the clips played so far, in order.</summary>
    public IEnumerable<string> SoundsPlayed => Audio.Played.Select(p => p.Clip);

    public void Frame() => World.Tick(FrameTime);

    /// <summary>Advances by whole frames of 1/60 s covering <paramref name="seconds"/>.</summary>
    public void Step(float seconds)
    {
        int frames = Math.Max(1, (int)MathF.Round(seconds / FrameTime));
        for (int i = 0; i < frames; i++) Frame();
    }

    public Node Find(string path) =>
        World.Find(path) ?? throw new InvalidOperationException($"no node at '{path}'");

    /// <summary>Press and release at the centre of the node at <paramref name="path"/>.</summary>
    public void Tap(string path) => TapAt(Find(path).WorldCenter);

    public void Tap(Node node) => TapAt(node.WorldCenter);

    /// <summary>Press and release at a canvas point, one frame apart.</summary>
    public void TapAt(Vector2 canvas)
    {
        var px = ToPixels(canvas);
        World.Input.PointerDown(px);
        Frame();
        World.Input.PointerUp(px);
        Frame();
    }

    /// <summary>Drags from a canvas point by <paramref name="delta"/> over <paramref name="seconds"/>.</summary>
    public void Drag(Vector2 from, Vector2 delta, float seconds = 0.2f)
    {
        int frames = Math.Max(2, (int)MathF.Round(seconds / FrameTime));
        World.Input.PointerDown(ToPixels(from));
        Frame();
        for (int i = 1; i <= frames; i++)
        {
            World.Input.PointerMove(ToPixels(from + delta * (i / (float)frames)));
            Frame();
        }
        World.Input.PointerUp(ToPixels(from + delta));
        Frame();
    }

    /// <summary>Presses and releases the back key (Escape).</summary>
    public void PressBack()
    {
        World.Input.KeyDown(Key.Escape);
        Frame();
        World.Input.KeyUp(Key.Escape);
        Frame();
    }

    public void PressKey(Key key)
    {
        World.Input.KeyDown(key);
        Frame();
        World.Input.KeyUp(key);
        Frame();
    }

    Vector2 ToPixels(Vector2 canvas) => CanvasScaler.CanvasToScreen(canvas, World.Device.ScreenWidth, World.Device.ScreenHeight);

    public void Dispose()
    {
        // Disposing may run on another flow than the one the host was made on; what is destroyed sees its own world.
        Engine.Current = World;
        foreach (var r in World.Roots.ToArray()) r.DestroyNow();
    }
}
