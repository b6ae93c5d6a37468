/*
 * Drives the lobby's museum pager through drags, wheel turns and arrow taps, and checks which page
 * it selects and where the content comes to rest. The base class starts the game over an in-memory
 * store and lets it settle before a test begins. Resting positions are compared with the pager's
 * own pansPos table, which one test checks against page width and gap.
 */
using System.Numerics;
using Varnelo.Navigation;
using Varnelo.Platform;

namespace Varnelo.Tests.Navigation;

public sealed class SnapScrollingTests : ScenarioWorld
{
    /// <summary>
    /// Looked up on each use because Restart replaces the host, and a kept reference would belong
    /// to the disposed scene.
    /// </summary>
    SnapScrolling Snap => Room.Find("Main/MuseumScroll/Content")!.Get<SnapScrolling>()!;
    Node Arrow(string name) => Room.Find("Main/" + name)!;

    [Fact]
    public void The_lobby_glides_to_the_last_museum_entered_in_half_a_second_and_hides_the_next_arrow()
    {
        // Saved through the old run and read back by the new one, since both share the store. 7 is
        // the last of eight pages, hence no next arrow.
        Info.Save_Memory_Theme(7);
        Restart();
        Assert.Equal(Snap.pansPos[7].X, Snap.Node.AnchoredPosition.X, 1f);
        Assert.False(Arrow("BtnNext").ActiveSelf);
        Assert.True(Arrow("BtnPrev").ActiveSelf);
    }

    [Fact]
    public void Pages_are_laid_out_by_width_and_gap_and_open_on_the_first_museum_with_the_prev_arrow_hidden()
    {
        float pitch = LobbyTemplateWidth + Varnelo.Scenes.LobbyTemplate.PageGap;
        // Positions go negative because the content moves left to bring a later page to the
        // middle: 0, -pitch, -2 * pitch and so on.
        Assert.Equal(Enumerable.Range(0, 8).Select(i => -i * pitch), Snap.pansPos.Select(p => p.X));
        Assert.False(Arrow("BtnPrev").ActiveSelf);
        Assert.True(Arrow("BtnNext").ActiveSelf);
    }

    static float LobbyTemplateWidth => Varnelo.Scenes.LobbyTemplate.PageSize.X;

    [Theory]
    [InlineData(-700f, 1)]
    [InlineData(-300f, 0)]
    [InlineData(700f, 0)]
    public void A_slow_swipe_settles_on_the_nearest_page_and_lands_on_it_exactly(float dx, int page)
    {
        Host.Drag(new Vector2(0, 200), new Vector2(dx, 0), seconds: 1.2f);
        Host.Step(2f);
        Assert.Equal(page, Snap.selectedPanID);
        Assert.Equal(Snap.pansPos[page].X, Snap.Node.AnchoredPosition.X);
    }

    [Fact]
    public void A_fast_release_coasts_past_the_next_page_before_it_snaps()
    {
        // 600 units in 0.1 s is a release speed of about 6000 units per second, against under 600
        // in the slow swipes, so momentum carries the content further than the finger did.
        Host.Drag(new Vector2(300, 200), new Vector2(-600, 0), seconds: 0.1f);
        Host.Step(4f);
        Assert.True(Snap.selectedPanID >= 2, $"stopped on page {Snap.selectedPanID}");
        Assert.Equal(Snap.pansPos[Snap.selectedPanID].X, Snap.Node.AnchoredPosition.X, 1f);
        Assert.False(Snap.scrollView.Inertia);
    }

    [Fact]
    public void The_wheel_and_the_arrows_page_one_museum_at_a_time()
    {
        var at = new Vector2(0, 200);
        // The wheel takes a screen point, so the canvas point is converted first. A turn of -1
        // goes to the next page and +1 to the previous one.
        Host.World.Input.Wheel(Varnelo.Platform.CanvasScaler.CanvasToScreen(at, 1080, 1920), -1);
        Host.Step(1f);
        Assert.Equal(1, Snap.selectedPanID);
        Host.Tap(Arrow("BtnNext"));
        Host.Step(1f);
        Assert.Equal(2, Snap.selectedPanID);
        Host.World.Input.Wheel(Varnelo.Platform.CanvasScaler.CanvasToScreen(at, 1080, 1920), 1);
        Host.Step(1f);
        Assert.Equal(1, Snap.selectedPanID);
        Assert.Equal(Snap.pansPos[1].X, Snap.Node.AnchoredPosition.X, 1f);
    }
}
