/*
 * Checks how Resources answers a Request with and without background threads. GatedProvider blocks
 * inside Load until Open is called, which lets a test hold a load in flight and look at the state
 * meanwhile. Assigning Res.Background switches to background loading; answers then arrive only
 * while frames run, so a test opens the gate and pumps host.Frame until Res.Pending is zero. The
 * provider's notes of load counts and threads serve the assertions.
 */
using Varnelo.Platform;
using Xunit;

namespace Varnelo.Tests.EngineLayer;

/// <summary>Resources asked for with Request: loaded once, off the main thread when the host has background threads, answered on the main thread.</summary>
public sealed class ResourceRequestTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly GatedProvider provider = new();
    readonly BackgroundWork background = new(2);

    public ResourceRequestTests() => host.World.Resources.AddProvider(provider);

    /// <summary>
    /// The gate opens first so that a load still blocked in GatedProvider.Load, as after an
    /// assertion that failed early, can finish before the workers and the host are disposed.
    /// </summary>
    public void Dispose()
    {
        provider.Open();
        background.Dispose();
        host.Dispose();
    }

    Resources Res => host.World.Resources;

    /// <summary>Frames until every request is answered; the loads run on real threads.</summary>
    void FramesUntilAnswered()
    {
        var until = DateTime.UtcNow.AddSeconds(20);
        // The deadline turns an answer that never comes into a failed assertion below instead of a
        // test that hangs.
        while (Res.Pending > 0 && DateTime.UtcNow < until)
        {
            host.Frame();
            Thread.Sleep(1);
        }
        Assert.Equal(0, Res.Pending);
    }

    [Fact]
    public void WithoutBackgroundThreadsARequestIsAnsweredAtOnceOnTheCallersThread()
    {
        // Must come before the requests: without Background the load runs inside Request on this
        // thread, and a closed gate would block the test for good.
        provider.Open();
        Texture? got = null;
        int? thread = null;
        Res.Request<Texture>("pic/a", t => (got, thread) = (t, Environment.CurrentManagedThreadId));
        // The first callback's result is handed to the second: a side of 8 gives 16.
        Res.Request<Texture, int>("pic/b", t => t.Width * 2, doubled => Assert.Equal(2 * GatedProvider.Side, doubled));

        Assert.Same(Res.Load<Texture>("pic/a"), got);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        Assert.Equal(0, Res.Pending);
    }

    [Fact]
    public void ABackgroundLoadIsMadeOnceForEveryAskerAndAnsweredOnTheMainThreadInALaterFrame()
    {
        Res.Background = background;
        var answers = new List<(Texture Texture, int Thread)>();
        Res.Request<Texture>("pic/a", t => answers.Add((t, Environment.CurrentManagedThreadId)));
        Res.Request<Texture>("pic/a", t => answers.Add((t, Environment.CurrentManagedThreadId)));
        // With the gate shut, frames have nothing to deliver. Pending is still 2 although a single
        // load is under way, because it counts requests, not loads.
        host.Frame();
        host.Frame();
        Assert.Empty(answers);
        Assert.Equal(2, Res.Pending);

        provider.Open();
        FramesUntilAnswered();

        Assert.Equal(2, answers.Count);
        Assert.All(answers, a => Assert.Equal(Environment.CurrentManagedThreadId, a.Thread));
        Assert.Same(answers[0].Texture, answers[1].Texture);
        Assert.Same(answers[0].Texture, Res.Load<Texture>("pic/a"));
        // Two requests and the Load call just above add up to one provider load, so later askers
        // join the load or get the cached texture.
        Assert.Equal(1, provider.Loads("pic/a"));
        Assert.NotEqual(Environment.CurrentManagedThreadId, provider.LoadThread("pic/a"));

        // Already loaded: answered at once, without a frame.
        Texture? again = null;
        Res.Request<Texture>("pic/a", t => again = t);
        Assert.Same(answers[0].Texture, again);
    }

    [Fact]
    public void PreparationRunsOffTheMainThreadAndAMissingResourceIsAnsweredWithThePlaceholder()
    {
        Res.Background = background;
        provider.Open();
        int? preparedOn = null;
        (int Width, Texture Texture)? prepared = null;
        Texture? missing = null;
        // The first callback prepares on a worker and its tuple travels to the second, which
        // receives it during a frame. The tuple carries the texture itself so the test can compare
        // it with the cached one.
        Res.Request<Texture, (int, Texture)>("pic/a", t =>
        {
            preparedOn = Environment.CurrentManagedThreadId;
            return (t.Width, t);
        }, r => prepared = r);
        Res.Request<Texture>("nothing/here", t => missing = t);
        FramesUntilAnswered();

        Assert.NotEqual(Environment.CurrentManagedThreadId, preparedOn);
        Assert.Equal(GatedProvider.Side, prepared!.Value.Width);
        Assert.Same(Res.Load<Texture>("pic/a"), prepared.Value.Texture);
        // A path no provider answers still completes its request, with a texture named "missing"
        // and one logged error, so Pending can reach zero.
        Assert.Equal("missing", missing!.Name);
        Assert.Single(host.Errors, e => e.Contains("nothing/here"));
    }

    [Fact]
    public void Preparing_ahead_asks_the_providers_that_can_on_the_background_threads_and_nothing_without_them()
    {
        var ahead = new AheadProvider();
        Res.AddProvider(ahead);
        provider.Open();
        string[] paths = ["pic/a", "pic/b", "pic/c"];
        // Background is not yet set, so this call must reach no provider; the same call after the
        // assignment must reach AheadProvider once per path.
        Res.PrepareAhead(paths);
        Assert.Empty(ahead.Prepared);

        Res.Background = background;
        Res.PrepareAhead(paths);
        var until = DateTime.UtcNow.AddSeconds(20);
        while (ahead.Prepared.Count < paths.Length && DateTime.UtcNow < until) Thread.Sleep(1);

        // Sorted because two workers may take the paths in any order.
        Assert.Equal(paths, ahead.Prepared.Select(p => p.Path).Order());
        Assert.DoesNotContain(ahead.Prepared, p => p.Thread == Environment.CurrentManagedThreadId);
        // GatedProvider does not implement IPreparesAhead, so preparing must not fall back to
        // loading through it.
        Assert.Equal(0, provider.Loads("pic/a"));
    }

    /// <summary>Prepares ahead by noting the path and its thread; loads nothing.</summary>
    sealed class AheadProvider : IResourceProvider, IPreparesAhead
    {
        readonly List<(string Path, int Thread)> prepared = new();

        public IReadOnlyList<(string Path, int Thread)> Prepared
        {
            // Returns a copy made under the lock, since the test thread polls this while workers
            // are still adding.
            get { lock (prepared) return prepared.ToList(); }
        }

        public object? Load(string path, Type type) => null;

        public void PrepareAhead(string path)
        {
            lock (prepared) prepared.Add((path, Environment.CurrentManagedThreadId));
        }
    }

    /// <summary>Answers paths under "pic/" with a small texture once opened, counting loads and noting their threads.</summary>
    sealed class GatedProvider : IResourceProvider
    {
        public const int Side = 8;
        readonly ManualResetEventSlim open = new();
        readonly Dictionary<string, (int Count, int Thread)> loads = new();

        public void Open() => open.Set();

        public int Loads(string path)
        {
            lock (loads) return loads.GetValueOrDefault(path).Count;
        }

        /// <summary>
        /// Valid only for a path that has been loaded; the dictionary indexer throws for any other.
        /// </summary>
        public int LoadThread(string path)
        {
            lock (loads) return loads[path].Thread;
        }

        public object? Load(string path, Type type)
        {
            // Declines before waiting, so a path outside "pic/" gets its null even while the gate
            // is shut.
            if (type != typeof(Texture) || !path.StartsWith("pic/", StringComparison.Ordinal)) return null;
            // The event stays set once opened, so a single Open lets every later load through.
            open.Wait();
            // An unknown path yields a count of 0, so its first load records 1. The thread kept is
            // that of the latest load.
            lock (loads) loads[path] = (loads.GetValueOrDefault(path).Count + 1, Environment.CurrentManagedThreadId);
            return new Texture(Side, Side, path);
        }
    }
}
