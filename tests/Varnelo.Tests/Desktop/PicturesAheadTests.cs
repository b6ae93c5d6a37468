/*
 * Follows pictures, here plain strings, through PicturesAhead: kept for a node, then claimed,
 * replaced, found stale or dropped at the end of a frame. The constructor hands over a callback
 * that lists what is let go, so the tests can check both which pictures were released and in what
 * order. Nodes come from a headless host's world, and DrawRecordTests supplies the frames whose
 * records are compared.
 */
using System.Numerics;
using Varnelo.Desktop.Drawing;
using Varnelo.Platform;

namespace Varnelo.Tests.Desktop;

/// <summary>
/// A picture taken ahead of a screen is handed to the crossing only when the screen, told from
/// where it stood, would draw exactly what the picture was drawn from: a stale one is never drawn.
/// </summary>
public sealed class PicturesAheadTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> released = new();
    readonly PicturesAhead<string, object> ahead;
    readonly Node screen, other;
    /// <summary>
    /// Where the screen stood when its picture was taken; a test moves it by one unit, to 41, to
    /// get a mismatch.
    /// </summary>
    static readonly Matrix3x2 Stood = Matrix3x2.CreateTranslation(0, 40);

    public PicturesAheadTests()
    {
        ahead = new(released.Add);
        screen = host.World.AddRoot(new Node("Screen"));
        other = host.World.AddRoot(new Node("Other"));
    }

    public void Dispose() => host.Dispose();

    void KeepPicture(Node node, string picture)
    {
        // The node is walked first, as in a frame that draws it; EndFrame lets go of pictures
        // whose nodes were not walked.
        ahead.Walk(node);
        ahead.Keep(node, picture, Stood, new DrawRecordTests.Frame().Record());
    }

    [Theory]
    [MemberData(nameof(DrawRecordTests.Changes), MemberType = typeof(DrawRecordTests))]
    public void A_screen_that_draws_anything_else_gets_no_picture_and_the_stale_one_is_let_go(string change, DrawRecordTests.Frame now)
    {
        KeepPicture(screen, "lobby");
        Assert.False(ahead.Shows(screen, Stood, now.Record()), change);
        Assert.False(ahead.TryClaim(screen, now.Record(), out _), change);
        // Released once, though both Shows and TryClaim turned the picture down.
        Assert.Equal(["lobby"], released);
        Assert.Null(ahead.PlacedAt(screen));
        Assert.Equal(0, ahead.Count);
    }

    [Fact]
    public void A_screen_that_draws_the_same_gets_its_picture_and_where_it_stood()
    {
        KeepPicture(screen, "lobby");
        Assert.Equal(Stood, ahead.PlacedAt(screen));
        Assert.True(ahead.Shows(screen, Stood, new DrawRecordTests.Frame().Record()));
        // The record is the same but the place differs. This refusal does not drop the picture, as
        // the claim below still gets it.
        Assert.False(ahead.Shows(screen, Matrix3x2.CreateTranslation(0, 41), new DrawRecordTests.Frame().Record()));
        Assert.True(ahead.TryClaim(screen, new DrawRecordTests.Frame().Record(), out var picture));
        Assert.Equal("lobby", picture);
        // A claimed picture passes to the claimer, so the callback must not see it.
        Assert.Empty(released);
        Assert.False(ahead.TryClaim(screen, new DrawRecordTests.Frame().Record(), out _));
    }

    [Fact]
    public void Pictures_of_screens_a_frame_did_not_walk_are_let_go_and_a_new_one_replaces_the_old()
    {
        KeepPicture(screen, "lobby");
        KeepPicture(other, "map");
        KeepPicture(other, "map again");
        // Keeping a second picture for a node releases the first at once, without waiting for the
        // frame's end.
        Assert.Equal(["map"], released);
        ahead.BeginFrame();
        // Only this node is walked between BeginFrame and EndFrame, so the lobby picture goes.
        ahead.Walk(other);
        ahead.EndFrame();
        Assert.Equal(["map", "lobby"], released);
        Assert.Null(ahead.PlacedAt(screen));
        Assert.Equal(1, ahead.Count);
        ahead.Clear();
        Assert.Equal(["map", "lobby", "map again"], released);
    }
}
