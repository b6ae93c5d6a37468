/*
 * Plays museum 0 by taps and checks which screens live on after each way out, and what a cleared
 * hall or museum pays and shows. OpenHall brings up the carousel, PlaySlot opens a painting and
 * slides it home with the solver's moves, and TapExit presses a control on the end popup and waits
 * for the change of screens. Tests keep a screen in a local before leaving it, so that IsDestroyed
 * can be checked afterwards. The later tests cover the painting control, which swaps the popup for
 * the whole picture.
 */
using Varnelo.Content;
using Varnelo.Play;
using Varnelo.Play.Celebrations;
using Varnelo.Play.Solver;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Tests.Navigation;

namespace Varnelo.Tests.Play;

/// <summary>The first hall of the first museum played from its carousel, by taps, out through each exit.</summary>
public sealed class ExitsTests : CarouselWorld
{
    /// <summary>Taps the painting in slot <paramref name="slot"/>, solves it by taps and waits for the end popup.</summary>
    Playing PlaySlot(int slot)
    {
        Host.Tap(Carousel!.Slider_instPans[slot].Find("PictureFrame")!);
        Host.Step(Settle);
        var playing = Play!;
        for (int i = 0; i < 300 && playing.state != Playing.PuzzleState.InPlay; i++) Host.Step(0.1f);

        int side = playing.blocksPerLine_x;
        // The index is the cell a tile is on now, the value the cell it belongs to, both as row *
        // side + column. On a 3 by 3 board a tile at column 2, row 1 that started at column 0, row
        // 2 gives homeCellAt[5] = 6.
        var homeCellAt = new int[side * side];
        foreach (var block in playing.blocks) homeCellAt[block.coord.Y * side + block.coord.X] = block.startingCoord.Y * side + block.startingCoord.X;
        var blank = playing.emptyBlock.coord;
        var board = SlidingBoard.FromHomeCells(side, homeCellAt, blank.Y * side + blank.X);
        // The shuffle can be undone in as many slides as it took, so shuffleLength is an upper
        // bound on the solution.
        var solution = new SlidingSolver().Solve(board, playing.shuffleLength);
        foreach (int tile in solution.Tiles)
        {
            // The solver names tiles by number, not by node, so each is matched through its goal
            // cell; startingCoord does not change as the tile slides, which keeps the lookup valid
            // for the whole solution.
            int home = board.GoalCellOf(tile);
            Host.Tap(playing.block_list.Select(n => n.Get<Block>()!).Single(b => b.startingCoord == new Coord(home % side, home / side)).Node);
            // The slide has to end before the next tap, whose tile may need the cell just vacated.
            Host.Step(0.25f);
        }
        Host.Step(5f);
        Assert.True(playing.UI_POP_End.ActiveSelf);
        return playing;
    }

    void TapExit(Playing playing, string control)
    {
        Host.Tap(playing.UI_POP_End.FindDeep(control)!);
        Host.Step(Settle);
    }

    PopHallClear HallPop => Host.Find("Canvas/PopHallClear").Get<PopHallClear>()!;

    [Fact]
    public void Next_returns_to_the_carousel_on_the_unsolved_puzzle_then_clearing_the_hall_celebrates_and_pays_its_key()
    {
        OpenHall(0);
        // The first solve leaves one painting unsolved, so Next goes back to the carousel and
        // selects slot 1; the second clears the hall, so the same control leads to the hall map
        // and the celebration.
        var first = PlaySlot(0);
        TapExit(first, "Btn_Next");

        var list = Carousel!;
        Assert.True(first.IsDestroyed);
        Assert.Equal([list.Node], ActiveScreens);
        Assert.True(Shown(list.Slider_instPans[0], "BtnStart"));
        Assert.Equal(1, list.Slider_selectedPanID);

        var second = PlaySlot(1);
        TapExit(second, "Btn_Next");
        Assert.True(list.IsDestroyed);
        Assert.Equal([Map!.Node], ActiveScreens);
        Assert.True(HallPop.Node.ActiveSelf);
        Assert.Equal("很棒！你通过了Level1-1 !", HallPop.textTips.Value);
        Assert.True(Entity.IsHallClearPop);

        int keys = Info.Game_Hall_Key_Position[0][0];
        Host.Step(8f);
        Assert.False(HallPop.Node.ActiveSelf);
        Assert.False(Entity.IsHallClearPop);
        Assert.Equal(keys, Info.Game_Key_Total);
        Assert.Equal(keys.ToString(), Map.UI_MyKey_Counter!.Value);
        Assert.True(Map.CheckChapterIsUnlock(1));
        AssertNoErrors();
    }

