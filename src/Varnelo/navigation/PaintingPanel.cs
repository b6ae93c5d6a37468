using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Navigation;

/// <summary>The parts of one painting's panel on the carousel that the carousel fills in from the catalogue and the progress.</summary>
public sealed class PaintingPanel : Behaviour
{
    /// <summary>The hidden puzzle number the panel shows.</summary>
    public Text Idx = null!;
    public Text TextTitle = null!;
    public Text TextSubTitle = null!;
    /// <summary>The move range that earns one, two and three stars, in that order.</summary>
    public readonly List<Text> Situ = new();
    /// <summary>The glow and the mark of a solved painting.</summary>
    public Node Bright = null!;
    public Node Fixed = null!;
    /// <summary>The row of earned stars, first to third.</summary>
    public Node StarBox = null!;
    public Button BtnStart = null!;
    public Text BtnStartText = null!;
    public Button PictureFrame = null!;
    /// <summary>Where the miniature board is laid out once the picture is loaded.</summary>
    public Node SlideBox = null!;
}
