using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Content;
using Varnelo.Navigation;
using Varnelo.Online;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Play;
using Varnelo.Scenes.Kit;

namespace Varnelo.Scenes;

/// <summary>
/// The popups every screen shares, built closed: the settings and the achievement list as panel
/// popups (a clear "BG" and an "Inbox" at scale 0), the key reward and the quit question as
/// dialog popups (group alpha 0). Their buttons reach the service object when tapped.
/// </summary>
public static partial class SharedPopups
{
    public const string SettingName = "PopSetting";
    public const string GetKeyName = "PopGetKey";
    public const string AppEndName = "PopAppEnd";
    public const string AchievementName = "PopAchievement";

    static Global? G => Global.instance;

    /// <summary>The settings popup: volumes, the player's card and the reminder switch.</summary>
    public static Node BuildSetting(Node parent)
    {
        var (popup, inbox) = PanelPopup(parent, SettingName, new Vector2(900, 1180), UiTexts.Current.SettingsTitle);
        var pop = popup.Add<PopSetting>();

        var card = Ui.Image(inbox, "PlayerCard", UiArt.PanelWell, new Vector2(760, 220), new Vector2(0, 300));
        var frame = Ui.Image(card.Node, "AvatarFrame", UiArt.FramePicture, new Vector2(176, 176), new Vector2(-260, 0));
        pop.mPLayerImg = Ui.Image(frame.Node, "mPLayerImg", UiArt.AppIcon, new Vector2(136, 136));
        // In the regular weight, as the fallback faces that draw most typed letters are: a bold name
        // would mix the bold letters of the game's own texts with regular ones.
        pop.mPlayerNAME = Ui.Label(card.Node, "mPlayerNAME", UiTexts.Current.PlayerPlaceholder, 54, Palette.Ink, new Vector2(440, 90), new Vector2(90, 24), TextAlign.Left);
        // A long name stays on its line above the caption: a little smaller, then cut short.
        pop.mPlayerNAME.Wrap = false;
        pop.mPlayerNAME.ShrinkToFit = true;
        pop.mPlayerNAME.MinFontSize = 42;
        Ui.Label(card.Node, "Caption", UiTexts.Current.PlayerCaption, 34, Palette.Walnut, new Vector2(440, 60), new Vector2(90, -44), TextAlign.Left);

        var sliders = VolumeControls.Build(inbox, new Vector2(0, 20));
        pop.BGMSound_Obj = sliders.Music;
        pop.EffectSound_Obj = sliders.Effects;
        sliders.Music.OnValueChanged.Add(pop.BGMSoundChanger);
        sliders.Effects.OnValueChanged.Add(pop.EffectSoundChanger);

        var push = Ui.Box(inbox, "PushRow", new Vector2(760, 120), new Vector2(0, -200));
        Ui.Label(push, "Label", UiTexts.Current.Reminders, 46, Palette.Ink, new Vector2(360, 80), new Vector2(-200, 0), TextAlign.Left, bold: true);
        var off = Ui.Image(push, "PushChanger", UiArt.ToggleOff, new Vector2(160, 90), new Vector2(280, 0), taps: true);
        var on = Ui.Image(off.Node, "On", UiArt.ToggleOn, new Vector2(160, 90));
        var toggle = off.Node.Add<Toggle>();
        toggle.Checkmark = on.Node;
        toggle.OnValueChanged.Add(_ => pop.PushChanger());
        pop.PushSwitch = toggle;

        Ui.Button(inbox, "Btn_OK", UiArt.ButtonYes, new Vector2(0, -420), () => G?.OnClick_ClosePopSetting(), UiTexts.Current.Ok, new Vector2(320, 140));
        CloseButton(inbox, () => G?.OnClick_ClosePopSetting());
        return popup;
    }

