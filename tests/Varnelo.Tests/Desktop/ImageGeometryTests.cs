/*
 * Tests how an image becomes triangles: plain, nine-sliced, fitted to its shape, or partly filled.
 * Most tests build a mesh with ImageGeometry over one fixed rectangle, then look at the distinct
 * corner positions and texture coordinates and at the total area that the triangles cover.
 * Positions grow upwards while texture coordinates grow downwards, so the top of the picture has v
 * = 0. For radial fills the expected area is worked out separately with trigonometry.
 */
using System.Numerics;
using Varnelo.Desktop.Drawing;
using Varnelo.Platform.Ui;

namespace Varnelo.Tests.Desktop;

public class ImageGeometryTests
{
    /// <summary>
    /// A rectangle 400 wide and 200 high around the origin; the expected numbers below follow from
    /// it.
    /// </summary>
    static readonly Vector2 Min = new(-200, -100), Max = new(200, 100);

    static ImageMesh Build(Image image, Vector2 sprite, Vector4 border = default)
    {
        var mesh = new ImageMesh();
        ImageGeometry.Build(mesh, Min, Max, image, sprite, border);
        return mesh;
    }

    /// <summary>Area covered by the mesh's triangles.</summary>
    static float Area(ImageMesh m)
    {
        float area = 0;
        for (int i = 0; i < m.Triangles.Count; i += 3)
        {
            var a = m.Points[m.Triangles[i]].Position;
            var b = m.Points[m.Triangles[i + 1]].Position;
            var c = m.Points[m.Triangles[i + 2]].Position;
            // Half the cross product of two edges is a triangle's area. The absolute value makes
            // winding irrelevant, and overlapping triangles count twice, so a mesh that overlaps
            // itself shows too large an area.
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        }
        return area;
    }

    [Fact]
    public void SimpleImageCoversTheRectangleTopOfPictureUp()
    {
        var m = Build(new Image(), new Vector2(64, 64));
        Assert.Equal(4, m.Points.Count);
        var top = m.Points.Where(p => p.Position.Y == Max.Y).ToList();
        Assert.All(top, p => Assert.Equal(0f, p.Uv.Y));
        Assert.Equal(400f * 200f, Area(m), 0.5f);
    }

    [Fact]
    public void NineSliceKeepsItsCornersAndStretchesTheMiddle()
    {
        var m = Build(new Image { Type = ImageType.Sliced }, new Vector2(64, 64), new Vector4(10, 20, 30, 16));
        // Each of the nine cells has its own four corners; none are shared between neighbours.
        Assert.Equal(9 * 4, m.Points.Count);
        var xs = m.Points.Select(p => p.Position.X).Distinct().Order().ToArray();
        var ys = m.Points.Select(p => p.Position.Y).Distinct().Order().ToArray();
        // The border is read as left, top, right, bottom: 10 from the left gives -190, and 30 from
        // the right gives 170.
        Assert.Equal([-200f, -190f, 170f, 200f], xs);
        // The top border of 20 ends at 80 and the bottom one of 16 at -84.
        Assert.Equal([-100f, -84f, 80f, 100f], ys);
        var us = m.Points.Select(p => p.Uv.X).Distinct().Order().ToArray();
        // The same borders in texture terms are parts of the 64-pixel sprite, so the corners keep
        // their size and only the middle stretches.
        Assert.Equal([0f, 10f / 64, 1 - 30f / 64, 1f], us);
        Assert.Equal(400f * 200f, Area(m), 0.5f);
    }

    [Fact]
    public void NineSliceCornersShrinkTogetherInASmallRectangle()
    {
        var mesh = new ImageMesh();
        ImageGeometry.Sliced(mesh, new Vector2(0, 0), new Vector2(30, 100), new Vector2(64, 64), new Vector4(20, 10, 40, 10));
        var xs = mesh.Points.Select(p => p.Position.X).Distinct().Order().ToArray();
        Assert.Equal([0f, 10f, 30f], xs); // 20:40 of 60 squeezed into 30; the middle column is empty
    }

