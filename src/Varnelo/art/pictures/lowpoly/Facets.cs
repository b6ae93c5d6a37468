/*
 * Paints a sketch as flat-coloured triangles. Paint collects points along the rim, on a jittered
 * grid and near the sketch's edges, gives each a height, and has Delaunay.Triangulate join them.
 * Average, Shade and Light then turn each triangle into one colour, and the whole batch is drawn
 * at the end. Random values are taken from rng in statement order, so adding or moving a draw
 * shifts what later steps receive.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Paintings;

namespace Varnelo.Art.Pictures.LowPoly;

/// <summary>
/// Turns a sketch into faceted low-poly art: points scattered over the picture and gathered along the
/// sketch's outlines, triangulated, and each facet filled with the sketch's colour under it, lit as if
/// the facets were tilted a little toward or away from a light at the top left.
/// </summary>
internal static class Facets
{
    /// <summary>
    /// The defaults give 52 rim points, 225 grid points and up to 850 edge points.
    /// </summary>
    public static void Paint(SKCanvas canvas, Sketch sketch, ArtRandom rng, int grid = 15, int edgePoints = 850)
    {
        var xs = new List<float>();
        var ys = new List<float>();
        float space = Sketch.Space;
        int rim = 12;
        for (int i = 0; i <= rim; i++)
        {
            float t = space * i / rim;
            // The ends are not jittered, so the square's corners are always present and the
            // triangles reach them. Corners added twice are skipped by Triangulate.
            float j = i == 0 || i == rim ? 0 : rng.Range(-18f, 18f);
            Add(t + j, 0); Add(t + j, space); Add(0, t + j); Add(space, t + j);
        }
        float cell = space / grid;
        // Staying within 0.15 to 0.85 of its cell keeps each point at least 0.3 of a cell from the
        // next column or row.
        for (int gy = 0; gy < grid; gy++)
            for (int gx = 0; gx < grid; gx++)
                Add((gx + rng.Range(0.15f, 0.85f)) * cell, (gy + rng.Range(0.15f, 0.85f)) * cell);
        // Random spots are kept more often where Edge is high. The limit of 12 tries per wanted
        // point ends the loop on a sketch with few edges, with fewer points placed.
        for (int placed = 0, tries = 0; placed < edgePoints && tries < edgePoints * 12; tries++)
        {
            float x = rng.Range(4f, space - 4f), y = rng.Range(4f, space - 4f);
            if (rng.Next() > sketch.Edge(x, y) * 1.2f) continue;
            Add(x, y);
            placed++;
        }

        var heights = new float[xs.Count];
        // Heights affect only the light. The random part gives evenly coloured areas some
        // variation between facets.
        for (int i = 0; i < xs.Count; i++) heights[i] = sketch.Luma(xs[i], ys[i]) * 14f + rng.Range(-3.5f, 3.5f);

        var batch = new StrokeBatch();
        foreach (var (a, b, c) in Delaunay.Triangulate(xs, ys))
        {
            var pa = new SKPoint(xs[a], ys[a]); var pb = new SKPoint(xs[b], ys[b]); var pc = new SKPoint(xs[c], ys[c]);
            float cx = (pa.X + pb.X + pc.X) / 3, cy = (pa.Y + pb.Y + pc.Y) / 3;
            var color = Average(sketch, cx, cy, pa, pb, pc);
            float shade = Shade(pa, pb, pc, heights[a], heights[b], heights[c]);
            batch.Triangle(pa, pb, pc, Light(color, shade));
        }
        batch.Draw(canvas);

        void Add(float x, float y) { xs.Add(x); ys.Add(y); }
    }

    static SKColor Average(Sketch sketch, float cx, float cy, SKPoint a, SKPoint b, SKPoint c)
    {
        int r = 0, g = 0, bl = 0;
        void Take(SKColor s) { r += s.Red; g += s.Green; bl += s.Blue; }
        // The centre counts twice; the other three samples lie a third of the way from it to each
        // corner.
        Take(sketch.At(cx, cy)); Take(sketch.At(cx, cy));
        Take(sketch.At((cx * 2 + a.X) / 3, (cy * 2 + a.Y) / 3));
        Take(sketch.At((cx * 2 + b.X) / 3, (cy * 2 + b.Y) / 3));
        Take(sketch.At((cx * 2 + c.X) / 3, (cy * 2 + c.Y) / 3));
        return new SKColor((byte)(r / 5), (byte)(g / 5), (byte)(bl / 5));
    }

    /// <summary>Lambert light on the facet's tilt, about 0.8 (turned away) to 1.2 (facing the light).</summary>
    static float Shade(SKPoint a, SKPoint b, SKPoint c, float ha, float hb, float hc)
    {
        float ux = b.X - a.X, uy = b.Y - a.Y, uz = hb - ha;
        float vx = c.X - a.X, vy = c.Y - a.Y, vz = hc - ha;
        float nx = uy * vz - uz * vy, ny = uz * vx - ux * vz, nz = ux * vy - uy * vx;
        // Triangles arrive in either winding, so the normal is turned to face the viewer;
        // otherwise the same tilt could be lit two ways.
        if (nz < 0) { nx = -nx; ny = -ny; nz = -nz; }
        float len = MathF.Sqrt(nx * nx + ny * ny + nz * nz) + 1e-6f;
        // y runs downward, so negative x and y weights mean top left. A flat facet has dot 0.7 and
        // shade 0.97.
        float dot = (-0.45f * nx - 0.55f * ny + 0.7f * nz) / len;
        return 0.62f + 0.5f * dot;
    }

    static SKColor Light(SKColor c, float shade)
    {
        // Above 1 a constant is added too, so even black brightens: at shade 1.1, 200 becomes 226
        // and 0 becomes 6.
        byte Ch(byte v) => (byte)Math.Clamp(v * shade + (shade > 1 ? (shade - 1) * 60 : 0), 0, 255);
        return new SKColor(Ch(c.Red), Ch(c.Green), Ch(c.Blue));
    }
}
