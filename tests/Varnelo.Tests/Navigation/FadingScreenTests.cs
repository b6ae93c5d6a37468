using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Tests.Navigation;

/// <summary>
/// The screen a crossing leaves is marked still while it fades, so the window can draw it as one
/// layer; the screen coming in never is, and none is left marked once the crossing is over. The
/// screen coming in is built only once the window has had a frame to take the leaving one's picture.
/// Every screen a crossing makes still is marked as one that may go still, so the window can
/// picture it ahead while it rests.
/// </summary>
public sealed class FadingScreenTests : CarouselWorld
{
    public enum Crossing { MapToCarousel, CarouselToPuzzle, CarouselBackToMap, MapBackToLobby }

    [Theory]
    [InlineData(Crossing.MapToCarousel)]
    [InlineData(Crossing.CarouselToPuzzle)]
    [InlineData(Crossing.CarouselBackToMap)]
    [InlineData(Crossing.MapBackToLobby)]
    public void Only_the_screen_going_out_is_still_and_only_while_it_fades(Crossing crossing)
    {
        if (crossing is Crossing.CarouselToPuzzle or Crossing.CarouselBackToMap) OpenHall(0);
        var leaving = crossing is Crossing.MapToCarousel or Crossing.MapBackToLobby ? Map!.Node : Carousel!.Node;
        switch (crossing)
        {
            case Crossing.MapToCarousel: Host.Tap(Map!.Stages[0].Find("Plaque")!); break;
            case Crossing.CarouselToPuzzle: Host.Tap(Carousel!.Slider_instPans[0].Find("PictureFrame")!); break;
            default: Host.PressBack(); break;
        }
        Host.Step(0.3f);

        Assert.True(leaving.ActiveInHierarchy);
        Assert.True(leaving.Get<Group>()!.Still);
        Assert.True(leaving.Get<Group>()!.MayGoStill);
        var coming = Assert.Single(ActiveScreens, s => s != leaving);
        Assert.False(coming.Get<Group>()?.Still ?? false);

        Host.Step(Settle);
        Assert.All(Room.Children.Where(s => !s.IsDestroyed), s => Assert.False(s.Get<Group>()?.Still ?? false));
        AssertNoErrors();
    }

    public enum Deeper { LobbyToMap, MapToCarousel, CarouselToPuzzle }

    [Theory]
    [InlineData(Deeper.LobbyToMap)]
    [InlineData(Deeper.MapToCarousel)]
    [InlineData(Deeper.CarouselToPuzzle)]
    public void The_screen_coming_in_is_built_after_the_frame_that_pictures_the_one_going_out(Deeper crossing)
    {
        if (crossing == Deeper.LobbyToMap) Back();
        if (crossing == Deeper.CarouselToPuzzle) OpenHall(0);
        int Screens() => Room.Children.Count(c => !c.IsDestroyed);
        int before = Screens();
        switch (crossing)
        {
            case Deeper.LobbyToMap: Host.Tap(Page(0).Find("BtnStartBox/BtnStart")!); break;
            case Deeper.MapToCarousel: Host.Tap(Map!.Stages[0].Find("Plaque")!); break;
            default: Host.Tap(Carousel!.Slider_instPans[0].Find("PictureFrame")!); break;
        }
        // The tap's frame makes the leaving screen still and builds nothing; the window takes the
        // picture while drawing that frame, and the next frame builds the screen coming in.
        Assert.True(ActiveScreens.Single().Get<Group>()!.Still);
        Assert.True(ActiveScreens.Single().Get<Group>()!.MayGoStill);
        Assert.Equal(before, Screens());

        Host.Frame();
        Assert.Equal(before + 1, Screens());
        Host.Step(Settle);
        Assert.Single(ActiveScreens);
        AssertNoErrors();
    }

    [Fact]
    public void The_carousel_is_made_ready_while_it_waits_hidden_and_no_longer_once_it_fades_in()
    {
        Host.Tap(Map!.Stages[0].Find("Plaque")!);
        Host.Frame();
        var coming = Room.Find("GameList")!.Get<Group>()!;
        Assert.Equal(0f, coming.Alpha);
        Assert.True(coming.ReadiedHidden);

        Host.Step(0.3f);
        Assert.InRange(coming.Alpha, 0.01f, 0.99f);
        Assert.False(coming.ReadiedHidden);
        AssertNoErrors();
    }
}
