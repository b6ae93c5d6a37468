using Varnelo.Desktop.Drawing;

namespace Varnelo.Tests.Desktop;

/// <summary>
/// The raster sizes of a text drawn frame after frame: held while its scale moves, so that a screen
/// growing into place does not rasterise its glyphs anew in every frame, and exact once it rests.
/// </summary>
public class ScaleHeldSizesTests
{
    sealed class Key;

    /// <summary>Frames as (on-screen scale, size wanted, size expected).</summary>
    public static TheoryData<string, (float Scale, float Wanted, float Expected)[]> Walks => new()
    {
        {
            "resting: every change of size is taken at once",
            [(1f, 30, 30), (1f, 30, 30), (1f, 34, 34), (1f, 28, 28)]
        },
        {
            "shrinking into place (1.3 to 1): the first size is held, the exact one taken a frame after it rests",
            [(1.3f, 39, 39), (1.2f, 36, 39), (1.1f, 33, 39), (1.02f, 31, 39), (1f, 30, 39), (1f, 30, 30), (1f, 30, 30)]
        },
        {
            "growing from nothing (a popup): steps up whenever the held size falls out of reach",
            [(0.1f, 3, 3), (0.2f, 6, 6), (0.3f, 9, 9), (0.35f, 10.5f, 9), (0.5f, 15, 15), (0.65f, 19.5f, 15), (0.9f, 27, 27), (1f, 30, 27), (1f, 30, 30)]
        },
        {
            "a new font size while moving: kept when near, taken when far",
            [(1.1f, 30, 30), (1.05f, 32, 30), (1f, 50, 50)]
        },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_held_size_follows_the_scale_as_it_moves_and_rests(string walk, (float Scale, float Wanted, float Expected)[] frames)
    {
        var sizes = new ScaleHeldSizes<Key>();
        var text = new Key();
        for (int f = 0; f < frames.Length; f++)
        {
            var (scale, wanted, expected) = frames[f];
            Assert.True(expected == sizes.Choose(text, f, scale, wanted), $"{walk}: frame {f} drew at {sizes.Choose(text, f, scale, wanted)}, not {expected}");
        }
    }

    [Fact]
    public void Asked_twice_in_a_frame_it_answers_the_same_and_still_sees_the_move()
    {
        var sizes = new ScaleHeldSizes<Key>();
        var text = new Key();
        sizes.Choose(text, 0, 1.3f, 39);
        // The text and then its shadow, both while the screen shrinks: neither settles the size.
        Assert.Equal(39, sizes.Choose(text, 1, 1.2f, 36));
        Assert.Equal(39, sizes.Choose(text, 1, 1.2f, 36));
        Assert.Equal(36, sizes.Choose(text, 2, 1.2f, 36));
    }

    [Fact]
    public void Each_key_holds_its_own_size()
    {
        var sizes = new ScaleHeldSizes<Key>();
        Key title = new(), counter = new();
        sizes.Choose(title, 0, 1.3f, 39);
        sizes.Choose(counter, 0, 1.3f, 52);
        Assert.Equal(39, sizes.Choose(title, 1, 1.2f, 36));
        Assert.Equal(52, sizes.Choose(counter, 1, 1.2f, 48));
    }
}
