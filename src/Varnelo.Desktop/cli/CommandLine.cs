/*
 * Turns the words of a command line into a LaunchOptions, driven by one table of options. Parse
 * finds each word's row, works out its value and runs the row's Apply, which often passes the text
 * through a reader in Values; HelpText prints the same rows, so the two cannot drift apart. Checks
 * that involve two options wait until all words are read. Anything wrong ends in a UsageException,
 * which Program.Main prints before returning its usage exit code.
 */
using System.Globalization;
using System.Text;
using Varnelo.Platform;

namespace Varnelo.Desktop.Cli;

/// <summary>A bad command line, told to the player in one sentence.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>One command-line option: its name, the name of its value (null for a switch), help, and what it sets.</summary>
public sealed record CommandOption(string Name, string? Value, string Help, Action<LaunchOptions, string> Apply);

/// <summary>The executable's options. A new option is one row of <see cref="Options"/>.</summary>
public static class CommandLine
{
    /// <summary>
    /// Apply runs in command-line order and overwrites, so a repeated option keeps its last value,
    /// and a --scene after --puzzle replaces the scene that --puzzle set. Rows that set Tool only
    /// store the work; Program.Run calls it after parsing. The --solve row sets nothing, because
    /// Program.Run cuts the words at --solve before calling Parse; the row supplies its help text.
    /// </summary>
    public static readonly CommandOption[] Options =
    [
        new("--data-dir", "DIR", "where the preferences and caches live (default: the user's data folder)", (o, v) => o.DataDir = Values.Folder(v, "--data-dir")),
        new("--server", "URL", "share the leaderboard on this server (or set VARNELO_SERVER); without it the board stays on this machine", (o, v) => o.Server = Values.Server(v, "--server")),
        new("--lang", "ko|en|zh", "the language to show, instead of the system's", (o, v) => o.Language = Values.Language(v)),
        new("--windowed", "WxH", "open a window of this client size, e.g. 540x960", (o, v) => o.Windowed = Values.Size(v)),
        new("--fullscreen", null, "open borderless fullscreen", (o, _) => o.Fullscreen = true),
        new("--screenshot", "FILE", "write a PNG of the frame shown --after seconds in, and go on", (o, v) => o.ScreenshotFile = v),
        new("--after", "SECONDS", "when --screenshot is taken (default 1)", (o, v) => o.ScreenshotAfter = Values.Seconds(v)),
        new("--quit-after", "SECONDS", "quit this many seconds in, once --screenshot is written", (o, v) => o.QuitAfter = Values.Seconds(v)),
        new("--script", "FILE", $"replay the steps of a script ({Varnelo.Desktop.Script.ScriptParser.Verbs})", (o, v) => o.ScriptFile = v),
        new("--list-nodes", null, "print what a script can tap on the screen where it ends (without one, a second in) and quit", (o, _) => o.ListNodes = true),
        new("--scene", "NAME", "the first scene to open: LoginUI (default), playing or demo", (o, v) => o.Scene = v),
        new("--dev", null, "show the developer controls on the play screen (clear the puzzle at once, reset the moves)", (o, _) => o.DeveloperMode = true),
        new("--bench", "SECONDS", "time frames for this long without vsync, print the figures and quit", (o, v) => o.BenchSeconds = Values.Seconds(v)),
        new("--startup-report", null, "print how long each step of the start took and the memory by kind, 3 s after the first frame, and quit", (o, _) => o.StartupReport = true),
        new("--frame-log", "FILE", "write, on quitting, each frame's update, drawing and presenting times, collections and loading pictures", (o, v) => o.FrameLogFile = v),
        new("--exercise", "EVENTS", "play this many random events on the game scene without a window, check its rules and quit (--seed SEED)", (o, v) =>
        {
            // The count is read now, so a bad one fails during parsing, but the seed is read when
            // the tool runs, so --seed may come after --exercise.
            int events = Values.Whole(v, "--exercise");
            o.Tool = run => Varnelo.Exercises.ExerciseCommand.Run(events, run.ExerciseSeed);
        }),
        new("--seed", "SEED", "the random seed of --exercise (default 1)", (o, v) => o.ExerciseSeed = Values.Whole(v, "--seed")),
        new("--puzzle", "MUSEUM:PUZZLE", "open this puzzle's play screen at once (0-based, e.g. 5:37)", (o, v) => { o.PuzzleToOpen = Tools.ParsePuzzle(v); o.Scene = "puzzle"; }),
        new("--dump-catalogue", null, "print every museum, hall and puzzle and quit (with --lang ko in Korean)", (o, _) => o.Tool = Tools.DumpCatalogue),
        new("--export-art", "DIR", "write every picture, interface image and sound, with contact sheets, and quit", (o, v) => o.Tool = _ => Tools.ExportArt(v)),
        new("--art-fingerprint", null, "print the fingerprint of the code that draws the art (the art cache's folder) and quit", (o, _) => o.Tool = _ => Tools.PrintArtFingerprint()),
        new("--export-icons", "DIR", "write the application icon as PNG, ICO and ICNS (the packages' icons) and quit", (o, v) => o.Tool = _ => Tools.ExportIcons(v)),
        new("--solve", "n t1 … tn²", "print the fewest moves for a board (0 = the gap) and quit; must come last, its own --bound L and --timeout SECONDS (default 60) right after it", (_, _) => { }),
        new("--help", null, "show this help", (o, _) => o.Help = true),
    ];

