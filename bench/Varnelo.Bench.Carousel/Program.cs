using System.Diagnostics;
using System.Numerics;
using Varnelo.Art;
using Varnelo.Content;
using Varnelo.Navigation;
using Varnelo.Platform;
using Varnelo.Scenes;

// Opening a carousel of six 7×7 paintings: panels, pictures and 49-tile miniatures, all built in
// the one frame the carousel wakes in, with the picture cache warm.
const int Samples = 40, Panels = 6, Side = 7;

using var host = new HeadlessHost();
GameComposition.Install(host.World);
host.World.Resources.AddProvider(new ArtResources());
var info = GameInformation.instance ?? host.World.AddRoot(new Node("GameInformation")).Add<GameInformation>();
var canvas = host.World.AddRoot(new Node("Canvas") { Size = new Vector2(CanvasScaler.ReferenceWidth, CanvasScaler.ReferenceHeight) });

var (theme, start) = SixSevenBySeven(info);
Console.WriteLine($"museum {theme}, puzzles {start}..{start + Panels - 1}: {Side}×{Side}");

Open().Destroy();
host.Frame();

var times = new List<double>();
var sw = new Stopwatch();
for (int s = 0; s < Samples; s++)
{
    sw.Restart();
    var carousel = Open();
    times.Add(sw.Elapsed.TotalMilliseconds);
    carousel.Destroy();
    host.Frame();
}
times.Sort();
Console.WriteLine($"open a carousel of {Panels} {Side}×{Side} paintings: {times.Count} samples, mean {times.Average():F2} ms, " +
    $"median {times[times.Count / 2]:F2} ms, max {times[^1]:F2} ms  (goal: under 50 ms)");
return;

Node Open()
{
    var node = CarouselTemplate.Template.Instantiate(canvas);
    var list = node.Get<GameList>()!;
    list.ThemeNumber = theme;
    list.ThemeStartNumber = start;
    list.ThemeListTotal = Panels;
    node.SetActive(true);
    return node;
}

// The last six paintings of the museum with the largest grids, all cut 7×7.
static (int Theme, int Start) SixSevenBySeven(GameInformation info)
{
    int theme = info.Game_Puzzle_X_Y_Total.Count - 1;
    var grids = info.Game_Puzzle_X_Y_Total[theme];
    int start = grids.GetLength(0) - Panels;
    for (int k = start; k < start + Panels; k++) grids[k, 0] = grids[k, 1] = Side;
    return (theme, start);
}
