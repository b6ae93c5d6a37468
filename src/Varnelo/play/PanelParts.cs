using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Play;

/// <summary>What a panel popup's motion moves: the dim "BG" behind it and the "Inbox" that springs open.</summary>
public sealed class PanelParts : Behaviour
{
    public Image? BG;
    public Node? Inbox;

    /// <summary>Gives <paramref name="popup"/> its parts.</summary>
    public static PanelParts On(Node popup, Image bg, Node inbox)
    {
        var parts = popup.Add<PanelParts>();
        parts.BG = bg;
        parts.Inbox = inbox;
        return parts;
    }
}
