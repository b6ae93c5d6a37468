/*
 * Paints the setting for an animal picture: a soft backdrop for the chosen scene first, then a
 * sharp ground over it. Paint is the entry point; it turns the horizon into a pixel height, runs
 * Backdrop with its light and grain through Defocus, and then calls Ground directly on the canvas.
 * Both choose their work by switching on Scene, and Ground hands most scenes to helpers such as
 * Grass, Leaves, Planks and Knit. One random generator passes through all of it, so adding or
 * moving a draw changes what the later steps receive. PathSet lets many small shapes be filled
 * together by colour.
 */
using SkiaSharp;
using Varnelo.Art.Pictures.Common;

namespace Varnelo.Art.Pictures.Animals;

/// <summary>
/// A value does nothing by itself: Backdrop and Ground each need a case for it, and a switch
/// without a match draws nothing and raises no error. Studio and Couch have no case in Ground, so
/// they show only their backdrop.
/// </summary>
public enum Scene { Meadow, Garden, Room, Studio, Street, Sunset, Couch, Window, Blanket, Autumn, Snow, Wood }

/// <summary>
/// Settings behind the animals, out of focus as in a portrait photo, with a sharper ground at the
/// animal's feet. <c>horizon</c> is where the ground meets the backdrop, as a fraction of the height.
/// </summary>
public static class Scenery
{
    /// <summary>
    /// Covers the whole square, so it has to run before the animal and props are painted. The sun
    /// is given in the same pixels as the canvas and only places the warm wash.
    /// </summary>
    public static void Paint(SKCanvas canvas, float size, Scene scene, ArtRandom rng, SKColor tint, float horizon, SKPoint sun)
    {
        // The helpers take this pixel height and not the fraction: size 1000 with horizon 0.6
        // gives 600. The ground occupies everything from there to the bottom.
        float h = size * horizon;
        float seed = rng.Range(0, 500);
        Defocus.Paint(canvas, size, 5f, c =>
        {
            Backdrop(c, size, scene, rng, tint, h);
            // The wash follows the backdrop so that it warms all of it, and the grain comes last
            // so that the light does not smooth it over. The ground is outside this callback and
            // gets neither.
            Light.Wash(c, size, new SKColor(255, 200, 140), sun.X, sun.Y, 0.35f);
            Grain.Mottle(c, new SKRect(0, 0, size, size), seed, 8f, scene switch { Scene.Room or Scene.Couch or Scene.Window => 0.24f, Scene.Meadow or Scene.Garden or Scene.Autumn => 0.22f, _ => 0.28f });
        });
        // Drawn outside Defocus, so it keeps its sharp detail against the blurred backdrop.
        Ground(canvas, size, scene, rng, tint, h);
    }

