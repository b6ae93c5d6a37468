/*
 * Covers the GameUIManager helpers that attach a listener to a button, toggle or slider. Each test
 * puts elements under the manager's UI root, triggers them by a tap or by setting a value, and
 * compares what the listeners added to the shared calls list. An older listener is attached first,
 * so its absence from the list shows that the helper replaces rather than adds.
 */
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Toolkit;

namespace Varnelo.Tests.Toolkit.Ui;

public sealed class ListenerTests : IDisposable
{
    readonly PanelWorld world = new();
    readonly GameUIManager manager;
    readonly List<string> calls = new();

    public ListenerTests() => manager = world.Start();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_button_listener_replaces_earlier_ones_and_plays_the_click_sound_when_set(bool withSound)
    {
        // The sound is set before the listener is added; without one, a click must still call the
        // listener and play nothing.
        if (withSound) manager.ButtonClickSound = new AudioClip("click", new float[100]);
        var node = new Node("Play", manager.UIRoot!) { Size = new(300, 300) };
        node.Add<Image>();
        var button = node.Add<Button>();
        button.OnClick.Add(() => calls.Add("old"));

        manager.AddButtonListener(button, () => calls.Add("new"));
        world.Host.Tap(node);

        Assert.Equal(["new"], calls);
        Assert.Equal(withSound ? ["click"] : [], world.Host.SoundsPlayed);
    }

    /// <summary>
    /// A null element must neither throw nor run the callback, so callers may pass the result of a
    /// failed lookup.
    /// </summary>
    [Fact]
    public void Missing_elements_are_ignored()
    {
        manager.AddButtonListener(null, () => calls.Add("x"));
        manager.AddToggleListener(null, _ => calls.Add("x"));
        manager.AddSliderListener(null, _ => calls.Add("x"));
        Assert.Empty(calls);
    }

    [Fact]
    public void Toggle_and_slider_listeners_replace_earlier_ones()
    {
        var toggle = new Node("Sound", manager.UIRoot!).Add<Toggle>();
        var slider = new Node("Volume", manager.UIRoot!).Add<Slider>();
        toggle.OnValueChanged.Add(_ => calls.Add("old toggle"));
        slider.OnValueChanged.Add(_ => calls.Add("old slider"));

        manager.AddToggleListener(toggle, on => calls.Add($"toggle {on}"));
        manager.AddSliderListener(slider, v => calls.Add($"slider {v}"));
        // Setting a value from code raises OnValueChanged just as a user's action would, and the
        // new value is handed to the listener.
        toggle.IsOn = true;
        slider.Value = 0.25f;

        Assert.Equal(["toggle True", "slider 0.25"], calls);
    }
}
