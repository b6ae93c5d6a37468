using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Varnelo.Desktop.Drawing;

/// <summary>
/// Collects textured triangles already placed in window pixels and sends them in as few draws as
/// the texture and clip changes allow. Colours are premultiplied; blending is premultiplied alpha.
/// </summary>
sealed class QuadBatch : IDisposable
{
    const int MaxVertices = 16384;
    const int MaxIndices = MaxVertices * 3;

    static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true, MultiSampleAntiAlias = false };

    readonly GraphicsDevice device;
    readonly BasicEffect effect;
    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MaxVertices];
    readonly short[] indices = new short[MaxIndices];
    int vertexCount, indexCount;
    Texture2D? texture;
    Rectangle scissor;

    public QuadBatch(GraphicsDevice device)
    {
        this.device = device;
        effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
    }

    /// <summary>Draw calls sent in the current frame.</summary>
    public int DrawCalls { get; private set; }

    public void Begin(int width, int height)
    {
        DrawCalls = 0;
        effect.World = Matrix.Identity;
        effect.View = Matrix.Identity;
        effect.Projection = Matrix.CreateOrthographicOffCenter(0, width, height, 0, 0, 1);
        scissor = new Rectangle(0, 0, width, height);
    }

    public void SetScissor(Rectangle rect)
    {
        if (rect == scissor) return;
        Flush();
        scissor = rect;
    }

    /// <summary>Four corners in reading order: top-left, top-right, bottom-left, bottom-right.</summary>
    public void Quad(Texture2D tex, in VertexPositionColorTexture tl, in VertexPositionColorTexture tr,
        in VertexPositionColorTexture bl, in VertexPositionColorTexture br)
    {
        int v = Reserve(tex, 4, 6);
        vertices[v] = tl;
        vertices[v + 1] = tr;
        vertices[v + 2] = bl;
        vertices[v + 3] = br;
        Index(v, 0, 1, 2);
        Index(v, 1, 3, 2);
    }

    /// <summary>A triangle mesh; <paramref name="triangles"/> index into <paramref name="mesh"/>.</summary>
    public void Mesh(Texture2D tex, ReadOnlySpan<VertexPositionColorTexture> mesh, ReadOnlySpan<int> triangles)
    {
        if (mesh.Length > MaxVertices || triangles.Length > MaxIndices)
            throw new ArgumentException("mesh too large for one batch");
        int v = Reserve(tex, mesh.Length, triangles.Length);
        mesh.CopyTo(vertices.AsSpan(v));
        foreach (var i in triangles) indices[indexCount++] = (short)(v + i);
    }

    int Reserve(Texture2D tex, int vertexNeed, int indexNeed)
    {
        if (tex != texture || vertexCount + vertexNeed > MaxVertices || indexCount + indexNeed > MaxIndices)
        {
            Flush();
            texture = tex;
        }
        int v = vertexCount;
        vertexCount += vertexNeed;
        return v;
    }

    void Index(int v, int a, int b, int c)
    {
        indices[indexCount++] = (short)(v + a);
        indices[indexCount++] = (short)(v + b);
        indices[indexCount++] = (short)(v + c);
    }

    public void Flush()
    {
        if (indexCount == 0 || texture == null)
        {
            vertexCount = indexCount = 0;
            return;
        }
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = Clipped;
        device.ScissorRectangle = scissor;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.Texture = texture;
        foreach (var pass in effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, vertexCount, indices, 0, indexCount / 3);
        }
        DrawCalls++;
        vertexCount = indexCount = 0;
    }

    public void Dispose() => effect.Dispose();
}
