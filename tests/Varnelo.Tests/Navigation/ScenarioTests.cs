/*
 * Follows the player's ways between the lobby, its popups and the hall map: entering, buying,
 * paging, going back and restarting. Each test starts as a new player, sets keys or unlocked
 * museums where needed, and then uses taps and the back key. Results are read from the visible
 * nodes, from Info and, for purchases, from the store as well. The back key closes whatever lies
 * on top first, and asks to quit when the lobby has nothing open.
 */
using Varnelo.Online;
using Varnelo.Content;

namespace Varnelo.Tests.Navigation;

/// <summary>Whole roads through the lobby and the hall map, by taps and the back key only.</summary>
public sealed class ScenarioTests : ScenarioWorld
{
    [Fact]
    public void A_new_player_enters_the_first_museum_and_finds_only_its_first_hall_open()
    {
        Assert.Equal([Room.Find("Main")!], ActiveScreens);
        Assert.Equal("0", Lobby.KeyTotal!.Value);
        Assert.Equal("0/21", TextAt(Page(0), "StarBox/StartTotal"));

        TapEnter(0);

        var map = Map!;
        Assert.Equal([map.Node], ActiveScreens);
        Assert.Equal(0, Info.Game_Memory_Theme);
        // The flag is up while the map of museum 0 is open; going back to the lobby takes it down
        // again.
        Assert.True(Lobby.Game_Room_Flag[0]);
        Assert.Equal("Level 1", TextAt(map.Node, "MuseumNameText"));
        Assert.Equal(4, map.Stages.Count);
        var first = map.Stages[0];
        Assert.True(Shown(first, "ActiveCircle"));
        Assert.True(Shown(first, "KeyBox"));
        Assert.Equal("1", TextAt(first, "KeyBox/TextKeyCount"));
        Assert.False(Shown(first, "star/star1"));
        Assert.False(Shown(first, "LockIcon"));
        Assert.True(Shown(map.Stages[1], "LockIcon"));

        // Tapping a locked hall must show a message and leave the map as the one active screen.
        TapStage(1);
        Assert.Contains(Host.World.Find("Canvas")!.SelfAndDescendants(), n => n.ActiveInHierarchy && n.Get<Varnelo.Platform.Ui.Text>()?.Value == "关卡未解锁");
        Assert.Equal([map.Node], ActiveScreens);
        AssertNoErrors();
    }

    [Fact]
    public void Buying_a_museum_takes_its_twenty_keys_and_nineteen_are_not_enough()
    {
        // One key below the price: the refused tap must leave both the lock and the 19 keys as
        // they were.
        Info.Save_Key_Total(19);
        TapUnlock(1);
        Assert.Equal("false", Info.Game_Theme_Locked[1]);
        Assert.Equal(19, Info.Game_Key_Total);
        Assert.False(Shown(Page(1), "BtnStartBox/BtnStart"));

        Info.Save_Key_Total(20);
        TapUnlock(1);
        Assert.Equal("true", Info.Game_Theme_Locked[1]);
        Assert.Equal(0, Info.Game_Key_Total);
        Assert.Equal("0", Lobby.KeyTotal!.Value);
        // Read from the store because a purchase kept in memory alone would be lost at the next
        // start, leaving the lock and the old balance.
        Assert.Equal("true", Store.GetString("Museum_Theme_Locked1", ""));
        Assert.Equal(0, Store.GetInt("Game_Key_Total", -1));

        TapEnter(1);
        Assert.Equal(1, Map!.ThemeNumber);
        Assert.True(Map.CheckChapterIsUnlock(0));
        AssertNoErrors();
    }

    [Fact]
    public void A_museum_another_game_on_the_store_bought_first_is_not_paid_for_again()
    {
        Info.Save_Key_Total(40);
        // Meanwhile a second window on the same store buys the Dog Museum with 20 of the 40 keys.
        Store.SetString("Museum_Theme_Locked1", "true");
        Store.SetInt("Game_Key_Total", 20);

        // Info still holds 40 keys and a locked museum, so the tap has to take in the store's
        // values before it decides to pay. A charge against the store's 20 keys would leave 0.
        TapUnlock(1);

        Assert.Equal(20, Store.GetInt("Game_Key_Total", -1));
        Assert.Equal(20, Info.Game_Key_Total);
        Assert.Equal("20", Lobby.KeyTotal!.Value);
        Assert.Equal("true", Info.Game_Theme_Locked[1]);
        Assert.True(Shown(Page(1), "BtnStartBox/BtnStart"));
        AssertNoErrors();
    }

