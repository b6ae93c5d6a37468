/*
 * Reads C# source by hand, character by character, into a list of Literal records. InFolder feeds
 * each source file to Read, whose position and line number are shared by its local functions Skip
 * and SkipHole. Read passes over comments first, then tells character literals, raw strings and
 * other strings apart by their opening characters. Escape and Hex decode backslash sequences and
 * move the same position on by reference, while RawBody trims the layout off raw strings.
 */
using System.Globalization;
using System.Text;

namespace Varnelo.Tests.Desktop;

/// <summary>One string or character literal's text, decoded, with where it was written.</summary>
readonly record struct Literal(string File, int Line, string Text);

/// <summary>
/// Finds the string and character literals of C# source: regular, verbatim, raw and interpolated
/// (the holes of interpolations are code and are skipped), escapes decoded, comments passed over.
/// </summary>
static class SourceTexts
{
    /// <summary>
    /// Build output is left out by the path below the given folder, so a 'bin' further up does not
    /// matter. The sequence is lazy: files are read as it is enumerated.
    /// </summary>
    public static IEnumerable<Literal> InFolder(string folder) =>
        Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(f => !Path.GetRelativePath(folder, f).Split(Path.DirectorySeparatorChar).Any(p => p is "bin" or "obj"))
            .SelectMany(f => Read(File.ReadAllText(f), Path.GetRelativePath(folder, f)));

    public static List<Literal> Read(string code, string file = "code")
    {
        var found = new List<Literal>();
        int i = 0, line = 1;
        // Past the end this gives '\0', so looking ahead needs no length checks.
        char At(int k) => k < code.Length ? code[k] : '\0';
        // Moves on while counting line breaks, and stops at the end of the code. Steps that bypass
        // it do not count lines.
        void Skip(int n)
        {
            for (int k = 0; k < n && i < code.Length; k++, i++) if (code[i] == '\n') line++;
        }
        while (i < code.Length)
        {
            char c = code[i];
            // Stops before the line break, which the main loop then skips and counts. Strings are
            // consumed whole further down, so the slashes in "a//b" never reach this test.
            if (c == '/' && At(i + 1) == '/') { while (i < code.Length && code[i] != '\n') i++; continue; }
            if (c == '/' && At(i + 1) == '*') { Skip(2); while (i < code.Length && !(code[i] == '*' && At(i + 1) == '/')) Skip(1); Skip(2); continue; }
            if (c == '\'' )
            {
                int start = line;
                Skip(1);
                var text = new StringBuilder();
                while (i < code.Length && code[i] != '\'') { if (code[i] == '\\') text.Append(Escape(code, ref i)); else { text.Append(code[i]); i++; } }
                Skip(1);
                found.Add(new Literal(file, start, text.ToString()));
                continue;
            }
            // A string starts with any mix of $ and @ before its quote.
            int p = i;
            while (At(p) is '$' or '@') p++;
            if (At(p) != '"' || p > i && i > 0 && (char.IsLetterOrDigit(code[i - 1]) || code[i - 1] == '_')) { Skip(1); continue; }
            string prefix = code[i..p];
            int dollars = prefix.Count(ch => ch == '$');
            bool verbatim = prefix.Contains('@');
            // Kept now because the line number moves on while a string of several lines is read.
            int startLine = line;
            Skip(p - i);
            // Three or more quotes open a raw string. An empty "" counts two and goes the regular
            // way, where the second quote closes it at once.
            int quotes = 0;
            while (At(i + quotes) == '"') quotes++;
            var value = new StringBuilder();
            if (quotes >= 3)
            {
                Skip(quotes);
                // A raw string closes with as many quotes as opened it, so one opened with four
                // may hold three in a row.
                var close = new string('"', quotes);
                while (i < code.Length && string.CompareOrdinal(code, i, close, 0, quotes) != 0)
                {
                    // A hole in a raw string opens with as many braces as there are dollars: after
                    // $$ a single brace is text and two begin a hole.
                    if (dollars > 0 && code[i] == '{' && string.CompareOrdinal(code, i, new string('{', dollars), 0, dollars) == 0)
                        SkipHole(dollars);
                    else { value.Append(code[i]); Skip(1); }
                }
                Skip(quotes);
                found.Add(new Literal(file, startLine, RawBody(value.ToString())));
                continue;
            }
            Skip(1);
            while (i < code.Length)
            {
                char ch = code[i];
                if (ch == '"')
                {
                    // A doubled quote in a verbatim string is one quote of text, so it has to be
                    // tested before the closing quote.
                    if (verbatim && At(i + 1) == '"') { value.Append('"'); Skip(2); continue; }
                    Skip(1);
                    break;
                }
                if (dollars > 0 && ch == '{')
                {
                    // A doubled brace is one brace of text, tested before a hole is assumed.
                    if (At(i + 1) == '{') { value.Append('{'); Skip(2); continue; }
                    SkipHole(1);
                    continue;
                }
                if (dollars > 0 && ch == '}' && At(i + 1) == '}') { value.Append('}'); Skip(2); continue; }
                // Escape moves the position itself, so no Skip follows. In a verbatim string the
                // backslash is plain text.
                if (!verbatim && ch == '\\') { value.Append(Escape(code, ref i)); continue; }
                value.Append(ch);
                Skip(1);
            }
            found.Add(new Literal(file, startLine, value.ToString()));
        }
        return found;

        // An interpolation hole: code up to the brace that closes it; its own plain strings are literals too.
        void SkipHole(int braces)
        {
            Skip(braces);
            // The whole opening counts as one level, and inner braces add to it. For {{x}} the
            // first closing brace brings the depth to 0 and the last line skips the second.
            int depth = 1;
            while (i < code.Length && depth > 0)
            {
                char ch = code[i];
                if (ch == '"')
                {
                    int at = line;
                    var inner = new StringBuilder();
                    Skip(1);
                    while (i < code.Length && code[i] != '"')
                    {
                        if (code[i] == '\\') inner.Append(Escape(code, ref i));
                        else { inner.Append(code[i]); Skip(1); }
                    }
                    Skip(1);
                    // Added while the enclosing string is still being read, so it comes before
                    // that string in the list.
                    found.Add(new Literal(file, at, inner.ToString()));
                    continue;
                }
                if (ch == '{') depth++;
                if (ch == '}') depth--;
                Skip(1);
            }
            Skip(braces - 1);
        }
    }

