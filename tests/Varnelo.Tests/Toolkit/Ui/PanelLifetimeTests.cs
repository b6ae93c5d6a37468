/*
 * Follows panels from show to removal: the layer they are placed on, repeated shows, timed hides,
 * persistence, failed loads and template unloading. Each test describes its panels on a
 * PanelWorld, calls Start, and then drives the manager by panel name. A hide takes effect in two
 * stages, since the panel stops being visible at once but stays live until its hide time has run.
 * Tests therefore step the clock past that time before they check that a panel has gone.
 */
using System.Numerics;
using Varnelo.Platform;

namespace Varnelo.Tests.Toolkit.Ui;

public sealed class PanelLifetimeTests
{
    /// <summary>
    /// The index counts positions in the configured list, not sorted order: 0 is "Popup" although
    /// "Base" has the lowest order. Indexes just outside the list on either side, -1 and 3, fall
    /// back to the root.
    /// </summary>
    [Theory]
    [InlineData(0, "Popup")]
    [InlineData(1, "Base")]
    [InlineData(2, "Top")]
    [InlineData(-1, "UIRoot")]
    [InlineData(3, "UIRoot")]
    public void Layer_index_picks_the_configured_layer_else_the_root(int layerIndex, string parent)
    {
        using var world = new PanelWorld();
        world.Panel("Hall", layer: layerIndex);
        var manager = world.Start();
        manager.ShowPanel("Hall");

        var node = world.Live("Hall").Node;
        Assert.Equal(parent, node.Parent!.Name);
        Assert.Equal("Hall", node.Name);
        Assert.True(node.Stretch);
        // A stretched panel takes its parent's size, whether that parent is a layer or the root.
        Assert.Equal(node.Parent.Size, node.Size);
    }

    [Fact]
    public void A_panel_on_the_root_draws_under_layers_above_order_zero_and_under_the_mask()
    {
        using var world = new PanelWorld();
        world.Panel("Loose", layer: -1);
        var manager = world.Start();
        manager.ShowMask();
        manager.ShowPanel("Loose");
        // Children are listed from back to front. "Loose" lands after "Base" (order 0) and before
        // "Popup" (order 10), and the mask stays last although it was shown first.
        Assert.Equal(["Base", "Loose", "Popup", "Top", "UIMask"], manager.UIRoot!.Children.Select(c => c.Name));
    }

    [Fact]
    public void Showing_a_live_panel_again_only_shows_it_again()
    {
        using var world = new PanelWorld();
        world.Panel("A").Panel("B");
        var manager = world.Start();
        manager.ShowPanel("A");
        manager.ShowPanel("B");
        var first = world.Live("A");
        world.Journal.Clear();

        var reported = new List<string>();
        manager.ShowPanel("A", 7, panel => reported.Add(panel.PanelName));

        // A second show of a live panel runs OnShow with the new data and the callback, but no
        // OnInit, and B is not paused. The stack, listed top first, stays "B,A", so A is not moved
        // to the top.
        Assert.Equal(["A.Show"], world.Journal);
        Assert.Equal(["A"], reported);
        Assert.Same(first, world.Live("A"));
        Assert.Equal(7, first.LastData);
        Assert.Equal("B,A", world.Stack);
        // Layer index 0 is "Popup", and exactly one node named A there shows that no second copy
        // was built.
        Assert.Single(manager.UIRoot!.Find("Popup")!.Children, c => c.Name == "A");
    }

    [Fact]
    public void A_hiding_panel_stays_live_until_its_hide_time_ends_then_goes()
    {
        using var world = new PanelWorld();
        world.Panel("A", make: journal => new JournalPanel("A", journal) { HideSeconds = 0.5f });
        var manager = world.Start();
        manager.ShowPanel("A");
        var node = world.Live("A").Node;
        int hidden = 0;

        // Visibility drops at once, but at 0.4 s of the 0.5 s hide time the panel is still live
        // and the callback has not run. At 0.55 s the panel is gone, its node is destroyed and the
        // callback has run once.
        manager.HidePanel("A", () => hidden++);
        Assert.False(manager.IsPanelVisible("A"));
        world.Host.Step(0.4f);
        Assert.NotNull(manager.GetPanel("A"));
        Assert.Equal(0, hidden);

        world.Host.Step(0.15f);
        Assert.Null(manager.GetPanel("A"));
        Assert.True(node.IsDestroyed);
        Assert.Equal(1, hidden);
    }