    [Fact]
    public void A_replay_after_clearing_the_hall_counts_the_keys_on_the_new_play_screen()
    {
        Info.Save_Get_Star_Data(0, 0, 3);
        OpenHall(0);
        var played = PlaySlot(1);
        Host.Tap(played.UI_POP_End.FindDeep("Btn_Restart")!);
        // A quarter second into the change both screens exist, so the new one is picked out as the
        // Playing that is not the old one, and its fade-in is still at half or less.
        Host.Step(0.25f);
        var fresh = Room.Children.Select(c => c.Get<Playing>()).Single(p => p != null && p != played)!;
        Assert.True(fresh.Node.ActiveSelf);
        Assert.InRange(fresh.Node.Get<Group>()!.Alpha, 0f, 0.5f);
        Host.Step(Settle);

        var replay = Play!;
        Assert.Same(fresh, replay);
        Assert.Equal(1f, replay.Node.Get<Group>()!.Alpha);
        Assert.True(played.IsDestroyed);
        Assert.Equal(1, replay.PuzzleNumber);
        Assert.True(HallPop.Node.ActiveSelf);
        // The celebration holds the new screen, so the keys count up there and not on the
        // destroyed one.
        Assert.Same(replay.Node, HallPop.Playing_obj);

        int keys = Info.Game_Hall_Key_Position[0][0];
        Host.Step(8f);
        Assert.Equal(keys, Info.Game_Key_Total);
        Assert.Equal(keys.ToString(), replay.UI_key_total.Value);
        Assert.Contains("sound/game/19", Host.SoundsPlayed);
        Assert.False(Carousel!.IsDestroyed);
        AssertNoErrors();
    }

    [Theory]
    [InlineData("Btn_Hall")]
    [InlineData("Btn_Main")]
    public void Leaving_for_the_hall_map_or_lobby_destroys_the_carousel(string control)
    {
        OpenHall(0);
        var list = Carousel!;
        var map = Map!;
        var playing = PlaySlot(0);
        TapExit(playing, control);

        Assert.True(playing.IsDestroyed);
        Assert.True(list.IsDestroyed);
        Assert.Equal(control == "Btn_Main", map.IsDestroyed);
        Assert.Single(ActiveScreens);
        Assert.Equal(1f, ActiveScreens[0].Get<Group>()!.Alpha);
        AssertNoErrors();
    }

    [Fact]
    public void Clearing_the_last_hall_celebrates_the_museum_and_moves_the_hall_map_to_the_next()
    {
        var halls = Info.Game_Hall_Infor[0];
        // lastStart counts the paintings in the halls before the last. Their stars and the current
        // hall are saved and the game restarted, so that it comes up with this progress loaded.
        int last = halls.Count - 1, lastStart = halls.Take(last).Sum();
        for (int k = 0; k < lastStart; k++) Info.Save_Get_Star_Data(0, k, 3);
        Info.Save_Current_Hall_Data(0, last);
        Restart();
        TapEnter(0);

        OpenHall(last);
        // The last hall holds a single painting, so this one solve clears both hall and museum.
        var playing = PlaySlot(0);
        TapExit(playing, "Btn_Next");

        var pop = Host.Find("Canvas/PopThemeClear").Get<PopThemeClear>()!;
        Assert.True(pop.Node.ActiveSelf);
        Assert.Equal("恭喜！你通过了Level 1 !", pop.mtext.Value);
        Assert.Equal("true", Info.Game_Theme_Locked[1]);
        Assert.Equal(1, Map!.ThemeNumber);
        Host.Step(8f);
        Assert.False(pop.Node.ActiveSelf);
        Assert.False(Entity.IsThemeClearPop);
        Assert.Equal(Info.Game_Hall_Key_Position[0][last], Info.Game_Key_Total);
        AssertNoErrors();
    }
    Node Look(Playing playing) => playing.UI_POP_End.FindDeep("Btn_ViewPainting")!;