    /// <summary>
    /// Each case first fills the whole square, so nothing beneath shows through, and then works
    /// from far to near. Outdoor and room scenes finish with an opaque ground from h down, which
    /// also hides whatever the distant shapes push below the horizon.
    /// </summary>
    static void Backdrop(SKCanvas c, float size, Scene scene, ArtRandom rng, SKColor tint, float h)
    {
        var all = new SKRect(0, 0, size, size);
        switch (scene)
        {
            case Scene.Meadow:
            case Scene.Garden:
            case Scene.Autumn:
            {
                bool autumn = scene == Scene.Autumn;
                Gradient.Vertical(c, all, Tint.Mix(new SKColor(140, 190, 236), tint, 0.15f), new SKColor(200, 224, 240), new SKColor(246, 238, 214));
                var foliage = autumn
                    ? new[] { new SKColor(210, 120, 40), new SKColor(230, 170, 60), new SKColor(170, 80, 40) }
                    : new[] { new SKColor(80, 130, 60), new SKColor(120, 160, 70), new SKColor(60, 105, 60) };
                for (int i = 0; i < 14; i++)
                {
                    using var p = Brush.Fill(rng.Pick(foliage));
                    float r = size * rng.Range(0.08f, 0.2f);
                    // The centre lies 0.2 to 0.9 of r above the horizon, so a bush of r = 100 goes
                    // 10 to 80 pixels below it. The ground painted afterwards cuts that part off,
                    // and the bushes seem to stand on it.
                    c.DrawOval(rng.Range(-0.1f, 1.1f) * size, h - r * rng.Range(0.2f, 0.9f), r * 1.3f, r, p);
                }
                Light.Glow(c, size * rng.Range(0.15f, 0.85f), size * 0.12f, size * 0.5f, new SKColor(255, 240, 200), 0.55f);
                // Fair-weather clouds drifting high up.
                for (int i = 0; i < 9; i++)
                {
                    // Height is a fraction of h, not of size, which keeps cloud centres in the
                    // upper 40 percent of the sky wherever the horizon lies.
                    float cx = rng.Range(-0.1f, 1.1f) * size, cy = rng.Range(0.02f, 0.4f) * h, cw = size * rng.Range(0.08f, 0.2f);
                    Soft.Oval(c, cx, cy, cw, cw * 0.45f, new SKColor(255, 255, 255, 150), cw * 0.2f);
                    Soft.Oval(c, cx + cw * 0.4f, cy - cw * 0.15f, cw * 0.6f, cw * 0.35f, new SKColor(255, 255, 255, 130), cw * 0.15f);
                }
                Gradient.Vertical(c, new SKRect(0, h, size, size), new SKColor(110, 150, 60), new SKColor(80, 120, 45));
                // The brown is laid over the green with an alpha of 200 to 220, so a little green
                // still comes through.
                if (autumn) Gradient.Vertical(c, new SKRect(0, h, size, size), new SKColor(180, 120, 60, 200), new SKColor(140, 90, 50, 220));
                // Blossoms are scattered after the ground because their band, from 0.55 to 1.15 of
                // h, crosses the horizon and would otherwise lose its lower part.
                if (scene == Scene.Garden)
                    Bokeh.Scatter(c, new SKRect(0, h * 0.55f, size, h * 1.15f), rng,
                        new[] { new SKColor(255, 150, 180), new SKColor(255, 220, 110), new SKColor(255, 255, 255), new SKColor(230, 120, 160) }, 34, 0.015f, 0.05f, 0.8f);
                Bokeh.Scatter(c, new SKRect(0, 0, size, h), rng, new[] { new SKColor(255, 250, 220), Tint.Lighter(tint, 0.5f) }, 18, 0.02f, 0.06f, 0.45f);
                break;
            }
            case Scene.Sunset:
            {
                Gradient.Vertical(c, all, new SKColor(90, 80, 150), new SKColor(240, 130, 110), new SKColor(255, 200, 120), new SKColor(255, 210, 140));
                Light.Glow(c, size * 0.68f, h - size * 0.04f, size * 0.55f, new SKColor(255, 220, 150), 0.9f);
                // The sun's centre is 0.04 of the size above the horizon and its radius is 0.07,
                // so its lower part dips below. The hills and ground drawn next cover that part
                // and make it a setting sun.
                using (var sun = Brush.Fill(new SKColor(255, 240, 200))) c.DrawCircle(size * 0.68f, h - size * 0.04f, size * 0.07f, sun);
                using (var hills = Brush.Fill(new SKColor(120, 70, 90)))
                {
                    using var p = new SKPath();
                    p.MoveTo(0, h);
                    // Eight humps of equal width, with random control heights. At size 800, i = 3
                    // ends at x = 300 with its control at 250. The pass with i = 0 only lifts the
                    // outline to its starting height at the left edge. A curve reaches about
                    // halfway to its control point, so the crests are lower than the random
                    // numbers suggest.
                    for (int i = 0; i <= 8; i++) p.QuadTo(size * (i - 0.5f) / 8, h - size * rng.Range(0.03f, 0.09f), size * i / 8, h - size * 0.01f);
                    p.LineTo(size, size);
                    p.LineTo(0, size);
                    p.Close();
                    c.DrawPath(p, hills);
                }
                Gradient.Vertical(c, new SKRect(0, h, size, size), new SKColor(200, 140, 70), new SKColor(150, 100, 50));
                Bokeh.Scatter(c, new SKRect(0, h * 0.6f, size, size), rng, new[] { new SKColor(255, 210, 140), new SKColor(255, 170, 120) }, 20, 0.015f, 0.05f, 0.6f);
                break;
            }
            case Scene.Room:
            case Scene.Couch:
            case Scene.Window:
            {
                var wall = Tint.Mix(new SKColor(238, 222, 200), tint, 0.3f);
                Gradient.Vertical(c, all, Tint.Lighter(wall, 0.06f), wall, Tint.Darker(wall, 0.12f));
                // Striped wallpaper, the stripes of uneven widths.
                for (float sx = 0; sx < size; )
                {
                    // The loop header has no step; sx advances by this width at the end of the
                    // body. It is at least 0.03 of the size, so the wall is finished in at most 34
                    // stripes. Only half of each width is painted, and the rest stays bare wall.
                    float sw = size * rng.Range(0.03f, 0.09f);
                    using var stripe = Brush.Fill(Tint.Alpha(rng.Chance(0.5f) ? SKColors.White : Tint.Darker(wall, 0.3f), rng.Range(0.08f, 0.2f)));
                    c.DrawRect(sx, 0, sw * 0.5f, h, stripe);
                    sx += sw;
                }
                float wx = size * rng.Range(0.05f, 0.55f);
                if (scene == Scene.Window)
                {
                    using var glass = Brush.Shaded(Gradient.Linear(new SKPoint(0, 0), new SKPoint(0, h), new[] { new SKColor(200, 228, 250), new SKColor(240, 248, 250) }));
                    // The window ends at the horizon, where Planks later lays the sill.
                    var win = new SKRect(size * 0.08f, size * 0.04f, size * 0.92f, h);
                    c.DrawRect(win, glass);
                    for (int i = 0; i < 6; i++)
                    {
                        using var tree = Brush.Fill(new SKColor(120, 170, 110, 200));
                        float r = size * rng.Range(0.06f, 0.14f);
                        // Tree centres stay in the lower half of the glass. The frame is drawn
                        // over them, and the floor hides what hangs below the window.
                        c.DrawCircle(rng.Range(win.Left, win.Right), rng.Range(win.MidY, win.Bottom), r, tree);
                    }
                    using var frame = Brush.Stroke(new SKColor(250, 246, 238), size * 0.025f);
                    c.DrawRect(win, frame);
                    c.DrawLine(win.MidX, win.Top, win.MidX, win.Bottom, frame);
                    c.DrawLine(win.Left, win.MidY, win.Right, win.MidY, frame);
                }
                else
                {
                    Light.Glow(c, wx + size * 0.2f, size * 0.3f, size * 0.6f, new SKColor(255, 236, 200), 0.45f);
                    // Framed pictures along the wall.
                    float fx = rng.Range(-0.1f, 0.1f) * size;
                    while (fx < size)
                    {
                        // Each picture is at least 0.12 of the size wide and is followed by a gap
                        // at least as wide, so the loop moves on by 0.24 or more and ends after
                        // five at most.
                        float fw = size * rng.Range(0.12f, 0.2f), fh = fw * rng.Range(0.7f, 1.3f), fy = size * rng.Range(0.04f, 0.3f);
                        using var frame = Brush.Fill(Tint.Alpha(Tint.Darker(wall, 0.35f), 0.6f));
                        c.DrawRect(fx, fy, fw, fh, frame);
                        using var art = Brush.Fill(Tint.Alpha(Tint.Hsv(rng.Range(0, 360), 0.3f, 0.85f), 0.8f));
                        // An inset of 0.12 on either side leaves 0.76 for the art, so the frame is
                        // equally wide left and right.
                        c.DrawRect(fx + fw * 0.12f, fy + fh * 0.12f, fw * 0.76f, fh * 0.76f, art);
                        fx += fw + size * rng.Range(0.12f, 0.3f);
                    }
                    Plant(c, rng.Chance(0.5f) ? size * 0.1f : size * 0.88f, h + size * 0.02f, size * 0.3f, rng);
                }
                var floor = Tint.Mix(new SKColor(170, 120, 80), tint, 0.15f);
                // This comes after the window, pictures and plant so that their lower ends are
                // trimmed at the horizon.
                Gradient.Vertical(c, new SKRect(0, h, size, size), Tint.Lighter(floor, 0.1f), Tint.Darker(floor, 0.15f));
                if (scene == Scene.Couch)
                {
                    var fabric = Tint.Mix(new SKColor(150, 110, 90), tint, 0.5f);
                    using var back = Brush.Shaded(Gradient.Linear(new SKPoint(0, size * 0.25f), new SKPoint(0, size), new[] { Tint.Lighter(fabric, 0.15f), Tint.Darker(fabric, 0.2f) }));
                    // The back starts at a fixed 0.22 of the size, whatever the horizon, and
                    // covers the floor down to the bottom edge. It extends past both sides, which
                    // puts its rounded corners out of view.
                    c.DrawRoundRect(new SKRect(-size * 0.1f, size * 0.22f, size * 1.1f, size * 1.1f), size * 0.08f, size * 0.08f, back);
                    using var arm = Brush.Fill(Tint.Darker(fabric, 0.1f));
                    // The two arms are drawn over the back and also run off the picture, leaving
                    // 0.12 of the size visible at either side.
                    c.DrawRoundRect(new SKRect(-size * 0.1f, size * 0.45f, size * 0.12f, size * 1.1f), size * 0.06f, size * 0.06f, arm);
                    c.DrawRoundRect(new SKRect(size * 0.88f, size * 0.45f, size * 1.1f, size * 1.1f), size * 0.06f, size * 0.06f, arm);
                }
                break;
            }
            case Scene.Street:
            {
                Gradient.Vertical(c, all, new SKColor(200, 210, 225), new SKColor(235, 225, 210));
                // Starting left of the picture lets the first house be cut by the edge, so the row
                // seems to continue.
                float x = -size * 0.05f;
                while (x < size)
                {
                    float bw = size * rng.Range(0.14f, 0.28f), top = size * rng.Range(0.05f, 0.3f);
                    var tone = rng.Pick(new[] { new SKColor(200, 150, 120), new SKColor(220, 200, 170), new SKColor(170, 130, 110), new SKColor(150, 160, 170) });
                    using (var wall = Brush.Fill(tone)) c.DrawRect(x, top, bw, h - top, wall);
                    using var win = Brush.Fill(Tint.Alpha(new SKColor(255, 230, 170), 0.6f));
                    // Windows are set out from the top left of the house, and the limits keep a
                    // margin of wall on the right and at the street. At size 1000, a house 200
                    // wide at x = 0 gets columns at 25, 85 and 145; the last ends at 175.
                    for (float wy = top + size * 0.04f; wy < h - size * 0.08f; wy += size * 0.09f)
                        for (float wx = x + size * 0.025f; wx < x + bw - size * 0.04f; wx += size * 0.06f)
                            c.DrawRect(wx, wy, size * 0.03f, size * 0.045f, win);
                    x += bw + size * 0.01f;
                }
                Bokeh.Scatter(c, new SKRect(0, size * 0.1f, size, h), rng, new[] { new SKColor(255, 220, 150), new SKColor(255, 190, 120) }, 22, 0.015f, 0.045f, 0.7f);
                Gradient.Vertical(c, new SKRect(0, h, size, size), new SKColor(170, 165, 160), new SKColor(130, 125, 122));
                break;
            }
            case Scene.Studio:
            case Scene.Blanket:
            case Scene.Snow:
            case Scene.Wood:
            {
                // Studio and Blanket take their colour from the tint, while Snow and Wood use
                // fixed colours and ignore it.
                var tone = scene switch
                {
                    Scene.Snow => new SKColor(220, 232, 245),
                    Scene.Wood => new SKColor(120, 150, 100),
                    _ => tint,
                };
                using (var wash = Brush.Shaded(Gradient.Radial(new SKPoint(size * 0.45f, size * 0.35f), size * 0.9f, new[] { Tint.Lighter(tone, 0.45f), tone, Tint.Darker(tone, 0.3f) })))
                    c.DrawRect(all, wash);
                // A photographer's backdrop falls off from a lit top corner to a darker floor.
                using (var falloff = Brush.Shaded(Gradient.Linear(new SKPoint(size * 0.2f, 0), new SKPoint(size * 0.6f, size), new[] { Tint.Alpha(SKColors.White, 0.18f), SKColors.Transparent, Tint.Alpha(Tint.Darker(tone, 0.5f), 0.3f) })))
                    c.DrawRect(all, falloff);
                // Lamps out of frame throw pools of light on it.
                for (int i = 0; i < 2; i++)
                    Light.Glow(c, rng.Range(0.1f, 0.9f) * size, rng.Range(0.05f, 0.5f) * size, size * rng.Range(0.18f, 0.3f), new SKColor(255, 244, 220), 0.4f);
                // Painted canvas backdrops are blotchy at a finer scale too.
                Grain.Mottle(c, all, rng.Range(0, 1000), 13f, 0.22f, 2);
                Bokeh.Scatter(c, all, rng, new[] { Tint.Lighter(tone, 0.6f), new SKColor(255, 245, 225), Tint.Darker(tone, 0.2f) }, 44, 0.02f, 0.08f, 0.55f);
                if (scene == Scene.Wood)
                    for (int i = 0; i < 10; i++)
                    {
                        using var trunk = Brush.Fill(new SKColor(70, 60, 45, 160));
                        float tx = rng.Range(0, size);
                        // Trunks end at the horizon and are slightly transparent, so the
                        // backdrop's light shows through them and they stay in the distance.
                        c.DrawRect(tx, 0, size * rng.Range(0.02f, 0.06f), h, trunk);
                    }
                break;
            }
        }
    }

