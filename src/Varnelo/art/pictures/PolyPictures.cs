/*
 * Paints the animal scenes and their backdrop in two stages. A Sketch is drawn first, in
 * Sketch.Space units, and Facets.Paint then works from it on the real canvas, scaled from
 * Sketch.Space to size. The sketch is disposed when the method ends, so it has to outlive that
 * call.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using Varnelo.Art.Pictures.LowPoly;
using Varnelo.Art.Pictures.Paintings;

namespace Varnelo.Art.Pictures;

/// <summary>The PolyArt museum: animals cut into lit triangular facets.</summary>
public static class PolyPictures
{
    public static int Count => PolyScenes.All.Length;

    public static void Paint(SKCanvas canvas, float size, int index)
    {
        var rng = new ArtRandom($"poly_museum/{index}");
        using var sketch = new Sketch(256, c =>
        {
            // Dapple and key light go into the sketch after the scene, so they become part of what
            // is faceted rather than a smooth layer over the facets.
            PolyScenes.All[index](c);
            Dapple.Scatter(c, rng, new SKRect(0, 0, Sketch.Space, Sketch.Space), 70, 0.17f, 50, 150);
            KeyLight.Paint(c, 0.24f);
        });
        canvas.Save();
        canvas.Scale(size / Sketch.Space);
        Facets.Paint(canvas, sketch, rng);
        canvas.Restore();
    }

    /// <summary>The museum's warm backdrop, itself cut into soft facets.</summary>
    public static void PaintBackground(SKCanvas canvas, float size)
    {
        using var sketch = new Sketch(256, c => Backdrop.Paint(c, Sketch.Space, "poly_museum/bg", Tint.Hex(0xE8DCC8), Tint.Hex(0xC8B8A4),
            new[] { Tint.Hex(0xF0C890), Tint.Hex(0xB8D0C8), Tint.Hex(0xE8B0A0) }));
        canvas.Save();
        canvas.Scale(size / Sketch.Space);
        Facets.Paint(canvas, sketch, new ArtRandom("poly_museum/bg"), grid: 9, edgePoints: 0);
        canvas.Restore();
    }
}
