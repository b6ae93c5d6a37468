/*
 * Creates the fixed parts of the hall-map screen and stores references to them in an ArtMuseum
 * component, which fills in the values and handles the buttons. Build lays down the framed, empty
 * map area, then has Header and Footer add the controls around it. The stages are not placed here:
 * StageBoxRoot is the parent prepared for them, and the key badge is passed on as a template. The
 * carousel's template is passed on too, which links this screen to the next one.
 */
using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Navigation;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes.Kit;

namespace Varnelo.Scenes;

/// <summary>
/// The hall-map screen: counters and arrows above the museum's map of stages, the museum's
/// building and mood face below. Made active at alpha 0; the lobby fades it in.
/// </summary>
public static class HallMapTemplate
{
    /// <summary>
    /// Another screen can hold this template without building the map; the lobby adds it to Main's
    /// list of halls.
    /// </summary>
    public static readonly Template Template = new("ArtMuseum", Build);

    /// <summary>The stage box is drawn a little smaller than its map so the header and footer fit.</summary>
    public const float MapScale = 0.9f;

    /// <summary>The key badge a stage of a hall that pays keys carries.</summary>
    public static readonly Vector2 KeyBadgeSize = new(104, 52);

    /// <summary>
    /// The screen is left active but at alpha 0, so it is invisible until faded in.
    /// </summary>
    static Node Build()
    {
        var screen = new Node("ArtMuseum") { Stretch = true };
        Ui.Group(screen, 0f);
        var bg = screen.Add<Image>();
        bg.Color = Palette.WalnutDark;
        bg.RaycastTarget = true;
        var museum = screen.Add<ArtMuseum>();

        // Shared by the frame and the stage root so that they stay concentric.
        var mapAt = new Vector2(0, -110);
        // The frame is shrunk through its size and not through a scale: the 24 extra units leave a
        // border of 12 × 0.9 = 10.8 on each side of the map.
        Ui.SoftShadow(Ui.Rect(screen, "MapFrame", (StageBoxes.MapSize + new Vector2(24, 24)) * MapScale, Palette.Walnut, mapAt).Node, 18);
        // Keeps the map's full size and is shrunk by its scale, so stage boxes inside use unscaled
        // map coordinates: an offset of 100 is drawn as 90.
        var root = Ui.Box(screen, "StageBoxRoot", StageBoxes.MapSize, mapAt);
        root.LocalScale = new Vector2(MapScale, MapScale);
        museum.StageBoxRoot = root;

        Header(screen, museum);
        Footer(screen, museum);
        // Handed over as a template because the number of badges depends on the hall's stages.
        museum.KeyBox = new Template("KeyBox", BuildKeyBox);
        museum.GameList_Obj = CarouselTemplate.Template;
        return screen;
    }

    /// <summary>
    /// Places the buttons and counters in one row and the museum's name below it, and stores in
    /// ArtMuseum the parts that change with the museum.
    /// </summary>
    static void Header(Node screen, ArtMuseum museum)
    {
        Ui.Button(screen, "BtnBack", UiArt.ButtonBack, new Vector2(-445, 862), museum.OnClickBack, size: new Vector2(130, 137));
        Ui.Button(screen, "BtnSetting", UiArt.ButtonSettings, new Vector2(445, 862), museum.OnClickSetting, size: new Vector2(130, 137));
        museum.UI_MyKey_Counter = Counter(screen, "KeyCounter", UiArt.Key, new Vector2(-150, 862));
        museum.UI_Star_Counter = Counter(screen, "StarCounter", UiArt.StarFull, new Vector2(170, 862));

        var banner = Ui.Image(screen, "TitleBanner", UiArt.PanelBanner, new Vector2(640, 150), new Vector2(0, 690)).Node;
        Ui.SoftShadow(banner, 14);
        var title = Ui.Label(screen, "MuseumNameText", "Level 1", 70, Palette.Ivory, new Vector2(440, 100), new Vector2(0, 696), bold: true);
        title.Outline = Palette.BurgundyDark.WithAlpha(0.7f);
        museum.MuseumNameText = title;
        // The arrows are children of the title, so their positions are relative to it: −4 puts
        // them at 692 on the screen. At 390 with a width of 120 they begin at 330, 10 units
        // outside the 640-wide banner.
        museum.MuseumLeft = Ui.Button(title.Node, "left", UiArt.ButtonLeft, new Vector2(-390, -4), museum.OnClickLeftMuseum, size: new Vector2(120, 126)).Node;
        museum.MuseumRight = Ui.Button(title.Node, "right", UiArt.ButtonRight, new Vector2(390, -4), museum.OnClickRightMuseum, size: new Vector2(120, 126)).Node;
    }

