using System.Runtime.CompilerServices;
using Varnelo.Platform;

namespace Varnelo.Tests.EngineLayer;

public class BackgroundWorkTests
{
    /// <summary>
    /// A picture's pixels live in the closure that prepares them; an idle thread that kept its last
    /// piece of work reachable would hold a whole picture per thread for as long as nothing new came.
    /// </summary>
    [Fact]
    public void WorkThatHasRunIsLetGoWhileTheThreadsWait()
    {
        using var background = new BackgroundWork(2);
        var captured = new List<WeakReference<byte[]>>();
        for (int i = 0; i < 4; i++)
        {
            var (done, pixels) = RunHolding(background);
            Assert.True(done.Wait(TimeSpan.FromSeconds(10)));
            captured.Add(pixels);
        }
        var until = DateTime.UtcNow.AddSeconds(10);
        while (captured.Any(c => c.TryGetTarget(out _)) && DateTime.UtcNow < until)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Thread.Sleep(10);
        }
        Assert.All(captured, c => Assert.False(c.TryGetTarget(out _), "an idle thread still holds work it has run"));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static (ManualResetEventSlim Done, WeakReference<byte[]> Pixels) RunHolding(BackgroundWork background)
    {
        var pixels = new byte[4096];
        var done = new ManualResetEventSlim();
        background.Run(() =>
        {
            pixels[0] = 1;
            done.Set();
        });
        return (done, new WeakReference<byte[]>(pixels));
    }
}
