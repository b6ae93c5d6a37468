/*
 * Draws the parts of a face that carry expression, as independent calls that take a position and a
 * size from the caller. Eye resolves the mood first, then layers socket shadow, clipped eyeball,
 * lid, rim and highlights, with EyeShape, Lid and ClosedArc as its helpers. Nose and Mouth are
 * linked only through the caller, which passes the nose's bottom on as the mouth's start. Luma
 * supplies the brightness limits that swap inks and tones on dark coats, and EarPainter uses it as
 * well. Apart from constant colours and gradient stops nothing is kept between calls.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;

namespace Varnelo.Art.Pictures.Animals;

/// <summary>Eyes, noses, mouths and whiskers, in head units.</summary>
static class Features
{
    /// <summary>
    /// Stop arrays must have as many entries as the colour array they are paired with, three in
    /// each gradient here.
    /// </summary>
    static readonly float[] IrisStops = { 0f, 0.55f, 1f };
    static readonly float[] WideIrisStops = { 0f, 0.5f, 1f };
    static readonly float[] NoseStops = { 0f, 0.5f, 1f };

    static readonly SKColor Ink = new(26, 16, 12);
    static readonly SKColor MouthDark = new(70, 24, 26);
    static readonly SKColor Tongue = new(232, 118, 128);

    /// <summary>One eye centred at (x, y) of radius r; <paramref name="right"/> is the animal's left (picture right).</summary>
    public static void Eye(SKCanvas canvas, Animal a, float x, float y, float r, bool right)
    {
        var state = a.Eyes;
        // A wink is resolved per eye into a local state: the picture-right eye closes happily and
        // the other stays open, so the code below never meets Wink.
        if (state == Eyes.Wink && right) state = Eyes.Happy;
        else if (state == Eyes.Wink) state = Eyes.Open;
        float side = right ? 1 : -1;
        // Closed eyes return here, before the shadow, iris and highlights, so gaze and iris colour
        // have no effect on them.
        switch (state)
        {
            case Eyes.Sleepy: ClosedArc(canvas, x, y, r, down: true, a); return;
            case Eyes.Happy: ClosedArc(canvas, x, y, r, down: false, a); return;
        }
        // Enlarges the local radius before anything is measured from it, so the shadow, outline,
        // pupil and highlights grow together.
        if (state == Eyes.Surprised) r *= 1.2f;
        // Socket shadow so the eye sits in the face.
        Soft.Oval(canvas, x, y + r * 0.05f, r * 1.18f, r * 1.08f, Tint.Alpha(Ink, 0.35f), r * 0.25f);

        using var shape = EyeShape(a.Species, x, y, r, side);
        canvas.Save();
        // The iris is nearly as large as the eye and moves with the gaze, and the lid is wider
        // than the eye; the clip trims both to the opening.
        canvas.ClipPath(shape, antialias: true);
        // A gaze of 1 on an axis moves the iris by 0.42 r, and 0 centres it.
        var gaze = new SKPoint(x + a.Gaze.X * r * 0.42f, y + a.Gaze.Y * r * 0.42f);
        if (a.Species == Species.Cat)
        {
            using (var white = Brush.Fill(new SKColor(236, 232, 214))) canvas.DrawPath(shape, white);
            float ir = r * 0.98f;
            using (var iris = Brush.Shaded(Gradient.Radial(gaze, ir, new[] { Tint.Lighter(a.Iris, 0.45f), a.Iris, Tint.Darker(a.Iris, 0.45f) }, IrisStops)))
                canvas.DrawCircle(gaze, ir, iris);
            // Fine radial fibres give the iris depth.
            using (var fibres = Brush.Stroke(Tint.Alpha(Tint.Darker(a.Iris, 0.4f), 0.35f), r * 0.05f))
                for (int k = 0; k < 18; k++)
                {
                    // Spaces the fibres 20 degrees apart; they run from 0.35 to 0.9 of the iris
                    // radius, clear of its edge.
                    float ang = k * MathF.Tau / 18;
                    canvas.DrawLine(gaze.X + MathF.Cos(ang) * ir * 0.35f, gaze.Y + MathF.Sin(ang) * ir * 0.35f, gaze.X + MathF.Cos(ang) * ir * 0.9f, gaze.Y + MathF.Sin(ang) * ir * 0.9f, fibres);
                }
            // This is the half-width of the slit; its half-height stays at 0.86 r. Mood wins over
            // eye size: at r = 20 a fierce eye gets 2.8 and an ordinary adult 6, while a kitten,
            // whose eye size of 1.25 exceeds 1.1, gets 10.
            float pw = state switch { Eyes.Surprised => 0.62f, Eyes.Fierce => 0.14f, _ => a.EyeSize > 1.1f ? 0.5f : 0.3f };
            using var pupil = Brush.Fill(new SKColor(12, 8, 8));
            canvas.DrawOval(gaze.X, gaze.Y, r * pw, r * 0.86f, pupil);
        }
        else
        {
            using (var white = Brush.Fill(new SKColor(240, 234, 226))) canvas.DrawPath(shape, white);
            // Normally the iris slightly exceeds the eye, so no white shows with a centred gaze.
            // When surprised it shrinks to 0.72 of the enlarged radius and white appears all
            // round.
            float ir = state == Eyes.Surprised ? r * 0.72f : r * 1.02f;
            // The gradient is centred below the iris centre, so the lower part glows and the top
            // falls dark, as under a lid.
            using (var iris = Brush.Shaded(Gradient.Radial(new SKPoint(gaze.X, gaze.Y + ir * 0.35f), ir * 1.2f,
                       new[] { Tint.Lighter(a.Iris, 0.3f), a.Iris, Tint.Darker(a.Iris, 0.55f) }, WideIrisStops)))
                canvas.DrawCircle(gaze, ir, iris);
            using var pupil = Brush.Fill(new SKColor(10, 6, 5));
            canvas.DrawCircle(gaze, ir * (state == Eyes.Surprised ? 0.5f : 0.58f), pupil);
        }
        // Upper lid shadow.
        Soft.Oval(canvas, x, y - r * 1.05f, r * 1.3f, r * 0.5f, Tint.Alpha(Ink, 0.45f), r * 0.2f);
        // Runs before Restore so the clip still holds, and after the iris so the lid covers it.
        Lid(canvas, a, x, y, r, side, state);
        canvas.Restore();

        // Stroked after the clip is lifted; inside it the outer half of the line would be cut
        // away.
        using (var rim = Brush.Stroke(Tint.Alpha(Ink, 0.9f), r * 0.16f)) canvas.DrawPath(shape, rim);
        if (state is not Eyes.Bored)
        {
            using var glint = Brush.Fill(new SKColor(255, 255, 255, 235));
            // The main highlight follows the gaze at 0.2 r, less than half the iris movement, and
            // the small one below stays put, so they read as reflections on the surface.
            float gx = x - r * 0.32f + a.Gaze.X * r * 0.2f, gy = y - r * 0.38f + a.Gaze.Y * r * 0.2f;
            canvas.DrawOval(gx, gy, r * 0.24f, r * 0.2f, glint);
            using var small = Brush.Fill(new SKColor(255, 255, 255, 150));
            canvas.DrawCircle(x + r * 0.34f, y + r * 0.32f, r * 0.1f, small);
        }
    }

    /// <summary>
    /// Returns a new path that the caller must dispose; Eye uses it for the clip, the white and the
    /// rim, so the three always match.
    /// </summary>
    static SKPath EyeShape(Species species, float x, float y, float r, float side)
    {
        var p = new SKPath();
        if (species == Species.Cat)
        {
            // Almond, the outer corner a little higher.
            float lift = r * 0.16f;
            // The side factor puts the inner corner towards the nose. It sits 0.064 r below centre
            // and the outer one 0.16 r above, which gives the slant.
            p.MoveTo(x - side * r * 1.25f, y + lift * 0.4f);
            p.CubicTo(x - side * r * 0.9f, y - r * 1.15f, x + side * r * 0.8f, y - r * 1.2f, x + side * r * 1.25f, y - lift);
            p.CubicTo(x + side * r * 0.9f, y + r * 1.05f, x - side * r * 0.8f, y + r * 1.1f, x - side * r * 1.25f, y + lift * 0.4f);
            p.Close();
        }
        else p.AddOval(new SKRect(x - r, y - r * 0.94f, x + r, y + r * 0.94f));
        return p;
    }

    /// <summary>The fur-coloured upper lid that makes an eye bored, sad or fierce.</summary>
    static void Lid(SKCanvas canvas, Animal a, float x, float y, float r, float side, Eyes state)
    {
        if (state is not (Eyes.Bored or Eyes.Sad or Eyes.Fierce)) return;
        using var lid = new SKPath();
        // Heights of the lid edge at the inner (nose-side) and outer corners.
        (float inner, float outer) = state switch
        {
            Eyes.Bored => (-0.05f, -0.05f),
            Eyes.Sad => (-0.75f, 0.1f),
            _ => (0.05f, -0.7f),
        };
        // The lid reaches 1.4 r each way, past the cat eye's 1.25 r, so its vertical sides stay
        // outside the clip.
        float xi = x - side * r * 1.4f, xo = x + side * r * 1.4f;
        lid.MoveTo(xi, y - r * 2);
        lid.LineTo(xi, y + inner * r);
        // The control point sits 0.12 r below the mean of the two corners, so the edge sags a
        // little. For a bored eye the corners at -0.05 r give a middle at about 0.01 r, which
        // covers the upper half.
        lid.QuadTo(x, y + (inner + outer) * 0.5f * r + r * 0.12f, xo, y + outer * r);
        lid.LineTo(xo, y - r * 2);
        lid.Close();
        // Animals with points have a face in the marking colour, so a base-coloured lid would
        // stand out.
        var tone = a.Coat.Pattern == Pattern.Points ? a.Coat.Marking : a.Coat.Base;
        using var fill = Brush.Shaded(Gradient.Linear(new SKPoint(x, y - r), new SKPoint(x, y + r * 0.2f), new[] { Tint.Darker(tone, 0.05f), Tint.Darker(tone, 0.35f) }));
        canvas.DrawPath(lid, fill);
        using var edge = new SKPath();
        // Repeats only the lower curve of the lid, so the dark line leaves out its sides and top.
        // It has to be kept equal to the curve above.
        edge.MoveTo(xi, y + inner * r);
        edge.QuadTo(x, y + (inner + outer) * 0.5f * r + r * 0.12f, xo, y + outer * r);
        using var line = Brush.Stroke(Ink, r * 0.2f);
        canvas.DrawPath(edge, line);
    }

    static void ClosedArc(SKCanvas canvas, float x, float y, float r, bool down, Animal a)
    {
        using var p = new SKPath();
        // A quadratic curve reaches half its control offset, so with the 1.3 factor a sleeping lid
        // dips about 0.36 r below y. A happy one starts 0.25 r lower and peaks about 0.24 r above
        // y.
        float bend = down ? r * 0.55f : -r * 0.75f;
        float yy = down ? y : y + r * 0.25f;
        p.MoveTo(x - r * 1.05f, yy);
        p.QuadTo(x, yy + bend * 1.3f, x + r * 1.05f, yy);
        using var shadow = Brush.Stroke(Tint.Alpha(Ink, 0.25f), r * 0.6f);
        shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.2f);
        canvas.DrawPath(p, shadow);
        using var line = Brush.Stroke(Ink, r * 0.2f);
        canvas.DrawPath(p, line);
        if (down)
        {
            // Lashes on the sleeping lid.
            using var lashes = new SKPath();
            for (int k = -1; k <= 1; k++)
            {
                float t = 0.5f + k * 0.28f;
                float px = x - r * 1.05f + t * 2.1f * r;
                // Evaluates the lid curve at t so the lashes start on it: the middle one at 0.3575
                // r below the ends, the outer two, at t = 0.22 and 0.78, at about 0.245 r.
                // Changing the bend above means changing this too.
                float py = yy + 2 * t * (1 - t) * bend * 1.3f;
                lashes.MoveTo(px, py);
                lashes.LineTo(px + k * r * 0.18f, py + r * 0.3f);
            }
            using var lp = Brush.Stroke(Ink, r * 0.11f);
            canvas.DrawPath(lashes, lp);
        }
    }

    /// <summary>Nose centred at (x, y), width w.</summary>
    public static void Nose(SKCanvas canvas, Animal a, float x, float y, float w)
    {
        bool dog = a.Species == Species.Dog;
        // A dog's nose is dark whatever its coat; other animals get a dark one only when the base
        // luma is below 0.3.
        var dark = dog || Luma(a.Coat.Base) < 0.3f ? new SKColor(34, 26, 26) : new SKColor(214, 120, 126);
        // Overrides both choices above for non-dogs with points, while a dog with points keeps the
        // dark nose.
        if (!dog && a.Coat.Pattern == Pattern.Points) dark = new SKColor(110, 84, 86);
        float h = dog ? w * 0.68f : w * 0.62f;
        using var p = new SKPath();
        // The outline's lowest point is 0.5 h below y: for a dog nose of width 40, h is 27.2 and
        // the bottom lies 13.6 under the centre, which is where Mouth should start.
        p.MoveTo(x - w * 0.5f, y - h * 0.4f);
        p.QuadTo(x, y - h * 0.75f, x + w * 0.5f, y - h * 0.4f);
        p.QuadTo(x + w * 0.58f, y + h * 0.05f, x + w * 0.12f, y + h * 0.45f);
        p.QuadTo(x, y + h * 0.55f, x - w * 0.12f, y + h * 0.45f);
        p.QuadTo(x - w * 0.58f, y + h * 0.05f, x - w * 0.5f, y - h * 0.4f);
        p.Close();
        using (var fill = Brush.Shaded(Gradient.Radial(new SKPoint(x - w * 0.1f, y - h * 0.3f), w * 0.8f,
                   new[] { Tint.Lighter(dark, 0.3f), dark, Tint.Darker(dark, 0.4f) }, NoseStops)))
            canvas.DrawPath(p, fill);
        if (dog)
        {
            using var nostril = Brush.Fill(new SKColor(8, 5, 5));
            canvas.DrawOval(x - w * 0.22f, y + h * 0.02f, w * 0.1f, h * 0.12f, nostril);
            canvas.DrawOval(x + w * 0.22f, y + h * 0.02f, w * 0.1f, h * 0.12f, nostril);
        }
        Soft.Oval(canvas, x - w * 0.12f, y - h * 0.32f, w * 0.16f, h * 0.1f, new SKColor(255, 255, 255, 120), w * 0.06f);
    }

    /// <summary>The mouth under a nose whose bottom is at (x, y); <paramref name="w"/> is the half-width of the lips.</summary>
    public static void Mouth(SKCanvas canvas, Animal a, float x, float y, float w)
    {
        float lineW = a.Species == Species.Dog ? 3.2f : 2.4f;
        // On a dark coat the normal brown line would vanish, so non-dogs get a lighter one.
        var ink = Luma(a.Coat.Base) < 0.25f && a.Species != Species.Dog ? new SKColor(120, 90, 90) : new SKColor(50, 30, 26);
        using var line = Brush.Stroke(Tint.Alpha(ink, 0.9f), lineW);
        float drop = a.Species == Species.Dog ? w * 0.55f : w * 0.45f;
        switch (a.Mouth)
        {
            // A smile opens the mouth only for a dog. For other animals it fails the condition and
            // falls through to the closed mouth below, while a tongue opens it for any species.
            case Animals.Mouth.Smile when a.Species == Species.Dog:
            case Animals.Mouth.Tongue:
            {
                using var open = new SKPath();
                float top = y + drop * 0.7f;
                float depth = a.Mouth == Animals.Mouth.Tongue ? w * 1.3f : w * 0.9f;
                open.MoveTo(x - w * 1.2f, top - w * 0.15f);
                open.QuadTo(x, top + w * 0.15f, x + w * 1.2f, top - w * 0.15f);
                open.CubicTo(x + w * 1.0f, top + depth, x - w * 1.0f, top + depth, x - w * 1.2f, top - w * 0.15f);
                open.Close();
                using (var fill = Brush.Fill(MouthDark)) canvas.DrawPath(open, fill);
                canvas.Save();
                // Keeps the inner tongue within the lips. The clip is lifted before the hanging
                // tongue, which has to pass over the lower lip.
                canvas.ClipPath(open, antialias: true);
                using (var tongue = Brush.Shaded(Gradient.Linear(new SKPoint(x, top), new SKPoint(x, top + depth), new[] { Tint.Darker(Tongue, 0.2f), Tongue })))
                    canvas.DrawOval(x, top + depth * 0.85f, w * 0.75f, depth * 0.5f, tongue);
                canvas.Restore();
                if (a.Mouth == Animals.Mouth.Tongue)
                {
                    using var t = new SKPath();
                    float ty = top + depth * 0.55f;
                    t.MoveTo(x - w * 0.6f, ty);
                    // The curve reaches three quarters of its control offset, so the tongue hangs
                    // about 1.05 w below its root.
                    t.CubicTo(x - w * 0.7f, ty + w * 1.4f, x + w * 0.7f, ty + w * 1.4f, x + w * 0.6f, ty);
                    t.Close();
                    using (var tf = Brush.Shaded(Gradient.Linear(new SKPoint(x, ty), new SKPoint(x, ty + w * 1.2f), new[] { Tint.Darker(Tongue, 0.1f), Tint.Lighter(Tongue, 0.1f) })))
                        canvas.DrawPath(t, tf);
                    using var groove = Brush.Stroke(Tint.Darker(Tongue, 0.3f), 2f);
                    canvas.DrawLine(x, ty + 2, x, ty + w * 0.8f, groove);
                }
                // Stroked last so the lip line stays visible across the tongue.
                canvas.DrawPath(open, line);
                Philtrum(canvas, x, y, top - w * 0.05f, line);
                return;
            }
            case Animals.Mouth.Open:
            case Animals.Mouth.Meow:
            {
                // The centre is set low enough that the oval's top stays below the nose: for a cat
                // with w = 20 it is at y + 16, so the top is at y + 6 when open and y + 2 for a
                // meow.
                float oy = y + drop + w * 0.35f;
                float rx = a.Mouth == Animals.Mouth.Open ? w * 0.42f : w * 0.85f;
                float ry = a.Mouth == Animals.Mouth.Open ? w * 0.5f : w * 0.7f;
                using (var fill = Brush.Fill(MouthDark)) canvas.DrawOval(x, oy, rx, ry, fill);
                using (var tongue = Brush.Fill(Tongue)) canvas.DrawOval(x, oy + ry * 0.45f, rx * 0.7f, ry * 0.45f, tongue);
                if (a.Mouth == Animals.Mouth.Meow)
                {
                    using var fang = Brush.Fill(new SKColor(250, 246, 240));
                    foreach (float s in new[] { -1f, 1f })
                    {
                        using var f = new SKPath();
                        // The fang is a triangle with its wide edge near the upper lip and its
                        // point just above the mouth's centre, mirrored by s.
                        f.MoveTo(x + s * rx * 0.75f, oy - ry * 0.7f);
                        f.LineTo(x + s * rx * 0.4f, oy - ry * 0.7f);
                        f.LineTo(x + s * rx * 0.58f, oy - ry * 0.05f);
                        f.Close();
                        canvas.DrawPath(f, fang);
                    }
                }
                // Comes after the tongue and fangs so the outline covers their edges.
                canvas.DrawOval(x, oy, rx, ry, line);
                Philtrum(canvas, x, y, oy - ry, line);
                return;
            }
        }
        // Closed: the little "w" under the nose, turned up further for a smile.
        float up = a.Mouth is Animals.Mouth.Smile ? 0.5f : a.Eyes == Eyes.Sad ? -0.25f : 0.15f;
        using var path = new SKPath();
        float my = y + drop;
        path.MoveTo(x, y);
        path.LineTo(x, my);
        for (int s = -1; s <= 1; s += 2)
        {
            path.MoveTo(x, my);
            // Positive values of up raise the corners, since y grows downwards. With w = 20 a
            // smile lifts them 6 units and the neutral mouth 1.8, while sad eyes drop them 3
            // unless the mouth is smiling.
            path.CubicTo(x + s * w * 0.2f, my + w * 0.35f, x + s * w * 0.75f, my + w * 0.4f, x + s * w, my - up * w * 0.6f);
        }
        if (a.Mouth == Animals.Mouth.Chew)
        {
            using var gap = Brush.Fill(MouthDark);
            // Filled before the lip lines are stroked, so they run over the gap.
            canvas.DrawOval(x, my + w * 0.3f, w * 0.25f, w * 0.18f, gap);
        }
        canvas.DrawPath(path, line);
    }

    static void Philtrum(SKCanvas canvas, float x, float y0, float y1, SKPaint line)
    {
        // Skips the line when the mouth's top is not below the nose, which would otherwise draw it
        // upwards into the nose.
        if (y1 > y0) canvas.DrawLine(x, y0, x, y1, line);
    }

    /// <summary>Whiskers fanning out from either side of the muzzle at height y.</summary>
    public static void Whiskers(SKCanvas canvas, Animal a, float y, float spread, float length, ArtRandom rng)
    {
        var tone = Luma(a.Coat.Base) < 0.45f ? new SKColor(250, 248, 240, 200) : new SKColor(255, 255, 255, 215);
        using var paint = Brush.Stroke(tone, a.Species == Species.Cat ? 1.6f : 1.2f);
        using var shadow = Brush.Stroke(new SKColor(40, 30, 25, 60), 1.6f);
        using var path = new SKPath();
        for (int s = -1; s <= 1; s += 2)
            for (int k = 0; k < 3; k++)
            {
                float sx = s * spread, sy = y + k * 6;
                // The base angles are -0.18, 0.02 and 0.22 radians. The jitter of 0.05 either way
                // is smaller than half their spacing, so the whiskers of one side keep their
                // order.
                float ang = (-0.18f + k * 0.2f + rng.Range(-0.05f, 0.05f));
                // Only the horizontal part is mirrored, so matching whiskers rise or droop alike
                // on both sides.
                float ex = sx + s * length * MathF.Cos(ang), ey = sy + length * MathF.Sin(ang);
                path.MoveTo(sx, sy);
                path.QuadTo((sx + ex) / 2, (sy + ey) / 2 - length * 0.08f, ex, ey);
            }
        canvas.Save();
        // Shifts the same path for its shadow, which goes down first; the Restore brings the pale
        // strokes back to their true place.
        canvas.Translate(1.5f, 2f);
        canvas.DrawPath(path, shadow);
        canvas.Restore();
        canvas.DrawPath(path, paint);
    }

    /// <summary>A faint warm flush on the cheeks.</summary>
    public static void Blush(SKCanvas canvas, float x, float y, float r, float opacity = 0.16f)
    {
        var flush = Tint.Alpha(new SKColor(240, 110, 110), opacity);
        // Here x is the middle of the face: the two spots sit 2.4 r to either side, so a larger r
        // also moves them apart.
        Soft.Oval(canvas, x - r * 2.4f, y, r, r * 0.65f, flush, r * 0.5f);
        Soft.Oval(canvas, x + r * 2.4f, y, r, r * 0.65f, flush, r * 0.5f);
    }

    /// <summary>
    /// Weighted brightness from 0 for black to 1 for white, ignoring alpha. The base 0x2A2628 gives
    /// (12.6 + 22.42 + 4.4) / 255, about 0.155. Several limits in the painters depend on this
    /// scale, so changing the weights shifts which coats count as dark.
    /// </summary>
    public static float Luma(SKColor c) => (0.3f * c.Red + 0.59f * c.Green + 0.11f * c.Blue) / 255f;
}
