/*
 * Paints the dishes and their backdrop. A dish is picked from Menu.All by index and drawn in a
 * 1000-unit square scaled to size, then glazed once the scale is undone. The backdrop goes over a
 * checked cloth as a translucent layer.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using Varnelo.Art.Pictures.Paintings;
using Varnelo.Art.Pictures.Food;

namespace Varnelo.Art.Pictures;

/// <summary>The Food museum: dishes plated and lit on their tables.</summary>
public static class FoodPictures
{
    public static int Count => Menu.All.Length;

    public static void Paint(SKCanvas canvas, float size, int index)
    {
        var rng = new ArtRandom($"food_museum/{index}");
        canvas.Save();
        canvas.Scale(size / 1000f);
        Menu.All[index](canvas, rng);
        canvas.Restore();
        Glaze.Paint(canvas, size, rng, 90, 0.1f, 30, 110, key: 0.2f, vignette: 0.25f);
    }

    /// <summary>The museum's warm backdrop over the faint checks of a tablecloth.</summary>
    public static void PaintBackground(SKCanvas canvas, float size)
    {
        canvas.Save();
        canvas.Scale(size / 1000f);
        Surfaces.Gingham(canvas, new ArtRandom("food_museum/bg"), 0xE0A080, 90);
        canvas.Restore();
        using var veil = new SKPaint { Color = SKColors.White.WithAlpha(190) };
        // Alpha 190 of 255 lays the backdrop on at about 75% when the layer is restored, so the
        // checks keep a quarter of their strength.
        canvas.SaveLayer(veil);
        Backdrop.Paint(canvas, size, "food_museum/bg", Tint.Hex(0xF6E8D8), Tint.Hex(0xE0C8B0),
            new[] { Tint.Hex(0xF8C890), Tint.Hex(0xF0A8A0), Tint.Hex(0xD8E0B0) });
        canvas.Restore();
    }
}
