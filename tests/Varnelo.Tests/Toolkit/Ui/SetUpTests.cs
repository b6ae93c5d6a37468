/*
 * Covers how the manager sets itself up: building layers and the mask, reading panel descriptions,
 * preloading templates, logging, and keeping a single instance. Most tests change the lists of a
 * PanelWorld first and then call Start, because set-up happens when the manager joins the world.
 * The instance tests instead add a second manager or ask for GameUIManager.Instance without
 * starting one.
 */
using Varnelo.Platform;
using Varnelo.Toolkit;
using static Varnelo.Toolkit.GameUIManager;

namespace Varnelo.Tests.Toolkit.Ui;

public sealed class SetUpTests
{
    [Fact]
    public void Layers_are_made_in_sorting_order_under_the_root_with_the_mask_last_and_inactive()
    {
        using var world = new PanelWorld();
        // Has the same order as "Base" but comes last in the list. Layers of equal order keep
        // their configured sequence, so it is expected right after "Base".
        world.Layers.Add(new UILayer { LayerName = "Base2", OrderInLayer = 0 });
        var manager = world.Start();

        var root = manager.UIRoot!;
        Assert.Equal(manager.Node, root.Parent);
        Assert.Equal(["Base", "Base2", "Popup", "Top", "UIMask"], root.Children.Select(c => c.Name));
        Assert.All(world.Layers, layer => Assert.Equal(root.Size, layer.LayerRoot!.Size));
        Assert.False(manager.UIMask!.ActiveSelf);
        Assert.True(manager.IsInitialized);
    }

    [Fact]
    public void Duplicate_names_keep_the_first_description_and_warn_once()
    {
        using var world = new PanelWorld();
        // The two descriptions differ in layer and in stackability, so the checks below can tell
        // which was kept. Index 1 is "Base" and the first panel is stackable; the second would sit
        // on "Top" and leave the stack empty.
        world.Panel("Shop", layer: 1).Panel("Shop", layer: 2, make: journal => new JournalPanel("Shop", journal) { Stackable = false });
        var manager = world.Start();

        Assert.Equal(["[UIManager] Duplicate panel name found: Shop"], world.Lines(LogLevel.Warning));
        manager.ShowPanel("Shop");
        Assert.Equal("Base", manager.GetPanel("Shop")!.Node.Parent!.Name);
        Assert.Equal("Shop", world.Stack);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Preload_loads_only_the_templates_asked_for(bool preload, bool loaded)
    {
        using var world = new PanelWorld();
        world.Panel("Hall", preload: preload);
        // Nothing is shown before the check, so a loaded template can only come from preloading.
        Assert.Equal(loaded, world.Start().IsTemplateLoaded("Hall"));
    }

    [Fact]
    public void A_preload_with_no_template_logs_the_path()
    {
        using var world = new PanelWorld();
        // Added directly to the list instead of through Panel, so no template is registered for
        // its path.
        world.Infos.Add(new UIPanelInfo { PanelName = "Ghost", PanelPath = "ui/nowhere", IsPreload = true });
        var manager = world.Start();
        Assert.Contains("[UIManager] Failed to load panel template at path: ui/nowhere", world.Lines(LogLevel.Error));
        Assert.False(manager.IsTemplateLoaded("Ghost"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Logging_is_prefixed_and_silenced_by_the_switch(bool enabled)
    {
        using var world = new PanelWorld();
        world.Panel("A").Panel("A");
        // The switch is set before the manager joins the world, so it also governs the messages
        // written during set-up. When off, it silences warnings and errors too.
        var manager = world.Start(m => m.EnableDebugLog = enabled);
        manager.HidePanel("Nothing");
        manager.ShowPanel("Nothing");

        string[] expected = enabled
            ? ["[UIManager] UI Manager Initialized", "[UIManager] Duplicate panel name found: A", "[UIManager] Panel not loaded: Nothing", "[UIManager] Panel info not found: Nothing"]
            : [];
        // Both sides are sorted, so the test compares which messages were logged and not their
        // order.
        Assert.Equal(expected.Order(), world.Host.Logged.Select(l => l.Message).Order());
    }

    [Fact]
    public void A_second_manager_removes_itself_and_the_first_stays_the_instance()
    {
        using var world = new PanelWorld();
        var first = world.Start();
        var second = new Node("Another");
        second.Add<GameUIManager>();
        world.Host.World.AddRoot(second);
        // The second node is checked for destruction only after a frame has run.
        world.Host.Frame();

        Assert.True(second.IsDestroyed);
        Assert.Same(first, GameUIManager.Instance);
    }

    [Fact]
    public void Instance_is_made_on_demand_and_survives_a_scene_load()
    {
        using var world = new PanelWorld();
        world.Host.World.Scenes.Register("Next", engine => engine.CreateRoot("NextScene"));
        // Start is not called, so this read is what creates the manager. It is already initialized
        // on return, before any frame runs.
        var made = GameUIManager.Instance;

        Assert.Equal("GameUIManager", made.Node.Name);
        Assert.True(made.IsInitialized);
        // The same instance must remain after the load and a frame, not a new one made by the
        // second read.
        world.Host.World.Scenes.Load("Next");
        world.Host.Frame();
        Assert.False(made.IsDestroyed);
        Assert.Same(made, GameUIManager.Instance);
    }
}