    /// <summary>
    /// Works at full sharpness on top of the finished backdrop, so a helper may leave gaps and let
    /// the blurred ground colour show between its strokes. Snow alone lays a new opaque surface
    /// from the horizon down.
    /// </summary>
    static void Ground(SKCanvas canvas, float size, Scene scene, ArtRandom rng, SKColor tint, float h)
    {
        switch (scene)
        {
            case Scene.Meadow:
            case Scene.Garden:
            case Scene.Sunset:
            case Scene.Wood:
                Grass(canvas, size, rng, h, scene == Scene.Sunset ? new SKColor(200, 150, 70) : new SKColor(100, 150, 60));
                break;
            case Scene.Autumn:
                Leaves(canvas, size, rng, h, 90);
                break;
            case Scene.Room:
            case Scene.Window:
                // A window scene gets a smooth sill in place of floorboards.
                Planks(canvas, size, rng, h, scene == Scene.Window);
                break;
            case Scene.Street:
            {
                using var joint = Brush.Stroke(new SKColor(90, 85, 80, 90), size * 0.004f);
                for (int i = 0; i < 7; i++)
                {
                    // Squaring the fraction crowds the joints near the horizon and spreads them
                    // toward the viewer, which gives the pavement depth. With h 600 and size 1000,
                    // i = 1 lies at about 610 and i = 6 at about 953.
                    float y = h + (size - h) * (i / 7f) * (i / 7f) * 1.2f;
                    canvas.DrawLine(0, y, size, y, joint);
                }
                // Each line is 0.05 of the size from its neighbour at the horizon and 0.22 at the
                // bottom, so they all point to one vanishing point above the horizon. The outer
                // ones leave the picture through the sides.
                for (int i = -6; i <= 6; i++) canvas.DrawLine(size / 2 + i * size * 0.05f, h, size / 2 + i * size * 0.22f, size, joint);
                break;
            }
            case Scene.Blanket:
                // The blanket ignores the horizon and fills the square. The knit goes first so
                // that the folds shade the stitches.
                Knit(canvas, size, tint);
                // The folds are so soft that painting them small and stretching them loses nothing.
                Defocus.Paint(canvas, size, 5f, c => Folds(c, size, rng));
                break;
            case Scene.Snow:
            {
                Gradient.Vertical(canvas, new SKRect(0, h, size, size), new SKColor(240, 246, 252), new SKColor(215, 225, 240));
                using var sparkle = Brush.Fill(new SKColor(255, 255, 255, 200));
                // Sparkles are spread over the full height, so some glint on the ground and others
                // hang in the air like falling flakes.
                for (int i = 0; i < 60; i++) canvas.DrawCircle(rng.Range(0, size), rng.Range(0, size), size * rng.Range(0.002f, 0.006f), sparkle);
                break;
            }
        }
    }

