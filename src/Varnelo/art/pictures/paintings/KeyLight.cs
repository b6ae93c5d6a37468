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
        using var paint = new SKPaint();
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(Sketch.Space, Sketch.Space * 0.8f),
            new[] { SKColors.White.WithAlpha(a), SKColors.White.WithAlpha(0), new SKColor(60, 36, 20, a) }, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, Sketch.Space, Sketch.Space, paint);
    }
}
