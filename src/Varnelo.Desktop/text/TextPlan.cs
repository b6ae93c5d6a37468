using Varnelo.Platform.Ui;

namespace Varnelo.Desktop.Text;

/// <summary>The size a text is finally shown at and its lines, after wrapping and shrinking to fit.</summary>
readonly record struct TextPlan(float Size, List<string> Lines)
{
    public static TextPlan Lay(Varnelo.Platform.Ui.Text text, float width, float height, ITextMeasurer measurer) =>
        Lay(text.Value, text.FontSize, text.Bold, text.Wrap, text.ShrinkToFit, text.LineSpacing, width, height, measurer, text.MinFontSize);

    public static TextPlan Lay(string value, float size, bool bold, bool wrap, bool shrink, float lineSpacing,
        float width, float height, ITextMeasurer measurer, float minSize = 0)
    {
        var lines = Break(value, size, bold, wrap, width, measurer);
        if (!shrink || width <= 0) return new TextPlan(size, lines);
        // Shrink until the block fits the height (wrapped text) and the widest line the width.
        for (int step = 0; step < 24 && wrap && height > 0 && lines.Count * size * lineSpacing > height && size > 1; step++)
        {
            size *= 0.92f;
            lines = Break(value, size, bold, wrap, width, measurer);
        }
        float widest = lines.Count == 0 ? 0 : lines.Max(l => measurer.Measure(l, size, bold));
        if (widest > width) size = MathF.Max(size * width / widest, MathF.Min(minSize, size));
        return new TextPlan(size, lines);
    }

    static List<string> Break(string value, float size, bool bold, bool wrap, float width, ITextMeasurer measurer) =>
        wrap ? TextLayout.WrapLines(value, width, size, bold, measurer) : value.Replace("\r", "").Split('\n').ToList();
}
