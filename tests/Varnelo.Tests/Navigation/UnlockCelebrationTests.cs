/*
 * Follows the purchase of a museum from the tap on its unlock button to the open, lit page. Buy
 * supplies the keys and taps without advancing time, so each test chooses how far into the
 * animation it looks. The tests sample the page's nodes at those moments, and cover the back key
 * and entering the museum while the animation is still running.
 */
using Varnelo.Content;
using Varnelo.Navigation;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Tests.Navigation;

/// <summary>Buying a museum in the lobby: the lock breaks and the card lights up, around a purchase saved at once.</summary>
public sealed class UnlockCelebrationTests : ScenarioWorld
{
    const int Dogs = 1;

    Node DogPage => Page(Dogs);

    /// <summary>
    /// Returns right after the tap, unlike TapUnlock, which also waits for the screen to settle and
    /// would skip the animation.
    /// </summary>
    void Buy()
    {
        Info.Save_Key_Total(20);
        ShowMuseum(Dogs);
        Host.Tap(DogPage.Find("BtnUnlockBox/BtnUnlock")!);
    }

    /// <summary>
    /// Single throws unless exactly one building picture is active, so reading the tint also checks
    /// that.
    /// </summary>
    Color BuildingTint => DogPage.Find("BuildingBox")!.Children.Single(c => c.ActiveSelf).Get<Image>()!.Color;

    float Alpha(string path) => DogPage.Find(path)!.Get<Image>()!.Color.A;

    [Fact]
    public void The_purchase_is_saved_before_the_lock_breaks_and_the_card_lights_up_then_settles_open()
    {
        Assert.Equal(UnlockCelebration.LockedTint, BuildingTint);
        Assert.Equal(Color.White, Page(0).Find("BuildingBox")!.Children.Single(c => c.ActiveSelf).Get<Image>()!.Color);

        Buy();
        // Read before any further frame, so the purchase cannot depend on the animation finishing.
        // Despite the key's name, "true" marks an opened museum. All 20 keys are spent, and the
        // default of -1 tells a saved 0 from a missing entry.
        Assert.Equal("true", Store.GetString("Museum_Theme_Locked1", ""));
        Assert.Equal(0, Store.GetInt("Game_Key_Total", -1));
        Assert.True(Shown(DogPage, "Lock") && !Shown(DogPage, "LockBreak"), "the lock shakes whole before it breaks");

        // A moment inside the animation: the whole lock is already replaced by its pieces, while
        // the glow and shine are near full strength.
        Host.Step(0.45f);
        Assert.False(Shown(DogPage, "Lock"));
        Assert.True(Shown(DogPage, "LockBreak"));
        Assert.True(DogPage.Find("LockBreak/LeftHalf")!.LocalPosition.X < -40 && DogPage.Find("LockBreak/RightHalf")!.LocalPosition.X > 40,
            "the halves fly apart");
        Assert.True(DogPage.Find("LockBreak/Shackle")!.LocalPosition.Y > 40, "the shackle springs up");
        Assert.True(Alpha("CardGlow") > 0.9f && Alpha("Shine") > 0.9f, "the card lights up");
        Assert.True(BuildingTint.R > UnlockCelebration.LockedTint.R, "the building comes out of the shade");
        Assert.Contains("sound/game/17", Host.SoundsPlayed);

        // A full Duration on top of the 0.45 s already run takes the animation past its end, so
        // everything temporary must be hidden.
        Host.Step(UnlockCelebration.Duration);
        foreach (var part in new[] { "Lock", "LockBreak", "CardGlow", "Shine" }) Assert.False(Shown(DogPage, part), part);
        Assert.Equal(Color.White, BuildingTint);
        Assert.Equal(1f, DogPage.Find("BtnStartBox")!.LocalScale.X, 3);
        Assert.True(Shown(DogPage, "BtnStartBox/BtnStart"));
        AssertNoErrors();
    }

    [Fact]
    public void The_back_key_answers_during_the_celebration()
    {
        Buy();
        Host.Step(0.2f);
        Back();
        // The first back press opens the quit popup and the second closes it.
        Assert.True(Entity.IsQuitPop);
        Back();
        Assert.False(Entity.IsQuitPop);
    }

    [Fact]
    public void Entering_the_museum_midway_leaves_the_page_open_and_lit_and_no_flag_set()
    {
        Buy();
        Host.Step(0.6f);
        Host.Tap(DogPage.Find("BtnStartBox/BtnStart")!);
        Host.Step(Settle);
        Assert.Equal(Dogs, Map!.ThemeNumber);
        Back();

        // Leaving the page midway must not strand the lobby: a flag left set or a screen left
        // non-interactable would show here after the return.
        Assert.False(Lobby.scene_change_flag);
        Assert.All(Lobby.Game_Room_Flag, Assert.False);
        Assert.True(Lobby.Screen.Interactable);
        foreach (var part in new[] { "Lock", "LockBreak", "CardGlow", "Shine", "BtnUnlockBox/BtnUnlock" }) Assert.False(Shown(DogPage, part), part);
        Assert.Equal(Color.White, BuildingTint);

        // The new run has only the store to go by, so this proves the open state was saved and not
        // merely shown.
        Restart();
        Assert.Equal("true", Info.Game_Theme_Locked[Dogs]);
        Assert.False(Shown(DogPage, "Lock"));
        Assert.Equal(Color.White, BuildingTint);
        AssertNoErrors();
    }
}
