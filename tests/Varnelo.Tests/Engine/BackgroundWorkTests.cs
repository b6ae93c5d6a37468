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

    /// <summary>The loading threads yield to the frame loop: on Linux that takes the system's own niceness, which the runtime's priority does not set.</summary>
    [SkippableFact]
    public void The_threads_are_nicer_than_the_frame_loop()
    {
        Skip.IfNot(OperatingSystem.IsLinux() && File.Exists("/proc/thread-self/stat"), "the niceness is read from Linux's /proc");
        using var background = new BackgroundWork(1);
        int nice = int.MinValue;
        using var done = new ManualResetEventSlim();
        background.Run(() =>
        {
            nice = Niceness(File.ReadAllText("/proc/thread-self/stat"));
            done.Set();
        });
        Assert.True(done.Wait(TimeSpan.FromSeconds(10)));
        Assert.Equal(Math.Min(ThreadNiceness.Nicest, Niceness(File.ReadAllText("/proc/thread-self/stat")) + ThreadNiceness.Lowered), nice);
    }

    /// <summary>The nice field of a /proc stat line: the 17th after the command's closing parenthesis.</summary>
    static int Niceness(string stat) => int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[16], System.Globalization.CultureInfo.InvariantCulture);
}
