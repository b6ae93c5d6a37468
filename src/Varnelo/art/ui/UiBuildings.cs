using SkiaSharp;
using static Varnelo.Art.Ui.UiPalette;

namespace Varnelo.Art.Ui;

/// <summary>
/// The museum façades of the lobby, growing with the share of solved pictures: stage 3 is the
/// foundation under scaffolding, stage 2 the raised hall with its roof in timber, stage 1 the
/// finished museum with its sign, banners and lights. Each museum has its own roof.
/// </summary>
static class UiBuildings
{
    const float UnitW = 720f, UnitH = 560f;
    static readonly SKColor StoneLight = new(0xF7, 0xEE, 0xDC), StoneMid = new(0xE4, 0xD3, 0xB4), StoneShade = new(0xBF, 0xA7, 0x80);

    public static void Facade(SKCanvas canvas, float w, float h, int theme, int stage)
    {
        canvas.Save();
        canvas.Scale(w / UnitW, h / UnitH);
        var accent = MuseumAccent[theme];
        Ground(canvas, stage);
        Steps(canvas);
        if (stage == 3)
        {
            Columns(canvas, 0.36f);
            Crates(canvas, accent);
            Scaffold(canvas, 118, 250, 330, 430);
        }
        else
        {
            Wall(canvas, stage == 1);
            Columns(canvas, 1f);
            Entablature(canvas);
            if (stage == 2)
            {
                RoofTimber(canvas, theme);
                Scaffold(canvas, 440, 150, 610, 430);
            }
            else
            {
                Roof(canvas, theme, accent);
                Banners(canvas, accent);
                Hedges(canvas);
            }
        }
        canvas.Restore();
    }

    static void Ground(SKCanvas canvas, int stage)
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

    static void Steps(SKCanvas canvas)
    {
        for (int i = 0; i < 3; i++)
        {
            float top = 470 + i * 17, inset = 110 - i * 18;
            Block(canvas, new SKRect(inset, top, UnitW - inset, top + 17));
        }
        Block(canvas, new SKRect(100, 438, 620, 470));
    }

    static void Block(SKCanvas canvas, SKRect r)
    {
        using var face = UiDraw.Fill(UiDraw.Vertical(r.Top, r.Bottom, StoneLight, StoneMid));
        canvas.DrawRect(r, face);
        using var edge = UiDraw.Stroke(Alpha(StoneShade, 0.8f), 1.5f);
        canvas.DrawLine(r.Left, r.Bottom, r.Right, r.Bottom, edge);
        using var lit = UiDraw.Stroke(Alpha(SKColors.White, 0.7f), 1.5f);
        canvas.DrawLine(r.Left, r.Top + 1, r.Right, r.Top + 1, lit);
    }

    static void Wall(SKCanvas canvas, bool lit)
    {
        var wall = new SKRect(124, 236, 596, 438);
        using (var fill = UiDraw.Fill(UiDraw.Vertical(wall.Top, wall.Bottom, StoneMid, Mix(StoneMid, StoneShade, 0.5f))))
            canvas.DrawRect(wall, fill);
        using (var joints = UiDraw.Stroke(Alpha(StoneShade, 0.45f), 1.2f))
            for (float y = wall.Top + 24; y < wall.Bottom; y += 24) canvas.DrawLine(wall.Left, y, wall.Right, y, joints);
        var door = new SKRect(330, 330, 390, 438);
        using (var arch = new SKPath())
        {
            arch.MoveTo(door.Left, door.Bottom); arch.LineTo(door.Left, door.Top + 30);
            arch.ArcTo(new SKRect(door.Left, door.Top, door.Right, door.Top + 60), 180, 180, false);
            arch.LineTo(door.Right, door.Bottom); arch.Close();
            using var wood = UiDraw.Fill(lit ? UiDraw.Vertical(door.Top, door.Bottom, GoldLight, new SKColor(0xE8, 0xB8, 0x5A)) : UiDraw.Vertical(door.Top, door.Bottom, WalnutLight, WalnutDark));
            canvas.DrawPath(arch, wood);
            using var frame = UiDraw.Stroke(lit ? Burgundy : WalnutDark, 5);
            canvas.DrawPath(arch, frame);
        }
        foreach (float x in new[] { 200f, 268f, 452f, 520f })
        {
            var win = new SKRoundRect(new SKRect(x - 18, 290, x + 18, 350), 16, 16);
            using var glass = UiDraw.Fill(lit ? UiDraw.Vertical(290, 350, GoldLight, new SKColor(0xEE, 0xC0, 0x66)) : UiDraw.Vertical(290, 350, new SKColor(0x6C, 0x74, 0x80), new SKColor(0x40, 0x46, 0x50)));
            canvas.DrawRoundRect(win, glass);
            using var mullion = UiDraw.Stroke(lit ? Burgundy : WalnutDark, 3);
            canvas.DrawRoundRect(win, mullion);
            canvas.DrawLine(x, 292, x, 350, mullion);
        }
    }

