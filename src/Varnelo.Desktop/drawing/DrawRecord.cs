using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Varnelo.Desktop.Drawing;

/// <summary>
/// One frame's triangles as they will be sent: runs of vertices and indices, each with its texture
/// and clip. Kept whole until the frame is sent, so that a frame can be told to be the same as the
/// one on the screen before any of it is drawn.
/// </summary>
/// <typeparam name="TTexture">What a run samples; told apart by identity, as a texture's pixels never change once made.</typeparam>
sealed class DrawRecord<TTexture> where TTexture : class
{
    public readonly record struct Run(TTexture Texture, Rectangle Scissor, int VertexStart, int VertexCount, int IndexStart, int IndexCount);

    VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4096];
    short[] indices = new short[4096 * 3 / 2];
    readonly List<Run> runs = new();
    int vertexCount, indexCount, runVertexStart, runIndexStart;
    TTexture? texture;
    Rectangle scissor;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public IReadOnlyList<Run> Runs => runs;
    public VertexPositionColorTexture[] Vertices => vertices;
    public short[] Indices => indices;
    /// <summary>Vertices in the run being filled.</summary>
    public int OpenRunVertices => vertexCount - runVertexStart;

    public void Begin(int width, int height)
    {
        Width = width;
        Height = height;
        runs.Clear();
        vertexCount = indexCount = runVertexStart = runIndexStart = 0;
        texture = null;
        scissor = new Rectangle(0, 0, width, height);
    }

    /// <summary>Starts a new run when the texture or the clip changes; indices stay relative to their run's first vertex.</summary>
    public void Use(TTexture tex, Rectangle clip)
    {
        if (tex == texture && clip == scissor) return;
        CloseRun();
        texture = tex;
        scissor = clip;
    }

    /// <summary>Closes the open run, so that the next vertices start a run of their own.</summary>
    public void CloseRun()
    {
        if (texture != null && indexCount > runIndexStart)
            runs.Add(new Run(texture, scissor, runVertexStart, vertexCount - runVertexStart, runIndexStart, indexCount - runIndexStart));
        runVertexStart = vertexCount;
        runIndexStart = indexCount;
    }

    /// <summary>Room for <paramref name="vertexNeed"/> vertices and <paramref name="indexNeed"/> indices; returns where the vertices go, counted from the run's start.</summary>
    public int Reserve(int vertexNeed, int indexNeed)
    {
        if (vertexCount + vertexNeed > vertices.Length) Array.Resize(ref vertices, Math.Max(vertices.Length * 2, vertexCount + vertexNeed));
        if (indexCount + indexNeed > indices.Length) Array.Resize(ref indices, Math.Max(indices.Length * 2, indexCount + indexNeed));
        int v = vertexCount - runVertexStart;
        vertexCount += vertexNeed;
        return v;
    }

    public ref VertexPositionColorTexture Vertex(int inRun) => ref vertices[runVertexStart + inRun];

    /// <summary><paramref name="count"/> reserved vertices from <paramref name="inRun"/> on, to fill at once.</summary>
    public Span<VertexPositionColorTexture> VertexSpan(int inRun, int count) => vertices.AsSpan(runVertexStart + inRun, count);

    public void Index(int inRun) => indices[indexCount++] = (short)inRun;

    /// <summary>Whether this frame would put exactly the same triangles, textures and clips on a window of the same size.</summary>
    public bool SameAs(DrawRecord<TTexture> other)
    {
        if (Width != other.Width || Height != other.Height || runs.Count != other.runs.Count) return false;
        for (int i = 0; i < runs.Count; i++)
        {
            var (a, b) = (runs[i], other.runs[i]);
            if (!ReferenceEquals(a.Texture, b.Texture) || a != b with { Texture = a.Texture }) return false;
        }
        return MemoryMarshal.AsBytes(vertices.AsSpan(0, vertexCount)).SequenceEqual(MemoryMarshal.AsBytes(other.vertices.AsSpan(0, other.vertexCount)))
            && indices.AsSpan(0, indexCount).SequenceEqual(other.indices.AsSpan(0, other.indexCount));
    }
}
