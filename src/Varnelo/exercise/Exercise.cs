using System.Globalization;
using System.Numerics;
using Varnelo.Online.Backend;
using Varnelo.Platform;
using Varnelo.Play;

namespace Varnelo.Exercises;

/// <summary>
/// Plays the game scene headless with random input: taps on what can be tapped and on random
/// points, drags and back-key presses, at random moments, transitions included. After every event
/// it checks that the player still has a way to act; after every batch it lets the screens settle
/// and checks what must always hold.
/// </summary>
public static class Exercise
{
    public const int BatchSize = 25;
    /// <summary>Longer than any screen change or popup animation.</summary>
    const float SettleSeconds = 1.0f;
    const float HalfWidth = CanvasScaler.ReferenceWidth / 2, HalfHeight = CanvasScaler.ReferenceHeight / 2;

    /// <summary>
    /// Sends <paramref name="events"/> random events to a fresh player whose leaderboard is kept in a
    /// temporary folder; returns the broken rules found, empty when all held.
    /// </summary>
    public static IReadOnlyList<string> Run(int events, int seed, TextWriter log)
    {
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("varnelo-exercise-");
        var backend = new EmbeddedBackend(Path.Join(folder.FullName, "backend.db"));
        try
        {
            return Run(events, random, seed, backend, log);
        }
        finally
        {
            backend.Dispose();
            folder.Delete(recursive: true);
        }
    }

    static List<string> Run(int events, Random random, int seed, IBackend backend, TextWriter log)
    {
        using var host = ExerciseWorld.Start(new MemoryPreferenceStore(), seed, backend);
        var checks = new Invariants(host);
        var liveness = new Liveness(host);
        var broken = new List<string>();
        void Report(int e, IEnumerable<string> problems)
        {
            foreach (var problem in problems)
            {
                var line = $"after event {e.ToString(CultureInfo.InvariantCulture)}: {problem}";
                broken.Add(line);
                log.WriteLine("BROKEN " + line);
            }
        }
        host.Step(SettleSeconds);
        for (int e = 1; e <= events; e++)
        {
            log.WriteLine(Send(host, random) + "  [" + Screens(host.World) + "]");
            Report(e, liveness.Check());
            if (e % BatchSize != 0 && e != events) continue;
            host.Step(SettleSeconds);
            Report(e, checks.Check());
        }
        string still = liveness.LongestStill.ToString("0.0", CultureInfo.InvariantCulture);
        log.WriteLine($"{events} events, seed {seed}: {(broken.Count == 0 ? "every check held" : broken.Count + " broken")}; longest still {still} s");
        return broken;
    }

    static string Send(HeadlessHost host, Random random)
    {
        int pick = random.Next(100);
        if (pick < 45 && Controls.Live(host.World).ToList() is { Count: > 0 } targets)
        {
            var node = targets[random.Next(targets.Count)];
            host.Tap(node);
            return "tap " + node.Path;
        }
        if (pick < 60)
        {
            var at = RandomPoint(random);
            host.TapAt(at);
            return $"tap {Point(at)}";
        }
        if (pick < 75)
        {
            var from = RandomPoint(random);
            var delta = new Vector2(random.Next(-900, 901), random.Next(-300, 301));
            float seconds = 0.05f + (float)random.NextDouble() * 0.4f;
            host.Drag(from, delta, seconds);
            return $"drag {Point(from)} by {Point(delta)} in {seconds:0.00}s";
        }
        if (pick < 87)
        {
            host.PressBack();
            return "back";
        }
        float wait = (float)random.NextDouble() * 0.8f;
        host.Step(wait);
        return $"wait {wait:0.00}s";
    }

    /// <summary>The screens in "GameRoom", each marked + when active and - when hidden.</summary>
    static string Screens(Engine world) =>
        string.Join(" ", world.FindFirst<GameRoom>()?.Node.Children.Select(c => c.Name + (c.ActiveSelf ? "+" : "-")) ?? []);

    static Vector2 RandomPoint(Random random) =>
        new((float)(random.NextDouble() * 2 - 1) * HalfWidth, (float)(random.NextDouble() * 2 - 1) * HalfHeight);

    static string Point(Vector2 p) => string.Create(CultureInfo.InvariantCulture, $"({p.X:0},{p.Y:0})");
}
