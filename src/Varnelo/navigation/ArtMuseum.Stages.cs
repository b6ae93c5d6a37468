/*
 * Builds the museum map's row of halls and answers taps on them. RefreshUI takes the museum from
 * the lobby, replaces the old stage box, adds key badges, then styles each stage and attaches its
 * click action according to the saved progress. A stage's index in Stages is also its hall number,
 * which ties the box's children to the progress lists.
 */
using System.Numerics;
using Varnelo.Art.Ui;
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Play.Audio;
using Varnelo.Play;

namespace Varnelo.Navigation;

// The stages: one per hall, rebuilt from the saved progress on every refresh.
public partial class ArtMuseum
{
    public static string LockedHallMessage => UiTexts.Current.LockedHall;
    public static readonly Vector2 KeyBoxPosition = new(50, 35);

    /// <summary>Rebuilds the whole map for the lobby's current museum.</summary>
    public void RefreshUI()
    {
        RefreshUI_Arrow();
        // Set before anything below reads them: ThemeNumber indexes the progress lists, mnIndex
        // picks the box and title. Without a lobby both keep their values.
        if (Lobby is { } lobby) ThemeNumber = mnIndex = lobby.mnIndexMuseum;
        Update_Information();

        var root = StageBoxRoot;
        var info = GameInformation.instance;
        if (root == null || info == null) return;
        // The halls' carousels and puzzles will want the interface's pieces and this museum's
        // pictures: drawn ahead, they open without waiting. A screen builds its pieces on the spot,
        // so they go first.
        (Node.Engine ?? Engine.Current).Resources.PrepareAhead(UiArt.Skin
            .Concat(info.Game_All_Puzzle_Image[ThemeNumber]).Append(info.Game_Theme_Background[ThemeNumber]));
        // Counts down so that the remaining indexes stay valid even if a destroyed child leaves
        // the list at once.
        for (int c = root.ChildCount - 1; c >= 0; c--) root.Child(c).Destroy();
        var box = Res.Load<Template>("Box/StageBox" + Number(mnIndex + 1)).Instantiate(root);
        if (MuseumNameText is { } title) title.Value = "Level " + Number(mnIndex + 1);

        Stages.Clear();
        Stages.AddRange(box.Children);
        var keys = info.Game_Hall_Key_Position[ThemeNumber];
        // Badges come before the styling loop, which hides them on open halls and shows the
        // current hall's again.
        for (int i = 0; i < Stages.Count && i < keys.Count; i++)
            if (keys[i] > 0 && KeyBox != null) AddKeyBox(Stages[i], keys[i]);

        int current = info.Game_Current_Hall[ThemeNumber];
        for (int i = 0; i < Stages.Count; i++)
        {
            // A copy for the click action: the loop variable is shared, so a captured i would hold
            // its final value by the time of a tap.
            int hall = i;
            var stage = Stages[i];
            var clicks = stage.Get<Button>()?.OnClick;
            if (!CheckChapterIsUnlock(i))
            {
                clicks?.Add(() =>
                {
                    ClickSounds();
                    FloatingTextManager.Instance?.ShowFloatingText(LockedHallMessage, new Vector2(0, 1));
                });
                continue;
            }
            var parts = stage.Get<HallStage>();
            ShowOpenStage(parts, i, CheckChapterLittleStarNum(i));
            clicks?.Add(() =>
            {
                ClickSounds();
                OnClickStart(hall);
            });
            // Undoes part of ShowOpenStage, which styles every open hall as cleared. If current
            // lies past the last stage, none is marked as current.
            if (i == current)
            {
                parts?.ClearIcon?.SetActive(false);
                parts?.Line?.SetActive(false);
                parts?.ActiveCircle?.SetActive(true);
                parts?.KeyBox?.Node.SetActive(true);
            }
        }
    }

    void AddKeyBox(Node stage, int keys)
    {
        var badge = KeyBox!.Instantiate(stage);
        badge.Name = "KeyBox";
        badge.LocalPosition = KeyBoxPosition;
        badge.LocalScale = Vector2.One;
        var keyBadge = badge.Get<KeyBadge>();
        if (keyBadge?.Count is { } count) count.Value = Number(keys);
        // Remembered so that the styling can find the badge later.
        if (stage.Get<HallStage>() is { } parts) parts.KeyBox = keyBadge;
    }

    static void ShowOpenStage(HallStage? stage, int hall, int grade)
    {
        if (stage == null) return;
        stage.LockIcon?.SetActive(false);
        stage.StarRow?.SetActive(true);
        // Grade 2 lights stars 0 and 1 and turns the others off.
        for (int s = 0; s < stage.Stars.Count; s++) stage.Stars[s].SetActive(grade > s);
        stage.Line?.SetActive(false);
        stage.ActiveBG?.SetActive(true);
        stage.ClearIcon?.SetActive(true);
        if (stage.HallName != null) stage.HallName.Value = Number(hall + 1);
        stage.KeyBox?.Node.SetActive(false);
    }

    static void ClickSounds()
    {
        EffectSound.SystemSound(SystemSoundId.Click);
        EffectSound.SystemSound(SystemSoundId.Open);
    }

    /// <summary>A hall is open when its museum is open and it is not beyond the hall being worked on.</summary>
    public bool CheckChapterIsUnlock(int nIndex)
    {
        var info = GameInformation.instance;
        // Here "true" means the museum is open, despite the list's name. With current hall 2,
        // halls 0 to 2 are open.
        return info != null && info.Game_Theme_Locked[ThemeNumber] == "true" && nIndex <= info.Game_Current_Hall[ThemeNumber];
    }

    /// <summary>The hall's star grade: its puzzles' stars over its puzzle count, truncated.</summary>
    public int CheckChapterLittleStarNum(int nIndex)
    {
        var info = GameInformation.instance;
        if (info == null) return 0;
        var halls = info.Game_Hall_Infor[ThemeNumber];
        int count = halls[nIndex];
        if (count == 0) return 0;
        // Puzzles are stored in one run per museum, so the earlier halls' counts give the start.
        // With halls of 3 and 4 puzzles, hall 1 starts at 3; stars 3, 3, 2, 3 sum to 11, and 11 /
        // 4 gives grade 2.
        int first = halls.Take(nIndex).Sum();
        return info.mGamePuzzleGetStarList[ThemeNumber].Skip(first).Take(count).Sum() / count;
    }
}
