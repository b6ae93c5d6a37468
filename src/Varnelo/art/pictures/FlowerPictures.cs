/*
 * Paints the flower puzzles and their backdrop on a canvas of any side. Scenes are drawn in a
 * 1000-unit square that a scale maps to size, so their coordinates hold at any resolution. That
 * scale is undone before Glaze, which is given size itself and goes on with the scene's generator.
 */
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
        canvas.Restore();
        Glaze.Paint(canvas, size, rng, 60, 0.1f, 30, 100, key: 0.14f, vignette: 0.3f);
    }

    /// <summary>The museum's warm backdrop with pale blossoms drifting over it.</summary>
    public static void PaintBackground(SKCanvas canvas, float size)
    {
        Backdrop.Paint(canvas, size, "flower_museum/bg", Tint.Hex(0xF6E4E4), Tint.Hex(0xE0C8CC),
            new[] { Tint.Hex(0xF8C0D0), Tint.Hex(0xF8E0A8), Tint.Hex(0xC8E0B8) });
        var rng = new ArtRandom("flower_museum/bg");
        var bloom = new Bloom { Petals = 5, Width = 0.8f, Base = Tint.Hex(0xF0B8C8), Tip = Tint.Hex(0xFFF4F6), HeartColor = Tint.Hex(0xF8E0A0) };
        canvas.Save();
        canvas.Scale(size / 1000f);
        using (var veil = new SKPaint { Color = SKColors.White.WithAlpha(80) })
        {
            // The layer collects the blossoms and lays them down together at 80/255, about 31%,
            // when it is restored, so overlapping blossoms fade as one picture instead of showing
            // through each other.
            canvas.SaveLayer(veil);
            for (int i = 0; i < 14; i++) bloom.Draw(canvas, rng.Range(0, 1000), rng.Range(0, 1000), rng.Range(40, 110), rng, rng.Range(0, 6.28f), rng.Range(0.6f, 1f));
            canvas.Restore();
        }
        canvas.Restore();
    }
}
