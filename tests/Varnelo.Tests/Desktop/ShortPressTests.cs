using System.Globalization;
using StbImageSharp;
using Varnelo.Desktop.Demo;
using Varnelo.Platform;

namespace Varnelo.Tests.Desktop;

/// <summary>
/// A press and release that reach the window between two frames still count: a quick click or
/// key stroke sent from outside, with no time between going down and coming up, turns the
/// demonstration's test block.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ShortPressTests : IDisposable
{
    const int Width = 540, Height = 960;
    readonly string folder = Path.Combine(Path.GetTempPath(), "varnelo-press-" + Guid.NewGuid().ToString("N"));

    public ShortPressTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<string> Presses => new() { "click", "key" };

    [SkippableTheory]
    [MemberData(nameof(Presses))]
    public void APressShorterThanAFrameIsNotLost(string press)
    {
        Skip.If(DesktopProcess.WhyNoOutsideInput() != null, DesktopProcess.WhyNoOutsideInput());
        var ready = Path.Combine(folder, "ready.png");
        var sent = Path.Combine(folder, "sent");
        var after = Path.Combine(folder, "after.png");
        var script = Path.Combine(folder, "run.txt");
        // The window waits for the press however long a busy machine takes to send it, then gives it a few frames.
        File.WriteAllText(script, $"wait 1\nscreenshot {ready}\nwaitfile {sent} 40\nwait 0.5\nscreenshot {after}\nquit\n");
        var block = CanvasScaler.CanvasToScreen(DemoScene.TestBlockCentre, Width, Height);
        string X(float v) => ((int)v).ToString(CultureInfo.InvariantCulture);

        var run = DesktopProcess.RunWithOutsideInput(
            ["--data-dir", Path.Combine(folder, "data"), "--scene", "demo", "--windowed", $"{Width}x{Height}", "--script", script],
            ready,
            sent,
            window => press == "click"
                ? ["mousemove", "--window", window, X(block.X), X(block.Y), "click", "1"]
                : ["keydown", "Left", "keyup", "Left"]);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Output}");
        AssertColour(DemoScene.TestBlockColor, ready, block, "before the " + press);
        AssertColour(DemoScene.TestBlockTapped, after, block, "after the " + press);
    }

    static void AssertColour(Color expected, string file, System.Numerics.Vector2 at, string when)
    {
        Assert.True(File.Exists(file), $"no screenshot at {file}");
        var image = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlue);
        int i = ((int)at.Y * image.Width + (int)at.X) * 3;
        var found = (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
        bool Close(float want, byte got) => Math.Abs((int)MathF.Round(want * 255) - got) <= 3;
        Assert.True(Close(expected.R, found.Item1) && Close(expected.G, found.Item2) && Close(expected.B, found.Item3),
            $"the test block {when}: expected {expected}, found {found}");
    }
}
