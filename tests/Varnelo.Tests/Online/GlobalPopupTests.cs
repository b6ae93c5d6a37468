/*
 * Drives the popups of the loaded game scene: settings, the key dialog, the quit question and the
 * achievement list. The constructor loads the scene and runs its first frame, after which the
 * popups exist and are hidden. A test opens or closes a popup through the service object, a tap or
 * the back key, steps the host's time through the animation, and reads flags, scale, colour and
 * sounds. A flag changes at the call itself, while the node stays active until its closing
 * animation ends, so the place of each Step between the assertions matters.
 */
using System.Numerics;
using Varnelo.Content;
using Varnelo.Online.Store;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Play.Audio;
using Varnelo.Scenes;

namespace Varnelo.Tests.Online;

public sealed class GlobalPopupTests : GlobalFixture
{
    public GlobalPopupTests() => LoadGameScene();

    /// <summary>
    /// Read from the service object at each use and not cached, so that after a scene reload these
    /// give whatever node it holds then.
    /// </summary>
    Node Setting => Global.mUISetting_obj!;
    Node GetKey => Global.mUIGetKeyObj!;
    Node AppEnd => Global.mUIAppEndobj!;

    /// <summary>
    /// Sounds covers the whole run, so a test notes the count before an action and passes it here
    /// to get just what that action added.
    /// </summary>
    string[] SoundsSince(int count) => Sounds.Skip(count).ToArray();

    [Fact]
    public void The_scene_holds_its_named_objects_and_the_service_object_asks_for_60_frames()
    {
        foreach (var path in new[] { "Global", "GameInformation", "BGMSound", "EffectSound", "Canvas/GameRoom", "Canvas/GameRoom/Main" })
            Assert.NotNull(Host.World.Find(path));
        Assert.False(Host.World.Find("Canvas/PopHallClear")!.ActiveSelf);
        Assert.False(Host.World.Find("Canvas/PopThemeClear")!.ActiveSelf);
        Assert.Equal(60, Host.World.Time.TargetFrameRate);
        Assert.True(Host.World.Find("Global")!.DontDestroyOnLoad);
        Assert.All(new[] { Setting, GetKey, AppEnd }, popup => Assert.False(popup.ActiveSelf));
    }

