/*
 * Checks how a picture is cut into a grid of tiles. Each test feeds a gradient whose pixels encode
 * their own coordinates, slices it, and decodes tile pixels back to the place they came from. A
 * wrong offset, swapped axis or wrong tile size therefore shows up as a wrong coordinate, without
 * any stored reference picture.
 */
using Varnelo.Play;

namespace Varnelo.Tests.Play;

public class ImagesSlicerTests
{
    public static TheoryData<int, int, int> Pictures()
    {
        var data = new TheoryData<int, int, int>();
        // Portrait, landscape, square and nearly square sizes are each paired with grids of 2 to
        // 7, giving 24 cases, many with a remainder.
        foreach (var (w, h) in new[] { (300, 400), (420, 301), (256, 256), (301, 300) })
            for (int side = 2; side <= 7; side++)
                data.Add(w, h, side);
        return data;
    }

    /// <summary>Every tile holds exactly the square block of the picture at its column and row, counted from the top-left.</summary>
    [Theory]
    [MemberData(nameof(Pictures))]
    public void Each_tile_copies_its_own_block_from_the_top_left_square(int width, int height, int grid)
    {
        var picture = StandInArt.Gradient(width, height);
        var slices = ImagesSlicer.GetSlices(picture, grid, grid);

        // Integer division sets the tile size from the shorter edge: 300 by 400 in a grid of 7
        // gives 42, so the tiles cover 294 pixels each way.
        int side = Math.Min(width, height) / grid;
        Assert.Equal(grid, slices.GetLength(0));
        Assert.Equal(grid, slices.GetLength(1));
        for (int i = 0; i < grid; i++)
            for (int j = 0; j < grid; j++)
            {
                var tile = slices[j, i];
                Assert.Equal((side, side), (tile.Width, tile.Height));
                // Four corners pin the block's extent, and an inner point off the diagonal checks
                // that the content is not transposed.
                foreach (var (u, v) in new[] { (0, 0), (side - 1, 0), (0, side - 1), (side - 1, side - 1), (side / 2, side / 3) })
                    Assert.Equal((j * side + u, i * side + v), StandInArt.Origin(tile, u, v));
            }
    }

    [Fact]
    public void A_portrait_picture_gives_its_top_square_and_leaves_the_bottom_unused()
    {
        var slices = ImagesSlicer.GetSlices(StandInArt.Gradient(900, 1200), 3, 3);
        Assert.Equal(300, slices[0, 0].Width);
        Assert.Equal((0, 0), StandInArt.Origin(slices[0, 0], 0, 0));
        Assert.Equal((299, 299), StandInArt.Origin(slices[0, 0], 299, 299));
        Assert.Equal((899, 899), StandInArt.Origin(slices[2, 2], 299, 299));
    }

    [Fact]
    public void A_side_that_does_not_divide_drops_the_last_column_and_row()
    {
        var slices = ImagesSlicer.GetSlices(StandInArt.Gradient(1000, 1000), 3, 3);
        Assert.Equal(333, slices[2, 2].Width);
        // The last tile starts at 2 * 333 = 666, so its pixel 332 comes from 998 and pixel 999
        // belongs to no tile.
        Assert.Equal((998, 998), StandInArt.Origin(slices[2, 2], 332, 332));
    }

    [Fact]
    public void Tiles_index_columns_first_then_rows()
    {
        var slices = ImagesSlicer.GetSlices(StandInArt.Gradient(600, 600), 3, 3);
        Assert.Equal((400, 0), StandInArt.Origin(slices[2, 0], 0, 0));
        Assert.Equal((0, 400), StandInArt.Origin(slices[0, 2], 0, 0));
    }

    [Fact]
    public void Tiles_are_new_textures_that_have_been_applied()
    {
        var picture = StandInArt.Gradient(64, 64);
        var slices = ImagesSlicer.GetSlices(picture, 2, 2);
        foreach (var tile in slices)
        {
            // Compares array references, so a tile sharing the picture's pixel buffer would fail
            // even with equal contents.
            Assert.NotSame(picture.Pixels, tile.Pixels);
            Assert.True(tile.Version > 0);
        }
    }
}
