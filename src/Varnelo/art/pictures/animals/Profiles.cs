/*
 * Draws a side-view head from back to front, so the order of the calls decides what hides what.
 * Upright and rabbit ears come first and have their bases covered by the head, while hanging ears
 * are laid over it afterwards. Skull and muzzle are merged into one outline before Fur paints it,
 * and the eye, nose, mouth and whiskers go on top. The nose position is the anchor for the fur
 * direction, the muzzle colour and the mouth.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;

namespace Varnelo.Art.Pictures.Animals;

/// <summary>Side-view heads, facing right (the painter mirrors them for <see cref="Animal.Flip"/>).</summary>
static class Profiles
{
    /// <summary>
    /// Species is tested before ear type, so a rabbit gets rabbit ears unless its Ears value is
    /// floppy-like or not.
    /// </summary>
    public static void Head(SKCanvas canvas, Animal a, ArtRandom rng, float hair)
    {
        canvas.Save();
        canvas.RotateDegrees(a.Tilt, 0, 40);
        bool rabbit = a.Species == Species.Rabbit, cat = a.Species == Species.Cat;
        if (rabbit) RabbitEar(canvas, a, rng, hair);
        else if (a.Ears is Ears.Pointed or Ears.Tufted) PointedEar(canvas, a, rng, hair);

        using var head = new SKPath();
        using var skull = new SKPath();
        skull.AddOval(Markings.Oval(-10, -5, rabbit ? 88 : 82, rabbit ? 68 : 74));
        using var muzzle = new SKPath();
        if (cat) muzzle.AddOval(Markings.Oval(62, 24, 34, 30));
        else if (rabbit) muzzle.AddOval(Markings.Oval(60, 16, 38, 38));
        else
        {
            muzzle.MoveTo(0, -30);
            muzzle.CubicTo(50, -30, 70, -14, 110 * a.Muzzle + 14, -6);
            muzzle.CubicTo(140 * a.Muzzle, 0, 134 * a.Muzzle, 50, 110 * a.Muzzle, 56);
            muzzle.CubicTo(80, 62, 30, 66, 0, 60);
            muzzle.Close();
        }
        // One merged outline keeps Fur.Rim from growing tufts along the seam inside the head. Op
        // gives null when it fails, and the skull alone is then used.
        using var joined = skull.Op(muzzle, SKPathOp.Union);
        head.AddPath(joined ?? skull);
        // Sits just inside the front of the outline: for a dog with Muzzle 1 this is 130, where
        // the muzzle curve reaches about 132.
        float noseX = cat ? 92 : rabbit ? 94 : 128 * a.Muzzle + 2, noseY = cat ? 16 : rabbit ? 8 : 10;
        // Rooting the fur at the nose makes strands and tufts sweep back over the head.
        Fur.Part(canvas, head, a.Coat.Base, rng, new SKPoint(noseX, noseY), hair * 0.8f, c =>
        {
            if (a.Coat.CreamFace || a.Coat.Pattern is Pattern.Mask or Pattern.Tuxedo or Pattern.Saddle)
            {
                Soft.Oval(c, noseX - 40, noseY + 40, 60, 26, Tint.Alpha(a.Coat.Cream, 0.95f), 10);
            }
            if (a.Coat.Pattern is Pattern.Spots or Pattern.Patches or Pattern.DutchBand)
            {
                // A coat with no marking colour set falls back to its base colour.
                Soft.Oval(c, -40, -20, 40, 34, a.Coat.Marking == default ? a.Coat.Base : a.Coat.Marking, 2);
            }
            Soft.Oval(c, 10, 70, 90, 18, new SKColor(30, 15, 5, 60), 12);
        }, rimAmount: 1.1f, lightX: 0.6f, lightY: 0.2f);

        if (!rabbit && a.Ears is not (Ears.Pointed or Ears.Tufted)) FloppyEar(canvas, a, rng, hair);

        // The eye seen from the side: an almond with the iris toward the front.
        float ex = cat ? 38 : rabbit ? 18 : 30, ey = cat ? -12 : -16, er = (cat ? 14 : rabbit ? 15 : 12) * a.EyeSize;
        // Works on a copy, so the animal keeps its own gaze; the sideways part is fixed toward the
        // front and only the vertical part is kept.
        var look = a with { Gaze = new SKPoint(0.6f, a.Gaze.Y) };
        Features.Eye(canvas, look, ex, ey, er, right: true);
        Features.Nose(canvas, a, noseX - 6, noseY, rabbit || cat ? 14 : 22);
        using var mouth = Brush.Stroke(new SKColor(50, 30, 26, 220), 2.6f);
        using var line = new SKPath();
        line.MoveTo(noseX - 4, noseY + 10);
        line.QuadTo(noseX - 8, noseY + 24, noseX - (rabbit ? 22 : 32), noseY + (rabbit ? 28 : 34));
        canvas.DrawPath(line, mouth);
        if (a.Mouth == Mouth.Tongue || a.Mouth == Mouth.Smile)
        {
            using var tongue = Brush.Fill(new SKColor(232, 118, 128));
            canvas.DrawOval(noseX - 30, noseY + 50, 14, 18, tongue);
        }
        if (a.Species != Species.Dog)
        {
            using var whisk = Brush.Stroke(new SKColor(255, 255, 255, 200), 1.3f);
            // Starts are 5 apart and ends 14 apart, so the whiskers fan out: the first rises 12
            // units and the last drops 6.
            for (int k = 0; k < 3; k++) canvas.DrawLine(noseX - 14, noseY + 16 + k * 5, noseX + 70, noseY + 4 + k * 14, whisk);
        }
        canvas.Restore();
    }

    /// <summary>
    /// Ear size moves only the upper points. The two base corners stay inside the skull, so the
    /// head covers them at any size.
    /// </summary>
    static void PointedEar(SKCanvas canvas, Animal a, ArtRandom rng, float hair)
    {
        using var ear = new SKPath();
        float k = a.EarSize;
        ear.MoveTo(-70, -40);
        ear.QuadTo(-70, -110 * k, -40, -150 * k);
        ear.QuadTo(-10, -100 * k, 10, -62);
        ear.Close();
        Fur.Part(canvas, ear, a.Coat.Base, rng, new SKPoint(-30, -50), hair * 0.6f, rimAmount: 0.6f);
        Soft.Oval(canvas, -35, -90 * k, 14, 34 * k, new SKColor(200, 130, 120, 170), 5);
    }

    static void FloppyEar(SKCanvas canvas, Animal a, ArtRandom rng, float hair)
    {
        using var ear = new SKPath();
        float k = a.EarSize;
        ear.MoveTo(-30, -70);
        ear.CubicTo(-100, -70, -110, 10, -90, 40 + 60 * k);
        ear.CubicTo(-60, 60 + 70 * k, -30, 30 + 40 * k, -20, -10);
        ear.Close();
        // The offset shadow goes down before the ear, leaving a dark edge on the head that lifts
        // the ear off it.
        using (var drop = Brush.Soft(new SKColor(20, 10, 5, 80), 10))
        {
            canvas.Save();
            canvas.Translate(8, 6);
            canvas.DrawPath(ear, drop);
            canvas.Restore();
        }
        Fur.Part(canvas, ear, Tint.Darker(a.Coat.Pattern == Pattern.Spots ? a.Coat.Marking : a.Coat.Base, 0.08f), rng, new SKPoint(-30, -70), hair, rimAmount: 0.8f);
    }

    static void RabbitEar(SKCanvas canvas, Animal a, ArtRandom rng, float hair)
    {
        canvas.Save();
        // A negative angle turns the ear counterclockwise, which leans it back from a face looking
        // right.
        canvas.RotateDegrees(-28, -30, -50);
        using var ear = new SKPath();
        float top = -60 - 190 * a.EarSize;
        ear.MoveTo(-55, -40);
        ear.CubicTo(-70, -110, -60, top + 10, -30, top);
        ear.CubicTo(0, top + 10, 10, -110, -5, -40);
        ear.Close();
        var tone = a.Coat.Pattern is Pattern.DutchBand or Pattern.Patches ? a.Coat.Marking : a.Coat.Base;
        Fur.Part(canvas, ear, tone, rng, new SKPoint(-30, -40), hair * 0.5f, rimAmount: 0.5f);
        // Top is negative, hence the minus in the radius: at ear size 1 it is -250, giving a
        // centre of -157.5 and a radius of 87.5.
        Soft.Oval(canvas, -28, top * 0.55f - 20, 12, -top * 0.35f, new SKColor(230, 160, 150, 150), 6);
        canvas.Restore();
    }
}
