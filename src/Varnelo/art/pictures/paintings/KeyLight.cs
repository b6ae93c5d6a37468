using SkiaSharp;

namespace Varnelo.Art.Pictures.Paintings;

/// <summary>
/// The picture's key light, falling from the top left: a lift at that corner fading through the
/// middle to a warm shade at the far one. Besides the mood, it keeps mirror-image halves of a
/// symmetric subject from cutting into look-alike tiles.
/// </summary>
internal static class KeyLight
{
    public static void Paint(SKCanvas c, float strength)
    {
        byte a = (byte)Math.Clamp(255 * strength, 0, 255);
        float s = Sketch.Space;
        // Each half shades only its own side of the clear diagonal: half the gradient work of one full sweep.
        Half(c, $"0,0 {s},0 0,{s}", new SKPoint(0, 0), SKColors.White.WithAlpha(a));
        Half(c, $"{s},0 {s},{s} 0,{s}", new SKPoint(s, s), new SKColor(60, 36, 20, a));
    }

    static void Half(SKCanvas c, string corners, SKPoint corner, SKColor color)
    {
        using var half = Shapes.Poly(corners);
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateLinearGradient(corner, new SKPoint(Sketch.Space / 2, Sketch.Space / 2),
            new[] { color, color.WithAlpha(0) }, SKShaderTileMode.Clamp);
        c.DrawPath(half, paint);
    }
}