    /// <summary>A raw string's content without the indentation of its closing line.</summary>
    static string RawBody(string body)
    {
        if (!body.Contains('\n')) return body;
        var lines = body.Replace("\r", "").Split('\n');
        // Drops what follows the opening quotes and what precedes the closing ones: a body of four
        // pieces keeps the middle two, each without leading white space.
        return string.Join("\n", lines.Skip(1).Take(lines.Length - 2).Select(l => l.TrimStart()));
    }

    static string Escape(string code, ref int i)
    {
        // A backslash at the very end of the code stands for itself.
        char e = i + 1 < code.Length ? code[i + 1] : '\\';
        i += 2;
        switch (e)
        {
            case 'n': return "\n";
            case 't': return "\t";
            case 'r': return "\r";
            case '0': return "\0";
            case 'a': return "\a";
            case 'b': return "\b";
            case 'f': return "\f";
            case 'v': return "\v";
            case 'e': return "\u001b";
            case 'u': return Hex(code, ref i, 4, 4);
            case 'U': return Hex(code, ref i, 8, 8);
            case 'x': return Hex(code, ref i, 1, 4);
            // Covers the backslash and both quotes, which stand for themselves.
            default: return e.ToString();
        }
    }

    /// <summary>
    /// Takes as many hex digits as it finds, up to most: \x41g reads 41 and leaves the g.
    /// </summary>
    static string Hex(string code, ref int i, int least, int most)
    {
        int n = 0;
        while (n < most && i + n < code.Length && Uri.IsHexDigit(code[i + n])) n++;
        // With too few digits the position stays put, so those present are read as ordinary text.
        if (n < least) return "";
        int value = int.Parse(code.AsSpan(i, n), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        i += n;
        // A code point above FFFF becomes two chars, which is why the result is a string.
        return char.ConvertFromUtf32(value);
    }
}
