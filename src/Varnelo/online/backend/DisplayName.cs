using System.Buffers;
using System.Globalization;
using System.Text;

namespace Varnelo.Online.Backend;

/// <summary>
/// The profile's display name: the player's name, ";", the avatar name, and the one rule that
/// decides what a player name may be, shared by the game and the leaderboard server. The rule
/// counts what a reader sees: a name is at most <see cref="MaxNameLength"/> text elements, each
/// carrying at most <see cref="MaxMarksPerElement"/> marks after its base; control, format
/// (bidirectional), private-use, unassigned and default-ignorable characters vanish, broken
/// surrogates too; every run of blanks becomes one space. A name with nothing visible left is
/// refused, so that what one player types can never break or hide in another player's row.
/// </summary>
public static class DisplayName
{
    public const int MaxNameLength = 16;
    public const int MaxMarksPerElement = 3;
    public const char Separator = ';';
    const int BrailleBlank = 0x2800;

    public static string Compose(string playerName, string avatar) => playerName + Separator + avatar;

    /// <summary>Player name and avatar name as stored, or null when the text has no separator.</summary>
    public static (string Name, string Avatar)? Parse(string displayName)
    {
        var parts = displayName.Split(Separator);
        return parts.Length < 2 ? null : (parts[0], parts[1]);
    }

    /// <summary>
    /// A stored display name as it may be shown: both parts cleaned again, whoever wrote them; a
    /// refused player name reads as "". Null when the text has no separator.
    /// </summary>
    public static (string Name, string Avatar)? Read(string displayName) =>
        Parse(displayName) is var (name, avatar) ? (CleanPlayerName(name) ?? "", CleanPlayerName(avatar) ?? "") : null;

    /// <summary>A stored display name as safe text for a log line: each part cleaned, a refused one empty.</summary>
    public static string Printable(string displayName) =>
        Read(displayName) is var (name, avatar) ? Compose(name, avatar) : CleanPlayerName(displayName) ?? "";

    /// <summary>A typed player name made safe to store and show, or null when it is refused (nothing visible).</summary>
    public static string? CleanPlayerName(string typed)
    {
        var text = Collapse(KeepVisible(typed));
        var cut = new StringBuilder();
        var elements = StringInfo.GetTextElementEnumerator(text);
        for (int n = 0; n < MaxNameLength && elements.MoveNext(); n++) AppendCapped(cut, elements.GetTextElement());
        var name = cut.ToString().Trim();
        return HasVisibleBase(name) ? name : null;
    }

    /// <summary>A whole display name with both parts cleaned; null when it has no separator or its player name is refused.</summary>
    public static string? Clean(string displayName) =>
        Read(displayName) is var (name, avatar) && name.Length > 0 ? Compose(name, avatar) : null;

    /// <summary>The text without invisible characters, broken surrogates and the separator; blanks as spaces.</summary>
    static string KeepVisible(string typed)
    {
        var sb = new StringBuilder(typed.Length);
        var rest = typed.AsSpan();
        while (!rest.IsEmpty)
        {
            var status = Rune.DecodeFromUtf16(rest, out var rune, out int used);
            rest = rest[Math.Max(used, 1)..];
            if (status != OperationStatus.Done) continue;
            if (Rune.IsWhiteSpace(rune) || rune.Value == BrailleBlank) sb.Append(' ');
            else if (!IsInvisible(rune) && rune.Value != Separator) sb.Append(rune.ToString());
        }
        return sb.ToString();
    }

    static string Collapse(string text) => string.Join(' ', text.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>One text element with its base and at most <see cref="MaxMarksPerElement"/> code points after it.</summary>
    static void AppendCapped(StringBuilder sb, string element)
    {
        int kept = 0;
        foreach (var rune in element.EnumerateRunes())
        {
            if (kept++ > MaxMarksPerElement) break;
            sb.Append(rune.ToString());
        }
    }

    static bool HasVisibleBase(string name)
    {
        foreach (var rune in name.EnumerateRunes())
            if (Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.SpaceSeparator or UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark)) return true;
        return false;
    }

    static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate
            or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned
        || IsDefaultIgnorable(rune.Value);

    /// <summary>
    /// Unicode's default-ignorable code points: drawn as nothing by every renderer, among them the
    /// Hangul fillers, the combining grapheme joiner and the variation selectors.
    /// </summary>
    static bool IsDefaultIgnorable(int c) =>
        c is 0x00AD or 0x034F or 0x061C or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or (>= 0x180B and <= 0x180F)
            or (>= 0x200B and <= 0x200F) or (>= 0x202A and <= 0x202E) or (>= 0x2060 and <= 0x206F) or 0x3164
            or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF or 0xFFA0 or (>= 0xFFF0 and <= 0xFFF8)
            or (>= 0x1BCA0 and <= 0x1BCA3) or (>= 0x1D173 and <= 0x1D17A) or (>= 0xE0000 and <= 0xE0FFF);
}