    /// <summary>A potted plant standing on the floor at (x, y), <paramref name="height"/> tall.</summary>
    static void Plant(SKCanvas c, float x, float y, float height, ArtRandom rng)
    {
        for (int i = 0; i < 9; i++)
        {
            // In screen coordinates -90 degrees is straight up, so the stems fan out by up to 55
            // degrees to either side of it.
            float ang = -90 + rng.Range(-55f, 55f);
            float len = height * rng.Range(0.45f, 0.75f);
            float rad = ang * MathF.PI / 180;
            using var stem = Brush.Stroke(new SKColor(80, 110, 60), height * 0.012f);
            // Stems start 0.22 of the height above the floor and use 0.7 of len. For a plant 100
            // high, the longest is 52.5, and with a leaf of up to 30 the top comes to about 104.
            float ex = x + MathF.Cos(rad) * len * 0.7f, ey = y - height * 0.22f + MathF.Sin(rad) * len * 0.7f;
            c.DrawLine(x, y - height * 0.22f, ex, ey, stem);
            // The leaf starts where the stem ends and turns at most 30 degrees from it. Leaf
            // expects degrees, so it gets ang and not rad.
            Props.Leaf(c, ex, ey, height * rng.Range(0.2f, 0.3f), ang + rng.Range(-30, 30), rng.Pick(new[] { new SKColor(90, 140, 80), new SKColor(110, 160, 90), new SKColor(70, 120, 70) }));
        }
        // The pot is drawn last; its edge is at 0.25 of the height, just above where the stems
        // begin, and hides their lower ends.
        using var pot = new SKPath();
        pot.MoveTo(x - height * 0.16f, y - height * 0.25f);
        pot.LineTo(x + height * 0.16f, y - height * 0.25f);
        pot.LineTo(x + height * 0.12f, y);
        pot.LineTo(x - height * 0.12f, y);
        pot.Close();
        Gradient.Lit(c, pot, new SKColor(230, 160, 120), new SKColor(200, 120, 80), new SKColor(140, 80, 50), 0.3f, 0.2f);
    }