    /// <summary>The key-reward popup: totals, the prize rows in a scrolling list and the advert button.</summary>
    public static Node BuildGetKey(Node parent, Node? lobby)
    {
        var (popup, panel) = DialogPopup(parent, GetKeyName, new Vector2(920, 1560), UiTexts.Current.GetKeysTitle);
        var pop = popup.Add<PopGetKey>();
        pop.Main_Obj = lobby;

        var totals = Ui.Box(panel, "Totals", new Vector2(760, 120), new Vector2(0, 560));
        pop.UI_Text_Star_Total = Total(totals, "UI_Text_Star_Total", UiArt.StarFull, new Vector2(-190, 0));
        pop.UI_Text_Key_Total = Total(totals, "UI_Text_Key_Total", UiArt.Key, new Vector2(190, 0));

        // The rows are laid out at their own small scale and shown enlarged, so the list reads at a glance.
        const float rowScale = 1.7f;
        var viewport = Ui.Rect(panel, "Rows", new Vector2(PopGetKey.RowWidth + 40, 900 / rowScale), Color.Clear, new Vector2(0, -30), taps: true);
        viewport.Node.LocalScale = new Vector2(rowScale, rowScale);
        viewport.Node.Add<Mask>().ShowGraphic = false;
        var content = new Node("GridBox_Parent", viewport.Node)
        {
            Anchor = new Vector2(0.5f, 1), Pivot = new Vector2(0.5f, 1), Size = new Vector2(PopGetKey.RowWidth, 0),
        };
        var scroll = viewport.Node.Add<ScrollView>();
        scroll.Content = content;
        scroll.Horizontal = false;
        pop.GridBox_Parent = content;
        pop.GridBox = new Template("GridBox", PrizeRow);

        var ad = Ui.Button(panel, "Btn_AD", UiArt.ButtonAdvert, new Vector2(0, -620), () => pop.Onclick_ADReward(), PopGetKey.AdvertCaption, new Vector2(460, 150), 46);
        pop.Btn_AD = ad.Node;
        pop.Btn_AD_Text = Ui.Caption(ad);
        CloseButton(panel, () => G?.OnClick_ClosePopGetKey());
        return popup;
    }

    static Text Total(Node parent, string name, string icon, Vector2 position)
    {
        var well = Ui.Image(parent, name + "Well", UiArt.PanelWell, new Vector2(320, 104), position);
        Ui.Image(well.Node, "Icon", icon, new Vector2(84, 84), new Vector2(-100, 0));
        return Ui.Label(well.Node, name, "0", 54, Palette.Ink, new Vector2(180, 90), new Vector2(40, 0), bold: true);
    }

    /// <summary>One prize row: the stars it needs and a claim button, greyed or live, both hidden at first; a claimed row shows its mark.</summary>
    static Node PrizeRow()
    {
        // Rows are placed from the list's top edge, which is the list's pivot.
        var row = new Node("GridBox") { Size = new Vector2(PopGetKey.RowWidth, PopGetKey.RowPitch) };
        var parts = row.Add<PrizeClaimRow>();
        Ui.Image(row, "Plate", UiArt.PanelCard, new Vector2(PopGetKey.RowWidth - 8, PopGetKey.RowPitch - 8));
        Ui.Image(row, "Star", UiArt.StarFull, new Vector2(44, 44), new Vector2(-160, 0));
        parts.TxtCount = Ui.Label(row, "TxtCount", "0", 32, Palette.Ink, new Vector2(90, 60), new Vector2(-88, 0), TextAlign.Left, bold: true);
        Ui.Label(row, "Stars", UiTexts.Current.PrizeStars, 24, Palette.Walnut, new Vector2(70, 60), new Vector2(-12, -2), TextAlign.Left);
        // Drawn under the buttons, so it shows only once neither is left: the prize is claimed.
        Ui.Label(row, "TxtClaimed", UiTexts.Current.PrizeClaimed, 26, Palette.Walnut.WithAlpha(0.8f), new Vector2(144, 60), new Vector2(108, 0), bold: true);
        (parts.Off, parts.OffKeys) = ClaimButton(row, "BtnGetKey_Off", UiArt.ButtonClaimOff, live: false);
        (parts.On, parts.OnKeys) = ClaimButton(row, "BtnGetKey_On", UiArt.ButtonClaim, live: true);
        return row;
    }

