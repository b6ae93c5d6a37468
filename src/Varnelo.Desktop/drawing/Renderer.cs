using System.Numerics;
using System.Text;
using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;
using Varnelo.Desktop.Text;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using XColor = Microsoft.Xna.Framework.Color;
using XRect = Microsoft.Xna.Framework.Rectangle;
using XVector2 = Microsoft.Xna.Framework.Vector2;
using XVector3 = Microsoft.Xna.Framework.Vector3;
using Vertex = Microsoft.Xna.Framework.Graphics.VertexPositionColorTexture;

namespace Varnelo.Desktop.Drawing;

/// <summary>
/// Turns what the draw walker tells into window pixels: every image, text and shadow is placed
/// by its full world matrix times the canvas-to-window matrix, on the CPU, into one batch.
/// </summary>
sealed class Renderer : IDrawSink, IDisposable
{
    /// <summary>Outline copies are laid around the glyphs in this many directions.</summary>
    const int OutlineDirections = 12;
    /// <summary>Where a line's baseline sits below the top of its em box (the face's ideographic ascent).</summary>
    const float EmAscent = 0.88f;

    readonly GraphicsDevice device;
    readonly QuadBatch batch;
    readonly GpuTextures textures;
    readonly ShadowTextures shadows;
    readonly StillPictures stills;
    readonly Fonts fonts;
    readonly ITextMeasurer measurer;
    readonly GlyphSink glyphs;
    readonly Texture2D white;
    readonly ImageMesh mesh = new();
    readonly List<Vertex> scratch = new();
    /// <summary>The frame on the window and the one being made.</summary>
    DrawRecord<Texture2D> shown = new(), next = new();
    readonly Stack<XRect> clips = new();
    readonly ScaleHeldSizes<Varnelo.Platform.Ui.Text> rasterSizes = new();
    readonly ScaleHeldSizes<Shadow> shadowBlurs = new();
    long frame;
    /// <summary>
    /// A screen at rest this many frames (about 130 ms) is pictured ahead for when it is left:
    /// late enough that most pauses between two steps of an animation meet none, soon enough that
    /// a tap just after a carousel has come to rest mostly finds the picture made.
    /// </summary>
    const int FramesAtRestBeforePicturingAhead = 8;
    int framesAtRest;
    /// <summary>Set while the frame's glyphs, blurs and small pictures are made, before anything is drawn.</summary>
    bool preparing;
    Matrix3x2 canvasToScreen;
    XRect screen;
    int windowWidth, windowHeight;

    /// <param name="background">Where large pictures are made ready for the GPU.</param>
    public Renderer(GraphicsDevice device, Fonts fonts, BackgroundWork background)
    {
        this.device = device;
        this.fonts = fonts;
        measurer = fonts.Measurer;
        batch = new QuadBatch(device);
        textures = new GpuTextures(device, background);
        shadows = new ShadowTextures(device);
        stills = new StillPictures(device);
        glyphs = new GlyphSink(device, batch);
        white = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
        white.SetData([XColor.White]);
    }

    public int DrawCalls => batch.DrawCalls;

    /// <summary>Milliseconds the last frame spent on its parts: GPU copies made, the prepare pass, still pictures taken, drawing.</summary>
    public (double Uploads, double Prepare, double Stills, double Walk) LastFrameParts { get; private set; }

    /// <summary>True while a picture drawn is still being made ready for the GPU (its full-size pixels held).</summary>
    public bool PicturesPending => textures.Pending;

    /// <summary>Memory of what has been drawn: pictures' CPU pixels, their GPU copies, and the shadows' blurred copies.</summary>
    public (long Pictures, long GpuPictures, long Shadows) Footprint()
    {
        var (cpu, gpu) = textures.Footprint();
        return (cpu, gpu, shadows.Bytes);
    }

