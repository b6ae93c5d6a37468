using SkiaSharp;
using static Varnelo.Art.Ui.UiPalette;

namespace Varnelo.Art.Ui;

/// <summary>
/// Buttons: gilt-rimmed pills that the engine letters in Chinese, and round gilt medallions
/// carrying a pictogram. Every button leaves room below it for its shadow.
/// </summary>
static class UiButtons
{
    public readonly record struct Finish(SKColor Light, SKColor Mid, SKColor Dark, SKColor Ink);

    public static readonly Finish Velvet = new(BurgundyLight, Burgundy, BurgundyDark, Ivory);
    public static readonly Finish Paper = new(Ivory, Cream, Parchment, Burgundy);
    public static readonly Finish Honey = new(GoldLight, new SKColor(0xE2, 0xB0, 0x4A), new SKColor(0xB0, 0x7A, 0x22), WalnutDark);
    public static readonly Finish Wood = new(WalnutLight, Walnut, WalnutDark, GoldLight);
    public static readonly Finish Leaf = new(SageLight, Sage, SageDark, Ivory);
    public static readonly Finish Slate = new(new SKColor(0xD2, 0xCC, 0xC2), Stone, StoneDark, new SKColor(0xF0, 0xEC, 0xE4));

    /// <summary>Space kept for the shadow: sides, top, bottom.</summary>
    public const float Pad = 10f, PadBottom = 18f;

    /// <summary>A pill button; an optional pictogram sits inside the left or right cap.</summary>
    public static void Pill(SKCanvas canvas, float w, float h, Finish finish, UiIcon? icon = null, bool iconRight = false)
    {
        var outer = UiDraw.Round(Pad, Pad, w - Pad, h - PadBottom, (h - Pad - PadBottom) / 2f);
        UiDraw.Shadow(canvas, outer, 5f, 5f, 0.42f);
        float rim = Math.Max(5f, outer.Rect.Height * 0.085f);
        UiDraw.GiltRim(canvas, outer, rim);
        var face = UiDraw.Inset(outer, rim);
        UiDraw.Face(canvas, face, finish.Light, finish.Mid, finish.Dark);
        if (icon is { } glyph)
        {
            float s = face.Rect.Height * 0.62f;
            float cx = iconRight ? face.Rect.Right - face.Rect.Height / 2f : face.Rect.Left + face.Rect.Height / 2f;
            var box = new SKRect(cx - s / 2, face.Rect.MidY - s / 2, cx + s / 2, face.Rect.MidY + s / 2);
            Pictogram(canvas, glyph, box, finish.Ink);
        }
    }

    /// <summary>A round medallion button with a pictogram.</summary>
    public static void Round(SKCanvas canvas, float w, float h, Finish finish, UiIcon icon)
    {
        float r = Math.Min(w - 2 * Pad, h - Pad - PadBottom) / 2f;
        var c = new SKPoint(w / 2f, Pad + r);
        using var disc = UiDraw.Circle(c.X, c.Y, r);
        UiDraw.Shadow(canvas, disc, 5f, 5f, 0.45f);
        var outer = new SKRoundRect(new SKRect(c.X - r, c.Y - r, c.X + r, c.Y + r), r);
        float rim = r * 0.14f;
        UiDraw.GiltRim(canvas, outer, rim);
        var face = UiDraw.Inset(outer, rim);
        UiDraw.Face(canvas, face, finish.Light, finish.Mid, finish.Dark);
        float s = r * 1.02f;
        Pictogram(canvas, icon, new SKRect(c.X - s / 2, c.Y - s / 2, c.X + s / 2, c.Y + s / 2), finish.Ink);
    }

    /// <summary>A pictogram pressed into the face: a faint dark echo below, the ink on top.</summary>
    static void Pictogram(SKCanvas canvas, UiIcon icon, SKRect box, SKColor ink)
    {
        var echo = box;
        echo.Offset(0, box.Height * 0.04f);
        UiIcons.Draw(canvas, icon, echo, Alpha(Shadow, 0.35f));
        UiIcons.Draw(canvas, icon, box, ink);
    }
}
