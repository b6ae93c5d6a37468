using Varnelo.Platform;

namespace Varnelo.Art.Ui;

/// <summary>The interface colours that code draws (texts, tints, dims), matching the painted skin.</summary>
public static class Palette
{
    public static readonly Color Ivory = Color.Hex("#FBF5E6");
    public static readonly Color Cream = Color.Hex("#F4E8CE");
    public static readonly Color Parchment = Color.Hex("#E6D3AC");
    public static readonly Color Burgundy = Color.Hex("#7E1F2D");
    public static readonly Color BurgundyDark = Color.Hex("#4C0E18");
    public static readonly Color Gold = Color.Hex("#D6A83C");
    public static readonly Color GoldLight = Color.Hex("#F8E39C");
    public static readonly Color Walnut = Color.Hex("#643E22");
    public static readonly Color WalnutDark = Color.Hex("#372112");
    public static readonly Color Ink = Color.Hex("#3B2417");
    public static readonly Color Stone = Color.Hex("#A9A092");
    public static readonly Color Sage = Color.Hex("#6F8F55");
    /// <summary>The popup dim: black at alpha 0.7 when open.</summary>
    public static readonly Color Dim = new(0, 0, 0, 0.7f);
    /// <summary>Behind the letterbox and the bare canvas.</summary>
    public static readonly Color Backdrop = Color.Hex("#2A160C");
}
