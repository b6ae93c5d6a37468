/*
 * Builds a random node tree from a fixed seed, keeps 500 tween chains running on it and times
 * single calls of host.Frame. Restart feeds each chain from its own completion callback, so the
 * load lasts through the warm-up and the measured frames.
 */
using System.Diagnostics;
using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;

// One frame of world update (no drawing) over a tree of 2,000 nodes with 500 running tweens.
const int Nodes = 2000, Tweens = 500, Frames = 3000;

using var host = new HeadlessHost();
var canvas = host.World.CreateRoot("Canvas");
var all = new List<Node> { canvas };
var random = new Random(7);
for (int i = 1; i < Nodes; i++)
{
    // The parent comes from the newest 50 nodes, so the tree grows deep rather than flat: with 120
    // nodes, indices 70 to 119 qualify.
    var parent = all[random.Next(Math.Max(0, all.Count - 50), all.Count)];
    var n = new Node("n" + i, parent) { Size = new Vector2(40, 40), LocalPosition = new Vector2(random.Next(-500, 500), random.Next(-900, 900)) };
    if (i % 2 == 0) n.Add<Image>();
    all.Add(n);
}

void Restart(Node n, int k)
{
    var t = (k % 3) switch
    {
        0 => n.TweenLocalPosition(new Vector2(random.Next(-500, 500), random.Next(-900, 900)), 1f + k % 5 * 0.1f),
        1 => n.TweenScale(0.5f + k % 4 * 0.25f, 0.8f),
        _ => n.TweenRotateBy(90f, 0.6f),
    };
    // k + 1 moves the node on to the next tween kind and ease.
    t.SetEase((Ease)(k % 20)).OnComplete(() => Restart(n, k + 1));
}
for (int i = 0; i < Tweens; i++) Restart(all[1 + i * 3], i);

for (int i = 0; i < 200; i++) host.Frame(); // warm up
var times = new double[Frames];
var sw = new Stopwatch();
for (int i = 0; i < Frames; i++)
{
    sw.Restart();
    host.Frame();
    times[i] = sw.Elapsed.TotalMilliseconds;
}
Array.Sort(times);
Console.WriteLine($"engine frame update, {Nodes} nodes, {host.World.Tweens.Count} live tweens, {Frames} frames");
// Sorted ascending, p99 is index 2970 of 3000, leaving 29 slower frames above it.
Console.WriteLine($"mean {times.Average():F3} ms   median {times[Frames / 2]:F3} ms   p99 {times[(int)(Frames * 0.99)]:F3} ms   max {times[^1]:F3} ms");
Console.WriteLine($"goal: under 0.5 ms per frame");