    static void Columns(SKCanvas canvas, float height)
    {
        const float bottom = 438, full = 196;
        float top = bottom - full * height;
        for (int i = 0; i < 6; i++)
        {
            float x = 150 + i * 84;
            if (i == 2 || i == 3) x += i == 2 ? -12 : 12;
            var shaft = new SKRect(x - 15, top, x + 15, bottom - 10);
            using var fill = UiDraw.Fill(SKShader.CreateLinearGradient(new SKPoint(shaft.Left, 0), new SKPoint(shaft.Right, 0),
                new[] { StoneShade, StoneLight, StoneMid, StoneShade }, new[] { 0f, 0.35f, 0.7f, 1f }, SKShaderTileMode.Clamp));
            canvas.DrawRect(shaft, fill);
            using var flute = UiDraw.Stroke(Alpha(StoneShade, 0.6f), 1.2f);
            for (int f = -1; f <= 1; f++) canvas.DrawLine(x + f * 7, top + 4, x + f * 7, bottom - 12, flute);
            Block(canvas, new SKRect(x - 21, bottom - 12, x + 21, bottom));
            if (height >= 1f) Block(canvas, new SKRect(x - 22, top - 12, x + 22, top));
            else
            {
                using var broken = UiDraw.Fill(StoneShade);
                using var jag = new SKPath();
                jag.MoveTo(x - 15, top); jag.LineTo(x - 5, top - 7); jag.LineTo(x + 4, top - 2); jag.LineTo(x + 15, top - 8); jag.LineTo(x + 15, top); jag.Close();
                canvas.DrawPath(jag, broken);
            }
        }
    }

    static void Entablature(SKCanvas canvas)
    {
        Block(canvas, new SKRect(108, 206, 612, 230));
        Block(canvas, new SKRect(96, 196, 624, 208));
    }

    static void Roof(SKCanvas canvas, int theme, SKColor accent)
    {
        var roofTop = Lighter(accent, 0.15f);
        switch (theme)
        {
            case 2: Dome(canvas, new SKRect(190, 40, 530, 380), glass: true, accent); Pediment(canvas, 160, theme, accent, small: true); break;
            case 3:
                Tower(canvas, 96, 176, 70, roofTop, pointed: true);
                Tower(canvas, 544, 624, 70, roofTop, pointed: true);
                Pediment(canvas, 110, theme, accent, small: false);
                break;
            case 4: Dome(canvas, new SKRect(200, 10, 520, 330), glass: false, accent); Pediment(canvas, 150, theme, accent, small: true); break;
            case 5: Awning(canvas, accent); Pediment(canvas, 120, theme, accent, small: false); break;
            case 6:
                Tower(canvas, 250, 310, 20, roofTop, pointed: false);
                Tower(canvas, 410, 470, 20, roofTop, pointed: false);
                Pediment(canvas, 120, theme, accent, small: false);
                break;
            case 7: Pyramid(canvas, accent); break;
            default:
                if (theme == 1) Dome(canvas, new SKRect(300, 30, 420, 150), glass: false, accent);
                Pediment(canvas, 80, theme, accent, small: false);
                break;
        }
        Flag(canvas, 110, 196, accent);
        Flag(canvas, 610, 196, accent);
    }

