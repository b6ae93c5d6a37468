/*
 * Builds the node tree of the game scene when the engine loads the scene registered under
 * GlobalData.GameScene. Build first settles the reminder scheduler, then adds the long-lived
 * objects, then the canvas with the lobby, the popups, the celebration placeholders and the toast.
 * Sibling order on the canvas decides what is drawn on top, so the order of these calls matters.
 * Components that need references are put on inactive nodes, filled in, added to the world and
 * then activated, so that they wake with their fields set.
 */
using System.Numerics;
using Varnelo.Art.Audio;
using Varnelo.Art.Ui;
using Varnelo.Content;
using Varnelo.Navigation;
using Varnelo.Online;
using Varnelo.Online.Reminders;
using Varnelo.Play.Audio;
using Varnelo.Play;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes.Kit;

namespace Varnelo.Scenes;

/// <summary>
/// The game scene "playing": the canvas with its screen container "GameRoom" and the shared
/// popups above it, and the long-lived objects: the catalogue and progress, the service object
/// and the two audio players.
/// </summary>
public static class GameScene
{
    /// <summary>
    /// The lobby builder names its screen node with LobbyName, and Build names the canvas and its
    /// container with the other two; code that finds nodes by name depends on these values.
    /// </summary>
    public const string CanvasName = "Canvas";
    public const string RoomName = "GameRoom";
    public const string LobbyName = "Main";

    public static void Register(Engine engine) => engine.Scenes.Register(GlobalData.GameScene, Build);

    /// <summary>
    /// Expects world to be Engine.Current already, because the lobby builder registers its stage
    /// boxes through Engine.Current and not through this parameter.
    /// </summary>
    public static void Build(Engine world)
    {
        // Done before the tree is built, so that components created below find the final
        // scheduler.
        UseDesktopReminders(world);
        world.AddRoot(new Node("GameInformation")).Add<GameInformation>();
        AddMusic(world);
        AddEffects(world);

        var canvas = world.AddRoot(new Node(CanvasName) { Size = new Vector2(CanvasScaler.ReferenceWidth, CanvasScaler.ReferenceHeight) });
        var backdrop = Ui.Fill(canvas, "Backdrop").Add<Image>();
        backdrop.Color = Palette.Backdrop;
        var room = Ui.Fill(canvas, RoomName);
        // The lobby comes before the popups because BuildGetKey needs it as an argument.
        var lobby = LobbyTemplate.Build(room);

        var setting = SharedPopups.BuildSetting(canvas);
        var getKey = SharedPopups.BuildGetKey(canvas, lobby);
        var achievements = SharedPopups.BuildAchievements(canvas);
        var appEnd = SharedPopups.BuildAppEnd(canvas);
        // Creating the empty nodes now fixes their place among the canvas's children, above the
        // shared popups and below the toast. Their content comes from the delegates given to
        // GameRoom.
        var hallClear = Placeholder(canvas, "PopHallClear");
        var themeClear = Placeholder(canvas, "PopThemeClear");
        var screens = room.Add<GameRoom>();
        screens.Lobby = lobby;
        screens.HallClear = new(() => PlayPopups.HallClear(hallClear));
        screens.ThemeClear = new(() => PlayPopups.ThemeClear(themeClear));
        // Guarded so that building the scene again while a manager exists does not create a second
        // one.
        if (FloatingTextManager.Instance == null) FloatingTextManager.Create(canvas);
        var toast = AddReminderToast(canvas);
        toast.Node.Add<NothingSavedNotice>().Toast = toast;

        // Global must not wake before its four popup references are set, hence the inactive node
        // that is activated as the last step.
        var globalNode = new Node("Global");
        globalNode.SetActive(false);
        var global = globalNode.Add<Global>();
        global.mUISetting_obj = setting;
        global.mUIGetKeyObj = getKey;
        global.mUIAppEndobj = appEnd;
        global.mUIAchievementObj = achievements;
        world.AddRoot(globalNode);
        globalNode.SetActive(true);
    }

