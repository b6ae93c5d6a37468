/*
 * Paints a numbered work from Gallery.All, or the museum's backdrop, in two stages: a Sketch holds
 * the flat composition, and Painterly lays strokes over the canvas from it. Grain comes last, over
 * the finished strokes.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using Varnelo.Art.Pictures.Paintings;

namespace Varnelo.Art.Pictures;

/// <summary>The Art museum: homages to famous paintings, composed in flat shapes and painted over in strokes.</summary>
public static class ArtPictures
{
    public static int Count => Gallery.All.Length;

    public static void Paint(SKCanvas canvas, float size, int index)
    {
        var work = Gallery.All[index];
        // One generator serves both the dapples and the strokes, so a change to the draws in one
        // can alter the other.
        var rng = new ArtRandom($"art_museum/{index}");
        using var sketch = new Sketch(320, c =>
        {
            work.Scene(c);
            Dapple.Scatter(c, rng, new SKRect(0, 0, Sketch.Space, Sketch.Space), 90, work.Touch.Mottle, 30, 100);
            KeyLight.Paint(c, 0.14f);
        });
        canvas.Save();
        // Lets strokes and Finish work in Sketch.Space units at any size; Restore must precede the
        // grain, whose rectangle is measured in size units.
        canvas.Scale(size / Sketch.Space);
        Painterly.Paint(canvas, sketch, rng, work.Touch, work.Flow);
        work.Finish?.Invoke(canvas);
        canvas.Restore();
        Grain.Fine(canvas, new SKRect(0, 0, size, size), index, 0.1f);
    }

    /// <summary>The museum's warm backdrop, gone over lightly with broad brush strokes like a primed canvas.</summary>
    public static void PaintBackground(SKCanvas canvas, float size)
    {
        using var sketch = new Sketch(256, c => Backdrop.Paint(c, Sketch.Space, "art_museum/bg", Tint.Hex(0xE8DCC4), Tint.Hex(0xB8A088),
            new[] { Tint.Hex(0xD8B878), Tint.Hex(0xA8B8C8), Tint.Hex(0xC89080) }));
        canvas.Save();
        canvas.Scale(size / Sketch.Space);
        Painterly.Paint(canvas, sketch, new ArtRandom("art_museum/bg"), new Touch { Length = 60, Width = 18, Jitter = 0.35f, Density = 30, Details = 0 });
        canvas.Restore();
        Grain.Fine(canvas, new SKRect(0, 0, size, size), 99, 0.1f);
    }
}
