using SkiaSharp;
using static Varnelo.Art.Ui.UiPalette;

namespace Varnelo.Art.Ui.Buildings;

/// <summary>
/// What every museum building is made of, in the façades' 720 × 560 drawing units: the ground it
/// stands on, stone, timber, brick, tiles and glass, windows, and the builders' scaffolding and
/// materials of the early stages.
/// </summary>
static class Parts
{
    public static readonly SKColor StoneLight = new(0xF7, 0xEE, 0xDC), StoneMid = new(0xE4, 0xD3, 0xB4), StoneShade = new(0xBF, 0xA7, 0x80);
    public static readonly SKColor Timber = new(0xC8, 0x96, 0x5C), Brick = new(0xB5, 0x5A, 0x3C), Plaster = new(0xF3, 0xE6, 0xCC);
    static readonly SKColor HoleTop = new(0x4A, 0x3A, 0x30), HoleBottom = new(0x2C, 0x20, 0x18);

    /// <summary>A soft shadow on the ground, and bare earth while only the foundation stands.</summary>
    public static void Ground(SKCanvas canvas, int stage)
    {
        using var shadow = UiDraw.Fill(UiDraw.Radial(new SKPoint(360, 528), 340, new[] { Alpha(Shadow, 0.35f), Alpha(Shadow, 0f) }));
        canvas.Save();
        canvas.Scale(1f, 0.14f, 360, 528);
        canvas.DrawCircle(360, 528, 340, shadow);
        canvas.Restore();
        if (stage == 3)
        {
            using var earth = UiDraw.Fill(Mix(Parchment, Walnut, 0.35f));
            canvas.DrawOval(360, 522, 300, 20, earth);
        }
    }

