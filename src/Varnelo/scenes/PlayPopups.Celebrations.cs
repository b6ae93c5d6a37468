using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Play.Celebrations;
using Varnelo.Scenes.Kit;

namespace Varnelo.Scenes;

/// <summary>
/// The clear celebrations, dressed into the scene's hidden "PopHallClear" and "PopThemeClear" the
/// first time a solve needs them: a dim, a turning sunburst, a banner with the message ringed by
/// stars, and beside each popup the key panel that follows it.
/// </summary>
public static partial class PlayPopups
{
    public static PopHallClear HallClear(Node popup)
    {
        if (popup.Get<PopHallClear>() is { } present) return present;
        var pop = popup.Add<PopHallClear>();
        pop.textTips = Dress(pop, Palette.Gold);
        return pop;
    }

    public static PopThemeClear ThemeClear(Node popup)
    {
        if (popup.Get<PopThemeClear>() is { } present) return present;
        var pop = popup.Add<PopThemeClear>();
        pop.mtext = Dress(pop, Palette.GoldLight);
        return pop;
    }

    /// <summary>The banner's big star with an inner ring of burst stars and an outer ring of sparkles flying out of it.</summary>
    static readonly Template StarBurst = new("StarBurst", () =>
    {
        var root = new Node("StarBurst") { Size = new Vector2(190, 190), LocalPosition = new Vector2(0, 200) };
        var big = Ui.Image(root, "BigStar", UiArt.StarFull, new Vector2(190, 190)).Node;
        big.LocalScale = Vector2.Zero;
        var effect = root.Add<PopStarEffect>();
        effect.BigStar = big;
        for (int i = 0; i < BurstRays; i++)
        {
            float angle = MathF.Tau * i / BurstRays, offset = angle + MathF.PI / BurstRays;
            effect.EffStar1.Add(Ui.Image(root, "EffStar1_" + i, UiArt.BurstStar, new Vector2(64, 64)).Node);
            effect.EffStar1Position.Add(new Vector2(MathF.Cos(angle) * 260, MathF.Sin(angle) * 170));
            effect.EffStar2.Add(Ui.Image(root, "EffStar2_" + i, UiArt.Sparkle, new Vector2(48, 48)).Node);
            effect.EffStar2Position.Add(new Vector2(MathF.Cos(offset) * 470, MathF.Sin(offset) * 250));
        }
        big.SiblingIndex = root.ChildCount - 1;
        return root;
    });

    const int BurstRays = 8;

    /// <summary>Builds the celebration's parts into its popup and hands them to it; returns the message line.</summary>
    static Text Dress(ClearCelebration celebration, Color glow)
    {
        var popup = celebration.Node;
        Ui.Group(popup, 0f);
        var dim = Ui.Fill(popup, "BG").Add<Image>();
        dim.Color = Palette.Dim;
        dim.RaycastTarget = true;

        var light = Ui.Image(popup, "Light", UiArt.CompletionLight, new Vector2(1300, 1300), new Vector2(0, 120));
        light.Color = glow.WithAlpha(0.85f);

        var banner = Ui.Image(popup, "Banner", UiArt.PanelPopup, new Vector2(900, 420), new Vector2(0, 120)).Node;
        Ui.SoftShadow(banner, 24);
        var message = Ui.Label(banner, "Text", "", 62, Palette.BurgundyDark, new Vector2(820, 160), new Vector2(0, -20), bold: true);

        // Beside the popup, not in it: the panel shows once the popup has faded out, and the
        // popup's alpha would hide it.
        var key = Ui.Image(popup.Parent!, popup.Name + "Key", UiArt.PanelDialog, new Vector2(640, 300), new Vector2(0, -360)).Node;
        key.SiblingIndex = popup.SiblingIndex + 1;
        Ui.SoftShadow(key, 20);
        Ui.Group(key, 0f);
        key.LocalScale = Vector2.Zero;
        Ui.Image(key, "Key", UiArt.Key, new Vector2(130, 130), new Vector2(-205, 0));
        var keyText = Ui.Label(key, "TextKey", "", 60, Palette.Ink, new Vector2(380, 110), new Vector2(60, 0), bold: true);
        // One line beside the key, a little smaller where a language needs the room.
        keyText.Wrap = false;
        keyText.ShrinkToFit = true;
        key.SetActive(false);

        celebration.PopKey = key;
        celebration.PopKeyText = keyText;
        celebration.Light = light.Node;
        celebration.Banner = banner;
        celebration.StarBurst = StarBurst;
        return message;
    }
}
