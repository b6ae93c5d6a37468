using SkiaSharp;

namespace Varnelo.Art.Pictures.Common;

/// <summary>
/// The museum backdrop behind the carousel and the board: a warm gradient, drifting soft shapes,
/// bokeh and mottling, all at low contrast so the pictures in front stay the subject.
/// </summary>
public static class Backdrop
{
    /// <summary>
    /// <paramref name="top"/> and <paramref name="bottom"/> make the gradient; <paramref name="accents"/> colour
    /// the soft shapes and light discs; <paramref name="motifs"/>, when given, scatters the museum's own
    /// emblems (paw prints, leaves…) before everything is softened. The same <paramref name="seed"/> gives the same backdrop.
    /// </summary>
    public static void Paint(SKCanvas canvas, float size, string seed, SKColor top, SKColor bottom, IReadOnlyList<SKColor> accents,
        Action<SKCanvas, ArtRandom>? motifs = null) =>
        Defocus.Paint(canvas, size, 4f, c => PaintSharp(c, size, seed, top, bottom, accents, motifs));

    static void PaintSharp(SKCanvas canvas, float size, string seed, SKColor top, SKColor bottom, IReadOnlyList<SKColor> accents,
        Action<SKCanvas, ArtRandom>? motifs)
    {
        var rng = new ArtRandom(seed);
        var all = new SKRect(0, 0, size, size);
        Gradient.Vertical(canvas, all, top, Tint.Mix(top, bottom, 0.5f), bottom);
        for (int i = 0; i < 7; i++)
        {
            using var paint = Brush.Soft(Tint.Alpha(rng.Pick(accents), rng.Range(0.12f, 0.25f)), size * 0.06f);
            float r = size * rng.Range(0.14f, 0.3f);
            canvas.DrawOval(rng.Range(0, size), rng.Range(0, size), r * rng.Range(1f, 1.6f), r, paint);
        }
        motifs?.Invoke(canvas, rng);
        Bokeh.Scatter(canvas, all, rng, accents, 26, 0.015f, 0.07f, 0.22f);
        Light.Glow(canvas, size * 0.3f, size * 0.2f, size * 0.6f, Tint.Lighter(top, 0.5f), 0.25f);
        Grain.Mottle(canvas, all, ArtRandom.Hash(seed) % 1000, 4f, 0.14f);
        Light.Vignette(canvas, size, 0.25f);
    }
}
