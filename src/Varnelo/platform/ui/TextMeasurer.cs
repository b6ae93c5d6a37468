using System.Globalization;

namespace Varnelo.Platform.Ui;

/// <summary>Measures text for layout; the window supplies one over its real fonts.</summary>
public interface ITextMeasurer
{
    /// <summary>Width in canvas units of <paramref name="text"/> on one line at <paramref name="size"/>.</summary>
    float Measure(string text, float size, bool bold);
}

/// <summary>Headless estimate: CJK glyphs are square, Latin about half as wide.</summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public float Measure(string text, float size, bool bold)
    {
        float w = 0;
        foreach (var c in text.EnumerateRunes()) w += c.Value > 0x2E80 ? size : c.Value == ' ' ? size * 0.3f : size * 0.55f;
        return bold ? w * 1.05f : w;
    }
}

/// <summary>Breaks text into lines that fit a width, at spaces for Latin and anywhere between CJK glyphs.</summary>
public static class TextLayout
{
    const string ClosingPunctuation = "，。、！？；：）」』】》〉…,.!?;:)]}%";
    public const string Ellipsis = "…";

    /// <summary>
    /// <paramref name="head"/> + <paramref name="tail"/> when it fits <paramref name="width"/> at
    /// <paramref name="size"/>; otherwise as many whole letters (text elements) of the head as fit
    /// with <see cref="Ellipsis"/> and the whole tail after them.
    /// </summary>
    public static string FitLine(string head, string tail, float width, float size, bool bold, ITextMeasurer measurer)
    {
        if (measurer.Measure(head + tail, size, bold) <= width) return head + tail;
        var starts = StringInfo.ParseCombiningCharacters(head);
        string Cut(int letters) => head[..(letters < starts.Length ? starts[letters] : head.Length)].TrimEnd() + Ellipsis + tail;
        int lo = 0, hi = starts.Length - 1;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (measurer.Measure(Cut(mid), size, bold) <= width) lo = mid;
            else hi = mid - 1;
        }
        return Cut(lo);
    }

    public static List<string> WrapLines(string text, float width, float size, bool bold, ITextMeasurer measurer)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r", "").Split('\n'))
        {
            if (width <= 0 || measurer.Measure(paragraph, size, bold) <= width) { lines.Add(paragraph); continue; }
            var line = "";
            int i = 0;
            while (i < paragraph.Length)
            {
                // A unit is one CJK glyph (a whole text element), or a Latin word with its trailing space.
                int j = i + Math.Max(1, StringInfo.GetNextTextElementLength(paragraph, i));
                if (paragraph[i] < 0x2E80)
                    while (j < paragraph.Length && paragraph[j] < 0x2E80 && paragraph[j - 1] != ' ') j++;
                var unit = paragraph[i..j];
                // Closing punctuation stays with the glyph before it rather than starting a line.
                bool closes = unit.Length == 1 && ClosingPunctuation.Contains(unit[0]);
                if (line.Length > 0 && !closes && measurer.Measure(line + unit.TrimEnd(), size, bold) > width)
                {
                    lines.Add(line.TrimEnd());
                    line = unit.TrimStart();
                }
                else line += unit;
                i = j;
            }
            lines.Add(line.TrimEnd());
        }
        return lines;
    }
}
