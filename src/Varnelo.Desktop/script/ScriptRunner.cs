using System.Collections;
using System.Numerics;
using Varnelo.Platform;

namespace Varnelo.Desktop.Script;

/// <summary>What a scripted run needs of the window.</summary>
public interface IScriptHost
{
    Engine World { get; }
    /// <summary>Writes a PNG of the next frame drawn, then calls <paramref name="done"/> with an error or null.</summary>
    void RequestScreenshot(string file, Action<string?> done);
    /// <summary>Stops the run: the step could not be done.</summary>
    void Fail(string message);
    /// <summary>What the game holds now, by kind, in bytes.</summary>
    IReadOnlyList<(string Kind, long Bytes)> MemoryByKind();
}

/// <summary>
/// Plays a script into the world through the same input queue the mouse feeds, one frame at a
/// time: a tap is a press in one frame and a release in the next, as a hand would do it.
/// </summary>
public sealed class ScriptRunner
{
    readonly IScriptHost host;
    readonly IEnumerator run;
    float dt;

    public ScriptRunner(IScriptHost host, IReadOnlyList<ScriptStep> steps)
    {
        this.host = host;
        run = Run(steps);
    }

    public bool Finished { get; private set; }

    /// <summary>Advances the script by one frame of <paramref name="deltaTime"/> seconds, before the world's tick.</summary>
    public void Frame(float deltaTime)
    {
        if (Finished) return;
        dt = deltaTime;
        if (!run.MoveNext()) Finished = true;
    }

    Engine World => host.World;

    Vector2 Pixel(Vector2 canvas) => CanvasScaler.CanvasToScreen(canvas, World.Device.ScreenWidth, World.Device.ScreenHeight);

    IEnumerator Run(IReadOnlyList<ScriptStep> steps)
    {
        foreach (var step in steps)
        {
            var work = Step(step);
            while (work.MoveNext()) yield return null;
            if (Finished) yield break;
        }
    }

    IEnumerator Step(ScriptStep step)
    {
        switch (step)
        {
            case WaitStep w:
                for (float waited = 0; waited < w.Seconds - 1e-4f; waited += dt) yield return null;
                break;
            case WaitFileStep f:
                for (float waited = 0; !File.Exists(f.File); waited += dt)
                {
                    if (waited >= f.Seconds)
                    {
                        Stop(FormattableString.Invariant($"line {f.Line}: {f.File} did not appear within {f.Seconds} s"));
                        yield break;
                    }
                    yield return null;
                }
                break;
            case TapNodeStep t:
                var node = World.Find(t.Path);
                if (node == null)
                {
                    Stop($"line {t.Line}: no node at '{t.Path}'");
                    yield break;
                }
                var tap = Tap(Pixel(node.WorldCenter));
                while (tap.MoveNext()) yield return null;
                break;
            case TapPointStep p:
                var tapAt = Tap(Pixel(p.Point));
                while (tapAt.MoveNext()) yield return null;
                break;
            case DragStep d:
                World.Input.PointerDown(Pixel(d.From));
                yield return null;
                for (float t = 0; t < d.Seconds; t += dt)
                {
                    World.Input.PointerMove(Pixel(d.From + d.Delta * Math.Clamp(t / d.Seconds, 0f, 1f)));
                    yield return null;
                }
                World.Input.PointerMove(Pixel(d.From + d.Delta));
                yield return null;
                World.Input.PointerUp(Pixel(d.From + d.Delta));
                yield return null;
                break;
            case KeyStep k:
                World.Input.KeyDown(k.Key);
                yield return null;
                World.Input.KeyUp(k.Key);
                yield return null;
                break;
            case TypeStep t:
                foreach (var c in t.Text) Varnelo.Online.Store.TextInput.Type(c);
                yield return null;
                break;
            case NodesStep:
                foreach (var line in NodeList.Steps(World)) World.Log.Info(line);
                break;
            case MemoryStep m:
                foreach (var line in MemoryLines(host.MemoryByKind())) World.Log.Info($"line {m.Line}: memory {line}");
                break;
            case ScreenshotStep s:
                bool written = false;
                host.RequestScreenshot(s.File, error =>
                {
                    written = true;
                    if (error != null) Stop($"line {s.Line}: {error}");
                });
                while (!written) yield return null;
                break;
            case QuitStep:
                World.RequestQuit();
                break;
        }
    }

    static IEnumerable<string> MemoryLines(IReadOnlyList<(string Kind, long Bytes)> kinds)
    {
        foreach (var (kind, bytes) in kinds) yield return FormattableString.Invariant($"{kind} {bytes / 1048576.0:F1} MiB");
        yield return FormattableString.Invariant($"resident in all {Bench.StartupReport.ResidentBytes() / 1048576.0:F1} MiB");
    }

    IEnumerator Tap(Vector2 pixel)
    {
        World.Input.PointerDown(pixel);
        yield return null;
        World.Input.PointerUp(pixel);
        yield return null;
    }

    void Stop(string message)
    {
        Finished = true;
        host.Fail(message);
    }
}