    /// <summary>Sharp blades of grass over the lower part of the picture, darker and longer toward the front.</summary>
    public static void Grass(SKCanvas canvas, float size, ArtRandom rng, float from, SKColor green, int count = 520)
    {
        // Blades are sorted into four paths, one for each shade, so hundreds of them need only
        // four fills.
        using var paths = new PathSet(4);
        for (int i = 0; i < count; i++)
        {
            float depth = rng.Next();
            // Depth sets both position and length. At depth 1 the root is 5 percent past the
            // bottom edge, so the nearest blades come up from below the picture and leave no bare
            // strip.
            float y = from + (size - from) * (0.1f + depth * 0.95f);
            float x = rng.Range(-0.02f, 1.02f) * size;
            // At size 1000 the length goes from 20 at depth 0 to 80 at depth 1, before the random
            // factor of 0.6 to 1.3.
            float len = size * (0.02f + depth * 0.06f) * rng.Range(0.6f, 1.3f);
            float lean = rng.Range(-0.4f, 0.4f) * len;
            // The shade is picked without regard to depth, so dark and light blades mix all over
            // the ground. The index must stay below 4, the number of paths.
            var p = paths[rng.Range(0, 4)];
            p.MoveTo(x - len * 0.04f, y);
            // One curve goes up to the tip and another comes back to a root 0.09 of the length
            // away, with both bending toward the lean. The blade is widest at the root and ends in
            // a point.
            p.QuadTo(x + lean * 0.3f, y - len * 0.6f, x + lean, y - len);
            p.QuadTo(x + lean * 0.3f + len * 0.05f, y - len * 0.55f, x + len * 0.05f, y);
            p.Close();
        }
        for (int k = 0; k < 4; k++)
        {
            using var fill = Brush.Fill(Tint.Alpha(k switch { 0 => Tint.Darker(green, 0.3f), 1 => green, 2 => Tint.Lighter(green, 0.25f), _ => Tint.Mix(green, new SKColor(220, 210, 120), 0.4f) }, 0.85f));
            canvas.DrawPath(paths[k], fill);
        }
    }

