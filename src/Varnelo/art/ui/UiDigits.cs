/*
 * Turns a digit into a path of lines and cubic curves placed in fractions of the target box, then
 * strokes it once with the round-capped paint from UiDraw.Stroke. Nothing reaches the canvas until
 * the path is complete, so an unsupported digit throws without leaving marks.
 */
using SkiaSharp;

namespace Varnelo.Art.Ui;

/// <summary>
/// Hand-drawn numerals for medals and the number-hint button, so that they look the same
/// whatever fonts a machine has.
/// </summary>
static class UiDigits
{
    /// <summary>Draws digit 1, 2 or 3 as a rounded stroke filling <paramref name="box"/>.</summary>
    public static void Draw(SKCanvas canvas, int digit, SKRect box, SKColor color, float weight)
    {
        using var paint = UiDraw.Stroke(color, weight);
        using var path = new SKPath();
        float l = box.Left, t = box.Top, w = box.Width, h = box.Height;
        // Fractions scale separately by width and height: in a box at left 10, 20 wide, x 0.5
        // lands on 20. The weight isn't scaled, and half of it falls outside the path.
        SKPoint P(float x, float y) => new(l + x * w, t + y * h);
        switch (digit)
        {
            case 1:
                path.MoveTo(P(0.28f, 0.22f)); path.LineTo(P(0.56f, 0.06f)); path.LineTo(P(0.56f, 0.94f));
                path.MoveTo(P(0.28f, 0.94f)); path.LineTo(P(0.82f, 0.94f));
                break;
            case 2:
                path.MoveTo(P(0.16f, 0.26f));
                path.CubicTo(P(0.2f, 0.02f), P(0.84f, 0.0f), P(0.82f, 0.3f));
                path.CubicTo(P(0.8f, 0.5f), P(0.5f, 0.62f), P(0.16f, 0.94f));
                path.LineTo(P(0.86f, 0.94f));
                break;
            case 3:
                path.MoveTo(P(0.18f, 0.16f));
                path.CubicTo(P(0.36f, 0.0f), P(0.86f, 0.02f), P(0.8f, 0.26f));
                path.CubicTo(P(0.76f, 0.44f), P(0.56f, 0.47f), P(0.42f, 0.48f));
                path.CubicTo(P(0.64f, 0.48f), P(0.88f, 0.56f), P(0.84f, 0.74f));
                // The 1.02 is only a control point; the curve itself bottoms out near 0.95.
                path.CubicTo(P(0.8f, 0.98f), P(0.3f, 1.02f), P(0.14f, 0.84f));
                break;
            default: throw new ArgumentOutOfRangeException(nameof(digit), "only the podium numerals are drawn");
        }
        canvas.DrawPath(path, paint);
    }
}