    /// <summary>
    /// Accepts both "--name value" and "--name=value". The first bad word throws, so no partly
    /// filled options are ever returned.
    /// </summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var options = new LaunchOptions();
        for (int i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? inline = null;
            // Only the first '=' splits, so "--data-dir=a=b" gives the value "a=b". A word without
            // the leading dashes is left whole.
            var eq = arg.IndexOf('=');
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 0)
            {
                inline = arg[(eq + 1)..];
                arg = arg[..eq];
            }
            // Names match exactly, case included. A stray word after a switch also ends here:
            // "--fullscreen yes" reports 'yes' as an unexpected argument.
            var option = Options.FirstOrDefault(o => o.Name == arg)
                ?? throw new UsageException(arg.StartsWith('-') ? $"unknown option '{arg}'" : $"unexpected argument '{arg}'");
            string value = "";
            if (option.Value != null)
            {
                // An inline value wins, even an empty one. Otherwise the next word is consumed,
                // unless it starts with "--": "--lang --dev" reports a missing value instead of
                // swallowing --dev. A single dash is let through, so "--seed -5" reaches the
                // reader, which refuses it. A value that itself starts with "--" needs the '='
                // form.
                if (inline != null) value = inline;
                else if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) value = args[++i];
                else throw new UsageException($"{option.Name} needs a value ({option.Value})");
            }
            else if (inline != null) throw new UsageException($"{option.Name} takes no value");
            option.Apply(options, value);
        }
        // The environment is only a fallback: --server wins, and a variable set to nothing counts
        // as unset. Passing the variable's name makes the error point at the variable, not at an
        // option the player never typed.
        if (options.Server == null && Environment.GetEnvironmentVariable(Varnelo.Online.OnlineServices.ServerVariable) is { Length: > 0 } fromEnvironment)
            options.Server = Values.Server(fromEnvironment, Varnelo.Online.OnlineServices.ServerVariable);
        // Tested after the loop so that the order of the two options does not matter.
        if (options.Windowed != null && options.Fullscreen)
            throw new UsageException("--windowed and --fullscreen cannot both be given");
        // Null means --after was not given, so "--after 0" without --screenshot is refused too.
        if (options.ScreenshotAfter != null && options.ScreenshotFile == null)
            throw new UsageException("--after needs --screenshot");
        return options;
    }

    public static string HelpText()
    {
        var text = new StringBuilder("Usage: Varnelo.Desktop [options]\n\nOptions:\n");
        var rows = Options.Select(o => (Left: o.Value == null ? o.Name : $"{o.Name} {o.Value}", o.Help)).ToList();
        // The longest name with its value, plus two spaces, sets where the help column starts.
        int width = rows.Max(r => r.Left.Length) + 2;
        foreach (var (left, help) in rows) text.Append("  ").Append(left.PadRight(width)).Append(help).Append('\n');
        return text.ToString();
    }

    /// <summary>Readers of option values; each throws a <see cref="UsageException"/> that names what it wanted.</summary>
    public static class Values
    {
        public static SystemLanguage Language(string value) => value.ToLowerInvariant() switch
        {
            "ko" => SystemLanguage.Korean,
            "en" => SystemLanguage.English,
            "zh" => SystemLanguage.ChineseSimplified,
            _ => throw new UsageException($"--lang takes ko, en or zh, not '{value}'"),
        };

        /// <summary>
        /// Lower-casing first lets "540X960" pass. "540x960x1" has three parts and gets the format
        /// message, while "50x960" reads well but gets the range message; 100 and 16384 themselves
        /// are allowed.
        /// </summary>
        public static WindowSize Size(string value)
        {
            var parts = value.ToLowerInvariant().Split('x');
            if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
                && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h))
            {
                if (w is >= 100 and <= 16384 && h is >= 100 and <= 16384) return new WindowSize(w, h);
                throw new UsageException($"window sides must be 100 to 16384 pixels, not '{value}'");
            }
            throw new UsageException($"a window size is WIDTHxHEIGHT, e.g. 540x960, not '{value}'");
        }

        /// <summary>
        /// The scheme test matters because "localhost:5000" parses as an absolute address whose
        /// scheme is "localhost"; it is refused here.
        /// </summary>
        public static Uri Server(string value, string from)
        {
            if (Uri.TryCreate(value, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
                return uri;
            throw new UsageException($"{from} takes a server address such as http://127.0.0.1:5000, not '{value}'");
        }

        /// <summary>
        /// Checks only that the name is not blank; the folder itself is not looked at here.
        /// </summary>
        public static string Folder(string value, string from) =>
            string.IsNullOrWhiteSpace(value) ? throw new UsageException($"{from} needs a folder, not an empty name") : value;

        /// <summary>
        /// NumberStyles.None takes digits alone, so signs, spaces and separators are refused and
        /// the result is never negative. Zero passes; 2147483648 overflows an int and gets the same
        /// message.
        /// </summary>
        public static int Whole(string value, string from) =>
            int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n)
                ? n
                : throw new UsageException($"{from} takes a whole number, not '{value}'");

        /// <summary>
        /// Takes fractions and exponents with a dot whatever the system's language: "2.5" and "1e1"
        /// pass, "2,5" does not. Zero passes; NaN fails the comparison with 0, and infinity fails
        /// IsFinite.
        /// </summary>
        public static float Seconds(string value)
        {
            if (float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 0 && float.IsFinite(s))
                return s;
            throw new UsageException($"'{value}' is not a number of seconds");
        }
    }
}
