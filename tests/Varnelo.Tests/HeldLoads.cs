using Varnelo.Platform;

namespace Varnelo.Tests;

/// <summary>
/// The world's loads held back on its one background thread until let go, so a screen can be
/// looked at as it stands before its pictures arrive.
/// </summary>
sealed class HeldLoads : IDisposable
{
    readonly HeadlessHost host;
    readonly BackgroundWork background = new(1);
    readonly ManualResetEventSlim mayRun = new();

    public HeldLoads(HeadlessHost host)
    {
        this.host = host;
        host.World.Resources.Background = background;
        background.Run(() => mayRun.Wait());
    }

    /// <summary>Lets the loads run and steps the world until every one has arrived (20 s at most).</summary>
    public void LetArrive()
    {
        mayRun.Set();
        var until = DateTime.UtcNow.AddSeconds(20);
        while (host.World.Resources.Pending > 0 && DateTime.UtcNow < until) host.Frame();
    }

    public void Dispose()
    {
        mayRun.Set();
        background.Dispose();
        mayRun.Dispose();
    }
}
