/*
 * Checks the line breaks and sizes that TextPlan.Lay chooses for wrapping, shrinking and a
 * smallest size. Square replaces real fonts with a width of length times size, so each expected
 * value can be worked out by hand.
 */
using Varnelo.Desktop.Text;
using Varnelo.Platform.Ui;

namespace Varnelo.Tests.Desktop;

public class TextPlanTests
{
    /// <summary>Every character one em wide: widths are easy to reckon.</summary>
    sealed class Square : ITextMeasurer
    {
        public float Measure(string text, float size, bool bold) => text.Length * size;
    }

    [Fact]
    public void WrappedTextBreaksAtTheWidth()
    {
        // Four characters at size 10 are 40 wide and fit in 45; a fifth would make 50.
        var plan = TextPlan.Lay("钥匙不足钥匙不足", 10, false, wrap: true, shrink: false, 1.2f, 45, 100, new Square());
        Assert.Equal(["钥匙不足", "钥匙不足"], plan.Lines);
        Assert.Equal(10f, plan.Size);
    }

    [Fact]
    public void ShrinkToFitNarrowsAOneLineTextToTheWidthAndNeverGrows()
    {
        var narrow = TextPlan.Lay("ABCDEFGHIJ", 10, false, wrap: false, shrink: true, 1.2f, 50, 100, new Square());
        // Ten characters in a width of 50 leave 5 for each.
        Assert.Equal(5f, narrow.Size, 1e-4f);
        var roomy = TextPlan.Lay("AB", 10, false, wrap: false, shrink: true, 1.2f, 50, 100, new Square());
        Assert.Equal(10f, roomy.Size);
    }

    [Fact]
    public void ShrinkToFitStopsAtTheSmallestSize()
    {
        // The width alone would ask for 5, so the smallest size wins and the text stays too wide.
        var plan = TextPlan.Lay("ABCDEFGHIJ", 10, false, wrap: false, shrink: true, 1.2f, 50, 100, new Square(), minSize: 8);
        Assert.Equal(8f, plan.Size);
        // Seven characters in 63 need size 9, above the smallest, so the width decides.
        var roomy = TextPlan.Lay("ABCDEFG", 10, false, wrap: false, shrink: true, 1.2f, 63, 100, new Square(), minSize: 8);
        Assert.Equal(9f, roomy.Size, 1e-4f);
    }

    [Fact]
    public void ShrinkToFitMakesWrappedTextFitTheHeight()
    {
        // At size 10 this makes four lines, 40 high against 30. Shrinking also fits more on a
        // line: at 7.5, 13 characters a line still make four lines, now 30 high.
        var plan = TextPlan.Lay(new string('字', 40), 10, false, wrap: true, shrink: true, 1f, 100, 30, new Square());
        Assert.True(plan.Lines.Count * plan.Size <= 30, $"{plan.Lines.Count} lines at {plan.Size}");
        Assert.True(plan.Size < 10);
        Assert.All(plan.Lines, l => Assert.True(l.Length * plan.Size <= 100 + 1e-3f));
    }

    /// <summary>
    /// Both \r\n and \n end a line, and the empty line is kept. The width of 5 is less than one
    /// character, yet breaks nothing.
    /// </summary>
    [Fact]
    public void UnwrappedTextKeepsItsOwnLines() =>
        Assert.Equal(["a", "", "b"], TextPlan.Lay("a\r\n\nb", 10, false, wrap: false, shrink: false, 1.2f, 5, 5, new Square()).Lines);
}
