using SkiaSharp;

namespace Varnelo.Art.Pictures.Paintings;

/// <summary>
/// Brush dabs collected into one vertex mesh and drawn in a single call: thousands of strokes stay
/// cheap. Each dab is a lens that tapers to a point at both ends.
/// </summary>
internal sealed class StrokeBatch
{
    readonly List<SKPoint> points = new();
    readonly List<SKColor> colors = new();

    public int Count => points.Count / 12;

    public void Dab(float x, float y, float angle, float length, float width, SKColor color)
    {
        float ux = MathF.Cos(angle) * length * 0.5f, uy = MathF.Sin(angle) * length * 0.5f;
        float nx = -MathF.Sin(angle) * width * 0.5f, ny = MathF.Cos(angle) * width * 0.5f;
        var tail = new SKPoint(x - ux, y - uy);
        var head = new SKPoint(x + ux, y + uy);
        var a = new SKPoint(x - ux * 0.45f + nx, y - uy * 0.45f + ny);
        var b = new SKPoint(x + ux * 0.45f + nx, y + uy * 0.45f + ny);
        var c = new SKPoint(x + ux * 0.45f - nx, y + uy * 0.45f - ny);
        var d = new SKPoint(x - ux * 0.45f - nx, y - uy * 0.45f - ny);
        Triangle(tail, a, d, color);
        Triangle(a, b, c, color);
        Triangle(a, c, d, color);
        Triangle(b, head, c, color);
    }

    public void Triangle(SKPoint a, SKPoint b, SKPoint c, SKColor color)
    {
        points.Add(a); points.Add(b); points.Add(c);
        colors.Add(color); colors.Add(color); colors.Add(color);
    }

    public void Draw(SKCanvas canvas)
    {
        if (points.Count == 0) return;
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, points.ToArray(), colors.ToArray());
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawVertices(vertices, SKBlendMode.Dst, paint);
        points.Clear();
        colors.Clear();
    }
}
