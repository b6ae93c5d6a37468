using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using Varnelo.Art.Pictures.Paintings;
using Varnelo.Art.Pictures.Flowers;

namespace Varnelo.Art.Pictures;

/// <summary>The Flower museum: blooms of each species with light, depth and their setting.</summary>
public static class FlowerPictures
{
    public static int Count => Arrangements.All.Length;

    public static void Paint(SKCanvas canvas, float size, int index)
    {
        var rng = new ArtRandom($"flower_museum/{index}");
        canvas.Save();
        canvas.Scale(size / 1000f);
        Arrangements.All[index](canvas, rng);
        Dapple.Scatter(canvas, rng, new SKRect(0, 0, 1000, 1000), 90, 0.09f, 30, 110);
        KeyLight.Paint(canvas, 0.14f);
        Vignette.Paint(canvas, 0.3f);
        canvas.Restore();
    }

    public static void PaintBackground(SKCanvas canvas, float size) =>
        Backdrop.Paint(canvas, size, "flower_museum/bg", Tint.Hex(0xF6E4E4), Tint.Hex(0xE0C8CC),
            new[] { Tint.Hex(0xF8C0D0), Tint.Hex(0xF8E0A8), Tint.Hex(0xC8E0B8) });
}
