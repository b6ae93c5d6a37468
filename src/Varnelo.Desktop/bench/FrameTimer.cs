using System.Diagnostics;
using System.Globalization;

namespace Varnelo.Desktop.Bench;

/// <summary>Times whole frames (draw to draw) after a short warm-up, for <see cref="Seconds"/> of frames.</summary>
sealed class FrameTimer(float seconds)
{
    /// <summary>Frames left out at the start, while glyphs and textures are first made.</summary>
    const int WarmUpFrames = 30;

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly List<double> frames = new();
    double last;
    double total;
    int seen;
    long drawCalls;

    public float Seconds { get; } = seconds;
    public bool Done => total >= Seconds;

    /// <param name="draws">Draw calls the frame took.</param>
    public void Frame(int draws)
    {
        double now = clock.Elapsed.TotalMilliseconds;
        if (seen++ >= WarmUpFrames)
        {
            drawCalls += draws;
            frames.Add(now - last);
            total += (now - last) / 1000.0;
        }
        last = now;
    }

    public string Report(int width, int height)
    {
        if (frames.Count == 0) return "bench: no frames timed";
        var sorted = frames.Order().ToArray();
        double p99 = sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.99) - 1)];
        return string.Create(CultureInfo.InvariantCulture,
            $"bench {width}x{height}: {frames.Count} frames in {total:F1} s, {frames.Count / total:F1} fps, mean {frames.Average():F2} ms, p99 {p99:F2} ms, {drawCalls / (double)frames.Count:F0} draw calls a frame");
    }
}
