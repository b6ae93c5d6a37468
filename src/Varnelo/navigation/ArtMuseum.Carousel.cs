using System.Numerics;
using Varnelo.Platform;

namespace Varnelo.Navigation;

// The hand-over to the painting carousel of one hall.
public partial class ArtMuseum
{
    /// <summary>
    /// Makes the carousel of hall <paramref name="hall"/> in "GameRoom", at scale 1.3 for the
    /// cross-fade; null while the map has no carousel template.
    /// </summary>
    Node? OpenCarousel(int hall)
    {
        if (GameList_Obj == null) return null;
        var room = Node.Engine!.Find("Canvas/GameRoom");
        var carousel = GameList_Obj.Instantiate(room);
        carousel.Name = "GameList";
        carousel.LocalPosition = Vector2.Zero;
        carousel.LocalScale = new Vector2(Main.ScreenGrowth, Main.ScreenGrowth);
        carousel.SetActive(true);
        return carousel;
    }
}
