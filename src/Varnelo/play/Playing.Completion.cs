using System.Collections;
using System.Numerics;
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Tweening;
using Varnelo.Platform.Ui;
using Varnelo.Play.Audio;

namespace Varnelo.Play;

public partial class Playing
{
    /// <summary><see cref="NextHallnumber"/> when every puzzle of the hall has stars.</summary>
    public const int NoUnsolvedPuzzle = 1000;
    /// <summary>A solve this long earns the maze achievement.</summary>
    const int MazeMoves = 1000;
    /// <summary>The first museum whose last hall opens nothing beyond it.</summary>
    const int LastMuseumOpenedByClearing = 6;

    public int Star_Get_Total;
    public bool HallClear_Flag;
    public int NextHallnumber = NoUnsolvedPuzzle;
    /// <summary>The painting carousel that opened this screen, when there is one.</summary>
    public Node? PrevPage;
    /// <summary>The hall map under the carousel, when there is one.</summary>
    public Node? HallPrevPage;

    // Set by the screen's template.
    public Node UI_CompleteLight = null!;
    public List<Image> UI_CompleteStar = new();
    public List<Vector2> UI_CompleteStar_Position = new();
    public Node UI_POP_End = null!;
    public List<Node> UI_POP_Star = new();
    /// <summary>The painting's title on the end popup.</summary>
    public Text? UI_POP_Title;

    /// <summary>Clears the puzzle at once, whatever the board shows (a developer control).</summary>
    public void ClickGuoguan() => CompletePuzzle();

    /// <summary>Scores and records the solve, then plays the finish and opens the end popup.</summary>
    void CompletePuzzle()
    {
        state = PuzzleState.Solved;
        if (GameInformation.instance is { } info) RecordProgress(info);

        foreach (var label in number_list)
            label.TweenScale(Vector2.Zero, 0.6f).SetEase(Ease.InBack);
        var emptyTile = emptyBlock.Node;
        emptyTile.LocalScale = Vector2.Zero;
        emptyTile.SetActive(true);
        UI_CompleteLight.SetActive(true);

        UI_CompleteLight.TweenScale(Vector2.One, 0.5f).SetEase(Ease.OutBack).SetDelay(1.5f);
        emptyTile.TweenScale(new Vector2(1.6f, 1.6f), 0.7f).SetEase(Ease.OutExpo).SetDelay(0.5f).OnStart(CompleteEmptyblockScale);
        emptyTile.TweenScale(Vector2.One, 0.3f).SetEase(Ease.InExpo).SetDelay(1.2f).OnComplete(emptyBlockFinish);
    }

    /// <summary>
    /// Saves the solve as one store transaction on the theme's progress as stored now: moves,
    /// stars, and for a cleared hall the hall, its keys and the museum it opens, so leaving or
    /// quitting during the celebration loses none of them; the celebration only shows them.
    /// </summary>
    void RecordProgress(GameInformation info)
    {
        int allowance = info.Game_Star_Range[ThemeLevel];
        Star_Get_Total = StarRule.Stars(move_counter, shuffleLength, allowance);
        bool starsRaised = false;
        int hallKeys = 0;
        info.Save_Together(() =>
        {
            info.Reload_Theme_Progress(ThemeNumber);
            info.Save_Move_Total(move_counter);

            var stars = info.mGamePuzzleGetStarList[ThemeNumber];
            // Unsolved before, as stored now: a hall is cleared once, by its last first solve.
            bool firstSolve = !Againgame_Flag && stars[PuzzleNumber] == 0;
            if (stars[PuzzleNumber] < Star_Get_Total)
            {
                info.Save_Get_Star_Data(ThemeNumber, PuzzleNumber, Star_Get_Total);
                starsRaised = true;
            }

            int solvedInARow = 0;
            for (int p = ThemeStartNumber; p < ThemeStartNumber + ThemeListTotal; p++)
            {
                if (stars[p] == 0)
                {
                    NextHallnumber = p;
                    break;
                }
                solvedInARow++;
            }

            int hallsCleared = info.Game_Current_Hall[ThemeNumber];
            int halls = info.Game_Hall_Infor[ThemeNumber].Count;
            if (solvedInARow != info.Game_Hall_Infor[ThemeNumber][ThemeHallNumber] || hallsCleared >= halls || !firstSolve) return;
            info.Save_Current_Hall_Data(ThemeNumber, hallsCleared + 1);
            HallClear_Flag = true;
            hallKeys = info.Game_Hall_Key_Position[ThemeNumber][hallsCleared];
            if (hallKeys > 0)
            {
                info.Save_Key_Total(info.Game_Key_Total + hallKeys);
                info.Save_Key_Total_No_Change(info.Game_Key_Total_No_Change + hallKeys);
            }
            if (hallsCleared + 1 == halls && ThemeNumber + 1 <= LastMuseumOpenedByClearing)
                info.Save_Theme_Locked_Data(ThemeNumber + 1, "true");
        });

        if (starsRaised) Carousel?.ReLoad(PuzzleNumber);
        if (!HallClear_Flag) return;
        HallMap?.NextHallAnkler();
        if (hallKeys > 0) Achievements?.Achievement_Keys(info.Game_Key_Total_No_Change);
        if (info.mGamePuzzleGetStarList[ThemeNumber].All(s => s != 0)) Achievements?.Achievement_Theme_Clear(ThemeNumber);
    }

