/*
 * Builds the part of the animal below the head from closed outlines, filled through Fur and marked
 * through Markings. Paint picks one method per pose, and each sends its main outline through Body,
 * which adds the coat markings and the chin shadow. Parts drawn before that call, such as tails
 * and an upright animal's feet, are partly covered by the body; haunches, legs and front paws come
 * after it and lie on top. The canvas must already be in head units, and the head is expected to
 * be painted afterwards over the neck end.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;

namespace Varnelo.Art.Pictures.Animals;

/// <summary>Bodies, legs, paws and tails for each pose, in head units below and behind the head.</summary>
static class Bodies
{
    public static void Paint(SKCanvas canvas, Animal a, ArtRandom rng, float hair)
    {
        switch (a.Pose)
        {
            case Pose.Portrait: Portrait(canvas, a, rng, hair); break;
            case Pose.Sitting: Sitting(canvas, a, rng, hair); break;
            case Pose.Lying: Lying(canvas, a, rng, hair); break;
            case Pose.Loaf: Loaf(canvas, a, rng, hair); break;
            case Pose.Upright: Upright(canvas, a, rng, hair); break;
            case Pose.Profile: ProfileBody(canvas, a, rng, hair); break;
        }
    }

    /// <summary>
    /// Shared by the poses so that coat and chin shadow match. The bounds are taken once and handed
    /// to Markings.Body, which lets markings fit outlines of different sizes. The shade comes last,
    /// over the markings, and is centred on x = 0 under the head, not on the body.
    /// </summary>
    static void Body(SKCanvas canvas, Animal a, SKPath body, ArtRandom rng, float hair, SKPoint root)
    {
        var b = body.Bounds;
        Fur.Part(canvas, body, a.Coat.Base, rng, root, hair, c => Markings.Body(c, a, b, rng), rimAmount: 1f, lightX: 0.35f, lightY: 0.2f);
        // Shadow under the chin.
        Fur.Shade(canvas, body, 0, 95, 90 * a.Width, 30, 0.3f);
    }

    /// <summary>
    /// A bust: the outline widens from 70 units either side at the neck to 200 at y = 420, both
    /// times Width, with no legs or tail.
    /// </summary>
    static void Portrait(SKCanvas canvas, Animal a, ArtRandom rng, float hair)
    {
        using var body = new SKPath();
        float w = a.Width;
        body.MoveTo(-70 * w, 40);
        body.CubicTo(-110 * w, 110, -190 * w, 150, -200 * w, 420);
        body.LineTo(200 * w, 420);
        body.CubicTo(190 * w, 150, 110 * w, 110, 70 * w, 40);
        body.Close();
        Body(canvas, a, body, rng, hair, new SKPoint(0, 40));
    }

    static void Sitting(SKCanvas canvas, Animal a, ArtRandom rng, float hair)
    {
        float w = a.Width;
        // The tail has to come before the body, which then hides its root; the part that curls
        // round below the body's lower edge stays visible.
        Tail(canvas, a, rng, hair, sitting: true);
        using var body = new SKPath();
        body.MoveTo(0, 30);
        body.CubicTo(120 * w, 40, 150 * w, 250, 130 * w, 360);
        body.QuadTo(0, 380, -130 * w, 360);
        body.CubicTo(-150 * w, 250, -120 * w, 40, 0, 30);
        body.Close();
        Body(canvas, a, body, rng, hair, new SKPoint(0, 30));
        // Haunches.
        for (int s = -1; s <= 1; s += 2)
        {
            using var haunch = new SKPath();
            // The haunch centres move with Width but their radii don't. At Width 1 each reaches x
            // = 162, past the body's side, and so bulges out at the hip.
            haunch.AddOval(Markings.Oval(s * 100 * w, 300, 62, 70));
            Fur.Strands(canvas, haunch, a.Coat.Base, rng, new SKPoint(s * 80 * w, 240), hair, 0.8f);
        }
        // Each leg is 30 units either side of its centre, which leaves a gap of 28 between them at
        // Width 1. The gap shrinks with Width and closes near 0.68.
        for (int s = -1; s <= 1; s += 2) Leg(canvas, a, rng, hair, s * 44 * w, 190, 352, 30);
    }

    static void Lying(SKCanvas canvas, Animal a, ArtRandom rng, float hair)
    {
        Tail(canvas, a, rng, hair, sitting: false);
        using var body = new SKPath();
        body.AddOval(Markings.Oval(170, 110, 230, 100));
        using var chest = new SKPath();
        chest.AddOval(Markings.Oval(0, 110, 110 * a.Width, 85));
        // Merging rump and chest first gives the fur one outline, without a seam where the ovals
        // overlap. Should the union fail, a copy of the rump oval is used, so this path is owned
        // and disposed apart from body.
        using var all = body.Op(chest, SKPathOp.Union) ?? new SKPath(body);
        Body(canvas, a, all, rng, hair, new SKPoint(-20, 40));
        Paw(canvas, a, rng, hair, -52, 172, 36, 24);
        Paw(canvas, a, rng, hair, 48, 178, 36, 24);
    }

    static void Loaf(SKCanvas canvas, Animal a, ArtRandom rng, float hair)
    {
        if (a.Species == Species.Rabbit) Puff(canvas, a, rng, hair, 228, 100);
        else Tail(canvas, a, rng, hair, sitting: false);
        using var body = new SKPath();
        body.AddOval(Markings.Oval(70, 90, 190, 130));
        Body(canvas, a, body, rng, hair * 1.1f, new SKPoint(-10, 20));
        using (var haunch = new SKPath())
        {
            haunch.AddOval(Markings.Oval(150, 130, 90, 80));
            Fur.Strands(canvas, haunch, a.Coat.Base, rng, new SKPoint(110, 60), hair, 0.7f);
        }
        // The paws sit at the body's lower edge, where they overlap it and poke out a little, as
        // if tucked under.
        Paw(canvas, a, rng, hair, -36, 206, 26, 15);
        Paw(canvas, a, rng, hair, 34, 210, 26, 15);
    }

    static void Upright(SKCanvas canvas, Animal a, ArtRandom rng, float hair)
    {
        // The feet are drawn before the body, which covers their upper edges, and the forepaws
        // after it, so they rest on the chest. This outline ignores Width.
        for (int s = -1; s <= 1; s += 2) Paw(canvas, a, rng, hair, s * 62, 330, 60, 22);
        using var body = new SKPath();
        body.MoveTo(0, 40);
        body.CubicTo(95, 50, 120, 240, 95, 320);
        body.QuadTo(0, 350, -95, 320);
        body.CubicTo(-120, 240, -95, 50, 0, 40);
        body.Close();
        Body(canvas, a, body, rng, hair, new SKPoint(0, 40));
        for (int s = -1; s <= 1; s += 2) Paw(canvas, a, rng, hair, s * 30, 140, 20, 30);
    }

    /// <summary>
    /// The outline is lopsided: its base runs from x = 80 back to -260, putting the chest under the
    /// head and the back behind it. Flip is handled by the canvas transform, so no mirrored version
    /// is needed here.
    /// </summary>
    static void ProfileBody(SKCanvas canvas, Animal a, ArtRandom rng, float hair)
    {
        using var body = new SKPath();
        body.MoveTo(-40, 20);
        body.CubicTo(40, 60, 70, 160, 80, 420);
        body.LineTo(-260, 420);
        body.CubicTo(-250, 200, -160, 40, -40, 20);
        body.Close();
        Body(canvas, a, body, rng, hair, new SKPoint(-40, 20));
    }

    /// <summary>
    /// Paw and Leg both use this, so a foot and the sock above it match: cream for a Tuxedo, the
    /// base colour for a Tabby.
    /// </summary>
    static SKColor PawTone(Animal a) => a.Coat.Pattern is Pattern.Tuxedo or Pattern.Mask or Pattern.Saddle or Pattern.DutchBand ? a.Coat.Cream : a.Coat.Base;

    static void Leg(SKCanvas canvas, Animal a, ArtRandom rng, float hair, float x, float top, float bottom, float halfWidth)
    {
        using var leg = new SKPath();
        leg.MoveTo(x - halfWidth, top);
        leg.CubicTo(x - halfWidth * 1.1f, top + 60, x - halfWidth, bottom - 40, x - halfWidth * 0.95f, bottom);
        leg.LineTo(x + halfWidth * 0.95f, bottom);
        leg.CubicTo(x + halfWidth, bottom - 40, x + halfWidth * 1.1f, top + 60, x + halfWidth, top);
        leg.Close();
        Fur.Part(canvas, leg, a.Coat.Base, rng, new SKPoint(x, top - 20), hair * 0.7f, c =>
        {
            using var sock = Brush.Soft(Tint.Alpha(PawTone(a), 0.9f), 12);
            // The sock starts 35% of the leg's length above its foot: for a leg from 190 to 352,
            // at about y = 295.
            c.DrawRect(x - halfWidth * 1.5f, bottom - (bottom - top) * 0.35f, halfWidth * 3, bottom, sock);
        }, rimAmount: 0);
        // Shade down the leg's sides (not across its top, which melts into the chest) so it reads as round.
        canvas.Save();
        // The side ovals are centred on the leg's edges, so the clip keeps only their inner
        // halves. They begin about 33 units below the top of a sitting leg. Without the restore,
        // the paw drawn next would be cut to the leg's outline.
        canvas.ClipPath(leg, antialias: true);
        Soft.Oval(canvas, x - halfWidth, (top + bottom) / 2 + 20, halfWidth * 0.3f, (bottom - top) * 0.42f, new SKColor(30, 15, 5, 70), halfWidth * 0.2f);
        Soft.Oval(canvas, x + halfWidth, (top + bottom) / 2 + 20, halfWidth * 0.3f, (bottom - top) * 0.42f, new SKColor(30, 15, 5, 70), halfWidth * 0.2f);
        canvas.Restore();
        Paw(canvas, a, rng, hair, x, bottom, halfWidth * 1.2f, halfWidth * 0.7f);
    }

    static void Paw(SKCanvas canvas, Animal a, ArtRandom rng, float hair, float x, float y, float rx, float ry)
    {
        // The contact shadow is set lower than the paw and painted first, so it shows mainly
        // beneath it.
        Soft.Oval(canvas, x, y + ry * 0.6f, rx * 1.05f, ry * 0.7f, new SKColor(20, 10, 5, 90), 6);
        using var paw = new SKPath();
        paw.AddOval(Markings.Oval(x, y, rx, ry));
        Fur.Part(canvas, paw, PawTone(a), rng, new SKPoint(x, y - ry * 2), hair * 0.5f, rimAmount: 0.4f);
        using var toes = Brush.Stroke(Tint.Alpha(new SKColor(40, 24, 16), 0.45f), 1.8f);
        for (int k = -1; k <= 1; k++)
            canvas.DrawLine(x + k * rx * 0.32f, y + ry * 0.15f, x + k * rx * 0.36f, y + ry * 0.9f, toes);
    }

    static void Tail(SKCanvas canvas, Animal a, ArtRandom rng, float hair, bool sitting)
    {
        if (a.Species == Species.Rabbit) return;
        using var spine = new SKPath();
        if (sitting)
        {
            spine.MoveTo(110, 330);
            spine.CubicTo(210, 320, 200, 390, 80, 392);
            spine.QuadTo(0, 392, -60, 380);
        }
        else
        {
            spine.MoveTo(360, 140);
            spine.CubicTo(430, 120, 440, 30, 400, -20);
        }
        // Fluff thickens a dog's tail, 68 units at Fluff 2, while a cat's stays at 30.
        float width = a.Species == Species.Cat ? 30 : 34 * a.Fluff;
        using var stroke = Brush.Stroke(SKColors.Black, width);
        using var tail = new SKPath();
        // Fur is laid into a closed shape, so the open spine is first widened into the outline its
        // stroke would cover. The spine itself is kept for placing the rings.
        stroke.GetFillPath(spine, tail);
        var tone = a.Coat.Pattern == Pattern.Points ? a.Coat.Marking : a.Coat.Base;
        Fur.Part(canvas, tail, tone, rng, new SKPoint(sitting ? 110 : 360, sitting ? 330 : 140), hair, c =>
        {
            if (a.Coat.Pattern is not (Pattern.Tabby or Pattern.Tiger)) return;
            using var rings = Brush.Stroke(Tint.Alpha(a.Coat.Marking, 0.75f), 10);
            using var measure = new SKPathMeasure(spine);
            // Rings start 20 units along the spine and repeat every 34. Swapping the tangent's
            // components and negating one gives the direction across the tail, so a tangent of (1,
            // 0) yields a vertical line from y + 30 to y - 30, longer than a cat's tail is wide.
            for (float t = 20; t < measure.Length; t += 34)
                if (measure.GetPositionAndTangent(t, out var p, out var tan))
                    c.DrawLine(p.X - tan.Y * 30, p.Y + tan.X * 30, p.X + tan.Y * 30, p.Y - tan.X * 30, rings);
        });
    }

    /// <summary>
    /// Stands in for Tail, which returns at once for rabbits. In a loaf the circle ends at x = 268
    /// and the body at 260, so just a rim of the fluff shows.
    /// </summary>
    static void Puff(SKCanvas canvas, Animal a, ArtRandom rng, float hair, float x, float y)
    {
        using var puff = new SKPath();
        puff.AddCircle(x, y, 40);
        Fur.Part(canvas, puff, Tint.Lighter(a.Coat.Cream, 0.1f), rng, new SKPoint(x - 30, y), hair * 1.3f, rimAmount: 1.6f);
    }
}
