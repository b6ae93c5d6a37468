using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using static Varnelo.Art.Pictures.Paintings.Shapes;

namespace Varnelo.Art.Pictures.Paintings;

/// <summary>Recurring elements of the painted scenes: clouds, trees, figures, flower heads.</summary>
internal static class Motifs
{
    /// <summary>A cloud as a cluster of soft lobes, lit on top.</summary>
    public static void Cloud(SKCanvas c, float x, float y, float w, SKColor light, SKColor shade)
    {
        Oval(c, x, y + w * 0.12f, w * 0.55f, w * 0.14f, shade, w * 0.05f);
        for (int i = 0; i < 5; i++)
        {
            float t = i / 4f - 0.5f;
            Oval(c, x + t * w * 0.8f, y - (0.25f - MathF.Abs(t) * 0.3f) * w * 0.4f, w * 0.2f, w * 0.16f, light, w * 0.03f);
        }
    }

    /// <summary>A leafy crown on a trunk: several overlapping lobes, darker below.</summary>
    public static void Tree(SKCanvas c, float x, float groundY, float height, SKColor leaf, SKColor trunk)
    {
        Line(c, x, groundY, x, groundY - height * 0.45f, trunk, height * 0.06f);
        float cy = groundY - height * 0.65f, r = height * 0.3f;
        Oval(c, x, cy + r * 0.2f, r * 1.1f, r, Tint.Darker(leaf, 0.3f));
        Oval(c, x - r * 0.5f, cy, r * 0.7f, r * 0.65f, leaf);
        Oval(c, x + r * 0.45f, cy - r * 0.1f, r * 0.7f, r * 0.6f, Tint.Lighter(leaf, 0.08f));
        Oval(c, x, cy - r * 0.5f, r * 0.6f, r * 0.5f, Tint.Lighter(leaf, 0.18f));
    }

    /// <summary>A standing figure seen at a distance: head, shoulders and a long skirt or coat.</summary>
    public static void Figure(SKCanvas c, float x, float footY, float height, SKColor body, SKColor head, SKColor? hat = null)
    {
        float h = height;
        using (var b = Poly($"{x - h * 0.09f},{footY - h * 0.78f} {x + h * 0.09f},{footY - h * 0.78f} {x + h * 0.17f},{footY} {x - h * 0.17f},{footY}"))
            Linear(c, b, x - h * 0.2f, 0, x + h * 0.2f, 0, Tint.Lighter(body, 0.15f), body, Tint.Darker(body, 0.3f));
        Oval(c, x, footY - h * 0.86f, h * 0.075f, h * 0.09f, head);
        if (hat is { } hc) Oval(c, x, footY - h * 0.93f, h * 0.14f, h * 0.04f, hc);
    }

    /// <summary>A parasol canopy tilted over a figure.</summary>
    public static void Parasol(SKCanvas c, float x, float y, float r, float tilt, SKColor color)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(tilt);
        using (var dome = Blob($"{-r},0 {-r * 0.6f},{-r * 0.55f} 0,{-r * 0.7f} {r * 0.6f},{-r * 0.55f} {r},0 0,{r * 0.12f}"))
            Linear(c, dome, 0, -r * 0.7f, 0, r * 0.1f, Tint.Lighter(color, 0.25f), color, Tint.Darker(color, 0.3f));
        Line(c, 0, 0, 0, r * 1.1f, Tint.Darker(color, 0.5f), r * 0.05f);
        c.Restore();
    }

    /// <summary>A simple flower head: petals round a dark or bright heart.</summary>
    public static void Bloom(SKCanvas c, float x, float y, float r, SKColor petal, SKColor heart, int petals = 12)
    {
        for (int i = 0; i < petals; i++)
        {
            float a = i * MathF.Tau / petals;
            Oval(c, x + MathF.Cos(a) * r * 0.6f, y + MathF.Sin(a) * r * 0.6f, r * 0.42f, r * 0.42f, Tint.Darker(petal, (i % 3) * 0.08f));
        }
        Oval(c, x, y, r * 0.45f, r * 0.45f, heart);
    }

    public static float Horizontal(float x, float y) => 0.04f * MathF.Sin(x * 0.02f + y * 0.05f);
    public static float Vertical(float x, float y) => MathF.PI / 2 + 0.05f * MathF.Sin(y * 0.03f);
}