    /// <summary>
    /// Contain takes the smaller scale and shrinks the rectangle: 100 by 100 grows by 2 to 200 by
    /// 200, so x runs from -100 to 100. Cover takes the larger and crops the picture: scaled by 4
    /// it is 400 high, of which the middle 200 show, v from 0.25 to 0.75. Stretch ignores the
    /// shape.
    /// </summary>
    [Theory]
    [InlineData(ImageFit.Contain, 100, 100, -100, -100, 100, 100, 0, 0, 1, 1)]
    [InlineData(ImageFit.Contain, 400, 100, -200, -50, 200, 50, 0, 0, 1, 1)]
    [InlineData(ImageFit.Cover, 100, 100, -200, -100, 200, 100, 0, 0.25f, 1, 0.75f)]
    [InlineData(ImageFit.Cover, 800, 200, -200, -100, 200, 100, 0.25f, 0, 0.75f, 1)]
    [InlineData(ImageFit.Stretch, 100, 100, -200, -100, 200, 100, 0, 0, 1, 1)]
    public void FitsKeepThePicturesShape(ImageFit fit, float w, float h, float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1)
    {
        var (min, max, uvMin, uvMax) = ImageGeometry.Fitted(Min, Max, new Vector2(w, h), fit);
        Assert.Equal(new Vector2(x0, y0), min);
        Assert.Equal(new Vector2(x1, y1), max);
        Assert.Equal(new Vector2(u0, v0), uvMin);
        Assert.Equal(new Vector2(u1, v1), uvMax);
    }

    [Fact]
    public void HorizontalFillGrowsFromTheLeftAndVerticalFromTheBottom()
    {
        var h = Build(new Image { Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, FillAmount = 0.25f }, new Vector2(64, 64));
        // A quarter of the 400 width from the left edge ends at -200 + 100, and the picture is cut
        // at the same share, not squeezed.
        Assert.Equal(-100f, h.Points.Max(p => p.Position.X));
        Assert.Equal(0.25f, h.Points.Max(p => p.Uv.X));
        var v = Build(new Image { Type = ImageType.Filled, FillMethod = FillMethod.Vertical, FillAmount = 0.25f }, new Vector2(64, 64));
        // A quarter of the 200 height from the bottom ends at -100 + 50. As v is 1 at the bottom,
        // the visible part starts at 0.75.
        Assert.Equal(-50f, v.Points.Max(p => p.Position.Y));
        Assert.Equal(0.75f, v.Points.Min(p => p.Uv.Y), 1e-5f);
        // An amount of zero must give no triangles at all.
        Assert.Empty(Build(new Image { Type = ImageType.Filled, FillAmount = 0 }, new Vector2(64, 64)).Triangles);
    }

    /// <summary>
    /// 0.125 ends exactly on a corner of the square and 0.5 in the middle of an edge, where the
    /// outline changes; the others end between such points, and 1 is the full square.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.125f)]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(0.8f)]
    [InlineData(0.99f)]
    [InlineData(1f)]
    public void RadialFillCoversItsShareOfASquare(float amount)
    {
        var mesh = new ImageMesh();
        var square = new Image { Type = ImageType.Filled, FillMethod = FillMethod.Radial360, FillAmount = amount };
        ImageGeometry.Build(mesh, new Vector2(-100), new Vector2(100), square, new Vector2(64, 64), default);
        // On a square, equal angles from the centre sweep equal areas only piecewise; check the
        // exact area of the swept part instead: integrate the wedge against the boundary.
        Assert.Equal(SweptArea(amount), Area(mesh), 1f);
    }

    /// <summary>Area of a 200×200 square swept clockwise from 12 o'clock through <paramref name="amount"/> of a turn.</summary>
    static float SweptArea(float amount)
    {
        // Each eighth of a turn sweeps a right triangle with legs 100 (the centre to an edge) and
        // 100·tan(θ) along the edge; eighths alternate starting at an edge's middle or at a corner.
        float turn = amount * 8, area = 0;
        // Takes the turn one eighth at a time, with the last one partial. For 0.3 there are 2.4
        // eighths: 5000 + 5000 + about 1625 for the remaining 0.4.
        for (int eighth = 0; eighth < 8 && turn > 0; eighth++, turn -= 1)
        {
            float part = MathF.Min(1, turn);
            float full = 100 * 100 / 2f;
            float t = MathF.Tan(part * MathF.PI / 4);
            // An even eighth starts at an edge's middle, so its triangle grows with the tangent.
            // An odd one starts at a corner, so the part not yet swept is taken from the full
            // 5000: half of it leaves about 5000 - 2071 = 2929. Eight full eighths make 40000, the
            // whole square.
            area += eighth % 2 == 0 ? 100 * 100 * t / 2 : full - 100 * 100 * MathF.Tan((1 - part) * MathF.PI / 4) / 2;
        }
        return area;
    }
}
