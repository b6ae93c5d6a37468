using Varnelo.Navigation;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Play;

namespace Varnelo.Tests.Navigation;

/// <summary>The game scene opened on museum 0's hall map, with a hall's carousel opened from it.</summary>
public abstract class CarouselWorld : ScenarioWorld
{
    protected CarouselWorld() => TapEnter(0);

    protected GameList? Carousel => Room.Children.Select(c => c.Get<GameList>()).FirstOrDefault(g => g != null && !g.IsDestroyed);

    protected Playing? Play => Room.Children.Select(c => c.Get<Playing>()).FirstOrDefault(p => p != null && !p.IsDestroyed);

    /// <summary>Taps hall <paramref name="hall"/> on the hall map and lets the cross-fade to its carousel end.</summary>
    protected GameList OpenHall(int hall)
    {
        TapStage(hall);
        return Carousel!;
    }

    protected static string Text(Node node, string path) => node.Find(path)!.Get<Text>()!.Value;
}
