/*
 * Paints cooked dishes, single ingredients and a teapot on a Skia canvas by stacking gradient
 * shapes, lines and highlights from back to front. The methods keep no shared state, so a caller
 * builds a scene by calling them in the order in which things should cover each other. Pizza hands
 * placement back to its caller through a callback, for which small pieces such as Pepperoni or
 * PepperRing fit, and Spaghetti borrows its leaves from Scenery. Methods that turn or clip the
 * canvas pair Save with Restore. Some sizes are fixed canvas units and do not follow the size
 * passed in.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using static Varnelo.Art.Pictures.Paintings.Shapes;

namespace Varnelo.Art.Pictures.Food;

/// <summary>Cooked dishes and their parts, seen from above unless told otherwise.</summary>
internal static class Dishes
{
    /// <summary>A pizza from above: blistered crust, sauce and melted cheese; a <paramref name="half"/> pizza keeps its left half.</summary>
    public static void Pizza(SKCanvas c, ArtRandom rng, float x, float y, float r, bool half, Action<float, float>? topping, int toppings)
    {
        c.Save();
        if (half)
        {
            // The cut edge casts its own soft shadow a little to the right of the cut.
            using var fall = Rect(x, y - r, r * 0.05f, r * 2);
            // The strip lies to the right of x, so it has to be painted before the clip below,
            // which would remove it.
            Linear(c, fall, x, 0, x + r * 0.05f, 0, SKColors.Black.WithAlpha(70), SKColors.Black.WithAlpha(0));
            // From here until Restore nothing shows to the right of the cut, so the code below can
            // draw a whole pizza in both cases. The margin of 1.2r leaves the round edge
            // untouched.
            c.ClipRect(new SKRect(x - r * 1.2f, y - r * 1.2f, x, y + r * 1.2f));
        }
        if (!half) Dishware.Shadow(c, x, y, r, r, 0.5f, hollow: true);
        using (var crust = Ellipse(x, y, r, r)) Radial(c, crust, x - r * 0.3f, y - r * 0.3f, r * 1.3f, Hex(0xF0C070), Hex(0x9A5620));
        // The blisters sit at 0.93r, in the bare crust between the sauce edge at 0.85r and the
        // rim.
        for (int i = 0; i < 24; i++)
        {
            float a = rng.Range(0, MathF.Tau);
            Oval(c, x + MathF.Cos(a) * r * 0.93f, y + MathF.Sin(a) * r * 0.93f, r * 0.04f, r * 0.03f, Hex(0x6A3010).WithAlpha(150));
        }
        using (var sauce = Ellipse(x, y, r * 0.85f, r * 0.85f)) Radial(c, sauce, x, y, r, Hex(0xE04A20), Hex(0xB82810));
        for (int i = 0; i < 40; i++)
        {
            // The square root spreads the cheese evenly over the area instead of crowding it in
            // the middle: a draw of 0.25 gives half of the full distance, and half the radius
            // encloses a quarter of the disc.
            float a = rng.Range(0, MathF.Tau), d = r * 0.8f * MathF.Sqrt(rng.Next());
            Oval(c, x + MathF.Cos(a) * d, y + MathF.Sin(a) * d, r * rng.Range(0.06f, 0.14f), r * rng.Range(0.05f, 0.11f), Hex(0xF8E8B0).WithAlpha(220));
        }
        for (int i = 0; i < 18; i++)
        {
            float a = rng.Range(0, MathF.Tau), d = r * 0.8f * MathF.Sqrt(rng.Next());
            Oval(c, x + MathF.Cos(a) * d, y + MathF.Sin(a) * d, r * 0.03f, r * 0.025f, Hex(0xC89030).WithAlpha(160));
        }
        // A null callback leaves a plain cheese pizza, and a count of zero skips the loop and its
        // division.
        if (topping != null)
            for (int i = 0; i < toppings; i++)
            {
                // Steps of the golden angle, about 137.5 degrees, with a square-root distance
                // space the toppings evenly without random numbers. With 8 toppings the first lies
                // at 0.18r and the last at about 0.70r.
                float a = i * 2.39996f, d = r * 0.72f * MathF.Sqrt((i + 0.5f) / toppings);
                // The callback gets centres in the caller's own coordinates. On a half pizza it is
                // still called for places right of the cut, but the clip hides what it draws there
                // and slices pieces that cross the line.
                topping(x + MathF.Cos(a) * d, y + MathF.Sin(a) * d);
            }
        c.Restore();
        // The pale cut edge is 6 wide and centred on x, so it is drawn after Restore; inside the
        // clip its right half would be lost.
        if (half) Line(c, x, y - r * 0.97f, x, y + r * 0.97f, Hex(0xE8C890).WithAlpha(160), 6);
    }

    /// <summary>
    /// The four pale flecks are 1.7 radians apart, roughly a quarter turn, at half the radius.
    /// Nothing is random, so slices of one size look alike.
    /// </summary>
    public static void Pepperoni(SKCanvas c, float x, float y, float r)
    {
        Ball(c, x, y, r, r, Hex(0xD04A30), Hex(0x8A1A10));
        Oval(c, x - r * 0.2f, y - r * 0.2f, r * 0.2f, r * 0.15f, Hex(0xE88060).WithAlpha(150));
        for (int i = 0; i < 4; i++) Oval(c, x + MathF.Cos(i * 1.7f) * r * 0.5f, y + MathF.Sin(i * 1.7f) * r * 0.5f, r * 0.08f, r * 0.08f, Hex(0xF0B090).WithAlpha(180));
    }

    /// <summary>
    /// A mushroom slice that turns about (x, y), the middle of the cap's flat underside. The arc
    /// from 180 sweeping 180 is the upper half of an ellipse, and Close adds the flat edge. The
    /// stalk starts 2 units above that edge so that no seam shows.
    /// </summary>
    public static void Mushroom(SKCanvas c, float x, float y, float r, float angle)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateRadians(angle);
        using (var cap = new SKPath()) { cap.AddArc(new SKRect(-r, -r * 0.8f, r, r * 0.8f), 180, 180); cap.Close(); Linear(c, cap, 0, -r, 0, 0, Hex(0x9A7A5A), Hex(0xD8C4A8)); }
        using (var stalk = Rect(-r * 0.25f, -2, r * 0.5f, r * 0.7f)) Fill(c, stalk, Hex(0xE8DCC8));
        c.Restore();
    }

    /// <summary>
    /// Only the outline is stroked, so whatever lies beneath shows through the middle. The stroke
    /// is centred on the ellipse and reaches 0.14r beyond it; the thin pale stroke on the same path
    /// gives the gloss.
    /// </summary>
    public static void PepperRing(SKCanvas c, float x, float y, float r, uint color)
    {
        using var ring = Ellipse(x, y, r, r * 0.8f);
        Stroke(c, ring, Hex(color), r * 0.28f);
        Stroke(c, ring, Tint.Lighter(Hex(color), 0.3f).WithAlpha(150), r * 0.08f);
    }

    /// <summary>A nest of spaghetti in sauce: many curled strands, sauce pooled on top, basil and cheese.</summary>
    public static void Spaghetti(SKCanvas c, ArtRandom rng, float x, float y, float r)
    {
        for (int i = 0; i < 90; i++)
        {
            // The square root spreads the strand centres evenly over a disc of 0.85r.
            float a = rng.Range(0, MathF.Tau), d = r * MathF.Sqrt(rng.Next()) * 0.85f, cx = x + MathF.Cos(a) * d, cy = y + MathF.Sin(a) * d;
            // The curl radius is in fixed units and is not scaled by r, so strands can pass the
            // nest's edge: with r 200 a centre may be 170 out and its arc reach another 110.
            float rr = rng.Range(40, 110), a0 = rng.Range(0, 360);
            using var strand = new SKPath();
            strand.AddArc(new SKRect(cx - rr, cy - rr * 0.8f, cx + rr, cy + rr * 0.8f), a0, rng.Range(90, 220));
            var col = Tint.Mix(Hex(0xF0C870), Hex(0xE0A848), rng.Next());
            // The wider dark stroke leaves 1.5 units showing on each side of the light one.
            // Finishing each strand before the next keeps these edges visible at crossings.
            Stroke(c, strand, Tint.Darker(col, 0.3f), 9);
            Stroke(c, strand, col, 6);
        }
        using (var sauce = Blob($"{x - r * 0.45f},{y} {x - r * 0.2f},{y - r * 0.4f} {x + r * 0.3f},{y - r * 0.35f} {x + r * 0.45f},{y + r * 0.05f} {x + r * 0.1f},{y + r * 0.4f} {x - r * 0.3f},{y + r * 0.3f}"))
            Radial(c, sauce, x - r * 0.1f, y - r * 0.1f, r * 0.6f, Hex(0xE85030), Hex(0xB82A18), Hex(0x8A1A10));
        for (int i = 0; i < 14; i++) Oval(c, x + rng.Range(-r * 0.35f, r * 0.35f), y + rng.Range(-r * 0.3f, r * 0.3f), r * 0.04f, r * 0.03f, Hex(0xC02010));
        for (int i = 0; i < 30; i++) Oval(c, x + rng.Range(-r * 0.4f, r * 0.4f), y + rng.Range(-r * 0.35f, r * 0.35f), 3, 3, Hex(0xFFF8E8));
        // Both leaves grow from one point. As y runs downwards, the negative angles point them up:
        // -0.8 radians to the right and -2.2 to the left.
        Flowers.Scenery.Leaf(c, x + r * 0.05f, y - r * 0.05f, r * 0.35f, -0.8f, Hex(0x2A8A2A), 0.55f);
        Flowers.Scenery.Leaf(c, x + r * 0.05f, y - r * 0.05f, r * 0.3f, -2.2f, Hex(0x3A9A30), 0.55f);
    }

    /// <summary>Soup in a bowl's well: a creamy swirl and floating pieces are added by the caller.</summary>
    public static void Swirl(SKCanvas c, float x, float y, float r, uint cream)
    {
        using var swirl = new SKPath();
        swirl.MoveTo(x, y);
        // Fifty steps of 0.25 radians make 12.5, about two turns, while the distance grows evenly
        // from the centre to r.
        for (int i = 1; i <= 50; i++)
        {
            float a = i * 0.25f, d = r * i / 50f;
            swirl.LineTo(x + MathF.Cos(a) * d, y + MathF.Sin(a) * d);
        }
        // The spiral is one path in one stroke, so its translucent cream does not build up at the
        // joints between steps.
        Stroke(c, swirl, Hex(cream).WithAlpha(200), r * 0.05f);
    }

    /// <summary>A seared steak cut in slices that show a pink middle, fanned on the plate.</summary>
    public static void Steak(SKCanvas c, float x, float y, float w, float h, float angle, int slices)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateRadians(angle);
        Dishware.Shadow(c, 0, 0, w * 0.55f, h * 0.6f, 0.5f);
        // Slices share the width w before gaps are added, so the finished row is wider than w by 4
        // units for each gap.
        float sw = w / slices;
        for (int i = 0; i < slices; i++)
        {
            // Each slice moves 4 units further right for the gap and 3 further down; despite its
            // name, tilt shifts and does not rotate. With w 200 and 5 slices, the third starts at
            // -100 + 80 + 8 = -12 and is 6 lower.
            float sx = -w / 2 + i * sw + i * 4, tilt = i * 3;
            using var slab = new SKPath();
            slab.AddRoundRect(new SKRect(sx, -h / 2 + tilt, sx + sw, h / 2 + tilt), sw * 0.2f, sw * 0.2f);
            Linear(c, slab, sx, 0, sx + sw, 0, Hex(0x5A2A14), Hex(0x3A1A0A));
            using var cut = new SKPath();
            // The pink face takes the right part of the slab, from 55% to 95% of its width,
            // leaving the dark crust around it. The sear marks keep to the left part, from 10% to
            // 45%.
            cut.AddRoundRect(new SKRect(sx + sw * 0.55f, -h / 2 + tilt + h * 0.06f, sx + sw * 0.95f, h / 2 + tilt - h * 0.06f), sw * 0.12f, sw * 0.12f);
            Linear(c, cut, sx + sw * 0.55f, 0, sx + sw, 0, Hex(0x8A3A24), Hex(0xE0706A), Hex(0xC85050));
            for (int k = 0; k < 3; k++) Line(c, sx + sw * 0.1f, -h * 0.3f + k * h * 0.3f + tilt, sx + sw * 0.45f, -h * 0.25f + k * h * 0.3f + tilt, Hex(0x1A0A04), 4);
        }
        c.Restore();
    }

    /// <summary>Thin slices of ham laid overlapping in a fan: pink meat, pale rim of fat.</summary>
    public static void HamFan(SKCanvas c, float x, float y, float r, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The slices spread over 288 degrees, from -144 to 144, leaving an opening on the
            // left. Dividing by count - 1 puts a slice at both ends, so the fan needs at least
            // two: five slices stand 72 degrees apart.
            float a = -MathF.PI * 0.8f + i * MathF.PI * 1.6f / (count - 1), px = x + MathF.Cos(a) * r * 0.45f, py = y + MathF.Sin(a) * r * 0.45f;
            // Saving inside the loop stops one slice's move and turn from adding to the next
            // one's.
            c.Save();
            c.Translate(px, py);
            c.RotateRadians(a);
            // Each slice drops a shadow on those already laid, which makes the overlap readable.
            Dishware.Shadow(c, 0, 0, r * 0.5f, r * 0.38f, 0.25f);
            using (var fat = Ellipse(0, 0, r * 0.5f, r * 0.38f)) Fill(c, fat, Hex(0xF8E8DC));
            // The meat is smaller than the fat and set slightly inwards, so the rim is 0.09r wide
            // on the outer side and only 0.03r towards the centre.
            using (var meat = Ellipse(-r * 0.03f, 0, r * 0.44f, r * 0.32f)) Radial(c, meat, -r * 0.1f, -r * 0.1f, r * 0.5f, Hex(0xF8A8A8), Hex(0xE07A80), Hex(0xC05A60));
            using var marbling = Curve($"{-r * 0.3f},{-r * 0.1f} {-r * 0.05f},{r * 0.05f} {r * 0.25f},{-r * 0.05f}");
            Stroke(c, marbling, Hex(0xF8D0D0).WithAlpha(150), 4);
            c.Restore();
        }
    }

    /// <summary>
    /// Drawn along the x axis about its centre and then turned, so the shading and the gloss line
    /// turn with it. The corner radius of half the width rounds the ends.
    /// </summary>
    public static void Sausage(SKCanvas c, float x, float y, float length, float width, float angle)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateRadians(angle);
        float l = length / 2, w = width / 2;
        Dishware.Shadow(c, 0, 0, l, w, 0.45f);
        using (var body = new SKPath())
        {
            body.AddRoundRect(new SKRect(-l, -w, l, w), w, w);
            Linear(c, body, 0, -w, 0, w, Hex(0xE0906A), Hex(0xB85A30), Hex(0x6A2A10));
        }
        // The grill marks start at -0.6, -0.2, 0.2 and 0.6 of the half length, and each leans
        // right by a tenth of it.
        for (int i = 0; i < 4; i++) Line(c, -l * 0.6f + i * l * 0.4f, -w * 0.7f, -l * 0.5f + i * l * 0.4f, w * 0.7f, Hex(0x4A1A08).WithAlpha(200), width * 0.08f);
        Line(c, -l * 0.7f, -w * 0.45f, l * 0.7f, -w * 0.45f, SKColors.White.WithAlpha(110), width * 0.1f);
        c.Restore();
    }

    /// <summary>A roast turkey on its back, seen from three-quarters: glazed body and drumsticks.</summary>
    public static void Turkey(SKCanvas c, float x, float y, float s)
    {
        Dishware.Shadow(c, x, y + s * 0.2f, s * 0.75f, s * 0.45f, 0.5f);
        // side mirrors one leg to the left and right. The legs come before the body, which reaches
        // 0.55s and so hides their inner ends starting at 0.35s.
        foreach (int side in new[] { -1, 1 })
        {
            using var leg = Blob($"{x + side * s * 0.35f},{y + s * 0.1f} {x + side * s * 0.7f},{y - s * 0.05f} {x + side * s * 0.78f},{y + s * 0.2f} {x + side * s * 0.45f},{y + s * 0.35f}");
            Radial(c, leg, x + side * s * 0.55f, y, s * 0.4f, Hex(0xE8A050), Hex(0xA85A20), Hex(0x5A2A0A));
            Oval(c, x + side * s * 0.8f, y + s * 0.05f, s * 0.06f, s * 0.05f, Hex(0xF8F0E0));
        }
        using (var body = Blob($"{x - s * 0.55f},{y} {x - s * 0.3f},{y - s * 0.35f} {x + s * 0.3f},{y - s * 0.35f} {x + s * 0.55f},{y} {x + s * 0.35f},{y + s * 0.35f} {x - s * 0.35f},{y + s * 0.35f}"))
            Radial(c, body, x - s * 0.15f, y - s * 0.2f, s * 0.75f, Hex(0xF0B868), Hex(0xC07028), Hex(0x6A3010));
        Oval(c, x - s * 0.15f, y - s * 0.18f, s * 0.18f, s * 0.07f, SKColors.White.WithAlpha(100), s * 0.03f);
    }

    /// <summary>A taco standing open in three-quarter view: folded shell, meat, lettuce, tomato, cheese.</summary>
    public static void Taco(SKCanvas c, ArtRandom rng, float x, float y, float s, float angle)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateRadians(angle);
        Dishware.Shadow(c, 0, s * 0.25f, s * 0.55f, s * 0.15f, 0.5f);
        // The back shell is the upper half of an ellipse closed by a flat edge. It comes first so
        // that the fillings lie in front of it.
        using (var back = new SKPath()) { back.AddArc(new SKRect(-s * 0.5f, -s * 0.45f, s * 0.5f, s * 0.45f), 180, 180); back.Close(); Linear(c, back, 0, -s * 0.45f, 0, 0, Hex(0xE8B050), Hex(0xC88A30)); }
        // Meat, lettuce, tomato and cheese follow in layers, each scattered within its own band
        // above the origin. Their order decides which filling stays visible.
        for (int i = 0; i < 10; i++) Oval(c, rng.Range(-s * 0.38f, s * 0.38f), rng.Range(-s * 0.2f, -s * 0.02f), s * 0.07f, s * 0.05f, Hex(0x7A3A1A));
        for (int i = 0; i < 9; i++) Oval(c, rng.Range(-s * 0.38f, s * 0.38f), rng.Range(-s * 0.28f, -s * 0.08f), s * 0.08f, s * 0.045f, Hex(0x6AB040));
        for (int i = 0; i < 6; i++) Oval(c, rng.Range(-s * 0.3f, s * 0.3f), rng.Range(-s * 0.22f, -s * 0.06f), s * 0.035f, s * 0.035f, Hex(0xE03020));
        for (int i = 0; i < 10; i++) Line(c, rng.Range(-s * 0.3f, s * 0.3f), -s * 0.18f, rng.Range(-s * 0.3f, s * 0.3f), -s * 0.1f, Hex(0xF8C830), 4);
        // The front shell is the lower half of an ellipse centred at 0.05s: the arc runs from
        // right to left through the bottom, and the line back forms the straight upper edge.
        using (var front = new SKPath()) { front.AddArc(new SKRect(-s * 0.5f, -s * 0.25f, s * 0.5f, s * 0.35f), 0, 180); front.LineTo(s * 0.5f, s * 0.05f); front.Close(); Radial(c, front, -s * 0.1f, 0, s * 0.6f, Hex(0xF8D078), Hex(0xD8A040), Hex(0x9A6A20)); }
        for (int i = 0; i < 14; i++) Oval(c, rng.Range(-s * 0.4f, s * 0.4f), rng.Range(s * 0.08f, s * 0.3f), 3, 3, Hex(0xB07A30).WithAlpha(150));
        c.Restore();
    }

    /// <summary>Glossy battered pieces in sauce with pepper and pineapple, for sweet and sour pork.</summary>
    public static void SweetSour(SKCanvas c, ArtRandom rng, float x, float y, float r)
    {
        for (int i = 0; i < 26; i++)
        {
            // The golden-angle layout used for pizza toppings spaces the pieces evenly and works
            // outwards, so outer pieces overlap inner ones.
            float a = i * 2.39996f, d = r * 0.85f * MathF.Sqrt((i + 0.5f) / 26), px = x + MathF.Cos(a) * d, py = y + MathF.Sin(a) * d;
            // The remainder fixes the mix: 3 is pepper, 2 is pineapple, 0 and 1 are meat, which
            // makes 6, 6 and 14 of the 26 pieces. Piece sizes are fixed units, so a smaller r
            // packs them closer.
            int kind = i % 4;
            if (kind == 3) { using var sq = Rect(px - 22, py - 18, 44, 36); Fill(c, sq, rng.Chance(0.5f) ? Hex(0x4AA030) : Hex(0xE03020)); }
            else if (kind == 2) { using var pine = Poly($"{px - 28},{py + 15} {px},{py - 25} {px + 28},{py + 15}"); Linear(c, pine, px, py - 25, px, py + 15, Hex(0xFFF080), Hex(0xF0C030)); }
            else
            {
                float s = rng.Range(32, 46);
                using var chunk = Blob($"{px - s},{py} {px - s * 0.4f},{py - s * 0.8f} {px + s * 0.6f},{py - s * 0.6f} {px + s},{py + s * 0.2f} {px + s * 0.2f},{py + s * 0.8f} {px - s * 0.6f},{py + s * 0.6f}");
                Radial(c, chunk, px - s * 0.3f, py - s * 0.3f, s * 1.3f, Hex(0xF8A848), Hex(0xD86A20), Hex(0x8A3410));
                Oval(c, px - s * 0.3f, py - s * 0.35f, s * 0.25f, s * 0.14f, SKColors.White.WithAlpha(150));
            }
        }
    }

    /// <summary>
    /// The white's points lie at uneven distances from the centre to give a ragged edge. The yolk
    /// sits 0.05r to the right, and its highlight is placed up and to the left as the last layer.
    /// </summary>
    public static void FriedEgg(SKCanvas c, float x, float y, float r)
    {
        Dishware.Shadow(c, x, y, r, r * 0.9f, 0.25f);
        using (var white = Blob($"{x - r},{y} {x - r * 0.6f},{y - r * 0.8f} {x + r * 0.2f},{y - r * 0.9f} {x + r},{y - r * 0.2f} {x + r * 0.7f},{y + r * 0.7f} {x - r * 0.3f},{y + r * 0.85f}"))
            Radial(c, white, x - r * 0.2f, y - r * 0.3f, r * 1.2f, Hex(0xFFFFFF), Hex(0xF4F0EA), Hex(0xD8D0C4));
        Ball(c, x + r * 0.05f, y, r * 0.36f, r * 0.34f, Hex(0xFFD050), Hex(0xE88A10));
        Oval(c, x - r * 0.06f, y - r * 0.1f, r * 0.1f, r * 0.06f, SKColors.White.WithAlpha(170));
    }

    /// <summary>
    /// Three strokes follow one wavy curve, each narrower than the last: 46 for the meat, 12 for
    /// the fat and 4 for a streak within the fat. Only the length can be set; the widths and the
    /// wave height are fixed.
    /// </summary>
    public static void Bacon(SKCanvas c, float x, float y, float length, float angle)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateRadians(angle);
        using var strip = Curve($"{-length / 2},0 {-length / 4},-14 0,6 {length / 4},-10 {length / 2},4");
        Stroke(c, strip, Hex(0x8A2A18), 46);
        Stroke(c, strip, Hex(0xE8B8A0), 12);
        Stroke(c, strip, Hex(0xB84A30).WithAlpha(160), 4);
        c.Restore();
    }

    /// <summary>A pumpkin in three-quarter view: ribbed lobes, a twisted stalk.</summary>
    public static void Pumpkin(SKCanvas c, float x, float y, float r, uint color)
    {
        var col = Hex(color);
        Dishware.Shadow(c, x, y + r * 0.55f, r * 1.1f, r * 0.35f, 0.5f);
        // The order matters: the outer pair is painted first and the middle lobe last, so each
        // lobe overlaps the ones further out.
        float[] lobes = { -0.75f, 0.75f, -0.45f, 0.45f, 0f };
        foreach (float l in lobes)
        {
            // Outer lobes are narrower, as if turning away: the middle one has a half width of
            // 0.45r, the outermost 0.36r.
            float lx = x + l * r * 0.85f, w = r * (0.45f - MathF.Abs(l) * 0.12f);
            using var lobe = Ellipse(lx, y, w, r * 0.72f);
            // Only lobes right of centre have a positive l, so only they get the extra shade. At
            // 0.75 the left edge darkens by 0.4 instead of 0.25, which keeps the light on the
            // left.
            Linear(c, lobe, lx - w, 0, lx + w, 0, Tint.Darker(col, 0.25f + MathF.Max(0, l) * 0.2f), Tint.Lighter(col, 0.15f - MathF.Max(0, l) * 0.1f), Tint.Darker(col, 0.35f));
        }
        // The stalk starts at 0.62r, below the lobes' top at 0.72r, and is painted over them so
        // that it looks rooted.
        using var stalk = Curve($"{x},{y - r * 0.62f} {x + r * 0.05f},{y - r * 0.85f} {x + r * 0.18f},{y - r * 0.95f}");
        Stroke(c, stalk, Hex(0x5A4A20), r * 0.1f);
    }

    /// <summary>Cereal loops: bright rings with a sugary crust, floating or heaped.</summary>
    public static void Loop(SKCanvas c, ArtRandom rng, float x, float y, float r, SKColor color)
    {
        Dishware.Shadow(c, x, y, r, r, 0.3f);
        using var ring = Ellipse(x, y, r * 0.68f, r * 0.68f);
        // A stroke 0.66r wide on a circle of 0.68r covers about 0.35r to 1.01r, leaving the hole
        // open. The lighter stroke covers 0.43r to 0.93r, so a dark edge remains on both sides.
        Stroke(c, ring, Tint.Darker(color, 0.3f), r * 0.66f);
        Stroke(c, ring, color, r * 0.5f);
        using var lit = new SKPath();
        // The arc from 190 to 280 degrees lies at the upper left, where the light falls.
        lit.AddArc(new SKRect(x - r * 0.68f, y - r * 0.68f, x + r * 0.68f, y + r * 0.68f), 190, 90);
        Stroke(c, lit, Tint.Lighter(color, 0.45f), r * 0.16f);
        for (int i = 0; i < 5; i++)
        {
            float a = rng.Range(0, MathF.Tau);
            Oval(c, x + MathF.Cos(a) * r * 0.68f, y + MathF.Sin(a) * r * 0.68f, r * 0.06f, r * 0.06f, Tint.Darker(color, 0.25f));
        }
    }

    /// <summary>A teapot in three-quarter view: round body, lid knob, spout and handle.</summary>
    public static void Teapot(SKCanvas c, float x, float y, float r, uint color)
    {
        var col = Hex(color);
        Dishware.Shadow(c, x, y + r * 0.85f, r * 1.1f, r * 0.3f, 0.45f);
        // The spout and the handle are painted before the body so that it hides the ends where
        // they join it.
        using (var spout = Blob($"{x - r * 0.8f},{y} {x - r * 1.45f},{y - r * 0.7f} {x - r * 1.3f},{y - r * 0.75f} {x - r * 0.7f},{y - r * 0.35f}")) Linear(c, spout, x - r * 1.4f, 0, x - r * 0.7f, 0, Tint.Lighter(col, 0.2f), Tint.Darker(col, 0.2f));
        using (var handle = Ellipse(x + r * 0.95f, y - r * 0.1f, r * 0.35f, r * 0.45f)) Stroke(c, handle, Tint.Darker(col, 0.15f), r * 0.13f);
        Ball(c, x, y, r, r * 0.85f, Tint.Lighter(col, 0.45f), Tint.Darker(col, 0.35f));
        // The lid and its knob come after the body; the knob is centred at 0.85r, the body's
        // topmost point.
        Oval(c, x, y - r * 0.72f, r * 0.5f, r * 0.14f, Tint.Darker(col, 0.15f));
        Ball(c, x, y - r * 0.85f, r * 0.12f, r * 0.1f, Tint.Lighter(col, 0.4f), Tint.Darker(col, 0.3f));
        Oval(c, x - r * 0.4f, y - r * 0.3f, r * 0.16f, r * 0.25f, SKColors.White.WithAlpha(130), r * 0.05f);
    }

    /// <summary>Wisps of steam rising from (x, y).</summary>
    public static void Steam(SKCanvas c, float x, float y, float height)
    {
        for (int i = 0; i < 3; i++)
        {
            // The wisps stand side by side at -0.18, 0 and 0.18 of the height: 36 units apart for
            // a height of 200. They share one swaying shape, so the steam is the same on each
            // call.
            float ox = (i - 1) * height * 0.18f;
            using var wisp = Curve($"{x + ox},{y} {x + ox + height * 0.1f},{y - height * 0.3f} {x + ox - height * 0.08f},{y - height * 0.6f} {x + ox + height * 0.06f},{y - height}");
            Stroke(c, wisp, SKColors.White.WithAlpha(90), height * 0.06f, height * 0.03f);
        }
    }
}
