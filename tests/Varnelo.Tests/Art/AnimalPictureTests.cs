/*
 * Judges the generated animal pictures by their rendered RGBA bytes, with no stored reference
 * images. Coverage paints a shot's animals on a clear canvas and reads alpha as their area, while
 * Head gives 200 × 200 portraits that ChangedPixels compares box by box. Both start a newly seeded
 * ArtRandom for every render, so two heads that differ in one property differ in their pixels only
 * through it. The backdrop test takes brightness statistics from PictureArt.Background instead.
 */
using SkiaSharp;
using Varnelo.Art;
using Varnelo.Art.Pictures;
using Varnelo.Art.Pictures.Animals;
using Varnelo.Content;

namespace Varnelo.Tests.Art;

/// <summary>The animal museums' tables, the faces their moods draw, and the soft museum backdrops.</summary>
public sealed class AnimalPictureTests
{
    public static TheoryData<int, int> TableSizes => new()
    {
        { 0, TutorialPictures.Count }, { 1, DogPictures.Count }, { 3, CatPictures.Count }, { 6, RabbitPictures.Count },
    };

    [Theory]
    [MemberData(nameof(TableSizes))]
    public void Each_museum_table_has_one_picture_per_title(int theme, int count)
    {
        Assert.Equal(CatalogueData.Themes[theme].PuzzleCount, count);
        // Indexes start at 0, so count is the first one past the end of the table and must throw,
        // not wrap round.
        Assert.ThrowsAny<Exception>(() => PictureArt.Puzzle(theme, count, 32));
    }

    public static TheoryData<string, int> Tables => new()
    {
        { "dogs", 1 }, { "cats", 3 }, { "rabbits", 6 },
    };

    /// <summary>
    /// Everything but 1 and 3 falls to the rabbits, so a museum added to Tables needs an arm here
    /// or the rabbits are measured in its place.
    /// </summary>
    static Shot[] ShotsOf(int theme) => theme switch { 1 => DogPictures.Shots, 3 => CatPictures.Shots, _ => RabbitPictures.Shots };

    /// <summary>Share of a size × size frame that the shot's animals cover, painted alone on a clear canvas.</summary>
    static double Coverage(Shot shot, int size)
    {
        var texture = SkiaTexture.Render(size, size, "animals", canvas =>
        {
            var rng = new ArtRandom(1);
            // X and Y are fractions of the frame, and Size is a scale for a 200-pixel frame: Size
            // 1 at 96 pixels is painted at 0.48.
            foreach (var p in shot.Animals) AnimalPainter.Paint(canvas, p.Animal, p.X * size, p.Y * size, p.Size * size / 200f, rng);
        });
        int covered = 0;
        // Index 3 is the first alpha byte, and each pixel takes four bytes. Overlapping animals
        // count once, and pixels about half opaque or less are left out.
        for (int k = 3; k < texture.Pixels.Length; k += 4) if (texture.Pixels[k] > 128) covered++;
        return covered / (double)(size * size);
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_animals_fill_the_frame_like_a_portrait(string museum, int theme)
    {
        var shots = ShotsOf(theme);
        var small = new List<string>();
        for (int i = 0; i < shots.Length; i++)
        {
            // 0.15 of 96 × 96 pixels is 1382.4, so 1383 covered pixels are enough. Failures are
            // gathered so that one run names every thin picture.
            double share = Coverage(shots[i], 96);
            if (share < 0.15) small.Add($"{museum} picture {i}: animals cover only {share:P0} of the frame");
        }
        Assert.True(small.Count == 0, string.Join("\n", small));
    }

    /// <summary>Pixels of one animal's head painted large on a clear canvas.</summary>
    static byte[] Head(Animal animal) =>
        SkiaTexture.Render(200, 200, "head", canvas => AnimalPainter.Paint(canvas, animal, 100, 100, 0.8f, new ArtRandom(7))).Pixels;

    static int ChangedPixels(byte[] a, byte[] b, int left, int top, int right, int bottom)
    {
        int changed = 0;
        for (int y = top; y < bottom; y++)
            for (int x = left; x < right; x++)
            {
                // The row length of 200 must match the size Head renders. The right and bottom
                // edges are exclusive.
                int i = (y * 200 + x) * 4;
                // Colour differences are summed over the channels: 10 + 10 + 10 does not count, 10
                // + 10 + 11 does. Alpha is not compared.
                if (Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) + Math.Abs(a[i + 2] - b[i + 2]) > 30) changed++;
            }
        return changed;
    }

    public static TheoryData<Animal> Faces => new() { Breeds.Shiba, Breeds.Tabby, Breeds.Lop };

    [Theory]
    [MemberData(nameof(Faces))]
    public void A_wink_closes_only_the_eye_on_the_right_of_the_picture(Animal face)
    {
        var open = Head(face with { Pose = Pose.Portrait });
        var wink = Head(face with { Pose = Pose.Portrait, Eyes = Eyes.Wink });
        // Eyes sit about 40 head units either side of the middle, 0.8 px per unit: x ≈ 68 and 132, y ≈ 90.
        Assert.Equal(0, ChangedPixels(open, wink, 45, 70, 90, 110));
        Assert.True(ChangedPixels(open, wink, 110, 70, 155, 110) > 60, "the right eye did not close");
    }

    [Theory]
    [InlineData(Eyes.Sleepy)]
    [InlineData(Eyes.Happy)]
    [InlineData(Eyes.Surprised)]
    [InlineData(Eyes.Bored)]
    [InlineData(Eyes.Sad)]
    public void Each_mood_draws_both_eyes_differently_from_a_plain_look(Eyes mood)
    {
        var open = Head(Breeds.Corgi with { Pose = Pose.Portrait });
        var moody = Head(Breeds.Corgi with { Pose = Pose.Portrait, Eyes = mood });
        Assert.True(ChangedPixels(open, moody, 45, 70, 90, 110) > 30, $"{mood} left eye looks plain");
        Assert.True(ChangedPixels(open, moody, 110, 70, 155, 110) > 30, $"{mood} right eye looks plain");
        // Below the mouth the animal stays as it was.
        Assert.Equal(0, ChangedPixels(open, moody, 60, 156, 140, 170));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    public void The_museum_backdrop_is_soft_warm_and_low_in_contrast(int theme)
    {
        const int side = 128;
        var px = PictureArt.Background(theme, side).Pixels;
        var luma = new double[side * side];
        for (int k = 0; k < luma.Length; k++)
        {
            Assert.Equal(255, px[k * 4 + 3]);
            // The weights add up to 1, so luma stays within 0 to 255.
            luma[k] = 0.3 * px[k * 4] + 0.59 * px[k * 4 + 1] + 0.11 * px[k * 4 + 2];
        }
        double mean = luma.Average(), spread = Math.Sqrt(luma.Average(v => (v - mean) * (v - mean)));
        double step = 0;
        for (int y = 0; y < side; y++)
            for (int x = 1; x < side; x++) step += Math.Abs(luma[y * side + x] - luma[y * side + x - 1]);
        // 128 rows of 127 horizontal pairs make 16256 steps; vertical neighbours are not measured.
        step /= side * (side - 1);
        // The lower bound refuses a flat fill, the upper one strong contrast.
        Assert.InRange(spread, 3, 30);
        Assert.True(step < 1.5, $"neighbouring pixels differ by {step:F2} on average: the backdrop is not soft");
        // Warm: red above blue on average.
        double red = 0, blue = 0;
        for (int k = 0; k < luma.Length; k++) { red += px[k * 4]; blue += px[k * 4 + 2]; }
        Assert.True(red > blue, "backdrop is not warm");
    }
}
