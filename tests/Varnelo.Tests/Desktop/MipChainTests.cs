/*
 * Checks GpuTextures.MipChain on seeded noise and on one hand-reckoned picture. A full chain built
 * from level 0 serves as the yardstick: chains begun at every later level must repeat its tail,
 * sizes and pixels alike. The second test pins the pixel arithmetic that such a comparison alone
 * would not catch.
 */
using Varnelo.Desktop.Drawing;

namespace Varnelo.Tests.Desktop;

public class MipChainTests
{
    static byte[] Picture(int w, int h)
    {
        // A fixed seed gives the same bytes in each run, so a failure can be repeated.
        var random = new Random(7);
        var rgba = new byte[w * h * 4];
        random.NextBytes(rgba);
        return rgba;
    }

    [Theory]
    [InlineData(37, 20)]
    [InlineData(64, 64)]
    [InlineData(1, 9)]
    public void A_chain_from_a_level_holds_the_full_chains_levels_from_there_on(int w, int h)
    {
        var rgba = Picture(w, h);
        var full = GpuTextures.MipChain(rgba, w, h, 0, version: 3);
        int coarsest = Varnelo.Desktop.Drawing.SampledLevel.Coarsest(w, h);
        Assert.Equal(coarsest + 1, full.Levels.Length);
        Assert.Equal((1, 1), (full.Levels[^1].Width, full.Levels[^1].Height));
        // Runs two past the coarsest level: such a start is clamped, leaving a chain of just the 1
        // × 1 level.
        for (int first = 0; first <= coarsest + 2; first++)
        {
            var chain = GpuTextures.MipChain(rgba, w, h, first, version: 3);
            int from = Math.Min(first, coarsest);
            Assert.Equal(from, chain.Level);
            Assert.Equal(3, chain.Version);
            Assert.Equal(full.Levels[from..].Select(l => (l.Width, l.Height)), chain.Levels.Select(l => (l.Width, l.Height)));
            for (int i = 0; i < chain.Levels.Length; i++) Assert.Equal(full.Levels[from + i].Pixels, chain.Levels[i].Pixels);
        }
    }

    [Fact]
    public void Levels_are_premultiplied_and_each_halves_the_one_above()
    {
        // One opaque red texel beside three clear ones averages to a quarter-strength premultiplied red.
        byte[] rgba = [255, 0, 0, 255, 255, 255, 255, 0, 0, 255, 0, 0, 9, 9, 9, 0];
        var chain = GpuTextures.MipChain(rgba, 2, 2, 0, version: 0);
        Assert.Equal([255, 0, 0, 255, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], chain.Levels[0].Pixels);
        // 255 / 4 is 63.75, which rounds to 64 in red and alpha alike.
        Assert.Equal([64, 0, 0, 64], chain.Levels[1].Pixels);
    }
}
