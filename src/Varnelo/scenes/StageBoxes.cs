using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Scenes.Kit;

namespace Varnelo.Scenes;

/// <summary>
/// The eight stage-box layouts "Box/StageBox1" … "Box/StageBox8": each museum's map with one stage
/// per hall along a winding trail from the bottom up. Every stage starts in its locked look; the
/// hall map turns the open ones over.
/// </summary>
public static class StageBoxes
{
    public const string PathPrefix = "Box/StageBox";
    public static readonly Vector2 MapSize = new(1000, 1400);
    public static readonly Vector2 StageSize = new(200, 200);
    const float Plaque = 170f;
    const float Swing = 280f;
    const float Bottom = -560f, Top = 540f;

    /// <summary>Makes the layouts loadable by path.</summary>
    public static void Register(Resources resources)
    {
        for (int m = 0; m < CatalogueData.Themes.Length; m++)
        {
            int museum = m;
            resources.RegisterTemplate(PathPrefix + (m + 1), () => Build(museum));
        }
    }

    /// <summary>Where hall <paramref name="hall"/> of <paramref name="count"/> stands on museum <paramref name="museum"/>'s map.</summary>
    public static Vector2 StagePosition(int museum, int hall, int count)
    {
        float y = count < 2 ? 0 : Bottom + hall * (Top - Bottom) / (count - 1);
        // A triangle wave through three columns; odd museums start on the right.
        int phase = hall % 4;
        float x = phase switch { 0 => -Swing, 1 => 0, 2 => Swing, _ => 0 };
        if (museum % 2 == 1) x = -x;
        return new Vector2(x, y);
    }

    static Node Build(int museum)
    {
        var box = new Node("StageBox" + (museum + 1)) { Size = MapSize };
        var map = box.Add<Image>();
        map.Sprite = Res.Load<Sprite>(UiArt.HallBackdrop(museum));
        map.RaycastTarget = false;
        int count = CatalogueData.Themes[museum].HallPuzzles.Length;
        for (int hall = 0; hall < count; hall++)
        {
            var at = StagePosition(museum, hall, count);
            var next = hall + 1 < count ? StagePosition(museum, hall + 1, count) : (Vector2?)null;
            Stage(box, hall, at, next);
        }
        return box;
    }

    static void Stage(Node box, int hall, Vector2 at, Vector2? next)
    {
        var stage = Ui.Box(box, "Stage" + (hall + 1), StageSize, at);
        stage.Add<Button>();
        if (next is Vector2 to) Trail(stage, to - at);
        Ui.SoftShadow(Ui.Image(stage, "Plaque", UiArt.HallStageLocked, new Vector2(Plaque, Plaque), taps: true).Node, 10);
        Ui.Image(stage, "ActiveBG", UiArt.HallStageOpen, new Vector2(Plaque, Plaque)).Node.SetActive(false);
        Ui.Image(stage, "ActiveCircle", UiArt.HallStageRing, new Vector2(214, 214)).Node.SetActive(false);
        Ui.Image(stage, "LockIcon", UiArt.Lock, new Vector2(56, 67), new Vector2(0, 2));
        var name = Ui.Label(stage, "HallName", "", 66, Palette.Burgundy, new Vector2(120, 90), new Vector2(0, -2), bold: true);
        name.Outline = Palette.Ivory.WithAlpha(0.8f);
        Ui.Image(stage, "ClearIcon", UiArt.HallStageClearMark, new Vector2(60, 60), new Vector2(58, -58)).Node.SetActive(false);
        Rope(stage);
        Stars(stage);
    }

    /// <summary>The trail to the next hall, beneath the plaques.</summary>
    static void Trail(Node stage, Vector2 toNext)
    {
        var trail = Ui.Image(stage, "Trail", UiArt.HallPath, new Vector2(toNext.Length(), 24), toNext / 2);
        trail.Node.LocalRotation = MathF.Atan2(toNext.Y, toNext.X) * 180f / MathF.PI;
        trail.Color = new Color(1, 1, 1, 0.9f);
    }

    /// <summary>A velvet rope across a hall not yet open.</summary>
    static void Rope(Node stage)
    {
        var line = Ui.Box(stage, "Line", new Vector2(170, 30), new Vector2(0, -96));
        Ui.Rect(line, "Rope", new Vector2(130, 9), Palette.Burgundy);
        Ui.Rect(line, "PostL", new Vector2(14, 30), Palette.Gold, new Vector2(-70, 0));
        Ui.Rect(line, "PostR", new Vector2(14, 30), Palette.Gold, new Vector2(70, 0));
    }

    static void Stars(Node stage)
    {
        var row = Ui.Box(stage, "star", new Vector2(170, 56), new Vector2(0, 104));
        for (int s = 1; s <= 3; s++)
        {
            var at = new Vector2((s - 2) * 52, s == 2 ? 8 : 0);
            Ui.Image(row, "empty" + s, UiArt.StarEmpty, new Vector2(50, 50), at);
            Ui.Image(row, "star" + s, UiArt.StarFull, new Vector2(50, 50), at).Node.SetActive(false);
        }
        row.SetActive(false);
    }
}
