using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using static Varnelo.Art.Pictures.Paintings.Shapes;

namespace Varnelo.Art.Pictures.Food;

/// <summary>Plates, bowls, cups and boards, lit from the top left with soft shadows to the lower right.</summary>
internal static class Dishware
{
    static readonly float[] ShadowStops = { 0.8f, 1f };

    /// <summary>
    /// A soft cast shadow under an oval footprint. A <paramref name="hollow"/> shadow leaves out the middle, for
    /// round things that cover it themselves (plates, bowls, cakes), which spares the shading under them.
    /// </summary>
    public static void Shadow(SKCanvas c, float x, float y, float rx, float ry, float strength = 0.35f, bool hollow = false)
    {
        using var paint = new SKPaint { IsAntialias = true };
        float ox = rx * 0.06f, oy = ry * 0.08f;
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x + ox, y + oy), Math.Max(rx, ry) * 1.12f,
            new[] { SKColors.Black.WithAlpha((byte)(230 * strength)), SKColors.Black.WithAlpha(0) },
            ShadowStops, SKShaderTileMode.Clamp);
        c.Save();
        c.Translate(x + ox, y + oy);
        c.Scale(1, ry / rx);
        c.Translate(-(x + ox), -(y + oy));
        using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        ring.AddCircle(x + ox, y + oy, rx * 1.12f);
        if (hollow) ring.AddCircle(x, y, rx * 0.8f);
        c.DrawPath(ring, paint);
        c.Restore();
    }

    /// <summary>A plate of radius r; <paramref name="squash"/> below 1 tilts it into a three-quarter view.</summary>
    public static void Plate(SKCanvas c, float x, float y, float r, uint color = 0xFBFAF7, float squash = 1, uint? band = null)
    {
        var tone = Hex(color);
        float ry = r * squash;
        Shadow(c, x, y, r, ry, hollow: true);
        using (var rim = Ring(x, y, r, ry, x, y + ry * 0.02f, 0.7f)) Radial(c, rim, x - r * 0.3f, y - ry * 0.35f, r * 1.5f, Tint.Lighter(tone, 0.6f), Tint.Darker(tone, 0.2f));
        if (band is { } b) using (var ring = Ellipse(x, y, r * 0.9f, ry * 0.9f)) Stroke(c, ring, Hex(b), r * 0.025f);
        using (var well = Ellipse(x, y + ry * 0.02f, r * 0.72f, ry * 0.72f)) Radial(c, well, x + r * 0.2f, y + ry * 0.25f, r * 0.9f, tone, Tint.Darker(tone, 0.14f));
        using var glint = new SKPath();
        glint.AddArc(new SKRect(x - r * 0.93f, y - ry * 0.93f, x + r * 0.93f, y + ry * 0.93f), 200, 60);
        Stroke(c, glint, SKColors.White.WithAlpha(200), r * 0.03f);
    }

    /// <summary>A bowl seen from above: outer wall, the rim, and the food surface <paramref name="fill"/> inside.</summary>
    public static void Bowl(SKCanvas c, float x, float y, float r, uint color, uint fill, float squash = 1)
    {
        var tone = Hex(color);
        float ry = r * squash;
        Shadow(c, x, y, r * 1.02f, ry * 1.02f, 0.45f, hollow: true);
        using (var outer = Ring(x, y, r, ry, x, y, 0.84f)) Radial(c, outer, x - r * 0.35f, y - ry * 0.4f, r * 1.6f, Tint.Lighter(tone, 0.5f), Tint.Darker(tone, 0.3f));
        using (var inner = Ellipse(x, y, r * 0.86f, ry * 0.86f)) Radial(c, inner, x + r * 0.25f, y + ry * 0.3f, r, Tint.Lighter(Hex(fill), 0.12f), Tint.Darker(Hex(fill), 0.18f));
        using var lip = new SKPath();
        lip.AddArc(new SKRect(x - r * 0.86f, y - ry * 0.86f, x + r * 0.86f, y + ry * 0.86f), 180, 110);
        Stroke(c, lip, Tint.Darker(Hex(fill), 0.45f).WithAlpha(120), r * 0.05f);
        using var glint = new SKPath();
        glint.AddArc(new SKRect(x - r * 0.95f, y - ry * 0.95f, x + r * 0.95f, y + ry * 0.95f), 195, 70);
        Stroke(c, glint, SKColors.White.WithAlpha(190), r * 0.025f);
    }

    /// <summary>A cup from above on its saucer, handle to the right, holding <paramref name="drink"/>.</summary>
    public static void Cup(SKCanvas c, float x, float y, float r, uint color, uint drink, bool saucer = true)
    {
        if (saucer) Plate(c, x, y, r * 1.55f, color);
        else Shadow(c, x, y, r, r);
        var tone = Hex(color);
        using (var handle = Blob($"{x + r * 0.85f},{y - r * 0.22f} {x + r * 1.45f},{y - r * 0.25f} {x + r * 1.5f},{y + r * 0.2f} {x + r * 0.85f},{y + r * 0.22f}"))
            Radial(c, handle, x + r * 1.1f, y - r * 0.2f, r * 0.6f, Tint.Lighter(tone, 0.4f), Tint.Darker(tone, 0.2f));
        Bowl(c, x, y, r, color, drink);
        Oval(c, x - r * 0.3f, y - r * 0.3f, r * 0.22f, r * 0.1f, SKColors.White.WithAlpha(90), r * 0.04f);
    }

    /// <summary>
    /// An oval of radii <paramref name="rx"/> × <paramref name="ry"/> less a hole scaled by <paramref name="hole"/> about
    /// (<paramref name="hx"/>, <paramref name="hy"/>): the part of a rim that shows round an opaque well drawn over it a
    /// little larger than the hole, so the rim's shading is spared under the well.
    /// </summary>
    static SKPath Ring(float x, float y, float rx, float ry, float hx, float hy, float hole)
    {
        var ring = Ellipse(x, y, rx, ry);
        ring.AddOval(new SKRect(hx - rx * hole, hy - ry * hole, hx + rx * hole, hy + ry * hole));
        ring.FillType = SKPathFillType.EvenOdd;
        return ring;
    }

    /// <summary>A round or long wooden board with a darker edge.</summary>
    public static void Board(SKCanvas c, SKPath shape, uint tone)
    {
        var wood = Hex(tone);
        var b = shape.Bounds;
        Shadow(c, b.MidX, b.MidY, b.Width / 2, b.Height / 2, 0.4f);
        Linear(c, shape, b.Left, b.Top, b.Right, b.Bottom, Tint.Lighter(wood, 0.15f), wood, Tint.Darker(wood, 0.2f));
        c.Save();
        c.ClipPath(shape, antialias: true);
        for (int i = 0; i < 14; i++)
        {
            float yy = b.Top + b.Height * (i + 0.5f) / 14;
            Line(c, b.Left, yy, b.Right, yy + 6, Tint.Darker(wood, 0.15f).WithAlpha(90), 2.5f);
        }
        c.Restore();
        Stroke(c, shape, Tint.Darker(wood, 0.35f), 5);
    }
}
