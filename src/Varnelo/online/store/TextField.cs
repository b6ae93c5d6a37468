using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Online.Store;

/// <summary>A one-line field that takes what the player types while it is active, with a blinking caret.</summary>
public sealed class TextField : Behaviour
{
    public Text? Display { get; set; }
    public string Value { get; set; } = "";
    public string Placeholder { get; set; } = "";
    /// <summary>How much of the text's colour the placeholder keeps, so it never reads as typed.</summary>
    public float PlaceholderAlpha { get; set; } = 0.45f;
    public int MaxLength { get; set; } = 16;
    public Action? Submitted { get; set; }

    Color? typedColor;

    protected internal override void OnEnable() => TextInput.Clear();

    protected internal override void Update()
    {
        while (TextInput.TryRead(out var c))
        {
            if (c == TextInput.Backspace) { if (Value.Length > 0) Value = Value[..^1]; }
            else if (c is '\r' or '\n') Submitted?.Invoke();
            else if (!char.IsControl(c) && Value.Length < MaxLength) Value += c;
        }
        if (Display == null) return;
        typedColor ??= Display.Color;
        var typed = typedColor.Value;
        // An empty field shows its placeholder steadily and faded; the caret blinks after typed text.
        if (Value.Length == 0)
        {
            Display.Value = Placeholder;
            Display.Color = typed.WithAlpha(typed.A * PlaceholderAlpha);
            return;
        }
        bool caret = (int)(Node.Engine!.Time.UnscaledTime * 2) % 2 == 0;
        Display.Value = Value + (caret ? "|" : " ");
        Display.Color = typed;
    }
}
