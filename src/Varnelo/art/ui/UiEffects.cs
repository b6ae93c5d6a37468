using SkiaSharp;
using static Varnelo.Art.Ui.UiPalette;

namespace Varnelo.Art.Ui;

/// <summary>The light behind a solved board, the burst stars and the tile particle.</summary>
static class UiEffects
{
    static readonly float[] CompletionLightStops = { 0f, 0.5f, 1f };
    static readonly float[] GlowStops = { 0f, 0.18f, 0.45f, 0.75f, 1f };
    static readonly float[] BurstStarStops = { 0f, 0.35f, 1f };
    static readonly float[] SparkleStops = { 0f, 0.4f, 1f };

    /// <summary>A soft warm radial glow with faint rays; fully transparent at its edge.</summary>
    public static void CompletionLight(SKCanvas canvas, float w, float h)
    {
        var c = new SKPoint(w / 2, h / 2);
        float r = Math.Min(w, h) / 2f;
        using (var rays = new SKPath())
        {
            const int count = 16;
            for (int i = 0; i < count; i++)
            {
                float a0 = (i * 360f / count - 4f) * MathF.PI / 180f, a1 = (i * 360f / count + 4f) * MathF.PI / 180f;
                rays.MoveTo(c);
                rays.LineTo(c.X + r * MathF.Cos(a0), c.Y + r * MathF.Sin(a0));
                rays.LineTo(c.X + r * MathF.Cos(a1), c.Y + r * MathF.Sin(a1));
                rays.Close();
            }
            using var paint = UiDraw.Fill(UiDraw.Radial(c, r, new[] { Alpha(GoldLight, 0.5f), Alpha(GoldLight, 0.18f), Alpha(GoldLight, 0f) }, CompletionLightStops));
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.02f);
            canvas.DrawPath(rays, paint);
        }
        using var glow = UiDraw.Fill(UiDraw.Radial(c, r, new[]
        {
            Alpha(SKColors.White, 0.95f), Alpha(Ivory, 0.75f), Alpha(GoldLight, 0.35f), Alpha(GoldLight, 0.1f), Alpha(GoldLight, 0f),
        }, GlowStops));
        canvas.DrawCircle(c, r, glow);
    }

    /// <summary>A small bright star for the bursts: a gold star with a white heart and a halo.</summary>
    public static void BurstStar(SKCanvas canvas, float w, float h)
    {
        var c = new SKPoint(w / 2, h / 2);
        float r = Math.Min(w, h) / 2f;
        UiDraw.Glow(canvas, c, r, GoldLight, 0.55f);
        using var star = UiDraw.Star(c, r * 0.72f, r * 0.32f);
        using var fill = UiDraw.Fill(UiDraw.Radial(c, r * 0.72f, new[] { SKColors.White, GoldLight, Gold }, BurstStarStops));
        fill.PathEffect = SKPathEffect.CreateCorner(r * 0.06f);
        canvas.DrawPath(star, fill);
    }

    /// <summary>A four-pointed glint for sparkles around the particles and the celebrations.</summary>
    public static void Sparkle(SKCanvas canvas, float w, float h)
    {
        var c = new SKPoint(w / 2, h / 2);
        float r = Math.Min(w, h) / 2f;
        UiDraw.Glow(canvas, c, r * 0.8f, SKColors.White, 0.5f);
        using var star = UiDraw.Star(c, r, r * 0.18f, 4);
        using var fill = UiDraw.Fill(UiDraw.Radial(c, r, new[] { SKColors.White, Alpha(GoldLight, 0.9f), Alpha(Gold, 0.6f) }, SparkleStops));
        canvas.DrawPath(star, fill);
    }

    /// <summary>The tile particle: a tiny gilt-edged ivory tile with a spark, thrown when a tile comes home.</summary>
    public static void TileChip(SKCanvas canvas, float w, float h)
    {
        float s = Math.Min(w, h);
        var outer = UiDraw.Round(s * 0.14f, s * 0.12f, s * 0.86f, s * 0.84f, s * 0.12f);
        UiDraw.Shadow(canvas, outer, s * 0.03f, s * 0.04f, 0.35f);
        UiDraw.GiltRim(canvas, outer, s * 0.07f);
        var face = UiDraw.Inset(outer, s * 0.07f);
        UiDraw.Face(canvas, face, Ivory, Cream, Parchment);
        using var star = UiDraw.Star(new SKPoint(s / 2, s * 0.48f), s * 0.2f, s * 0.09f);
        using var gold = UiDraw.Fill(Gold);
        canvas.DrawPath(star, gold);
    }
}
