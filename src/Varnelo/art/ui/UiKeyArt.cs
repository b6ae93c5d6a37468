using SkiaSharp;
using Varnelo.Platform;
using Varnelo.Art.Pictures;
using Varnelo.Art.Ui.Buildings;
using static Varnelo.Art.Ui.UiPalette;

namespace Varnelo.Art.Ui;

/// <summary>
/// The game's key art behind the start-up screen: a gallery wall hung salon-style with one picture
/// from every museum in gilt frames under picture lights, walnut panelling below it and a velvet
/// rope before it. The middle of the wall is left clear for the title plaque, the panelling for the
/// loading bar. Drawn in the 1080 × 1920 canvas's units.
/// </summary>
static class UiKeyArt
{
    static readonly float[] PoolStops = { 0f, 0.5f, 1f };
    static readonly float[] RopeStops = { 0f, 0.35f, 0.7f, 1f };
    static readonly float[] VignetteStops = { 0f, 0.6f, 1f };

    const float UnitW = 1080, UnitH = 1920, Dado = 1330, Floor = 1810;
    static readonly SKColor Wall = new(0x2F, 0x4A, 0x42), WallDeep = new(0x1C, 0x30, 0x2B);

    /// <summary>Where each museum's picture hangs (outer edge of its frame) and which of its pictures it is.</summary>
    static readonly (SKRect Frame, int Theme, int Index)[] Hang =
    {
        (new SKRect(50, 130, 270, 350), 0, 0),
        (new SKRect(300, 90, 530, 360), 4, 6),
        (new SKRect(560, 100, 780, 340), 2, 0),
        (new SKRect(810, 130, 1030, 350), 5, 0),
        (new SKRect(60, 760, 270, 970), 3, 1),
        (new SKRect(60, 1020, 270, 1270), 1, 3),
        (new SKRect(330, 740, 750, 1210), 4, 5),
        (new SKRect(810, 750, 1020, 990), 7, 0),
        (new SKRect(810, 1040, 1020, 1270), 6, 1),
    };

    public static void Paint(SKCanvas canvas, float w, float h)
    {
        canvas.Save();
        canvas.Scale(w / UnitW, h / UnitH);
        WallCovering(canvas);
        // The pictures are the dearest part and independent of each other: they are painted side by side.
        var pictures = new Texture[Hang.Length];
        Parallel.For(0, Hang.Length, i => pictures[i] = PictureArt.Puzzle(Hang[i].Theme, Hang[i].Index, Side(Hang[i].Frame)));
        for (int i = 0; i < Hang.Length; i++) Framed(canvas, Hang[i].Frame, pictures[i]);
        Panelling(canvas);
        Rope(canvas);
        Vignette(canvas);
        canvas.Restore();
    }

    /// <summary>Green damask: a small lily motif in rows, one row set half a step over.</summary>
    static void WallCovering(SKCanvas canvas)
    {
        using (var fill = UiDraw.Fill(UiDraw.Vertical(0, Dado, Lighter(Wall, 0.06f), Wall, WallDeep))) canvas.DrawRect(0, 0, UnitW, Dado, fill);
        using var motif = Lily();
        using var ink = UiDraw.Fill(Alpha(Lighter(Wall, 0.3f), 0.22f));
        const float step = 90;
        int row = 0;
        for (float y = 20; y < Dado; y += step * 0.75f, row++)
            for (float x = (row % 2) * step / 2; x < UnitW + step; x += step)
            {
                canvas.Save();
                canvas.Translate(x, y);
                canvas.DrawPath(motif, ink);
                canvas.Restore();
            }
        Cornice(canvas);
    }

    static SKPath Lily()
    {
        var path = new SKPath();
        path.MoveTo(0, -22); path.CubicTo(9, -10, 9, 4, 0, 14); path.CubicTo(-9, 4, -9, -10, 0, -22); path.Close();
        foreach (int side in new[] { -1, 1 })
        {
            path.MoveTo(0, 8); path.CubicTo(side * 10, -6, side * 24, -2, side * 20, 12); path.CubicTo(side * 14, 6, side * 6, 8, 0, 14); path.Close();
        }
        path.AddCircle(0, 20, 3.5f);
        return path;
    }

