using SkiaSharp;
using static Varnelo.Art.Ui.UiPalette;

namespace Varnelo.Art.Ui;

/// <summary>
/// The few strokes every piece of the interface is made of: soft shadows, gilt rims, bevelled
/// faces and paper grain. Gradients on stretchable frames run vertically only, so a nine-slice
/// stretched sideways stays true.
/// </summary>
static class UiDraw
{
    static readonly float[] FaceStops = { 0f, 0.5f, 1f };
    static readonly float[] GlowStops = { 0f, 0.45f, 1f };

    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    public static SKPaint Fill(SKShader shader) => new() { Shader = shader, IsAntialias = true };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKShader Vertical(float top, float bottom, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, null, SKShaderTileMode.Clamp);

    public static SKShader Vertical(float top, float bottom, SKColor[] colors, float[] stops) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, stops, SKShaderTileMode.Clamp);

    public static SKShader Radial(SKPoint centre, float radius, SKColor[] colors, float[]? stops = null) =>
        SKShader.CreateRadialGradient(centre, radius, colors, stops, SKShaderTileMode.Clamp);

    /// <summary>A blurred dark copy of the shape, dropped below it, the interface's one light source.</summary>
    public static void Shadow(SKCanvas canvas, SKPath shape, float drop, float blur, float opacity = 0.45f)
    {
        using var paint = Fill(Alpha(UiPalette.Shadow, opacity));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.Save();
        canvas.Translate(0, drop);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }

    public static void Shadow(SKCanvas canvas, SKRoundRect shape, float drop, float blur, float opacity = 0.45f)
    {
        using var path = new SKPath();
        path.AddRoundRect(shape);
        Shadow(canvas, path, drop, blur, opacity);
    }

    public static SKRoundRect Round(float left, float top, float right, float bottom, float radius) =>
        new(new SKRect(left, top, right, bottom), radius);

    /// <summary>
    /// A moulded band: filled from the outside in, one pixel at a time, in the colours of the
    /// profile across it. The shade depends only on the depth into the band, so a nine-slice of
    /// it stretches cleanly along every side.
    /// </summary>
    public static void Moulding(SKCanvas canvas, SKRoundRect outer, float width, SKColor[] profile)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(width));
        using var paint = Fill(SKColors.White);
        for (int k = 0; k < steps; k++)
        {
            float t = steps == 1 ? 0 : k / (float)(steps - 1);
            paint.Color = Profile(profile, t);
            canvas.DrawRoundRect(Inset(outer, k * width / steps), paint);
        }
    }

    /// <summary>The gilt moulding of frames and buttons: bright bead, deep hollow, bright lip.</summary>
    public static readonly SKColor[] Gilt = { GoldDark, Gold, GoldLight, Gold, GoldDark, Gold, GoldLight };

    public static void GiltRim(SKCanvas canvas, SKRoundRect outer, float width) => Moulding(canvas, outer, width, Gilt);

    static SKColor Profile(SKColor[] colors, float t)
    {
        float x = t * (colors.Length - 1);
        int i = Math.Min((int)x, colors.Length - 2);
        return Mix(colors[i], colors[i + 1], x - i);
    }

    public static SKRoundRect Inset(SKRoundRect rr, float by)
    {
        var r = rr.Rect;
        float radius = Math.Max(0, rr.Radii[0].X - by);
        return new SKRoundRect(new SKRect(r.Left + by, r.Top + by, r.Right - by, r.Bottom - by), radius);
    }

    /// <summary>A raised face: vertical shade from light to dark and a soft gloss over its upper half.</summary>
    public static void Face(SKCanvas canvas, SKRoundRect face, SKColor light, SKColor mid, SKColor dark)
    {
        var r = face.Rect;
        using (var fill = Fill(Vertical(r.Top, r.Bottom, new[] { light, mid, dark }, FaceStops)))
            canvas.DrawRoundRect(face, fill);
        var gloss = new SKRoundRect(new SKRect(r.Left + r.Height * 0.12f, r.Top + r.Height * 0.07f, r.Right - r.Height * 0.12f, r.MidY),
            Math.Max(0, face.Radii[0].X - r.Height * 0.1f));
        using (var shine = Fill(Vertical(gloss.Rect.Top, gloss.Rect.Bottom, Alpha(SKColors.White, 0.32f), Alpha(SKColors.White, 0.02f))))
            canvas.DrawRoundRect(gloss, shine);
    }

    /// <summary>Fine deterministic paper fibre inside <paramref name="clip"/>; stays faint so slices match.</summary>
    public static void Grain(SKCanvas canvas, SKRoundRect clip, int seed, float opacity = 0.06f)
    {
        canvas.Save();
        canvas.ClipRoundRect(clip, antialias: true);
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Multiply };
        paint.Shader = GrainTile(seed).ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
        paint.ColorFilter = SKColorFilter.CreateColorMatrix(new float[]
        {
            0, 0, 0, 0, 0.45f,
            0, 0, 0, 0, 0.32f,
            0, 0, 0, 0, 0.18f,
            0, 0, 0, opacity * 2f, 0,
        });
        canvas.DrawRect(clip.Rect, paint);
        canvas.Restore();
    }

    const int GrainSide = 128;
    static readonly System.Collections.Concurrent.ConcurrentDictionary<int, SKImage> grainTiles = new();

    /// <summary>A seamless tile of fractal noise, made once per seed: noise over a whole sheet is slow to evaluate.</summary>
    static SKImage GrainTile(int seed) => grainTiles.GetOrAdd(seed, s =>
    {
        using var surface = SKSurface.Create(new SKImageInfo(GrainSide, GrainSide, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(0.9f, 0.9f, 2, s, new SKSizeI(GrainSide, GrainSide));
        using var paint = new SKPaint { Shader = noise };
        surface.Canvas.DrawRect(0, 0, GrainSide, GrainSide, paint);
        return surface.Snapshot();
    });

    /// <summary>A gentle white glow, for halos and the completion light.</summary>
    public static void Glow(SKCanvas canvas, SKPoint centre, float radius, SKColor color, float opacity)
    {
        using var paint = Fill(Radial(centre, radius, new[] { Alpha(color, opacity), Alpha(color, opacity * 0.45f), Alpha(color, 0) }, GlowStops));
        canvas.DrawCircle(centre, radius, paint);
    }

    /// <summary>A five-pointed star centred on <paramref name="c"/> with rounded joins.</summary>
    public static SKPath Star(SKPoint c, float outer, float inner, int points = 5, float rotation = -90f)
    {
        var path = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            float a = (rotation + i * 180f / points) * MathF.PI / 180f;
            float r = i % 2 == 0 ? outer : inner;
            var p = new SKPoint(c.X + r * MathF.Cos(a), c.Y + r * MathF.Sin(a));
            if (i == 0) path.MoveTo(p); else path.LineTo(p);
        }
        path.Close();
        return path;
    }

    public static SKPath Circle(float x, float y, float r)
    {
        var path = new SKPath();
        path.AddCircle(x, y, r);
        return path;
    }
}
