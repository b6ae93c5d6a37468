using Varnelo.Navigation;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Play;
using Varnelo.Scenes;

namespace Varnelo.Tests.Navigation;

/// <summary>The game scene opened on museum 0's hall map, with a hall's carousel opened from it.</summary>
public abstract class CarouselWorld : ScenarioWorld
{
    protected CarouselWorld() => TapEnter(0);

    protected GameList? Carousel => Room.Children.Select(c => c.Get<GameList>()).FirstOrDefault(g => g != null && !g.IsDestroyed);

    protected Playing? Play => Room.Children.Select(c => c.Get<Playing>()).FirstOrDefault(p => p != null && !p.IsDestroyed);

    /// <summary>Opens hall <paramref name="hall"/>'s carousel as the hall map hands it over, and lets the cross-fade end.</summary>
    protected GameList OpenHall(int hall)
    {
        var map = Map!;
        var node = CarouselTemplate.Template.Instantiate(Room);
        var list = node.Get<GameList>()!;
        list.ShowHall(map, hall);
        node.SetActive(true);
        list.Screen.Alpha = 1f;
        map.Node.SetActive(false);
        Host.Step(Settle);
        return list;
    }

    protected static string Text(Node node, string path) => node.Find(path)!.Get<Text>()!.Value;
}
