/*
 * Checks the popup that gives keys for collected stars and once a day through its advert button.
 * The constructor loads the game scene, since Global supplies the popup, and Open shows it and
 * waits for it to appear. A claim touches several places at once: Info, the store, the row or
 * button, a floating text and the other screens' key counters. The tests change the stars, the
 * clock or the store between openings and check that a prize is paid one time, even after a
 * restart.
 */
using Varnelo.Content;
using Varnelo.Navigation;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Play;
using Varnelo.Scenes;
using Varnelo.Tests.Online;

namespace Varnelo.Tests.Navigation;

public sealed class PopGetKeyTests : GlobalFixture
{
    public PopGetKeyTests() => LoadGameScene();

    /// <summary>
    /// Looked up on each use because a restart and a new scene load replace the popup.
    /// </summary>
    Node Popup => Global.mUIGetKeyObj!;
    PopGetKey Pop => Popup.Get<PopGetKey>()!;

    /// <summary>Gives the player <paramref name="stars"/> stars as threes (and a rest), museum after museum.</summary>
    void EarnStars(int stars)
    {
        // Writes 3 stars per puzzle until the sum is reached. For 25, the 7 puzzles of museum 0
        // take 21, and museum 1 gets 3 and then 1. The count then drops to -2, which ends both
        // loops; 0 stars writes nothing.
        for (int theme = 0; stars > 0; theme++)
            for (int puzzle = 0; stars > 0 && puzzle < Info.mGamePuzzleGetStarList[theme].Count; puzzle++, stars -= 3)
                Info.Save_Get_Star_Data(theme, puzzle, Math.Min(3, stars));
    }

    public enum Row { Greyed, Claimable, Claimed }

    Row State(int index)
    {
        var row = Pop.GridList[index];
        bool off = row.Find("BtnGetKey_Off")!.ActiveSelf, on = row.Find("BtnGetKey_On")!.ActiveSelf;
        // The two buttons exclude each other, and a row that shows neither has been claimed.
        Assert.False(off && on);
        return off ? Row.Greyed : on ? Row.Claimable : Row.Claimed;
    }

    void Open()
    {
        Global.OnClick_OpenPopGetKey();
        Host.Step(0.6f);
    }

    [Fact]
    public void The_13_rows_stack_from_the_top_with_their_stars_and_keys()
    {
        Open();
        Assert.Equal(13, Pop.GridList.Count);
        Assert.Equal(new System.Numerics.Vector2(400, 1040), Pop.GridBox_Parent!.Size);
        // Rows are 80 high and placed by their middle: 13 * 80 = 1040 for the box, row 0 at -40
        // and row 12 at -40 - 12 * 80 = -1000.
        Assert.Equal(-40f, Pop.GridList[0].AnchoredPosition.Y);
        Assert.Equal(-1000f, Pop.GridList[12].AnchoredPosition.Y);
        Assert.Equal("150", Pop.GridList[6].Find("TxtCount")!.Get<Text>()!.Value);
        Assert.Equal("10", Pop.GridList[6].Find("BtnGetKey_On/TxtKey")!.Get<Text>()!.Value);
    }

    [Theory]
    [InlineData(0, Row.Greyed, Row.Greyed, Row.Greyed)]
    [InlineData(25, Row.Claimable, Row.Claimable, Row.Greyed)]
    [InlineData(30, Row.Claimable, Row.Claimable, Row.Claimable)]
    public void A_row_is_claimable_once_the_star_total_reaches_it(int stars, Row ten, Row twenty, Row thirty)
    {
        EarnStars(stars);
        Open();
        Assert.Equal(stars.ToString(), Popup.FindDeep("UI_Text_Star_Total")!.Get<Text>()!.Value);
        Assert.Equal([ten, twenty, thirty], [State(0), State(1), State(2)]);
    }

    [Fact]
    public void A_claim_pays_its_keys_once_and_stays_claimed_after_a_restart()
    {
        EarnStars(25);
        Info.Save_Key_Total(4);
        Open();
        // Remembers how many sounds came before, so the check below sees those of the tap.
        int sounds = Host.Audio.Played.Count;

        Host.Tap(Pop.GridList[0].Find("BtnGetKey_On")!);

        Assert.Equal(["sound/system/0", "sound/game/22"], Host.SoundsPlayed.Skip(sounds).Where(s => s.StartsWith("sound/")).Take(2));
        // The row for 10 stars pays 1 key: 4 + 1 = 5. Game_Key_Total_No_Change stays at 0, unlike
        // with the advert button, which raises both balances.
        Assert.Equal(5, Info.Game_Key_Total);
        Assert.Equal(0, Info.Game_Key_Total_No_Change);
        Assert.Equal("true", Store.GetString("Prize_Get_Flag0", ""));
        Assert.Equal(Row.Claimed, State(0));
        Assert.Equal(Row.Claimable, State(1));
        Assert.Equal("5", Popup.FindDeep("UI_Text_Key_Total")!.Get<Text>()!.Value);
        Assert.Contains(FloatingTextManager.Instance!.targetCanvas.GetInChildren<Text>(), t => t.Value == "获得1个钥匙");

        Restart();
        LoadGameScene();
        Open();
        Assert.Equal(5, Info.Game_Key_Total);
        Assert.Equal([Row.Claimed, Row.Claimable, Row.Greyed], [State(0), State(1), State(2)]);
    }

