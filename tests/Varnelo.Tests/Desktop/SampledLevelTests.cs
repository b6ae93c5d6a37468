using System.Numerics;
using Varnelo.Desktop.Drawing;
using Varnelo.Platform;

namespace Varnelo.Tests.Desktop;

public class SampledLevelTests
{
    /// <summary>A full-screen picture's quad (1080 × 1920 canvas units) over the whole of a texture that size.</summary>
    static ImageMesh Screen()
    {
        var mesh = new ImageMesh();
        mesh.Rect(new Vector2(-540, -960), new Vector2(540, 960), Vector2.Zero, Vector2.One);
        return mesh;
    }

    static readonly RectI Whole = new(0, 0, 1080, 1920);

    static int Finest(ImageMesh mesh, Matrix3x2 place, RectI region, int width = 1080, int height = 1920) =>
        SampledLevel.Finest(mesh, place, region, width, height);

    [Theory]
    // The canvas in a 540 × 960 window: every texel pair meets one pixel, and the full size is never read.
    [InlineData(0.5f, 0.5f, 0f, 1)]
    [InlineData(1f, 1f, 0f, 0)]
    [InlineData(0.25f, 0.25f, 0f, 2)]
    [InlineData(2f, 2f, 0f, 0)]
    // A screen crossing in at 1.3 times its size reads its finer level too.
    [InlineData(0.65f, 0.65f, 0f, 0)]
    // Squeezed along one side the sampler takes the coarser ratio, as it does.
    [InlineData(0.25f, 0.5f, 0f, 2)]
    // Turned, the finer level is kept: a sampler may estimate the ratio by its larger component.
    [InlineData(0.5f, 0.5f, 45f, 0)]
    [InlineData(0.5f, 0.5f, 90f, 1)]
    public void A_picture_reads_the_levels_its_size_on_screen_needs(float sx, float sy, float degrees, int level)
    {
        var place = Matrix3x2.CreateScale(sx, sy) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180) * Matrix3x2.CreateTranslation(270, 480);
        Assert.Equal(level, Finest(Screen(), place, Whole));
    }

    [Fact]
    public void A_region_of_a_texture_counts_its_own_texels()
    {
        var mesh = new ImageMesh();
        mesh.Rect(new Vector2(-32, -32), new Vector2(32, 32), Vector2.Zero, Vector2.One);
        // 256 texels of a 1024-texel atlas over 64 pixels: four to a pixel.
        Assert.Equal(2, Finest(mesh, Matrix3x2.Identity, new RectI(512, 256, 256, 256), 1024, 1024));
    }

    [Fact]
    public void The_most_stretched_part_decides_so_a_nine_slice_middle_keeps_detail()
    {
        var mesh = new ImageMesh();
        // A 256-texel frame with 100-texel corners over a 1000-unit panel: the middle stretches 18 times.
        ImageGeometry.Sliced(mesh, new Vector2(-500, -500), new Vector2(500, 500), new Vector2(256, 256), new Vector4(100));
        Assert.Equal(0, Finest(mesh, Matrix3x2.CreateScale(0.5f), new RectI(0, 0, 256, 256), 256, 256));
    }

    [Fact]
    public void Nothing_on_screen_reads_only_the_smallest_level()
    {
        Assert.Equal(10, Finest(Screen(), Matrix3x2.CreateScale(0f), Whole));
        Assert.Equal(10, Finest(new ImageMesh(), Matrix3x2.Identity, Whole));
        Assert.Equal(10, SampledLevel.Coarsest(1080, 1920));
        Assert.Equal(0, SampledLevel.Coarsest(1, 1));
    }
}
