using System.Globalization;
using Varnelo.Online.Backend;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Online.Store;

/// <summary>
/// A one-line field that takes what the player types while it is active, with a blinking caret.
/// It counts and deletes what the player sees: <see cref="MaxLength"/> is in text elements, each
/// holding no more marks than a name keeps, and Backspace takes the whole last one, so a
/// surrogate pair is never split.
/// </summary>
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
    char? highSurrogate; // the first half of a character typed as a pair, until its second half comes

    protected internal override void OnEnable() => TextInput.Clear();

    protected internal override void Update()
    {
        while (TextInput.TryRead(out var c))
        {
            var high = highSurrogate;
            highSurrogate = null;
            if (c == TextInput.Backspace) Value = WithoutLastElement(Value);
            else if (c is '\r' or '\n') Submitted?.Invoke();
            else if (char.IsHighSurrogate(c)) highSurrogate = c;
            else if (char.IsLowSurrogate(c)) { if (high != null) Append(new string([high.Value, c])); }
            else if (!char.IsControl(c)) Append(c.ToString());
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

    void Append(string typed)
    {
        var longer = Value + typed;
        var elements = StringInfo.ParseCombiningCharacters(longer);
        var last = longer[elements[^1]..];
        if (elements.Length <= MaxLength && last.EnumerateRunes().Count() <= DisplayName.MaxMarksPerElement + 1) Value = longer;
    }

    static string WithoutLastElement(string text) =>
        text.Length == 0 ? text : text[..StringInfo.ParseCombiningCharacters(text)[^1]];
}
