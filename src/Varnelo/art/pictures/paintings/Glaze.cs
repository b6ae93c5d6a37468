using SkiaSharp;
using Varnelo.Art.Pictures.Common;

namespace Varnelo.Art.Pictures.Paintings;

/// <summary>
/// The light laid over a finished picture: dapples, the key light and the vignette. All three are
/// smooth, so they are painted at a quarter of the resolution and stretched over the picture in one
/// draw, for well under half the cost of their gradients at full size.
/// </summary>
internal static class Glaze
{
    /// <summary>
    /// <paramref name="canvas"/> is in pixels, the picture <paramref name="size"/> across; the dapples
    /// are as in <see cref="Dapple.Scatter"/>, <paramref name="key"/> and <paramref name="vignette"/> their strengths.
    /// </summary>
    public static void Paint(SKCanvas canvas, float size, ArtRandom rng, int dapples, float mottle, float minRadius, float maxRadius,
        float key, float vignette) =>
        Defocus.Paint(canvas, size, 4f, c =>
        {
            c.Scale(size / Sketch.Space);
            Dapple.Scatter(c, rng, new SKRect(0, 0, Sketch.Space, Sketch.Space), dapples, mottle, minRadius, maxRadius);
            KeyLight.Paint(c, key);
            Vignette.Paint(c, vignette);
        });
}
