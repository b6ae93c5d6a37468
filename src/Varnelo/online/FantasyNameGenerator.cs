/*
 * Builds names by joining random entries of fixed syllable tables. GenerateThemedName draws a
 * style and hands over to the elf or dwarf recipe, or to the general GenerateFantasyName, which
 * alternates middles and suffixes after one prefix. Nothing checks for repeats, so two calls can
 * return the same name.
 */
using Varnelo.Platform;

namespace Varnelo.Online;

public enum NameTheme { Generic = 0, Elf = 1, Dwarf = 2, Orc = 3, Human = 4 }

/// <summary>Makes a player name from syllable tables when the store account has none.</summary>
public static class FantasyNameGenerator
{
    static readonly string[] prefixes =
    [
        "Ael", "Aer", "Aeth", "Al", "An", "Ar", "Ara", "Ari", "Arn", "As", "Bal", "Bar", "Bel", "Ber", "Bor", "Bran", "Bryn", "Bur", "Byr", "Bael",
        "Cal", "Car", "Cel", "Cer", "Cor", "Cyn", "Cyr", "Cul", "Cen", "Cra", "Dal", "Dar", "Del", "Der", "Dor", "Dun", "Dyr", "Dain", "Dol", "Dra",
        "Eld", "El", "Er", "Ere", "Eri", "Evan", "Eol", "Eir", "Eon", "Eldr", "Fal", "Far", "Fel", "Fer", "Fin", "Fyr", "Fol", "Fen", "Fir", "For",
        "Gal", "Gar", "Gel", "Ger", "Gor", "Gul", "Gyr", "Gwen", "Gil", "Gra", "Hal", "Har", "Hel", "Her", "Hor", "Hul", "Hyr", "Hael", "Hol", "Hur",
        "Ili", "Ior", "Ith", "Iva", "Ivor", "Iar", "Ill", "In", "Is", "Ir", "Jar", "Jor", "Jyr", "Jol", "Jen", "Jal", "Jin", "Jar", "Jor", "Jun",
        "Kal", "Kar", "Kel", "Ker", "Kor", "Kul", "Kyr", "Kael", "Kor", "Kur",
    ];

    static readonly string[] middles = ["a", "e", "i", "o", "u", "ar", "en", "in", "on", "un", "al", "el", "il", "ol", "ul", "an", "ir", "or", "ur", "yn"];

    /// <summary>
    /// The order matters: GenerateFantasyName splits the table in the middle, using the first 15
    /// entries inside a name and the last 15 to end it.
    /// </summary>
    static readonly string[] suffixes =
    [
        "d", "n", "r", "th", "k", "m", "s", "x", "z", "l", "th", "sh", "gh", "ph", "ch",
        "nn", "rr", "ss", "tt", "xx", "an", "en", "in", "on", "un", "ar", "ir", "or", "ur", "yn",
    ];

    internal static IReadOnlyList<string> Prefixes => prefixes;
    internal static IReadOnlyList<string> Middles => middles;
    internal static IReadOnlyList<string> Suffixes => suffixes;

    static string Pick(string[] table) => table[Rng.Range(0, table.Length)];

    /// <summary>
    /// The empty check keeps s[0] from throwing when no syllable was added.
    /// </summary>
    static string Capitalize(string s) => s.Length == 0 ? s : char.ToUpperInvariant(s[0]) + s[1..];

    public static string GenerateFantasyName(int minSyllables, int maxSyllables)
    {
        // Range excludes its upper bound, so the 1 added lets maxSyllables itself be drawn.
        int n = Rng.Range(minSyllables, maxSyllables + 1);
        int half = suffixes.Length / 2;
        var name = "";
        for (int i = 0; i < n; i++)
        {
            if (i == 0) name += Pick(prefixes);
            name += Pick(middles);
            // With n = 2, "Bal" + "a" + "d" + "i" + "nn" gives "Baladinn": only the last round
            // draws from the second half.
            name += i == n - 1 ? suffixes[Rng.Range(half, suffixes.Length)] : suffixes[Rng.Range(0, half)];
        }
        return Capitalize(name);
    }

    /// <summary>
    /// Draws 1 to 3, so Orc is what reaches the default branch; Generic and Human are not drawn.
    /// </summary>
    public static string GenerateThemedName() => (NameTheme)Rng.Range(1, 4) switch
    {
        NameTheme.Elf => GenerateElfName(),
        NameTheme.Dwarf => GenerateDwarfName(),
        _ => GenerateFantasyName(2, 4),
    };

    static string GenerateElfName()
    {
        // "riel" is listed twice, which doubles its chance against the other endings.
        string[] endings = ["riel", "driel", "thas", "las", "mir", "riel", "wen", "nor", "thil", "ion"];
        return Capitalize(Pick(prefixes) + Pick(middles) + Pick(endings));
    }

    /// <summary>
    /// Joins two parts with no middle, as in "Gim" + "ath"; ten starts and ten endings allow at
    /// most 100 names.
    /// </summary>
    static string GenerateDwarfName()
    {
        string[] starts = ["Bal", "Dor", "Gim", "Tho", "Glo", "Oin", "Bif", "Bom", "Dur", "Far"];
        string[] endings = ["in", "ar", "ur", "i", "o", "ak", "uk", "or", "ath", "ok"];
        return Capitalize(Pick(starts) + Pick(endings));
    }
}
