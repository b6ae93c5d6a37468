using System.Globalization;
using System.Numerics;
using Varnelo.Content;
using Varnelo.Play.Audio;
using Varnelo.Play;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;

namespace Varnelo.Navigation;

// Building the painting panels, laying them out and rebuilding one whose stars improved.
public partial class GameList
{
    static string Retry => UiTexts.Current.Retry;

    public void StartAction()
    {
        var info = GameInformation.instance!;
        if (UI_BG is { } background)
            (Node.Engine ?? Engine.Current).Resources.Request<Sprite>(info.Game_Theme_Background[ThemeNumber], sprite =>
            {
                background.Sprite = sprite;
                background.Color = Color.White;
            });
        if (UI_HallName != null) UI_HallName.Value = $"Level{ThemeNumber + 1}-{ThemeHallNumber + 1}";

        int focus = -1;
        for (int k = ThemeStartNumber; k < ThemeStartNumber + ThemeListTotal; k++)
        {
            var panel = BuildPanel(k);
            if (focus < 0 && info.mGamePuzzleGetStarList[ThemeNumber][k] != 3) focus = k;
            int puzzle = k;
            Action open = () =>
            {
                if (scene_change_flag || Screen.Alpha < 1f) return;
                EffectSound.SystemSound(SystemSoundId.Click);
                EffectSound.SystemSound(SystemSoundId.Open);
                StartCoroutine(OpenPlayRoom(puzzle));
            };
            var parts = panel.Get<PaintingPanel>()!;
            parts.BtnStart.OnClick.Add(open);
            parts.PictureFrame.OnClick.Add(open);
            Slider_instPans.Add(panel);
        }

        LayOut();
        isAble = true;
        // Placed at once rather than over a few frames, so the first arrow refresh sees the focus panel.
        if (focus >= 0) Slider_Content.AnchoredPosition = Slider_pansPos[SlotOf(focus)];
    }

    /// <summary>The slot of the panel showing puzzle <paramref name="puzzle"/>, or -1.</summary>
    public int SlotOf(int puzzle) =>
        Slider_instPans.FindIndex(p => int.Parse(p.Get<PaintingPanel>()!.Idx.Value, CultureInfo.InvariantCulture) == puzzle);

    void LayOut()
    {
        Slider_pansPos = new Vector2[ThemeListTotal];
        for (int i = 1; i < Slider_instPans.Count; i++)
        {
            var prev = Slider_instPans[i - 1].LocalPosition;
            var at = new Vector2(prev.X + Slider_instPans[i].Size.X + Slider_panOffset, Slider_instPans[i].LocalPosition.Y);
            Slider_instPans[i].LocalPosition = at;
            Slider_pansPos[i] = -at;
        }
    }

    /// <summary>Rebuilds the panel of puzzle <paramref name="puzzle"/> in place after its stars improved.</summary>
    public void ReLoad(int puzzle)
    {
        int slot = SlotOf(puzzle);
        if (slot < 0) return;
        var old = Slider_instPans[slot];
        var panel = BuildPanel(puzzle);
        panel.Get<PaintingPanel>()!.BtnStart.OnClick.Add(() =>
        {
            if (!scene_change_flag && Screen.Alpha >= 1f) StartCoroutine(OpenPlayRoom(puzzle));
        });
        Slider_instPans[slot] = panel;
        panel.SiblingIndex = old.SiblingIndex;
        panel.LocalPosition = old.LocalPosition;
        Slider_pansPos[slot] = -old.LocalPosition;
        old.Destroy();
    }

    /// <summary>The move ranges that earn three, two and one stars with <paramref name="shuffle"/> moves and step <paramref name="step"/>.</summary>
    public static (string Three, string Two, string One) MoveRanges(int shuffle, int step) =>
        ($"{shuffle} ~ {shuffle + step}", $"{shuffle + step + 1} ~ {shuffle + 2 * step}", $"{shuffle + 2 * step + 1} ~ ");