    static void Pediment(SKCanvas canvas, float apex, int theme, SKColor accent, bool small)
    {
        float left = small ? 190 : 96, right = small ? 530 : 624;
        using var tri = new SKPath();
        tri.MoveTo(left, 196); tri.LineTo(360, apex); tri.LineTo(right, 196); tri.Close();
        using var fill = UiDraw.Fill(UiDraw.Vertical(apex, 196, StoneLight, StoneMid));
        canvas.DrawPath(tri, fill);
        using var cornice = UiDraw.Stroke(StoneShade, 6);
        canvas.DrawPath(tri, cornice);
        using var gild = UiDraw.Stroke(Gold, 2.5f);
        canvas.DrawLine(left + 14, 188, right - 14, 188, gild);
        float cy = apex + (196 - apex) * 0.62f, r = Math.Min(34, (196 - apex) * 0.3f);
        using var medal = UiDraw.Fill(UiDraw.Radial(new SKPoint(360 - r * 0.3f, cy - r * 0.3f), r * 1.3f, new[] { GoldLight, Gold, GoldDark }));
        canvas.DrawCircle(360, cy, r, medal);
        UiEmblems.Draw(canvas, theme, new SKPoint(360, cy), r * 0.62f, accent);
    }

    static void Dome(SKCanvas canvas, SKRect box, bool glass, SKColor accent)
    {
        float cx = box.MidX, baseY = box.MidY;
        using var shape = new SKPath();
        shape.AddArc(box, 180, 180);
        shape.Close();
        using var fill = UiDraw.Fill(glass
            ? UiDraw.Radial(new SKPoint(cx - box.Width * 0.15f, box.Top + box.Height * 0.2f), box.Width * 0.6f, new[] { new SKColor(0xE6, 0xF2, 0xEC), new SKColor(0xA8, 0xC8, 0xBE), new SKColor(0x6E, 0x92, 0x8A) })
            : UiDraw.Radial(new SKPoint(cx - box.Width * 0.15f, box.Top + box.Height * 0.2f), box.Width * 0.6f, new[] { Lighter(accent, 0.45f), accent, Darker(accent, 0.35f) }));
        canvas.DrawPath(shape, fill);
        using var rib = UiDraw.Stroke(glass ? Alpha(SKColors.White, 0.8f) : Alpha(GoldLight, 0.7f), glass ? 3 : 2.5f);
        for (int i = 1; i < 6; i++)
        {
            float t = i / 6f;
            canvas.DrawArc(new SKRect(cx - box.Width / 2 * MathF.Abs(1 - 2 * t), box.Top, cx + box.Width / 2 * MathF.Abs(1 - 2 * t), box.Bottom), 180, 180, false, rib);
        }
        using var rim = UiDraw.Stroke(Gold, 5);
        canvas.DrawLine(box.Left, baseY, box.Right, baseY, rim);
        using var lantern = UiDraw.Fill(Gold);
        canvas.DrawRect(cx - 8, box.Top - 22, 16, 24, lantern);
        canvas.DrawCircle(cx, box.Top - 26, 7, lantern);
    }

