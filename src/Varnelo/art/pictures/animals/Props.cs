/*
 * Draws small objects with Skia to set around an animal: containers, toys, flowers, food, small
 * creatures, and human hands and arms, with a flags enum that names the kinds. The painters keep
 * no state between calls; they work straight on the canvas they are given, in pixels, so the order
 * of calls decides what covers what. Within a painter, a shadow or glow goes under the shape and
 * details go over it. FlowerBed repeats Flower, Snack fills a Bowl, and Arms takes its knit
 * pattern from Ribs. Random variation comes from the caller's ArtRandom, and a painter that saves
 * the canvas restores it before returning.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;

namespace Varnelo.Art.Pictures.Animals;

/// <summary>Things in the picture with the animals; placed around the first animal of a shot.</summary>
[Flags]
public enum Prop
{
    /// <summary>
    /// Every non-zero value is a separate bit, so one variable can hold several props: Basket |
    /// Ball is 1 + 8 = 9. A new member needs the next free power of two, 65536, because a value
    /// such as 3 would read as Basket and Bowl together.
    /// </summary>
    None = 0, Basket = 1, Bowl = 2, Slippers = 4, Ball = 8, Flowers = 16, Dandelion = 32, Carrot = 64,
    Hay = 128, Leaf = 256, Hands = 512, Arms = 1024, Rock = 2048, Butterfly = 4096, Bird = 8192, Snack = 16384, Yarn = 32768,
}

/// <summary>Prop painters in picture pixels.</summary>
static class Props
{
    /// <summary>
    /// One position per colour, so the length must match the three colours Ball passes. Ball's
    /// gradient is 1.5 radii wide, which puts the plain yellow at 0.4 * 1.5 = 0.6 radii from the
    /// highlight.
    /// </summary>
    static readonly float[] BallStops = { 0f, 0.4f, 1f };
    static readonly float[] FlowerStops = { 0f, 0.5f, 1f };

    /// <summary>
    /// The rim line lies on r.Top and the ground shadow is centred on r.Bottom. Both spill a little
    /// outside r, so the basket needs some room around its rectangle.
    /// </summary>
    public static void Basket(SKCanvas canvas, SKRect r, ArtRandom rng)
    {
        var wicker = new SKColor(196, 146, 86);
        Soft.Oval(canvas, r.MidX, r.Bottom, r.Width * 0.55f, r.Height * 0.12f, new SKColor(30, 15, 5, 120), r.Width * 0.04f);
        using var body = new SKPath();
        body.MoveTo(r.Left, r.Top);
        body.LineTo(r.Right, r.Top);
        // The sides curve in by a tenth of the width each, so a basket 200 wide at the rim stands
        // on a base 160 wide. The path must be complete before Lit, because it also serves as the
        // clip for the weave.
        body.QuadTo(r.Right - r.Width * 0.03f, r.Bottom, r.Right - r.Width * 0.1f, r.Bottom);
        body.LineTo(r.Left + r.Width * 0.1f, r.Bottom);
        body.QuadTo(r.Left + r.Width * 0.03f, r.Bottom, r.Left, r.Top);
        body.Close();
        Gradient.Lit(canvas, body, Tint.Lighter(wicker, 0.2f), wicker, Tint.Darker(wicker, 0.4f), 0.4f, 0.1f);
        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        // The grid is deliberately a row and a column larger than the body: eight rows of a
        // seventh of the height and 17 columns of a sixteenth of the width. The clip cuts off the
        // excess, and the weave runs out to the slanted sides without gaps.
        float row = r.Height / 7, col = r.Width / 16;
        using var weaveDark = Brush.Stroke(Tint.Alpha(Tint.Darker(wicker, 0.5f), 0.6f), MathF.Max(1, row * 0.12f));
        using var weaveLight = Brush.Fill(Tint.Alpha(Tint.Lighter(wicker, 0.35f), 0.5f));
        // Rows, strands and the uprights between them never overlap their own kind, so each kind is one draw.
        using var rows = new SKPath();
        using var strands = new SKPath();
        using var uprights = new SKPath();
        for (int j = 0; j < 8; j++)
        {
            float y = r.Top + j * row;
            rows.MoveTo(r.Left, y);
            rows.LineTo(r.Right, y);
            for (int i = 0; i < 17; i++)
            {
                // Odd rows shift by half a column, like bricks. With a column of 10 pixels, row 0
                // has strands at 0, 10, 20 and row 1 at 5, 15, 25.
                float x = r.Left + (i + (j % 2) * 0.5f) * col;
                // The radii stay below half a cell (0.38 and 0.32), which leaves a gap around each
                // strand where the uprights and row lines show.
                strands.AddOval(Markings.Oval(x, y + row * 0.5f, col * 0.38f, row * 0.32f));
                uprights.MoveTo(x + col * 0.5f, y);
                uprights.LineTo(x + col * 0.5f, y + row);
            }
        }
        canvas.DrawPath(rows, weaveDark);
        canvas.DrawPath(strands, weaveLight);
        canvas.DrawPath(uprights, weaveDark);
        // The clip has to go before the rim is drawn, since the rim is centred on the top edge and
        // sticks out one percent of the width on either side.
        canvas.Restore();
        using var rim = Brush.Stroke(Tint.Darker(wicker, 0.15f), r.Height * 0.11f);
        canvas.DrawLine(r.Left - r.Width * 0.01f, r.Top, r.Right + r.Width * 0.01f, r.Top, rim);
        using var rimLight = Brush.Stroke(Tint.Alpha(Tint.Lighter(wicker, 0.4f), 0.7f), r.Height * 0.03f);
        canvas.DrawLine(r.Left, r.Top - r.Height * 0.03f, r.Right, r.Top - r.Height * 0.03f, rimLight);
    }

    /// <summary>
    /// The bowl is a single cubic hanging from the two top corners. With both control points on
    /// r.Bottom the curve only reaches three quarters of the way down, so in a rectangle 100 high
    /// the body is 75 deep.
    /// </summary>
    public static void Bowl(SKCanvas canvas, SKRect r, SKColor glaze)
    {
        Soft.Oval(canvas, r.MidX, r.Bottom, r.Width * 0.5f, r.Height * 0.14f, new SKColor(30, 15, 5, 120), r.Width * 0.04f);
        using var body = new SKPath();
        body.MoveTo(r.Left, r.Top);
        body.CubicTo(r.Left, r.Bottom, r.Right, r.Bottom, r.Right, r.Top);
        body.Close();
        Gradient.Lit(canvas, body, Tint.Lighter(glaze, 0.45f), glaze, Tint.Darker(glaze, 0.35f), 0.3f, 0.2f);
        using var band = Brush.Stroke(Tint.Alpha(SKColors.White, 0.7f), r.Height * 0.06f);
        canvas.Save();
        // Clipping to the body lets the band be a plain line from edge to edge; its ends are cut
        // to the curve of the bowl, and the glow cannot leak onto the background.
        canvas.ClipPath(body, antialias: true);
        canvas.DrawLine(r.Left, r.Top + r.Height * 0.35f, r.Right, r.Top + r.Height * 0.35f, band);
        Light.Glow(canvas, r.Left + r.Width * 0.25f, r.Top + r.Height * 0.4f, r.Width * 0.2f, SKColors.White, 0.5f);
        canvas.Restore();
        using var rim = Brush.Stroke(Tint.Lighter(glaze, 0.3f), r.Height * 0.07f);
        // This ellipse straddles r.Top, with its upper half above the body, so it must come after
        // the Restore or the clip would remove that half.
        canvas.DrawOval(r.MidX, r.Top, r.Width * 0.5f, r.Height * 0.06f, rim);
    }

    /// <summary>
    /// (x, y) is the centre of the ball, and the shadow lies just above its lowest point.
    /// </summary>
    public static void Ball(SKCanvas canvas, float x, float y, float radius)
    {
        var yellow = new SKColor(214, 232, 70);
        Soft.Oval(canvas, x, y + radius * 0.95f, radius, radius * 0.22f, new SKColor(30, 15, 5, 120), radius * 0.2f);
        // The gradient starts up and to the left of the centre, about 0.53 radii away. The far
        // edge of the ball is then 1.53 radii from the highlight, so the darkest colour, at 1.5,
        // lands almost exactly on the lower right edge.
        using (var ball = Brush.Shaded(Gradient.Radial(new SKPoint(x - radius * 0.35f, y - radius * 0.4f), radius * 1.5f, new[] { Tint.Lighter(yellow, 0.5f), yellow, Tint.Darker(yellow, 0.45f) }, BallStops)))
            canvas.DrawCircle(x, y, radius, ball);
        using var seam = Brush.Stroke(new SKColor(250, 250, 240), radius * 0.09f);
        using var p = new SKPath();
        p.MoveTo(x - radius * 0.9f, y - radius * 0.4f);
        p.CubicTo(x - radius * 0.2f, y - radius * 0.1f, x - radius * 0.3f, y + radius * 0.7f, x + radius * 0.2f, y + radius * 0.95f);
        // A second MoveTo begins a separate contour, so both seams are stroked in one draw without
        // a line joining them.
        p.MoveTo(x + radius * 0.1f, y - radius * 0.98f);
        p.CubicTo(x + radius * 0.3f, y - radius * 0.5f, x + radius * 0.9f, y - radius * 0.5f, x + radius * 0.95f, y + radius * 0.2f);
        canvas.Save();
        using var clip = new SKPath();
        clip.AddCircle(x, y, radius);
        // The seams begin and end near the outline, and the clip trims their stroke ends to the
        // circle.
        canvas.ClipPath(clip, antialias: true);
        canvas.DrawPath(p, seam);
        canvas.Restore();
        // The same circle bounds the mottling, here passed as a path because the canvas clip is
        // already gone. Rock passes a random number where this call has 11; Ball takes no
        // generator, so nothing here varies from one ball to the next.
        Grain.Mottle(canvas, clip, 11, 12, 0.35f);
    }

    /// <summary>
    /// (x, y) is the middle of the first slipper's sole. The pair reaches to the right of it, since
    /// the second slipper sits 0.62 lengths further along.
    /// </summary>
    public static void Slippers(SKCanvas canvas, float x, float y, float length, SKColor color, ArtRandom rng)
    {
        for (int s = 0; s < 2; s++)
        {
            canvas.Save();
            // Moving before turning makes each slipper rotate about its own middle, and the shapes
            // below can then use coordinates centred on zero. The first is turned by -12 degrees
            // and the second by 8, so the two do not lie parallel.
            canvas.Translate(x + s * length * 0.62f, y + s * length * 0.08f);
            canvas.RotateDegrees(-12 + s * 20);
            Soft.Oval(canvas, 0, length * 0.2f, length * 0.32f, length * 0.5f, new SKColor(30, 15, 5, 110), length * 0.06f);
            using var sole = new SKPath();
            sole.AddOval(Markings.Oval(0, 0, length * 0.28f, length * 0.5f));
            using (var soleFill = Brush.Fill(new SKColor(240, 230, 215))) canvas.DrawPath(sole, soleFill);
            using var top = new SKPath();
            // The upper runs from 0.51 lengths above the middle to 0.15 below it, while the sole
            // runs from -0.5 to 0.5. The back of the sole stays bare, which is what makes it read
            // as an open slipper.
            top.AddOval(Markings.Oval(0, -length * 0.18f, length * 0.3f, length * 0.33f));
            Fur.Part(canvas, top, color, rng, new SKPoint(0, -length * 0.5f), length * 0.06f, rimAmount: 1.2f);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Petals are one ellipse repeated around the centre. The ellipse spans from the centre out to
    /// 1.1 r, so the flower is slightly larger than r suggests.
    /// </summary>
    public static void Flower(SKCanvas canvas, float x, float y, float r, SKColor petal, int petals = 6)
    {
        using var p = Brush.Shaded(Gradient.Radial(new SKPoint(x, y), r * 1.1f, new[] { Tint.Darker(petal, 0.1f), petal, Tint.Lighter(petal, 0.35f) }, FlowerStops));
        for (int k = 0; k < petals; k++)
        {
            // Petals are spread evenly: six give steps of 60 degrees, five give 72. With zero
            // petals the loop does not run, so there is no division by zero and only the heart is
            // drawn.
            float ang = k * 360f / petals;
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(ang);
            canvas.DrawOval(0, -r * 0.55f, r * 0.36f, r * 0.55f, p);
            canvas.Restore();
        }
        // The heart goes on last to hide the point where the petals meet.
        using var heart = Brush.Shaded(Gradient.Radial(new SKPoint(x - r * 0.05f, y - r * 0.05f), r * 0.3f, new[] { new SKColor(255, 230, 110), new SKColor(220, 150, 40) }));
        canvas.DrawCircle(x, y, r * 0.24f, heart);
    }

    /// <summary>
    /// Scatters flowers between the height from and the bottom edge, over the full width. Stems and
    /// heads are drawn flower by flower, so a later flower may cover an earlier one.
    /// </summary>
    public static void FlowerBed(SKCanvas canvas, float size, float from, ArtRandom rng, IReadOnlyList<SKColor> colors, int count)
    {
        using var stem = Brush.Stroke(new SKColor(80, 130, 60), size * 0.004f);
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(0, size), y = rng.Range(from, size);
            // Flowers grow toward the viewer: the factor runs from 0.6 at from to 1.6 at the
            // bottom. With size 1000, from 600 and y 800 it is 0.6 + 200 / 400 = 1.1, giving a
            // radius between 27.5 and 49.5. The Max keeps the division valid when from equals
            // size.
            float r = size * rng.Range(0.025f, 0.045f) * (0.6f + (y - from) / MathF.Max(1, size - from));
            // The stem goes first so that the flower head covers its upper end. Its sideways lean
            // is in whole pixels and does not grow with size.
            canvas.DrawLine(x, y, x + rng.Range(-6, 6), y + r * 3, stem);
            Flower(canvas, x, y, r, rng.Pick(colors), rng.Range(5, 8));
        }
    }

    /// <summary>
    /// (x, y) is the centre of the seed head, not the foot of the stem; the stem goes down another
    /// 4.5 r.
    /// </summary>
    public static void Dandelion(SKCanvas canvas, float x, float y, float r, ArtRandom rng)
    {
        using var stem = Brush.Stroke(new SKColor(120, 150, 80), r * 0.07f);
        canvas.DrawLine(x, y, x + r * 0.3f, y + r * 4.5f, stem);
        using var glow = Brush.Soft(new SKColor(255, 255, 255, 70), r * 0.3f);
        canvas.DrawCircle(x, y, r, glow);
        // Below a radius of 30 the proportional width would drop under 0.6 pixels, so it is held
        // there to keep the fine seed lines visible.
        using var seeds = Brush.Stroke(new SKColor(255, 255, 250, 200), MathF.Max(0.6f, r * 0.02f));
        using var tips = Brush.Fill(new SKColor(255, 255, 255, 220));
        for (int i = 0; i < 90; i++)
        {
            float ang = rng.Range(0, MathF.Tau), len = r * rng.Range(0.75f, 1f);
            // The tip is found from a random angle and length, and the height is squashed to 0.95
            // so that the head is not a perfect circle. The tip dot uses the same point and
            // therefore sits on the end of its line.
            float ex = x + MathF.Cos(ang) * len, ey = y + MathF.Sin(ang) * len * 0.95f;
            canvas.DrawLine(x, y, ex, ey, seeds);
            canvas.DrawCircle(ex, ey, r * 0.05f, tips);
        }
        using var core = Brush.Fill(new SKColor(170, 150, 110));
        // Ninety lines meet at the centre, and the core covers that knot.
        canvas.DrawCircle(x, y, r * 0.12f, core);
    }

    /// <summary>
    /// (x, y) is the crown where the leaves grow. At angle 0 the root points right; angles are in
    /// degrees and turn clockwise on screen, so 90 points it down.
    /// </summary>
    public static void Carrot(SKCanvas canvas, float x, float y, float length, float angle)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(angle);
        using var root = new SKPath();
        // This is half the thickness at the crown; a carrot 100 long is 26 thick there.
        float w = length * 0.13f;
        root.MoveTo(0, -w);
        root.QuadTo(length * 0.6f, -w * 0.8f, length, 0);
        root.QuadTo(length * 0.6f, w * 0.8f, 0, w);
        root.Close();
        var orange = new SKColor(240, 130, 40);
        using (var fill = Brush.Shaded(Gradient.Linear(new SKPoint(0, -w), new SKPoint(0, w), new[] { Tint.Lighter(orange, 0.3f), orange, Tint.Darker(orange, 0.3f) })))
            canvas.DrawPath(root, fill);
        using var ring = Brush.Stroke(Tint.Alpha(Tint.Darker(orange, 0.4f), 0.6f), MathF.Max(1, w * 0.1f));
        // Rings sit at each eighth of the length from one to six and shrink with the taper. At k =
        // 6 the factor is 1 - 6/9, so that ring is a third of the full size. They stop before the
        // tip, where the root is too thin for them.
        for (int k = 1; k < 7; k++) canvas.DrawLine(length * k / 8f, -w * 0.7f * (1 - k / 9f), length * k / 8f + w * 0.2f, w * 0.5f * (1 - k / 9f), ring);
        using var leaves = Brush.Stroke(new SKColor(90, 150, 60), w * 0.3f);
        for (int k = -2; k <= 2; k++) canvas.DrawLine(0, 0, -length * 0.35f, k * w * 1.1f, leaves);
        canvas.Restore();
    }

    /// <summary>
    /// Straws start inside r but may reach past its sides by up to 0.18 of its width, plus the
    /// stroke. The soft oval underneath fills the gaps between them.
    /// </summary>
    public static void Hay(SKCanvas canvas, SKRect r, ArtRandom rng, int count = 420)
    {
        Soft.Oval(canvas, r.MidX, r.MidY + r.Height * 0.2f, r.Width * 0.5f, r.Height * 0.4f, new SKColor(190, 160, 80), r.Height * 0.15f);
        // Straws are gathered into one path per tone, so hundreds of them cost three draws. The
        // random index below must stay within the three paths.
        using var set = new PathSet(3);
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(r.Left, r.Right), y = rng.Range(r.Top + r.Height * 0.2f, r.Bottom);
            // The angle stays within 0.6 radians of horizontal, and half the straws are flipped by
            // half a turn, so they point both ways and still lie flat.
            float len = r.Width * rng.Range(0.05f, 0.18f), ang = rng.Range(-0.6f, 0.6f) + (rng.Chance(0.5f) ? 0 : MathF.PI);
            var p = set[rng.Range(0, 3)];
            p.MoveTo(x, y);
            // Lifting the control point by a tenth of the length bows the straw upward by half
            // that, 5 pixels for a straw of 100.
            p.QuadTo(x + MathF.Cos(ang) * len * 0.5f, y + MathF.Sin(ang) * len * 0.5f - len * 0.1f, x + MathF.Cos(ang) * len, y + MathF.Sin(ang) * len);
        }
        // The order runs from dark to pale, and since the paths are drawn in this order, the pale
        // straws end up on top.
        var tones = new[] { new SKColor(170, 140, 60), new SKColor(222, 196, 110), new SKColor(240, 220, 150) };
        for (int k = 0; k < 3; k++)
        {
            using var s = Brush.Stroke(tones[k], MathF.Max(1, r.Width * 0.006f));
            canvas.DrawPath(set[k], s);
        }
    }

    /// <summary>
    /// (x, y) is where the leaf joins its stem, and the tip lies length away in the direction of
    /// angle, in degrees. Plant relies on this to grow a leaf out of the end of a stem.
    /// </summary>
    public static void Leaf(SKCanvas canvas, float x, float y, float length, float angle, SKColor green)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(angle);
        using var leaf = new SKPath();
        leaf.MoveTo(0, 0);
        leaf.CubicTo(length * 0.3f, -length * 0.35f, length * 0.8f, -length * 0.25f, length, 0);
        leaf.CubicTo(length * 0.8f, length * 0.25f, length * 0.3f, length * 0.35f, 0, 0);
        using (var fill = Brush.Shaded(Gradient.Linear(new SKPoint(0, -length * 0.3f), new SKPoint(0, length * 0.3f), new[] { Tint.Lighter(green, 0.3f), Tint.Darker(green, 0.25f) })))
            canvas.DrawPath(leaf, fill);
        using var vein = Brush.Stroke(Tint.Alpha(Tint.Lighter(green, 0.5f), 0.8f), MathF.Max(1, length * 0.02f));
        canvas.DrawLine(0, 0, length * 0.95f, 0, vein);
        for (int k = 1; k < 5; k++)
        {
            // Side veins come in pairs, one to each half, and lean toward the tip.
            canvas.DrawLine(length * k / 5f, 0, length * (k / 5f + 0.12f), -length * 0.14f, vein);
            canvas.DrawLine(length * k / 5f, 0, length * (k / 5f + 0.12f), length * 0.14f, vein);
        }
        canvas.Restore();
    }

    /// <summary>
    /// Two hands holding something at (x, y) from either side: the palms come in from the lower
    /// corners and the fingers wrap around toward the middle, the thumbs resting on top.
    /// </summary>
    public static void Hands(SKCanvas canvas, float x, float y, float width, SKColor skin)
    {
        // Palm, fingers and thumb share this shade, so they look like parts of one hand although
        // they are lit separately.
        var shade = Tint.Darker(skin, 0.28f);
        // s is -1 for the left hand and 1 for the right. Horizontal offsets are multiplied by it,
        // so one set of numbers draws both hands as mirror images; a new offset needs the factor
        // too.
        for (int s = -1; s <= 1; s += 2)
        {
            // Palm and wrist, entering from the side and below.
            float px = x + s * width * 0.62f;
            using var palm = new SKPath();
            palm.MoveTo(px + s * width * 0.5f, y + width * 1.1f);
            palm.CubicTo(px + s * width * 0.1f, y + width * 0.9f, px - s * width * 0.05f, y + width * 0.45f, px - s * width * 0.12f, y + width * 0.05f);
            palm.CubicTo(px + s * width * 0.05f, y - width * 0.1f, px + s * width * 0.3f, y, px + s * width * 0.5f, y + width * 0.2f);
            palm.Close();
            using (var drop = Brush.Soft(new SKColor(40, 20, 10, 90), width * 0.03f)) canvas.DrawPath(palm, drop);
            Gradient.Lit(canvas, palm, Tint.Lighter(skin, 0.15f), skin, shade, s < 0 ? 0.6f : 0.4f, 0.1f);
            // Fingers wrapped around the front, tips toward the middle, the lowest one shortest.
            for (int k = 0; k < 4; k++)
            {
                // Fingers are 0.1 widths apart and 0.096 thick, which leaves a hairline between
                // neighbours for the shadow to show through.
                float fy = y + width * (0.12f + k * 0.1f);
                float reach = width * (0.42f - k * 0.05f);
                float root = px - s * width * 0.02f;
                // With x at 0 and width 100, the right hand has px at 62 and its root at 60. The
                // top finger reaches 42 and ends at 18, the lowest reaches 27 and ends at 33, so
                // the two hands leave the middle open.
                float tip = root - s * reach;
                // The tip lies right of the root on the left hand and left of it on the right
                // hand, so Min and Max are needed to keep the rectangle's edges in order.
                var r = new SKRect(MathF.Min(root, tip), fy - width * 0.048f, MathF.Max(root, tip), fy + width * 0.048f);
                using var f = new SKPath();
                f.AddRoundRect(r, width * 0.048f, width * 0.048f);
                using (var fs = Brush.Soft(new SKColor(60, 30, 20, 90), width * 0.014f))
                {
                    canvas.Save();
                    canvas.Translate(0, width * 0.016f);
                    canvas.DrawPath(f, fs);
                    canvas.Restore();
                }
                Gradient.Lit(canvas, f, Tint.Lighter(skin, 0.22f), skin, shade, 0.5f, 0.1f);
                using var nail = Brush.Fill(Tint.Mix(Tint.Lighter(skin, 0.35f), new SKColor(240, 180, 180), 0.3f));
                // The nail's centre is 0.05 widths back from the tip and its half width is 0.035,
                // which leaves a rim of finger showing beyond it.
                float nx = tip + s * width * 0.05f;
                canvas.DrawRoundRect(new SKRect(nx - width * 0.035f, fy - width * 0.03f, nx + width * 0.035f, fy + width * 0.028f), width * 0.025f, width * 0.025f, nail);
                using var knuckle = Brush.Stroke(Tint.Alpha(shade, 0.5f), MathF.Max(1, width * 0.006f));
                float kx = tip + s * reach * 0.45f;
                canvas.DrawLine(kx, fy - width * 0.03f, kx + s * width * 0.01f, fy + width * 0.03f, knuckle);
            }
            // Thumb along the top, pointing up and in.
            using var thumb = new SKPath();
            // The thumb is built around zero with its base near the origin, so the rotation below
            // swings it about the base.
            thumb.AddRoundRect(new SKRect(-width * 0.05f, -width * 0.2f, width * 0.05f, width * 0.02f), width * 0.05f, width * 0.05f);
            canvas.Save();
            canvas.Translate(px - s * width * 0.08f, y + width * 0.04f);
            // A negative angle turns counterclockwise, so the right thumb tips left and the left
            // thumb tips right, both toward the middle.
            canvas.RotateDegrees(-s * 40);
            using (var ts = Brush.Soft(new SKColor(60, 30, 20, 80), width * 0.014f)) canvas.DrawPath(thumb, ts);
            Gradient.Lit(canvas, thumb, Tint.Lighter(skin, 0.22f), skin, shade, 0.4f, 0.1f);
            canvas.Restore();
        }
    }

    /// <summary>
    /// The owner's forearms in knitted sleeves, crossing in front of the animal's chest at height
    /// <paramref name="y"/>, hands resting on the far side.
    /// </summary>
    public static void Arms(SKCanvas canvas, float size, float y, SKColor sleeve, SKColor skin)
    {
        // The left arm is drawn first, and the right one, 0.12 of the size lower, crosses over it.
        // Reversing the loop would change which arm lies in front.
        for (int s = -1; s <= 1; s += 2)
        {
            float yy = y + (s < 0 ? 0 : size * 0.12f);
            // Arms start outside the picture so that no cut end shows, and finish past the centre
            // line. At size 1000 the left arm runs from -120 to 700 and the right from 1120 to
            // 300.
            float x0 = size / 2 + s * size * 0.62f, x1 = size / 2 - s * size * 0.2f;
            using var arm = new SKPath();
            arm.MoveTo(x0, yy + size * 0.12f);
            arm.CubicTo(size / 2 + s * size * 0.3f, yy + size * 0.02f, x1 + s * size * 0.1f, yy - size * 0.02f, x1, yy);
            arm.LineTo(x1, yy + size * 0.13f);
            arm.CubicTo(x1 + s * size * 0.15f, yy + size * 0.15f, size / 2 + s * size * 0.3f, yy + size * 0.2f, x0, yy + size * 0.34f);
            arm.Close();
            using (var shadow = Brush.Soft(new SKColor(30, 15, 10, 110), size * 0.02f))
            {
                canvas.Save();
                canvas.Translate(0, size * 0.015f);
                canvas.DrawPath(arm, shadow);
                canvas.Restore();
            }
            Gradient.Lit(canvas, arm, Tint.Lighter(sleeve, 0.25f), sleeve, Tint.Darker(sleeve, 0.3f), 0.5f, 0.05f);
            // The ribs are filled through the same arm path, so they cover the sleeve exactly, and
            // their low alpha lets the shading beneath show.
            using (var ribs = Brush.Shaded(Ribs(new SKPoint(MathF.Min(x0, x1), yy), s, size, Tint.Alpha(Tint.Darker(sleeve, 0.35f), 0.35f))))
                canvas.DrawPath(arm, ribs);
            // The hand: palm and four fingers curled over the animal.
            float hx = x1 - s * size * 0.06f, hy = yy + size * 0.065f;
            using var hand = new SKPath();
            // The hand overlaps the sleeve by 0.015 of the size, which avoids a gap at the wrist;
            // the cuff drawn later covers the join.
            hand.AddRoundRect(new SKRect(hx - size * 0.075f, hy - size * 0.055f, hx + size * 0.075f, hy + size * 0.06f), size * 0.05f, size * 0.05f);
            using (var hs = Brush.Soft(new SKColor(30, 15, 10, 90), size * 0.01f)) canvas.DrawPath(hand, hs);
            Gradient.Lit(canvas, hand, Tint.Lighter(skin, 0.2f), skin, Tint.Darker(skin, 0.22f), 0.4f, 0.1f);
            using var knuckle = Brush.Stroke(Tint.Alpha(Tint.Darker(skin, 0.35f), 0.55f), size * 0.003f);
            for (int k = 1; k < 4; k++)
            {
                // Three lines divide the hand into four fingers. They are measured from the
                // fingertip side, so s mirrors them along with the hand.
                float fx = hx - s * size * 0.075f + s * k * size * 0.037f;
                canvas.DrawLine(fx, hy - size * 0.05f, fx, hy + size * 0.02f, knuckle);
            }
            using var cuff = Brush.Stroke(Tint.Darker(sleeve, 0.15f), size * 0.03f);
            canvas.DrawLine(x1 + s * size * 0.005f, yy + size * 0.005f, x1 + s * size * 0.005f, yy + size * 0.125f, cuff);
        }
    }

    /// <summary>
    /// The knit's ribs as a repeating stripe: lines leaning <paramref name="side"/> ways, 0.014 of the picture apart
    /// across and 0.004 wide, one through <paramref name="through"/>.
    /// </summary>
    static SKShader Ribs(SKPoint through, int side, float size, SKColor color)
    {
        // Across the ribs: perpendicular to their run of (0.05, 0.45) per picture side.
        var across = Fur.Normalize(new SKPoint(0.45f, -side * 0.05f));
        // The 0.014 spacing is measured along x, while the gradient runs at right angles to the
        // leaning ribs, so it is scaled by the x part of the direction. At size 1000 that is 14 *
        // 0.994, about 13.9 pixels.
        float period = size * 0.014f * across.X;
        // Both are fractions of a period. At size 1000, half is 2 / 13.9 = 0.144 and edge is
        // 0.036, so the change from colour to clear takes one pixel and looks smooth. The stops
        // rise in order from zero for sizes of 250 and up, where 0.002 of the size is at least
        // half a pixel.
        float half = size * 0.002f / period, edge = 0.5f / period;
        // Fading to the same colour with zero alpha keeps the soft edge from drifting toward
        // black.
        var clear = color.WithAlpha(0);
        // Half a rib lies at either end of the period, and Repeat joins the halves into a whole
        // one. The first and last colours must therefore be equal.
        return SKShader.CreateLinearGradient(through, new SKPoint(through.X + across.X * period, through.Y + across.Y * period),
            new[] { color, color, clear, clear, color, color },
            new[] { 0f, half - edge, half + edge, 1 - half - edge, 1 - half + edge, 1f }, SKShaderTileMode.Repeat);
    }

    public static void Rock(SKCanvas canvas, SKRect r, ArtRandom rng)
    {
        var stone = new SKColor(150, 144, 136);
        using var rock = Markings.Blob(rng, r.MidX, r.MidY, r.Width * 0.5f);
        using var flat = new SKPath();
        // This rectangle is wider than r and goes one height below it, so its useful edge is
        // r.Top: whatever part of the blob rises above that line is cut flat.
        flat.AddRect(new SKRect(r.Left - r.Width, r.Top, r.Right + r.Width, r.Bottom + r.Height));
        // Op gives null when the path operation fails. The uncut blob is then copied, so shape is
        // a path of its own to dispose, apart from rock.
        using var shape = rock.Op(flat, SKPathOp.Intersect) ?? new SKPath(rock);
        Soft.Oval(canvas, r.MidX, r.Bottom, r.Width * 0.6f, r.Height * 0.12f, new SKColor(30, 20, 10, 120), r.Width * 0.04f);
        Gradient.Lit(canvas, shape, Tint.Lighter(stone, 0.3f), stone, Tint.Darker(stone, 0.45f), 0.35f, 0.1f);
        Grain.Mottle(canvas, shape, rng.Range(0, 100), 10, 0.6f);
        using var moss = Brush.Soft(new SKColor(110, 140, 60, 150), r.Width * 0.02f);
        for (int i = 0; i < 5; i++) canvas.DrawOval(rng.Range(r.Left, r.Right), r.Top + r.Height * rng.Range(0.05f, 0.3f), r.Width * 0.06f, r.Height * 0.03f, moss);
    }

    public static void Butterfly(SKCanvas canvas, float x, float y, float r, SKColor wing)
    {
        // One gradient around the body serves all four wings. The upper pair reaches exactly r to
        // the side, where the gradient ends, so the wing tips get the darkest colour.
        using var w = Brush.Shaded(Gradient.Radial(new SKPoint(x, y), r, new[] { Tint.Lighter(wing, 0.4f), wing, Tint.Darker(wing, 0.4f) }));
        canvas.DrawOval(x - r * 0.5f, y - r * 0.3f, r * 0.5f, r * 0.42f, w);
        canvas.DrawOval(x + r * 0.5f, y - r * 0.3f, r * 0.5f, r * 0.42f, w);
        canvas.DrawOval(x - r * 0.35f, y + r * 0.3f, r * 0.32f, r * 0.28f, w);
        canvas.DrawOval(x + r * 0.35f, y + r * 0.3f, r * 0.32f, r * 0.28f, w);
        using var body = Brush.Stroke(new SKColor(40, 30, 30), r * 0.12f);
        canvas.DrawLine(x, y - r * 0.5f, x, y + r * 0.5f, body);
    }

    /// <summary>
    /// The bird faces left: its beak ends at x - 1.6 r and its tail at x + 1.7 r. The feet are at y
    /// + 1.1 r, so to stand it on a line, put y that far above.
    /// </summary>
    public static void Bird(SKCanvas canvas, float x, float y, float r, SKColor feather)
    {
        using var body = Brush.Shaded(Gradient.Radial(new SKPoint(x - r * 0.3f, y - r * 0.3f), r * 1.4f, new[] { Tint.Lighter(feather, 0.3f), feather, Tint.Darker(feather, 0.3f) }));
        canvas.DrawOval(x, y, r, r * 0.75f, body);
        // The head uses the body's paint, whose gradient is fixed in place, so the shading passes
        // from one to the other without a break.
        canvas.DrawCircle(x - r * 0.8f, y - r * 0.45f, r * 0.5f, body);
        Soft.Oval(canvas, x - r * 0.5f, y + r * 0.05f, r * 0.45f, r * 0.4f, new SKColor(240, 150, 90, 220), r * 0.1f);
        using var beak = Brush.Fill(new SKColor(230, 170, 60));
        using var bp = new SKPath();
        bp.MoveTo(x - r * 1.25f, y - r * 0.55f);
        bp.LineTo(x - r * 1.6f, y - r * 0.42f);
        bp.LineTo(x - r * 1.22f, y - r * 0.32f);
        canvas.DrawPath(bp, beak);
        using var eye = Brush.Fill(new SKColor(20, 15, 10));
        canvas.DrawCircle(x - r * 0.95f, y - r * 0.55f, r * 0.08f, eye);
        using var tail = Brush.Fill(Tint.Darker(feather, 0.2f));
        using var tp = new SKPath();
        tp.MoveTo(x + r * 0.8f, y - r * 0.1f);
        tp.LineTo(x + r * 1.7f, y - r * 0.5f);
        tp.LineTo(x + r * 1.6f, y + r * 0.1f);
        canvas.DrawPath(tp, tail);
        using var legs = Brush.Stroke(new SKColor(90, 60, 40), r * 0.07f);
        canvas.DrawLine(x - r * 0.1f, y + r * 0.7f, x - r * 0.1f, y + r * 1.1f, legs);
        canvas.DrawLine(x + r * 0.2f, y + r * 0.7f, x + r * 0.2f, y + r * 1.1f, legs);
    }

    /// <summary>A little dish of treats.</summary>
    public static void Snack(SKCanvas canvas, float x, float y, float r, ArtRandom rng)
    {
        // The rim lies at y - 0.35 r, and the treats below are placed around that same height;
        // changing one means changing the other.
        Bowl(canvas, new SKRect(x - r, y - r * 0.35f, x + r, y + r * 0.45f), new SKColor(120, 170, 210));
        using var bit = Brush.Fill(new SKColor(160, 100, 50));
        using var hi = Brush.Fill(new SKColor(210, 150, 90));
        for (int i = 0; i < 14; i++)
        {
            // The sideways spread stops at 0.7 r, inside the rim, and most of the vertical range
            // is above the rim line, so the treats look heaped.
            float bx = x + rng.Range(-0.7f, 0.7f) * r, by = y - r * 0.35f + rng.Range(-0.12f, 0.05f) * r;
            canvas.DrawOval(bx, by, r * 0.12f, r * 0.09f, bit);
            canvas.DrawOval(bx - r * 0.03f, by - r * 0.03f, r * 0.05f, r * 0.03f, hi);
        }
    }

    /// <summary>
    /// The loose end trails to x + 3 r, so the ball needs free space on its right.
    /// </summary>
    public static void Yarn(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        Soft.Oval(canvas, x, y + r * 0.95f, r, r * 0.2f, new SKColor(30, 15, 5, 110), r * 0.2f);
        using (var ball = Brush.Shaded(Gradient.Radial(new SKPoint(x - r * 0.3f, y - r * 0.35f), r * 1.4f, new[] { Tint.Lighter(color, 0.35f), color, Tint.Darker(color, 0.4f) })))
            canvas.DrawCircle(x, y, r, ball);
        using var strand = Brush.Stroke(Tint.Alpha(Tint.Darker(color, 0.3f), 0.7f), r * 0.05f);
        canvas.Save();
        using var clip = new SKPath();
        clip.AddCircle(x, y, r);
        canvas.ClipPath(clip, antialias: true);
        for (int k = 0; k < 9; k++)
        {
            canvas.Save();
            // Steps of 37 degrees do not repeat a direction in nine turns, even counting half
            // turns as equal, while the narrow radius cycles through 0.2, 0.45 and 0.7. For
            // example, k = 4 is turned 148 degrees with 0.45. The result looks wound rather than
            // regular.
            canvas.RotateDegrees(k * 37, x, y);
            canvas.DrawOval(x, y, r * 0.95f, r * (0.2f + (k % 3) * 0.25f), strand);
            canvas.Restore();
        }
        canvas.Restore();
        using var loose = new SKPath();
        // The loose strand starts on the ball's edge and runs outside it, so it is drawn once the
        // clip has been removed.
        loose.MoveTo(x + r * 0.7f, y + r * 0.7f);
        loose.CubicTo(x + r * 1.5f, y + r * 1.2f, x + r * 2.2f, y + r * 0.4f, x + r * 3f, y + r * 1f);
        using var line = Brush.Stroke(color, r * 0.06f);
        canvas.DrawPath(loose, line);
    }
}
