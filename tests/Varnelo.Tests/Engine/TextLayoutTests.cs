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

    [Fact]
    public void Wrapping_never_splits_an_emoji_or_a_flag()
    {
        // A flag is two characters wide in the estimate, so it takes a line of its own.
        var lines = TextLayout.WrapLines("😀😀😀🇰🇷🇰🇷", 20f, 10f, false, Measure);
        Assert.Equal(["😀😀", "😀", "🇰🇷", "🇰🇷"], lines);
    }

    /// <summary>Every text element one size wide, whatever it is made of.</summary>
    sealed class Letters : ITextMeasurer
    {
        public float Measure(string text, float size, bool bold) => new System.Globalization.StringInfo(text).LengthInTextElements * size;
    }

    [Theory]
    [InlineData("Li", "【我】", 10, "Li【我】")]
    [InlineData("ABCDEFGHIJ", "", 10, "ABCDEFGHIJ")]
    [InlineData("ABCDEFGHIJK", "", 10, "ABCDEFGHI…")]
    [InlineData("ABCDEFGHIJ", "【我】", 10, "ABCDEF…【我】")]
    [InlineData("ABC DEFGHIJ", "【我】", 8, "ABC…【我】")]
    [InlineData("😀😀😀😀😀😀😀😀😀😀", "【我】", 8, "😀😀😀😀…【我】")]
    [InlineData("e\u0301e\u0301e\u0301e\u0301", "", 3, "e\u0301e\u0301…")]
    [InlineData("ABCDEF", "【我】", 2, "…【我】")]
    public void A_line_too_long_is_cut_at_a_whole_letter_and_keeps_its_tail(string head, string tail, int letters, string expected)
    {
        Assert.Equal(expected, TextLayout.FitLine(head, tail, letters * 10f, 10f, false, new Letters()));
    }
}
