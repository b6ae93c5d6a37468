using Varnelo.Platform.Ui;

namespace Varnelo.Tests.EngineLayer;

public class TextLayoutTests
{
    static readonly EstimatedTextMeasurer Measure = new();

    [Theory]
    [InlineData("很棒你通过了", 3, new[] { "很棒你", "通过了" })]
    [InlineData("很棒！你通过了", 2, new[] { "很棒！", "你通", "过了" })]
    [InlineData("Tap here to win", 5, new[] { "Tap here", "to win" })]
    [InlineData("一行\n两行", 10, new[] { "一行", "两行" })]
    public void Lines_break_at_the_width_and_closing_marks_stay_on_their_line(string text, int glyphs, string[] expected)
    {
        // One CJK glyph is one size wide in the estimate; Latin letters about half.
        Assert.Equal(expected, TextLayout.WrapLines(text, glyphs * 10f, 10f, false, Measure));
    }
}