    static void Tower(SKCanvas canvas, float left, float right, float top, SKColor roof, bool pointed)
    {
        var body = new SKRect(left, top + 60, right, 200);
        using (var fill = UiDraw.Fill(UiDraw.Vertical(body.Top, body.Bottom, StoneLight, StoneMid)))
            canvas.DrawRect(body, fill);
        using (var edge = UiDraw.Stroke(StoneShade, 3))
            canvas.DrawRect(body, edge);
        using var cap = new SKPath();
        if (pointed) { cap.MoveTo(left - 8, top + 62); cap.LineTo((left + right) / 2, top - 20); cap.LineTo(right + 8, top + 62); cap.Close(); }
        else cap.AddRoundRect(new SKRoundRect(new SKRect(left - 4, top - 30, right + 4, top + 70), (right - left) / 2 + 4));
        using var tile = UiDraw.Fill(UiDraw.Vertical(top - 20, top + 62, Lighter(roof, 0.2f), Darker(roof, 0.25f)));
        canvas.DrawPath(cap, tile);
        using var window = UiDraw.Fill(GoldLight);
        canvas.DrawRoundRect(new SKRoundRect(new SKRect((left + right) / 2 - 9, top + 90, (left + right) / 2 + 9, top + 118), 9, 9), window);
    }

    static void Awning(SKCanvas canvas, SKColor accent)
    {
        for (int i = 0; i < 12; i++)
        {
            float x = 130 + i * 38.3f;
            using var stripe = UiDraw.Fill(i % 2 == 0 ? accent : Ivory);
            using var scallop = new SKPath();
            scallop.MoveTo(x, 236); scallop.LineTo(x + 38.3f, 236); scallop.LineTo(x + 38.3f, 262);
            scallop.ArcTo(new SKRect(x, 248, x + 38.3f, 276), 0, 180, false); scallop.Close();
            canvas.DrawPath(scallop, stripe);
        }
        using var chimney = UiDraw.Fill(UiDraw.Vertical(60, 130, Mix(accent, Walnut, 0.4f), Darker(accent, 0.4f)));
        canvas.DrawRect(520, 60, 34, 80, chimney);
    }

    static void Pyramid(SKCanvas canvas, SKColor accent)
    {
        var apex = new SKPoint(360, 40);
        var facets = new[]
        {
            (new SKPoint(96, 196), new SKPoint(250, 196), Lighter(accent, 0.55f)),
            (new SKPoint(250, 196), new SKPoint(360, 196), Lighter(accent, 0.3f)),
            (new SKPoint(360, 196), new SKPoint(470, 196), accent),
            (new SKPoint(470, 196), new SKPoint(624, 196), Darker(accent, 0.25f)),
        };
        foreach (var (a, b, color) in facets)
        {
            using var tri = new SKPath();
            tri.MoveTo(apex); tri.LineTo(a); tri.LineTo(b); tri.Close();
            using var fill = UiDraw.Fill(color);
            canvas.DrawPath(tri, fill);
            using var edge = UiDraw.Stroke(Alpha(SKColors.White, 0.7f), 2);
            canvas.DrawPath(tri, edge);
        }
        using var band = UiDraw.Stroke(Gold, 5);
        canvas.DrawLine(96, 196, 624, 196, band);
    }

    static void RoofTimber(SKCanvas canvas, int theme)
    {
        using var beam = UiDraw.Stroke(WalnutLight, 7);
        using var dark = UiDraw.Stroke(Walnut, 4);
        float apex = theme is 4 or 7 ? 50 : 90;
        canvas.DrawLine(96, 196, 360, apex, beam);
        canvas.DrawLine(624, 196, 360, apex, beam);
        for (int i = 1; i < 6; i++)
        {
            float x = 96 + i * 88;
            float y = x < 360 ? 196 - (x - 96) / 264f * (196 - apex) : 196 - (624 - x) / 264f * (196 - apex);
            canvas.DrawLine(x, 196, x, y, dark);
        }
        canvas.DrawLine(180, 166, 540, 166, dark);
    }

