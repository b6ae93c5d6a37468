using Varnelo.Platform;

namespace Varnelo.Play;

/// <summary>
/// The play screen's calls back into the screens beneath it. The carousel and the hall map bind
/// them; a board opened without those screens skips the calls.
/// </summary>
internal static class PlayScreenLinks
{
    /// <summary>Rebuilds the card of a puzzle on the carousel: (carousel screen, puzzle number).</summary>
    public static Action<Node, int>? ReloadCarouselPanel;

    /// <summary>Refreshes the hall markers of the hall map screen.</summary>
    public static Action<Node>? RefreshHallMarkers;
}
