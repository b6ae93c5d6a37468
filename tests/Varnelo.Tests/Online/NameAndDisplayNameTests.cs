/*
 * Tests the name generator and the display names that join a player name and an avatar with a
 * semicolon, as in Li;Boy 1. The generator tests create a seeded host and check the shape and the
 * spread of the names. Among the DisplayName methods, Parse just splits, CleanPlayerName strips
 * and shortens a typed name or returns null when nothing visible is left, and Read and Clean apply
 * that cleaning to a whole stored name. One test feeds random text to the cleaner and checks
 * general rules instead of fixed results.
 */
using Varnelo.Online;
using Varnelo.Online.Backend;
using Varnelo.Platform;

namespace Varnelo.Tests.Online;

public class NameAndDisplayNameTests
{
    [Fact]
    public void Two_syllable_names_follow_prefix_middle_suffix_middle_second_half_suffix()
    {
        using var host = new HeadlessHost(seed: 3);
        var prefixes = FantasyNameGenerator.Prefixes;
        var middles = FantasyNameGenerator.Middles;
        // The suffix list has two parts that must not be mixed: the first 15 may stand inside a
        // name, and the rest end it. Moving an entry across that border changes which names are
        // valid.
        var first = FantasyNameGenerator.Suffixes.Take(15).ToHashSet();
        var second = FantasyNameGenerator.Suffixes.Skip(15).ToHashSet();
        for (int i = 0; i < 300; i++)
        {
            var name = FantasyNameGenerator.GenerateFantasyName(2, 2);
            Assert.True(char.IsUpper(name[0]), name);
            // Tries each way of cutting the name, since one piece may be the start of another and
            // the first match can lead nowhere. The last piece is looked up as the whole
            // remainder, so no letters can be left over.
            bool parses = prefixes.Any(p => name.StartsWith(p, StringComparison.Ordinal) &&
                middles.Any(m1 => name[p.Length..].StartsWith(m1) &&
                    first.Any(s1 => name[(p.Length + m1.Length)..].StartsWith(s1) &&
                        middles.Any(m2 => name[(p.Length + m1.Length + s1.Length)..].StartsWith(m2) &&
                            second.Contains(name[(p.Length + m1.Length + s1.Length + m2.Length)..])))));
            Assert.True(parses, name);
        }
    }

    [Fact]
    public void Themed_names_come_in_three_kinds_each_about_a_third()
    {
        using var host = new HeadlessHost(seed: 11);
        string[] dwarfStarts = ["Bal", "Dor", "Gim", "Tho", "Glo", "Oin", "Bif", "Bom", "Dur", "Far"];
        string[] elfEndings = ["riel", "driel", "thas", "las", "mir", "wen", "nor", "thil", "ion"];
        int dwarfLike = 0, elfLike = 0;
        for (int i = 0; i < 900; i++)
        {
            var name = FantasyNameGenerator.GenerateThemedName();
            Assert.True(char.IsUpper(name[0]));
            // The dwarf test comes first and the elf test is its else, so a name adds to one count
            // at most. The limit of six letters keeps out longer names that happen to begin the
            // same way.
            if (name.Length <= 6 && dwarfStarts.Any(name.StartsWith)) dwarfLike++;
            else if (elfEndings.Any(name.EndsWith)) elfLike++;
        }
        // A third of 900 is 300, and the range leaves room for chance.
        Assert.InRange(dwarfLike, 220, 380);
        Assert.InRange(elfLike, 220, 480); // generic names may end like an elf's too
    }

    /// <summary>
    /// Just the first two parts are used, so A;B;C gives B as the avatar and drops C. An empty name
    /// in front of the semicolon is kept as empty and not refused.
    /// </summary>
    [Theory]
    [InlineData("Li;Girl 1", "Li", "Girl 1")]
    [InlineData("A;B;C", "A", "B")]
    [InlineData(";Boy 2", "", "Boy 2")]
    public void Display_names_split_at_the_semicolon(string display, string name, string avatar)
    {
        Assert.Equal((name, avatar), DisplayName.Parse(display));
    }

    [Fact]
    public void A_display_name_without_semicolon_has_no_parts() => Assert.Null(DisplayName.Parse("Li"));

    /// <summary>
    /// Typed text and what is kept of it. Control and format characters vanish, and a run of
    /// blanks, U+2800 included, becomes one space. Semicolons are removed, since one inside a name
    /// would move the split between name and avatar. A character keeps at most three combining
    /// marks, so e with 10240 of them ends with three. An escape sequence typed out as plain
    /// letters is left alone.
    /// </summary>
    public static TheoryData<string, string> KeptNames => new()
    {
        { "  Li  ", "Li" },
        { "Li;Boy 1", "LiBoy 1" },
        { "a\u202Eb\u0007c\u2066d", "abcd" },
        { "张\t三\u3000 四", "张 三 四" },
        { "A\u2800\u2800B", "A B" },
        { "ABCDEFGHIJKLMNOPQRSTUVWXYZ", "ABCDEFGHIJKLMNOP" },
        // Sixteen is what the reader sees: emoji and flags count once each, not per UTF-16 unit.
        { string.Concat(Enumerable.Repeat("😀", 20)), string.Concat(Enumerable.Repeat("😀", 16)) },
        { "🇰🇷김철수", "🇰🇷김철수" },
        { "e" + new string('\u0301', 10240), "e\u0301\u0301\u0301" },
        { string.Concat(Enumerable.Repeat("Ạ\u0302\u0301\u0300\u0303", 40)), string.Concat(Enumerable.Repeat("Ạ\u0302\u0301\u0300", 16)) },
        { "A" + new string('\uFE0F', 200), "A" },
        { "Tie\\u0302\\u0301n", "Tie\\u0302\\u0301n" },
        // Broken surrogates vanish instead of turning into U+FFFD.
        { "A\uD83D", "A" },
        { "\uDE00B\uD83D\uDE00", "B😀" },
    };

