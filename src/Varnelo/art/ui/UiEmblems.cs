/*
 * Draws one flat, single-colour sign, chosen by theme number, around a centre point, with sizes
 * given as fractions of r. The shapes go into a temporary layer, so that the signs with gaps can
 * erase parts of themselves before the result is merged onto the canvas. UiHallMap.Backdrop calls
 * it repeatedly with faint colours under a rotated canvas.
 */
using SkiaSharp;

namespace Varnelo.Art.Ui;

/// <summary>Each museum's sign, carved in its pediment and scattered over its hall map.</summary>
static class UiEmblems
{
    /// <summary>Draws museum <paramref name="theme"/>'s sign in one colour, centred, about 2r across.</summary>
    public static void Draw(SKCanvas canvas, int theme, SKPoint c, float r, SKColor color)
    {
        using var fill = UiDraw.Fill(color);
        // The layer confines the Clear blends below to the sign's own pixels; without it they
        // would cut through to whatever was already painted. Its bounds reach 1.5r from the
        // centre, while the shapes stay within about r.
        canvas.SaveLayer(new SKRect(c.X - r * 1.5f, c.Y - r * 1.5f, c.X + r * 1.5f, c.Y + r * 1.5f), null);
        switch (theme)
        {
            case 0:
                using (var star = UiDraw.Star(c, r, r * 0.45f)) canvas.DrawPath(star, fill);
                break;
            case 1:
                canvas.DrawOval(c.X, c.Y + r * 0.35f, r * 0.46f, r * 0.38f, fill);
                // Offsets are in units of r and y grows downward, so these four ovals arch above
                // the large one.
                foreach (var (dx, dy) in new[] { (-0.62f, -0.2f), (-0.24f, -0.62f), (0.24f, -0.62f), (0.62f, -0.2f) })
                    canvas.DrawOval(c.X + dx * r, c.Y + dy * r, r * 0.19f, r * 0.24f, fill);
                break;
            case 2:
                for (int i = 0; i < 5; i++)
                {
                    // Five circles 72 degrees apart; the -90 puts the first straight above the
                    // centre. Each reaches 0.5r + 0.36r = 0.86r.
                    float a = (i * 72f - 90f) * MathF.PI / 180f;
                    canvas.DrawCircle(c.X + MathF.Cos(a) * r * 0.5f, c.Y + MathF.Sin(a) * r * 0.5f, r * 0.36f, fill);
                }
                // Order matters here: the circles go down first, this erases a disc of 0.22r, and
                // the 0.14r dot then refills its middle, leaving a clear ring between 0.14r and
                // 0.22r.
                using (var heart = UiDraw.Fill(SKColors.Transparent)) { heart.BlendMode = SKBlendMode.Clear; canvas.DrawCircle(c, r * 0.22f, heart); }
                canvas.DrawCircle(c, r * 0.14f, fill);
                break;
            case 3:
                using (var head = new SKPath())
                {
                    head.MoveTo(c.X - r * 0.8f, c.Y + r * 0.1f);
                    head.LineTo(c.X - r * 0.72f, c.Y - r * 0.85f); head.LineTo(c.X - r * 0.3f, c.Y - r * 0.45f);
                    head.LineTo(c.X + r * 0.3f, c.Y - r * 0.45f); head.LineTo(c.X + r * 0.72f, c.Y - r * 0.85f);
                    head.LineTo(c.X + r * 0.8f, c.Y + r * 0.1f);
                    // The control points sit at 0.95r, but the curve's lowest point is (2 * 0.1 +
                    // 6 * 0.95) / 8, about 0.74r below the centre.
                    head.CubicTo(c.X + r * 0.8f, c.Y + r * 0.95f, c.X - r * 0.8f, c.Y + r * 0.95f, c.X - r * 0.8f, c.Y + r * 0.1f);
                    head.Close();
                    canvas.DrawPath(head, fill);
                }
                break;
            case 4:
                using (var palette = new SKPath())
                {
                    palette.AddOval(new SKRect(c.X - r, c.Y - r * 0.75f, c.X + r, c.Y + r * 0.75f));
                    palette.AddCircle(c.X + r * 0.42f, c.Y + r * 0.28f, r * 0.2f, SKPathDirection.CounterClockwise);
                    foreach (var (dx, dy) in new[] { (-0.55f, -0.1f), (-0.25f, -0.45f), (0.2f, -0.45f), (0.55f, -0.15f) })
                        palette.AddCircle(c.X + dx * r, c.Y + dy * r, r * 0.13f, SKPathDirection.CounterClockwise);
                    // Even-odd filling makes the holes: a point inside both the oval and a circle
                    // is covered twice and stays empty. Keep the circles apart, as a third
                    // covering would fill again.
                    palette.FillType = SKPathFillType.EvenOdd;
                    canvas.DrawPath(palette, fill);
                }
                break;
            case 5:
                canvas.DrawRoundRect(new SKRoundRect(new SKRect(c.X - r * 0.8f, c.Y - r * 0.15f, c.X + r * 0.8f, c.Y + r * 0.75f), r * 0.12f), fill);
                // Its bottom edge at -0.05r overlaps the lower box's top at -0.15r, so the two
                // merge without a seam.
                canvas.DrawRoundRect(new SKRoundRect(new SKRect(c.X - r * 0.55f, c.Y - r * 0.6f, c.X + r * 0.55f, c.Y - r * 0.05f), r * 0.1f), fill);
                canvas.DrawCircle(c.X, c.Y - r * 0.78f, r * 0.16f, fill);
                break;
            case 6:
                canvas.DrawOval(c.X, c.Y + r * 0.35f, r * 0.55f, r * 0.48f, fill);
                canvas.DrawOval(c.X - r * 0.24f, c.Y - r * 0.42f, r * 0.16f, r * 0.5f, fill);
                canvas.DrawOval(c.X + r * 0.24f, c.Y - r * 0.42f, r * 0.16f, r * 0.5f, fill);
                break;
            // Takes 7 and any other number without a case of its own, so an unknown theme still
            // gets a sign.
            default:
                using (var gem = new SKPath())
                {
                    gem.MoveTo(c.X, c.Y - r); gem.LineTo(c.X + r * 0.87f, c.Y - r * 0.2f); gem.LineTo(c.X + r * 0.5f, c.Y + r * 0.85f);
                    gem.LineTo(c.X - r * 0.5f, c.Y + r * 0.85f); gem.LineTo(c.X - r * 0.87f, c.Y - r * 0.2f); gem.Close();
                    canvas.DrawPath(gem, fill);
                    using var facet = UiDraw.Stroke(SKColors.Transparent, r * 0.08f);
                    // Clear ignores the paint's colour and cuts the three lines out of the gem as
                    // gaps 0.08r wide.
                    facet.BlendMode = SKBlendMode.Clear;
                    canvas.DrawLine(c.X, c.Y - r, c.X - r * 0.5f, c.Y + r * 0.85f, facet);
                    canvas.DrawLine(c.X, c.Y - r, c.X + r * 0.5f, c.Y + r * 0.85f, facet);
                    canvas.DrawLine(c.X - r * 0.87f, c.Y - r * 0.2f, c.X + r * 0.87f, c.Y - r * 0.2f, facet);
                }
                break;
        }
        canvas.Restore();
    }
}
