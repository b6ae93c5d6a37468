/*
 * Covers how a stacked panel blocks taps on panels below it, and how blocking can be switched
 * directly. Make builds a world with both panels registered and "Back" showing, and a test then
 * shows "Dialog" or sets blocking itself. Taps sends one tap to each button's position and returns
 * what the panels wrote to the journal, so a missing entry means that the tap was stopped or its
 * panel was not showing.
 */
using System.Numerics;

namespace Varnelo.Tests.Toolkit.Ui;

/// <summary>
/// "Back" sits on the root with a button in the middle; "Dialog" is stacked on a layer with its own
/// button higher up, leaving the middle open.
/// </summary>
public sealed class InputBlockingTests
{
    static readonly Vector2 BackButton = Vector2.Zero;
    static readonly Vector2 DialogButton = new(0, 600);

    /// <summary>
    /// Layer -1 puts "Back" on the root, and Stackable = false keeps it off the stack, so only
    /// "Dialog" can cause stack blocking. The caller owns the returned world and must dispose it.
    /// </summary>
    static PanelWorld Make(bool dialogBlocks = true, bool enableInputBlock = true)
    {
        var world = new PanelWorld();
        world.Panel("Back", layer: -1, make: journal => new JournalPanel("Back", journal) { Stackable = false }, button: BackButton)
            .Panel("Dialog", layer: 0, make: journal => new JournalPanel("Dialog", journal) { Blocks = dialogBlocks }, button: DialogButton);
        world.Start(m => m.EnableInputBlock = enableInputBlock);
        world.Manager.ShowPanel("Back");
        return world;
    }

    static List<string> Taps(PanelWorld world)
    {
        // Drops what showing and hiding panels has written, so that only the taps remain.
        world.Journal.Clear();
        world.Host.TapAt(BackButton);
        world.Host.TapAt(DialogButton);
        return world.Journal.ToList();
    }

    /// <summary>
    /// Blocking needs both the panel's own flag and the manager's switch; with either one off, both
    /// taps arrive.
    /// </summary>
    [Theory]
    [InlineData(true, true, new[] { "Dialog.Tap" })]
    [InlineData(false, true, new[] { "Back.Tap", "Dialog.Tap" })]
    [InlineData(true, false, new[] { "Back.Tap", "Dialog.Tap" })]
    public void A_blocking_panel_on_top_stops_taps_on_the_root_but_not_on_layers(bool dialogBlocks, bool enableInputBlock, string[] taps)
    {
        using var world = Make(dialogBlocks, enableInputBlock);
        world.Manager.ShowPanel("Dialog");
        // Only the blocked row expects a single tap, so the count doubles as the expected blocking
        // state.
        Assert.Equal(taps.Length == 1, world.Manager.IsBlockingInput);
        Assert.Equal(taps, Taps(world));
    }

    [Fact]
    public void Taps_come_back_once_the_blocking_panel_has_gone()
    {
        using var world = Make();
        world.Manager.ShowPanel("Dialog");
        world.Manager.HidePanel("Dialog");
        // Lets the hiding run to its end before the block is checked.
        world.Host.Step(0.35f);
        Assert.False(world.Manager.IsBlockingInput);
        Assert.Equal(["Back.Tap"], Taps(world));
    }

    /// <summary>
    /// Reverses the usual order: the block is already in place when the root panel appears, so it
    /// must cover later arrivals and not only the panels present when it began.
    /// </summary>
    [Fact]
    public void A_root_panel_shown_while_blocked_is_blocked_too()
    {
        using var world = new PanelWorld();
        world.Panel("Dialog", layer: 0)
            .Panel("Late", layer: -1, make: journal => new JournalPanel("Late", journal) { Stackable = false }, button: BackButton);
        var manager = world.Start();
        manager.ShowPanel("Dialog");
        manager.ShowPanel("Late");
        world.Host.TapAt(BackButton);
        Assert.DoesNotContain("Late.Tap", world.Journal);
    }

    /// <summary>
    /// EnableInputBlock governs only blocking caused by the stack. SetInputBlocking still takes
    /// effect, and "Dialog" is never shown here, so no tap is recorded until blocking is lifted.
    /// </summary>
    [Fact]
    public void Direct_blocking_works_even_with_stack_blocking_off()
    {
        using var world = Make(enableInputBlock: false);
        world.Manager.SetInputBlocking(true);
        Assert.True(world.Manager.IsBlockingInput);
        Assert.Empty(Taps(world));

        world.Manager.SetInputBlocking(false);
        Assert.Equal(["Back.Tap"], Taps(world));
    }
}
