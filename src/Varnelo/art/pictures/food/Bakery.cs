/*
 * Paints cakes, pastries and bread on a Skia canvas from layered vector shapes with gradient
 * fills. The methods share no state and do not call one another; a caller picks one and gives it a
 * position, a size and, for some, colours. Each works from back to front: the shadow goes down
 * first, then the body, then details and gloss, so reordering steps changes what hides what. Loaf
 * and Toast draw round a moved and turned origin between Save and Restore. Loaf, Toast and Cookie
 * scatter their specks with the ArtRandom they are given, so the order of those draws shapes the
 * picture.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;
using static Varnelo.Art.Pictures.Paintings.Shapes;

namespace Varnelo.Art.Pictures.Food;

/// <summary>Cakes, pastries and bread, mostly in a three-quarter view with the light from the top left.</summary>
internal static class Bakery
{
    /// <summary>
    /// A round cake in three-quarter view, its top centred at (x, top): the side in bands from the bottom up
    /// (<paramref name="layers"/>, each a colour and a height fraction) and the top in <paramref name="topColor"/>.
    /// </summary>
    public static void RoundCake(SKCanvas c, float x, float top, float rx, float height, uint topColor, params (uint color, float share)[] layers)
    {
        // The top face and the curved edges of every band use this one flattening, which is what
        // lets them fit together. An rx of 200 gives an ry of 76.
        float ry = rx * 0.38f;
        Dishware.Shadow(c, x, top + height, rx * 1.05f, ry * 1.1f, 0.45f);
        float y = top + height;
        // y starts at the base and climbs by each band's height. Shares that add up to 1 bring it
        // to the top face: with a height of 200, shares 0.5, 0.3 and 0.2 give bands of 100, 60 and
        // 40. A smaller sum leaves a gap under the top, and with no layers only the shadow and the
        // top are drawn.
        foreach (var (color, share) in layers)
        {
            float h = height * share;
            using var band = new SKPath();
            band.MoveTo(x - rx, y - h);
            band.LineTo(x - rx, y);
            // Skia angles grow clockwise from the right, so a sweep of -180 from 180 passes
            // through the bottom and bulges the edge towards the viewer.
            band.ArcTo(new SKRect(x - rx, y - ry, x + rx, y + ry), 180, -180, false);
            band.LineTo(x + rx, y - h);
            // The upper edge also bends downwards, now from right to left. It is the same curve as
            // the lower edge of the next band, so neighbours meet without a gap.
            band.ArcTo(new SKRect(x - rx, y - h - ry, x + rx, y - h + ry), 0, 180, false);
            band.Close();
            var col = Hex(color);
            Linear(c, band, x - rx, 0, x + rx, 0, Tint.Lighter(col, 0.2f), col, Tint.Darker(col, 0.3f));
            y -= h;
        }
        using (var face = Ellipse(x, top, rx, ry)) Radial(c, face, x - rx * 0.3f, top - ry * 0.4f, rx * 1.3f, Tint.Lighter(Hex(topColor), 0.25f), Hex(topColor), Tint.Darker(Hex(topColor), 0.15f));
    }

    /// <summary>A wedge of layer cake facing us: cut face in bands, iced top running back to the point.</summary>
    public static void Slice(SKCanvas c, float x, float bottom, float width, float height, uint icing, params (uint color, float share)[] layers)
    {
        // The cut face spans x0 to x1, and the point of the wedge lies behind it, up and to the
        // right. With x 300, bottom 500, width 200 and height 120, the face runs from 200 to 400
        // and the tip is at (450, 270).
        float x0 = x - width / 2, x1 = x + width / 2, tipX = x + width * 0.75f, tipY = bottom - height - width * 0.55f;
        Dishware.Shadow(c, x + width * 0.2f, bottom, width * 0.8f, width * 0.22f, 0.45f);
        using (var side = Poly($"{x1},{bottom} {x1},{bottom - height} {tipX},{tipY} {tipX},{tipY + height}"))
            Linear(c, side, x1, 0, tipX, 0, Tint.Darker(Hex(icing), 0.12f), Tint.Darker(Hex(icing), 0.3f));
        float y = bottom;
        // As in RoundCake, the shares run from the bottom up and need to add up to 1 for the cut
        // face to reach the icing.
        foreach (var (color, share) in layers)
        {
            float h = height * share;
            using var band = Rect(x0, y - h, width, h);
            var col = Hex(color);
            Linear(c, band, x0, y - h, x0, y, Tint.Lighter(col, 0.12f), col, Tint.Darker(col, 0.12f));
            y -= h;
        }
        using (var topFace = Poly($"{x0},{bottom - height} {x1},{bottom - height} {tipX},{tipY}"))
            Linear(c, topFace, x0, tipY, x1, bottom - height, Tint.Lighter(Hex(icing), 0.3f), Hex(icing));
        // The bright line goes on last because it lies over the seam between the cut face and the
        // icing.
        Line(c, x0, bottom - height, x1, bottom - height, Tint.Lighter(Hex(icing), 0.4f), 5);
    }

    /// <summary>A stack of pancakes with syrup running down and fruit on top.</summary>
    public static void Pancakes(SKCanvas c, float x, float bottom, float rx, int count, uint syrup)
    {
        // h is the thickness of one pancake and the step between them: an rx of 200 gives 32.
        float ry = rx * 0.36f, h = rx * 0.16f;
        Dishware.Shadow(c, x, bottom, rx * 1.05f, ry * 1.1f, 0.45f);
        // Stacking from the bottom up lets each pancake cover the face of the one below, leaving
        // its rim in view.
        for (int i = 0; i < count; i++)
        {
            // Even pancakes shift left and odd ones right by 3% of the radius, so the stack looks
            // uneven without any random numbers.
            float y = bottom - i * h, ox = (i % 2 == 0 ? -1 : 1) * rx * 0.03f;
            using var side = new SKPath();
            side.AddRoundRect(new SKRect(x + ox - rx, y - h - ry, x + ox + rx, y + ry * 0.4f), rx * 0.3f, ry);
            Linear(c, side, x - rx, 0, x + rx, 0, Hex(0xE8B060), Hex(0xC07830), Hex(0x7A4418));
            using var face = Ellipse(x + ox, y - h, rx * 0.98f, ry * 0.92f);
            Radial(c, face, x - rx * 0.3f, y - h - ry * 0.4f, rx * 1.2f, Hex(0xF0C070), Hex(0xD89848), Hex(0xB06A28));
        }
        // This is the centre height of the last face, since the last pancake has i = count - 1 and
        // its face sits another h higher. The syrup and gloss are placed from it.
        float topY = bottom - count * h;
        using (var pool = Blob($"{x - rx * 0.6f},{topY} {x - rx * 0.2f},{topY - ry * 0.6f} {x + rx * 0.5f},{topY - ry * 0.4f} {x + rx * 0.75f},{topY + ry * 0.2f} {x + rx * 0.1f},{topY + ry * 0.6f}"))
            Radial(c, pool, x - rx * 0.1f, topY - ry * 0.3f, rx, Tint.Lighter(Hex(syrup), 0.3f).WithAlpha(230), Hex(syrup).WithAlpha(230));
        // The drips start at the front part of the top face and fall 2.6 pancake thicknesses.
        // Their width is fixed at about 20 units, whatever the radius.
        foreach (var dx in new[] { -0.55f, 0.1f, 0.6f })
        {
            float dy = topY + ry * 0.5f;
            using var drip = Blob($"{x + rx * dx - 10},{dy} {x + rx * dx + 10},{dy} {x + rx * dx + 8},{dy + h * 2.2f} {x + rx * dx},{dy + h * 2.6f} {x + rx * dx - 8},{dy + h * 2.2f}");
            Fill(c, drip, Hex(syrup).WithAlpha(220));
        }
        Oval(c, x - rx * 0.3f, topY - ry * 0.3f, rx * 0.15f, ry * 0.1f, SKColors.White.WithAlpha(120));
    }

    /// <summary>A macaron in three-quarter view: two domed shells, ruffled feet, a band of filling.</summary>
    public static void Macaron(SKCanvas c, float x, float y, float r, uint shell, uint filling)
    {
        var col = Hex(shell);
        float ry = r * 0.45f, h = r * 0.22f;
        Dishware.Shadow(c, x, y + h * 1.6f, r, ry, 0.4f);
        // The lower shell, filling, ruffles and dome are painted in that order, each a little
        // higher, so each leaves only the front of the one before it showing.
        using (var low = Ellipse(x, y + h * 1.2f, r, ry)) Linear(c, low, x - r, 0, x + r, 0, Tint.Lighter(col, 0.1f), col, Tint.Darker(col, 0.3f));
        using (var fill = Ellipse(x, y + h * 0.6f, r * 0.92f, ry * 0.9f)) Fill(c, fill, Hex(filling));
        // The ruffle runs from -0.88r to about +0.88r, as 13 steps of 0.135r add 1.755r. The sine
        // lifts and drops the dots by up to 2 units.
        for (int i = 0; i < 14; i++) Oval(c, x - r * 0.88f + i * r * 0.135f, y + h * 0.35f + MathF.Sin(i * 0.45f) * 2, r * 0.08f, r * 0.06f, Tint.Darker(col, 0.12f));
        using (var dome = Blob($"{x - r},{y} {x - r * 0.7f},{y - ry * 0.9f} {x},{y - ry * 1.15f} {x + r * 0.7f},{y - ry * 0.9f} {x + r},{y} {x},{y + ry * 0.55f}"))
            Radial(c, dome, x - r * 0.3f, y - ry * 0.6f, r * 1.3f, Tint.Lighter(col, 0.35f), col, Tint.Darker(col, 0.25f));
        Oval(c, x - r * 0.35f, y - ry * 0.6f, r * 0.25f, ry * 0.18f, SKColors.White.WithAlpha(110), r * 0.04f);
    }

    /// <summary>A round of roll cake facing us: sponge spiralling round a line of cream.</summary>
    public static void RollSlice(SKCanvas c, float x, float y, float r, uint sponge, uint cream, uint jam)
    {
        Dishware.Shadow(c, x, y + r * 0.9f, r, r * 0.3f, 0.4f);
        using (var crust = Ellipse(x, y, r, r)) Fill(c, crust, Tint.Darker(Hex(sponge), 0.35f));
        using (var body = Ellipse(x, y, r * 0.94f, r * 0.94f)) Radial(c, body, x - r * 0.3f, y - r * 0.3f, r * 1.2f, Tint.Lighter(Hex(sponge), 0.2f), Hex(sponge));
        using var spiral = new SKPath();
        spiral.MoveTo(x, y);
        // The angle and the distance grow together, giving evenly spaced turns. Sixty steps of
        // 0.21 radians make 12.6, about two turns, ending at 0.8r inside the sponge.
        for (int i = 1; i <= 60; i++)
        {
            float a = i * 0.21f, d = r * 0.8f * i / 60f;
            spiral.LineTo(x + MathF.Cos(a) * d, y + MathF.Sin(a) * d);
        }
        // One path is stroked twice, so the thin jam line runs along the middle of the wider
        // cream.
        Stroke(c, spiral, Hex(cream), r * 0.11f);
        Stroke(c, spiral, Hex(jam).WithAlpha(170), r * 0.03f);
    }

    /// <summary>A tart from above: fluted golden crust round a filling, for fruit to be laid on.</summary>
    public static void Tart(SKCanvas c, float x, float y, float r, uint filling)
    {
        Dishware.Shadow(c, x, y, r * 1.04f, r * 1.04f, 0.45f, hollow: true);
        // The balls sit 10 degrees apart, about 0.16r along the rim, and are 0.2r wide, so they
        // overlap into a fluted edge. The crust disc drawn next hides their inner parts.
        for (int i = 0; i < 36; i++)
        {
            float a = i * MathF.Tau / 36;
            Ball(c, x + MathF.Cos(a) * r * 0.93f, y + MathF.Sin(a) * r * 0.93f, r * 0.1f, r * 0.1f, Hex(0xF0C078), Hex(0xB07030));
        }
        using (var crust = Ellipse(x, y, r * 0.92f, r * 0.92f)) Radial(c, crust, x - r * 0.3f, y - r * 0.3f, r * 1.2f, Hex(0xF4CC88), Hex(0xD09850));
        using (var fill = Ellipse(x, y, r * 0.8f, r * 0.8f)) Radial(c, fill, x - r * 0.2f, y - r * 0.25f, r, Tint.Lighter(Hex(filling), 0.3f), Hex(filling), Tint.Darker(Hex(filling), 0.2f));
    }

    /// <summary>A crusty loaf from above: long oval, slashed scores, flour dust.</summary>
    public static void Loaf(SKCanvas c, ArtRandom rng, float x, float y, float length, float width, float angle, int scores)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateRadians(angle);
        float l = length / 2, w = width / 2;
        Dishware.Shadow(c, 0, 0, l, w, 0.5f);
        using (var body = new SKPath())
        {
            // A corner radius of half the width turns the ends into half circles.
            body.AddRoundRect(new SKRect(-l, -w, l, w), w, w);
            Radial(c, body, -l * 0.3f, -w * 0.4f, l * 1.2f, Hex(0xE8B468), Hex(0xB8742C), Hex(0x6A3A14));
        }
        for (int i = 0; i < scores; i++)
        {
            // The scores spread evenly from -0.7l to 0.7l: five on an l of 200 are 70 apart.
            // Math.Max keeps a single score from dividing zero by zero, and that score lands at
            // -0.7l.
            float sx = -l * 0.7f + i * l * 1.4f / Math.Max(1, scores - 1);
            using var cut = Blob($"{sx - w * 0.35f},{w * 0.45f} {sx - w * 0.1f},{0} {sx + w * 0.35f},{-w * 0.45f} {sx + w * 0.1f},{0}");
            Linear(c, cut, sx - w * 0.3f, 0, sx + w * 0.3f, 0, Hex(0xF8E0A8), Hex(0xE0B870));
        }
        for (int i = 0; i < 40; i++) Oval(c, rng.Range(-l * 0.9f, l * 0.9f), rng.Range(-w * 0.8f, w * 0.8f), 2.5f, 2.5f, SKColors.White.WithAlpha(130));
        c.Restore();
    }

    /// <summary>A slice of toast from above: a dark crust, golden crumb browned toward the edges.</summary>
    public static void Toast(SKCanvas c, ArtRandom rng, float x, float y, float s, float angle, bool butter)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateRadians(angle);
        // The outline is centred on the origin, so the same string serves for the crust and,
        // scaled down, for the crumb.
        string outline = $"{-s * 0.45f},{s * 0.45f} {-s * 0.48f},{-s * 0.2f} {-s * 0.35f},{-s * 0.45f} 0,{-s * 0.52f} {s * 0.35f},{-s * 0.45f} {s * 0.48f},{-s * 0.2f} {s * 0.45f},{s * 0.45f}";
        Dishware.Shadow(c, 0, 0, s * 0.5f, s * 0.52f, 0.45f);
        using (var crust = Blob(outline)) Fill(c, crust, Hex(0x8A4A1C));
        // The inner Save limits the 0.88 scale to the crumb. Without its Restore the specks and
        // butter would shrink too.
        c.Save();
        c.Scale(0.88f);
        using (var crumb = Blob(outline)) Radial(c, crumb, 0, 0, s * 0.6f, Hex(0xF4D090), Hex(0xE0A858), Hex(0xB87030));
        c.Restore();
        for (int i = 0; i < 50; i++) Oval(c, rng.Range(-s * 0.35f, s * 0.35f), rng.Range(-s * 0.35f, s * 0.35f), 2.5f, 2f, Hex(0xB87A38).WithAlpha(140));
        if (butter)
        {
            using var pat = new SKPath();
            pat.AddRoundRect(new SKRect(-s * 0.14f, -s * 0.1f, s * 0.14f, s * 0.1f), s * 0.03f, s * 0.03f);
            // The blurred melted patch has to be painted before the pat, or it would veil it.
            Oval(c, 0, 0, s * 0.24f, s * 0.2f, Hex(0xF8E890).WithAlpha(150), s * 0.03f);
            Linear(c, pat, -s * 0.14f, -s * 0.1f, s * 0.14f, s * 0.1f, Hex(0xFFF8C8), Hex(0xF0D870));
        }
        c.Restore();
    }

    public static void Cookie(SKCanvas c, ArtRandom rng, float x, float y, float r)
    {
        Dishware.Shadow(c, x, y, r, r, 0.35f);
        Ball(c, x, y, r, r, Hex(0xE8B870), Hex(0xA86A30));
        for (int i = 0; i < 7; i++)
        {
            // The greatest distance, 0.75r, plus a chip radius of 0.1r keeps the chips within the
            // cookie's edge.
            float a = rng.Range(0, MathF.Tau), d = r * rng.Range(0.1f, 0.75f);
            Oval(c, x + MathF.Cos(a) * d, y + MathF.Sin(a) * d, r * 0.1f, r * 0.08f, Hex(0x3A2010));
        }
    }
}
