/*
 * Builds closed petal outlines from Bézier curves and straight lines, symmetrical or deliberately
 * uneven at the tip. Callers rotate the result about the origin, where the petal's base sits, and
 * then fill or stroke it.
 */
using SkiaSharp;

namespace Varnelo.Art.Pictures.Flowers;

internal enum PetalShape { Round, Pointed, Strap, Notched, Ruffled }

/// <summary>Petal outlines in a petal's own frame: base at the origin, tip along +x at <c>length</c>.</summary>
internal static class Petal
{
    /// <summary>
    /// Returns a new path that the caller must dispose. Length and width are nominal: Strap's tip
    /// bulges to about 0.97 of length, and curves stay inside their control points.
    /// </summary>
    public static SKPath Outline(PetalShape shape, float length, float width)
    {
        float l = length, w = width / 2;
        var p = new SKPath();
        p.MoveTo(0, 0);
        switch (shape)
        {
            case PetalShape.Round:
                p.CubicTo(l * 0.25f, -w * 1.1f, l * 1.05f, -w * 1.15f, l, 0);
                p.CubicTo(l * 1.05f, w * 1.15f, l * 0.25f, w * 1.1f, 0, 0);
                break;
            case PetalShape.Pointed:
                p.CubicTo(l * 0.3f, -w * 1.2f, l * 0.75f, -w * 0.7f, l, 0);
                p.CubicTo(l * 0.75f, w * 0.7f, l * 0.3f, w * 1.2f, 0, 0);
                break;
            case PetalShape.Strap:
                p.CubicTo(l * 0.15f, -w, l * 0.7f, -w, l * 0.92f, -w * 0.7f);
                p.QuadTo(l * 1.02f, 0, l * 0.92f, w * 0.7f);
                p.CubicTo(l * 0.7f, w, l * 0.15f, w, 0, 0);
                break;
            case PetalShape.Notched:
                p.CubicTo(l * 0.3f, -w * 1.1f, l * 0.9f, -w * 1.2f, l * 0.97f, -w * 0.7f);
                p.LineTo(l * 0.86f, -w * 0.35f); p.LineTo(l, -w * 0.1f); p.LineTo(l * 0.88f, w * 0.2f);
                p.LineTo(l * 0.98f, w * 0.6f);
                p.CubicTo(l * 0.9f, w * 1.2f, l * 0.3f, w * 1.1f, 0, 0);
                break;
            default:
                p.CubicTo(l * 0.3f, -w * 1.1f, l * 0.8f, -w * 1.2f, l * 0.9f, -w * 0.9f);
                // Seven points cross the tip in steps of 0.3 w, from -0.75 w to 1.05 w,
                // alternating between full length and 0.9 of it to form the frill.
                for (int i = 0; i < 7; i++)
                {
                    float t = -0.9f + i * 0.3f;
                    p.LineTo(l * (i % 2 == 0 ? 1f : 0.9f), w * (t + 0.15f));
                }
                p.CubicTo(l * 0.8f, w * 1.2f, l * 0.3f, w * 1.1f, 0, 0);
                break;
        }
        p.Close();
        return p;
    }
}
