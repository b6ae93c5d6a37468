/*
 * Checks when a texture holds its CPU pixels, when it may release them and how it gets them back.
 * CountingProvider paints every picture from the column number alone, so a picture loaded again
 * must equal the first byte for byte. Its load counter tells the tests whether an answer came from
 * the provider or from what was already in memory, so any extra load in a test changes the
 * expected count.
 */
using System.Runtime.CompilerServices;
using Varnelo.Platform;
using Xunit;

namespace Varnelo.Tests.EngineLayer;

/// <summary>Pictures' CPU pixels: let go once the window has its copy, read back exactly, kept once changed; unused pictures let go.</summary>
public sealed class TexturePixelsTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly CountingProvider provider = new();

    public TexturePixelsTests() => host.World.Resources.AddProvider(provider);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_loaded_picture_whose_pixels_were_released_reads_them_back_exactly_from_its_provider()
    {
        var texture = host.World.Resources.Load<Texture>("pic/a");
        var original = texture.Pixels.ToArray();
        Assert.True(texture.CanReleasePixels);

        texture.ReleasePixels();
        Assert.False(texture.PixelsHeld);
        // Reading Pixels is what brings them back: the texture asks its provider again and then
        // holds them.
        Assert.Equal(original, texture.Pixels);
        Assert.True(texture.PixelsHeld);
        Assert.Equal(CountingProvider.Colour(1), texture.GetPixel(1, 0));
        // One load for the picture and one for the read-back; GetPixel used the pixels already
        // held.
        Assert.Equal(2, provider.Loads);

        // A sprite's picture comes back the same way.
        var sprite = host.World.Resources.Load<Sprite>("pic/b");
        var spritePixels = sprite.Texture.Pixels.ToArray();
        sprite.Texture.ReleasePixels();
        Assert.Equal(spritePixels, sprite.Texture.GetPixels(0, 0, sprite.Texture.Width, sprite.Texture.Height));
    }

    /// <summary>
    /// Each case changes a picture in a different way. The last writes into the array itself, which
    /// the texture learns of through Apply.
    /// </summary>
    public static TheoryData<string, Action<Texture>> Changes => new()
    {
        { "SetPixel", t => t.SetPixel(0, 0, new Color(0, 1, 0)) },
        { "SetPixels", t => t.SetPixels(0, 0, 1, 1, [1, 2, 3, 4]) },
        { "written straight, then Apply", t => { t.Pixels[0] = 9; t.Apply(); } },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_changed_picture_keeps_its_pixels(string change, Action<Texture> apply)
    {
        var texture = host.World.Resources.Load<Texture>("pic/" + change);
        apply(texture);
        var changed = texture.Pixels.ToArray();

        // Must have no effect here: the provider would paint the unchanged picture, and the edit
        // would be lost.
        texture.ReleasePixels();
        Assert.False(texture.CanReleasePixels);
        Assert.True(texture.PixelsHeld);
        Assert.Equal(changed, texture.Pixels);
    }

    [Fact]
    public void A_large_picture_loaded_at_once_holds_no_pixels_till_they_are_read_but_an_icon_keeps_its()
    {
        // At 256 × 128 the picture arrives with its pixels already released, so the first GetPixel
        // costs a second load.
        var facade = host.World.Resources.Load<Texture>("big/facade");
        Assert.False(facade.PixelsHeld);
        Assert.Equal(CountingProvider.Colour(3), facade.GetPixel(3, 100));
        Assert.True(facade.PixelsHeld);
        Assert.Equal(2, provider.Loads);

        var sprite = host.World.Resources.Load<Sprite>("big/poster");
        Assert.False(sprite.Texture.PixelsHeld);

        Assert.True(host.World.Resources.Load<Texture>("pic/icon").PixelsHeld);
    }

    [Fact]
    public void A_texture_made_in_code_cannot_let_its_pixels_go()
    {
        var made = new Texture(2, 2, "made");
        // No provider could supply these pixels again, so the call leaves them in place.
        made.ReleasePixels();
        Assert.True(made.PixelsHeld);
    }

    [Fact]
    public void A_picture_no_one_holds_is_let_go_and_loaded_again_when_next_asked_for()
    {
        var held = host.World.Resources.Load<Texture>("pic/held");
        var dropped = LoadAndForget("pic/dropped");
        // Finalizers run between the two collections, so the second can reclaim what was only
        // waiting for them.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(dropped.TryGetTarget(out _));
        Assert.Same(held, host.World.Resources.Load<Texture>("pic/held"));
        host.World.Resources.Load<Texture>("pic/dropped");
        // "pic/held" was loaded once and "pic/dropped" twice, before and after its collection.
        Assert.Equal(3, provider.Loads);
    }

    /// <summary>
    /// Kept out of line so that no strong reference lingers in the test's own stack frame, where it
    /// could keep the texture alive through the collections.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference<Texture> LoadAndForget(string path) => new(host.World.Resources.Load<Texture>(path));

    sealed class CountingProvider : IResourceProvider
    {
        const int Side = 4;
        const int LargeSide = 256;
        int loads;

        public int Loads => loads;

        /// <summary>The colour of column x in every picture: distinct per column, so a wrong read shows.</summary>
        public static Color Colour(int x) => Color.FromBytes((byte)(40 * x), (byte)(200 - 30 * x), 77, (byte)(255 - 50 * x));

        public object? Load(string path, Type type)
        {
            bool large = path.StartsWith("big/", StringComparison.Ordinal);
            // Declined requests return before the counter, so Loads counts only pictures actually
            // made.
            if (!(large || path.StartsWith("pic/", StringComparison.Ordinal)) || (type != typeof(Texture) && type != typeof(Sprite))) return null;
            Interlocked.Increment(ref loads);
            // A large picture is just over an icon's size: 256 × 128.
            int w = large ? LargeSide : Side, h = large ? LargeSide / 2 : Side;
            var texture = new Texture(w, h, path);
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                {
                    var c = Colour(x);
                    // Four bytes per pixel, row after row: in a picture 4 wide, column 1 of row 2
                    // starts at (2 × 4 + 1) × 4 = 36.
                    int i = (y * w + x) * 4;
                    (texture.Pixels[i], texture.Pixels[i + 1], texture.Pixels[i + 2], texture.Pixels[i + 3]) = (Bytes(c.R), Bytes(c.G), Bytes(c.B), Bytes(c.A));
                }
            return type == typeof(Sprite) ? Sprite.Whole(texture) : texture;
        }

        /// <summary>
        /// Rounds because a byte turned into a fraction and multiplied back may land just below its
        /// value, and a plain cast would then drop it by one.
        /// </summary>
        static byte Bytes(float v) => (byte)MathF.Round(v * 255f);
    }
}
