using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Toolkit;

public sealed partial class GameUIManager
{
    /// <summary>Makes <paramref name="action"/> the button's only click action, followed by the click sound; a missing button is ignored.</summary>
    public void AddButtonListener(Button? button, Action action)
    {
        if (button == null) return;
        button.OnClick.Clear();
        button.OnClick.Add(action);
        button.OnClick.Add(PlayButtonClickSound);
    }

    /// <summary>Plays <see cref="ButtonClickSound"/> when one is set.</summary>
    public void PlayButtonClickSound()
    {
        if (ButtonClickSound != null) (Node.Engine ?? Engine.Current).Audio.Play(ButtonClickSound, 1f, false);
    }

    /// <summary>Makes <paramref name="action"/> the toggle's only change action.</summary>
    public void AddToggleListener(Toggle? toggle, Action<bool> action)
    {
        if (toggle == null) return;
        toggle.OnValueChanged.Clear();
        toggle.OnValueChanged.Add(action);
    }

    /// <summary>Makes <paramref name="action"/> the slider's only change action.</summary>
    public void AddSliderListener(Slider? slider, Action<float> action)
    {
        if (slider == null) return;
        slider.OnValueChanged.Clear();
        slider.OnValueChanged.Add(action);
    }
}
