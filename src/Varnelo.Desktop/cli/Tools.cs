using Varnelo.Art.Pipeline;
using Varnelo.Content;
using Varnelo.Play.Solver;
using Varnelo.Platform;
using Varnelo.Scenes;

namespace Varnelo.Desktop.Cli;

/// <summary>What the command line can do besides opening the window.</summary>
static class Tools
{
    /// <summary>Prints every museum, hall and puzzle of the catalogue in the chosen language.</summary>
    public static int DumpCatalogue(LaunchOptions options)
    {
        CatalogueDump.Write(Console.Out, options.Language == SystemLanguage.Korean);
        return 0;
    }

    /// <summary>Writes every picture, interface image and sound, with a contact sheet per museum.</summary>
    public static int ExportArt(string dir)
    {
        Console.WriteLine($"{ArtExport.Run(dir)} files written to {Path.GetFullPath(dir)}");
        return 0;
    }

    /// <summary>Prints the art's fingerprint; a natively compiled package carries it beside the program, computed by its build.</summary>
    public static int PrintArtFingerprint()
    {
        Console.WriteLine(ArtFingerprint.Value);
        return 0;
    }

    /// <summary>Writes the application icon in the containers the desktop packages carry.</summary>
    public static int ExportIcons(string dir)
    {
        Console.WriteLine($"{Packaging.IconFiles.Write(dir)} files written to {Path.GetFullPath(dir)}");
        return 0;
    }

    /// <summary>Solves one board given after --solve; its 4×4 tables are kept in the data folder.</summary>
    public static int Solve(string[] rest, string dataFolder)
    {
        var refusal = new StringWriter();
        int code = SolveCommand.Run(rest, Console.Out, refusal, Path.Combine(dataFolder, GameStartup.SolverFolder));
        foreach (var line in refusal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            Console.Error.WriteLine($"Varnelo: {line}");
        return code;
    }

    public static (int, int) ParsePuzzle(string value)
    {
        var parts = value.Split(':');
        var themes = CatalogueData.Themes;
        if (parts.Length != 2 || !int.TryParse(parts[0], out var t) || !int.TryParse(parts[1], out var p) || t < 0 || t >= themes.Length || p < 0)
            throw new UsageException($"--puzzle takes MUSEUM:PUZZLE with a museum 0..{themes.Length - 1} and a puzzle from 0, not '{value}'");
        if (p >= themes[t].PuzzleCount)
            throw new UsageException($"museum {t} has puzzles 0..{themes[t].PuzzleCount - 1}, not {p}");
        return (t, p);
    }

    /// <summary>Opens the play screen of the puzzle the launch asked for.</summary>
    public static void OpenPuzzle(Engine world)
    {
        var (theme, puzzle) = world.Services.Get<LaunchOptions>().PuzzleToOpen;
        PuzzleLauncher.Open(theme, puzzle);
    }
}