    /// <summary>
    /// Scatters fallen leaves from the height from to just past the bottom edge. The caller must
    /// pass a from smaller than size, because their difference is a divisor below.
    /// </summary>
    public static void Leaves(SKCanvas canvas, float size, ArtRandom rng, float from, int count)
    {
        var colors = new[] { new SKColor(214, 110, 40), new SKColor(236, 170, 60), new SKColor(180, 70, 40), new SKColor(200, 140, 60) };
        for (int i = 0; i < count; i++)
        {
            float x = rng.Range(0, size), y = rng.Range(from, size * 1.02f);
            // Nearer leaves are larger. With size 1000, from 600 and y 800 the factor is 0.6 + 0.5
            // = 1.1, so r lies between 13.2 and 30.8.
            float r = size * rng.Range(0.012f, 0.028f) * (0.6f + (y - from) / (size - from));
            canvas.Save();
            canvas.Translate(x, y);
            // The rotation follows the move, so a leaf spins in place, and its gradient and vein,
            // given in the same local coordinates, turn with it.
            canvas.RotateDegrees(rng.Range(0, 360));
            using var leaf = new SKPath();
            leaf.MoveTo(-r, 0);
            leaf.QuadTo(0, -r * 0.7f, r, 0);
            leaf.QuadTo(0, r * 0.7f, -r, 0);
            var col = rng.Pick(colors);
            using var fill = Brush.Shaded(Gradient.Linear(new SKPoint(-r, 0), new SKPoint(r, 0), new[] { Tint.Lighter(col, 0.2f), Tint.Darker(col, 0.2f) }));
            canvas.DrawPath(leaf, fill);
            using var vein = Brush.Stroke(Tint.Alpha(Tint.Darker(col, 0.4f), 0.7f), MathF.Max(0.6f, r * 0.06f));
            canvas.DrawLine(-r, 0, r, 0, vein);
            canvas.Restore();
        }
    }