    /// <summary>With a data folder the reminders are kept in it between runs.</summary>
    static void UseDesktopReminders(Engine world)
    {
        // An empty folder means there is nowhere to keep a file, so the scheduler already
        // registered stays in use.
        var folder = world.Device.DataFolder;
        if (folder == "") return;
        // When the scene is built again with the same folder, the existing scheduler is kept; one
        // bound to a different path is replaced.
        if (Notifications.Scheduler is FileNotificationScheduler kept && kept.FilePath == Path.Join(folder, FileNotificationScheduler.FileName)) return;
        world.Services.Add<INotificationScheduler>(new FileNotificationScheduler(folder));
    }

    /// <summary>
    /// The clips are loaded here, and their positions in ClipBgm follow SoundArt.MusicPaths, so
    /// reordering that list changes which clip an index means.
    /// </summary>
    static void AddMusic(Engine world)
    {
        var node = new Node("BGMSound");
        node.SetActive(false);
        var player = node.Add<BGMSound>();
        player.audioSound = node.Add<AudioSource>();
        player.ClipBgm = SoundArt.MusicPaths.Select(Res.Load<AudioClip>).ToList();
        world.AddRoot(node);
        node.SetActive(true);
    }

    /// <summary>
    /// Clip n of each list is loaded from path n: a count of 3 loads 0, 1 and 2. The lists must
    /// stay in this order for a sound's number to serve as its index.
    /// </summary>
    static void AddEffects(Engine world)
    {
        var node = new Node("EffectSound");
        node.SetActive(false);
        var player = node.Add<EffectSound>();
        player.audioSound = node.Add<AudioSource>();
        player.ClipSystem = Enumerable.Range(0, SoundArt.SystemSoundCount).Select(n => Res.Load<AudioClip>(SoundArt.SystemSoundPath(n))).ToList();
        player.ClipGameSound = Enumerable.Range(0, SoundArt.GameSoundCount).Select(n => Res.Load<AudioClip>(SoundArt.GameSoundPath(n))).ToList();
        world.AddRoot(node);
        node.SetActive(true);
    }

    /// <summary>Where the celebrations will live; inactive and empty until they are built.</summary>
    static Node Placeholder(Node canvas, string name)
    {
        var popup = Ui.Fill(canvas, name);
        popup.SetActive(false);
        return popup;
    }

    /// <summary>
    /// The component sits on the outer node, which stays active while the banner inside it is
    /// hidden; hiding the banner thus leaves ReminderToast, and the NothingSavedNotice that Build
    /// adds beside it, switched on.
    /// </summary>
    static ReminderToast AddReminderToast(Node canvas)
    {
        var toast = Ui.Box(canvas, "ReminderToast", new Vector2(CanvasScaler.ReferenceWidth, 0));
        var banner = Ui.Image(toast, "Banner", UiArt.PanelBanner, new Vector2(900, 190), new Vector2(0, 820)).Node;
        // The group lets the banner fade together with its icon and texts.
        Ui.Group(banner);
        Ui.SoftShadow(banner, 16);
        Ui.Image(banner, "Icon", UiArt.AppIcon, new Vector2(110, 110), new Vector2(-330, 6));
        var title = Ui.Label(banner, "Title", "", 48, Palette.Ivory, new Vector2(560, 64), new Vector2(60, 34), TextAlign.Left, bold: true);
        title.Outline = Palette.BurgundyDark.WithAlpha(0.6f);
        var message = Ui.Label(banner, "Message", "", 38, Palette.Cream, new Vector2(560, 56), new Vector2(60, -26), TextAlign.Left);
        banner.SetActive(false);
        var reminders = toast.Add<ReminderToast>();
        reminders.Banner = banner;
        reminders.Title = title;
        reminders.Message = message;
        return reminders;
    }
}
