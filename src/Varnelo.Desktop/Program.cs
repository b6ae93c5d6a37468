using Varnelo.Desktop.Cli;
using Varnelo.Desktop.Script;
using Varnelo.Desktop.Window;

namespace Varnelo.Desktop;

public static class Program
{
    /// <summary>Exit code for a bad command line or script.</summary>
    public const int UsageError = 2;
    /// <summary>Exit code of a start refused because another game holds the data folder.</summary>
    public const int AlreadyOpen = 4;

    public static int Main(string[] args)
    {
        var mainEntered = DateTime.UtcNow;
        // An error on another thread cannot be caught here; it is reported the same way before the run ends.
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            CrashReport.Report(e.ExceptionObject, Console.Error);
            Environment.Exit(CrashReport.ExitCode);
        };
        try
        {
            return Run(args, mainEntered);
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine($"Varnelo: {e.Message} (run with --help for the options)");
            return UsageError;
        }
        catch (StartFailureException e)
        {
            Console.Error.WriteLine($"Varnelo: {e.Message}");
            return e.ExitCode;
        }
        catch (Exception e)
        {
            CrashReport.Report(e, Console.Error);
            return CrashReport.ExitCode;
        }
    }

    static int Run(string[] args, DateTime mainEntered)
    {
        // A board takes all the words after --solve, so only the words before it are options.
        int solve = Array.IndexOf(args, "--solve");
        var options = CommandLine.Parse(solve >= 0 ? args[..solve] : args);
        options.MainEnteredUtc = mainEntered;
        if (options.Help)
        {
            Console.Out.Write(CommandLine.HelpText());
            return 0;
        }
        if (solve >= 0) return Tools.Solve(args[(solve + 1)..], GameStartup.PrepareDataFolder(options.DataDir));
        if (options.Tool != null) return options.Tool(options);
        var script = options.ScriptFile != null ? ScriptParser.ParseFile(options.ScriptFile) : null;
        GameStartup.CheckScene(options.Scene);

        var folder = GameStartup.PrepareDataFolder(options.DataDir);
        DisplayCheck.BeforeWindow();
        CrashReport.Folder = folder;
        using var folderLock = DataFolderLock.Take(folder);
        if (folderLock.Result == DataFolderLock.Outcome.AlreadyOpen)
        {
            Console.Error.WriteLine($"Varnelo: {AlreadyOpenScene.Line(folder)}; close that window first");
            options.Scene = AlreadyOpenScene.Name;
            using var refused = new VarneloGame(options, script, folder, () => GameStartup.ComposeAlreadyOpen(options, folder), keepsNothing: true);
            refused.Run();
            return AlreadyOpen;
        }
        using var game = new VarneloGame(options, script, folder, () => GameStartup.Compose(options, folder), keepsNothing: false);
        game.Run();
        return game.ExitCode;
    }
}
