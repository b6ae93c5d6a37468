using System.Globalization;
using Varnelo.Desktop.Bench;
using Varnelo.Desktop.Cli;
using Varnelo.Desktop.Demo;
using Varnelo.Desktop.Shell;
using Varnelo.Desktop.Window;
using Varnelo.Art;
using Varnelo.Art.Pipeline;
using Varnelo.Online;
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Play;
using Varnelo.Play.Solver;
using Varnelo.Scenes;

namespace Varnelo.Desktop;

/// <summary>
/// Puts the game together: the world, the player's store in the data folder, the resource
/// providers and the scenes; then, once the window is up, opens the first scene by name.
/// </summary>
public static class GameStartup
{
    public const string AppName = "Varnelo";
    public const string StoreFile = "prefs.db";
    public const string SolverFolder = "solver";

    /// <summary>The scenes the executable can open, by name.</summary>
    static readonly Dictionary<string, Action<Engine>> Scenes = new()
    {
        [LoginScene.Name] = LoginScene.Build,
        [Varnelo.Content.GlobalData.GameScene] = GameScene.Build,
        ["puzzle"] = Tools.OpenPuzzle,
        ["demo"] = DemoScene.Build,
        ["bench"] = BenchScene.Build,
    };

    public static void CheckScene(string name)
    {
        if (!Scenes.ContainsKey(name))
            throw new UsageException($"no scene named '{name}' (scenes: {string.Join(", ", Scenes.Keys)})");
    }

    /// <summary>
    /// The data folder as a full path, made when missing; a path that cannot be a folder (a file, or
    /// under one) ends the start in one line.
    /// </summary>
    public static string PrepareDataFolder(string? named)
    {
        var folder = Path.GetFullPath(named ?? DataFolder.Default(AppName));
        for (var up = folder; up != null; up = Path.GetDirectoryName(up))
            if (File.Exists(up))
                throw new StartFailureException(up == folder
                    ? $"the data folder {folder} is a file, not a folder"
                    : $"the data folder {folder} cannot be made: {up} is a file", Program.UsageError);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartFailureException($"the data folder {folder} cannot be made ({e.Message})", Program.UsageError);
        }
        return folder;
    }

    /// <param name="folder">The prepared data folder (<see cref="PrepareDataFolder"/>).</param>
    public static Engine Compose(LaunchOptions options, string folder)
    {
        var world = NewWorld();
        world.Services.Add(options);
        world.Device.DataFolder = folder;
        world.Device.UniqueIdentifier = DeviceIdentifierFile.LoadOrCreate(folder, () => AccountRecovery.Identifier(folder), world.Log.Warning);
        UseLanguage(world, options);
        world.Preferences = new SqlitePreferenceStore(Path.Combine(folder, StoreFile), message => world.Log.Warning(message));
        // The fewest-moves search keeps its 4×4 tables beside the saves, so they are built once.
        GameComposition.Install(world, new PlayOptions
        {
            DeveloperMode = options.DeveloperMode,
            FewestMovesSolver = new SlidingSolver(Path.Combine(folder, SolverFolder)),
        });

        // The player's own pictures first, then what the game draws (kept in a cache after the first start).
        world.Resources.AddProvider(new UserPictureProvider(Path.Combine(folder, "pictures"), message => world.Log.Warning(message)));
        world.Resources.AddProvider(new ArtResources(ArtResources.CacheFolderIn(folder), message => world.Log.Warning(message)));
        Task.Run(() => ArtResources.RemoveOtherCaches(folder));
        OnlineServices.Use(world, folder, options.Server, NameDialog.Ask);
        foreach (var (name, build) in Scenes) world.Scenes.Register(name, build);
        return world;
    }

    /// <summary>The world of a start refused because another game holds the folder: one scene, nothing opened in the folder.</summary>
    public static Engine ComposeAlreadyOpen(LaunchOptions options, string folder)
    {
        var world = NewWorld();
        world.Device.DataFolder = folder;
        UseLanguage(world, options);
        world.Scenes.Register(AlreadyOpenScene.Name, w => AlreadyOpenScene.Build(w, folder));
        return world;
    }

    /// <summary>The texts of the language asked for on the command line, else of the user's session.</summary>
    static void UseLanguage(Engine world, LaunchOptions options)
    {
        world.Device.Language = options.Language ?? SystemLanguageOfUser();
        world.Services.Add(UiTexts.For(world.Device.Language));
    }

    static Engine NewWorld()
    {
        var world = new Engine();
        Engine.Current = world;
        world.Log.AddSink((level, message) => Console.Error.WriteLine($"[{level}] {message}"));
        DesktopShell.Install(world);
        return world;
    }

    /// <summary>Opens the first scene; the window calls it once its size and services are set.</summary>
    public static void Begin(Engine world, string scene) => world.Scenes.LoadNow(scene);

    /// <summary>Tells the game it is quitting and closes the stores so that nothing written is lost.</summary>
    public static void Shutdown(Engine world)
    {
        world.RequestQuit();
        world.Preferences.Save();
        world.Preferences.Dispose();
        OnlineServices.Close(world);
    }

    /// <summary>The interface language of the user's session: the UI culture, else LANG, else English.</summary>
    static SystemLanguage SystemLanguageOfUser()
    {
        var culture = CultureInfo.CurrentUICulture.Name;
        if (string.IsNullOrEmpty(culture)) culture = Environment.GetEnvironmentVariable("LANG") ?? "";
        var language = culture.Length == 0 ? SystemLanguage.English : DeviceInfo.LanguageOf(culture);
        return language == SystemLanguage.Unknown ? SystemLanguage.English : language;
    }
}
