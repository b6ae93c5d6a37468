/*
 * Drives the play screen's popups through taps and the back key, starting from a puzzle opened on
 * the first hall's carousel. A helper opens the puzzle and usually waits until play begins;
 * another taps a control and lets the screen settle. The tests then compare three things that must
 * agree: which popup nodes are active, the shared flags on Entity, and the stored keys, moves and
 * volumes. Key totals are saved before the tap that depends on them, because the hints check what
 * the player holds.
 */
using System.Numerics;
using Varnelo.Content;
using Varnelo.Play.Audio;
using Varnelo.Play;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Tests.Navigation;

namespace Varnelo.Tests.Play;

/// <summary>The play screen's pause, leave question, hints and back key, opened from the first hall's carousel.</summary>
public sealed class MenusTests : CarouselWorld
{
    Playing OpenFirstPuzzle(bool waitForPlay = true)
    {
        OpenHall(0);
        Host.Tap(Carousel!.Slider_instPans[0].Find("PictureFrame")!);
        Host.Step(Settle);
        var playing = Play!;
        // Allows at most 300 steps of 0.1 s, about 30 s of game time. Running out is not reported
        // here, so a board that never reaches play fails later in the calling test. With
        // waitForPlay false the loop is skipped and the board is still opening.
        for (int i = 0; waitForPlay && i < 300 && playing.state != Playing.PuzzleState.InPlay; i++) Host.Step(0.1f);
        return playing;
    }

    void Tap(Playing playing, string control)
    {
        // A name containing a slash is resolved as a path from the play node; a bare name goes
        // through the deep search. Use a path where names repeat, as Btn_Yes does under several
        // popups.
        Host.Tap((control.Contains('/') ? playing.Node.Find(control) : playing.Node.FindDeep(control))!);
        Host.Step(Settle);
    }

    /// <summary>
    /// Requires the text to be active in the hierarchy, so a hidden message that still holds the
    /// wording does not count as shown.
    /// </summary>
    bool TooFewKeysShown => Host.World.Find("Canvas")!.SelfAndDescendants()
        .Any(n => n.ActiveInHierarchy && n.Get<Text>()?.Value == Playing.TooFewKeys);

    [Fact]
    public void Picture_hint_needs_five_keys_costs_one_and_opens_again_for_free()
    {
        // Four keys is one short of the threshold, so the message must appear in place of the
        // question.
        Info.Save_Key_Total(4);
        var playing = OpenFirstPuzzle();
        Tap(playing, "Btn_HintPicture");
        Assert.True(TooFewKeysShown);
        Assert.False(playing.PopHintPictureAsking.ActiveSelf);

        Info.Save_Key_Total(5);
        Host.Step(2f);
        Tap(playing, "Btn_HintPicture");
        Assert.True(playing.PopHintPictureAsking.ActiveSelf);
        Tap(playing, "PopHintPictureAsking/Panel/Btn_Yes");
        // The threshold and the price differ: five keys are needed to ask, but only one is taken,
        // leaving 5 - 1 = 4.
        Assert.Equal(4, Info.Game_Key_Total);
        Assert.Equal("4", playing.UI_key_total.Value);
        Assert.False(playing.PopHintPictureAsking.ActiveSelf);
        Assert.True(playing.PopHintPicture!.ActiveSelf);
        Assert.True(Entity.IsGameHintPop_Picture);
        Assert.False(playing.Balloon1!.ActiveSelf);

        Host.PressBack();
        Host.Step(Settle);
        Assert.False(playing.PopHintPicture.ActiveSelf);

        // Emptying the purse shows that reopening is free: neither the five-key threshold nor the
        // price applies once the hint is bought.
        Info.Save_Key_Total(0);
        Tap(playing, "Btn_HintPicture");
        Assert.True(playing.PopHintPicture.ActiveSelf);
        Assert.Equal(0, Info.Game_Key_Total);
        AssertNoErrors();
    }

