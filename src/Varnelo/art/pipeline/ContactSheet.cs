/*
 * Lays pictures out in a titled grid and makes single cell-sized copies, both from the same cell
 * measures. Draw sizes the sheet from the entry count, then fills it row by row inside the render
 * callback, while Thumbnail renders one picture alone. Both get their proportions from Fit, and
 * Draw passes each title through Shorten so it stays within its column.
 */
using SkiaSharp;
using Varnelo.Platform;

namespace Varnelo.Art.Pipeline;

/// <summary>One museum's pictures on a single sheet: a grid of thumbnails, each titled, under the museum's name.</summary>
public static class ContactSheet
{
    const int Thumb = 240, Gap = 24, Caption = 40, Header = 90, Columns = 6;

    public static Texture Draw(string heading, IReadOnlyList<(Texture Picture, string Title)> entries)
    {
        // Rounds up, so 7 entries take (7 + 5) / 6 = 2 rows. An empty list still gets one row,
        // which leaves a sheet with only its heading.
        int rows = Math.Max(1, (entries.Count + Columns - 1) / Columns);
        int width = Gap + Columns * (Thumb + Gap);
        int height = Header + rows * (Thumb + Caption + Gap) + Gap;
        return SkiaTexture.Render(width, height, heading, canvas =>
        {
            canvas.Clear(new SKColor(0xF4, 0xE8, 0xCE));
            using var headingFont = new SKFont(SKTypeface.Default, 40);
            using var captionFont = new SKFont(SKTypeface.Default, 17);
            using var ink = new SKPaint { Color = new SKColor(0x4C, 0x0E, 0x18), IsAntialias = true };
            using var frame = new SKPaint { Color = new SKColor(0x8E, 0x63, 0x17), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
            canvas.DrawText(heading, Gap, Header - 30, SKTextAlign.Left, headingFont, ink);
            using var sampling = new SKPaint { IsAntialias = true };
            for (int i = 0; i < entries.Count; i++)
            {
                // Entry 7 falls in column 1 of row 1: x = 24 + 264 = 288, y = 90 + 304 = 394.
                float x = Gap + (i % Columns) * (Thumb + Gap), y = Header + (i / Columns) * (Thumb + Caption + Gap);
                using var image = SkiaTexture.ToImage(entries[i].Picture);
                var box = Fit(image.Width, image.Height, SKRect.Create(x, y, Thumb, Thumb));
                canvas.DrawImage(image, box, new SKSamplingOptions(SKCubicResampler.Mitchell), sampling);
                canvas.DrawRect(box, frame);
                canvas.DrawText(Shorten(entries[i].Title, captionFont, Thumb), x + Thumb / 2f, y + Thumb + 26, SKTextAlign.Center, captionFont, ink);
            }
        });
    }

    /// <summary>A copy of <paramref name="picture"/> small enough for a sheet cell.</summary>
    public static Texture Thumbnail(Texture picture)
    {
        using var image = SkiaTexture.ToImage(picture);
        var box = Fit(picture.Width, picture.Height, SKRect.Create(0, 0, Thumb, Thumb));
        // A very long, thin picture can round to zero on its short side: 1000 × 1 scales to 240 ×
        // 0.24, so the height is raised to 1.
        int w = Math.Max(1, (int)MathF.Round(box.Width)), h = Math.Max(1, (int)MathF.Round(box.Height));
        return SkiaTexture.Render(w, h, picture.Name, canvas =>
            canvas.DrawImage(image, SKRect.Create(0, 0, w, h), new SKSamplingOptions(SKCubicResampler.Mitchell)));
    }

    /// <summary>
    /// Takes the smaller of the two scales, so the whole picture shows undistorted and centred: 300
    /// × 200 in a 240 cell becomes 240 × 160 with 40 above and below. Smaller pictures are
    /// enlarged.
    /// </summary>
    static SKRect Fit(int w, int h, SKRect into)
    {
        float s = Math.Min(into.Width / w, into.Height / h);
        return SKRect.Create(into.MidX - w * s / 2, into.MidY - h * s / 2, w * s, h * s);
    }

    static string Shorten(string title, SKFont font, float width)
    {
        title = title.Trim();
        if (font.MeasureText(title) <= width) return title;
        while (title.Length > 1 && font.MeasureText(title + "…") > width) title = title[..^1];
        return title.TrimEnd() + "…";
    }
}
