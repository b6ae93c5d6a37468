using Varnelo.Desktop.Cli;
using Varnelo.Desktop.Script;
using Varnelo.Desktop.Window;

namespace Varnelo.Desktop;

public static class Program
{
    /// <summary>Exit code for a bad command line or script.</summary>
    public const int UsageError = 2;

    public static int Main(string[] args)
    {
        var mainEntered = DateTime.UtcNow;
        LaunchOptions options;
        ScriptStep[]? script = null;
        // A board takes all the words after --solve, so it is read before the other options.
        int solve = Array.IndexOf(args, "--solve");
        if (solve >= 0)
        {
            var before = CommandLine.Parse(args[..solve]);
            return Tools.Solve(args[(solve + 1)..], before.DataDir);
        }
        try
        {
            options = CommandLine.Parse(args);
            options.MainEnteredUtc = mainEntered;
            if (options.Help)
            {
                Console.Out.Write(CommandLine.HelpText());
                return 0;
            }
            if (options.Tool != null) return options.Tool(options);
            if (options.ScriptFile != null) script = ScriptParser.ParseFile(options.ScriptFile);
            GameStartup.CheckScene(options.Scene);
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine($"Varnelo: {e.Message}");
            Console.Error.WriteLine("Run with --help for the options.");
            return UsageError;
        }
        using var game = new VarneloGame(options, script);
        game.Run();
        return game.ExitCode;
    }
}
