using System.Numerics;
using Varnelo.Platform;

namespace Varnelo.Desktop.Drawing;

/// <summary>
/// The finest mip level a draw reads. Sampling with mip levels, a picture shown at a ratio of ρ
/// texels to one pixel reads level ⌊log2 ρ⌋ and the next coarser one; the finer levels never
/// reach the screen, so a picture shown at half its size or less needs no full-size GPU copy.
/// </summary>
static class SampledLevel
{
    /// <summary>
    /// The finest level any triangle of <paramref name="mesh"/> reads when <paramref name="place"/>
    /// puts it in window pixels and its UVs span <paramref name="region"/> of a
    /// <paramref name="width"/> × <paramref name="height"/> texture; the coarsest level when
    /// nothing of it covers the screen (a popup at scale 0).
    /// </summary>
    public static int Finest(ImageMesh mesh, Matrix3x2 place, RectI region, int width, int height)
    {
        int coarsest = Coarsest(width, height);
        float leastRatio = float.PositiveInfinity;
        var points = mesh.Points;
        var triangles = mesh.Triangles;
        for (int i = 0; i + 2 < triangles.Count; i += 3)
        {
            var (p0, p1, p2) = (points[triangles[i]], points[triangles[i + 1]], points[triangles[i + 2]]);
            var s0 = Vector2.Transform(p0.Position, place);
            var a = Vector2.Transform(p1.Position, place) - s0;
            var b = Vector2.Transform(p2.Position, place) - s0;
            float det = a.X * b.Y - a.Y * b.X;
            if (MathF.Abs(det) < 1e-3f) continue;
            var t0 = Texel(p0.Uv, region);
            var ta = Texel(p1.Uv, region) - t0;
            var tb = Texel(p2.Uv, region) - t0;
            // Texels per pixel along the window's x and y: the texel edges times the inverse of the screen edges.
            var perX = (ta * b.Y - tb * a.Y) / det;
            var perY = (tb * a.X - ta * b.X) / det;
            // The largest component, not the length: a sampler may estimate ρ that way, and the
            // smaller estimate keeps the finer level, never the blurrier one.
            float ratio = MathF.Max(MathF.Max(MathF.Abs(perX.X), MathF.Abs(perX.Y)), MathF.Max(MathF.Abs(perY.X), MathF.Abs(perY.Y)));
            leastRatio = MathF.Min(leastRatio, ratio);
        }
        if (float.IsPositiveInfinity(leastRatio)) return coarsest;
        if (leastRatio <= 1f) return 0;
        // A picture shown at exactly half size must not miss its level by a rounding error.
        return Math.Min(coarsest, (int)MathF.Floor(MathF.Log2(leastRatio) + 1e-3f));
    }

    /// <summary>The 1 × 1 level of a texture of this size.</summary>
    public static int Coarsest(int width, int height) => System.Numerics.BitOperations.Log2((uint)Math.Max(width, height));

    static Vector2 Texel(Vector2 uv, RectI region) => new(region.X + uv.X * region.Width, region.Y + uv.Y * region.Height);
}
