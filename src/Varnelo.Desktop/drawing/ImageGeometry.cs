using System.Numerics;
using Varnelo.Platform.Ui;

namespace Varnelo.Desktop.Drawing;

/// <summary>
/// Lays an image over its node's rectangle: fitted, nine-sliced or partly filled. Positions are
/// node-local canvas units; sprite pixels count as canvas units for nine-slice borders.
/// </summary>
static class ImageGeometry
{
    public static void Build(ImageMesh mesh, Vector2 min, Vector2 max, Image image, Vector2 spriteSize, Vector4 border)
    {
        mesh.Clear();
        switch (image.Type)
        {
            case ImageType.Sliced when border != Vector4.Zero:
                Sliced(mesh, min, max, spriteSize, border);
                break;
            case ImageType.Filled:
                var (fmin, fmax, uvMin, uvMax) = Fitted(min, max, spriteSize, image.Fit);
                Filled(mesh, fmin, fmax, uvMin, uvMax, image.FillMethod, Math.Clamp(image.FillAmount, 0f, 1f));
                break;
            default:
                var (rmin, rmax, umin, umax) = Fitted(min, max, spriteSize, image.Fit);
                mesh.Rect(rmin, rmax, umin, umax);
                break;
        }
    }

    /// <summary>Where a picture of <paramref name="spriteSize"/> lands in the rectangle, and which part of it shows.</summary>
    public static (Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax) Fitted(Vector2 min, Vector2 max, Vector2 spriteSize, ImageFit fit)
    {
        var size = max - min;
        if (fit == ImageFit.Stretch || spriteSize.X <= 0 || spriteSize.Y <= 0 || size.X <= 0 || size.Y <= 0)
            return (min, max, Vector2.Zero, Vector2.One);
        float rectAspect = size.X / size.Y, spriteAspect = spriteSize.X / spriteSize.Y;
        var centre = (min + max) / 2;
        if (fit == ImageFit.Contain)
        {
            var shown = spriteAspect > rectAspect ? new Vector2(size.X, size.X / spriteAspect) : new Vector2(size.Y * spriteAspect, size.Y);
            return (centre - shown / 2, centre + shown / 2, Vector2.Zero, Vector2.One);
        }
        // Cover: the whole rectangle, cropping the picture's overhang equally on both sides.
        var part = spriteAspect > rectAspect ? new Vector2(rectAspect / spriteAspect, 1) : new Vector2(1, spriteAspect / rectAspect);
        var start = (Vector2.One - part) / 2;
        return (min, max, start, start + part);
    }

    /// <summary>Nine-slice: corners keep their size, edges stretch one way, the centre both; corners shrink together when the rectangle is too small for them.</summary>
    public static void Sliced(ImageMesh mesh, Vector2 min, Vector2 max, Vector2 spriteSize, Vector4 border)
    {
        var size = max - min;
        float left = border.X, top = border.Y, right = border.Z, bottom = border.W;
        float sx = left + right > size.X && left + right > 0 ? size.X / (left + right) : 1f;
        float sy = top + bottom > size.Y && top + bottom > 0 ? size.Y / (top + bottom) : 1f;
        float[] xs = [min.X, min.X + left * sx, max.X - right * sx, max.X];
        float[] ys = [max.Y, max.Y - top * sy, min.Y + bottom * sy, min.Y]; // top to bottom
        float[] us = [0, left / spriteSize.X, 1 - right / spriteSize.X, 1];
        float[] vs = [0, top / spriteSize.Y, 1 - bottom / spriteSize.Y, 1];
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
                mesh.Rect(new Vector2(xs[col], ys[row + 1]), new Vector2(xs[col + 1], ys[row]),
                    new Vector2(us[col], vs[row]), new Vector2(us[col + 1], vs[row + 1]));
    }

    static void Filled(ImageMesh mesh, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, FillMethod method, float amount)
    {
        if (amount <= 0) return;
        switch (method)
        {
            case FillMethod.Horizontal:
                mesh.Rect(min, new Vector2(min.X + (max.X - min.X) * amount, max.Y), uvMin,
                    new Vector2(uvMin.X + (uvMax.X - uvMin.X) * amount, uvMax.Y));
                break;
            case FillMethod.Vertical:
                mesh.Rect(min, new Vector2(max.X, min.Y + (max.Y - min.Y) * amount),
                    new Vector2(uvMin.X, uvMax.Y - (uvMax.Y - uvMin.Y) * amount), uvMax);
                break;
            case FillMethod.Radial360:
                Radial(mesh, min, max, uvMin, uvMax, amount);
                break;
        }
    }

    /// <summary>A pie from twelve o'clock clockwise over <paramref name="amount"/> of a turn.</summary>
    static void Radial(ImageMesh mesh, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, float amount)
    {
        if (amount >= 1f)
        {
            mesh.Rect(min, max, uvMin, uvMax);
            return;
        }
        var c = (min + max) / 2;
        float end = amount * MathF.Tau;
        Span<Vector2> ring = [new(c.X, max.Y), max, new(max.X, min.Y), min, new(min.X, max.Y), new(c.X, max.Y)];
        Span<MeshPoint> fan = stackalloc MeshPoint[8];
        int n = 0;
        fan[n++] = Point(c);
        fan[n++] = Point(ring[0]);
        for (int i = 1; i < ring.Length; i++)
        {
            float a = ClockAngle(ring[i] - c, i == ring.Length - 1);
            if (a < end)
            {
                fan[n++] = Point(ring[i]);
                continue;
            }
            fan[n++] = Point(RayToEdge(c, ring[i - 1], ring[i], end));
            break;
        }
        mesh.Fan(fan[..n]);

        MeshPoint Point(Vector2 p)
        {
            var t = new Vector2((p.X - min.X) / (max.X - min.X), (max.Y - p.Y) / (max.Y - min.Y));
            return new MeshPoint(p, uvMin + (uvMax - uvMin) * t);
        }
    }

    /// <summary>Angle clockwise from straight up, 0..2π (the closing point of the ring counts as a full turn).</summary>
    static float ClockAngle(Vector2 d, bool closing)
    {
        if (closing) return MathF.Tau;
        float a = MathF.Atan2(d.X, d.Y);
        return a < 0 ? a + MathF.Tau : a;
    }

    /// <summary>Where the ray from <paramref name="c"/> at clock angle <paramref name="angle"/> crosses the edge a→b.</summary>
    static Vector2 RayToEdge(Vector2 c, Vector2 a, Vector2 b, float angle)
    {
        var dir = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
        var edge = b - a;
        float denom = dir.X * edge.Y - dir.Y * edge.X;
        if (MathF.Abs(denom) < 1e-9f) return b;
        var ac = a - c;
        float t = (ac.X * edge.Y - ac.Y * edge.X) / denom;
        return c + dir * t;
    }
}
