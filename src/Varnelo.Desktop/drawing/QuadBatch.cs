using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Varnelo.Desktop.Drawing;

/// <summary>
/// Collects textured triangles already placed in window pixels into a <see cref="DrawRecord{TTexture}"/>
/// and sends it in as few draws as the texture and clip changes allow. Colours are premultiplied;
/// blending is premultiplied alpha.
/// </summary>
sealed class QuadBatch : IDisposable
{
    /// <summary>Most vertices one draw takes: its indices are 16-bit.</summary>
    const int MaxVertices = 16384;

    static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true, MultiSampleAntiAlias = false };

    readonly GraphicsDevice device;
    readonly BasicEffect effect;
    DrawRecord<Texture2D> record = null!;
    Rectangle scissor;

    public QuadBatch(GraphicsDevice device)
    {
        this.device = device;
        effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
    }

    /// <summary>Draw calls sent in the current frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Starts filling <paramref name="into"/> with a frame for a target of this size.</summary>
    public void Begin(DrawRecord<Texture2D> into, int width, int height)
    {
        record = into;
        record.Begin(width, height);
        scissor = new Rectangle(0, 0, width, height);
    }

    public void SetScissor(Rectangle rect) => scissor = rect;

    /// <summary>Four corners in reading order: top-left, top-right, bottom-left, bottom-right.</summary>
    public void Quad(Texture2D tex, in VertexPositionColorTexture tl, in VertexPositionColorTexture tr,
        in VertexPositionColorTexture bl, in VertexPositionColorTexture br)
    {
        int v = Reserve(tex, 4, 6);
        record.Vertex(v) = tl;
        record.Vertex(v + 1) = tr;
        record.Vertex(v + 2) = bl;
        record.Vertex(v + 3) = br;
        Index(v, 0, 1, 2);
        Index(v, 1, 3, 2);
    }

    /// <summary>A triangle mesh; <paramref name="triangles"/> index into <paramref name="mesh"/>.</summary>
    public void Mesh(Texture2D tex, ReadOnlySpan<VertexPositionColorTexture> mesh, ReadOnlySpan<int> triangles)
    {
        if (mesh.Length > MaxVertices) throw new ArgumentException("mesh too large for one draw");
        int v = Reserve(tex, mesh.Length, triangles.Length);
        mesh.CopyTo(record.VertexSpan(v, mesh.Length));
        foreach (var i in triangles) record.Index(v + i);
    }

    int Reserve(Texture2D tex, int vertexNeed, int indexNeed)
    {
        record.Use(tex, scissor);
        if (record.OpenRunVertices + vertexNeed > MaxVertices) record.CloseRun();
        return record.Reserve(vertexNeed, indexNeed);
    }

    void Index(int v, int a, int b, int c)
    {
        record.Index(v + a);
        record.Index(v + b);
        record.Index(v + c);
    }

    /// <summary>Ends the frame being filled; nothing of it is drawn until <see cref="Send"/>.</summary>
    public void End() => record.CloseRun();

    /// <summary>Draws a filled record into the bound target.</summary>
    public void Send(DrawRecord<Texture2D> frame)
    {
        DrawCalls = 0;
        effect.World = Matrix.Identity;
        effect.View = Matrix.Identity;
        effect.Projection = Matrix.CreateOrthographicOffCenter(0, frame.Width, frame.Height, 0, 0, 1);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = Clipped;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        foreach (var run in frame.Runs)
        {
            device.ScissorRectangle = run.Scissor;
            effect.Texture = run.Texture;
            foreach (var pass in effect.CurrentTechnique.Passes)
            {
                pass.Apply();
                device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, frame.Vertices, run.VertexStart, run.VertexCount,
                    frame.Indices, run.IndexStart, run.IndexCount / 3);
            }
            DrawCalls++;
        }
    }

    public void Dispose() => effect.Dispose();
}
