/*
 * Checks the comparison that decides whether a recorded frame equals the one already shown. Frame
 * describes a small screen whose parameters each alter one thing, and its Record method plays that
 * screen into a DrawRecord in the order the record expects: Begin, then Use, Reserve, vertices and
 * indices for each quad, and CloseRun last. The tests record a default frame and a varied or
 * repeated one, then ask SameAs in both directions.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Varnelo.Desktop.Drawing;

namespace Varnelo.Tests.Desktop;

/// <summary>
/// A frame is left unsent only when it would put exactly what the window shows: any moved corner,
/// changed colour or texture coordinate, other texture, clip, order or window size must draw.
/// </summary>
public class DrawRecordTests
{
    /// <summary>
    /// Plain objects stand for textures, since the record is generic over the texture type; that
    /// way no graphics device is needed. Only their being different objects matters.
    /// </summary>
    static readonly object Board = new(), Glyphs = new(), OtherBoard = new();
    static readonly Rectangle Whole = new(0, 0, 540, 960), Panel = new(20, 100, 500, 400);

    /// <summary>What a frame of one screen records: a board quad, two glyph quads in a clipped panel, then the board again.</summary>
    public sealed record Frame(int Width = 540, int Height = 960, object? Second = null, Rectangle? Clip = null,
        float FirstX = 10, Color? Tint = null, float GlyphU = 0.5f, bool ExtraQuad = false, bool GlyphsFirst = false)
    {
        /// <summary>Fills <paramref name="into"/> (a new record when null), as the batch fills the same record frame after frame.</summary>
        internal DrawRecord<object> Record(DrawRecord<object>? into = null)
        {
            // A record passed in still holds its previous frame, so Begin has to make the old
            // contents stop counting.
            var record = into ?? new DrawRecord<object>();
            record.Begin(Width, Height);
            // Texture and clip are set before space is reserved, so that the quad's vertices and
            // indices belong to the right run.
            void Quad(object texture, Rectangle clip, float x, float y, Color color, float u)
            {
                record.Use(texture, clip);
                // Asks for 4 corners and 6 indices and gets the number of the first corner, from
                // which the rest are counted.
                int v = record.Reserve(4, 6);
                record.Vertex(v) = new VertexPositionColorTexture(new Vector3(x, y, 0), color, new Vector2(0, 0));
                record.Vertex(v + 1) = new VertexPositionColorTexture(new Vector3(x + 50, y, 0), color, new Vector2(u, 0));
                record.Vertex(v + 2) = new VertexPositionColorTexture(new Vector3(x, y + 50, 0), color, new Vector2(0, 1));
                record.Vertex(v + 3) = new VertexPositionColorTexture(new Vector3(x + 50, y + 50, 0), color, new Vector2(u, 1));
                // Two triangles share the edge between corners 1 and 2. For a quad whose first
                // corner is 4, the indices are 4, 5, 6 and 5, 7, 6.
                foreach (var i in new[] { 0, 1, 2, 1, 3, 2 }) record.Index(v + i);
            }
            void GlyphQuads()
            {
                // Both glyph quads use the same texture and clip, while the board quads around
                // them use others, so the frame switches state in the middle.
                Quad(Second ?? Glyphs, Clip ?? Panel, 100, 200, Color.White, GlyphU);
                Quad(Second ?? Glyphs, Clip ?? Panel, 160, 200, Color.White, GlyphU);
            }
            if (GlyphsFirst) GlyphQuads();
            Quad(Board, Whole, FirstX, 10, Tint ?? Color.White, 1);
            if (!GlyphsFirst) GlyphQuads();
            Quad(Board, Whole, 300, 600, Color.White, 1);
            if (ExtraQuad) Quad(Board, Whole, 300, 700, Color.White, 1);
            // Ends the last run, which no following change of texture or clip would close.
            record.CloseRun();
            return record;
        }
    }

    /// <summary>
    /// Each row departs from the default frame in one parameter, by a small step where there is
    /// one: alpha 254 instead of 255, or a clip one pixel taller. A comparison with any tolerance
    /// for such steps would fail here.
    /// </summary>
    public static TheoryData<string, Frame> Changes() => new()
    {
        { "a corner moved by a tenth of a pixel", new Frame(FirstX: 10.1f) },
        { "a colour faded by one step", new Frame(Tint: new Color(255, 255, 255, 254)) },
        { "a texture coordinate moved", new Frame(GlyphU: 0.25f) },
        { "the glyphs drawn from another texture", new Frame(Second: OtherBoard) },
        { "the panel clipped elsewhere", new Frame(Clip: new Rectangle(20, 100, 500, 401)) },
        { "one more quad at the end", new Frame(ExtraQuad: true) },
        { "the same quads in another order", new Frame(GlyphsFirst: true) },
        { "a taller window", new Frame(Height: 961) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_that_differs_in_anything_drawn_is_not_the_same(string change, Frame frame)
    {
        var shown = new Frame().Record();
        Assert.False(frame.Record().SameAs(shown), change);
        // Asked the other way round as well, because a comparison that walks only its own quads
        // could miss the extra one at the end of the other frame.
        Assert.False(shown.SameAs(frame.Record()), change);
    }

    [Fact]
    public void A_frame_recorded_again_the_same_way_is_the_same_even_in_a_record_a_longer_frame_filled()
    {
        var shown = new Frame().Record();
        Assert.True(new Frame().Record().SameAs(shown));

        // Five quads leave 20 vertices and 30 indices behind; the next frame fills just 16 and 24.
        // The stale tail and the other texture must not affect the result.
        var reused = new Frame(ExtraQuad: true, Second: OtherBoard).Record();
        new Frame().Record(reused);
        Assert.True(reused.SameAs(shown));
        Assert.True(shown.SameAs(reused));
    }
}
