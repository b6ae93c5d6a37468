using SkiaSharp;
using Vector3 = System.Numerics.Vector3;
using static Varnelo.Art.Ui.UiPalette;
using static Varnelo.Art.Ui.Buildings.Parts;

namespace Varnelo.Art.Ui.Buildings;

/// <summary>
/// The low-poly museum: a faceted hall, a round drum of flat panels under a geodesic dome, every
/// facet lit by its own tilt, crowned with a gem. It rises from the lowest ring of panels among
/// stacked facets, through the whole lattice half clad, to the finished crystal with lit windows.
/// </summary>
static class Crystal
{
    const int Theme = 7, Sides = 8;
    const float Cx = 360;

    /// <summary>The hall's profile from the ground up: radius and height of each ring of vertices.</summary>
    static readonly (float R, float Y)[] Profile = MakeProfile();
    /// <summary>The first ring of the dome; the rings below it are the drum.</summary>
    const int DomeFrom = 3;

    static (float, float)[] MakeProfile()
    {
        var rings = new List<(float, float)> { (236, 452), (236, 384), (214, 322) };
        for (int k = 0; k <= 4; k++)
        {
            float phi = MathF.PI / 2 * k / 4;
            rings.Add((150 * MathF.Cos(phi), 300 - 196 * MathF.Sin(phi)));
        }
        return rings.ToArray();
    }

    readonly record struct Facet(SKPoint A, SKPoint B, SKPoint C, float Light, int Ring, int Side);

    public static void Paint(SKCanvas canvas, int stage, SKColor accent)
    {
        Plinth(canvas);
        var facets = Shell();
        int clad = stage == 3 ? 1 : Profile.Length - 1;
        using var fill = UiDraw.Fill(accent);
        foreach (var f in facets)
        {
            bool filled = f.Ring < clad && (stage == 1 || f.Ring < DomeFrom || (f.Ring + f.Side) % 2 == 0);
            if (!filled) continue;
            fill.Color = Window(stage, f) ? GoldLight : Shade(accent, f.Light);
            using var tri = Shape(f.A, f.B, f.C);
            canvas.DrawPath(tri, fill);
        }
        Seams(canvas, facets, stage, clad);
        if (stage == 3)
        {
            Panels(canvas, 520, 452, accent);
            Scaffold(canvas, 150, 300, 330, 452);
            return;
        }
        if (stage == 2)
        {
            Scaffold(canvas, 420, 230, 600, 452);
            return;
        }
        Door(canvas);
        Gem(canvas, new SKPoint(Cx, Profile[^1].Y - 34), accent);
        Flag(canvas, 150, 330, accent);
        Flag(canvas, 570, 330, accent);
        Shrubs(canvas, 76, 644);
    }

    static void Plinth(SKCanvas canvas)
    {
        Polygon(canvas, StoneMid, P(100, 478), P(124, 448), P(596, 448), P(620, 478));
        Polygon(canvas, StoneShade, P(100, 478), P(620, 478), P(610, 490), P(110, 490));
    }

    /// <summary>The front half of the hall as triangles, two to each panel, each with its light.</summary>
    static List<Facet> Shell()
    {
        var facets = new List<Facet>();
        for (int k = 0; k + 1 < Profile.Length; k++)
            for (int j = 0; j < Sides; j++)
            {
                var a = Vertex(k, j); var b = Vertex(k, j + 1); var c = Vertex(k + 1, j + 1); var d = Vertex(k + 1, j);
                bool flip = (k + j) % 2 == 0;
                Add(flip ? (a, b, c) : (a, b, d), k, j);
                Add(flip ? (a, c, d) : (b, c, d), k, j);
            }
        return facets;

        void Add((Vector3, Vector3, Vector3) t, int ring, int side)
        {
            var (p, q, r) = t;
            var normal = Vector3.Cross(q - p, r - p);
            if (normal.LengthSquared() < 1e-3f) return;
            normal = Vector3.Normalize(normal);
            if (normal.Z < 0) normal = -normal;
            var light = Vector3.Normalize(new Vector3(-0.55f, 0.6f, 0.6f));
            facets.Add(new Facet(Screen(p), Screen(q), Screen(r), Vector3.Dot(normal, light), ring, side));
        }
    }

    /// <summary>Vertex <paramref name="j"/> of ring <paramref name="k"/>, in a space with y up and z toward the viewer.</summary>
    static Vector3 Vertex(int k, int j)
    {
        var (r, y) = Profile[k];
        float lambda = MathF.PI * j / Sides;
        return new Vector3(Cx - r * MathF.Cos(lambda), -y, r * MathF.Sin(lambda));
    }

    static SKPoint Screen(Vector3 v) => new(v.X, -v.Y);

    static SKColor Shade(SKColor accent, float light) =>
        light > 0.5f ? Lighter(accent, (light - 0.5f) * 1.1f) : Darker(accent, (0.5f - light) * 0.9f);

    /// <summary>Lit triangular windows in the drum's middle ring once the hall is finished.</summary>
    static bool Window(int stage, Facet f) => stage == 1 && f.Ring == 1 && f.Side is 1 or 2 or 5 or 6 && (f.Ring + f.Side) % 2 == 1;

    /// <summary>The lattice: white seams where panels meet, and the bare struts where none is fixed yet.</summary>
    static void Seams(SKCanvas canvas, List<Facet> facets, int stage, int clad)
    {
        using var seam = UiDraw.Stroke(Alpha(SKColors.White, 0.75f), 2);
        using var strut = UiDraw.Stroke(Ivory, 3.5f);
        int lattice = stage == 3 ? 2 : Profile.Length - 1;
        foreach (var f in facets)
        {
            if (f.Ring >= lattice || stage == 3 && f.Ring >= clad && f.Side > Sides / 2) continue;
            using var tri = Shape(f.A, f.B, f.C);
            canvas.DrawPath(tri, f.Ring < clad ? seam : strut);
        }
    }

    static void Door(SKCanvas canvas)
    {
        using var door = Shape(P(332, 452), P(340, 396), P(380, 396), P(388, 452));
        using var glow = UiDraw.Fill(UiDraw.Vertical(396, 452, SKColors.White, GoldLight));
        canvas.DrawPath(door, glow);
        using var rim = UiDraw.Stroke(Ivory, 4);
        canvas.DrawPath(door, rim);
    }

    static void Gem(SKCanvas canvas, SKPoint c, SKColor accent)
    {
        UiDraw.Glow(canvas, c, 46, GoldLight, 0.55f);
        using var stem = UiDraw.Stroke(Gold, 4);
        canvas.DrawLine(c.X, c.Y + 20, c.X, c.Y + 34, stem);
        UiEmblems.Draw(canvas, Theme, c, 24, Gold);
        UiEmblems.Draw(canvas, Theme, c, 14, Lighter(accent, 0.5f));
    }

    /// <summary>Flat triangular panels stacked against each other, waiting to be fixed.</summary>
    static void Panels(SKCanvas canvas, float x, float ground, SKColor accent)
    {
        for (int i = 0; i < 4; i++)
        {
            float left = x + i * 24;
            float light = 0.3f + 0.15f * i;
            Polygon(canvas, Shade(accent, light), P(left, ground), P(left + 36, ground - 70), P(left + 72, ground));
            using var edge = UiDraw.Stroke(Alpha(SKColors.White, 0.8f), 2);
            using var tri = Shape(P(left, ground), P(left + 36, ground - 70), P(left + 72, ground));
            canvas.DrawPath(tri, edge);
        }
    }
}
