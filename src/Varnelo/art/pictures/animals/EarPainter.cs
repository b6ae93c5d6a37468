/*
 * Paints ears around a head centred on the origin, with y growing downwards. Behind draws the
 * standing shapes and has to run before the head is painted, while Front draws the hanging ones
 * and has to run after it. Both resolve the shape per side first, so a given ear is drawn by at
 * most one of them. The shape painters build a closed path, mirror it through the side factor and
 * hand it to Fur.Part with a tone from EarTone. The random source is passed along and advanced, so
 * changing the order of calls changes the hairs.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;

namespace Varnelo.Art.Pictures.Animals;

/// <summary>Ears in head units: pricked ears go behind the head, hanging ones over its sides.</summary>
static class EarPainter
{
    static readonly SKColor InnerPink = new(236, 170, 160);

    /// <summary>
    /// Hanging shapes fall through without drawing. With one ear down, only the left side draws
    /// here, and Front supplies the right one.
    /// </summary>
    public static void Behind(SKCanvas canvas, Animal a, ArtRandom rng, float hair)
    {
        // The side factor is -1 for picture left and 1 for picture right; multiplying x by it
        // mirrors the geometry.
        for (int s = -1; s <= 1; s += 2)
        {
            var shape = Shape(a, s);
            if (shape == Ears.Pointed || shape == Ears.Tufted) Pricked(canvas, a, s, rng, hair, shape == Ears.Tufted);
            else if (shape == Ears.Upright) Long(canvas, a, s, rng, hair);
        }
    }

    public static void Front(SKCanvas canvas, Animal a, ArtRandom rng, float hair)
    {
        for (int s = -1; s <= 1; s += 2)
        {
            var shape = Shape(a, s);
            if (shape == Ears.Floppy) Floppy(canvas, a, s, rng, hair);
            else if (shape == Ears.Folded) Folded(canvas, a, s, rng, hair);
            else if (shape == Ears.Lop) Lop(canvas, a, s, rng, hair);
        }
    }

    /// <summary>"One ear down" keeps the left ear up and drops the right one.</summary>
    static Ears Shape(Animal a, int side) => a.Ears == Ears.OneDown ? (side < 0 ? Ears.Upright : Ears.Lop) : a.Ears;

    /// <summary>
    /// For banded and patched coats a marking left at its default is transparent black, so the base
    /// is used alone instead of mixing that in. Patterns not listed here, such as spots, fall back
    /// to the base.
    /// </summary>
    static SKColor EarTone(Animal a) => a.Coat.Pattern switch
    {
        Pattern.Points => a.Coat.Marking,
        Pattern.Saddle => Tint.Darker(a.Coat.Base, 0.1f),
        Pattern.DutchBand or Pattern.Patches => a.Coat.Marking == default ? a.Coat.Base : Tint.Mix(a.Coat.Base, a.Coat.Marking, 0.5f),
        Pattern.Calico => a.Coat.Marking,
        _ => a.Coat.Base,
    };

    static void Pricked(SKCanvas canvas, Animal a, int s, ArtRandom rng, float hair, bool tufted)
    {
        // Non-cats get slightly shorter pricked ears: a size of 0.8 becomes 0.736, which puts the
        // tip at y = -124 instead of -128.4.
        float k = a.EarSize * (a.Species == Species.Cat ? 1f : 0.92f);
        float w = a.Width;
        // The two base points follow only the head width, so the ear stays attached to the head;
        // the ear size moves just the tip and the bulge of the sides.
        var baseIn = new SKPoint(s * 28 * w, -78);
        var baseOut = new SKPoint(s * 92 * w, -30);
        var tip = new SKPoint(s * (80 * w + 8 * k), -74 - 68 * k);
        using var ear = new SKPath();
        ear.MoveTo(baseOut);
        ear.QuadTo(s * (98 * w + 4 * k), -70 - 30 * k, tip.X, tip.Y);
        ear.QuadTo(s * 42 * w, -96 - 40 * k, baseIn.X, baseIn.Y);
        ear.Close();
        var tone = EarTone(a);
        Fur.Part(canvas, ear, tone, rng, new SKPoint(s * 60 * w, -40), hair * 0.6f, rimAmount: 0.6f);
        using var inner = new SKPath();
        // Pulls the inner tip in so a rim of fur remains: at size and width 1 the tip (88, -142)
        // gives an inner tip near (81.8, -118).
        var ti = new SKPoint(tip.X * 0.93f, tip.Y * 0.86f + 4);
        inner.MoveTo(s * 78 * w, -44);
        inner.QuadTo(s * (84 * w), -70 - 20 * k, ti.X, ti.Y);
        inner.QuadTo(s * 48 * w, -86 - 30 * k, s * 40 * w, -70);
        inner.Close();
        // On a coat with luma under 0.25 the full pink would glare, so it is mixed with a dark
        // brown.
        var pink = Luma(a.Coat.Base) < 0.25f ? Tint.Mix(InnerPink, new SKColor(60, 40, 40), 0.6f) : InnerPink;
        using (var fill = Brush.Shaded(Gradient.Linear(ti, new SKPoint(s * 60 * w, -50), new[] { Tint.Darker(pink, 0.2f), pink })))
        {
            fill.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            canvas.DrawPath(inner, fill);
        }
        // Pale fur inside the ear.
        using var tufts = new SKPath();
        // Hairs are rooted 22 units below their ends. The factor stops at 0.8, so at size 1 the
        // ends lie between about y = -59 and -105, short of the inner tip. Collecting them in one
        // path means overlapping translucent strokes do not build up.
        for (int i = 0; i < 26; i++)
        {
            float t = rng.Range(0.1f, 0.8f);
            float x = s * 60 * w + (ti.X - s * 60 * w) * t + rng.Range(-8, 8), y = -52 + (ti.Y + 52) * t;
            tufts.MoveTo(x, y + 22);
            tufts.QuadTo(x, y + 8, x + s * rng.Range(-6, 4), y);
        }
        using var tp = Brush.Stroke(Tint.Alpha(Tint.Lighter(a.Coat.Cream, 0.3f), 0.32f), 0.8f);
        canvas.DrawPath(tufts, tp);
        if (tufted)
        {
            using var lynx = Brush.Stroke(Tint.Darker(tone, 0.4f), 2.2f);
            // Five lines start just below the tip and fan from -6 to 6 units sideways, getting
            // longer from 18 to 26 units above it.
            for (int i = 0; i < 5; i++) canvas.DrawLine(tip.X, tip.Y + 6, tip.X + s * (i - 2) * 3, tip.Y - 18 - i * 2, lynx);
        }
    }

    static void Long(SKCanvas canvas, Animal a, int s, ArtRandom rng, float hair)
    {
        float k = a.EarSize;
        canvas.Save();
        // Turns about the ear's root, so the ears splay outwards by 12 degrees while their bases
        // stay in place. The Restore at the end undoes this for the next ear.
        canvas.RotateDegrees(s * 12, s * 28, -60);
        using var ear = new SKPath();
        // Only the top depends on ear size, and head width is not used at all: size 1 gives -240,
        // size 0.55 gives -159.
        float cx = s * 30, top = -60 - 180 * k, bottom = -40;
        ear.MoveTo(cx - 24, bottom);
        ear.CubicTo(cx - 36, -100, cx - 30, top + 10, cx, top);
        ear.CubicTo(cx + 30, top + 10, cx + 36, -100, cx + 24, bottom);
        ear.Close();
        Fur.Part(canvas, ear, EarTone(a), rng, new SKPoint(cx, bottom), hair * 0.5f, rimAmount: 0.5f);
        using var inner = new SKPath();
        inner.MoveTo(cx - 12, bottom - 12);
        inner.CubicTo(cx - 20, -110, cx - 14, top + 28, cx, top + 22);
        inner.CubicTo(cx + 14, top + 28, cx + 20, -110, cx + 12, bottom - 12);
        inner.Close();
        using var fill = Brush.Shaded(Gradient.Linear(new SKPoint(cx, top), new SKPoint(cx, bottom), new[] { Tint.Darker(InnerPink, 0.05f), Tint.Lighter(InnerPink, 0.15f), Tint.Darker(InnerPink, 0.25f) }));
        fill.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        canvas.DrawPath(inner, fill);
        using var vein = Brush.Stroke(Tint.Alpha(new SKColor(200, 100, 100), 0.35f), 1.4f);
        // The vein runs from 40 below the top to y = -70, so it keeps its direction only while the
        // ear size is above about 0.28.
        canvas.DrawLine(cx, top + 40, cx + s * 2, bottom - 30, vein);
        canvas.Restore();
    }

    static void Floppy(SKCanvas canvas, Animal a, int s, ArtRandom rng, float hair)
    {
        float k = a.EarSize, w = a.Width;
        using var ear = new SKPath();
        // The attachment along the top is fixed by head width, and ear size only lengthens the
        // hanging part: the outer edge reaches y = 37.5 at 0.95 and 60 at 1.4 before the lobe
        // curves in.
        ear.MoveTo(s * 40 * w, -82);
        ear.CubicTo(s * 80 * w, -96, s * (104 * w + 6 * k), -60, s * (106 * w + 8 * k), -10 + 50 * k);
        ear.CubicTo(s * (106 * w + 6 * k), 20 + 70 * k, s * 80 * w, 30 + 66 * k, s * 74 * w, 0 + 40 * k);
        ear.CubicTo(s * 70 * w, -20, s * 66 * w, -50, s * 40 * w, -82);
        ear.Close();
        // The shadow the ear throws on the cheek.
        DropShadow(canvas, ear, -s * 6, 6, new SKColor(20, 10, 5, 70), 10);
        // EarTone returns the base for a spotted coat, so the marking is chosen here to get dark
        // ears on a pale dog.
        var tone = a.Coat.Pattern is Pattern.Spots ? a.Coat.Marking : Tint.Darker(EarTone(a), 0.08f);
        Fur.Part(canvas, ear, tone, rng, new SKPoint(s * 50 * w, -80), hair * 0.9f, rimAmount: 0.8f, lightX: s < 0 ? 0.7f : 0.3f);
    }

    static void Folded(SKCanvas canvas, Animal a, int s, ArtRandom rng, float hair)
    {
        float k = a.EarSize, w = a.Width;
        using var ear = new SKPath();
        ear.MoveTo(s * 30 * w, -88);
        // Ear size scales the height of the bend: at 1 the control point is at -112, above the
        // root at -88, while at 0.7 it drops to -78.4 and the fold lies flat.
        ear.QuadTo(s * 92 * w, -112 * k, s * (112 * w + 6 * k), -60);
        ear.QuadTo(s * (108 * w), -18 + 20 * k, s * 84 * w, -4 + 14 * k);
        ear.QuadTo(s * 70 * w, -50, s * 30 * w, -70);
        ear.Close();
        // Drawn before the ear so that the fur covers most of it; the negative side factor pushes
        // it inwards, onto the face.
        DropShadow(canvas, ear, -s * 4, 7, new SKColor(20, 10, 5, 80), 8);
        Fur.Part(canvas, ear, Tint.Darker(EarTone(a), 0.06f), rng, new SKPoint(s * 40 * w, -90), hair * 0.8f, rimAmount: 0.7f);
    }

    static void Lop(SKCanvas canvas, Animal a, int s, ArtRandom rng, float hair)
    {
        float k = a.EarSize, w = a.Width;
        using var ear = new SKPath();
        ear.MoveTo(s * 22 * w, -74);
        // Size drives the length well below the chin line: the outer edge passes y = 110 at size 1
        // and 99 at 0.78.
        ear.CubicTo(s * 92 * w, -96, s * (106 * w + 8 * k), -10, s * (104 * w + 4 * k), 60 + 50 * k);
        ear.CubicTo(s * (100 * w), 100 + 60 * k, s * 62 * w, 96 + 56 * k, s * 62 * w, 50 + 30 * k);
        ear.CubicTo(s * 62 * w, 0, s * 54 * w, -40, s * 22 * w, -74);
        ear.Close();
        DropShadow(canvas, ear, -s * 6, 6, new SKColor(20, 10, 5, 80), 10);
        Fur.Part(canvas, ear, Tint.Darker(EarTone(a), 0.05f), rng, new SKPoint(s * 40 * w, -80), hair * 0.8f, rimAmount: 0.8f, lightX: s < 0 ? 0.7f : 0.3f);
    }

    /// <summary>
    /// The shadow a hanging ear throws on the cheek, offset by (<paramref name="dx"/>, <paramref name="dy"/>): so
    /// soft and mostly under the ear that a soft oval over the ear's bounds looks the same as the blurred ear
    /// and costs a fraction of the blur.
    /// </summary>
    static void DropShadow(SKCanvas canvas, SKPath ear, float dx, float dy, SKColor color, float sigma)
    {
        // Path bounds include the curve control points, so the oval is a little larger than the
        // visible ear.
        var b = ear.Bounds;
        Soft.Oval(canvas, b.MidX + dx, b.MidY + dy, b.Width / 2, b.Height / 2, color, sigma);
    }

    /// <summary>The lionhead's ruff: a ring of long fur around the face.</summary>
    public static void Mane(SKCanvas canvas, Animal a, ArtRandom rng, float hair)
    {
        using var mane = new SKPath();
        // Only the horizontal radius follows the head width. Neither Behind nor Front calls this,
        // so the caller decides where the ruff falls in the layering.
        mane.AddOval(Markings.Oval(0, -4, 118 * a.Width, 112));
        Fur.Part(canvas, mane, Tint.Lighter(a.Coat.Base, 0.08f), rng, new SKPoint(0, 0), hair * 1.2f, rimAmount: 0.8f);
    }

    static float Luma(SKColor c) => Features.Luma(c);
}