    Node BuildPanel(int k)
    {
        var info = GameInformation.instance!;
        var panel = Slider_Template.Instantiate(Slider_Content);
        panel.LocalPosition = Vector2.Zero;
        panel.LocalScale = Vector2.One;

        var parts = panel.Get<PaintingPanel>()!;
        int x = info.Game_Puzzle_X_Y_Total[ThemeNumber][k, 0], y = info.Game_Puzzle_X_Y_Total[ThemeNumber][k, 1];
        parts.Idx.Value = k.ToString(CultureInfo.InvariantCulture);
        parts.TextTitle.Value = "[ " + info.Game_Puzzle_Title[ThemeNumber][k] + " ]";
        parts.TextTitle.Node.SetActive(false);
        parts.TextSubTitle.Value = x + " X " + y;

        var (three, two, one) = MoveRanges(info.Game_Puzzle_Shuffle_Counter[ThemeNumber][k], info.Game_Star_Range[ThemeLevel]);
        parts.Situ[2].Value = three;
        parts.Situ[1].Value = two;
        parts.Situ[0].Value = one;

        int stars = info.mGamePuzzleGetStarList[ThemeNumber][k];
        if (stars >= 1)
        {
            parts.Bright.SetActive(true);
            parts.Fixed.SetActive(true);
            parts.BtnStart.Node.SetActive(true);
            parts.BtnStartText.Value = Retry;
            var starBox = parts.StarBox;
            starBox.SetActive(true);
            for (int i = 0; i < stars && i < starBox.ChildCount; i++) starBox.Child(i).SetActive(true);
        }

        // The frame and texts show at once; the picture comes, cut into tiles, when it is loaded.
        var box = parts.SlideBox;
        (Node.Engine ?? Engine.Current).Resources.Request<Texture, Texture[,]>(info.Game_All_Puzzle_Image[ThemeNumber][k],
            picture => ImagesSlicer.GetSlices(picture, x, y),
            slices =>
            {
                if (!box.IsDestroyed) BuildMiniature(box, slices, x, y, shuffled: stars == 0);
            });
        return panel;
    }

    void BuildMiniature(Node box, Texture[,] slices, int x, int y, bool shuffled)
    {
        float s = puzzleBox_Width / x;
        var tiles = new List<Node>(x * y);
        var places = new List<Vector3>(x * y);
        for (int i = 0; i < y; i++)
            for (int j = 0; j < x; j++)
            {
                var tile = PuzzleSlide.Instantiate(box);
                var slice = slices[j, i];
                tile.Get<Image>()!.Sprite = new Sprite(slice, new RectI(0, 0, slice.Width, slice.Height), new Vector2(1, 1));
                tile.Size = new Vector2(s, s);
                tile.LocalScale = Vector2.One;
                var at = new Vector3(j * s - s / 2 * (x - 1), s / 2 * (y - 1) - i * s + 5, 0);
                tile.AnchoredPosition = new Vector2(at.X, at.Y);
                tiles.Add(tile);
                places.Add(at);
            }
        if (!shuffled) return;
        var scrambled = ScrambleMiniature(x, y, new Random());
        for (int m = 0; m < tiles.Count; m++)
        {
            var at = places[scrambled.CellOfHome(m)];
            tiles[m].AnchoredPosition = new Vector2(at.X, at.Y);
        }
    }

    /// <summary>
    /// An unsolved miniature's arrangement: the tiles' places shuffled until the board is not solved,
    /// since a shuffle can leave every tile home (a 2 × 2 picture one time in 24) and the miniature
    /// would look solved. The miniature hides no tile, so the blank is only the first cell's tile.
    /// </summary>
    public static SlidingBoard ScrambleMiniature(int columns, int rows, Random random)
    {
        // cellOf[m] is the place tile m takes; the board wants the home of each cell's tile.
        var cellOf = Enumerable.Range(0, columns * rows).ToArray();
        var homeAt = new int[cellOf.Length];
        SlidingBoard scrambled;
        do
        {
            ShuffleGenericList(cellOf, random);
            for (int m = 0; m < cellOf.Length; m++) homeAt[cellOf[m]] = m;
            scrambled = SlidingBoard.FromHomeCells(columns, rows, homeAt, blankCell: 0);
        }
        while (scrambled.IsSolved);
        return scrambled;
    }

    /// <summary>Shuffles <paramref name="list"/> in place, every order equally likely.</summary>
    public static void ShuffleGenericList<T>(IList<T> list, Random random)
    {
        int c = list.Count;
        while (c > 1)
        {
            int r = random.Next(c);
            var held = list[r];
            c--;
            list[r] = list[c];
            list[c] = held;
        }
    }
}