    [Fact]
    public void The_back_key_closes_the_lobby_popups_in_order_then_asks_to_quit()
    {
        // With nothing open the first press asks to quit, and the second withdraws the question
        // instead of leaving the game.
        Back();
        Assert.True(Entity.IsQuitPop);
        Back();
        Assert.False(Entity.IsQuitPop);

        Host.Tap("Canvas/GameRoom/Main/BtnSetting");
        Host.Step(Settle);
        Assert.True(Entity.IsSettingPop);
        Back();
        Assert.False(Entity.IsSettingPop);
        // One press closes one popup; if it went on to the lobby as well, the quit question would
        // already be up here.
        Assert.False(Entity.IsQuitPop);

        Host.Tap("Canvas/GameRoom/Main/BtnGetKey");
        Host.Step(Settle);
        Assert.True(Entity.IsMoreGetKeyPop);
        Back();
        Assert.False(Entity.IsMoreGetKeyPop);
        Assert.False(Entity.IsQuitPop);
        AssertNoErrors();
    }

    [Theory]
    [InlineData("BtnAchievement")]
    [InlineData("BtnRank")]
    public void The_back_key_closes_the_achievement_list_and_leaderboard_before_asking_to_quit(string button)
    {
        Host.Tap("Canvas/GameRoom/Main/" + button);
        Host.Step(Settle);
        Back();
        Assert.False(Entity.IsQuitPop);
        // Both panels are checked in either case, so the same lines serve the achievement list and
        // the leaderboard.
        Assert.False(Global.instance!.mbIsAchievementPop);
        Assert.False(Lobby.mRankObj!.ActiveSelf);
        Back();
        Assert.True(Entity.IsQuitPop);
    }

    [Fact]
    public void The_back_key_on_the_hall_map_closes_settings_first_then_returns_to_the_lobby()
    {
        TapEnter(0);
        Host.Tap(Map!.Node.Find("BtnSetting")!);
        Host.Step(Settle);
        Assert.True(Entity.IsSettingPop);

        // Two presses are needed: the map must outlive the first, which settings takes for itself.
        Back();
        Assert.False(Entity.IsSettingPop);
        Assert.NotNull(Map);

        Back();
        Assert.Null(Map);
        Assert.Equal([Room.Find("Main")!], ActiveScreens);
        Assert.False(Lobby.Game_Room_Flag[0]);
        // The lobby was faded out for the map, so it must be fully opaque again as well as active.
        Assert.Equal(1f, Lobby.Screen.Alpha);
        Assert.False(Entity.IsQuitPop);
        AssertNoErrors();
    }

    [Fact]
    public void Paging_the_hall_map_to_a_locked_museum_shows_every_hall_locked_with_its_key_badges()
    {
        TapEnter(0);
        Assert.False(Shown(Map!.Node, "MuseumNameText/left"));
        Host.Tap(Map.Node.Find("MuseumNameText/right")!);
        Host.Step(Settle);

        var map = Map!;
        Assert.Equal(1, map.ThemeNumber);
        Assert.Equal("Level 2", TextAt(map.Node, "MuseumNameText"));
        Assert.True(Shown(map.Node, "MuseumNameText/left"));
        Assert.Equal(Info.Game_Total_Hall[1], map.Stages.Count);
        // Even the first hall is locked, since the museum itself is; the key badge still shows
        // what it would pay.
        Assert.All(map.Stages, s => Assert.True(Shown(s, "LockIcon")));
        Assert.All(map.Stages, s => Assert.False(Shown(s, "star")));
        Assert.True(Shown(map.Stages[0], "KeyBox"));
        // Looking at museum 1 does not enter it, so the lobby goes on remembering museum 0.
        Assert.Equal(0, Info.Game_Memory_Theme);

        TapStage(0);
        Assert.Equal([map.Node], ActiveScreens);
        AssertNoErrors();
    }

    [Fact]
    public void After_a_restart_the_lobby_opens_on_the_museum_entered_last()
    {
        Info.Save_Theme_Locked_Data(3, "true");
        // This restart lets the lobby start with museum 3 open; the one after entering is the one
        // under test.
        Restart();
        TapEnter(3);
        Assert.Equal(3, Info.Game_Memory_Theme);
        Restart();
        Assert.Equal(3, Info.Game_Memory_Theme);

        var snap = Room.Find("Main/MuseumScroll/Content")!.Get<Varnelo.Navigation.SnapScrolling>()!;
        Assert.Equal(3, snap.selectedPanID);
        // The scroll content must already rest on page 3's position, within 1 unit, so the lobby
        // opens there without the player scrolling.
        Assert.Equal(snap.pansPos[3].X, snap.Node.AnchoredPosition.X, 1f);
        Assert.True(Shown(Page(3), "BtnStartBox/BtnStart"));
        Assert.False(Shown(Page(3), "Lock"));
        AssertNoErrors();
    }
}
