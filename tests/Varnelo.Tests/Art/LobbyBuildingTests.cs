using Varnelo.Art;
using Varnelo.Art.Ui;
using Varnelo.Platform;

namespace Varnelo.Tests.Art;

/// <summary>
/// The lobby's buildings, compared as small renders laid on the card's paper: what a player tells
/// apart at a glance across the pages must differ in shape and colour, not only in a tint.
/// </summary>
public class LobbyBuildingTests
{
    const int Museums = 8, Width = 96, Height = 75;
    /// <summary>A pixel counts as different when a channel differs by more than this, on the paper.</summary>
    const int Visible = 48;

    static readonly Lazy<Texture[,]> Renders = new(() =>
    {
        var renders = new Texture[Museums, 3];
        for (int theme = 0; theme < Museums; theme++)
            for (int stage = 1; stage <= 3; stage++)
            {
                int t = theme, s = stage;
                renders[theme, stage - 1] = SkiaTexture.Render(Width, Height, $"building {t}/{s}", c => UiBuildings.Facade(c, Width, Height, t, s));
            }
        return renders;
    });

    static Texture Building(int theme, int stage) => Renders.Value[theme, stage - 1];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_museum_has_a_building_of_its_own_at_each_stage(int stage)
    {
        var alike = new List<string>();
        for (int a = 0; a < Museums; a++)
            for (int b = a + 1; b < Museums; b++)
            {
                float share = DifferentShare(Building(a, stage), Building(b, stage));
                if (share < 0.35f) alike.Add($"museums {a} and {b} ({share:P0} differs)");
            }
        Assert.True(alike.Count == 0, $"stage {stage}: " + string.Join(", ", alike));
    }

    [Fact]
    public void Each_building_changes_from_stage_to_stage_and_grows_as_it_is_finished()
    {
        for (int theme = 0; theme < Museums; theme++)
        {
            foreach (var (a, b) in new[] { (1, 2), (2, 3), (1, 3) })
                Assert.True(DifferentShare(Building(theme, a), Building(theme, b)) > 0.3f, $"museum {theme}: stages {a} and {b} look alike");
            int foundation = Covered(Building(theme, 3)), finished = Covered(Building(theme, 1));
            Assert.True(finished > foundation * 1.3f, $"museum {theme}: the finished building covers {finished} pixels, its foundation {foundation}");
        }
    }

    /// <summary>
    /// Of the pixels where either building shows on the card's paper, the share where the two differ
    /// visibly: a sparse foundation is judged by what stands on it, not by the empty paper around.
    /// </summary>
    static float DifferentShare(Texture a, Texture b)
    {
        int shown = 0, different = 0;
        for (int i = 0; i < a.Pixels.Length; i += 4)
        {
            int worst = 0, showsA = 0, showsB = 0;
            for (int k = 0; k < 3; k++)
            {
                int ca = OnPaper(a, i, k), cb = OnPaper(b, i, k);
                worst = Math.Max(worst, Math.Abs(ca - cb));
                showsA = Math.Max(showsA, Math.Abs(ca - Paper[k]));
                showsB = Math.Max(showsB, Math.Abs(cb - Paper[k]));
            }
            if (Math.Max(showsA, showsB) <= Visible) continue;
            shown++;
            if (worst > Visible) different++;
        }
        return different / (float)Math.Max(1, shown);
    }

    static readonly byte[] Paper = { 0xF4, 0xE8, 0xCE };

    static int OnPaper(Texture t, int i, int channel)
    {
        int alpha = t.Pixels[i + 3];
        return (t.Pixels[i + channel] * alpha + Paper[channel] * (255 - alpha)) / 255;
    }

    /// <summary>Pixels the building covers solidly (the faint ground shadow does not count).</summary>
    static int Covered(Texture t)
    {
        int n = 0;
        for (int i = 3; i < t.Pixels.Length; i += 4) if (t.Pixels[i] > 200) n++;
        return n;
    }
}
