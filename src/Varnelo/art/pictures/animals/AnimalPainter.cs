/*
 * Draws an animal back to front on a canvas moved and scaled to head units, so each step covers
 * part of what came before. Paint sets up that transform, lays down the shadow and body, then
 * either hands the head to Profiles or builds it with FrontHead inside a second, tilted transform.
 * FrontHead takes its outline from HeadShape and its feature positions from FaceLayout, which
 * keeps eyes, brows, nose, mouth and whiskers in step. One rng is passed through the fur, ears and
 * beard.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;

namespace Varnelo.Art.Pictures.Animals;

/// <summary>
/// Paints one <see cref="Animal"/>: ground shadow, tail, body, paws, ears, head, face and what it
/// wears. Everything is drawn in head units (head about 200 wide, centred at the origin) and
/// scaled into the picture.
/// </summary>
public static class AnimalPainter
{
    /// <summary>
    /// Paints <paramref name="a"/> with its head centred at (<paramref name="x"/>, <paramref name="y"/>) pixels,
    /// <paramref name="scale"/> pixels per head unit.
    /// </summary>
    public static void Paint(SKCanvas canvas, Animal a, float x, float y, float scale, ArtRandom rng)
    {
        canvas.Save();
        canvas.Translate(x, y);
        // A negative x scale mirrors everything drawn below, tilt included: with Flip set, a
        // positive Tilt turns the head anticlockwise in the picture.
        canvas.Scale(a.Flip ? -scale : scale, scale);
        float hair = 9f * a.Fluff;
        GroundShadow(canvas, a);
        Bodies.Paint(canvas, a, rng, hair);
        // Neckwear goes over the body but under the head, and outside the tilt, so it stays with
        // the body when the head leans.
        if (a.Wear.HasFlag(Wear.Scarf)) Wearables.Scarf(canvas, a, rng);
        if (a.Wear.HasFlag(Wear.Bell)) Wearables.Bell(canvas, a);
        if (a.Pose == Pose.Profile) Profiles.Head(canvas, a, rng, hair);
        else
        {
            canvas.Save();
            // The pivot lies 30 units below the head's centre, so the head leans from near the
            // chin. At 10 degrees a point at y = -92 swings about 21 units sideways. Glasses, bow
            // and crown share this transform and stay fixed to the head; the profile branch skips
            // both the tilt and these three.
            canvas.RotateDegrees(a.Tilt, 0, 30);
            FrontHead(canvas, a, rng, hair);
            if (a.Wear.HasFlag(Wear.Glasses)) Wearables.Glasses(canvas, a);
            if (a.Wear.HasFlag(Wear.Bow)) Wearables.Bow(canvas, a);
            if (a.Wear.HasFlag(Wear.Crown)) Wearables.Crown(canvas, a);
            canvas.Restore();
        }
        canvas.Restore();
    }

    static void GroundShadow(SKCanvas canvas, Animal a)
    {
        (float cx, float cy, float rx, float ry) = a.Pose switch
        {
            Pose.Sitting => (10f, 372f, 190f, 34f),
            Pose.Lying => (150f, 200f, 290f, 42f),
            Pose.Loaf => (60f, 222f, 230f, 36f),
            Pose.Upright => (0f, 345f, 150f, 28f),
            _ => (0f, 0f, 0f, 0f),
        };
        // Portrait and Profile get zero radii from the default case and so no shadow; their bodies
        // run down to y = 420 with a flat lower edge instead of resting on the ground.
        if (rx <= 0) return;
        Soft.Oval(canvas, cx, cy, rx, ry, new SKColor(30, 20, 10, 110), 18);
    }

    /// <summary>Where the face's parts sit for each species (front view).</summary>
    internal readonly record struct Layout(float EyeX, float EyeY, float EyeR, float NoseY, float NoseW, float MouthW);

    /// <summary>
    /// Width spreads the eyes apart but leaves heights alone, and EyeSize changes just the radius.
    /// Only the dog's nose and mouth follow Muzzle: at 0.8 they are 27.2 and 13.6 wide.
    /// </summary>
    internal static Layout FaceLayout(Animal a) => a.Species switch
    {
        Species.Cat => new(40 * a.Width, -6, 17 * a.EyeSize, 28, 17, 12),
        Species.Rabbit => new(50 * a.Width, -14, 15.5f * a.EyeSize, 26, 15, 9),
        _ => new(36 * a.Width, -16, 13.5f * a.EyeSize, 30, 34 * a.Muzzle, 17 * a.Muzzle),
    };

    /// <summary>
    /// Joins a cranium oval and a lower cheek oval into one outline, which the caller must dispose.
    /// </summary>
    internal static SKPath HeadShape(Animal a)
    {
        float w = a.Width;
        var cranium = new SKPath();
        var cheeks = new SKPath();
        switch (a.Species)
        {
            case Species.Cat:
                cranium.AddOval(Markings.Oval(0, -2, 98 * w, 80));
                cheeks.AddOval(Markings.Oval(0, 34, 94 * w, 52));
                break;
            case Species.Rabbit:
                cranium.AddOval(Markings.Oval(0, -6, 78 * w, 74));
                cheeks.AddOval(Markings.Oval(0, 30, 84 * w, 52));
                break;
            default:
                cranium.AddOval(Markings.Oval(0, -12, 90 * w, 80));
                // The floor of 0.85 stops a narrow muzzle from hollowing the cheeks: Muzzle 0.7
                // still gives a half width of 73.1 at Width 1, while 1.2 gives 103.2, wider than
                // the cranium's 90.
                cheeks.AddOval(Markings.Oval(0, 30, 86 * w * MathF.Max(0.85f, a.Muzzle), 60));
                break;
        }
        var head = cranium.Op(cheeks, SKPathOp.Union) ?? cranium;
        // If the union fails, cranium itself is returned, so it may be disposed only when a
        // separate path came back.
        if (!ReferenceEquals(head, cranium)) cranium.Dispose();
        cheeks.Dispose();
        return head;
    }

    /// <summary>
    /// Order matters here: rear ears and mane go under the head, front ears over it, and the
    /// features last so that fur can't cover them.
    /// </summary>
    static void FrontHead(SKCanvas canvas, Animal a, ArtRandom rng, float hair)
    {
        var coat = a.Coat;
        EarPainter.Behind(canvas, a, rng, hair);
        using var head = HeadShape(a);
        var l = FaceLayout(a);
        if (a.Species == Species.Rabbit && a.Fluff > 1.6f) EarPainter.Mane(canvas, a, rng, hair);
        Fur.Part(canvas, head, coat.Base, rng, new SKPoint(0, l.NoseY), hair * 0.8f, c =>
        {
            Markings.Face(c, a, rng);
            if (a.Beard) Beard(c, a, rng);
        }, rimAmount: 1.2f);
        EarPainter.Front(canvas, a, rng, hair);

        Features.Eye(canvas, a, -l.EyeX, l.EyeY, l.EyeR, right: false);
        Features.Eye(canvas, a, l.EyeX, l.EyeY, l.EyeR, right: true);
        if (a.Beard) Brows(canvas, a, l);
        if (a.Eyes == Eyes.Sad && a.Species == Species.Dog) SadBrows(canvas, a, l);
        // Cats and rabbits get a blush at any eye size, dogs only above 1.1, and then a fainter
        // one.
        if (a.Species != Species.Dog || a.EyeSize > 1.1f)
            Features.Blush(canvas, 0, l.NoseY + 12, l.EyeR * 1.2f, a.Species == Species.Dog ? 0.1f : 0.14f);
        if (a.Species == Species.Dog) MuzzleDots(canvas, a, l);
        Features.Nose(canvas, a, 0, l.NoseY, l.NoseW);
        Features.Mouth(canvas, a, 0, l.NoseY + l.NoseW * 0.3f, l.MouthW);
        if (a.Species != Species.Dog)
            Features.Whiskers(canvas, a, l.NoseY + 12, a.Species == Species.Cat ? 26 : 18, a.Species == Species.Cat ? 108 : 80, rng);
    }

    /// <summary>
    /// Sets three dots on each side, the middle one 6 units lower. At Muzzle 1 they sit at x = 18,
    /// 26 and 34, with y = 44, 50 and 44.
    /// </summary>
    static void MuzzleDots(SKCanvas canvas, Animal a, Layout l)
    {
        using var dot = Brush.Fill(Tint.Alpha(Tint.Darker(a.Coat.Base, 0.5f), 0.45f));
        for (int s = -1; s <= 1; s += 2)
            for (int k = 0; k < 3; k++)
                canvas.DrawCircle(s * (18 + k * 8) * a.Muzzle, l.NoseY + 14 + (k % 2) * 6, 1.6f, dot);
    }

    static void Beard(SKCanvas canvas, Animal a, ArtRandom rng)
    {
        // Schnauzer furnishings: a pale beard and moustache of long strands.
        var tone = a.Coat.Cream;
        Soft.Oval(canvas, 0, 62, 64, 44, Tint.Alpha(tone, 0.9f), 8);
        using var strands = new SKPath();
        for (int i = 0; i < 90; i++)
        {
            float x = rng.Range(-60, 60), y = rng.Range(30, 70);
            strands.MoveTo(x, y);
            strands.QuadTo(x * 1.1f, y + 18, x * 1.15f + rng.Range(-4, 4), y + rng.Range(26, 44));
        }
        using var lightP = Brush.Stroke(Tint.Alpha(Tint.Lighter(tone, 0.3f), 0.7f), 2.2f);
        using var darkP = Brush.Stroke(Tint.Alpha(Tint.Darker(tone, 0.35f), 0.45f), 1.6f);
        // The same strands are stroked twice, dark first and then light with a shift of (2, 1), so
        // a dark edge shows beside each pale hair.
        canvas.DrawPath(strands, darkP);
        canvas.Save();
        canvas.Translate(2, 1);
        canvas.DrawPath(strands, lightP);
        canvas.Restore();
    }

    static void Brows(SKCanvas canvas, Animal a, Layout l)
    {
        using var brow = new SKPath();
        for (int s = -1; s <= 1; s += 2)
            for (int k = 0; k < 9; k++)
            {
                // Nine hairs run from 16 units inside the eye's centre to 16 outside, x = 20 to 52
                // for a dog of Width 1. Multiplying by s mirrors them, and each tip sweeps 14
                // units outwards.
                float x = s * (l.EyeX - 16 + k * 4);
                brow.MoveTo(x, l.EyeY - l.EyeR - 8);
                brow.QuadTo(x + s * 6, l.EyeY - l.EyeR - 18, x + s * 14, l.EyeY - l.EyeR - 4 + k * 0.8f);
            }
        using var paint = Brush.Stroke(Tint.Alpha(a.Coat.Cream, 0.85f), 2.4f);
        canvas.DrawPath(brow, paint);
    }

    static void SadBrows(SKCanvas canvas, Animal a, Layout l)
    {
        using var paint = Brush.Stroke(Tint.Alpha(Tint.Darker(a.Coat.Base, 0.45f), 0.6f), 3.5f);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
        for (int s = -1; s <= 1; s += 2)
        {
            using var p = new SKPath();
            // The inner end is higher than the outer, which gives the worried slant: with a dog's
            // default eyes it falls from about y = -44 to -34.
            p.MoveTo(s * (l.EyeX - l.EyeR * 0.9f), l.EyeY - l.EyeR * 2.1f);
            p.QuadTo(s * l.EyeX, l.EyeY - l.EyeR * 1.9f, s * (l.EyeX + l.EyeR), l.EyeY - l.EyeR * 1.3f);
            canvas.DrawPath(p, paint);
        }
    }
}
