/*
 * Triangulates a set of points and returns index triples into the caller's own lists. Triangulate
 * starts from one huge helper triangle around all points, then adds them in order of x: each new
 * point removes the open triangles whose circumcircle contains it and is joined to the border of
 * the hole they leave. AddEdge counts edges so that border can be found, and Make stores each
 * triangle's circumcircle for the tests. Triangles that touch a helper corner are left out of the
 * result, so an empty input gives an empty list.
 */
namespace Varnelo.Art.Pictures.LowPoly;

/// <summary>
/// Bowyer–Watson triangulation. Points are inserted left to right, so a triangle whose circumcircle
/// lies wholly left of the current point can never change again and leaves the working set.
/// </summary>
internal static class Delaunay
{
    readonly record struct Tri(int A, int B, int C, double Cx, double Cy, double R2);

    /// <summary>Triangles as index triples into <paramref name="xs"/>/<paramref name="ys"/>; duplicate points are skipped.</summary>
    public static List<(int a, int b, int c)> Triangulate(IReadOnlyList<float> xs, IReadOnlyList<float> ys)
    {
        int n = xs.Count;
        var order = Enumerable.Range(0, n).OrderBy(i => xs[i]).ThenBy(i => ys[i]).ToArray();
        // The three extra slots, n to n + 2, hold the helper corners, so an index below n is
        // always a caller's point.
        var px = new double[n + 3];
        var py = new double[n + 3];
        double minX = double.MaxValue, minY = double.MaxValue, maxX = double.MinValue, maxY = double.MinValue;
        for (int i = 0; i < n; i++)
        {
            px[i] = xs[i]; py[i] = ys[i];
            minX = Math.Min(minX, px[i]); maxX = Math.Max(maxX, px[i]);
            minY = Math.Min(minY, py[i]); maxY = Math.Max(maxY, py[i]);
        }
        // For points spread over 0 to 1000, span is 20001 and the lower corners lie at x -19501
        // and 20501. The + 1 keeps the helper triangle from collapsing when all points coincide.
        double span = Math.Max(maxX - minX, maxY - minY) * 20 + 1, midX = (minX + maxX) / 2, midY = (minY + maxY) / 2;
        px[n] = midX - span; py[n] = midY - span;
        px[n + 1] = midX + span; py[n + 1] = midY - span;
        px[n + 2] = midX; py[n + 2] = midY + span;

        var open = new List<Tri> { Make(n, n + 1, n + 2, px, py) };
        var done = new List<Tri>();
        var edges = new Dictionary<(int, int), int>();
        // NaN equals nothing, so the first point is never taken for a duplicate.
        double lastX = double.NaN, lastY = double.NaN;
        foreach (int p in order)
        {
            double x = px[p], y = py[p];
            if (x == lastX && y == lastY) continue;
            lastX = x; lastY = y;
            edges.Clear();
            // Walking backwards makes the swap-removal work: the item moved into slot t has
            // already been tested.
            for (int t = open.Count - 1; t >= 0; t--)
            {
                var tri = open[t];
                double dx = x - tri.Cx;
                if (dx > 0 && dx * dx > tri.R2)
                {
                    done.Add(tri);
                    open[t] = open[^1]; open.RemoveAt(open.Count - 1);
                    continue;
                }
                double dy = y - tri.Cy;
                if (dx * dx + dy * dy >= tri.R2) continue;
                AddEdge(edges, tri.A, tri.B); AddEdge(edges, tri.B, tri.C); AddEdge(edges, tri.C, tri.A);
                open[t] = open[^1]; open.RemoveAt(open.Count - 1);
            }
            // An edge counted twice lay between two removed triangles and is inside the hole. Two
            // removed neighbours leave four edges counted once, hence four new triangles.
            foreach (var (edge, count) in edges)
                if (count == 1) open.Add(Make(edge.Item1, edge.Item2, p, px, py));
        }
        done.AddRange(open);
        var result = new List<(int, int, int)>(done.Count);
        foreach (var t in done)
            if (t.A < n && t.B < n && t.C < n) result.Add((t.A, t.B, t.C));
        return result;
    }

    static void AddEdge(Dictionary<(int, int), int> edges, int a, int b)
    {
        // Ordering the pair lets neighbours that walk the edge in opposite directions share one
        // key.
        var key = a < b ? (a, b) : (b, a);
        edges[key] = edges.TryGetValue(key, out int c) ? c + 1 : 1;
    }

    static Tri Make(int a, int b, int c, double[] px, double[] py)
    {
        double ax = px[a], ay = py[a], bx = px[b], by = py[b], cx = px[c], cy = py[c];
        double d = 2 * (ax * (by - cy) + bx * (cy - ay) + cx * (ay - by));
        // Corners nearly in line have no usable circumcircle. The maximal R2 makes the next
        // distinct point fall inside, so the sliver is replaced.
        if (Math.Abs(d) < 1e-12) return new Tri(a, b, c, ax, ay, double.MaxValue);
        double a2 = ax * ax + ay * ay, b2 = bx * bx + by * by, c2 = cx * cx + cy * cy;
        double ux = (a2 * (by - cy) + b2 * (cy - ay) + c2 * (ay - by)) / d;
        double uy = (a2 * (cx - bx) + b2 * (ax - cx) + c2 * (bx - ax)) / d;
        return new Tri(a, b, c, ux, uy, (ax - ux) * (ax - ux) + (ay - uy) * (ay - uy));
    }
}
