/*
 * Paints the icon in a 256-unit square that is scaled to the requested size. Paint works from back
 * to front: burgundy tile, shadowed gilt frame, dark field, then the pieces of a 3 × 3 sliding
 * puzzle. Sunset is recorded once as a picture and replayed for each piece through a clip, so the
 * pieces show matching parts of one scene.
 */
using SkiaSharp;
using static Varnelo.Art.Ui.UiPalette;

namespace Varnelo.Art.Ui;

/// <summary>The application icon: a gilt frame holding a sunset cut into tiles, one tile sliding into the gap.</summary>
static class UiAppIcon
{
    /// <summary>
    /// One position for each of the three sky colours in Sunset; the two arrays must keep the same
    /// length.
    /// </summary>
    static readonly float[] SkyStops = { 0f, 0.55f, 1f };

    public static void Paint(SKCanvas canvas, float w, float h)
    {
        // The shorter side sets the scale, so the icon is not distorted. In a canvas that is not
        // square it stays at the top left, as nothing centres it.
        float s = Math.Min(w, h) / 256f;
        canvas.Save();
        canvas.Scale(s);
        var tile = new SKRoundRect(new SKRect(8, 8, 248, 248), 48);
        UiDraw.Face(canvas, tile, BurgundyLight, Burgundy, BurgundyDark);
        var frame = new SKRoundRect(new SKRect(34, 34, 222, 222), 10);
        UiDraw.Shadow(canvas, frame, 5, 4, 0.55f);
        UiDraw.Moulding(canvas, frame, 16, new[] { GoldDark, GoldLight, Gold, GoldDark, Gold, GoldLight, GoldDark });
        // Starts 16 units inside the frame rectangle (34 + 16 = 50), the same number as is passed
        // to Moulding. It is 156 wide, so each cell is 52.
        var field = new SKRect(50, 50, 206, 206);
        using (var dark = UiDraw.Fill(WalnutDark))
            canvas.DrawRect(field, dark);
        const int n = 3;
        float cell = field.Width / n;
        using var picture = new SKPictureRecorder();
        var rec = picture.BeginRecording(field);
        Sunset(rec, field);
        using var scene = picture.EndRecording();
        for (int row = 0; row < n; row++)
            for (int col = 0; col < n; col++)
            {
                if (row == n - 1 && col == n - 1) continue;
                // The piece left of the empty corner slides 52 * 0.45 = 23.4 units, not quite
                // halfway, so dark field shows on both sides of it.
                float dx = row == n - 1 && col == n - 2 ? cell * 0.45f : 0;
                var src = SKRect.Create(field.Left + col * cell, field.Top + row * cell, cell, cell);
                var dst = src;
                dst.Offset(dx, 0);
                dst.Inflate(-2, -2);
                canvas.Save();
                if (dx > 0)
                {
                    var shade = new SKRoundRect(dst, 3);
                    UiDraw.Shadow(canvas, shade, 3, 3, 0.6f);
                }
                canvas.ClipRoundRect(new SKRoundRect(dst, 3), antialias: true);
                // The clip is set before the shift: the clip already stands at the moved place,
                // and the translation brings the piece's own part of the scene under it. The other
                // order would move the clip twice.
                canvas.Translate(dx, 0);
                canvas.DrawPicture(scene);
                canvas.Restore();
                // Stroked after Restore, so the clip does not cut off the outer half of the line
                // and the shift is not applied again.
                using var edge = UiDraw.Stroke(Alpha(SKColors.White, 0.35f), 1.5f);
                canvas.DrawRoundRect(new SKRoundRect(dst, 3), edge);
            }
        canvas.Restore();
    }

    /// <summary>
    /// Each shape covers the one before, so the order matters: sky, sun, far hills, near hills.
    /// Both hill paths run down to the bottom edge and close there. Positions are mostly fractions
    /// of the rectangle.
    /// </summary>
    static void Sunset(SKCanvas canvas, SKRect r)
    {
        using (var sky = UiDraw.Fill(UiDraw.Vertical(r.Top, r.Bottom, new[] { new SKColor(0xF6, 0xC2, 0x7A), new SKColor(0xF0, 0x94, 0x6A), new SKColor(0xB8, 0x58, 0x6A) }, SkyStops)))
            canvas.DrawRect(r, sky);
        using (var sun = UiDraw.Fill(new SKColor(0xFF, 0xF1, 0xC8)))
            canvas.DrawCircle(r.MidX + 10, r.Top + r.Height * 0.48f, r.Width * 0.16f, sun);
        using var far = UiDraw.Fill(new SKColor(0x8E, 0x4E, 0x6A));
        using var hills = new SKPath();
        hills.MoveTo(r.Left, r.Top + r.Height * 0.66f);
        hills.CubicTo(r.Left + r.Width * 0.3f, r.Top + r.Height * 0.52f, r.Left + r.Width * 0.6f, r.Top + r.Height * 0.72f, r.Right, r.Top + r.Height * 0.58f);
        hills.LineTo(r.Right, r.Bottom); hills.LineTo(r.Left, r.Bottom); hills.Close();
        canvas.DrawPath(hills, far);
        using var near = UiDraw.Fill(new SKColor(0x4E, 0x2A, 0x3A));
        using var front = new SKPath();
        front.MoveTo(r.Left, r.Top + r.Height * 0.84f);
        front.CubicTo(r.Left + r.Width * 0.4f, r.Top + r.Height * 0.72f, r.Left + r.Width * 0.7f, r.Top + r.Height * 0.9f, r.Right, r.Top + r.Height * 0.78f);
        front.LineTo(r.Right, r.Bottom); front.LineTo(r.Left, r.Bottom); front.Close();
        canvas.DrawPath(front, near);
    }
}
