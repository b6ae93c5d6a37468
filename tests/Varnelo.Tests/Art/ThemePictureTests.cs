using System.Collections.Concurrent;
using Varnelo.Art.Pictures;
using Varnelo.Content;
using Xunit.Abstractions;

namespace Varnelo.Tests.Art;

/// <summary>
/// The flower, art, food and poly-art pictures: one per puzzle, each its own, the same on every run,
/// and no two tiles of a puzzle's board alike enough to be swapped by eye.
/// </summary>
public sealed class ThemePictureTests(ITestOutputHelper output)
{
    const int Side = 240;
    const int Flower = 2, Paintings = 4, Food = 5, Poly = 7;

    static readonly ConcurrentDictionary<(int, int), byte[]> Rendered = new();

    public static TheoryData<int> Museums => new() { Flower, Paintings, Food, Poly };

    static int PictureCount(int theme) => theme switch
    {
        Flower => FlowerPictures.Count,
        Paintings => ArtPictures.Count,
        Food => FoodPictures.Count,
        _ => PolyPictures.Count,
    };

    static byte[] Pixels(int theme, int index) =>
        Rendered.GetOrAdd((theme, index), key => PictureArt.Puzzle(key.Item1, key.Item2, Side).Pixels);

    /// <summary>Mean difference per colour channel (0..255) between two same-sized regions.</summary>
    static double Difference(byte[] a, int ax, int ay, byte[] b, int bx, int by, int size)
    {
        long sum = 0;
        for (int y = 0; y < size; y++)
        {
            int ia = ((ay + y) * Side + ax) * 4, ib = ((by + y) * Side + bx) * 4;
            for (int x = 0; x < size * 4; x++)
                if ((x & 3) != 3) sum += Math.Abs(a[ia + x] - b[ib + x]);
        }
        return sum / (size * size * 3.0);
    }

    [Theory]
    [MemberData(nameof(Museums))]
    public void Each_puzzle_has_an_opaque_picture_unlike_every_other(int theme)
    {
        int count = CatalogueData.Themes[theme].PuzzleCount;
        Assert.Equal(count, PictureCount(theme));
        for (int i = 0; i < count; i++)
        {
            var pixels = Pixels(theme, i);
            Assert.Equal(Side * Side * 4, pixels.Length);
            for (int k = 3; k < pixels.Length; k += 4) Assert.True(pixels[k] == 255, $"picture {i} is see-through at pixel {k / 4}");
        }
        double closest = double.MaxValue;
        for (int i = 0; i < count; i++)
            for (int j = i + 1; j < count; j++)
            {
                double d = Difference(Pixels(theme, i), 0, 0, Pixels(theme, j), 0, 0, Side);
                closest = Math.Min(closest, d);
                Assert.True(d > 12, $"pictures {i} and {j} are nearly the same ({d:F1})");
            }
        output.WriteLine($"closest pair of pictures differs by {closest:F1}");
    }

    /// <summary>A tile as the eye sees it at a glance: the average colour of each cell of a Cells × Cells grid.</summary>
    static float[] Glance(byte[] pixels, int left, int top, int size)
    {
        const int cells = 8;
        var glance = new float[cells * cells * 3];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                int i = ((top + y) * Side + left + x) * 4, cell = (y * cells / size * cells + x * cells / size) * 3;
                for (int ch = 0; ch < 3; ch++) glance[cell + ch] += pixels[i + ch];
            }
        float area = (size / (float)cells) * (size / (float)cells);
        for (int k = 0; k < glance.Length; k++) glance[k] /= area;
        return glance;
    }

    [Theory]
    [MemberData(nameof(Museums))]
    public void No_two_tiles_of_a_board_look_alike(int theme)
    {
        var sides = CatalogueData.Themes[theme].PuzzleGridSides.ToArray();
        var alike = new List<string>();
        for (int i = 0; i < sides.Length; i++)
        {
            int n = sides[i], tile = Side / n;
            var pixels = Pixels(theme, i);
            var glances = Enumerable.Range(0, n * n).Select(t => Glance(pixels, t % n * tile, t / n * tile, tile)).ToArray();
            double closest = double.MaxValue;
            for (int a = 0; a < glances.Length; a++)
                for (int b = a + 1; b < glances.Length; b++)
                {
                    double d = glances[a].Zip(glances[b], (p, q) => Math.Abs(p - q)).Average();
                    closest = Math.Min(closest, d);
                    if (d < 3.5) alike.Add($"picture {i}: tiles {a} and {b} of its {n}×{n} board differ by {d:F1}");
                }
            output.WriteLine($"picture {i} ({n}×{n}): closest tiles differ by {closest:F1}");
        }
        Assert.True(alike.Count == 0, string.Join("\n", alike));
    }

    [Theory]
    [InlineData(Flower, 27)]
    [InlineData(Paintings, 13)]
    [InlineData(Food, 37)]
    [InlineData(Poly, 33)]
    public void A_picture_is_the_same_every_time_it_is_painted(int theme, int index)
    {
        var again = PictureArt.Puzzle(theme, index, Side).Pixels;
        Assert.Equal(Pixels(theme, index), again);
    }

    [Theory]
    [MemberData(nameof(Museums))]
    public void The_museum_background_is_square_opaque_and_not_blank(int theme)
    {
        var bg = PictureArt.Background(theme, 128);
        Assert.Equal((128, 128), (bg.Width, bg.Height));
        var lumas = new List<int>();
        for (int k = 0; k < bg.Pixels.Length; k += 4)
        {
            Assert.Equal(255, bg.Pixels[k + 3]);
            lumas.Add(bg.Pixels[k] + bg.Pixels[k + 1] + bg.Pixels[k + 2]);
        }
        Assert.True(lumas.Max() - lumas.Min() > 20, "background is a flat fill");
    }
}
