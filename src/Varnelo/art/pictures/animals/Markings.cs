/*
 * Paints a coat's second colours over fur that is already filled, for a front-view head or for a
 * body. Face and Body each choose by the coat's pattern and then add layers that several patterns
 * share, so a later layer covers an earlier one and the order of the calls shapes the result. The
 * stripe, blob and oval helpers do the drawing, and take their irregularity from the generator
 * passed in. Nothing here sets a clip, and several shapes run past the part on purpose, so the
 * caller must have clipped the canvas to the part first.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;

namespace Varnelo.Art.Pictures.Animals;

/// <summary>The coat's second colour and cream areas, painted inside a part's clip in head units.</summary>
static class Markings
{
    /// <summary>Front-view face markings, muzzle and cheeks (the head is centred at the origin).</summary>
    public static void Face(SKCanvas canvas, Animal a, ArtRandom rng)
    {
        var coat = a.Coat;
        float w = a.Width;
        switch (coat.Pattern)
        {
            case Pattern.Mask:
                // Cheeks move with the head's width while their radius stays 44: at width 1 they
                // span -88 to 0 and 0 to 88 and meet at the midline. On a wider head they part,
                // and the muzzle oval covers the gap.
                Ovals(canvas, coat.Cream, 0.95f, 9, Oval(-44 * w, 38, 44, 42), Oval(44 * w, 38, 44, 42), Oval(0, 50, 52 * a.Muzzle, 40));
                Ovals(canvas, coat.Cream, 0.9f, 4, Oval(-30, -38, 11, 8), Oval(30, -38, 11, 8));
                break;
            case Pattern.Tabby:
            case Pattern.Tiger:
                FaceStripes(canvas, a, rng, a.Coat.Pattern == Pattern.Tiger ? 1.5f : 1f);
                break;
            case Pattern.Spots:
            case Pattern.Leopard:
            case Pattern.Patches:
                // The numbers are attempts, not a guaranteed count, because Blobs drops a centre
                // that lands around the nose and mouth.
                Blobs(canvas, coat, rng, new SKRect(-100 * w, -90, 100 * w, 80), coat.Pattern switch { Pattern.Patches => 4, Pattern.Leopard => 14, _ => 9 }, keepClear: new SKPoint(0, 30));
                break;
            case Pattern.Calico:
                Ovals(canvas, coat.Marking, 0.95f, 6, Oval(-62 * w, -45, 55, 50));
                // The dark patch has a fixed colour because the coat supplies just one marking
                // colour, already used on the other side.
                Ovals(canvas, new SKColor(40, 32, 30), 0.95f, 6, Oval(70 * w, -70, 45, 38));
                break;
            case Pattern.Tuxedo:
                Feathered(canvas, coat.Cream, 0.96f, 6, p =>
                {
                    // A wedge that starts as a point between the eyes and widens to 60 head widths
                    // either side at y 90.
                    p.MoveTo(0, -20);
                    p.CubicTo(30, 0, 70 * w, 40, 60 * w, 90);
                    p.LineTo(-60 * w, 90);
                    p.CubicTo(-70 * w, 40, -30, 0, 0, -20);
                });
                break;
            case Pattern.Saddle:
            case Pattern.DutchBand:
                Feathered(canvas, coat.Cream, 0.97f, 5, p =>
                {
                    // The blaze is 16 units wide at its top, so this height decides whether it
                    // runs up over the brow (-95) or stops lower on the forehead (-60).
                    float top = coat.Pattern == Pattern.Saddle ? -95 : -60;
                    p.MoveTo(-8, top);
                    p.LineTo(8, top);
                    p.CubicTo(14, -20, 55 * w, 10, 62 * w, 100);
                    p.LineTo(-62 * w, 100);
                    p.CubicTo(-55 * w, 10, -14, -20, -8, top);
                });
                break;
            case Pattern.Points:
                Ovals(canvas, coat.Marking, 0.85f, 18, Oval(0, 28, 55, 48));
                break;
        }
        // Independent of the pattern and painted after it, so cream also covers stripes or blobs
        // that reached the muzzle.
        if (coat.CreamFace)
            Ovals(canvas, coat.Cream, 0.9f, 10, Oval(0, 46, 60 * a.Muzzle * w, 40));
        // The muzzle stands out toward the light; the chin below it falls into shadow.
        if (a.Species == Species.Dog)
        {
            // The shadow spans y 56 to 84 and must come before the muzzle, which reaches down to
            // 72 and hides the upper part, leaving the dark band under the chin.
            Soft.Oval(canvas, 0, 70, 50 * a.Muzzle, 14, Tint.Alpha(new SKColor(40, 20, 10), 0.25f), 9);
            // Where the muzzle is cream already, the raised oval has to be cream too, or it would
            // lay a patch of base colour over it.
            var tone = coat.Pattern is Pattern.Mask or Pattern.Saddle or Pattern.Tuxedo || coat.CreamFace ? coat.Cream : Tint.Lighter(coat.Base, 0.14f);
            Soft.Oval(canvas, 0, 42, 44 * a.Muzzle, 30, Tint.Alpha(tone, 0.8f), 7);
        }
        // Set left of centre to agree with the light in Fur.Part, whose default lightX of 0.38 is
        // also left of the middle.
        Soft.Oval(canvas, -6, 32, 34 * a.Muzzle, 18, Tint.Alpha(SKColors.White, 0.18f), 12);
        Soft.Oval(canvas, 0, 92, 60 * w, 14, Tint.Alpha(new SKColor(30, 15, 5), 0.22f), 10);
    }

    /// <summary>Body markings inside the body's clip; <paramref name="b"/> is the body's bounds.</summary>
    public static void Body(SKCanvas canvas, Animal a, SKRect b, ArtRandom rng)
    {
        var coat = a.Coat;
        switch (coat.Pattern)
        {
            case Pattern.Tabby:
            case Pattern.Tiger:
                BodyStripes(canvas, coat, b, rng, coat.Pattern == Pattern.Tiger ? 1.5f : 1f);
                break;
            case Pattern.Spots:
            case Pattern.Leopard:
            case Pattern.Patches:
            case Pattern.Calico:
                // The area kept clear is around the top centre of the body, and again the numbers
                // count attempts.
                Blobs(canvas, coat, rng, b, coat.Pattern switch { Pattern.Spots => 22, Pattern.Leopard => 44, Pattern.Calico => 4, _ => 8 }, new SKPoint(b.MidX, b.Top));
                break;
            case Pattern.Saddle:
                // Both flank ovals extend 20 units beyond the body, so that their full-strength
                // middle, not their soft rim, lies near the outline; the clip trims the rest.
                Ovals(canvas, new SKColor(36, 28, 24), 0.92f, 14, new SKRect(b.Left - 20, b.MidY - b.Height * 0.1f, b.Left + b.Width * 0.3f, b.Bottom));
                Ovals(canvas, new SKColor(36, 28, 24), 0.92f, 14, new SKRect(b.Right - b.Width * 0.3f, b.MidY - b.Height * 0.1f, b.Right + 20, b.Bottom));
                break;
            case Pattern.DutchBand:
                // The rectangle overshoots by 10 units at the sides and bottom, which pushes much
                // of the feathering there outside the body and leaves the top as the visible soft
                // edge. On a body 200 high it starts 110 down, exactly where the bib below ends.
                Feathered(canvas, coat.Base, 1f, 8, p => p.AddRect(new SKRect(b.Left - 10, b.Top + b.Height * 0.55f, b.Right + 10, b.Bottom + 10)));
                break;
        }
        // Evaluated after the pattern switch so the cream chest lies over stripes, blobs and
        // saddle.
        bool bib = coat.CreamChest || coat.Pattern is Pattern.Mask or Pattern.Tuxedo or Pattern.Saddle or Pattern.DutchBand;
        if (bib)
        {
            float bw = coat.Pattern == Pattern.DutchBand ? b.Width * 0.8f : b.Width * 0.32f;
            Ovals(canvas, coat.Cream, 0.95f, 12, new SKRect(b.MidX - bw / 2, b.Top - 10, b.MidX + bw / 2, b.Top + b.Height * 0.55f));
        }
    }

    /// <summary>
    /// All the stripes go into one path and are stroked once, so translucent stripes that touch do
    /// not darken where they overlap.
    /// </summary>
    static void FaceStripes(SKCanvas canvas, Animal a, ArtRandom rng, float bold)
    {
        using var path = new SKPath();
        // The tabby "M" over the brow.
        foreach (float x in new[] { -22f, -8f, 8f, 22f })
        {
            // Each bar leans inward as it descends: the one for 22 runs from x 26.4 to 15.4 and
            // ends at y -37.2, while the one for 8 ends higher, at -42.8.
            path.MoveTo(x * 1.2f, -92);
            path.QuadTo(x * 0.9f + rng.Range(-3, 3), -70, x * 0.7f, -46 + MathF.Abs(x) * 0.4f);
        }
        // The sign mirrors the cheek stripes, but each side draws its own jitter, so the two
        // halves differ slightly.
        for (int s = -1; s <= 1; s += 2)
        {
            for (int k = 0; k < 3; k++)
            {
                float y = -8 + k * 22 + rng.Range(-3, 3);
                path.MoveTo(s * (64 + k * 6) * a.Width, y);
                path.QuadTo(s * (84 + k * 4) * a.Width, y - 4, s * 104 * a.Width, y + 8 + k * 3);
            }
            path.MoveTo(s * 58, -60);
            path.QuadTo(s * 80, -70, s * 92 * a.Width, -42);
        }
        using var paint = Brush.Stroke(Tint.Alpha(a.Coat.Marking, 0.78f), 7.5f * bold);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.2f);
        canvas.DrawPath(path, paint);
    }

    static void BodyStripes(SKCanvas canvas, Coat coat, SKRect b, ArtRandom rng, float bold)
    {
        using var path = new SKPath();
        // The pitch shrinks as stripes get bolder: a body 306 high gets 10 bands at bold 1 and 15
        // at 1.5. A body shorter than one pitch gets 0, and the loop that divides by this count
        // then does not run.
        int bands = (int)(b.Height / (34 / bold * 0.9f));
        for (int i = 0; i < bands; i++)
        {
            float y = b.Top + (i + 0.5f) * b.Height / bands + rng.Range(-6, 6);
            for (int s = -1; s <= 1; s += 2)
            {
                // Stripes start 12 to 22 percent of the width from the middle, leaving the spine
                // or belly line open, and end at 55 percent, just past the edge, so the clip cuts
                // them cleanly.
                float x0 = b.MidX + s * b.Width * rng.Range(0.12f, 0.22f);
                float x1 = b.MidX + s * b.Width * 0.55f;
                path.MoveTo(x0, y + rng.Range(-4, 4));
                path.QuadTo((x0 + x1) / 2, y - 14 + rng.Range(-6, 6), x1, y + 16);
            }
        }
        using var paint = Brush.Stroke(Tint.Alpha(coat.Marking, 0.72f), 11f * bold);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
        canvas.DrawPath(path, paint);
    }

    static void Blobs(SKCanvas canvas, Coat coat, ArtRandom rng, SKRect area, int count, SKPoint keepClear)
    {
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(area.Left, area.Right), y = rng.Range(area.Top, area.Bottom);
            // Tests the centre alone, so a large patch can still reach into the box. A rejected
            // blob is not retried.
            if (MathF.Abs(x - keepClear.X) < 34 && MathF.Abs(y - keepClear.Y) < 30) continue;
            switch (coat.Pattern)
            {
                case Pattern.Leopard:
                {
                    float r = rng.Range(9, 15);
                    Soft.Oval(canvas, x, y, r, r * 0.85f, Tint.Alpha(Tint.Mix(coat.Base, new SKColor(190, 120, 50), 0.5f), 0.8f), 2);
                    using var ring = Brush.Soft(Tint.Alpha(coat.Marking, 0.85f), 1.2f);
                    int bits = rng.Range(3, 6);
                    for (int k = 0; k < bits; k++)
                    {
                        // Pieces are spread evenly round the rosette before jitter: with 4 of
                        // them, at 0, 90, 180 and 270 degrees.
                        float ang = k * MathF.Tau / bits + rng.Range(-0.4f, 0.4f);
                        canvas.Save();
                        // Turning about the piece's own centre by the angle plus 90 lays its long
                        // axis along the ring instead of pointing outward.
                        canvas.RotateDegrees(ang * 180 / MathF.PI + 90, x + MathF.Cos(ang) * r, y + MathF.Sin(ang) * r);
                        canvas.DrawOval(x + MathF.Cos(ang) * r, y + MathF.Sin(ang) * r, r * 0.55f, r * 0.28f, ring);
                        canvas.Restore();
                    }
                    break;
                }
                case Pattern.Spots:
                {
                    float r = rng.Range(6, 13);
                    Soft.Oval(canvas, x, y, r, r * rng.Range(0.75f, 1f), coat.Marking, 1.2f);
                    break;
                }
                default:
                {
                    float r = rng.Range(26, 50);
                    // Parity follows the attempt number, so skipped blobs can leave two neighbours
                    // in the drawn sequence with the same colour.
                    var color = coat.Pattern == Pattern.Calico && i % 2 == 1 ? new SKColor(42, 34, 30) : coat.Marking;
                    using var patch = Brush.Soft(Tint.Alpha(color, 0.95f), 6);
                    using var p = Blob(rng, x, y, r);
                    canvas.DrawPath(p, patch);
                    break;
                }
            }
        }
    }

    /// <summary>An irregular rounded patch.</summary>
    public static SKPath Blob(ArtRandom rng, float x, float y, float r)
    {
        // The caller owns the returned path and must dispose it.
        var p = new SKPath();
        const int n = 7;
        var pts = new SKPoint[n];
        for (int k = 0; k < n; k++)
        {
            float ang = k * MathF.Tau / n;
            float rr = r * rng.Range(0.7f, 1.15f);
            pts[k] = new SKPoint(x + MathF.Cos(ang) * rr, y + MathF.Sin(ang) * rr);
        }
        // The curve passes through the midpoints between neighbouring points and uses the points
        // as controls. Adjacent pieces thus share a tangent at each join, which keeps the patch
        // free of corners.
        p.MoveTo(Mid(pts[n - 1], pts[0]));
        for (int k = 0; k < n; k++) p.QuadTo(pts[k], Mid(pts[k], pts[(k + 1) % n]));
        p.Close();
        return p;
    }

    static SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);

    /// <summary>
    /// Each rectangle is the bounding box of one oval. They are painted one by one, so overlaps
    /// build up more strongly than alpha alone.
    /// </summary>
    static void Ovals(SKCanvas canvas, SKColor color, float alpha, float sigma, params SKRect[] ovals)
    {
        foreach (var o in ovals) Common.Soft.Oval(canvas, o.MidX, o.MidY, o.Width / 2, o.Height / 2, Tint.Alpha(color, alpha), sigma);
    }

    /// <summary>
    /// The callback only fills the path, which is disposed on return and must not be kept.
    /// </summary>
    static void Feathered(SKCanvas canvas, SKColor color, float alpha, float sigma, Action<SKPath> shape)
    {
        using var path = new SKPath();
        shape(path);
        using var paint = Brush.Soft(Tint.Alpha(color, alpha), sigma);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Turns a centre and radii into bounds: Oval(-10, -5, 82, 74) runs from (-92, -79) to (72,
    /// 69).
    /// </summary>
    public static SKRect Oval(float cx, float cy, float rx, float ry) => new(cx - rx, cy - ry, cx + rx, cy + ry);
}
