/*
 * Runs GameInformation and Global as components in a headless world, to check which object becomes
 * the registered instance, what happens to later copies, and how progress and star totals leave
 * the object. Spawn adds the component to a new root node, and host.Frame lets pending removals
 * and scene changes take effect. The preference store belongs to the test class and not to the
 * host, so a second host over it acts as a restart.
 */
using Varnelo.Content;
using Varnelo.Online;
using Varnelo.Platform;

namespace Varnelo.Tests.Content;

public sealed class GameInformationLifeTests : IDisposable
{
    readonly MemoryPreferenceStore store = new();
    /// <summary>
    /// Not readonly, because the restart test replaces it; Dispose then releases whichever host is
    /// current.
    /// </summary>
    HeadlessHost host;

    public GameInformationLifeTests() => host = new HeadlessHost(store).Composed();

    public void Dispose() => host.Dispose();

    GameInformation Spawn(string name = "GameInformation") => host.World.CreateRoot(name).Add<GameInformation>();

    [Fact]
    public void The_first_object_registers_survives_scene_loads_and_is_built_at_creation()
    {
        var info = Spawn();
        Assert.Same(info, GameInformation.instance);
        Assert.True(info.Node.DontDestroyOnLoad);
        // 265 is the sum of the puzzles per theme: 7 + 37 + 39 + 43 + 32 + 38 + 35 + 34.
        Assert.Equal(265, info.Game_Total_Image.Sum());
        Assert.Equal(8, info.mGamePuzzleGetStarList.Count);
    }

    [Fact]
    public void A_later_copy_removes_its_node_at_the_end_of_the_frame_and_keeps_the_registered_data()
    {
        var first = Spawn();
        // Gives the registered object a value the later copy could disturb; it is checked again
        // after the copy is gone.
        first.Save_Key_Total(9);
        var copy = Spawn("Copy");

        Assert.Same(first, GameInformation.instance);
        // The copy finds an instance already registered and does not build its catalogue, so its
        // lists stay empty. Its node is still alive here because removal waits for the end of the
        // frame.
        Assert.Empty(copy.Game_Theme_Name);
        Assert.False(copy.Node.IsDestroyed);
        host.Frame();
        Assert.True(copy.Node.IsDestroyed);
        Assert.Same(first, GameInformation.instance);
        Assert.Equal(9, first.Game_Key_Total);
    }

    [Fact]
    public void Reloading_the_game_scene_keeps_the_one_instance()
    {
        host.World.Scenes.Register(GlobalData.GameScene, world => world.CreateRoot("GameInformation").Add<GameInformation>());
        host.World.Scenes.LoadNow(GlobalData.GameScene);
        var first = GameInformation.instance;
        Assert.NotNull(first);

        GlobalData.ExitQuenlo();
        // Two frames are run so that both the scene change and the removal of the copy made by the
        // scene's builder can finish before the count.
        host.Frame();
        host.Frame();

        Assert.Same(first, GameInformation.instance);
        Assert.False(first.IsDestroyed);
        Assert.Single(host.World.FindAll<GameInformation>());
    }

    [Fact]
    public void After_the_registered_object_is_destroyed_a_new_one_takes_its_place()
    {
        var first = Spawn();
        first.Node.Destroy();
        // The registration is cleared only once the frame has carried out the destruction; a new
        // object spawned after that registers and builds in full, with eight themes.
        host.Frame();
        Assert.Null(GameInformation.instance);

        var second = Spawn();
        Assert.Same(second, GameInformation.instance);
        Assert.Equal(8, second.Game_Theme_Name.Count);
    }

    /// <summary>
    /// Only Korean selects the Korean catalogue; Chinese and Japanese get the English one, unlike
    /// the interface texts, which have a Chinese table.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Korean, "튜토리얼 뮤지엄", "별이 빛나는 밤")]
    [InlineData(SystemLanguage.English, "Tutorial Museum", "The Starry Night")]
    [InlineData(SystemLanguage.ChineseSimplified, "Tutorial Museum", "The Starry Night")]
    [InlineData(SystemLanguage.Chinese, "Tutorial Museum", "The Starry Night")]
    [InlineData(SystemLanguage.Japanese, "Tutorial Museum", "The Starry Night")]
    public void The_device_language_picks_the_texts(SystemLanguage language, string theme, string title)
    {
        // Has to be set before Spawn, because the texts are picked while the object is being
        // created.
        host.World.Device.Language = language;
        var info = Spawn();
        Assert.Equal(theme, info.Game_Theme_Name[0]);
        Assert.Equal(title, info.Game_Puzzle_Title[0][0]);
    }

    [Fact]
    public void Progress_saved_in_one_run_is_there_at_the_next_start()
    {
        var info = Spawn();
        info.Save_Theme_Locked_Data(2, "true");
        info.Save_Current_Hall_Data(0, 4);
        info.Save_Get_Star_Data(2, 38, 2);
        info.Save_Memory_Theme(2);
        host.Dispose();

        // The first host is gone, so whatever the new object knows can only have come through the
        // shared store.
        host = new HeadlessHost(store);
        var next = Spawn();
        Assert.Equal("true", next.Game_Theme_Locked[2]);
        Assert.Equal(4, next.Game_Current_Hall[0]);
        Assert.Equal(2, next.mGamePuzzleGetStarList[2][38]);
        Assert.Equal(2, next.Game_Memory_Theme);
    }

    [Fact]
    public void Star_saves_report_the_new_total_to_the_service_object()
    {
        var backend = new Varnelo.Tests.Online.FakeBackend();
        host.World.Services.Add<Varnelo.Online.Backend.IBackend>(backend);
        host.World.CreateRoot("Global").Add<Global>();
        var info = Spawn();

        info.Save_Get_Star_Data(0, 2, 3);
        info.Save_Get_Star_Data(0, 6, 1);

        // The service gets the total over all puzzles after each save, not the stars just earned:
        // 3, then 3 + 1 = 4.
        Assert.Equal([3, 4], backend.StarsSent);
    }

    [Fact]
    public void Without_the_service_object_a_star_save_only_saves()
    {
        // Logging is off by default, so without this line the empty log checked below would prove
        // nothing.
        LogUtils.mbIsLog = true;
        Assert.Null(Global.instance);
        Spawn().Save_Get_Star_Data(1, 0, 2);
        Assert.Empty(host.Logged);
        Assert.StartsWith("2,0,", store.GetString("Museum_Get_Star1", ""));
    }

    [Fact]
    public void The_service_object_keeps_a_single_instance_too()
    {
        var first = host.World.CreateRoot("Global").Add<Global>();
        var copy = host.World.CreateRoot("Global").Add<Global>();
        host.Frame();
        Assert.Same(first, Global.instance);
        Assert.True(first.Node.DontDestroyOnLoad);
        Assert.True(copy.Node.IsDestroyed);
    }

    [Fact]
    public void Logging_is_silent_until_switched_on()
    {
        Assert.False(LogUtils.mbIsLog);
        LogUtils.Log("hidden");
        LogUtils.LogError("hidden");
        LogUtils.mbIsLog = true;
        LogUtils.Log(12);
        LogUtils.LogError(null);
        // The two "hidden" messages are dropped, not held back for later. A number is logged as
        // its text, and null as "Null".
        Assert.Equal([(LogLevel.Info, "12"), (LogLevel.Error, "Null")], host.Logged);
    }
}