    static void Scaffold(SKCanvas canvas, float left, float top, float right, float bottom)
    {
        using var pole = UiDraw.Stroke(WalnutLight, 6);
        using var brace = UiDraw.Stroke(Walnut, 4);
        using var plank = UiDraw.Fill(UiDraw.Vertical(0, 1, Mix(WalnutLight, GoldLight, 0.3f), WalnutLight));
        int columns = Math.Max(2, (int)((right - left) / 70));
        for (int i = 0; i <= columns; i++)
        {
            float x = left + (right - left) * i / columns;
            canvas.DrawLine(x, top, x, bottom, pole);
        }
        for (float y = bottom - 60; y > top; y -= 70)
        {
            using var board = UiDraw.Fill(Mix(WalnutLight, GoldLight, 0.25f));
            canvas.DrawRect(left - 6, y - 5, right - left + 12, 10, board);
            for (int i = 0; i < columns; i++)
            {
                float x0 = left + (right - left) * i / columns, x1 = left + (right - left) * (i + 1) / columns;
                canvas.DrawLine(x0, y, x1, Math.Max(top, y - 65), brace);
            }
        }
    }

    static void Crates(SKCanvas canvas, SKColor accent)
    {
        foreach (var (x, y, s) in new[] { (430f, 398f, 40f), (474f, 406f, 32f), (450f, 366f, 32f) })
        {
            var r = new SKRect(x, y, x + s, y + s);
            using var wood = UiDraw.Fill(UiDraw.Vertical(r.Top, r.Bottom, WalnutLight, Walnut));
            canvas.DrawRect(r, wood);
            using var slat = UiDraw.Stroke(WalnutDark, 2.5f);
            canvas.DrawRect(r, slat);
            canvas.DrawLine(r.Left, r.Top, r.Right, r.Bottom, slat);
        }
        Block(canvas, new SKRect(540, 404, 600, 436));
        Block(canvas, new SKRect(552, 376, 600, 404));
        using var tarp = UiDraw.Fill(UiDraw.Vertical(330, 438, Lighter(accent, 0.1f), Darker(accent, 0.3f)));
        using var cloth = new SKPath();
        cloth.MoveTo(120, 340); cloth.CubicTo(170, 330, 250, 352, 330, 338); cloth.LineTo(318, 438); cloth.LineTo(132, 438); cloth.Close();
        canvas.DrawPath(cloth, tarp);
    }

    static void Banners(SKCanvas canvas, SKColor accent)
    {
        foreach (float x in new[] { 192f, 528f })
        {
            using var banner = new SKPath();
            banner.MoveTo(x - 16, 240); banner.LineTo(x + 16, 240); banner.LineTo(x + 16, 300); banner.LineTo(x, 290); banner.LineTo(x - 16, 300); banner.Close();
            using var cloth = UiDraw.Fill(UiDraw.Vertical(240, 300, Lighter(accent, 0.15f), Darker(accent, 0.2f)));
            canvas.DrawPath(banner, cloth);
            using var trim = UiDraw.Stroke(Gold, 2);
            canvas.DrawPath(banner, trim);
        }
    }

    static void Hedges(SKCanvas canvas)
    {
        foreach (float x in new[] { 70f, 650f })
        {
            using var leaf = UiDraw.Fill(UiDraw.Radial(new SKPoint(x - 8, 470), 46, new[] { SageLight, Sage, SageDark }));
            canvas.DrawOval(x, 486, 40, 34, leaf);
            using var pot = UiDraw.Fill(UiDraw.Vertical(500, 528, Bronze, BronzeDark));
            canvas.DrawRect(x - 26, 506, 52, 22, pot);
        }
    }

    static void Flag(SKCanvas canvas, float x, float baseY, SKColor accent)
    {
        using var pole = UiDraw.Stroke(GoldDark, 3);
        canvas.DrawLine(x, baseY, x, baseY - 60, pole);
        using var flag = new SKPath();
        flag.MoveTo(x, baseY - 60); flag.CubicTo(x + 14, baseY - 64, x + 22, baseY - 54, x + 34, baseY - 56);
        flag.LineTo(x + 34, baseY - 38); flag.CubicTo(x + 22, baseY - 36, x + 14, baseY - 46, x, baseY - 42); flag.Close();
        using var cloth = UiDraw.Fill(accent);
        canvas.DrawPath(flag, cloth);
    }
}
