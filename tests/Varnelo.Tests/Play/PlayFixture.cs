using Varnelo.Content;
using Varnelo.Online;
using Varnelo.Play;
using Varnelo.Platform;
using Varnelo.Scenes;

namespace Varnelo.Tests.Play;

/// <summary>
/// A headless world with a fresh store and stand-in art, and helpers that open a board, wait for
/// its phases and watch what it plays.
/// </summary>
public abstract class PlayFixture : IDisposable
{
    protected readonly HeadlessHost Host;

    protected PlayFixture() : this(new StandInArt()) { }

    /// <param name="art">Where pictures, interface art and sounds come from.</param>
    protected PlayFixture(IResourceProvider art)
    {
        Host = new HeadlessHost(new MemoryPreferenceStore(), seed: 1).Composed();
        Host.World.Resources.AddProvider(art);
        Host.World.AddRoot(new Node("GameInformation")).Add<GameInformation>();
    }

    public virtual void Dispose()
    {
        Host.Dispose();
    }

    protected static GameInformation Info => GameInformation.instance!;

    /// <summary>Frames until the background fewest-moves answer has arrived (it needs real time as well as frames).</summary>
    protected void WaitForAnswer(Playing playing)
    {
        var until = DateTime.UtcNow.AddSeconds(20);
        while (!playing.FewestMovesKnown)
        {
            Assert.True(DateTime.UtcNow < until, "no answer came");
            Host.Frame();
            Thread.Sleep(1);
        }
    }

    /// <summary>Opens a catalogue puzzle, optionally with another grid, shuffle or hidden tile.</summary>
    protected Playing Open(int theme = 1, int puzzle = 0, int? side = null, int? shuffle = null, int? empty = null)
    {
        var playing = PuzzleLauncher.Prepare(theme, puzzle);
        if (side is int s)
        {
            playing.blocksPerLine_x = playing.blocksPerLine_y = s;
            playing.empty_num = Math.Min(playing.empty_num, s * s - 1);
        }
        if (shuffle is int l) playing.shuffleLength = l;
        if (empty is int e) playing.empty_num = e;
        playing.Node.SetActive(true);
        playing.StartAction();
        return playing;
    }

    /// <summary>Opens a board and runs it until presses count.</summary>
    protected Playing OpenInPlay(int theme = 1, int puzzle = 0, int? side = null, int? shuffle = null, int? empty = null)
    {
        var playing = Open(theme, puzzle, side, shuffle, empty);
        StepUntil(() => playing.state == Playing.PuzzleState.InPlay, 30);
        return playing;
    }

    protected void AddGlobal() => Host.World.AddRoot(new Node("Global")).Add<Global>();

    /// <summary>Frames until the condition holds; fails past <paramref name="seconds"/>.</summary>
    protected void StepUntil(Func<bool> condition, float seconds)
    {
        for (int frames = (int)(seconds / HeadlessHost.FrameTime); !condition(); frames--)
        {
            Assert.True(frames > 0, "timed out");
            Host.Frame();
        }
    }

    /// <summary>Runs frames for <paramref name="seconds"/> and notes the game time of every sound played.</summary>
    protected List<(float Time, string Clip)> Listen(float seconds)
    {
        var heard = new List<(float, string)>();
        int seen = Host.Audio.Played.Count;
        int frames = (int)MathF.Round(seconds / HeadlessHost.FrameTime);
        for (int i = 0; i < frames; i++)
        {
            Host.Frame();
            for (; seen < Host.Audio.Played.Count; seen++) heard.Add((Host.World.Time.Time, Host.Audio.Played[seen].Clip));
        }
        return heard;
    }

    protected int GameSoundsPlayed(int number) => Host.SoundsPlayed.Count(c => c == "sound/game/" + number);

    protected static Block At(Playing playing, int x, int y) => playing.blocks[x, y];

    /// <summary>The tiles that share an edge with the blank.</summary>
    protected static IEnumerable<Block> Neighbours(Playing playing)
    {
        var blank = playing.emptyBlock.coord;
        foreach (var (dx, dy) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
        {
            int x = blank.X + dx, y = blank.Y + dy;
            if (x >= 0 && y >= 0 && x < playing.blocksPerLine_x && y < playing.blocksPerLine_y) yield return playing.blocks[x, y];
        }
    }
}
