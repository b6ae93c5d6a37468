namespace Varnelo.Tests.Navigation;

/// <summary>
/// Input that lands while two screens cross: whatever the player does then, exactly one screen is
/// left active in "GameRoom", and the back key takes it on to another.
/// </summary>
public sealed class CrossingTests : CarouselWorld
{
    /// <summary>Back pressed over and over, released on even or odd frames, while the hall map hands over to a carousel.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Back_hammered_while_the_hall_map_crosses_to_a_carousel(int offset)
    {
        var map = Map!.Node;
        Host.Tap(Map.Stages[0].Find("Plaque")!);
        for (int i = 0; i < offset; i++) Host.Frame();
        // The carousel is built a frame after the tap: Back is pressed from before it exists.
        while (map.ActiveSelf && Carousel is not { scene_change_flag: true }) Host.PressBack();
        Host.Step(Settle);
        AssertOneScreenThatBackLeaves();
    }

    void AssertOneScreenThatBackLeaves()
    {
        var shown = Assert.Single(ActiveScreens);
        Back();
        Assert.NotSame(shown, Assert.Single(ActiveScreens));
        AssertNoErrors();
    }
}
