using System.Numerics;
using Varnelo.Content;
using Varnelo.Platform;

namespace Varnelo.Navigation;

// The hand-over to the painting carousel of one hall.
public partial class ArtMuseum
{
    /// <summary>
    /// Makes the carousel of hall <paramref name="hall"/> in "GameRoom" at scale 1.3, fills in its
    /// museum, hall and puzzle run, and wakes it so that it builds its panels.
    /// </summary>
    Node OpenCarousel(int hall)
    {
        var carousel = GameList_Obj!.Instantiate(Node.Parent);
        carousel.Name = "GameList";
        carousel.LocalPosition = Vector2.Zero;
        carousel.LocalScale = new Vector2(Main.ScreenGrowth, Main.ScreenGrowth);
        var list = carousel.Get<GameList>()!;
        var halls = GameInformation.instance!.Game_Hall_Infor[ThemeNumber];
        list.ThemeNumber = ThemeNumber;
        list.ThemeHallNumber = hall;
        list.PrevPage = Node;
        list.ThemeListTotal = halls[hall];
        list.ThemeStartNumber = halls.Take(hall).Sum();
        list.Screen.Interactable = false;
        carousel.SetActive(true);
        return carousel;
    }
}