    static void Planks(SKCanvas canvas, float size, ArtRandom rng, float h, bool sill)
    {
        if (sill)
        {
            using var wood = Brush.Shaded(Gradient.Linear(new SKPoint(0, h), new SKPoint(0, size), new[] { new SKColor(246, 240, 230), new SKColor(220, 210, 196) }));
            canvas.DrawRect(0, h, size, size - h, wood);
            using var edge = Brush.Soft(new SKColor(90, 70, 50, 90), size * 0.01f);
            canvas.DrawRect(0, h, size, size * 0.012f, edge);
            // Returning here skips the floorboards, so a sill uses no random numbers.
            return;
        }
        using var seam = Brush.Stroke(new SKColor(70, 40, 20, 70), size * 0.003f);
        for (int i = 1; i < 9; i++)
        {
            float t = i / 9f;
            // As on the street, the square makes boards wider toward the viewer: with h 600 and
            // size 1000, seams fall at about 644 for i = 3 and 778 for i = 6. The ninth would lie
            // on the bottom edge and is left out.
            float y = h + (size - h) * t * t;
            canvas.DrawLine(0, y, size, y, seam);
            for (int k = 0; k < 3; k++)
            {
                float x = rng.Range(0, size);
                // This is the seam above, worked out with the same formula for i - 1, so the short
                // joints end exactly on the board's two edges. If the spacing formula changes,
                // both must change.
                float y0 = h + (size - h) * ((i - 1) / 9f) * ((i - 1) / 9f);
                canvas.DrawLine(x, y0, x, y, seam);
            }
        }
        using var grain = Brush.Stroke(new SKColor(255, 230, 200, 40), size * 0.002f);
        for (int i = 0; i < 40; i++)
        {
            float y = rng.Range(h, size), x = rng.Range(0, size);
            canvas.DrawLine(x, y, x + size * rng.Range(0.05f, 0.15f), y + rng.Range(-1, 1), grain);
        }
    }

