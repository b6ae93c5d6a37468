/*
 * Writes the catalogue as text through CatalogueDump and checks the lines. Dump captures the
 * output for one language and splits it, after which the tests count lines by indentation, look
 * for exact sample lines and compare the two languages. Spacing is part of what is checked, so a
 * change of layout in the dump needs the same change here.
 */
using Varnelo.Content;

namespace Varnelo.Tests.Content;

public class CatalogueDumpTests : ContentFixture
{
    static string[] Dump(bool korean)
    {
        var text = new StringWriter();
        CatalogueDump.Write(text, korean);
        // A line break at the end of the text leaves an empty last element, which the counts by
        // prefix do not pick up.
        return text.ToString().Split(Environment.NewLine);
    }

    [Fact]
    public void Every_museum_hall_and_puzzle_has_its_line()
    {
        var lines = Dump(korean: false);
        Assert.Equal(8, lines.Count(l => l.StartsWith("Museum ")));
        Assert.Equal(59, lines.Count(l => l.StartsWith("  Hall ")));
        // Four blanks mark a puzzle line; hall lines have two blanks before the word and are not
        // counted.
        Assert.Equal(265, lines.Count(l => l.StartsWith("    ")));
        Assert.Contains("Catalogue (English texts): 8 museums, 59 halls, 265 puzzles", lines);
    }

    [Fact]
    public void A_puzzle_line_shows_number_grid_shuffle_picture_title_and_credit()
    {
        var lines = Dump(korean: false);
        // The leading number counts from 0 and the picture name from 1, so puzzle 0 shows picture
        // 1 and puzzle 33 shows picture 34.
        Assert.Contains("     0  2x2  shuffle  2  picture/tutorial_museum/tutorial_museum_1  \"The Starry Night\"  \"Vincent van Gogh\"", lines);
        Assert.Contains("    33  7x7  shuffle 50  picture/poly_museum/poly_museum_34  \"Latte art\"  \"\"", lines);
        // Halls count from 0 and the range includes both ends: 27..31 is five puzzles.
        Assert.Contains("  Hall 6: puzzles 27..31, reward 15 keys", lines);
        Assert.Contains("    33  5x5  shuffle 30  picture/food_museum/food_museum_34  \"Blueberry  chiffon cake \"  \"\"", lines);
    }

    [Fact]
    public void The_Korean_dump_uses_the_Korean_texts_over_the_same_tables()
    {
        var korean = Dump(korean: true);
        var english = Dump(korean: false);
        Assert.Contains(korean, l => l.StartsWith("Museum 4 \"아트 뮤지엄\": price 20 keys, 7 halls, 32 puzzles"));
        Assert.Contains(korean, l => l.Contains("\"샬레 드 튤립과 홀랜드\"  \"클로드 모네 1886 /\""));
        // A translation may change words but must not add or drop a line.
        Assert.Equal(english.Length, korean.Length);
    }
}