    [Fact]
    public void Settings_open_dims_and_springs_open_then_closing_hides_it_only_when_the_dim_has_cleared()
    {
        int before = Sounds.Count();
        Global.OnClick_OpenPopSetting();
        Assert.True(Entity.IsSettingPop);
        Assert.True(Setting.ActiveSelf);
        Assert.Equal(["sound/system/0", "sound/system/1"], SoundsSince(before));
        // Just over half a second is enough for the opening to settle, with the dim at 0.7 alpha
        // and the card at full size.
        Host.Step(0.55f);
        Assert.Equal(new Color(0, 0, 0, 0.7f), Setting.Find("BG")!.Get<Image>()!.Color);
        Assert.Equal(Vector2.One, Setting.Find("Inbox")!.LocalScale);

        before = Sounds.Count();
        Global.OnClick_ClosePopSetting();
        Assert.False(Entity.IsSettingPop);
        Assert.Equal(["sound/system/0", "sound/system/2"], SoundsSince(before));
        // The card and the dim end at different times. After 0.6 seconds the card has shrunk to
        // nothing but the popup must still be active; by 0.75 seconds the dim has cleared and the
        // popup is hidden.
        Host.Step(0.6f);
        Assert.True(Setting.ActiveSelf);
        Assert.Equal(Vector2.Zero, Setting.Find("Inbox")!.LocalScale);
        Host.Step(0.15f);
        Assert.False(Setting.ActiveSelf);
        Assert.Equal(0f, Setting.Find("BG")!.Get<Image>()!.Color.A);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Dialog_popups_grow_in_from_1_1_and_hide_when_their_fade_ends(bool keyPopup)
    {
        var popup = keyPopup ? GetKey : AppEnd;
        Action open = keyPopup ? Global.OnClick_OpenPopGetKey : Global.OnClick_OpenPopAppEnd;
        Action close = keyPopup ? Global.OnClick_ClosePopGetKey : Global.OnClick_ClosePopAppEnd;
        // A delegate and not a value, so that the flag is read afresh after opening and again
        // after closing.
        Func<bool> flag = keyPopup ? () => Entity.IsMoreGetKeyPop : () => Entity.IsQuitPop;

        open();
        Assert.True(flag());
        // The starting scale is set within the call, before any time has passed; the animation
        // then shrinks it to 1.
        Assert.Equal(new Vector2(1.1f, 1.1f), popup.LocalScale);
        Host.Step(0.55f);
        Assert.Equal(Vector2.One, popup.LocalScale);
        Assert.Equal(1f, popup.Get<Group>()!.Alpha);

        close();
        Assert.False(flag());
        Assert.True(popup.ActiveSelf);
        Host.Step(0.35f);
        Assert.False(popup.ActiveSelf);
        Assert.Equal(0f, popup.Get<Group>()!.Alpha);
    }

    [Fact]
    public void Opening_again_during_the_close_keeps_the_popup_open()
    {
        Global.OnClick_OpenPopGetKey();
        Host.Step(0.5f);
        Global.OnClick_ClosePopGetKey();
        // The close is cut short here, since its fade needs up to 0.35 seconds. The full second
        // after reopening outlasts that fade, so a hide left over from the first close would show
        // in the assertions.
        Host.Step(0.1f);
        Global.OnClick_OpenPopGetKey();
        Host.Step(1f);
        Assert.True(GetKey.ActiveSelf);
        Assert.True(Entity.IsMoreGetKeyPop);
        Assert.Equal(1f, GetKey.Get<Group>()!.Alpha);
    }

    /// <summary>Remembers whether the account was left.</summary>
    sealed class StoreSpy : IStoreAccounts
    {
        public int Logouts;
        public void Initialize(StoreOptions options) { }
        public Task<StoreAccount?> GetCurrentAccountAsync() => Task.FromResult<StoreAccount?>(null);
        /// <summary>
        /// Nothing in these tests should start a sign-in, so an attempt fails loudly.
        /// </summary>
        public Task<StoreAccount> LoginAsync(string[] scopes) => throw new NotSupportedException();
        public void Logout() => Logouts++;
        public void SetComplianceHandler(Action<int, string> handler) { }
        public void StartCompliance(string unionId) { }
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Yes_to_the_quit_question_quits_and_leaves_the_store_account_only_in_its_store_variant(bool store, int logouts)
    {
        var spy = new StoreSpy();
        // Registered after the scene has started, so the logout is counted only if the store is
        // looked up when the player quits.
        Host.World.Services.Add<IStoreAccounts>(spy);
        var text = AppEnd.Find("Text")!.Get<Text>()!;
        if (store) Global.OnClick_OpenPopAppEndQUENLO();
        else Global.OnClick_OpenPopAppEnd();
        Assert.Equal(store, Global.mbIsQuenlo);
        Assert.Equal(store ? "确认要退出QUENLO账号并退出游戏？" : "退出游戏？", text.Value);
        Host.Step(0.5f);
        // Opening the popup just asks the question, in both variants. The quit request must come
        // from the tap on Yes.
        Assert.False(Host.World.QuitRequested);

        Host.Tap(AppEnd.Find("Panel/Btn_Yes")!);
        Assert.Equal(logouts, spy.Logouts);
        Assert.True(Host.World.QuitRequested);
    }

    [Fact]
    public void Closing_the_quit_question_forgets_its_store_variant_and_the_account_exit_only_logs_out()
    {
        var spy = new StoreSpy();
        Host.World.Services.Add<IStoreAccounts>(spy);
        Global.OnClick_OpenPopAppEndQUENLO();
        Global.OnClick_ClosePopAppEnd();
        // If this stayed set, Yes on a later plain quit question would log the account out as
        // well.
        Assert.False(Global.mbIsQuenlo);

        // Unlike Yes in the store variant, this call logs out and leaves the game running.
        Global.Onclick_exitquenlo();
        Assert.Equal(1, spy.Logouts);
        Assert.False(Host.World.QuitRequested);
    }

    [Fact]
    public void The_settings_card_shows_the_backend_names_once_they_are_known()
    {
        var name = Setting.FindDeep("mPlayerNAME")!.Get<Text>()!;
        var picture = Setting.FindDeep("mPLayerImg")!.Get<Image>()!;
        var guestPicture = picture.Sprite;
        // With both names empty the label falls back to 玩家 and the picture keeps the sprite the
        // scene gave it.
        Global.mPlayerName = "";
        Global.mPlayerHeadImg = "";
        Global.OnClick_OpenPopSetting();
        Assert.Equal("玩家", name.Value);
        Assert.Same(guestPicture, picture.Sprite);
        Global.OnClick_ClosePopSetting();
        Host.Step(1f);

        Global.mPlayerName = "Li";
        Global.mPlayerHeadImg = "Boy 3";
        Global.OnClick_OpenPopSetting();
        Assert.Equal("Li", name.Value);
        // The avatar name is looked up under Head/. Same needs Res.Load to hand back one shared
        // sprite for a path, not a new one at each call.
        Assert.Same(Res.Load<Sprite>("Head/Boy 3"), picture.Sprite);
    }

    [Fact]
    public void The_back_key_closes_the_open_popup_first_and_otherwise_asks_to_quit()
    {
        Global.OnClick_OpenPopSetting();
        Host.PressBack();
        Assert.False(Entity.IsSettingPop);
        Assert.False(Entity.IsQuitPop);

        // One second outlasts the closing animation, so the next press meets a scene with no popup
        // left on it.
        Host.Step(1f);
        Host.PressBack();
        Assert.True(Entity.IsQuitPop);
        // The quit question counts as an open popup itself, so a second press takes it back and
        // does not confirm it.
        Host.PressBack();
        Assert.False(Entity.IsQuitPop);
    }

    [Fact]
    public void Reloading_the_scene_keeps_one_service_object_that_opens_the_new_scene_popups()
    {
        var first = Global;
        // This call brings about the reload under test, and the two frames after it let the reload
        // run.
        GlobalData.ExitQuenlo();
        Host.Frame();
        Host.Frame();

        Assert.Same(first, Global);
        // The check above would miss a second service object made along with the new scene, so the
        // whole world is counted too.
        Assert.Single(Host.World.FindAll<Varnelo.Online.Global>());
        // Setting is read again here. It must be a live node of the new scene and not the one
        // destroyed with the old scene.
        Assert.False(Setting.IsDestroyed);
        Global.OnClick_OpenPopSetting();
        Assert.True(Setting.ActiveInHierarchy);
    }

    [Fact]
    public void The_achievement_list_shows_all_26_and_marks_the_reached_ones()
    {
        // 20 stars earns two records, for 10 and for 20, which is where the 2 in the 2/26 text
        // comes from.
        Global.Achievement_Stars(20);
        int before = Sounds.Count();
        Host.Tap(Host.World.Find("Canvas/GameRoom/Main")!.FindDeep("BtnAchievement")!);
        Assert.True(Global.mbIsAchievementPop);
        Assert.Equal(["sound/system/0", "sound/system/1"], SoundsSince(before));
        Host.Step(0.6f);
        var list = Global.mUIAchievementObj!;
        // Each row is a node named after its achievement key, which lets the checks below find a
        // row by path.
        var rows = list.Find("Inbox/List/Content")!.Children;
        Assert.Equal(26, rows.Count);
        Assert.True(list.Find("Inbox/List/Content/achievement_20_stars/Reached")!.ActiveSelf);
        Assert.False(list.Find("Inbox/List/Content/achievement_30_stars/Reached")!.ActiveSelf);
        Assert.Equal("已达成 2/26", list.Find("Inbox/UI_Text_Count")!.Get<Text>()!.Value);

        Global.OnClick_CloseAchievement();
        Host.Step(0.8f);
        Assert.False(list.ActiveSelf);
    }
}
