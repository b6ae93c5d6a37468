using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Content;
using Varnelo.Navigation;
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
    /// <summary>The least room kept between a stage and the border, the compass or another stage.</summary>
    public const float Clearance = 12f;
    /// <summary>At most this many columns: any more and neighbouring columns stand closer than a stage is wide.</summary>
    const int MostColumns = 4;

    /// <summary>A rectangle on the map, in map units from its centre, +y up.</summary>
    public readonly record struct Area(Vector2 Min, Vector2 Max)
    {
        public Vector2 Size => Max - Min;
        public Area Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));
        public Area Union(Area other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
        public bool Overlaps(Area other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
        public bool Holds(Area other) => other.Min.X >= Min.X && other.Max.X <= Max.X && other.Min.Y >= Min.Y && other.Max.Y <= Max.Y;
    }

    /// <summary>Inside the map's gilt line, the innermost of its border.</summary>
    public static Area Inside
    {
        get
        {
            var half = MapSize / 2 - new Vector2(UiHallMap.GiltInset + UiHallMap.GiltWidth / 2);
            return new Area(-half, half);
        }
    }

    /// <summary>The compass ornament in the map's bottom-right corner.</summary>
    public static Area Compass
    {
        get
        {
            var centre = new Vector2(MapSize.X / 2 - UiHallMap.CompassFromCorner.X, UiHallMap.CompassFromCorner.Y - MapSize.Y / 2);
            return new Area(centre, centre).Grown(UiHallMap.CompassRadius);
        }
    }

    /// <summary>Makes the layouts loadable by path.</summary>
    public static void Register(Resources resources)
    {
        for (int m = 0; m < CatalogueData.Themes.Length; m++)
        {
            int museum = m;
            resources.RegisterTemplate(PathPrefix + (m + 1), () => Build(museum));
        }
    }

    static Node Build(int museum)
    {
        var box = new Node("StageBox" + (museum + 1)) { Size = MapSize };
        var map = box.Add<Image>();
        map.Sprite = Res.Load<Sprite>(UiArt.HallBackdrop(museum));
        map.RaycastTarget = false;
        int count = CatalogueData.Themes[museum].HallPuzzles.Length;
        var stages = Enumerable.Range(0, count).Select(hall => Stage(box, hall)).ToList();
        var places = Places(museum, count, Reach(stages[0]));
        for (int hall = 0; hall < count; hall++)
        {
            stages[hall].LocalPosition = places[hall];
            if (hall + 1 < count) Trail(stages[hall], places[hall + 1] - places[hall]);
        }
        return box;
    }

    /// <summary>What a stage at the origin can show in any state, its key badge included and its trail left out.</summary>
    static Area Reach(Node stage)
    {
        Matrix3x2.Invert(stage.WorldMatrix, out var toStage);
        var reach = new Area(ArtMuseum.KeyBoxPosition - HallMapTemplate.KeyBadgeSize / 2, ArtMuseum.KeyBoxPosition + HallMapTemplate.KeyBadgeSize / 2);
        foreach (var part in stage.SelfAndDescendants().Skip(1))
        {
            var (min, max) = part.LocalRect;
            var m = part.WorldMatrix * toStage;
            var a = Vector2.Transform(min, m);
            var b = Vector2.Transform(max, m);
            reach = reach.Union(new Area(Vector2.Min(a, b), Vector2.Max(a, b)));
        }
        return reach;
    }

    /// <summary>
    /// Where each of <paramref name="count"/> halls stands on museum <paramref name="museum"/>'s map,
    /// the first at the bottom: a trail zigzagging up through two to four columns, as many as keep
    /// its slope gentle. Two halls in one column must clear each other's <paramref name="reach"/>,
    /// so the steps into and out of a turn are lengthened where the map is crowded. Odd museums run
    /// mirrored and start one column in, so no trail begins under the compass.
    /// </summary>
    static Vector2[] Places(int museum, int count, Area reach)
    {
        var room = Inside.Grown(-Clearance);
        var centres = new Area(room.Min - reach.Min, room.Max - reach.Max);
        var places = new Vector2[count];
        if (count == 1)
        {
            places[0] = (centres.Min + centres.Max) / 2;
            return places;
        }

        float even = centres.Size.Y / (count - 1);
        int columns = Math.Clamp((int)MathF.Round(centres.Size.X / (2 * even)) + 1, 2, MostColumns);
        int phase = museum % 2;
        var column = new int[count];
        for (int hall = 0; hall < count; hall++)
        {
            int c = Zigzag(hall + phase, columns);
            column[hall] = phase == 1 ? columns - 1 - c : c;
        }

        // A step into or out of a turn must take, with its partner, the two halls in the turn's column past each other.
        float turnStep = (reach.Size.Y + Clearance) / 2;
        var atTurn = new bool[count];
        for (int hall = 1; hall + 1 < count; hall++)
            if (column[hall - 1] == column[hall + 1]) atTurn[hall] = atTurn[hall + 1] = true;
        int turns = atTurn.Count(t => t);
        float step = even >= turnStep || turns == count - 1 ? even : (centres.Size.Y - turns * turnStep) / (count - 1 - turns);

        float y = centres.Min.Y;
        for (int hall = 0; hall < count; hall++)
        {
            if (hall > 0) y += atTurn[hall] ? Math.Max(turnStep, step) : step;
            places[hall] = new Vector2(centres.Min.X + column[hall] * centres.Size.X / (columns - 1), y);
        }
        return places;
    }

    /// <summary>Column of step <paramref name="i"/> along a trail sweeping back and forth across <paramref name="columns"/>.</summary>
    static int Zigzag(int i, int columns)
    {
        int period = 2 * (columns - 1);
        int p = i % period;
        return p < columns ? p : period - p;
    }

    static Node Stage(Node box, int hall)
    {
        var stage = Ui.Box(box, "Stage" + (hall + 1), StageSize);
        stage.Add<Button>();
        var parts = stage.Add<HallStage>();
        Ui.SoftShadow(Ui.Image(stage, "Plaque", UiArt.HallStageLocked, new Vector2(Plaque, Plaque), taps: true).Node, 10);
        parts.ActiveBG = Ui.Image(stage, "ActiveBG", UiArt.HallStageOpen, new Vector2(Plaque, Plaque)).Node;
        parts.ActiveBG.SetActive(false);
        parts.ActiveCircle = Ui.Image(stage, "ActiveCircle", UiArt.HallStageRing, new Vector2(214, 214)).Node;
        parts.ActiveCircle.SetActive(false);
        parts.LockIcon = Ui.Image(stage, "LockIcon", UiArt.Lock, new Vector2(56, 67), new Vector2(0, 2)).Node;
        var name = Ui.Label(stage, "HallName", "", 66, Palette.Burgundy, new Vector2(120, 90), new Vector2(0, -2), bold: true);
        name.Outline = Palette.Ivory.WithAlpha(0.8f);
        parts.HallName = name;
        parts.ClearIcon = Ui.Image(stage, "ClearIcon", UiArt.HallStageClearMark, new Vector2(60, 60), new Vector2(58, -58)).Node;
        parts.ClearIcon.SetActive(false);
        parts.Line = Rope(stage);
        Stars(stage, parts);
        return stage;
    }

    /// <summary>The trail to the next hall, beneath the plaques.</summary>
    static void Trail(Node stage, Vector2 toNext)
    {
        var trail = Ui.Image(stage, "Trail", UiArt.HallPath, new Vector2(toNext.Length(), 24), toNext / 2);
        trail.Node.SiblingIndex = 0;
        trail.Node.LocalRotation = MathF.Atan2(toNext.Y, toNext.X) * 180f / MathF.PI;
        trail.Color = new Color(1, 1, 1, 0.9f);
    }

    /// <summary>A velvet rope across a hall not yet open.</summary>
    static Node Rope(Node stage)
    {
        var line = Ui.Box(stage, "Line", new Vector2(170, 30), new Vector2(0, -96));
        Ui.Rect(line, "Rope", new Vector2(130, 9), Palette.Burgundy);
        Ui.Rect(line, "PostL", new Vector2(14, 30), Palette.Gold, new Vector2(-70, 0));
        Ui.Rect(line, "PostR", new Vector2(14, 30), Palette.Gold, new Vector2(70, 0));
        return line;
    }

    static void Stars(Node stage, HallStage parts)
    {
        var row = Ui.Box(stage, "star", new Vector2(170, 56), new Vector2(0, 104));
        for (int s = 1; s <= 3; s++)
        {
            var at = new Vector2((s - 2) * 52, s == 2 ? 8 : 0);
            Ui.Image(row, "empty" + s, UiArt.StarEmpty, new Vector2(50, 50), at);
            var star = Ui.Image(row, "star" + s, UiArt.StarFull, new Vector2(50, 50), at).Node;
            star.SetActive(false);
            parts.Stars.Add(star);
        }
        row.SetActive(false);
        parts.StarRow = row;
    }
}