    /// <summary>
    /// Hidden texts may still carry their last words, so a text counts only while it is active.
    /// </summary>
    bool Floated(string text) => FloatingTextManager.Instance!.targetCanvas.GetInChildren<Text>().Any(t => t.Value == text && t.Node.ActiveInHierarchy);

    string AdvertCaption => Popup.FindDeep("Btn_AD")!.Find("Text")!.Get<Text>()!.Value;

    [Fact]
    public void The_advert_button_pays_five_keys_once_a_day_and_says_when_they_come_back()
    {
        var clock = new DateTime(2026, 12, 30, 23, 50, 0, DateTimeKind.Local);
        // The lambda reads the variable and not a copy, so assigning clock later moves the
        // device's time.
        Host.World.Device.LocalNow = () => clock;
        Info.Save_Key_Total_No_Change(95);
        Open();
        Assert.Equal("免费领取 +5", AdvertCaption);

        Host.Tap(Popup.FindDeep("Btn_AD")!);
        Assert.True(Floated("获得5个钥匙"));
        Host.Step(3f);
        Host.Tap(Popup.FindDeep("Btn_AD")!);
        Assert.True(Floated("今天的钥匙已领取，明天再来"));
        Assert.Equal(5, Info.Game_Key_Total);
        // The stored sum goes from 95 to 100, and achievement_keys must stand at 10 once it does.
        Assert.Equal(100, Store.GetInt("Game_Key_Total_No_Change", 0));
        Assert.Equal(10, Entity.achievement_keys);
        Assert.Equal("5", Popup.FindDeep("UI_Text_Key_Total")!.Get<Text>()!.Value);
        Assert.Equal("明天再来", AdvertCaption);
        Assert.NotEqual(Color.White, Popup.FindDeep("Btn_AD")!.Get<Image>()!.Color);

        Restart();
        // The clock is set again because the restart brings up a new world.
        Host.World.Device.LocalNow = () => clock;
        LoadGameScene();
        Open();
        Assert.Equal("明天再来", AdvertCaption);
        Host.Tap(Popup.FindDeep("Btn_AD")!);
        Assert.Equal(5, Info.Game_Key_Total);

        // From 23:50 to 00:05 is 15 minutes but a new date, and the date is what decides. The
        // popup is closed and opened again so that it reads the clock afresh.
        clock = clock.AddMinutes(15);
        Global.OnClick_ClosePopGetKey();
        Host.Step(1f);
        Open();
        Assert.Equal("免费领取 +5", AdvertCaption);
        Assert.Equal(Color.White, Popup.FindDeep("Btn_AD")!.Get<Image>()!.Color);
        Host.Tap(Popup.FindDeep("Btn_AD")!);
        Assert.Equal(10, Info.Game_Key_Total);
        Assert.Equal(105, Info.Game_Key_Total_No_Change);
    }

    [Fact]
    public void A_clock_turned_back_a_day_and_forward_again_pays_no_second_gift()
    {
        var clock = new DateTime(2026, 12, 31, 10, 0, 0, DateTimeKind.Local);
        Host.World.Device.LocalNow = () => clock;
        Open();
        Host.Tap(Popup.FindDeep("Btn_AD")!);
        Assert.Equal(5, Info.Game_Key_Total);

        // Visits 30 December and then 31 December again. A test for a merely different date would
        // pay on the 30th, so the gift has to wait for a later day than the one already paid.
        foreach (var day in new[] { -1, 0 })
        {
            clock = new DateTime(2026, 12, 31, 10, 0, 0, DateTimeKind.Local).AddDays(day);
            Global.OnClick_ClosePopGetKey();
            Host.Step(1f);
            Open();
            Assert.Equal("明天再来", AdvertCaption);
            Host.Tap(Popup.FindDeep("Btn_AD")!);
            Assert.Equal(5, Info.Game_Key_Total);
        }
    }

    [Fact]
    public void A_prize_row_another_game_on_the_store_claimed_pays_nothing_here()
    {
        EarnStars(10);
        Open();
        // Writes past Info, which still believes the row is unclaimed; the claim must look at the
        // store before it pays. The total stays at the 1 key the other game received.
        Store.SetString("Prize_Get_Flag0", "true");
        Store.SetInt("Game_Key_Total", 1);

        Host.Tap(Pop.GridList[0].Find("BtnGetKey_On")!);
        Assert.Equal(1, Store.GetInt("Game_Key_Total"));
        Assert.Equal("true", Info.Prize_Get_Flag[0]);
        Assert.Equal(Row.Claimed, State(0));
        Assert.False(Floated("获得1个钥匙"));
    }

    [Fact]
    public void A_claim_refreshes_the_lobby_and_a_running_play_screen()
    {
        EarnStars(10);
        // The play screen is placed beside the lobby without starting a game, so one claim has two
        // key counters to update.
        var playing = PlayScreen.Template.Instantiate(Host.Find("Canvas/GameRoom")).Get<Playing>()!;
        Open();
        Host.Tap(Pop.GridList[0].Find("BtnGetKey_On")!);

        Assert.Equal("1", playing.UI_key_total.Value);
        Assert.Equal("1", Host.Find("Canvas/GameRoom/Main").Get<Main>()!.KeyTotal!.Value);
    }
}
