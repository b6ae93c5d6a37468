using System.Diagnostics;
using System.Runtime;
using Varnelo.Art;
using Varnelo.Art.Pictures;
using Varnelo.Play;
using Varnelo.Platform;
using Varnelo.Scenes;

// Building a 7×7 play screen from a full-size picture (template, slicing, 49 tiles and their
// tweens), and one frame of world update while the board animates: the fly-out of all 49 tiles,
// then a slide during play. Every tile's pixels are a large object (a 7×7 tile of a 1024-pixel
// picture is just over the runtime's 85,000-byte limit), so how the collector treats large objects
// decides the slow builds: the run names its settings with the figures.
const int Boards = 150, Theme = 5, Puzzle = 37;

using var host = new HeadlessHost();
GameComposition.Install(host.World);
host.World.Resources.AddProvider(new ArtResources());

Console.WriteLine($"collector: {(GCSettings.IsServerGC ? "server" : "workstation")}, {GCSettings.LatencyMode}, " +
    $"large-object limit set for the app: {AppContext.GetData("System.GC.LOHThreshold") ?? "none (85,000 bytes)"}");
var info = GameInformationOf(host);
Console.WriteLine($"museum {Theme} puzzle {Puzzle}: {info.Game_Puzzle_X_Y_Total[Theme][Puzzle, 0]}×{info.Game_Puzzle_X_Y_Total[Theme][Puzzle, 1]}, picture {PictureArt.PuzzleSize} px");

PuzzleLauncher.Open(Theme, Puzzle).Node.Destroy();
host.Frame();

var slicing = new List<double>();
var picture = Res.Load<Texture>(info.Game_All_Puzzle_Image[Theme][Puzzle]);
var sw = new Stopwatch();
for (int b = 0; b < Boards; b++)
{
    sw.Restart();
    ImagesSlicer.GetSlices(picture, 7, 7);
    slicing.Add(sw.Elapsed.TotalMilliseconds);
}

var build = new List<double>();
var flyOut = new List<double>();
var play = new List<double>();
for (int b = 0; b < Boards; b++)
{
    sw.Restart();
    var playing = PuzzleLauncher.Open(Theme, Puzzle);
    build.Add(sw.Elapsed.TotalMilliseconds);

    // The first half second: every tile flies out, two tweens each.
    for (int f = 0; f < 30; f++)
    {
        sw.Restart();
        host.Frame();
        flyOut.Add(sw.Elapsed.TotalMilliseconds);
    }
    while (playing.state != Playing.PuzzleState.InPlay) host.Frame();
    var blank = playing.emptyBlock.coord;
    var tile = playing.blocks[blank.X > 0 ? blank.X - 1 : blank.X + 1, blank.Y];
    playing.PlayerMoveBlockInput(tile);
    for (int f = 0; f < 12; f++)
    {
        sw.Restart();
        host.Frame();
        play.Add(sw.Elapsed.TotalMilliseconds);
    }
    playing.Node.Destroy();
    host.Frame();
}

Report("build a 7×7 board (slicing included)", build, "goal: under 5 ms");
Report("  of which slicing the picture into 49 textures", slicing, "");
Report("frame while 49 tiles fly out", flyOut, "goal: under 0.5 ms");
Report("frame while a tile slides in play", play, "goal: under 0.5 ms");
return;

static void Report(string what, List<double> times, string goal)
{
    times.Sort();
    Console.WriteLine($"{what}: {times.Count} samples, mean {times.Average():F3} ms, median {times[times.Count / 2]:F3} ms, " +
        $"p99 {times[(int)(times.Count * 0.99)]:F3} ms, max {times[^1]:F3} ms  ({goal})");
}

static Varnelo.Content.GameInformation GameInformationOf(HeadlessHost host) =>
    Varnelo.Content.GameInformation.instance ?? host.World.AddRoot(new Node("GameInformation")).Add<Varnelo.Content.GameInformation>();
