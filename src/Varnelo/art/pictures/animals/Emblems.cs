/*
 * Stamps small flat motifs over a square backdrop. Scatter moves, turns and sizes the canvas for
 * one grid cell at a time and calls the given delegate, which can wrap any of the motif methods.
 * Those draw around the origin with a nominal radius r and leave the canvas transform alone, so
 * they also work on their own after a plain translate.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;

namespace Varnelo.Art.Pictures.Animals;

/// <summary>Faint emblems scattered over a museum backdrop: paw prints, bones, yarn, carrots, clover, frames.</summary>
public static class Emblems
{
    /// <summary>Calls <paramref name="stamp"/> at <paramref name="count"/> spots on a loose grid, with a size and an angle each.</summary>
    public static void Scatter(SKCanvas canvas, float size, ArtRandom rng, int count, Action<SKCanvas, float> stamp)
    {
        // Rounds up to a full square, and the loops fill it: a count of 10 gives a side of 4 and
        // 16 stamps. A count of 0 gives no cells and draws nothing.
        int side = (int)MathF.Ceiling(MathF.Sqrt(count));
        float cell = size / side;
        for (int j = 0; j < side; j++)
            for (int i = 0; i < side; i++)
            {
                canvas.Save();
                // The jitter keeps the centre between 0.2 and 0.8 of its cell, so neighbours stay
                // loosely spaced.
                canvas.Translate((i + 0.5f + rng.Range(-0.3f, 0.3f)) * cell, (j + 0.5f + rng.Range(-0.3f, 0.3f)) * cell);
                canvas.RotateDegrees(rng.Range(-40, 40));
                // The position, angle and size are drawn from the generator in this order for each
                // cell; reordering them changes the layout for a given seed.
                stamp(canvas, cell * rng.Range(0.22f, 0.32f));
                canvas.Restore();
            }
    }

    public static void PawPrint(SKCanvas canvas, float r, SKColor color)
    {
        using var paint = Brush.Fill(color);
        canvas.DrawOval(0, r * 0.35f, r * 0.55f, r * 0.45f, paint);
        for (int k = 0; k < 4; k++)
        {
            // Gives -150, -110, -70 and -30 degrees, an even fan about straight up, since y grows
            // downwards.
            float a = (-150 + k * 40) * MathF.PI / 180;
            canvas.DrawOval(MathF.Cos(a) * r * 0.85f, r * 0.1f + MathF.Sin(a) * r * 0.85f, r * 0.2f, r * 0.26f, paint);
        }
    }

    public static void Bone(SKCanvas canvas, float r, SKColor color)
    {
        using var paint = Brush.Fill(color);
        canvas.DrawRoundRect(new SKRect(-r * 0.8f, -r * 0.15f, r * 0.8f, r * 0.15f), r * 0.1f, r * 0.1f, paint);
        // Two overlapping knobs at either end of the shaft make the notch of the bone.
        foreach (float x in new[] { -0.8f, 0.8f })
        {
            canvas.DrawCircle(x * r, -r * 0.18f, r * 0.22f, paint);
            canvas.DrawCircle(x * r, r * 0.18f, r * 0.22f, paint);
        }
    }

    public static void Yarn(SKCanvas canvas, float r, SKColor color)
    {
        using var paint = Brush.Stroke(color, r * 0.12f);
        canvas.DrawCircle(0, 0, r * 0.6f, paint);
        canvas.DrawOval(0, 0, r * 0.6f, r * 0.25f, paint);
        using var tail = new SKPath();
        tail.MoveTo(r * 0.5f, r * 0.4f);
        // The loose end runs out to 1.3 r, beyond the nominal radius.
        tail.QuadTo(r, r * 0.9f, r * 1.3f, r * 0.5f);
        canvas.DrawPath(tail, paint);
    }

    public static void Carrot(SKCanvas canvas, float r, SKColor body, SKColor leaves)
    {
        using var root = new SKPath();
        root.MoveTo(-r * 0.25f, -r * 0.5f);
        root.LineTo(r * 0.25f, -r * 0.5f);
        root.LineTo(0, r * 0.8f);
        root.Close();
        using (var fill = Brush.Fill(body)) canvas.DrawPath(root, fill);
        using var green = Brush.Stroke(leaves, r * 0.12f);
        for (int k = -1; k <= 1; k++) canvas.DrawLine(0, -r * 0.5f, k * r * 0.3f, -r * 0.95f, green);
    }

    public static void Clover(SKCanvas canvas, float r, SKColor color)
    {
        using var paint = Brush.Fill(color);
        for (int k = 0; k < 3; k++)
        {
            // Leaves sit at -90, 30 and 150 degrees, one up and two low, leaving room for the
            // stem.
            float a = (k * 120 - 90) * MathF.PI / 180;
            canvas.DrawCircle(MathF.Cos(a) * r * 0.35f, MathF.Sin(a) * r * 0.35f, r * 0.32f, paint);
        }
        using var stem = Brush.Stroke(color, r * 0.08f);
        canvas.DrawLine(0, 0, r * 0.2f, r * 0.8f, stem);
    }

    public static void Frame(SKCanvas canvas, float r, SKColor color)
    {
        using var paint = Brush.Stroke(color, r * 0.14f, SKStrokeCap.Square);
        // The last two arguments are width and height, so they are twice the offsets to keep the
        // frame centred.
        canvas.DrawRect(-r * 0.8f, -r * 0.6f, r * 1.6f, r * 1.2f, paint);
        using var inner = Brush.Stroke(color, r * 0.05f, SKStrokeCap.Square);
        canvas.DrawRect(-r * 0.6f, -r * 0.42f, r * 1.2f, r * 0.84f, inner);
    }
}
