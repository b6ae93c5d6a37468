using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Play;
using Varnelo.Play.Celebrations;
using Varnelo.Tests.Navigation;

namespace Varnelo.Tests.Play;

/// <summary>
/// A hall's keys are saved with its clear: whichever way the player leaves, and whenever the game
/// is killed during the celebration, the next start has them; the celebration only shows them.
/// </summary>
public sealed class HallRewardTests : CarouselWorld
{
    const int FirstHallKeys = 1;

    PopHallClear HallPop => Host.Find("Canvas/PopHallClear").Get<PopHallClear>()!;

    /// <summary>Opens the painting in <paramref name="slot"/>, clears it at once and waits for the end popup.</summary>
    Playing ClearSlot(int slot)
    {
        Host.Tap(Carousel!.Slider_instPans[slot].Find("PictureFrame")!);
        Host.Step(Settle);
        var playing = Play!;
        for (int i = 0; i < 300 && playing.state != Playing.PuzzleState.InPlay; i++) Host.Step(0.1f);
        playing.ClickGuoguan();
        Host.Step(4f);
        Assert.True(playing.UI_POP_End.ActiveSelf);
        return playing;
    }

    /// <summary>Clears both paintings of the first hall, leaving the player on the second one's end popup.</summary>
    Playing ClearFirstHall()
    {
        OpenHall(0);
        Host.Tap(ClearSlot(0).UI_POP_End.FindDeep("Btn_Next")!);
        Host.Step(Settle);
        var last = ClearSlot(1);
        Assert.True(last.HallClear_Flag);
        return last;
    }

    void AssertFirstHallPaidOnce()
    {
        Assert.Equal(FirstHallKeys, Info.Game_Key_Total);
        Assert.Equal(FirstHallKeys, Info.Game_Key_Total_No_Change);
        Assert.Equal(1, Info.Game_Current_Hall[0]);
        AssertNoErrors();
    }

    /// <summary>How see-through a node is drawn: its own group alpha times every parent's, 0 when hidden.</summary>
    static float DrawnAlpha(Node node)
    {
        if (!node.ActiveInHierarchy) return 0f;
        float alpha = 1f;
        for (var n = node; n != null; n = n.Parent) alpha *= n.Get<Group>()?.Alpha ?? 1f;
        return alpha;
    }

    public static TheoryData<string, float> ExitsAndKills => new()
    {
        { "Btn_Next", 0.5f },   // the banner is up
        { "Btn_Next", 4.6f },   // the key panel is up
        { "Btn_Hall", 4.6f },
        { "Btn_Restart", 2f },  // over the replayed puzzle
        { "Btn_Restart", 5.6f }, // while its key display counts
    };

    [Theory, MemberData(nameof(ExitsAndKills))]
    public void A_game_killed_during_the_celebration_starts_again_with_the_halls_keys(string exit, float after)
    {
        var last = ClearFirstHall();
        Host.Tap(last.UI_POP_End.FindDeep(exit)!);
        Host.Step(after);
        Assert.True(HallPop.Node.ActiveSelf);

        Restart();
        AssertFirstHallPaidOnce();
        Assert.Equal(FirstHallKeys.ToString(), Lobby.KeyTotal!.Value);
        Assert.False(Host.Find("Canvas/PopHallClear").ActiveSelf);
    }

    [Fact]
    public void Leaving_by_the_lobby_control_keeps_the_halls_keys_and_shows_them_in_the_lobby()
    {
        var last = ClearFirstHall();
        Host.Tap(last.UI_POP_End.FindDeep("Btn_Main")!);
        Host.Step(Settle);
        Assert.Equal(FirstHallKeys.ToString(), Lobby.KeyTotal!.Value);
        AssertFirstHallPaidOnce();

        Restart();
        AssertFirstHallPaidOnce();
    }

    [Fact]
    public void The_key_panel_shows_after_the_banner_fades_and_the_hall_map_counts_in_keys_already_saved()
    {
        var last = ClearFirstHall();
        Host.Tap(last.UI_POP_End.FindDeep("Btn_Next")!);
        Host.Step(Settle);
        var map = Map!;
        AssertFirstHallPaidOnce();
        Assert.Equal("0", map.UI_MyKey_Counter!.Value);

        Host.Step(4.6f - Settle);
        Assert.True(DrawnAlpha(HallPop.Node) < 0.01f);
        Assert.InRange(DrawnAlpha(HallPop.PopKey), 0.99f, 1f);
        Assert.Equal("获得1个钥匙", HallPop.PopKey.Find("TextKey")!.Get<Text>()!.Value);
        Assert.Equal("0", map.UI_MyKey_Counter.Value);

        Host.Step(3f);
        Assert.False(HallPop.Node.ActiveSelf);
        Assert.Equal(0f, DrawnAlpha(HallPop.PopKey));
        Assert.Equal("1", map.UI_MyKey_Counter.Value);
        Assert.False(map.scene_change_flag);
        AssertFirstHallPaidOnce();
    }

    [Fact]
    public void Clearing_the_last_hall_and_leaving_by_the_lobby_keeps_the_museums_keys_and_its_record()
    {
        var halls = Info.Game_Hall_Infor[0];
        int last = halls.Count - 1;
        for (int k = 0; k < halls.Take(last).Sum(); k++) Info.Save_Get_Star_Data(0, k, 3);
        Info.Save_Current_Hall_Data(0, last);
        Restart();
        TapEnter(0);
        OpenHall(last);

        var playing = ClearSlot(0);
        Host.Tap(playing.UI_POP_End.FindDeep("Btn_Main")!);
        Host.Step(Settle);
        Restart();

        int keys = Info.Game_Hall_Key_Position[0][last];
        Assert.Equal(keys, Info.Game_Key_Total);
        Assert.Equal(keys, Info.Game_Key_Total_No_Change);
        Assert.Equal(halls.Count, Info.Game_Current_Hall[0]);
        Assert.Equal("true", Info.Game_Theme_Locked[1]);
        Assert.Equal(Entity.Reached, Entity.achievement_graduation);
    }

    [Fact]
    public void A_hall_another_game_on_the_store_has_cleared_is_not_cleared_or_paid_again()
    {
        OpenHall(0);
        Host.Tap(ClearSlot(0).UI_POP_End.FindDeep("Btn_Next")!);
        Host.Step(Settle);
        // Meanwhile a second window on the same store solves the hall's last painting and is paid.
        Store.SetString("Museum_Get_Star0", "3,2,0,0,0,0,0");
        Store.SetInt("Museum_Current_Hall0", 1);
        Store.SetInt("Game_Key_Total", FirstHallKeys);
        Store.SetInt("Game_Key_Total_No_Change", FirstHallKeys);
        Store.SetInt("Game_Move_Total", 500);

        var second = ClearSlot(1);
        Assert.False(second.HallClear_Flag);
        Assert.Equal("3,3,0,0,0,0,0", Store.GetString("Museum_Get_Star0"));
        Assert.Equal(500 + second.move_counter, Store.GetInt("Game_Move_Total"));
        Restart();
        AssertFirstHallPaidOnce();
    }
}
