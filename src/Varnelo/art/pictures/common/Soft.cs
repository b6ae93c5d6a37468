using SkiaSharp;

namespace Varnelo.Art.Pictures.Common;

/// <summary>
/// Soft-edged shapes drawn with gradients instead of blur filters: the same look as a blurred fill
/// for a fraction of the cost, which matters for large shadows and glows.
/// </summary>
public static class Soft
{
    /// <summary>An oval whose edge fades over about ±2 <paramref name="sigma"/>, like a Gaussian-blurred fill.</summary>
    public static void Oval(SKCanvas canvas, float cx, float cy, float rx, float ry, SKColor color, float sigma)
    {
        rx = MathF.Abs(rx);
        ry = MathF.Abs(ry);
        float spread = 2f * MathF.Max(sigma, 0.01f);
        float outer = rx + spread;
        float inner = MathF.Max(0f, rx - spread) / outer, edge = rx / outer;
        // A shape smaller than its blur never reaches full strength.
        float peak = Math.Clamp(rx / spread, 0.2f, 1f);
        var full = color.WithAlpha((byte)(color.Alpha * peak));
        var half = color.WithAlpha((byte)(color.Alpha * peak * 0.5f));
        var matrix = SKMatrix.CreateScale(1f, (ry + spread) / outer, cx, cy);
        var center = new SKPoint(cx, cy);
        // Once the shape is at least as wide as its blur the fade is one straight ramp from the inner
        // radius out, which a two-colour gradient between two circles draws at two thirds of the cost.
        using var shader = rx >= spread
            ? SKShader.CreateTwoPointConicalGradient(center, inner * outer, center, outer,
                new[] { full, color.WithAlpha(0) }, null, SKShaderTileMode.Clamp, matrix)
            : SKShader.CreateRadialGradient(center, outer,
                new[] { full, half, color.WithAlpha(0) }, new[] { 0f, edge, 1f }, SKShaderTileMode.Clamp, matrix);
        // The fade reaches nothing at the oval's edge, so smoothing that edge would be wasted work.
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawOval(cx, cy, outer, ry + spread, paint);
    }
}