    /// <summary>
    /// Draws the world's frame into the window's buffer, unless it would put on the window exactly
    /// what the last drawn frame did (a screen at rest): then nothing is sent and the window keeps
    /// its picture. Returns whether the frame was drawn and so should be presented.
    /// </summary>
    /// <param name="mustDraw">Draw even a frame like the last (the window's buffer is to be read, or its picture was lost).</param>
    public bool Frame(Engine world, int width, int height, XColor bars, bool mustDraw)
    {
        frame++;
        windowWidth = width;
        windowHeight = height;
        canvasToScreen = CanvasScaler.CanvasToScreenMatrix(width, height);
        // Nothing of the game draws into the bars: everything is clipped to the canvas.
        var (vx, vy, vw, vh) = CanvasScaler.Viewport(width, height);
        screen = new XRect((int)MathF.Round(vx), (int)MathF.Round(vy), (int)MathF.Round(vw), (int)MathF.Round(vh));
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        textures.BeginFrame();
        long uploaded = System.Diagnostics.Stopwatch.GetTimestamp();
        Prepare(world);
        long prepared = System.Diagnostics.Stopwatch.GetTimestamp();
        // Pictures are taken first: going back to the window's buffer may clear it. They are
        // taken of what the prepare pass found still, so this frame already draws them as one layer.
        void RecordStill(Node node, Matrix3x2 nodeWorld, DrawRecord<Texture2D> into) =>
            Record(into, width, height, () => DrawWalker.WalkStill(node, this, nodeWorld));
        stills.Take(width, height, canvasToScreen, RecordStill, batch.Send);
        long pictured = System.Diagnostics.Stopwatch.GetTimestamp();
        Record(next, width, height, () => DrawWalker.Walk(world, this));
        stills.EndFrame();
        // A texture's pixels never change once made, so the same triangles on the same textures
        // are the same picture.
        bool draws = mustDraw || !next.SameAs(shown);
        if (draws)
        {
            device.Clear(bars);
            batch.Send(next);
            (shown, next) = (next, shown);
        }
        // Nothing is presented at rest: the window's buffer may be left cleared by a picture taken.
        framesAtRest = draws ? 0 : framesAtRest + 1;
        if (framesAtRest == FramesAtRestBeforePicturingAhead) stills.TakeAhead(width, height, RecordStill, batch.Send);
        long drawn = System.Diagnostics.Stopwatch.GetTimestamp();
        static double Ms(long from, long to) => (to - from) * 1000.0 / System.Diagnostics.Stopwatch.Frequency;
        LastFrameParts = (Ms(start, uploaded), Ms(uploaded, prepared), Ms(prepared, pictured), Ms(pictured, drawn));
        return draws;
    }

    /// <summary>
    /// Makes what the frame will draw that is not made yet (glyphs at new sizes, shadows' blurs,
    /// interface pictures' GPU copies) before anything of it is drawn: the graphics library finishes
    /// all drawing queued so far after each of them, which, mid-frame, waits for the pixels drawn
    /// until then, once per glyph or picture. A screen waiting hidden to fade in is made ready too.
    /// </summary>
    void Prepare(Engine world)
    {
        preparing = glyphs.Discarding = true;
        stills.BeginFrame();
        try { DrawWalker.Walk(world, this, readyingHidden: true); }
        finally { preparing = glyphs.Discarding = false; }
    }

    void Record(DrawRecord<Texture2D> into, int width, int height, Action walk)
    {
        clips.Clear();
        batch.Begin(into, width, height);
        batch.SetScissor(screen);
        walk();
        batch.End();
    }

    // ---------------------------------------------------------------- still groups

    public bool DrawStill(Node node, Matrix3x2 world, float alpha)
    {
        // A group without a picture yet is walked in the prepare pass as usual: its glyphs and
        // pictures are made before it is pictured.
        if (preparing) return stills.HasOrWants(node, windowWidth, windowHeight);
        if (stills.Get(node, world * canvasToScreen, windowWidth, windowHeight) is not var (picture, moved)) return false;
        var color = Premultiplied(Color.White, alpha);
        Vertex Corner(float u, float v)
        {
            var at = Vector2.Transform(new Vector2(u * windowWidth, v * windowHeight), moved);
            return new Vertex(new XVector3(at.X, at.Y, 0), color, new XVector2(u, v));
        }
        batch.Quad(picture, Corner(0, 0), Corner(1, 0), Corner(0, 1), Corner(1, 1));
        return true;
    }

    public void MayGoStill(Node node)
    {
        if (preparing) stills.MayGoStill(node);
    }