    static (Node Button, Text Keys) ClaimButton(Node row, string name, string sprite, bool live)
    {
        var image = Ui.Image(row, name, sprite, new Vector2(240, 104), new Vector2(108, 0), taps: live);
        image.Node.LocalScale = new Vector2(0.6f, 0.6f);
        if (live) image.Node.Add<Button>();
        var keys = Ui.Label(image.Node, "TxtKey", "0", 56, Palette.Ivory, new Vector2(120, 90), new Vector2(40, 2), bold: true);
        keys.Outline = Palette.WalnutDark.WithAlpha(0.5f);
        image.Node.SetActive(false);
        return (image.Node, keys);
    }

    /// <summary>The quit question: its "Text" is set by the service object when it opens.</summary>
    public static Node BuildAppEnd(Node parent)
    {
        var (popup, panel) = DialogPopup(parent, AppEndName, new Vector2(820, 560), null);
        Ui.Button(panel, "Btn_Yes", UiArt.ButtonYes, new Vector2(-170, -150), () => G?.OnClick_PopAppEnd_Yes(), UiTexts.Current.Ok, new Vector2(300, 130), 50);
        var no = Ui.Button(panel, "Btn_No", UiArt.ButtonNo, new Vector2(170, -150), () => G?.OnClick_ClosePopAppEnd(), UiTexts.Current.Cancel, new Vector2(300, 130), 50);
        var caption = Ui.Caption(no);
        caption.Color = Palette.Burgundy;
        caption.Outline = Color.Clear;
        // The question is the popup's own child "Text", drawn over the panel.
        popup.Add<QuitDialog>().Question = Ui.Label(popup, "Text", Global.QuitQuestion, 54, Palette.Ink, new Vector2(680, 220), new Vector2(0, 90), bold: true);
        return popup;
    }

    /// <summary>A closed panel popup: a clear full-screen "BG" that takes taps, and the "Inbox" panel at scale 0.</summary>
    static (Node Popup, Node Inbox) PanelPopup(Node parent, string name, Vector2 size, string title)
    {
        var popup = Ui.Fill(parent, name);
        popup.SetActive(false);
        var bg = Ui.Rect(popup, "BG", Vector2.Zero, Color.Clear, taps: true);
        bg.Node.Stretch = true;
        var inbox = Ui.Image(popup, "Inbox", UiArt.PanelPopup, size).Node;
        inbox.LocalScale = Vector2.Zero;
        Ui.SoftShadow(inbox, 24);
        Banner(inbox, size, title);
        PanelParts.On(popup, bg, inbox);
        return (popup, inbox);
    }

    /// <summary>A closed dialog popup: a dim and a panel that scale and fade together.</summary>
    static (Node Popup, Node Panel) DialogPopup(Node parent, string name, Vector2 size, string? title)
    {
        var popup = Ui.Fill(parent, name);
        popup.SetActive(false);
        Ui.Group(popup, 0f);
        var dim = Ui.Rect(popup, "Dim", Vector2.Zero, Palette.Dim, taps: true);
        dim.Node.Stretch = true;
        var panel = Ui.Image(popup, "Panel", title == null ? UiArt.PanelDialog : UiArt.PanelPopup, size).Node;
        Ui.SoftShadow(panel, 24);
        if (title != null) Banner(panel, size, title);
        return (popup, panel);
    }

    static void Banner(Node panel, Vector2 size, string title)
    {
        var banner = Ui.Image(panel, "Banner", UiArt.PanelBanner, new Vector2(620, 150), new Vector2(0, size.Y / 2 - 20));
        var label = Ui.Label(banner.Node, "Title", title, 60, Palette.Ivory, new Vector2(420, 100), new Vector2(0, 8), bold: true);
        label.Outline = Palette.BurgundyDark.WithAlpha(0.6f);
    }

    static void CloseButton(Node panel, Action close)
    {
        var size = panel.Size;
        Ui.Button(panel, "Btn_Close", UiArt.ButtonClose, new Vector2(size.X / 2 - 50, size.Y / 2 - 50), close, size: new Vector2(120, 126));
    }
}
