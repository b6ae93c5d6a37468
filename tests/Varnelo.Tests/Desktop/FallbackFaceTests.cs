/*
 * Guards the delayed reading of the large fallback font. Fonts and SharedFallbackLoader answer
 * line metrics from the face's layout tables alone, and read the whole file when a glyph is first
 * wanted that the game's own faces lack. The tests watch the FallbackRead flag around such calls,
 * and check that metrics from the tables agree with those from the whole face, so that text does
 * not shift once the fallback is in.
 */
using Varnelo.Desktop.Text;

namespace Varnelo.Tests.Desktop;

public class FallbackFaceTests
{
    static string FallbackPath => Path.Combine(RepoPaths.Fonts, Fonts.Fallback);

    [Fact]
    public void The_fallback_is_read_only_when_a_line_needs_a_letter_the_games_faces_lack()
    {
        using var fonts = new Fonts(RepoPaths.Fonts);
        // Laying out and measuring the game's own texts, in its three languages, asks every face for its metrics.
        foreach (var line in new[] { "Welcome", "환영합니다", "欢迎来到美术馆" })
        {
            Assert.True(fonts.Get(false, 40).MeasureString(line).X > 0);
            Assert.True(fonts.Get(true, 23).MeasureString(line).X > 0);
        }
        Assert.True(fonts.Baseline(false, 40) > 0);
        // Must be checked before the next measurement, which reads the fallback for good.
        Assert.False(fonts.FallbackRead);
        // 닒 is in the fallback, not in the subset of the game's texts.
        Assert.True(fonts.Get(false, 40).MeasureString("닒").X > 0);
        Assert.True(fonts.FallbackRead);
    }

    [Fact]
    public void Its_line_metrics_are_the_same_before_it_is_read_and_after()
    {
        // The loader gets its metrics up front, from the tables only, so it can answer for line
        // heights with the fallback still unread.
        using var loader = new SharedFallbackLoader(FallbackPath, FaceMetrics.ReadFile(FallbackPath));
        var face = loader.Load(loader.Fallback);
        float[] sizes = [1, 7.5f, 12, 17.25f, 23, 40, 64.4f, 97, 150, 300];
        // ToList takes the measurements now. Left lazy, they would be taken during the final
        // comparison, after the read, and the test would prove nothing.
        var before = sizes.Select(s => Metrics(face, s)).ToList();
        Assert.False(loader.FallbackRead);
        // Looking up a glyph needs the real font, so this call triggers the read.
        Assert.NotNull(face.GetGlyphId('닒'));
        Assert.True(loader.FallbackRead);
        Assert.Equal(sizes.Select(s => Metrics(face, s)), before);
    }

    [Theory]
    [InlineData(Fonts.Regular)]
    [InlineData(Fonts.Fallback)]
    public void Reading_only_a_faces_layout_tables_from_its_file_gives_what_reading_it_whole_does(string name)
    {
        var path = Path.Combine(RepoPaths.Fonts, name);
        var whole = FaceMetrics.Read(File.ReadAllBytes(path));
        var tables = FaceMetrics.ReadFile(path);
        Assert.Equal(whole.Lines, tables.Lines);
        Assert.Equal(whole.UnitsPerEm, tables.UnitsPerEm);
        // Sorted because the order in which characters are listed is not part of the promise.
        Assert.Equal(whole.Characters.Order(), tables.Characters.Order());
        Assert.Equal(whole.Characters.Select(whole.Advance), whole.Characters.Select(tables.Advance));
    }

    [Fact]
    public void A_file_cut_short_is_not_a_face()
    {
        var cut = Path.GetTempFileName();
        try
        {
            // The first 4096 bytes keep the start of the font but cut off the data after it, which
            // must give a clear exception and not a face with wrong metrics.
            File.WriteAllBytes(cut, File.ReadAllBytes(Path.Combine(RepoPaths.Fonts, Fonts.Regular))[..4096]);
            Assert.Throws<InvalidDataException>(() => FaceMetrics.ReadFile(cut));
        }
        finally
        {
            File.Delete(cut);
        }
    }

    static (int, int, int) Metrics(FontStashSharp.Interfaces.IFontSource face, float size)
    {
        face.GetMetricsForSize(size, out int ascent, out int descent, out int lineHeight);
        return (ascent, descent, lineHeight);
    }
}
