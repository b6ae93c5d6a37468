/*
 * Covers the gap between opening a play screen and its picture arriving. Loads are held back from
 * the start, so a test can inspect or destroy the waiting screen and then release them all at
 * once.
 */
using Varnelo.Play;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes;

namespace Varnelo.Tests.Play;

/// <summary>A play screen opened while its picture loads in the background: the board is built once the picture is cut.</summary>
public sealed class PictureLoadingTests : PlayFixture
{
    // The screen opens with nothing loaded yet.
    readonly HeldLoads loads;

    public PictureLoadingTests() => loads = new HeldLoads(Host);

    public override void Dispose()
    {
        // The held loads were built on the host, so they are released before the base class
        // disposes it.
        loads.Dispose();
        base.Dispose();
    }

    void LetLoadsArrive()
    {
        loads.LetArrive();
        Assert.Equal(0, Host.World.Resources.Pending);
    }

    [Fact]
    public void The_screen_waits_without_tiles_and_builds_and_shuffles_the_board_once_the_picture_is_cut()
    {
        var playing = PuzzleLauncher.Open(1, 0);
        Host.Step(1f);
        Assert.Empty(playing.block_list);
        Assert.Null(playing.UI_BG!.Sprite);

        LetLoadsArrive();
        Assert.NotNull(playing.UI_BG.Sprite);
        int x = playing.blocksPerLine_x, y = playing.blocksPerLine_y;
        Assert.Equal(x * y, playing.block_list.Count);
        // A tile's texture name ends in its index in block_list, so this proves each tile got its
        // own slice in order.
        Assert.All(playing.block_list, t => Assert.Equal(playing.image.Name + "#" + playing.block_list.IndexOf(t), t.Get<Image>()!.Sprite!.Texture.Name));
        StepUntil(() => playing.state == Playing.PuzzleState.InPlay, 30);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_screen_gone_before_its_picture_arrives_drops_it_quietly()
    {
        var playing = PuzzleLauncher.Open(1, 0);
        playing.Node.Destroy();
        Host.Frame();

        LetLoadsArrive();
        // The list stays readable after the node is destroyed, and an empty one shows the late
        // picture built no board.
        Assert.Empty(playing.block_list);
        Assert.Empty(Host.Errors);
    }
}