    /// <summary>The gilt cornice under the ceiling and the picture rail the frames hang from.</summary>
    static void Cornice(SKCanvas canvas)
    {
        using (var ceiling = UiDraw.Fill(UiDraw.Vertical(0, 40, WalnutDark, Walnut))) canvas.DrawRect(0, 0, UnitW, 40, ceiling);
        UiDraw.Moulding(canvas, UiDraw.Round(-10, 40, UnitW + 10, 62, 0), 22, UiDraw.Gilt);
    }

    /// <summary>
    /// One picture on the wall: its cords to the rail when nothing hangs above it, shadow, gilt frame,
    /// liner, the picture and the light over it.
    /// </summary>
    static void Framed(SKCanvas canvas, SKRect frame, Texture picture)
    {
        if (!Hang.Any(other => other.Frame.Bottom <= frame.Top && other.Frame.Left < frame.Right && other.Frame.Right > frame.Left))
        {
            using var cord = UiDraw.Stroke(Alpha(GoldDark, 0.8f), 2.5f);
            canvas.DrawLine(frame.MidX, 62, frame.Left + frame.Width * 0.3f, frame.Top + 4, cord);
            canvas.DrawLine(frame.MidX, 62, frame.Right - frame.Width * 0.3f, frame.Top + 4, cord);
        }
        var outer = new SKRoundRect(frame, 4);
        UiDraw.Shadow(canvas, outer, 14, 16, 0.55f);
        UiDraw.GiltRim(canvas, outer, Rim(frame));
        var liner = UiDraw.Inset(outer, Rim(frame));
        using (var cream = UiDraw.Fill(Ivory)) canvas.DrawRoundRect(liner, cream);
        var into = Opening(frame);
        // The picture is painted square, as big as the opening's longer side, and cropped to it.
        using var image = SkiaTexture.ToImage(picture);
        var crop = SKRect.Create((picture.Width - into.Width) / 2, (picture.Height - into.Height) / 2, into.Width, into.Height);
        canvas.DrawImage(image, crop, into, new SKSamplingOptions(SKFilterMode.Linear));
        using var bevel = UiDraw.Stroke(Alpha(Shadow, 0.4f), 2);
        canvas.DrawRect(into, bevel);
        PictureLight(canvas, frame);
    }

    static float Rim(SKRect frame) => Math.Max(18, frame.Width * 0.07f);

    /// <summary>The picture's opening inside the frame's gilt and its cream liner.</summary>
    static SKRect Opening(SKRect frame)
    {
        float inset = Rim(frame) + 6;
        return new SKRect(frame.Left + inset, frame.Top + inset, frame.Right - inset, frame.Bottom - inset);
    }

    static int Side(SKRect frame)
    {
        var opening = Opening(frame);
        return (int)MathF.Ceiling(Math.Max(opening.Width, opening.Height));
    }

    /// <summary>A brass picture light over the frame and the warm pool it throws down the picture.</summary>
    static void PictureLight(SKCanvas canvas, SKRect frame)
    {
        float cx = frame.MidX, width = Math.Min(120, frame.Width * 0.45f);
        using (var pool = UiDraw.Fill(UiDraw.Radial(new SKPoint(cx, frame.Top), frame.Height * 0.9f,
            new[] { Alpha(GoldLight, 0.3f), Alpha(GoldLight, 0.08f), Alpha(GoldLight, 0f) }, PoolStops)))
            canvas.DrawRect(frame.Left - 20, frame.Top - 20, frame.Width + 40, frame.Height + 40, pool);
        using var arm = UiDraw.Stroke(GoldDark, 4);
        canvas.DrawLine(cx, frame.Top + 4, cx, frame.Top - 18, arm);
        var hood = new SKRoundRect(new SKRect(cx - width / 2, frame.Top - 28, cx + width / 2, frame.Top - 14), 7);
        using var brass = UiDraw.Fill(UiDraw.Vertical(hood.Rect.Top, hood.Rect.Bottom, GoldLight, GoldDark));
        canvas.DrawRoundRect(hood, brass);
    }

