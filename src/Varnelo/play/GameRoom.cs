using Varnelo.Platform;
using Varnelo.Play.Celebrations;

namespace Varnelo.Play;

/// <summary>
/// The container every game screen is a child of. The scene fills it with what the screens reach
/// across the room: the lobby they return to and the clear celebrations, dressed on first use.
/// </summary>
public sealed class GameRoom : Behaviour
{
    public Node? Lobby;
    public Lazy<PopHallClear>? HallClear;
    public Lazy<PopThemeClear>? ThemeClear;

    /// <summary>The room holding <paramref name="screen"/>, when it stands in one.</summary>
    public static GameRoom? Of(Node screen) => screen.Parent?.Get<GameRoom>();
}