    static bool Peeking(Playing playing) => playing.UI_POP_End.Find("Painting")!.ActiveSelf;

    /// <summary>
    /// The popup's card and background give way to the picture together, while the control itself
    /// stays reachable in both states so that it can switch back.
    /// </summary>
    void AssertPeeking(Playing playing, bool peeking)
    {
        Assert.Equal(peeking, Peeking(playing));
        Assert.Equal(!peeking, playing.UI_POP_End.Find("Inbox/Card")!.ActiveSelf);
        Assert.Equal(!peeking, playing.UI_POP_End.Find("BG")!.Get<Image>()!.Enabled);
        Assert.True(Look(playing).ActiveInHierarchy);
    }

    [Theory]
    [InlineData("Btn_Next")]
    [InlineData("Btn_Hall")]
    [InlineData("Btn_Main")]
    [InlineData("Btn_Restart")]
    public void A_tap_on_the_painting_control_shows_the_whole_picture_until_the_next_tap_and_the_back_key_and_exits_do_as_before(string control)
    {
        var list = OpenHall(0);
        var map = Map!;
        var playing = PlaySlot(0);

        Host.Tap(Look(playing));
        Host.Step(Settle);
        AssertPeeking(playing, true);
        var picture = playing.UI_POP_End.Find("Painting/Picture")!;
        var board = playing.Node.FindDeep("BoardArea")!;
        Assert.Same(playing.image, picture.Get<Image>()!.Texture);
        Assert.Equal(board.WorldCenter, picture.WorldCenter);
        Assert.Equal(board.Size, picture.Size);

        // The back key is tried once with the picture up and once with the popup back; it must
        // neither change that state nor leave the screen.
        foreach (bool peeking in new[] { true, false })
        {
            if (!peeking) Host.Tap(Look(playing));
            Back();
            AssertPeeking(playing, peeking);
            Assert.False(playing.IsDestroyed);
            Assert.Equal([playing.Node], ActiveScreens);
        }

        TapExit(playing, control);
        Assert.True(playing.IsDestroyed);
        var expected = control switch
        {
            "Btn_Next" => list.Node,
            "Btn_Hall" => map.Node,
            "Btn_Main" => Lobby.Node,
            _ => Play!.Node,
        };
        Assert.Equal([expected], ActiveScreens);
        Assert.Equal(control is "Btn_Hall" or "Btn_Main", list.IsDestroyed);
        AssertNoErrors();
    }

    [Fact]
    public void Holding_the_painting_control_shows_the_picture_only_while_held_and_a_tap_on_the_picture_brings_the_popup_back()
    {
        OpenHall(0);
        var playing = PlaySlot(0);
        // Raw pointer input takes screen coordinates, so the control's canvas position is
        // converted first.
        var at = CanvasScaler.CanvasToScreen(Look(playing).WorldCenter, Host.World.Device.ScreenWidth, Host.World.Device.ScreenHeight);

        Host.World.Input.PointerDown(at);
        // Held past HoldSeconds the press counts as a hold, and letting go closes the picture; a
        // tap, as below, leaves it open until the next tap.
        Host.Step(PaintingPeek.HoldSeconds + 0.2f);
        AssertPeeking(playing, true);
        Host.World.Input.PointerUp(at);
        Host.Frame();
        AssertPeeking(playing, false);

        Host.Tap(Look(playing));
        AssertPeeking(playing, true);
        Host.Tap(playing.UI_POP_End.Find("Painting/Picture")!);
        AssertPeeking(playing, false);
        Assert.True(playing.UI_POP_End.ActiveSelf);
        AssertNoErrors();
    }
}
