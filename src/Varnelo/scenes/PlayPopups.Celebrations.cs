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
/// stars, and the key panel that follows.
/// </summary>
public static partial class PlayPopups
{
    public static PopHallClear HallClear(Node popup)
    {
        if (popup.Get<PopHallClear>() is { } present) return present;
        var (message, key) = Dress(popup, Palette.Gold);
        var pop = popup.Add<PopHallClear>();
        pop.textTips = message;
        pop.PopKey = key;
        return pop;
    }

    public static PopThemeClear ThemeClear(Node popup)
    {
        if (popup.Get<PopThemeClear>() is { } present) return present;
        var (message, key) = Dress(popup, Palette.GoldLight);
        var pop = popup.Add<PopThemeClear>();
        pop.mtext = message;
        pop.PopKey = key;
        return pop;
    }

    static (Text Message, Node Key) Dress(Node popup, Color glow)
    {
        Ui.Group(popup, 0f);
        var dim = Ui.Fill(popup, "BG").Add<Image>();
        dim.Color = Palette.Dim;
        dim.RaycastTarget = true;

        var light = Ui.Image(popup, "Light", UiArt.CompletionLight, new Vector2(1300, 1300), new Vector2(0, 120));
        light.Color = glow.WithAlpha(0.85f);

        var banner = Ui.Image(popup, "Banner", UiArt.PanelPopup, new Vector2(900, 420), new Vector2(0, 120)).Node;
        Ui.SoftShadow(banner, 24);
        Ui.Image(banner, "Star", UiArt.StarFull, new Vector2(190, 190), new Vector2(0, 200));
        for (int i = 0; i < 8; i++)
        {
            float angle = MathF.Tau * i / 8;
            Ui.Image(banner, ClearCelebration.BurstPrefix + i, i % 2 == 0 ? UiArt.BurstStar : UiArt.Sparkle, new Vector2(70, 70),
                new Vector2(MathF.Cos(angle) * 520, MathF.Sin(angle) * 260));
        }
        var message = Ui.Label(banner, "Text", "", 62, Palette.BurgundyDark, new Vector2(820, 160), new Vector2(0, -20), bold: true);

        var key = Ui.Image(popup, "PopKey", UiArt.PanelDialog, new Vector2(640, 300), new Vector2(0, -360)).Node;
        Ui.SoftShadow(key, 20);
        Ui.Group(key, 0f);
        key.LocalScale = Vector2.Zero;
        Ui.Image(key, "Key", UiArt.Key, new Vector2(130, 130), new Vector2(-200, 0));
        Ui.Label(key, "TextKey", "", 60, Palette.Ink, new Vector2(400, 110), new Vector2(70, 0), bold: true);
        key.SetActive(false);
        return (message, key);
    }
}