    /// <summary>Walnut panelling below a gilt dado rail, and the boards of the floor.</summary>
    static void Panelling(SKCanvas canvas)
    {
        using (var wood = UiDraw.Fill(UiDraw.Vertical(Dado, Floor, WalnutLight, Walnut))) canvas.DrawRect(0, Dado, UnitW, Floor - Dado, wood);
        UiDraw.Moulding(canvas, UiDraw.Round(-10, Dado - 6, UnitW + 10, Dado + 18, 0), 24, UiDraw.Gilt);
        for (int i = 0; i < 4; i++)
        {
            var panel = UiDraw.Round(30 + i * 260, Dado + 60, 30 + i * 260 + 240, Floor - 60, 10);
            UiDraw.Moulding(canvas, panel, 10, new[] { WalnutDark, Walnut, WalnutLight, Lighter(WalnutLight, 0.2f), Walnut });
            using var field = UiDraw.Fill(UiDraw.Vertical(panel.Rect.Top, panel.Rect.Bottom, Lighter(WalnutLight, 0.05f), Mix(WalnutLight, Walnut, 0.6f)));
            canvas.DrawRoundRect(UiDraw.Inset(panel, 10), field);
        }
        using (var skirting = UiDraw.Fill(UiDraw.Vertical(Floor - 24, Floor, Walnut, WalnutDark))) canvas.DrawRect(0, Floor - 24, UnitW, 24, skirting);
        Parts.Planks(canvas, new SKRect(0, Floor, UnitW, UnitH), Mix(WalnutLight, Bronze, 0.4f), 28, upright: false);
    }

    /// <summary>A velvet rope on brass posts, keeping visitors a step from the pictures.</summary>
    static void Rope(SKCanvas canvas)
    {
        float[] posts = { 90, 540, 990 };
        const float top = 1690, ground = 1880;
        using var velvet = UiDraw.Stroke(Burgundy, 16);
        using var sheen = UiDraw.Stroke(Alpha(BurgundyLight, 0.8f), 5);
        for (int i = 0; i + 1 < posts.Length; i++)
        {
            using var rope = new SKPath();
            rope.MoveTo(posts[i], top + 12);
            rope.QuadTo((posts[i] + posts[i + 1]) / 2, top + 140, posts[i + 1], top + 12);
            canvas.DrawPath(rope, velvet);
            canvas.DrawPath(rope, sheen);
        }
        foreach (float x in posts)
        {
            using var post = UiDraw.Fill(SKShader.CreateLinearGradient(new SKPoint(x - 10, 0), new SKPoint(x + 10, 0),
                new[] { GoldDark, GoldLight, Gold, GoldDark }, RopeStops, SKShaderTileMode.Clamp));
            canvas.DrawRect(x - 9, top, 18, ground - top, post);
            canvas.DrawOval(x, ground, 44, 12, post);
            using var knob = UiDraw.Fill(UiDraw.Radial(new SKPoint(x - 6, top - 8), 24, new[] { GoldLight, Gold, GoldDark }));
            canvas.DrawCircle(x, top - 4, 18, knob);
        }
    }

    /// <summary>The room falls off into shade at its edges, drawing the eye to the middle.</summary>
    static void Vignette(SKCanvas canvas)
    {
        using var shade = UiDraw.Fill(UiDraw.Radial(new SKPoint(UnitW / 2, UnitH * 0.42f), UnitH * 0.72f,
            new[] { Alpha(Shadow, 0f), Alpha(Shadow, 0.1f), Alpha(Shadow, 0.55f) }, VignetteStops));
        canvas.DrawRect(0, 0, UnitW, UnitH, shade);
    }
}
