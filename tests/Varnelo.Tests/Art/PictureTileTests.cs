/*
 * Paints the puzzle pictures of a museum once, keeps the pixels in a static cache, and runs three
 * checks per museum on them. The likeness checks shrink each picture or board tile to a small grid
 * of average colours and compare each pair, collecting the pairs that are too close so that one
 * failure lists them together. The repeatability check paints a few pictures again and compares
 * them with the cached bytes. The museum number selects both the catalogue theme and the folder
 * name used in messages.
 */
using System.Collections.Concurrent;
using Varnelo.Art.Pictures;
using Varnelo.Content;
using Xunit.Abstractions;

namespace Varnelo.Tests.Art;

/// <summary>
/// Every museum's puzzle pictures, through the dispatcher the game uses: square and opaque, the
/// same on every run, each unlike the others of its museum, and cut into its own board no two tiles
/// so alike that a player could mistake one for another.
/// </summary>
public sealed class PictureTileTests(ITestOutputHelper output)
{
    /// <summary>
    /// Thumbnail uses this as the row length of the pixel array, so pictures must be painted at
    /// this side or it reads the wrong pixels.
    /// </summary>
    const int Side = 256;

    /// <summary>
    /// Pictures are compared as 16 × 16 thumbnails, tiles as 8 × 8 thumbnails (box averages); the measure is
    /// the mean absolute difference per colour channel on the 0..255 scale.
    /// </summary>
    const double PictureThreshold = 8, TileThreshold = 5;

    public static TheoryData<int> Museums => new() { 0, 1, 2, 3, 4, 5, 6, 7 };

    /// <summary>
    /// Static because xunit makes a new test object for each case; the three theories then share
    /// one painting per museum. Callers must only read the arrays.
    /// </summary>
    static readonly ConcurrentDictionary<int, byte[][]> Rendered = new();

    /// <summary>
    /// The first request for a museum paints as many pictures as its PuzzleCount; later requests
    /// return the same arrays.
    /// </summary>
    static byte[][] Pictures(int theme) => Rendered.GetOrAdd(theme, t =>
    {
        var pictures = new byte[CatalogueData.Themes[t].PuzzleCount][];
        // Each index writes its own slot, so the parallel painting needs no lock, and For returns
        // only when the slots are filled.
        Parallel.For(0, pictures.Length, i => pictures[i] = PictureArt.Puzzle(t, i, Side).Pixels);
        return pictures;
    });

    static string Museum(int theme) => PictureArt.MuseumFolders[theme];

    /// <summary>Box-averaged cells × cells thumbnail (RGB) of the square at (left, top) of the given side.</summary>
    static double[] Thumbnail(byte[] pixels, int left, int top, int size, int cells)
    {
        var thumb = new double[cells * cells * 3];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Integer division maps a pixel to its cell. With size 256 and 16 cells, x = 17
                // gives 17 * 16 / 256 = 1, so in the top row it adds to cell 1, which starts at
                // thumb[3].
                int i = ((top + y) * Side + left + x) * 4, cell = (y * cells / size * cells + x * cells / size) * 3;
                thumb[cell] += pixels[i];
                thumb[cell + 1] += pixels[i + 1];
                thumb[cell + 2] += pixels[i + 2];
            }
        // Turns the sums into averages: 256 × 256 pixels over 16 × 16 cells is 256 pixels a cell.
        double area = (double)size * size / (cells * cells);
        for (int k = 0; k < thumb.Length; k++) thumb[k] /= area;
        return thumb;
    }

    static double Difference(double[] a, double[] b)
    {
        double sum = 0;
        for (int i = 0; i < a.Length; i++) sum += Math.Abs(a[i] - b[i]);
        return sum / a.Length;
    }

    [Theory]
    [MemberData(nameof(Museums))]
    public void Pictures_are_square_opaque_and_unlike_each_other(int theme)
    {
        var pictures = Pictures(theme);
        for (int i = 0; i < pictures.Length; i++)
        {
            Assert.True(pictures[i].Length == Side * Side * 4, $"{Museum(theme)} picture {i} is not {Side}×{Side}");
            int clear = 0;
            // Alpha is the fourth byte of each pixel, hence the start at 3 and the step of 4.
            for (int k = 3; k < pictures[i].Length; k += 4) if (pictures[i][k] != 255) clear++;
            Assert.True(clear == 0, $"{Museum(theme)} picture {i} has {clear} see-through pixels");
        }
        var thumbs = pictures.Select(p => Thumbnail(p, 0, 0, Side, 16)).ToArray();
        var alike = new List<string>();
        double closest = double.MaxValue;
        for (int i = 0; i < thumbs.Length; i++)
            for (int j = i + 1; j < thumbs.Length; j++)
            {
                double d = Difference(thumbs[i], thumbs[j]);
                closest = Math.Min(closest, d);
                if (d < PictureThreshold) alike.Add($"{Museum(theme)} pictures {i} and {j} differ by only {d:F1}");
            }
        // Written before the assertion, so the margin is reported whether the test passes or
        // fails.
        output.WriteLine($"{Museum(theme)}: closest pair of pictures differs by {closest:F1}");
        Assert.True(alike.Count == 0, string.Join("\n", alike));
    }

    [Theory]
    [MemberData(nameof(Museums))]
    public void No_two_tiles_of_a_board_are_nearly_equal(int theme)
    {
        var pictures = Pictures(theme);
        var sides = CatalogueData.Themes[theme].PuzzleGridSides.ToArray();
        var alike = new List<string>();
        double closest = double.MaxValue;
        for (int i = 0; i < pictures.Length; i++)
        {
            // The division rounds down: a 7 × 7 board gets tiles of 36 pixels, covering 252 of the
            // 256 columns and rows.
            int n = sides[i], tile = Side / n;
            // Tiles are numbered row by row. With n = 3 and tile = 85, t = 5 starts at left 170,
            // top 85.
            var tiles = Enumerable.Range(0, n * n).Select(t => Thumbnail(pictures[i], t % n * tile, t / n * tile, tile, 8)).ToArray();
            for (int a = 0; a < tiles.Length; a++)
                for (int b = a + 1; b < tiles.Length; b++)
                {
                    double d = Difference(tiles[a], tiles[b]);
                    closest = Math.Min(closest, d);
                    if (d < TileThreshold) alike.Add($"{Museum(theme)} picture {i}: tiles {a} and {b} of its {n}×{n} board differ by only {d:F1}");
                }
        }
        output.WriteLine($"{Museum(theme)}: closest pair of tiles differs by {closest:F1}");
        // A 7 × 7 board alone has 1176 pairs, so the message gives the full count but lists at
        // most 20.
        Assert.True(alike.Count == 0, $"{alike.Count} pairs of look-alike tiles:\n" + string.Join("\n", alike.Take(20)));
    }

    [Theory]
    [MemberData(nameof(Museums))]
    public void A_picture_is_painted_the_same_every_time(int theme)
    {
        var pictures = Pictures(theme);
        // Samples the first, middle and last picture, 0, 3 and 6 of seven, and calls Puzzle again
        // instead of reading the cache, which would compare an array with itself.
        foreach (int i in new[] { 0, pictures.Length / 2, pictures.Length - 1 })
            Assert.True(pictures[i].AsSpan().SequenceEqual(PictureArt.Puzzle(theme, i, Side).Pixels), $"{Museum(theme)} picture {i} changed between two paintings");
    }
}
