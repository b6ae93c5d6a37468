using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Varnelo.Desktop.Bench;

/// <summary>
/// Where each drawn frame's time went — the world's update, the drawing by parts, handing the
/// picture to the window — with the collections that ran in it and the pictures still loading,
/// kept in memory and written out when the game quits, so that a long frame can be told from a
/// slow screen. Times are on the system's monotonic clock, to line up with a watcher outside.
/// </summary>
sealed class FrameLog(string file)
{
    /// <summary>Phases of one frame, in the order they run.</summary>
    public enum Phase { Update, Draw, Present }

    readonly record struct Row(double StartMs, double UpdateMs, double DrawMs, (double Uploads, double Prepare, double Stills, double Walk) Parts,
        double PresentMs, int Gen0, int Gen1, int Gen2, double PauseMs, int Loading, bool Tapped);

    readonly List<Row> rows = new(1 << 14);
    readonly double[] spent = new double[3];
    double frameStart = double.NaN, phaseStart;
    int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
    TimeSpan paused = GC.GetTotalPauseDuration();
    bool tapped;

    static double Now => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    public void Begin(Phase phase)
    {
        phaseStart = Now;
        if (phase == Phase.Update && double.IsNaN(frameStart)) frameStart = phaseStart;
    }

    public void End(Phase phase) => spent[(int)phase] += Now - phaseStart;

    /// <summary>Notes that the frame took a tap's release: the tap that opened a screen shows in the log.</summary>
    public void Tapped() => tapped = true;

    /// <summary>Closes the frame once its picture has gone to the window.</summary>
    public void FrameShown((double, double, double, double) drawParts, int loading)
    {
        if (double.IsNaN(frameStart)) return;
        int g0 = GC.CollectionCount(0), g1 = GC.CollectionCount(1), g2 = GC.CollectionCount(2);
        var pause = GC.GetTotalPauseDuration();
        rows.Add(new Row(frameStart, spent[0], spent[1], drawParts, spent[2],
            g0 - gen0, g1 - gen1, g2 - gen2, (pause - paused).TotalMilliseconds, loading, tapped));
        (gen0, gen1, gen2, paused) = (g0, g1, g2, pause);
        frameStart = double.NaN;
        tapped = false;
        Array.Clear(spent);
    }

    public void Write()
    {
        var text = new StringBuilder("start_ms gap_ms update_ms draw_ms uploads_ms prepare_ms stills_ms walk_ms present_ms gc0 gc1 gc2 gc_pause_ms loading tap\n");
        for (int i = 0; i < rows.Count; i++)
        {
            var r = rows[i];
            double gap = i == 0 ? 0 : r.StartMs - rows[i - 1].StartMs;
            text.Append(CultureInfo.InvariantCulture,
                $"{r.StartMs:F1} {gap:F1} {r.UpdateMs:F1} {r.DrawMs:F1} {r.Parts.Uploads:F1} {r.Parts.Prepare:F1} {r.Parts.Stills:F1} {r.Parts.Walk:F1} {r.PresentMs:F1} {r.Gen0} {r.Gen1} {r.Gen2} {r.PauseMs:F1} {r.Loading} {(r.Tapped ? "tap" : "-")}\n");
        }
        File.WriteAllText(file, text.ToString());
    }
}
