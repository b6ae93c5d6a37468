using Varnelo.Desktop.Text;

namespace Varnelo.Tests.Desktop;

public class LinePiecesTests
{
    static readonly Fonts Faces = new(RepoPaths.Fonts);
    const string Box = Fonts.Placeholder;

    [Theory]
    // What a face has is drawn as it is, Hangul and accented Latin from the fallback included.
    [InlineData("Ann", new[] { "A", "n", "n" })]
    [InlineData("김철수", new[] { "김", "철", "수" })]
    [InlineData("Ñandú", new[] { "Ñ", "a", "n", "d", "ú" })]
    // A letter and its accent are drawn as the accented letter.
    [InlineData("Tie\u0302\u0301n", new[] { "T", "i", "ế", "n" })]
    // A letter no face has is one box with all that belongs to it: emoji, flags, skin tones.
    [InlineData("Ann😀", new[] { "A", "n", "n", Box })]
    [InlineData("🇰🇷", new[] { Box })]
    [InlineData("👍🏽x", new[] { Box, "x" })]
    // Marks and format characters that no face has take no room; blanks take room but draw nothing.
    [InlineData("a\u0489\u200Bb", new[] { "a", "b" })]
    [InlineData("1\u20E3", new[] { "1" })]
    [InlineData("a b", new[] { "a", null, "b" })]
    public void A_line_draws_what_the_faces_have_and_one_box_per_letter_they_lack(string line, string?[] drawn)
    {
        Assert.Equal(drawn, Faces.Pieces(line, false).Select(p => p.Text));
    }

    [Theory]
    [InlineData("Łukasz Żółć")]
    [InlineData("Dvořák Šťastný")]
    [InlineData("Şükrü Ğündoğdu İnce")]
    [InlineData("Ștefan Țărână")]
    [InlineData("Ōta Ūna Ģirts Ķēniņš")]
    [InlineData("Nguyễn Thị Ánh")]
    [InlineData("Ærøskøbing Ðorđe Œuvre")]
    [InlineData("Ελένη Παπαδοπούλου")]
    [InlineData("Дмитрий Їжак Ґава")]
    public void Names_in_european_and_vietnamese_letters_draw_every_letter(string name)
    {
        var pieces = Faces.Pieces(name, false);
        Assert.DoesNotContain(pieces, p => p.Text == Box);
        Assert.Equal(name.Replace(" ", "", StringComparison.Ordinal), string.Concat(pieces.Select(p => p.Text)));
    }

    [Fact]
    public void The_latin_face_draws_at_the_others_size_so_its_advances_are_in_their_ems()
    {
        var fallback = FaceMetrics.Read(File.ReadAllBytes(Path.Combine(RepoPaths.Fonts, Fonts.Fallback)));
        var latin = FaceMetrics.Read(File.ReadAllBytes(Path.Combine(RepoPaths.Fonts, Fonts.Latin)));
        Assert.Equal(fallback.LineHeight, latin.LineHeight, 3);
        // A stroked L is about as wide as the plain one beside it.
        Assert.InRange(Faces.Width("Ł", false, 10) / Faces.Width("L", false, 10), 0.9f, 1.15f);
    }

    [Fact]
    public void Widths_follow_the_pieces_so_a_box_is_as_wide_as_drawn()
    {
        Assert.Equal(3 * Faces.Width(Box, false, 10), Faces.Width("😀🇰🇷👍🏽", false, 10), 3);
        Assert.Equal(Faces.Width("ab", false, 10), Faces.Width("a\u200Bb\u0489", false, 10), 3);
        Assert.True(Faces.Width("😀", true, 10) > 5);
        Assert.Equal([Box, "a"], Faces.Pieces("\uD83Da", false).Select(p => p.Text));
    }
}