    public static SKPath Shape(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, close: true);
        return path;
    }

    public static SKPoint P(float x, float y) => new(x, y);

    public static void Polygon(SKCanvas canvas, SKColor color, params SKPoint[] points)
    {
        using var path = Shape(points);
        using var fill = UiDraw.Fill(color);
        canvas.DrawPath(path, fill);
    }

    /// <summary>A dressed stone block, lit along its top edge.</summary>
    public static void Block(SKCanvas canvas, SKRect r)
    {
        using var face = UiDraw.Fill(UiDraw.Vertical(r.Top, r.Bottom, StoneLight, StoneMid));
        canvas.DrawRect(r, face);
        using var edge = UiDraw.Stroke(Alpha(StoneShade, 0.8f), 1.5f);
        canvas.DrawLine(r.Left, r.Bottom, r.Right, r.Bottom, edge);
        using var lit = UiDraw.Stroke(Alpha(SKColors.White, 0.7f), 1.5f);
        canvas.DrawLine(r.Left, r.Top + 1, r.Right, r.Top + 1, lit);
    }

    /// <summary>Boards side by side across <paramref name="r"/>, each a little lighter or darker than the next.</summary>
    public static void Planks(SKCanvas canvas, SKRect r, SKColor wood, float board, bool upright)
    {
        using var fill = UiDraw.Fill(wood);
        using var seam = UiDraw.Stroke(Darker(wood, 0.35f), 1.6f);
        seam.StrokeCap = SKStrokeCap.Butt;
        float span = upright ? r.Width : r.Height;
        int n = Math.Max(1, (int)MathF.Round(span / board));
        for (int i = 0; i < n; i++)
        {
            float a = (upright ? r.Left : r.Top) + span * i / n, b = (upright ? r.Left : r.Top) + span * (i + 1) / n;
            fill.Color = i % 3 == 1 ? Lighter(wood, 0.08f) : i % 3 == 2 ? Darker(wood, 0.06f) : wood;
            var plank = upright ? new SKRect(a, r.Top, b, r.Bottom) : new SKRect(r.Left, a, r.Right, b);
            canvas.DrawRect(plank, fill);
            if (i > 0)
            {
                if (upright) canvas.DrawLine(a, r.Top, a, r.Bottom, seam);
                else canvas.DrawLine(r.Left, a, r.Right, a, seam);
            }
        }
    }

    /// <summary>Courses of bricks in running bond.</summary>
    public static void Bricks(SKCanvas canvas, SKRect r, SKColor brick, float course = 14)
    {
        using (var mortar = UiDraw.Fill(Mix(brick, Cream, 0.55f))) canvas.DrawRect(r, mortar);
        canvas.Save();
        canvas.ClipRect(r);
        using var fill = UiDraw.Fill(brick);
        float length = course * 2.4f;
        int row = 0;
        for (float y = r.Top; y < r.Bottom; y += course, row++)
            for (float x = r.Left - (row % 2) * length / 2; x < r.Right; x += length)
            {
                int k = (int)(x * 7 + y * 3) % 5;
                fill.Color = k == 0 ? Darker(brick, 0.12f) : k == 3 ? Lighter(brick, 0.1f) : brick;
                canvas.DrawRect(x + 1, y + 1, length - 2, course - 2, fill);
            }
        canvas.Restore();
    }

    /// <summary>Rows of round-ended tiles over <paramref name="roof"/>, from its top down, lit at the top.</summary>
    public static void Tiles(SKCanvas canvas, SKPath roof, SKColor tile, float row = 16)
    {
        var bounds = roof.Bounds;
        canvas.Save();
        canvas.ClipPath(roof, antialias: true);
        using (var fill = UiDraw.Fill(UiDraw.Vertical(bounds.Top, bounds.Bottom, Lighter(tile, 0.2f), Darker(tile, 0.2f))))
            canvas.DrawRect(bounds, fill);
        using var edge = UiDraw.Stroke(Alpha(Darker(tile, 0.45f), 0.7f), 1.6f);
        float width = row * 1.5f;
        int n = 0;
        for (float y = bounds.Top + row; y < bounds.Bottom + row; y += row, n++)
            for (float x = bounds.Left - (n % 2) * width / 2; x < bounds.Right; x += width)
                canvas.DrawArc(new SKRect(x, y - row * 0.7f, x + width, y + row * 0.3f), 10, 160, false, edge);
        canvas.Restore();
    }

    /// <summary>The state of a window: an opening not yet glazed, dark glass, or glass lit from within.</summary>
    public enum Glass { Opening, Dark, Lit }

    /// <summary>A window with its frame and glazing bars; arched ones have a round head.</summary>
    public static void Window(SKCanvas canvas, SKRect r, Glass glass, SKColor frame, bool arched = false, int bars = 1)
    {
        using var shape = new SKPath();
        if (arched)
        {
            float radius = r.Width / 2;
            shape.MoveTo(r.Left, r.Bottom); shape.LineTo(r.Left, r.Top + radius);
            shape.ArcTo(new SKRect(r.Left, r.Top, r.Right, r.Top + r.Width), 180, 180, false);
            shape.LineTo(r.Right, r.Bottom); shape.Close();
        }
        else shape.AddRect(r);
        using var pane = UiDraw.Fill(glass switch
        {
            Glass.Lit => UiDraw.Vertical(r.Top, r.Bottom, GoldLight, new SKColor(0xEE, 0xBE, 0x62)),
            Glass.Dark => UiDraw.Vertical(r.Top, r.Bottom, new SKColor(0x7C, 0x86, 0x92), new SKColor(0x44, 0x4A, 0x56)),
            _ => UiDraw.Vertical(r.Top, r.Bottom, HoleTop, HoleBottom),
        });
        canvas.DrawPath(shape, pane);
        using var rim = UiDraw.Stroke(frame, Math.Max(3, r.Width * 0.08f));
        canvas.DrawPath(shape, rim);
        if (glass == Glass.Opening) return;
        using var bar = UiDraw.Stroke(frame, Math.Max(2, r.Width * 0.05f));
        for (int i = 1; i <= bars; i++)
        {
            float x = r.Left + r.Width * i / (bars + 1);
            canvas.DrawLine(x, r.Top + 2, x, r.Bottom, bar);
        }
        canvas.DrawLine(r.Left, r.MidY + (arched ? r.Width * 0.25f : 0), r.Right, r.MidY + (arched ? r.Width * 0.25f : 0), bar);
    }

    /// <summary>A dark doorway or window hole, shaped like <paramref name="shape"/>.</summary>
    public static void Hole(SKCanvas canvas, SKPath shape)
    {
        var b = shape.Bounds;
        using var fill = UiDraw.Fill(UiDraw.Vertical(b.Top, b.Bottom, HoleTop, HoleBottom));
        canvas.DrawPath(shape, fill);
    }

    /// <summary>A timber beam from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static void Beam(SKCanvas canvas, SKPoint a, SKPoint b, float width = 6)
    {
        using var beam = UiDraw.Stroke(WalnutLight, width);
        canvas.DrawLine(a, b, beam);
        using var lit = UiDraw.Stroke(Alpha(Lighter(Timber, 0.4f), 0.7f), width * 0.3f);
        canvas.DrawLine(a.X, a.Y - width * 0.25f, b.X, b.Y - width * 0.25f, lit);
    }

    /// <summary>Poles, planks and braces of a builders' scaffold over the given box.</summary>
    public static void Scaffold(SKCanvas canvas, float left, float top, float right, float bottom)
    {
        using var pole = UiDraw.Stroke(WalnutLight, 6);
        using var brace = UiDraw.Stroke(Walnut, 4);
        int columns = Math.Max(2, (int)((right - left) / 70));
        for (int i = 0; i <= columns; i++)
        {
            float x = left + (right - left) * i / columns;
            canvas.DrawLine(x, top, x, bottom, pole);
        }
        using var board = UiDraw.Fill(Mix(WalnutLight, GoldLight, 0.25f));
        for (float y = bottom - 60; y > top; y -= 70)
        {
            canvas.DrawRect(left - 6, y - 5, right - left + 12, 10, board);
            for (int i = 0; i < columns; i++)
            {
                float x0 = left + (right - left) * i / columns, x1 = left + (right - left) * (i + 1) / columns;
                canvas.DrawLine(x0, y, x1, Math.Max(top, y - 65), brace);
            }
        }
    }

    /// <summary>A slatted wooden crate of side <paramref name="s"/>, its top left corner at (x, y).</summary>
    public static void Crate(SKCanvas canvas, float x, float y, float s)
    {
        var r = new SKRect(x, y, x + s, y + s);
        using var wood = UiDraw.Fill(UiDraw.Vertical(r.Top, r.Bottom, WalnutLight, Walnut));
        canvas.DrawRect(r, wood);
        using var slat = UiDraw.Stroke(WalnutDark, 2.5f);
        canvas.DrawRect(r, slat);
        canvas.DrawLine(r.Left, r.Top, r.Right, r.Bottom, slat);
    }

    /// <summary>A stack of boards lying on the ground, <paramref name="length"/> long, ending at (x, y).</summary>
    public static void PlankStack(SKCanvas canvas, float x, float y, float length, int boards = 4)
    {
        for (int i = 0; i < boards; i++)
        {
            float shift = (i % 2) * 10;
            var board = new SKRect(x + shift, y - (i + 1) * 9, x + length + shift - 10, y - i * 9);
            Planks(canvas, board, Timber, 9, upright: false);
            using var end = UiDraw.Stroke(Walnut, 1.5f);
            canvas.DrawRect(board, end);
        }
    }

    /// <summary>Full sacks slumped on the ground at (x, y), in <paramref name="cloth"/>.</summary>
    public static void Sacks(SKCanvas canvas, float x, float y, SKColor cloth, int count = 2)
    {
        for (int i = 0; i < count; i++)
        {
            float cx = x + i * 38, top = y - 46 + (i % 2) * 6;
            using var sack = new SKPath();
            sack.MoveTo(cx - 20, y); sack.CubicTo(cx - 26, y - 30, cx - 12, top + 8, cx - 6, top);
            sack.LineTo(cx + 6, top); sack.CubicTo(cx + 12, top + 8, cx + 26, y - 30, cx + 20, y); sack.Close();
            using var fill = UiDraw.Fill(UiDraw.Vertical(top, y, Lighter(cloth, 0.2f), Darker(cloth, 0.2f)));
            canvas.DrawPath(sack, fill);
            using var tie = UiDraw.Stroke(Walnut, 3);
            canvas.DrawLine(cx - 8, top + 6, cx + 8, top + 6, tie);
        }
    }

    /// <summary>A pennant on a pole standing at (x, baseY).</summary>
    public static void Flag(SKCanvas canvas, float x, float baseY, SKColor accent)
    {
        using var pole = UiDraw.Stroke(GoldDark, 3);
        canvas.DrawLine(x, baseY, x, baseY - 60, pole);
        using var flag = new SKPath();
        flag.MoveTo(x, baseY - 60); flag.CubicTo(x + 14, baseY - 64, x + 22, baseY - 54, x + 34, baseY - 56);
        flag.LineTo(x + 34, baseY - 38); flag.CubicTo(x + 22, baseY - 36, x + 14, baseY - 46, x, baseY - 42); flag.Close();
        using var cloth = UiDraw.Fill(accent);
        canvas.DrawPath(flag, cloth);
    }

    /// <summary>Clipped shrubs in bronze pots, one at each given x.</summary>
    public static void Shrubs(SKCanvas canvas, params float[] xs)
    {
        foreach (float x in xs)
        {
            using var leaf = UiDraw.Fill(UiDraw.Radial(new SKPoint(x - 8, 470), 46, new[] { SageLight, Sage, SageDark }));
            canvas.DrawOval(x, 486, 40, 34, leaf);
            using var pot = UiDraw.Fill(UiDraw.Vertical(500, 528, Bronze, BronzeDark));
            canvas.DrawRect(x - 26, 506, 52, 22, pot);
        }
    }

    /// <summary>A lantern on a post, glowing, standing at (x, baseY).</summary>
    public static void Lamp(SKCanvas canvas, float x, float baseY, float height = 90)
    {
        float top = baseY - height;
        UiDraw.Glow(canvas, new SKPoint(x, top), 34, GoldLight, 0.6f);
        using var post = UiDraw.Stroke(WalnutDark, 5);
        canvas.DrawLine(x, baseY, x, top + 10, post);
        using var lantern = UiDraw.Fill(UiDraw.Vertical(top - 12, top + 12, SKColors.White, GoldLight));
        canvas.DrawRoundRect(new SKRoundRect(new SKRect(x - 9, top - 12, x + 9, top + 12), 4), lantern);
        using var cap = UiDraw.Stroke(WalnutDark, 3);
        canvas.DrawLine(x - 11, top - 13, x + 11, top - 13, cap);
    }

    /// <summary>A round gilt medallion bearing museum <paramref name="theme"/>'s sign.</summary>
    public static void Medallion(SKCanvas canvas, int theme, SKPoint c, float r, SKColor accent)
    {
        using var medal = UiDraw.Fill(UiDraw.Radial(new SKPoint(c.X - r * 0.3f, c.Y - r * 0.3f), r * 1.3f, new[] { GoldLight, Gold, GoldDark }));
        canvas.DrawCircle(c, r, medal);
        UiEmblems.Draw(canvas, theme, c, r * 0.62f, accent);
    }
}
