/*
 * Makes sure the bundled fonts can draw what the game and its players write. SourceTexts collects
 * the string literals of the source folder, and FaceMetrics tells which characters a face has and
 * how wide they are. The game's own faces are held against those literals, the fallback against
 * two national character tables rebuilt from .NET's code pages. The last class tests the literal
 * reader itself, as the coverage check is only as good as what it finds.
 */
using System.Text;
using Varnelo.Desktop.Text;

namespace Varnelo.Tests.Desktop;

public class FontCoverageTests
{
    [Theory]
    [InlineData(Fonts.Regular)]
    [InlineData(Fonts.Bold)]
    public void EveryCharacterInTheSourcesStringsHasAGlyph(string face)
    {
        var metrics = FaceMetrics.Read(File.ReadAllBytes(Path.Combine(RepoPaths.Fonts, face)));
        var literals = SourceTexts.InFolder(RepoPaths.Source).ToList();
        // A known text must be among the literals, or a scan that found nothing would pass.
        Assert.Contains(literals, l => l.Text.Contains("欢迎来到美术馆"));
        // Goes by runes, so a character outside the basic plane counts as one and not as two
        // halves. Control characters such as line breaks need no glyph. Grouping reports each
        // missing character once, with the first place it occurs.
        var missing = literals
            .SelectMany(l => l.Text.EnumerateRunes().Where(r => r.Value >= 0x20 && !metrics.Has(r.Value))
                .Select(r => (Rune: r, Where: $"{l.File}:{l.Line}")))
            .GroupBy(m => m.Rune)
            .Select(g => $"'{g.Key}' U+{g.Key.Value:X4} (first in {g.First().Where})")
            .ToList();
        Assert.True(missing.Count == 0,
            $"{face} lacks {missing.Count} characters; run src/Varnelo.Desktop/fonts/make-subset.sh:\n" + string.Join("\n", missing));
    }

    [Fact]
    public void TheFallbackHasEveryHanziOfGb2312AndEveryHangulSyllableOfKsX1001()
    {
        var fallback = FaceMetrics.Read(File.ReadAllBytes(Path.Combine(RepoPaths.Fonts, Fonts.Fallback)));
        // .NET does not offer these code pages until the provider is registered; without it the
        // GetEncoding calls below throw.
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        // Code page 936 is the larger GBK: GB2312's row 55 ends at D7F9, and GBK fills the five after it.
        var hanzi = Table(Encoding.GetEncoding("gb2312"), 0xB0, 0xF7).Where(c => c.Code is not (>= 0xD7FA and <= 0xD7FE)).Select(c => c.Char).ToList();
        // .NET's code page 51949 reads B4D3 as 닖 (U+B2D6); KS X 1001, like glibc and Python, has 닒 (U+B2D2) there.
        var hangul = Table(Encoding.GetEncoding("euc-kr"), 0xB0, 0xC8).Select(c => c.Code == 0xB4D3 ? 0xB2D2 : c.Char).ToList();
        // Rows B0 to F7 are 72 rows of 94 cells, 6768, less the five left out above. The count
        // proves the table was rebuilt whole before the font is judged by it.
        Assert.Equal(6763, hanzi.Count);
        // Rows B0 to C8 are 25 full rows of 94.
        Assert.Equal(2350, hangul.Count);
        var missing = hanzi.Concat(hangul).Where(c => !fallback.Has(c)).Select(c => char.ConvertFromUtf32(c)).ToList();
        Assert.True(missing.Count == 0, "fallback lacks " + string.Concat(missing.Take(40)));
    }

    /// <summary>The characters of a two-byte national table's rows <paramref name="first"/>..<paramref name="last"/>.</summary>
    static List<(int Code, int Char)> Table(Encoding encoding, int first, int last)
    {
        // Fetches the encoding again with fallbacks that throw, so an unassigned pair is skipped
        // below and does not come back as a replacement character.
        var decoder = Encoding.GetEncoding(encoding.CodePage, EncoderFallback.ExceptionFallback, DecoderFallback.ExceptionFallback);
        var chars = new List<(int, int)>();
        for (int lead = first; lead <= last; lead++)
            for (int trail = 0xA1; trail <= 0xFE; trail++)
            {
                try
                {
                    var s = decoder.GetString([(byte)lead, (byte)trail]);
                    // Keeps pairs that decode to one character beyond ASCII, with the code as lead
                    // and trail joined: B0 and A1 give 0xB0A1.
                    if (s.Length == 1 && s[0] > 0x7F) chars.Add((lead << 8 | trail, s[0]));
                }
                catch (DecoderFallbackException) { }
            }
        return chars;
    }

    [Fact]
    public void AdvancesComeFromTheFace()
    {
        var regular = FaceMetrics.Read(File.ReadAllBytes(Path.Combine(RepoPaths.Fonts, Fonts.Regular)));
        // Advances are given as parts of an em, so with 1000 units to the em a glyph 1000 units
        // wide has an advance of 1.
        Assert.Equal(1000, regular.UnitsPerEm);
        // Ideographs are a full em, Latin letters narrower, and the bold face's wider than the regular.
        Assert.Equal(1f, regular.Advance('馆'));
        Assert.InRange(regular.Advance('i'), 0.15f, 0.4f);
        Assert.InRange(regular.Advance('W'), 0.8f, 1f);
        var bold = FaceMetrics.Read(File.ReadAllBytes(Path.Combine(RepoPaths.Fonts, Fonts.Bold)));
        Assert.True(bold.Advance('a') > regular.Advance('a'));
        Assert.False(regular.Has(0x4E02)); // 丂: no text uses it, so the subset leaves it out
    }
}

public class SourceTextsTests
{
    [Fact]
    public void LiteralsOfEveryKindAreFoundAndCommentsAreNot()
    {
        var code = """"
            // "钥匙" in a comment
            var a = "步数 : \u00D7\x41\"";
            /* "关卡" */ var b = @"C:\path ""quoted""";
            var c = $"{count} 个钥匙 {{braces}} {(x ? "是" : "否")}";
            var d = '★';
            var e = '\uAC00';
            """" + "\nvar f = \"\"\"\n    raw 한글\n    \"\"\";\n";
        var texts = SourceTexts.Read(code).Select(l => l.Text).ToList();
        // Strings nested in the holes of an interpolated string come before its own text, which is
        // joined without the holes. Escapes are resolved: \x41 is A, doubled quotes and braces
        // become single, and the raw string loses its indentation.
        Assert.Equal(["步数 : ×A\"", "C:\\path \"quoted\"", "是", "否", " 个钥匙 {braces} ", "★", "가", "raw 한글"], texts);
        Assert.Equal(2, SourceTexts.Read(code)[0].Line);
    }
}