    [Fact]
    public void A_persistent_panel_keeps_its_node_but_the_next_show_makes_a_new_copy()
    {
        using var world = new PanelWorld();
        world.Panel("Hud", make: journal => new JournalPanel("Hud", journal) { Persistent = true });
        var manager = world.Start();
        manager.ShowPanel("Hud");
        var old = world.Live("Hud");
        manager.HidePanel("Hud");
        // 0.35 s outlasts the default hide time of 0.3 s. The manager then forgets the panel
        // although its node survives, so the next show builds a new instance from the template.
        world.Host.Step(0.35f);

        Assert.False(old.Node.IsDestroyed);
        Assert.Null(manager.GetPanel("Hud"));
        manager.ShowPanel("Hud");
        Assert.NotSame(old, world.Live("Hud"));
    }

    [Theory]
    [InlineData(false, "Hud")]
    [InlineData(true, "")]
    public void Hide_all_spares_persistent_panels_unless_asked(bool includePersistent, string left)
    {
        using var world = new PanelWorld();
        world.Panel("A").Panel("B").Panel("Hud", make: journal => new JournalPanel("Hud", journal) { Persistent = true });
        var manager = world.Start();
        foreach (var name in new[] { "A", "Hud", "B" }) manager.ShowPanel(name);

        manager.HideAllPanels(includePersistent);
        world.Host.Step(0.35f);
        // Names are checked in a fixed order, so the result does not depend on the order of
        // showing. The three panels are stackable, so the stack must shrink to the same survivors.
        Assert.Equal(left, string.Join(",", new[] { "A", "B", "Hud" }.Where(n => manager.GetPanel(n) != null)));
        Assert.Equal(left, world.Stack);
    }

    [Fact]
    public void Unknown_names_and_broken_templates_are_logged_and_change_nothing()
    {
        using var world = new PanelWorld();
        // Three kinds of failure are set up: "Nobody" has no description, "Lost" has a path with
        // no registered template, and "Plain" has a template whose node carries no panel
        // component.
        world.Infos.Add(new() { PanelName = "Lost", PanelPath = "ui/lost" });
        world.Host.World.Resources.RegisterTemplate("ui/plain", () => new Node("plain") { Size = new Vector2(5, 5) });
        world.Infos.Add(new() { PanelName = "Plain", PanelPath = "ui/plain" });
        var manager = world.Start();

        manager.ShowPanel("Nobody");
        manager.ShowPanel("Lost");
        manager.ShowPanel("Plain");
        // "Plain" never became live, so hiding it gives a warning and not an error.
        manager.HidePanel("Plain");
        world.Host.Frame();

        // "Lost" gives two errors, first for the template path and then for the panel. The other
        // two names give one each.
        Assert.Equal(
            [
                "[UIManager] Panel info not found: Nobody",
                "[UIManager] Failed to load panel template at path: ui/lost",
                "[UIManager] Failed to load panel: Lost",
                "[UIManager] Panel has no BaseUIPanel: Plain",
            ],
            world.Lines(LogLevel.Error));
        Assert.Equal(["[UIManager] Panel not loaded: Plain"], world.Lines(LogLevel.Warning));
        Assert.All(world.Layers, layer => Assert.Empty(layer.LayerRoot!.Children));
    }

    [Fact]
    public void Unloading_with_instances_destroys_the_live_panel_and_takes_it_off_the_stack()
    {
        using var world = new PanelWorld();
        world.Panel("A").Panel("B");
        var manager = world.Start();
        manager.ShowPanel("A");
        manager.ShowPanel("B");
        var b = world.Live("B");

        // The flag is what removes the live panel. Without it only the template goes, as the next
        // test shows with A.
        manager.UnloadPanelTemplate("B", destroyInstances: true);
        world.Host.Frame();

        Assert.True(b.Node.IsDestroyed);
        Assert.Null(manager.GetPanel("B"));
        Assert.False(manager.IsTemplateLoaded("B"));
        Assert.Equal("A", world.Stack);
    }

    [Fact]
    public void Unloading_every_template_spares_live_panels_whose_template_is_already_gone()
    {
        using var world = new PanelWorld();
        world.Panel("A").Panel("B");
        var manager = world.Start();
        manager.ShowPanel("A");
        manager.ShowPanel("B");

        manager.UnloadPanelTemplate("A");
        Assert.NotNull(manager.GetPanel("A"));
        // A's template was unloaded beforehand, so this call destroys only B's instance. A stays
        // live even though destroyInstances is true.
        manager.UnloadAllPanelTemplates(destroyInstances: true);

        Assert.NotNull(manager.GetPanel("A"));
        Assert.Null(manager.GetPanel("B"));
        Assert.False(manager.IsTemplateLoaded("A") || manager.IsTemplateLoaded("B"));
    }
}
