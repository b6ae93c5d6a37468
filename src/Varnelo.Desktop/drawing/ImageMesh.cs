using System.Numerics;

namespace Varnelo.Desktop.Drawing;

/// <summary>A point of an image's mesh: node-local position and place in the sprite region (0..1, v down).</summary>
readonly record struct MeshPoint(Vector2 Position, Vector2 Uv);

/// <summary>Triangles of one image in the node's local space, reused frame to frame.</summary>
sealed class ImageMesh
{
    public List<MeshPoint> Points { get; } = new();
    public List<int> Triangles { get; } = new();

    public void Clear()
    {
        Points.Clear();
        Triangles.Clear();
    }

    /// <summary>An axis-aligned rectangle from <paramref name="min"/> to <paramref name="max"/> (local, +y up).</summary>
    public void Rect(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        if (max.X <= min.X || max.Y <= min.Y) return;
        int v = Points.Count;
        // Local +y is up and v runs down, so the top edge takes uvMin.Y.
        Points.Add(new(new Vector2(min.X, max.Y), uvMin));
        Points.Add(new(max, new Vector2(uvMax.X, uvMin.Y)));
        Points.Add(new(min, new Vector2(uvMin.X, uvMax.Y)));
        Points.Add(new(new Vector2(max.X, min.Y), uvMax));
        Triangles.AddRange([v, v + 1, v + 2, v + 1, v + 3, v + 2]);
    }

    /// <summary>A fan from the first point to each of the others in turn.</summary>
    public void Fan(ReadOnlySpan<MeshPoint> points)
    {
        int v = Points.Count;
        foreach (var p in points) Points.Add(p);
        for (int i = 1; i + 1 < points.Length; i++) Triangles.AddRange([v, v + i, v + i + 1]);
    }
}
