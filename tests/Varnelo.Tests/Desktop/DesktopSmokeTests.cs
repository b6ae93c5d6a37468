/*
 * Starts the game as a separate process through DesktopProcess and judges it from outside, by its
 * exit code, its output and the files it leaves. The window tests write a small script into a
 * temporary folder, run it, then decode the screenshots and compare pixels with positions worked
 * out by CanvasScaler. xUnit builds a new instance for each test case, so the constructor and
 * Dispose give each one a fresh folder. Sharing the window collection keeps these tests from
 * running in parallel with that collection's other tests.
 */
using System.Numerics;
using StbImageSharp;
using Varnelo.Desktop.Demo;
using Varnelo.Platform;

namespace Varnelo.Tests.Desktop;

/// <summary>The real executable in a real window: it starts, draws, takes a tap, writes screenshots and quits cleanly.</summary>
[Collection(WindowCollection.Name)]
public sealed class DesktopSmokeTests : IDisposable
{
    /// <summary>
    /// The random part of the name keeps runs at the same time, or leftovers of a broken run, from
    /// sharing screenshots or a store.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "varnelo-smoke-" + Guid.NewGuid().ToString("N"));

    public DesktopSmokeTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [SkippableTheory]
    [InlineData(540, 960)]
    [InlineData(900, 600)]
    public void TheDemonstrationDrawsAndAnswersATap(int width, int height)
    {
        // A null answer means a display can be used; otherwise the returned text becomes the
        // reason shown for the skipped test.
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        var before = Path.Combine(folder, "before.png");
        var after = Path.Combine(folder, "after.png");
        var script = Path.Combine(folder, "run.txt");
        // The indentation up to the closing quotes is stripped, so each step starts its line. The
        // wait after the tap gives the block time to change colour before the second picture.
        File.WriteAllText(script, $"""
            wait 1
            screenshot {before}
            tap {DemoScene.TestBlockPath}
            wait 0.3
            screenshot {after}
            quit
            """);

        var run = DesktopProcess.Run(["--data-dir", Path.Combine(folder, "data"), "--scene", "demo", "--windowed", $"{width}x{height}", "--script", script]);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Output}");
        var first = Png(before);
        var second = Png(after);
        Assert.Equal((width, height), (first.Width, first.Height));
        Assert.Equal((width, height), (second.Width, second.Height));
        // A frame that was cleared but not drawn has only a few colours, so a high count shows
        // that real content reached the window.
        Assert.True(Colours(first) > 200, "the frame is nearly one colour");

        // The canvas is scaled to the window, so the block's pixel differs between the two window
        // sizes and has to be worked out from each.
        var block = CanvasScaler.CanvasToScreen(DemoScene.TestBlockCentre, width, height);
        AssertColour(DemoScene.TestBlockColor, Pixel(first, block), "the test block before the tap");
        AssertColour(DemoScene.TestBlockTapped, Pixel(second, block), "the test block after the tap");
        // Just inside the block's corner is still the block: it is where it should be and its size.
        float half = DemoScene.TestBlockSide / 2 * CanvasScaler.Scale(width, height) - 2;
        // Two opposite corners, each 2 pixels inside the scaled block, pin down both place and
        // size: a block that is too small or shifted by more than that margin misses at least one.
        AssertColour(DemoScene.TestBlockColor, Pixel(first, block + new Vector2(-half, half)), "the block's top-left corner");
        AssertColour(DemoScene.TestBlockColor, Pixel(first, block + new Vector2(half, -half)), "the block's bottom-right corner");

