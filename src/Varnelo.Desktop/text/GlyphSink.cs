using Microsoft.Xna.Framework.Graphics;
using FontStashSharp.Interfaces;
using Varnelo.Desktop.Drawing;
using Matrix3x2 = System.Numerics.Matrix3x2;

namespace Varnelo.Desktop.Text;

/// <summary>Takes the glyph quads the font lays out in its own pixels and places them in the window through <see cref="Transform"/>.</summary>
sealed class GlyphSink(GraphicsDevice device, QuadBatch batch) : IFontStashRenderer2
{
    /// <summary>Font pixels (y down, origin at the line's top-left) to window pixels.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    public GraphicsDevice GraphicsDevice => device;

    /// <summary>Set while glyphs are only being made ready in the atlas: their quads are dropped.</summary>
    public bool Discarding { get; set; }

    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        if (Discarding) return;
        batch.Quad(texture, Place(topLeft), Place(topRight), Place(bottomLeft), Place(bottomRight));
    }

    VertexPositionColorTexture Place(in VertexPositionColorTexture v)
    {
        var p = System.Numerics.Vector2.Transform(new System.Numerics.Vector2(v.Position.X, v.Position.Y), Transform);
        return new VertexPositionColorTexture(new Microsoft.Xna.Framework.Vector3(p.X, p.Y, 0), v.Color, v.TextureCoordinate);
    }
}