    static void Knit(SKCanvas canvas, float size, SKColor tint)
    {
        // One stitch, drawn once and repeated across the blanket.
        int w = Math.Max(4, (int)(size * 0.035f)), h = Math.Max(3, (int)(w * 0.7f));
        using (var surface = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul)))
        {
            var c = surface.Canvas;
            c.Clear(SKColors.Transparent);
            using var rib = Brush.Stroke(Tint.Alpha(Tint.Darker(tint, 0.25f), 0.35f), size * 0.006f);
            using var lit = Brush.Stroke(Tint.Alpha(Tint.Lighter(tint, 0.4f), 0.35f), size * 0.004f);
            // The stitch is also drawn one tile to the left and to the right. Strokes at the
            // tile's sides are cut by its edge, and the neighbours supply the missing halves;
            // without them a seam would show at every repeat.
            for (int dx = -1; dx <= 1; dx++)
            {
                float x = dx * w;
                c.DrawLine(x, 0, x + w * 0.5f, h * 0.72f, rib);
                c.DrawLine(x + w, 0, x + w * 0.5f, h * 0.72f, rib);
                c.DrawLine(x + w * 0.2f, h * 0.07f, x + w * 0.5f, h * 0.5f, lit);
            }
            using var stitch = surface.Snapshot();
            // The snapshot is repeated while it and its surface are still alive; both are released
            // as soon as this block ends.
            Tiling.Repeat(canvas, stitch, new SKRect(0, 0, size, size));
        }
    }

    /// <summary>The blanket's folds: soft shadows and the lit ridges beside them.</summary>
    static void Folds(SKCanvas c, float size, ArtRandom rng)
    {
        for (int i = 0; i < 9; i++)
        {
            float x = rng.Range(0, size), y = rng.Range(0, size), length = size * rng.Range(0.25f, 0.45f);
            Soft.Oval(c, x, y, length, size * 0.04f, Tint.Alpha(new SKColor(40, 20, 20), 0.2f), size * 0.03f);
            // The ridge is shorter and thinner than its shadow and lies 0.05 of the size above it,
            // so the light seems to come from above.
            Soft.Oval(c, x + size * 0.02f, y - size * 0.05f, length * 0.8f, size * 0.025f, Tint.Alpha(SKColors.White, 0.16f), size * 0.02f);
        }
    }
}

/// <summary>A few paths filled with different colours, built up together.</summary>
sealed class PathSet : IDisposable
{
    /// <summary>
    /// The set owns these paths, and disposing it releases them, so code that takes one from the
    /// indexer must not dispose it.
    /// </summary>
    readonly SKPath[] paths;
    /// <summary>
    /// ToArray makes the lazy query run once. Kept as a query, it would create new empty paths on
    /// every pass and lose what had been added.
    /// </summary>
    public PathSet(int count) => paths = Enumerable.Range(0, count).Select(_ => new SKPath()).ToArray();
    /// <summary>
    /// Hands out the stored path itself, so what a caller adds stays in the set until it is drawn.
    /// An index outside the count throws.
    /// </summary>
    public SKPath this[int i] => paths[i];
    /// <summary>
    /// Call this after the last draw; Grass and Hay do so through a using declaration that lasts to
    /// the end of the method.
    /// </summary>
    public void Dispose() { foreach (var p in paths) p.Dispose(); }
}
