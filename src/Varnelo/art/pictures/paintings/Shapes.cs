using System.Globalization;
using SkiaSharp;

namespace Varnelo.Art.Pictures.Paintings;

/// <summary>
/// Compact drawing for scenes laid out in the 1000-unit picture space: outlines written as
/// "x,y x,y ..." point lists, smooth closed curves through them, and gradient fills.
/// </summary>
internal static class Shapes
{
    public static SKPoint[] Points(string list)
    {
        var parts = list.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var points = new SKPoint[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            int comma = parts[i].IndexOf(',');
            points[i] = new SKPoint(
                float.Parse(parts[i].AsSpan(0, comma), CultureInfo.InvariantCulture),
                float.Parse(parts[i].AsSpan(comma + 1), CultureInfo.InvariantCulture));
        }
        return points;
    }

    /// <summary>A straight-edged closed outline.</summary>
    public static SKPath Poly(string list)
    {
        var path = new SKPath();
        path.AddPoly(Points(list), close: true);
        return path;
    }

    /// <summary>A closed curve passing smoothly through every point (Catmull–Rom).</summary>
    public static SKPath Blob(string list) => Blob(Points(list));

    public static SKPath Blob(IReadOnlyList<SKPoint> p)
    {
        var path = new SKPath();
        int n = p.Count;
        path.MoveTo(p[0]);
        for (int i = 0; i < n; i++)
        {
            SKPoint p0 = p[(i - 1 + n) % n], p1 = p[i], p2 = p[(i + 1) % n], p3 = p[(i + 2) % n];
            path.CubicTo(
                p1.X + (p2.X - p0.X) / 6, p1.Y + (p2.Y - p0.Y) / 6,
                p2.X - (p3.X - p1.X) / 6, p2.Y - (p3.Y - p1.Y) / 6,
                p2.X, p2.Y);
        }
        path.Close();
        return path;
    }

    /// <summary>An open curve through the points, for stroking (branches, stems, hair).</summary>
    public static SKPath Curve(string list)
    {
        var p = Points(list);
        var path = new SKPath();
        path.MoveTo(p[0]);
        for (int i = 0; i < p.Length - 1; i++)
        {
            SKPoint p0 = p[Math.Max(i - 1, 0)], p1 = p[i], p2 = p[i + 1], p3 = p[Math.Min(i + 2, p.Length - 1)];
            path.CubicTo(
                p1.X + (p2.X - p0.X) / 6, p1.Y + (p2.Y - p0.Y) / 6,
                p2.X - (p3.X - p1.X) / 6, p2.Y - (p3.Y - p1.Y) / 6,
                p2.X, p2.Y);
        }
        return path;
    }

    public static void Fill(SKCanvas canvas, SKPath path, SKColor color, float blur = 0)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        if (blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills with a gradient running from point (x0,y0) to (x1,y1) through the colours.</summary>
    public static void Linear(SKCanvas canvas, SKPath path, float x0, float y0, float x1, float y1, params SKColor[] colors)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(x0, y0), new SKPoint(x1, y1), colors, SKShaderTileMode.Clamp);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills with a radial gradient centred at (cx,cy) reaching radius r.</summary>
    public static void Radial(SKCanvas canvas, SKPath path, float cx, float cy, float r, params SKColor[] colors)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), Math.Max(r, 0.5f), colors, SKShaderTileMode.Clamp);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// A filled oval; with <paramref name="blur"/> its edge fades out over about that distance. The fade is a radial
    /// gradient rather than a blur filter, which costs a fraction as much on large soft shapes (haze, clouds, shadows).
    /// </summary>
    public static void Oval(SKCanvas canvas, float cx, float cy, float rx, float ry, SKColor color, float blur = 0)
    {
        if (blur <= 0)
        {
            using var path = new SKPath();
            path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
            Fill(canvas, path, color);
            return;
        }
        float fx = rx + blur * 1.5f, fy = ry + blur * 1.5f;
        float inner = Math.Max(0, (Math.Min(rx, ry) - blur * 1.5f) / Math.Min(fx, fy));
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(SKPoint.Empty, fy, new[] { color, color.WithAlpha(0) }, new[] { inner, 1f }, SKShaderTileMode.Clamp);
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.Scale(fx / fy, 1);
        canvas.DrawCircle(0, 0, fy, paint);
        canvas.Restore();
    }

    /// <summary>An oval lit from its upper left: light at the highlight, dark at the far rim.</summary>
    public static void Ball(SKCanvas canvas, float cx, float cy, float rx, float ry, SKColor light, SKColor dark)
    {
        using var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        Radial(canvas, path, cx - rx * 0.35f, cy - ry * 0.4f, Math.Max(rx, ry) * 1.4f, light, dark);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width, float blur = 0)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        if (blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawPath(path, paint);
    }

    public static void Line(SKCanvas canvas, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>Fills the whole picture top to bottom through the colours.</summary>
    public static void Sky(SKCanvas canvas, params SKColor[] colors)
    {
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Sketch.Space), colors, SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, Sketch.Space, Sketch.Space, paint);
    }

    public static SKPath Rect(float x, float y, float w, float h)
    {
        var path = new SKPath();
        path.AddRect(new SKRect(x, y, x + w, y + h));
        return path;
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return path;
    }

    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