    /// <summary>
    /// The two rows sit on either side of the threshold: nine keys are refused and stay nine, ten
    /// are accepted and become 10 - 2 = 8.
    /// </summary>
    [Theory]
    [InlineData(9, 9, false)]
    [InlineData(10, 8, true)]
    public void Number_hint_needs_ten_keys_costs_two_and_shows_every_number(int keys, int left, bool shown)
    {
        Info.Save_Key_Total(keys);
        var playing = OpenFirstPuzzle();
        Tap(playing, "Btn_HintNumber");
        Assert.Equal(!shown, TooFewKeysShown);
        if (shown) Tap(playing, "PopHintNumberAsking/Panel/Btn_Yes");

        Assert.Equal(left, Info.Game_Key_Total);
        // Numbers are hidden by a zero scale rather than by deactivating their nodes, so the scale
        // is what tells whether they show.
        Assert.All(playing.number_list, n => Assert.Equal(shown ? Vector2.One : Vector2.Zero, n.LocalScale));
        Assert.Equal(shown, playing.hint_number_flag);
        if (!shown) return;
        // Once the numbers are out, a second tap must neither ask nor charge, so the total stays
        // at 8.
        Tap(playing, "Btn_HintNumber");
        Assert.False(playing.PopHintNumberAsking.ActiveSelf);
        Assert.Equal(8, Info.Game_Key_Total);
    }

    [Fact]
    public void Back_key_closes_the_top_popup_first_and_otherwise_pauses()
    {
        var playing = OpenFirstPuzzle();
        Tap(playing, "Btn_GetKey");
        Assert.True(Entity.IsMoreGetKeyPop);
        // With the key popup open, the first back press only closes it. The second finds nothing
        // open and pauses, and the third closes the pause again.
        Back();
        Assert.False(Entity.IsMoreGetKeyPop);
        Assert.False(playing.PopPause.ActiveSelf);

        Back();
        Assert.True(playing.PopPause.ActiveSelf);
        Assert.True(Entity.IsPausePop);
        Back();
        Assert.False(playing.PopPause.ActiveSelf);
        Assert.False(Entity.IsPausePop);
        AssertNoErrors();
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("leave")]
    public void A_popup_opened_again_while_it_closes_stays_open_with_its_flag(string which)
    {
        var playing = OpenFirstPuzzle();
        // Both popups run through the same steps, so the row only picks the handlers, node and
        // flag. The casts give the first tuple its delegate types, to which the other branch
        // converts.
        var (open, close, popup, flag) = which == "pause"
            ? ((Action)playing.OnClick_OpenPause, (Action)playing.OnClick_ClosePopPause, playing.PopPause, (Func<bool>)(() => Entity.IsPausePop))
            : (playing.OnClickBack, playing.OnClick_Back_No, playing.PopGameEnd, () => Entity.IsGameEndPop);
        open();
        Host.Step(0.6f);
        close();
        // Reopening 0.1 s after closing lands inside the closing phase. The 1.5 s that follow give
        // a leftover close time to run, which would hide the popup or clear its flag under the
        // player.
        Host.Step(0.1f);
        open();
        Host.Step(1.5f);
        Assert.True(flag());
        Assert.True(popup.ActiveSelf);
        Back();
        Assert.False(flag());
        AssertNoErrors();
    }

    [Fact]
    public void Back_key_does_nothing_while_the_board_opens()
    {
        var playing = OpenFirstPuzzle(waitForPlay: false);
        Assert.NotEqual(Playing.PuzzleState.InPlay, playing.state);
        Back();
        Assert.False(playing.PopPause.ActiveSelf);
        Assert.False(playing.IsDestroyed);
    }

    [Fact]
    public void Leaving_through_pause_and_yes_returns_to_the_carousel_recording_nothing()
    {
        // Leaving takes two steps: the pause popup's leave button raises the question, and only
        // its yes destroys the screen. Stars and moves must then still be zero, as the puzzle was
        // not finished.
        var playing = OpenFirstPuzzle();
        Host.Tap(playing.Node.FindDeep("Btn_HintNumber")!);
        Host.Step(0.3f);
        Back();
        Tap(playing, "PopPause/Inbox/Btn_Leave");
        Assert.True(playing.PopGameEnd.ActiveSelf);
        Tap(playing, "PopGameEnd/Panel/Btn_Yes");

        Assert.True(playing.IsDestroyed);
        Assert.Equal([Carousel!.Node], ActiveScreens);
        Assert.Equal(0, Info.mGamePuzzleGetStarList[0][0]);
        Assert.Equal(0, Info.Game_Move_Total);
        Assert.False(Entity.IsGameEndPop);
        AssertNoErrors();
    }

