using System.Globalization;
using System.Text;

namespace Varnelo.Online.Backend;

/// <summary>
/// The profile's display name: the player's name, ";", the avatar name. A typed name is trimmed,
/// loses control, format (bidirectional) and separator characters and the ";" itself, and is cut
/// to <see cref="MaxNameLength"/> text elements, so that what one player types can never break
/// another player's leaderboard row.
/// </summary>
public static class DisplayName
{
    public const int MaxNameLength = 16;
    public const char Separator = ';';

    public static string Compose(string playerName, string avatar) => playerName + Separator + avatar;

    /// <summary>Player name and avatar name, or null when the text has no separator.</summary>
    public static (string Name, string Avatar)? Parse(string displayName)
    {
        var parts = displayName.Split(Separator);
        return parts.Length < 2 ? null : (parts[0], parts[1]);
    }

    /// <summary>A typed player name made safe to store and show; empty when nothing usable is left.</summary>
    public static string CleanPlayerName(string typed)
    {
        var sb = new StringBuilder();
        foreach (var rune in typed.EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(rune)) { sb.Append(' '); continue; }
            var cat = Rune.GetUnicodeCategory(rune);
            if (cat is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned) continue;
            if (rune.Value == Separator) continue;
            sb.Append(rune.ToString());
        }
        var text = string.Join(' ', sb.ToString().Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var elements = StringInfo.GetTextElementEnumerator(text);
        var cut = new StringBuilder();
        for (int n = 0; n < MaxNameLength && elements.MoveNext(); n++) cut.Append(elements.GetTextElement());
        return cut.ToString().Trim();
    }

    /// <summary>A whole display name kept to its two parts, each made safe.</summary>
    public static string Clean(string displayName)
    {
        var parsed = Parse(displayName);
        if (parsed == null) return CleanPlayerName(displayName);
        var (name, avatar) = parsed.Value;
        return Compose(CleanPlayerName(name), CleanPlayerName(avatar));
    }
}