    /// <summary>
    /// Returns the value's text, the one part that changes. The icon ends at −104 + 37 = −67,
    /// exactly where the label's box begins (28 − 95), so a long number does not run under the
    /// icon.
    /// </summary>
    static Text Counter(Node screen, string name, string icon, Vector2 at)
    {
        var well = Ui.Image(screen, name, UiArt.PanelWell, new Vector2(270, 86), at).Node;
        Ui.Image(well, "Icon", icon, new Vector2(74, 74), new Vector2(-104, 2));
        return Ui.Label(well, "Value", "0", 50, Palette.Ink, new Vector2(190, 70), new Vector2(28, 0), bold: true);
    }

    /// <summary>The museum's building (greyed early on, scaffolded while under way) and its mood face.</summary>
    static void Footer(Node screen, ArtMuseum museum)
    {
        var plinthSize = new Vector2(560, 200);
        var plinth = Ui.Image(screen, "Progress", UiArt.PanelCard, plinthSize, new Vector2(0, -858)).Node;
        Ui.SoftShadow(plinth, 12);
        // The building and the face keep the same margin to the plinth's two ends.
        const float margin = 40f;
        var size = new Vector2(238, 185);
        var faceSize = new Vector2(140, 140);
        // The building's centre is −280 + 40 + 119 = −121, which puts its left edge at −240; the
        // faces, centred at 280 − 40 − 70 = 170, end at 240.
        var at = new Vector2(-plinthSize.X / 2 + margin + size.X / 2, 4);
        museum.UI_Building = Ui.Image(plinth, "Building", UiArt.HallBuilding(0), size, at);
        // Lies exactly over the building with the same picture and a grey, partly transparent
        // tint. It must keep the building's size and position, or the two outlines would separate.
        var unfinished = Ui.Image(plinth, "Unfinished", UiArt.HallBuilding(0), size, at);
        unfinished.Color = new Color(0.55f, 0.52f, 0.48f, 0.85f);
        // Order matters to users of the list: index 0 is the greyed building and index 1 the
        // scaffold.
        museum.UI_BuildingState.Add(unfinished.Node);
        museum.UI_BuildingState.Add(Ui.Image(plinth, "Scaffold", UiArt.HallScaffold, size, at).Node);
        // The faces share one spot and are told apart by index, which equals the mood number. None
        // is hidden here, so the choice falls to the code holding the list.
        for (int mood = 0; mood < 3; mood++)
            museum.UI_Emoticon.Add(Ui.Image(plinth, "Face" + mood, UiArt.HallFace(mood), faceSize, new Vector2(plinthSize.X / 2 - margin - faceSize.X / 2, 0)).Node);
    }

    /// <summary>
    /// The badge image ignores raycasts so that it does not take taps meant for the stage it marks.
    /// The count sits right of centre, from −8 to 48, inside the badge's right edge at 52.
    /// </summary>
    static Node BuildKeyBox()
    {
        var badge = new Node("KeyBox") { Size = KeyBadgeSize };
        var image = badge.Add<Image>();
        image.Sprite = Res.Load<Sprite>(UiArt.KeyBadge);
        image.RaycastTarget = false;
        var count = Ui.Label(badge, "TextKeyCount", "0", 36, Palette.Ivory, new Vector2(56, 44), new Vector2(20, 1), bold: true);
        count.Outline = Palette.WalnutDark.WithAlpha(0.6f);
        badge.Add<KeyBadge>().Count = count;
        return badge;
    }
}
