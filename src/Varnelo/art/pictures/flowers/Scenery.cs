using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using Varnelo.Art.Pictures.Paintings;
using static Varnelo.Art.Pictures.Paintings.Shapes;

namespace Varnelo.Art.Pictures.Flowers;

/// <summary>What the flowers stand in: soft photographic backgrounds, leaves, stems, vases and tables.</summary>
internal static class Scenery
{
    /// <summary>An out-of-focus background: gradient, a glow of backlight, bokeh discs and mottling.</summary>
    public static void Blur(SKCanvas c, ArtRandom rng, uint top, uint bottom, uint glow, params uint[] bokeh)
    {
        // The discs keep their bright rims only at full size.
        Defocused(c, s =>
        {
            Sky(s, Hex(top), Hex(bottom));
            Backlight(s, rng.Range(200, 800), rng.Range(100, 400), 600, Hex(glow), 0.55f);
        });
        var colors = bokeh.Select(Hex).ToArray();
        Bokeh.Scatter(c, new SKRect(0, 0, 1000, 1000), rng, colors, 30, 0.02f, 0.08f, 0.35f);
    }

    /// <summary>Open sky with soft cloud banks.</summary>
    public static void OpenSky(SKCanvas c, ArtRandom rng, uint top, uint bottom) => Defocused(c, s =>
    {
        Sky(s, Hex(top), Hex(bottom));
        for (int i = 0; i < 7; i++)
            Oval(s, rng.Range(0, 1000), rng.Range(80, 600), rng.Range(120, 260), rng.Range(40, 80), SKColors.White.WithAlpha((byte)rng.Range(90, 170)), 30);
    });

    /// <summary>
    /// A whole-picture background with nothing sharp in it, painted small and stretched: its gradients
    /// cost a fraction of drawing them at full size, and the stretch lands on the pixels as a plain copy.
    /// </summary>
    public static void Defocused(SKCanvas c, Action<SKCanvas> paint)
    {
        float size = c.TotalMatrix.ScaleX * Sketch.Space;
        c.Save();
        c.ResetMatrix();
        Defocus.Paint(c, size, Reduction, s =>
        {
            s.Scale(size / Sketch.Space);
            paint(s);
        });
        c.Restore();
    }

    const float Reduction = 4f;

    /// <summary>A soft round glow of light fading out at <paramref name="radius"/>.</summary>
    public static void Backlight(SKCanvas c, float x, float y, float radius, SKColor color, float strength)
    {
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius,
            new[] { Tint.Alpha(color, strength), color.WithAlpha(0) }, SKShaderTileMode.Clamp);
        c.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A leaf from its stalk at (x, y) pointing along <paramref name="angle"/>, with midrib and side veins.</summary>
    public static void Leaf(SKCanvas c, float x, float y, float length, float angle, SKColor color, float width = 0.38f)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateRadians(angle);
        float l = length, w = length * width / 2;
        using (var leaf = new SKPath())
        {
            leaf.MoveTo(0, 0);
            leaf.CubicTo(l * 0.3f, -w * 1.3f, l * 0.75f, -w * 0.9f, l, 0);
            leaf.CubicTo(l * 0.75f, w * 0.9f, l * 0.3f, w * 1.3f, 0, 0);
            Linear(c, leaf, 0, -w, 0, w, Tint.Lighter(color, 0.2f), color, Tint.Darker(color, 0.35f));
        }
        var vein = Tint.Lighter(color, 0.35f).WithAlpha(180);
        Line(c, 0, 0, l * 0.95f, 0, vein, Math.Max(l * 0.012f, 1));
        for (int i = 1; i < 6; i++)
        {
            float t = i / 6.5f;
            Line(c, l * t, 0, l * (t + 0.12f), -w * 0.75f * (1 - t * 0.6f), vein, Math.Max(l * 0.006f, 0.7f));
            Line(c, l * t, 0, l * (t + 0.12f), w * 0.75f * (1 - t * 0.6f), vein, Math.Max(l * 0.006f, 0.7f));
        }
        c.Restore();
    }

    public static void Stem(SKCanvas c, string points, SKColor color, float width)
    {
        using var stem = Curve(points);
        Stroke(c, stem, Tint.Darker(color, 0.3f), width);
        Stroke(c, stem, Tint.Lighter(color, 0.15f), width * 0.35f);
    }

    /// <summary>A table top from <paramref name="y"/> down: wood or cloth, lit from the back.</summary>
    public static void Table(SKCanvas c, float y, uint near, uint far)
    {
        using var top = Rect(0, y, 1000, 1000 - y);
        Linear(c, top, 0, y, 0, 1000, Hex(far), Hex(near));
        for (int i = 0; i < 9; i++) Line(c, 0, y + 14 + i * i * 8, 1000, y + 10 + i * i * 8, Tint.Darker(Hex(near), 0.12f).WithAlpha(90), 3);
    }

    /// <summary>A vase standing on the table at (x, bottom): a lit body and a rim highlight.</summary>
    public static void Vase(SKCanvas c, float x, float bottom, float width, float height, SKColor color, bool glass = false)
    {
        float w = width / 2, top = bottom - height;
        Oval(c, x + w * 0.3f, bottom, w * 1.3f, w * 0.18f, SKColors.Black.WithAlpha(70), 12);
        using var body = Blob($"{x - w * 0.45f},{top} {x - w},{top + height * 0.45f} {x - w * 0.8f},{bottom - height * 0.05f} {x},{bottom} {x + w * 0.8f},{bottom - height * 0.05f} {x + w},{top + height * 0.45f} {x + w * 0.45f},{top}");
        byte a = glass ? (byte)120 : (byte)255;
        Linear(c, body, x - w, 0, x + w, 0, Tint.Lighter(color, 0.3f).WithAlpha(a), color.WithAlpha(a), Tint.Darker(color, 0.45f).WithAlpha(a));
        Line(c, x - w * 0.55f, top + height * 0.2f, x - w * 0.65f, top + height * 0.7f, SKColors.White.WithAlpha(glass ? (byte)170 : (byte)110), w * 0.08f);
        Oval(c, x, top, w * 0.46f, w * 0.09f, Tint.Darker(color, 0.3f).WithAlpha(a));
    }

    /// <summary>Grass blades rising from the bottom edge, each a slim leaning sliver.</summary>
    public static void Grass(SKCanvas c, ArtRandom rng, float fromY, int count, uint light, uint dark)
    {
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(-20, 1020), h = rng.Range(60, 200) + (1000 - fromY) * 0.2f, w = rng.Range(5, 11), lean = rng.Range(-50, 50);
            using var blade = Poly($"{x - w},1010 {x + w},1010 {x + lean * 0.6f + w * 0.3f},{1000 - h * 0.6f} {x + lean},{1000 - h}");
            Fill(c, blade, Tint.Mix(Hex(dark), Hex(light), rng.Next()));
        }
    }
}