    // ---------------------------------------------------------------- clips

    public void PushClip(Vector2 worldMin, Vector2 worldMax)
    {
        if (preparing) return;
        var a = Vector2.Transform(worldMin, canvasToScreen);
        var b = Vector2.Transform(worldMax, canvasToScreen);
        var lo = Vector2.Min(a, b);
        var hi = Vector2.Max(a, b);
        int x0 = (int)MathF.Round(lo.X), y0 = (int)MathF.Round(lo.Y), x1 = (int)MathF.Round(hi.X), y1 = (int)MathF.Round(hi.Y);
        var rect = XRect.Intersect(new XRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0)), clips.Count > 0 ? clips.Peek() : screen);
        clips.Push(rect);
        batch.SetScissor(rect);
    }

    public void PopClip()
    {
        if (preparing) return;
        if (clips.Count > 0) clips.Pop();
        batch.SetScissor(clips.Count > 0 ? clips.Peek() : screen);
    }

    // ---------------------------------------------------------------- images

    public void DrawImage(Node node, Image image, Matrix3x2 world, float alpha)
    {
        var tint = image.Color;
        if (node.Get<Button>() is { IsPressed: true })
            tint = new Color(tint.R * Button.PressedShade, tint.G * Button.PressedShade, tint.B * Button.PressedShade, tint.A);
        var color = Premultiplied(tint, alpha);
        if (color.A == 0) return;
        var (min, max) = node.LocalRect;
        var sprite = image.Sprite is { Texture.IsDisposed: false } s ? s : null;
        var spriteSize = sprite?.Size ?? max - min;
        ImageGeometry.Build(mesh, min, max, image, spriteSize, sprite?.Border ?? Vector4.Zero);
        var place = world * canvasToScreen;
        var tex = sprite != null
            ? textures.Get(sprite.Texture, SampledLevel.Finest(mesh, place, sprite.Rect, sprite.Texture.Width, sprite.Texture.Height))
            : white;
        if (tex == null || preparing) return;
        if (mesh.Points.Count == 4 && Rotated(place)) Feathered(tex, place, sprite, color);
        else Emit(tex, place, sprite, color);
    }

    static bool Rotated(Matrix3x2 m) => MathF.Abs(m.M12) > 1e-4f || MathF.Abs(m.M21) > 1e-4f;

    static XVector2 TexCoord(Sprite? sprite, Vector2 uv)
    {
        if (sprite == null) return new XVector2(0.5f, 0.5f);
        var r = sprite.Rect;
        return new XVector2((r.X + uv.X * r.Width) / sprite.Texture.Width, (r.Y + uv.Y * r.Height) / sprite.Texture.Height);
    }

    void Emit(Texture2D tex, Matrix3x2 place, Sprite? sprite, XColor color)
    {
        if (mesh.Triangles.Count == 0) return;
        scratch.Clear();
        foreach (var p in mesh.Points)
        {
            var at = Vector2.Transform(p.Position, place);
            scratch.Add(new Vertex(new XVector3(at.X, at.Y, 0), color, TexCoord(sprite, p.Uv)));
        }
        batch.Mesh(tex, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(scratch),
            System.Runtime.InteropServices.CollectionsMarshal.AsSpan(mesh.Triangles));
    }

    static readonly int[] FeatherTriangles =
    [
        4, 5, 6, 5, 7, 6,          // the solid middle
        0, 1, 5, 0, 5, 4,          // top edge
        1, 3, 7, 1, 7, 5,          // right edge
        3, 2, 6, 3, 6, 7,          // bottom edge
        2, 0, 4, 2, 4, 6,          // left edge
    ];

    /// <summary>
    /// A turned quad with a one-pixel ramp to clear along its edges, centred on the true edge, so
    /// that it is smooth without multisampling. Upright quads keep hard edges: tiles side by side
    /// must not show seams.
    /// </summary>
    void Feathered(Texture2D tex, Matrix3x2 place, Sprite? sprite, XColor color)
    {
        Span<Vector2> p = stackalloc Vector2[4];
        for (int i = 0; i < 4; i++) p[i] = Vector2.Transform(mesh.Points[i].Position, place);
        var ex = p[1] - p[0];
        var ey = p[2] - p[0];
        if (ex.Length() < 2 || ey.Length() < 2)
        {
            Emit(tex, place, sprite, color);
            return;
        }
        var ux = Vector2.Normalize(ex);
        var uy = Vector2.Normalize(ey);
        float d = 0.5f / MathF.Max(0.05f, MathF.Abs(ux.X * uy.Y - ux.Y * uy.X));
        Span<Vector2> corner = [-ux - uy, ux - uy, -ux + uy, ux + uy];
        Span<Vertex> v = stackalloc Vertex[8];
        for (int i = 0; i < 4; i++)
        {
            var uv = TexCoord(sprite, mesh.Points[i].Uv);
            var outer = p[i] + corner[i] * d;
            var inner = p[i] - corner[i] * d;
            v[i] = new Vertex(new XVector3(outer.X, outer.Y, 0), XColor.Transparent, uv);
            v[i + 4] = new Vertex(new XVector3(inner.X, inner.Y, 0), color, uv);
        }
        batch.Mesh(tex, v, FeatherTriangles);
    }

    // ---------------------------------------------------------------- shadows

    public void DrawShadow(Node node, Graphic graphic, Shadow shadow, Matrix3x2 world, float alpha)
    {
        var color = Premultiplied(shadow.Color with { A = shadow.Color.A * graphic.Color.A }, alpha);
        if (color.A == 0) return;
        var placed = world * Matrix3x2.CreateTranslation(shadow.Offset);
        if (graphic is Varnelo.Platform.Ui.Text text)
        {
            DrawLines(node, text, placed, color, null);
            return;
        }
        var image = (Image)graphic;
        var (min, max) = node.LocalRect;
        float worldScale = MathF.Sqrt(MathF.Abs(world.M11 * world.M22 - world.M12 * world.M21));
        float blur = MathF.Max(0.5f, shadow.Blur / MathF.Max(1e-4f, worldScale));
        var sprite = image.Sprite is { Texture.IsDisposed: false } s ? s : null;
        var place = placed * canvasToScreen;
        if (sprite == null || image.Type == ImageType.Sliced)
        {
            if (preparing) return;
            // A soft box, nine-sliced so the blur keeps its width however large the panel: its texture's
            // halves are the ramp from clear to solid, spread over twice the blur around each edge.
            mesh.Clear();
            ImageGeometry.Sliced(mesh, min - new Vector2(blur), max + new Vector2(blur), new Vector2(4 * blur), new Vector4(2 * blur));
            EmitBox(shadows.Box, place, color);
            return;
        }
        var (fmin, fmax, _, _) = ImageGeometry.Fitted(min, max, sprite.Size, image.Fit);
        var size = fmax - fmin;
        // Each blur is a texture of its own: while the scale moves, the last one is held, like glyphs.
        var soft = shadows.Sprite(sprite.Texture, sprite.Rect, shadowBlurs.Choose(shadow, frame, worldScale, blur / MathF.Max(size.X, size.Y)));
        if (preparing) return;
        var pad = new Vector2(soft.Pad * size.X / soft.Width, soft.Pad * size.Y / soft.Height);
        mesh.Clear();
        mesh.Rect(fmin - pad, fmax + pad, Vector2.Zero, Vector2.One);
        EmitBox(soft.Texture, place, color);
    }

    /// <summary>Emits the mesh with its UVs taken as whole-texture coordinates.</summary>
    void EmitBox(Texture2D tex, Matrix3x2 place, XColor color)
    {
        scratch.Clear();
        foreach (var p in mesh.Points)
        {
            var at = Vector2.Transform(p.Position, place);
            scratch.Add(new Vertex(new XVector3(at.X, at.Y, 0), color, new XVector2(p.Uv.X, p.Uv.Y)));
        }
        batch.Mesh(tex, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(scratch),
            System.Runtime.InteropServices.CollectionsMarshal.AsSpan(mesh.Triangles));
    }

    // ---------------------------------------------------------------- text

    public void DrawText(Node node, Varnelo.Platform.Ui.Text text, Matrix3x2 world, float alpha)
    {
        var color = Premultiplied(text.Color, alpha);
        if (color.A == 0) return;
        XColor? outline = text.Outline.A > 0 && text.OutlineWidth > 0
            ? Premultiplied(text.Outline with { A = text.Outline.A * text.Color.A }, alpha) : null;
        DrawLines(node, text, world, color, outline);
    }

    void DrawLines(Node node, Varnelo.Platform.Ui.Text text, Matrix3x2 world, XColor color, XColor? outline)
    {
        if (string.IsNullOrEmpty(text.Value)) return;
        var place = world * canvasToScreen;
        float pixelsPerUnit = MathF.Sqrt(MathF.Abs(place.M11 * place.M22 - place.M12 * place.M21));
        if (pixelsPerUnit <= 1e-4f) return;
        var (min, max) = node.LocalRect;
        var plan = TextPlan.Lay(text, max.X - min.X, max.Y - min.Y, measurer);
        float size = plan.Size;
        // Glyphs are rasterised at the size they cover on screen, so they stay sharp at any window
        // size; while that size moves (a screen growing into place), the last one is held.
        int raster = (int)rasterSizes.Choose(text, frame, pixelsPerUnit, fonts.RasterSize(text.Bold, size * pixelsPerUnit));
        float em = fonts.EmPixels(text.Bold, raster);
        float unit = size / em;
        var font = fonts.Get(text.Bold, raster);
        float baselinePx = fonts.Baseline(text.Bold, raster);
        float lineHeight = size * text.LineSpacing;
        float block = plan.Lines.Count * lineHeight;
        float top = text.VerticalAlign switch
        {
            TextVerticalAlign.Top => max.Y,
            TextVerticalAlign.Bottom => min.Y + block,
            _ => (min.Y + max.Y) / 2 + block / 2,
        };
        for (int i = 0; i < plan.Lines.Count; i++)
        {
            var line = plan.Lines[i];
            if (line.Length == 0) continue;
            float baseline = top - i * lineHeight - (lineHeight - size) / 2 - EmAscent * size;
            float width = fonts.Width(line, text.Bold, size);
            float x = text.Align switch
            {
                TextAlign.Left => min.X,
                TextAlign.Right => max.X - width,
                _ => (min.X + max.X) / 2 - width / 2,
            };
            glyphs.Transform = new Matrix3x2(unit, 0, 0, -unit, x, baseline + baselinePx * unit) * place;
            // The outline is made of the same glyphs.
            if (outline is XColor ring && !preparing)
            {
                float r = text.OutlineWidth / unit;
                for (int k = 0; k < OutlineDirections; k++)
                {
                    float a = k * MathF.Tau / OutlineDirections;
                    Glyphs(font, line, text.Bold, em, new XVector2(MathF.Cos(a) * r, MathF.Sin(a) * r), ring);
                }
            }
            Glyphs(font, line, text.Bold, em, XVector2.Zero, color);
        }
    }

    /// <summary>
    /// Draws a line glyph by glyph at the face's exact advances; upright text puts each glyph on a
    /// whole pixel, so it stays crisp and the rounding never adds up along the line.
    /// </summary>
    void Glyphs(SpriteFontBase font, string line, bool bold, float em, XVector2 offset, XColor color)
    {
        var m = glyphs.Transform;
        bool snap = !Rotated(m) && MathF.Abs(m.M11) > 1e-4f && MathF.Abs(m.M22) > 1e-4f;
        float pen = 0;
        foreach (var piece in fonts.Pieces(line, bold))
        {
            var at = new XVector2(pen, 0) + offset;
            if (snap)
            {
                float sx = m.M31 + at.X * m.M11, sy = m.M32 + at.Y * m.M22;
                at.X += (MathF.Round(sx) - sx) / m.M11;
                at.Y += (MathF.Round(sy) - sy) / m.M22;
            }
            if (piece.Text != null) font.DrawText(glyphs, piece.Text, at, color);
            pen += piece.Advance * em;
        }
    }

    static XColor Premultiplied(Color c, float alpha)
    {
        float a = Math.Clamp(c.A * alpha, 0f, 1f);
        return new XColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }

    public void Dispose()
    {
        batch.Dispose();
        textures.Dispose();
        shadows.Dispose();
        stills.Dispose();
        white.Dispose();
    }
}