    [Theory]
    [MemberData(nameof(KeptNames), DisableDiscoveryEnumeration = true)] // broken surrogates do not survive discovery
    public void Typed_names_are_cleaned_and_limited_to_what_the_reader_sees(string typed, string expected)
    {
        Assert.Equal(expected, DisplayName.CleanPlayerName(typed));
    }

    /// <summary>
    /// Blanks, fillers, format characters, lone combining marks and semicolons leave nothing to
    /// read, even when mixed. The answer is null and not an empty string.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   \t ")]
    [InlineData("\u3164")]
    [InlineData("\u3164\u3164 \uFFA0")]
    [InlineData("\u115F\u1160")]
    [InlineData("\u2800\u2800\u2800")]
    [InlineData("\u200B\u200D\u200F\u2060\uFEFF")]
    [InlineData("\u00A0\u3000\u2003")]
    [InlineData("\u0301\u0302")]
    [InlineData(";;;")]
    [InlineData("\uFE0F\uFE0F\uDB40\uDC20")]
    public void Names_that_show_nothing_are_refused(string typed) => Assert.Null(DisplayName.CleanPlayerName(typed));

    [Fact]
    public void Random_text_never_cleans_to_hidden_characters_or_more_than_sixteen_elements()
    {
        int[] nasty = [0x0301, 0x0336, 0x20E3, 0x200D, 0x202E, 0x2066, 0x3164, 0x2800, 0xFE0F, 0x1F3FB, 0x0000, 0x001B,
            0x0085, 0x2028, 0x00A0, 0x115F, 0xE0041, 0xE000, 0x1F1F0, 0x1100, 0x1161, 0x11A8, 0xD83D, 0xDE00, ';', ' ', 'a', '我'];
        // The fixed seed makes a failing round repeat on the next run.
        var random = new Random(7);
        for (int round = 0; round < 2000; round++)
        {
            var sb = new System.Text.StringBuilder();
            for (int i = random.Next(0, 60); i > 0; i--)
            {
                // About one draw in four comes from anywhere below 0x30000, and the others come
                // from the list of difficult characters.
                int c = random.Next(4) == 0 ? random.Next(0, 0x30000) : nasty[random.Next(nasty.Length)];
                // ConvertFromUtf32 throws for surrogate code points, so these go in as single
                // chars. They may stay broken or form a pair by chance, and the cleaner has to
                // cope with both.
                if (c is >= 0xD800 and <= 0xDFFF) sb.Append((char)c);
                else sb.Append(char.ConvertFromUtf32(c));
            }
            var name = DisplayName.CleanPlayerName(sb.ToString());
            if (name == null) continue;
            Assert.Equal(name.Trim(), name);
            Assert.DoesNotContain(";", name);
            Assert.DoesNotContain("  ", name);
            var info = new System.Globalization.StringInfo(name);
            Assert.InRange(info.LengthInTextElements, 1, DisplayName.MaxNameLength);
            // One base character and its permitted marks, hence the + 1.
            for (int e = 0; e < info.LengthInTextElements; e++)
                Assert.InRange(info.SubstringByTextElements(e, 1).EnumerateRunes().Count(), 1, DisplayName.MaxMarksPerElement + 1);
            for (int i = 0; i < name.Length; i++)
            {
                // The i++ in the pair check steps over the low half of a valid pair, so a low
                // surrogate met here has no high one before it.
                Assert.False(char.IsLowSurrogate(name[i]), "broken surrogate");
                if (char.IsHighSurrogate(name[i])) Assert.True(char.IsSurrogatePair(name, i++), "broken surrogate");
            }
            foreach (var rune in name.EnumerateRunes())
            {
                Assert.False(rune.Value is 0x3164 or 0x2800 or 0x115F or 0xFE0F or 0x200D or 0xFFFD, $"U+{rune.Value:X4} kept");
                Assert.False(System.Text.Rune.GetUnicodeCategory(rune) is System.Globalization.UnicodeCategory.Control
                    or System.Globalization.UnicodeCategory.Format or System.Globalization.UnicodeCategory.PrivateUse, $"U+{rune.Value:X4} kept");
            }
            // Cleaning a clean name must change nothing, because stored names go through it again
            // when they are read.
            Assert.Equal(name, DisplayName.CleanPlayerName(name));
        }
    }

    [Fact]
    public void Stored_names_are_cleaned_again_when_read_back()
    {
        Assert.Equal(("Li", "Boy 1"), DisplayName.Read("\u202ELi\u0000;Boy 1\u2067"));
        // For a name that shows nothing, Read gives an empty name and keeps the avatar, whereas
        // Clean below returns null for the whole text.
        Assert.Equal(("", "Girl 2"), DisplayName.Read("\u3164;Girl 2"));
        Assert.Null(DisplayName.Read("NoSeparator"));
        Assert.Equal("Li;Boy 1", DisplayName.Clean("L\u200Bi;Boy 1"));
        Assert.Null(DisplayName.Clean("\u2800;Boy 1"));
    }
}
