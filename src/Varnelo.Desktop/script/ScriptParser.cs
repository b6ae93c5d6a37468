/*
 * Turns the text of a script into an array of steps in line order, without running them. ParseFile
 * reads the file and passes its text to Parse, which cuts comments, skips blank lines and gives
 * each remaining line to Step. Step chooses the record by the first word and converts arguments
 * through Seconds, Point and TryPoint. A bad line surfaces there as a FormatException, which Parse
 * turns into a UsageException naming script and line, so the first mistake ends the parse and no
 * partial list is returned.
 */
using System.Globalization;
using System.Numerics;
using Varnelo.Desktop.Cli;
using Varnelo.Platform.Input;

namespace Varnelo.Desktop.Script;

/// <summary>
/// Reads a script: one step a line, '#' starts a comment.
/// <code>
/// wait 1.5
/// waitfile sent.txt 30
/// tap Canvas/Path/To/Node
/// tap 100,-200
/// drag 0,-300 0,400 0.5
/// back
/// key Left
/// type Ada Lovelace
/// nodes
/// memory
/// screenshot out.png
/// quit
/// </code>
/// </summary>
public static class ScriptParser
{
    public const string Verbs = "wait, waitfile, tap, drag, back, key, type, nodes, memory, screenshot, quit";

    public static ScriptStep[] ParseFile(string path)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new UsageException($"cannot read the script '{path}': {e.Message}");
        }
        return Parse(text, path);
    }

    public static ScriptStep[] Parse(string text, string name = "script")
    {
        var steps = new List<ScriptStep>();
        // Dropping '\r' makes CRLF and LF files split alike and keeps it out of the arguments.
        var lines = text.Replace("\r", "").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // The first '#' ends the step wherever it stands, so "type a#b" types only "a".
            var hash = lines[i].IndexOf('#');
            var line = (hash >= 0 ? lines[i][..hash] : lines[i]).Trim();
            if (line.Length == 0) continue;
            // Counted from 1 with blank and comment lines included, so it matches the line an
            // editor shows.
            int number = i + 1;
            try { steps.Add(Step(number, line)); }
            catch (FormatException e) { throw new UsageException($"{name}:{number}: {e.Message}"); }
        }
        return steps.ToArray();
    }

    static ScriptStep Step(int line, string text)
    {
        // A null separator splits on any white space. Parse passes only trimmed, non-empty lines,
        // so words[0] exists.
        var words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var verb = words[0].ToLowerInvariant();
        var args = words[1..];
        void Count(int n, string usage)
        {
            if (args.Length != n) throw new FormatException($"'{verb}' is written '{usage}'");
        }
        switch (verb)
        {
            case "wait":
                Count(1, "wait SECONDS");
                return new WaitStep(line, Seconds(args[0]));
            case "waitfile":
                Count(2, "waitfile FILE SECONDS");
                return new WaitFileStep(line, args[0], Seconds(args[1]));
            case "tap":
                Count(1, "tap PATH or tap X,Y");
                // Two finite numbers make a point, anything else a node path: "100,-200" is a
                // point, while "100,abc" is looked up as a node when the script runs.
                return TryPoint(args[0], out var p) ? new TapPointStep(line, p) : new TapNodeStep(line, args[0]);
            case "drag":
                Count(3, "drag X,Y DX,DY SECONDS");
                return new DragStep(line, Point(args[0]), Point(args[1]), Seconds(args[2]));
            case "back":
                Count(0, "back");
                return new KeyStep(line, Key.Escape);
            case "key":
                Count(1, "key NAME");
                // Enum.TryParse also accepts numbers and comma-separated names. The letter test
                // turns away "5" and "-1", and IsDefined turns away a result that is no named key.
                if (!char.IsLetter(args[0][0]) || !Enum.TryParse<Key>(args[0], ignoreCase: true, out var key) || !Enum.IsDefined(key))
                    throw new FormatException($"no key '{args[0]}'; keys are {string.Join(", ", Enum.GetNames<Key>())}");
                return new KeyStep(line, key);
            case "type":
                // The rest of the line as it stands, spaces inside it included.
                if (args.Length == 0) throw new FormatException("'type' is written 'type TEXT'");
                // The text is cut by the verb's length instead of joined from args, so "type Ada
                // Lovelace" keeps both inner spaces.
                return new TypeStep(line, text[words[0].Length..].Trim());
            case "nodes":
                Count(0, "nodes");
                return new NodesStep(line);
            case "memory":
                Count(0, "memory");
                return new MemoryStep(line);
            case "screenshot":
                Count(1, "screenshot FILE");
                return new ScreenshotStep(line, args[0]);
            case "quit":
                Count(0, "quit");
                return new QuitStep(line);
            default:
                throw new FormatException($"unknown step '{words[0]}' ({Verbs})");
        }
    }

    /// <summary>
    /// Zero is allowed. NaN fails the comparison with 0 and infinity fails IsFinite, so a wait or
    /// drag has a finite length.
    /// </summary>
    static float Seconds(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v >= 0 && float.IsFinite(v)
            ? v : throw new FormatException($"'{s}' is not a number of seconds");

    static Vector2 Point(string s) => TryPoint(s, out var p) ? p : throw new FormatException($"'{s}' is not a point X,Y");

    static bool TryPoint(string s, out Vector2 point)
    {
        point = default;
        // Needs exactly one comma and no space around it: "100, -200" has already been split into
        // two arguments, which Count rejects.
        var parts = s.Split(',');
        if (parts.Length != 2) return false;
        if (!float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x) ||
            !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y) ||
            !float.IsFinite(x) || !float.IsFinite(y)) return false;
        point = new Vector2(x, y);
        return true;
    }
}
