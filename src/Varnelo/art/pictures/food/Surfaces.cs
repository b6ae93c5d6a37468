/*
 * Paints full-picture grounds on a 1000 by 1000 canvas for other artwork to stand on. Each method
 * works alone: it covers the canvas with a base tone, then lays thinner marks over it at places
 * drawn from the caller's ArtRandom. Nothing is kept between calls, and because the base hides
 * what was there before, a surface has to be painted first.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using Varnelo.Art.Pictures.Paintings;
using static Varnelo.Art.Pictures.Paintings.Shapes;

namespace Varnelo.Art.Pictures.Food;

/// <summary>What the dishes stand on, seen from above: wood, cloth, marble, slate, lit from the top left.</summary>
internal static class Surfaces
{
    /// <summary>Planks running across the picture with grain lines and knots.</summary>
    public static void Wood(SKCanvas c, ArtRandom rng, uint tone, bool vertical = false, int planks = 5)
    {
        var baseColor = Hex(tone);
        float w = 1000f / planks;
        c.DrawColor(Tint.Darker(baseColor, 0.5f));
        c.Save();
        // Turning about the centre pushes the corners outward: at 24 degrees the picture needs
        // wood from about -160 to 1160. Save and Restore keep the turn off whatever is drawn next.
        c.RotateDegrees((vertical ? 90 : 0) + rng.Range(14f, 24f) * (rng.Chance(0.5f) ? 1 : -1), 500, 500);
        // Two spare planks on either side fill the turned corners. With 5 planks w is 200 and they
        // span -400 to 1400; above 12 planks the spare 2 * w falls below 160 and the dark base can
        // show.
        for (int i = -2; i < planks + 2; i++)
        {
            var plank = Tint.Jitter(baseColor, rng, 0.6f);
            using (var p = Rect(-300, i * w, 1600, w)) Linear(c, p, -300, 0, 1300, 0, Tint.Lighter(plank, 0.05f), Tint.Darker(plank, 0.1f));
            for (int k = 0; k < 7; k++)
            {
                float y = i * w + rng.Range(4, w - 4), amp = rng.Range(2, 8);
                using var grain = Curve($"-300,{y} 100,{y - amp} 400,{y + amp} 700,{y - amp} 1000,{y + amp * 0.5f} 1300,{y}");
                Stroke(c, grain, Tint.Darker(plank, rng.Range(0.12f, 0.25f)).WithAlpha(110), rng.Range(1.5f, 3.5f));
            }
            if (rng.Chance(0.6f)) Oval(c, rng.Range(0, 1000), i * w + w / 2, rng.Range(14, 26), rng.Range(7, 11), Tint.Darker(plank, 0.35f).WithAlpha(160));
            Line(c, -300, i * w, 1300, i * w, Tint.Darker(plank, 0.55f), 4);
        }
        c.Restore();
    }

    /// <summary>A checked cotton cloth with soft folds.</summary>
    public static void Gingham(SKCanvas c, ArtRandom rng, uint color, float check = 62)
    {
        Sky(c, Hex(0xFBF8F2), Hex(0xF2EEE6));
        var band = Hex(color).WithAlpha(110);
        // Where these columns cross the rows below, two half-clear layers add up to the darker
        // squares. check must be above zero, or x would not advance and the loop would not end.
        for (float x = 0; x < 1000; x += check * 2) { using var r = Rect(x, 0, check, 1000); Fill(c, r, band); }
        for (float y = 0; y < 1000; y += check * 2) { using var r = Rect(0, y, 1000, check); Fill(c, r, band); }
        for (int i = 0; i < 5; i++)
        {
            float y = rng.Range(0, 1000);
            using var fold = Rect(0, y, 1000, rng.Range(40, 90));
            Linear(c, fold, 0, y, 0, y + 90, SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(28), SKColors.White.WithAlpha(30), SKColors.White.WithAlpha(0));
        }
    }

    /// <summary>White marble with grey veins.</summary>
    public static void Marble(SKCanvas c, ArtRandom rng, uint tone = 0xF2F0EC)
    {
        Sky(c, Hex(tone), Tint.Darker(Hex(tone), 0.06f));
        for (int i = 0; i < 9; i++)
        {
            float x = rng.Range(-200, 1000), y = rng.Range(-100, 1000);
            // The x offsets come from ranges that do not overlap, so a vein runs rightward without
            // doubling back.
            using var vein = Curve($"{x},{y} {x + rng.Range(100, 250)},{y + rng.Range(-80, 120)} {x + rng.Range(300, 500)},{y + rng.Range(-40, 200)} {x + rng.Range(600, 900)},{y + rng.Range(0, 300)}");
            Stroke(c, vein, Hex(0x8A8A90).WithAlpha((byte)rng.Range(40, 110)), rng.Range(1.5f, 5f));
        }
    }

    /// <summary>A plain painted or linen ground in one hue, with a soft light falling across it.</summary>
    public static void Plain(SKCanvas c, ArtRandom rng, uint light, uint dark)
    {
        using (var all = Rect(0, 0, 1000, 1000)) Linear(c, all, 0, 0, 1000, 1000, Hex(light), Hex(dark));
        for (int i = 0; i < 40; i++)
        {
            float y = rng.Range(-200, 1200);
            Line(c, 0, y, 1000, y + rng.Range(-300, 300), Tint.Darker(Hex(dark), 0.12f).WithAlpha(50), rng.Range(1, 3));
        }
        Dapple.Scatter(c, rng, new SKRect(0, 0, 1000, 1000), 30, 0.12f, 40, 120);
    }
}