        // Here x is the width of the left bar and w that of the canvas, both in window pixels.
        // Under 2 pixels there is no bar worth sampling.
        var (x, _, w, _) = CanvasScaler.Viewport(width, height);
        if (x >= 2)
        {
            // A wider window than the canvas: the same warm bars on both sides.
            var left = Pixel(first, new Vector2(x / 2, height / 2f));
            // The right bar starts at x + w, so this is its middle, mirroring the left sample.
            var right = Pixel(first, new Vector2(x + w + x / 2, height / 2f));
            Assert.Equal(left, right);
            // Warm means more red than blue, and red under 80 keeps the bars dark.
            Assert.True(left.R > left.B && left.R < 80, $"bars are {left}");
        }
        // The test never creates the data folder, so the run itself must have made it from the
        // option.
        Assert.True(File.Exists(Path.Combine(folder, "data", "prefs.db")), "the store was not made in the data folder");
    }

    [SkippableFact]
    public void TheGameOpensAtItsFirstScreenAndQuitsCleanly()
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        var shot = Path.Combine(folder, "first.png");
        var script = Path.Combine(folder, "run.txt");
        File.WriteAllText(script, $"wait 1.5\nscreenshot {shot}\nquit\n");
        var run = DesktopProcess.Run(["--data-dir", Path.Combine(folder, "data"), "--windowed", "540x960", "--script", script]);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Output}");
        // A logged error fails the test even when the process still exits with 0.
        Assert.DoesNotContain("[Error]", run.Output);
        var image = Png(shot);
        Assert.Equal((540, 960), (image.Width, image.Height));
        Assert.True(Colours(image) > 200, "the first screen is nearly one colour");
    }

    [SkippableFact]
    public void AScriptStepThatCannotBeDoneFailsTheRun()
    {
        Skip.If(DesktopProcess.WhyNoDisplay() != null, DesktopProcess.WhyNoDisplay());
        var script = Path.Combine(folder, "run.txt");
        // The bad tap is the script's second line, which is the number the message must name. The
        // run has to end with code 1 there.
        File.WriteAllText(script, "wait 0.2\ntap Canvas/NoSuchThing\nquit\n");
        var run = DesktopProcess.Run(["--data-dir", Path.Combine(folder, "data"), "--scene", "demo", "--script", script]);
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("line 2: no node at 'Canvas/NoSuchThing'", run.Output);
    }

    [Fact]
    public void ABadCommandLineStopsBeforeAWindowOpens()
    {
        // No display is needed, as the arguments are refused first, so this test has no skip. Code
        // 2 marks a bad command line, where a failed script step gives 1.
        var run = DesktopProcess.Run(["--windowed", "huge"], window: false);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("a window size is WIDTHxHEIGHT", run.Output);
        var scene = DesktopProcess.Run(["--scene", "nowhere"], window: false);
        Assert.Equal(2, scene.ExitCode);
        Assert.Contains("no scene named 'nowhere'", scene.Output);
    }

    /// <summary>
    /// Decodes to exactly three bytes a pixel, with no alpha; Colours and Pixel both step through
    /// the data on that assumption.
    /// </summary>
    static ImageResult Png(string path)
    {
        Assert.True(File.Exists(path), $"no screenshot at {path}");
        return ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlue);
    }

    /// <summary>
    /// Packs each pixel into one number so that a set can count the distinct ones: red 1, green 2,
    /// blue 3 becomes 0x010203.
    /// </summary>
    static int Colours(ImageResult image)
    {
        var seen = new HashSet<int>();
        for (int i = 0; i < image.Data.Length; i += 3) seen.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
        return seen.Count;
    }

    /// <summary>
    /// Drops the fraction and clamps to the picture, so a point on the far edge still reads a
    /// pixel. In a 540-wide image (10.7, 2.2) is column 10, row 2, so its bytes start at (2 * 540 +
    /// 10) * 3 = 3270.
    /// </summary>
    static (byte R, byte G, byte B) Pixel(ImageResult image, Vector2 at)
    {
        int x = Math.Clamp((int)at.X, 0, image.Width - 1), y = Math.Clamp((int)at.Y, 0, image.Height - 1);
        int i = (y * image.Width + x) * 3;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    /// <summary>
    /// Turns each 0..1 channel into a byte and allows 3 steps either way for rounding while
    /// drawing: 0.5 becomes 128 and accepts 125 to 131. Alpha is not compared.
    /// </summary>
    static void AssertColour(Color expected, (byte R, byte G, byte B) actual, string what)
    {
        int Near(float v) => (int)MathF.Round(v * 255);
        bool close = Math.Abs(Near(expected.R) - actual.R) <= 3 && Math.Abs(Near(expected.G) - actual.G) <= 3 && Math.Abs(Near(expected.B) - actual.B) <= 3;
        Assert.True(close, $"{what}: expected {expected}, found {actual}");
    }
}
