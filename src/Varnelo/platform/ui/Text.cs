namespace Varnelo.Platform.Ui;

public enum TextAlign { Left, Center, Right }
public enum TextVerticalAlign { Top, Middle, Bottom }

/// <summary>Text drawn in the node's rectangle.</summary>
public sealed class Text : Graphic
{
    public Text() => RaycastTarget = false;

    public string Value { get; set; } = "";
    /// <summary>Glyph height in canvas units.</summary>
    public float FontSize { get; set; } = 48f;
    public bool Bold { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Center;
    public TextVerticalAlign VerticalAlign { get; set; } = TextVerticalAlign.Middle;
    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap { get; set; } = true;
    /// <summary>Shrinks the size so that the text fits the rectangle's width (never grows).</summary>
    public bool ShrinkToFit { get; set; }
    /// <summary>The smallest size shrinking goes to (0: no limit); <see cref="SetOneLine"/> cuts what is still too wide.</summary>
    public float MinFontSize { get; set; }
    public float LineSpacing { get; set; } = 1.2f;
    /// <summary>An outline drawn around the glyphs (alpha 0 for none).</summary>
    public Color Outline { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; } = 3f;

    /// <summary>
    /// Shows <paramref name="head"/> and <paramref name="tail"/> on one line of the rectangle's
    /// width: the head cut short with "…" when it does not fit even at the smallest size, the tail
    /// always whole.
    /// </summary>
    public void SetOneLine(string head, string tail = "")
    {
        var measurer = Node.Engine?.TextMeasurer ?? new EstimatedTextMeasurer();
        float size = ShrinkToFit && MinFontSize > 0 ? MinFontSize : FontSize;
        Value = TextLayout.FitLine(head, tail, Node.Size.X, size, Bold, measurer);
    }

    /// <summary>Width of the text on one line at its size, in canvas units.</summary>
    public float PreferredWidth => Node.Engine?.TextMeasurer.Measure(Value, FontSize, Bold) ?? new EstimatedTextMeasurer().Measure(Value, FontSize, Bold);
}
