/*
 * Exercises the full-screen mask of the UI manager: which taps it catches, which colour it takes,
 * and how it fades in and out. Each test builds its own PanelWorld through Make, with one dialog
 * already showing, then calls the manager's mask methods. Time moves only when a test calls
 * Host.Step, so fades are checked at chosen moments. Results are read from the mask's Image, its
 * active state, or the journal that the dialog's button and the click actions write to.
 */
using System.Numerics;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Tests.Toolkit.Ui;

public sealed class MaskTests
{
    static readonly Vector2 ButtonAt = new(0, 600);

    /// <summary>
    /// Returns with "Dialog" already shown on layer index 2, "Top", the highest of the configured
    /// layers. The journal therefore holds its Init and Show entries, which the tap tests clear
    /// before they tap.
    /// </summary>
    static PanelWorld Make()
    {
        var world = new PanelWorld();
        world.Panel("Dialog", layer: 2, button: ButtonAt);
        world.Start();
        world.Manager.ShowPanel("Dialog");
        return world;
    }

    static Image MaskImage(PanelWorld world) => world.Manager.UIMask!.Get<Image>()!;

    [Fact]
    public void The_mask_covers_every_layer_and_only_the_last_click_action_runs()
    {
        using var world = Make();
        world.Manager.ShowMask(onClick: () => world.Journal.Add("first"));
        world.Manager.ShowMask(onClick: () => world.Journal.Add("second"));
        world.Journal.Clear();

        world.Host.TapAt(ButtonAt);
        Assert.Equal(["second"], world.Journal);
        // The last child of the root draws over its siblings, so this position is what puts the
        // mask above the layers.
        Assert.Equal(world.Manager.UIRoot!.Children[^1], world.Manager.UIMask);
    }

    [Fact]
    public void A_mask_that_does_not_catch_taps_lets_them_through()
    {
        using var world = Make();
        world.Manager.ShowMask(onClick: () => world.Journal.Add("mask"));
        world.Manager.SetMaskInteractable(false);
        world.Journal.Clear();

        world.Host.TapAt(ButtonAt);
        Assert.Equal(["Dialog.Tap"], world.Journal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_mask_takes_the_given_colour_or_the_default(bool given)
    {
        using var world = Make();
        var red = new Color(1, 0, 0, 0.8f);
        world.Manager.ShowMask(color: given ? red : null);
        Assert.Equal(given ? red : new Color(0, 0, 0, 0.6f), MaskImage(world).Color);
        world.Manager.SetMaskColor(Color.White);
        Assert.Equal(Color.White, MaskImage(world).Color);
    }

    [Fact]
    public void Hiding_at_once_or_fading_out()
    {
        using var world = Make();
        world.Manager.ShowMask();
        world.Manager.HideMask();
        Assert.False(world.Manager.UIMask!.ActiveSelf);

        world.Manager.ShowMask();
        world.Manager.HideMask(0.5f);
        // Half of the 0.5 s fade has run, so alpha must lie strictly between 0 and the default
        // 0.6. The next step brings the total to 0.55 s, past the end.
        world.Host.Step(0.25f);
        Assert.True(world.Manager.UIMask.ActiveSelf);
        Assert.InRange(MaskImage(world).Alpha, 0.01f, 0.59f);
        world.Host.Step(0.3f);
        Assert.False(world.Manager.UIMask.ActiveSelf);
        Assert.Equal(0, MaskImage(world).Alpha);

        // Hiding a mask that is already hidden must log no error.
        world.Manager.HideMask(0.5f);
        Assert.Empty(world.Lines(LogLevel.Error));
    }

    [Fact]
    public void Showing_again_during_a_fade_out_keeps_the_mask_up()
    {
        using var world = Make();
        world.Manager.ShowMask();
        world.Manager.HideMask(0.5f);
        world.Host.Step(0.2f);
        world.Manager.ShowMask();
        // By now 0.7 s have passed since the 0.5 s fade began. Had the second ShowMask not
        // cancelled it, the mask would be inactive here.
        world.Host.Step(0.5f);
        Assert.True(world.Manager.UIMask!.ActiveSelf);
        Assert.Equal(0.6f, MaskImage(world).Alpha);
    }

    [Fact]
    public void A_positive_duration_fades_the_mask_in_to_its_colour()
    {
        using var world = Make();
        world.Manager.ShowMask(0.4f, new Color(0, 0, 1, 0.8f));
        Assert.Equal(0, MaskImage(world).Alpha);
        world.Host.Step(0.45f);
        Assert.Equal(new Color(0, 0, 1, 0.8f), MaskImage(world).Color);
    }
}