    [Fact]
    public void Pause_shows_the_stored_volumes_and_its_sliders_apply_and_save_them()
    {
        var playing = OpenFirstPuzzle();
        // The volumes change after the screen has opened but before the pause popup does, so the
        // sliders must take their values when the popup opens.
        BGMSound.instance!.SoundPower(0.6f);
        EffectSound.instance!.SoundPower(0.3f);
        Tap(playing, "Btn_Pause");
        var pause = playing.PopPause.Get<PopPause>()!;
        Assert.Equal(0.6f, pause.BGMSound_Obj!.Value);
        Assert.Equal(0.3f, pause.EffectSound_Obj!.Value);

        pause.BGMSound_Obj.Value = 0.1f;
        pause.EffectSound_Obj.Value = 0.9f;
        Assert.Equal(0.1f, BGMSound.instance.audioSound!.Volume);
        Assert.Equal(0.9f, EffectSound.instance.audioSound!.Volume);
        // The fallback of 1 differs from both expected values, so a volume that was never saved
        // fails instead of matching by accident.
        Assert.Equal(0.1f, Prefs.Store.GetFloat("IsBGMSave", 1f));
        Assert.Equal(0.9f, Prefs.Store.GetFloat("IsSoundSave", 1f));
    }
    /// <summary>
    /// Below its threshold a mark shows the keys needed in hand (5 or 10), and from there on the
    /// price (1 or 2). Five keys thus turn the picture mark to 1 while the number mark stays at 10.
    /// </summary>
    [Theory]
    [InlineData(4, "5", "10")]
    [InlineData(5, "1", "10")]
    [InlineData(10, "1", "2")]
    public void Price_marks_show_the_keys_a_hint_asks_in_hand_until_the_player_can_buy_it_then_its_price(int keys, string picture, string number)
    {
        var playing = OpenFirstPuzzle();
        // The total changes while the board is already in play, so one frame must be enough for
        // the marks to follow it.
        Info.Save_Key_Total(keys);
        Host.Frame();
        Assert.Equal(picture, Text(playing.Balloon1!, "Price"));
        Assert.Equal(number, Text(playing.Balloon2!, "Price"));

        Tap(playing, "Btn_HintPicture");
        // With four keys the question never opens, so there is no wording to compare; the other
        // rows go on to check it.
        if (!playing.PopHintPictureAsking.ActiveSelf) return;
        Assert.Contains($"花费{picture}把钥匙", Text(playing.PopHintPictureAsking, "Panel/Text"));
    }

    [Fact]
    public void The_picture_hint_frame_keeps_the_popup_padding_and_clears_its_heading()
    {
        Info.Save_Key_Total(5);
        var playing = OpenFirstPuzzle();
        Tap(playing, "Btn_HintPicture");
        Tap(playing, "PopHintPictureAsking/Panel/Btn_Yes");
        var popup = playing.PopHintPicture!;
        var (panelMin, panelMax) = WorldRect(popup.Find("Inbox/Panel")!);
        var (frameMin, frameMax) = WorldRect(popup.Find("Inbox/Frame")!);
        var (bannerMin, _) = WorldRect(popup.Find("Inbox/Banner")!);

        // Margins are measured in world space, where y grows upwards: left, right and below must
        // match to 0.01, and the frame's top must stay under the banner's lower edge.
        float left = frameMin.X - panelMin.X, right = panelMax.X - frameMax.X, below = frameMin.Y - panelMin.Y;
        Assert.Equal(left, right, 0.01f);
        Assert.Equal(left, below, 0.01f);
        Assert.InRange(left, 100f, 120f);
        Assert.True(frameMax.Y < bannerMin.Y, "the frame runs under the heading");
    }

    /// <summary>
    /// Transforms only two opposite corners, which yields a true minimum and maximum as long as the
    /// node is neither rotated nor mirrored.
    /// </summary>
    static (Vector2 Min, Vector2 Max) WorldRect(Node node)
    {
        var (min, max) = node.LocalRect;
        return (Vector2.Transform(min, node.WorldMatrix), Vector2.Transform(max, node.WorldMatrix));
    }
}
