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
        var first = FantasyNameGenerator.Suffixes.Take(15).ToHashSet();
        var second = FantasyNameGenerator.Suffixes.Skip(15).ToHashSet();
        for (int i = 0; i < 300; i++)
        {
            var name = FantasyNameGenerator.GenerateFantasyName(2, 2);
            Assert.True(char.IsUpper(name[0]), name);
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
            if (name.Length <= 6 && dwarfStarts.Any(name.StartsWith)) dwarfLike++;
            else if (elfEndings.Any(name.EndsWith)) elfLike++;
        }
        Assert.InRange(dwarfLike, 220, 380);
        Assert.InRange(elfLike, 220, 480); // generic names may end like an elf's too
    }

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

    [Theory]
    [InlineData("  Li  ", "Li")]
    [InlineData("Li;Boy 1", "LiBoy 1")]
    [InlineData("a\u202Eb\u0007c", "abc")]
    [InlineData("张\t三", "张 三")]
    [InlineData("\u200B\u200F", "")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ", "ABCDEFGHIJKLMNOP")]
    public void Typed_names_are_trimmed_cleaned_and_limited(string typed, string expected)
    {
        Assert.Equal(expected, DisplayName.CleanPlayerName(typed));
    }
}