    public void CompleteEmptyblockScale() => EffectSound.GameSound(GameSoundId.EmptyTileReturns);

    public void emptyBlockFinish()
    {
        EffectSound.GameSound(GameSoundId.Solved);
        EffectSound.GameSound((GameSoundId)Rng.Range((int)GameSoundId.SolvedVariant1, (int)GameSoundId.SolvedVariant3 + 1));
        EndEffectStart();
        if (emptyBlock.Get<Shadow>() is { } shadow) shadow.Enabled = false;
        slide_box.Parent?.Get<AnimationPlayer>()?.Play("SlideBox");
        Invoke(OpenPopEnd, 1f);
    }

    public void EndEffectStart()
    {
        for (int k = 0; k < UI_CompleteStar.Count; k++)
        {
            var star = UI_CompleteStar[k];
            var node = star.Node;
            node.SetActive(true);
            float delay = Rng.Range(0.1f, 0.3f);
            node.TweenLocalPosition(UI_CompleteStar_Position[k], 0.7f).SetEase(Ease.OutExpo).SetDelay(delay);
            node.TweenRotateBy(360f, 0.7f).SetDelay(0.3f);
            node.TweenScale(Vector2.Zero, 0.5f).SetDelay(delay + 0.1f);
            star.TweenAlpha(0f, 0.5f).SetDelay(delay + 0.1f);
        }
    }

    public void OpenPopEnd()
    {
        if (UI_POP_Title != null) UI_POP_Title.Value = txt_painting_title;
        UI_POP_End.SetActive(true);
        var parts = UI_POP_End.Get<PanelParts>();
        parts?.BG?.TweenColor(new Color(0, 0, 0, 0.7f), 0.3f);
        parts?.Inbox?.TweenScale(Vector2.One, 0.5f).SetEase(Ease.OutBack).OnComplete(CompletePopEnd);
    }

    public void CompletePopEnd() => StartCoroutine(StarEffecter());

    public IEnumerator StarEffecter()
    {
        if (Achievements is { } global && GameInformation.instance is { } info)
        {
            global.Total_Stars();
            global.Achievement_Stars(info.mnGameStarTotal);
            global.Achievement_Move(info.Game_Move_Total);
            if (move_counter >= MazeMoves) global.Achievement_Maze();
        }
        if (Star_Get_Total < 1 || Star_Get_Total > UI_POP_Star.Count) yield break;
        for (int s = 1; s <= Star_Get_Total; s++)
        {
            EffectSound.GameSound(GameSoundId.StarRevealed);
            EffectSound.GameSound(GameSoundId.TileHome1);
            UI_POP_Star[s - 1].SetActive(true);
            if (s < Star_Get_Total) yield return Wait.Seconds(0.3f);
        }
    }
}
