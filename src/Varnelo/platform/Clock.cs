namespace Varnelo.Platform;

/// <summary>The world's one clock, advanced by the host a frame at a time.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>Seconds of game time since the world started.</summary>
    public float Time { get; internal set; }
    public float DeltaTime { get; internal set; }
    /// <summary>Seconds since start that no game setting slows or stops.</summary>
    public float UnscaledTime { get; internal set; }
    public long FrameCount { get; internal set; }
    /// <summary>Frames per second the game asks the window for; −1 lets the display decide.</summary>
    public int TargetFrameRate { get; set; } = -1;
    internal float FixedAccumulator;
}

/// <summary>The running world's clock, for game code.</summary>
public static class Time
{
    static Clock C => Engine.Current.Time;
    /// <summary>Seconds of game time since the world started.</summary>
    public static float Elapsed => C.Time;
    /// <summary>Seconds since the previous frame.</summary>
    public static float Delta => C.DeltaTime;
    public static float Unscaled => C.UnscaledTime;
    public static float FixedDelta => Clock.FixedStep;
    public static long FrameCount => C.FrameCount;
}
