/*
 * Opens a hall while the one background worker is blocked, checks what shows without pictures,
 * then releases the worker and checks what they add. The base class has already opened the hall
 * map when the loads are put on hold, so only work queued after that waits. LetArrive ends the
 * wait and runs frames until nothing is pending.
 */
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Tests.Navigation;

/// <summary>A hall opened while its pictures load in the background: the panels first, each miniature when its picture is cut.</summary>
public sealed class CarouselLoadingTests : CarouselWorld
{
    // The hall opens with nothing loaded yet.
    readonly HeldLoads loads;

    public CarouselLoadingTests() => loads = new HeldLoads(Host);

    public override void Dispose()
    {
        // The worker must be let go before the base class takes down the host, whose resources use
        // it.
        loads.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Panels_show_frame_and_texts_at_once_and_the_scrambled_miniature_once_the_picture_is_ready()
    {
        var list = OpenHall(0);
        int count = Info.Game_Hall_Infor[0][0];
        Assert.Equal(count, list.Slider_instPans.Count);
        for (int k = 0; k < count; k++)
        {
            var panel = list.Slider_instPans[k];
            Assert.True(panel.Find("PictureFrame")!.ActiveInHierarchy);
            Assert.Equal($"{Info.Game_Puzzle_X_Y_Total[0][k, 0]} X {Info.Game_Puzzle_X_Y_Total[0][k, 1]}", Text(panel, "TextSubTitle"));
            // The tiles are cut from the picture, so the box stays empty while the worker is held.
            Assert.Empty(panel.Find("PictureFrame/SlideBox")!.Children);
        }
        Assert.Null(list.UI_BG!.Sprite);

        loads.LetArrive();

        Assert.NotNull(list.UI_BG.Sprite);
        for (int k = 0; k < count; k++)
        {
            var tiles = list.Slider_instPans[k].Find("PictureFrame/SlideBox")!.Children;
            int x = Info.Game_Puzzle_X_Y_Total[0][k, 0], y = Info.Game_Puzzle_X_Y_Total[0][k, 1];
            Assert.Equal(x * y, tiles.Count);
            Assert.All(tiles, t => Assert.NotNull(t.Get<Image>()!.Sprite));
            // One tile away from home is enough to show scrambling; the index works because the
            // tiles are made in row order.
            Assert.Contains(Enumerable.Range(0, tiles.Count), m => tiles[m].AnchoredPosition != CarouselTests.HomeOf(m, x, y));
        }
        AssertNoErrors();
    }

    [Fact]
    public void Leaving_the_hall_before_its_pictures_arrive_drops_them_quietly()
    {
        OpenHall(0);
        Back();
        Assert.Null(Carousel);

        loads.LetArrive();

        // LetArrive gives up after 20 s without failing, so this is what catches a load that never
        // finished.
        Assert.Equal(0, Host.World.Resources.Pending);
        AssertNoErrors();
    }
}
