using System.Globalization;
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Input;
using Varnelo.Platform.Ui;
using Varnelo.Play.Audio;
using Varnelo.Play;

namespace Varnelo.Navigation;

/// <summary>
/// The lobby: the eight museums as swipeable pages with their names, stars, progress buildings
/// and enter or unlock buttons. It lives for the whole run and is hidden while a deeper screen
/// shows; entering a museum opens its hall map over it.
/// </summary>
public partial class Main : Behaviour, IBackKeyTarget, ILobby
{
    public const int MuseumCount = 8;
    /// <summary>Progress bands of the building pictures, in percent of puzzles solved.</summary>
    public const float FoundationUpTo = 40f, HalfBuiltFrom = 41f, HalfBuiltUpTo = 86f, FinishedFrom = 87f;

    public List<Template> Hall_Obj = new();
    public List<Node> Maps = new();
    public Node CanvasObj = null!;
    public Node? mRankObj;
    public Text? KeyTotal;
    public List<bool> Game_Room_Flag = new();
    IList<bool> ILobby.Game_Room_Flag => Game_Room_Flag;
    public bool start_flag = true;
    public bool scene_change_flag;
    public int mnIndexMuseum;
    public int mnIndexMuseumMAX = MuseumCount - 1;
    public int mnIndexMuseumMIN;

    /// <summary>The lobby's own alpha, faded by the screen changes.</summary>
    public Group Screen => Node.Get<Group>() ?? Node.Add<Group>();

    protected internal override void Awake() => Screen.MayGoStill = true;

    protected internal override void OnEnable()
    {
        if (start_flag)
        {
            start_flag = false;
            return;
        }
        Update_Information();
        Update_Building();
        ShowOpenMuseums();
    }

    protected internal override void Start()
    {
        Update_Information();
        var info = GameInformation.instance;
        for (int i = 0; i < Maps.Count; i++)
        {
            int museum = i;
            var page = Maps[i].Get<LobbyPage>();
            Game_Room_Flag.Add(false);
            page?.Enter?.OnClick.Add(() => OnClickMuseum(museum));
            page?.Unlock?.OnClick.Add(() => OnClickLocked(museum));
            if (info == null || page == null) continue;
            if (page.Price != null) page.Price.Value = "x" + Number(info.Game_Theme_Price[i]);
            if (page.Title != null) page.Title.Value = info.Game_Theme_Name[i];
        }
        ShowOpenMuseums();
        Update_Building();
    }

    /// <summary>
    /// Enter button for open museums, price, lock and a building in the shade for the others. Also run when coming back from a
    /// hall map: clearing a museum opens the next one, and a page that still showed its lock would
    /// offer an unlock that does nothing for a museum the player may already enter.
    /// </summary>
    void ShowOpenMuseums()
    {
        var info = GameInformation.instance;
        if (info == null) return;
        for (int i = 0; i < Maps.Count; i++)
        {
            var page = Maps[i].Get<LobbyPage>();
            bool open = info.Game_Theme_Locked[i] == "true";
            page?.Enter?.Node.SetActive(open);
            page?.Unlock?.Node.SetActive(!open);
            page?.Lock?.SetActive(!open);
            UnlockCelebration.Tint(page, open);
        }
    }

    ISharedPopups? Popups => GlobalObject.Get<ISharedPopups>(Node.Engine);

    public bool TakesBack => Screen.Alpha >= 1f && !scene_change_flag && Screen.Interactable && Popups != null;

    protected internal override void Update()
    {
        if (!Node.Engine!.Input.BackPressed || !TakesBack) return;
        var popups = Popups!;
        var achievements = GlobalObject.Get<IAchievementList>(Node.Engine);
        // The achievement list and the leaderboard lie over everything else here: they close first.
        if (achievements is { mbIsAchievementPop: true }) achievements.OnClick_CloseAchievement();
        else if (mRankObj is { ActiveSelf: true }) cLOSERankObj();
        else if (Entity.IsSettingPop) popups.OnClick_ClosePopSetting();
        else if (Entity.IsMoreGetKeyPop) popups.OnClick_ClosePopGetKey();
        else if (Entity.IsQuitPop) popups.OnClick_ClosePopAppEnd();
        else popups.OnClick_OpenPopAppEnd();
    }

    /// <summary>Recounts the star total, then shows the key balance and each museum's stars earned/possible.</summary>
    public void Update_Information()
    {
        GlobalObject.Get<IAchievements>(Node.Engine)?.Total_Stars();
        var info = GameInformation.instance;
        if (info == null) return;
        if (KeyTotal != null) KeyTotal.Value = Number(info.Game_Key_Total);
        for (int i = 0; i < info.mGamePuzzleGetStarList.Count && i < Maps.Count; i++)
        {
            var stars = info.mGamePuzzleGetStarList[i];
            if (Maps[i].Get<LobbyPage>()?.StarTotal is { } total) total.Value = Number(stars.Sum()) + "/" + Number(3 * stars.Count);
        }
    }

    /// <summary>Shows each museum's building for its share of solved puzzles.</summary>
    public void Update_Building()
    {
        var info = GameInformation.instance;
        if (info == null) return;
        for (int i = 0; i < Maps.Count && i < info.mGamePuzzleGetStarList.Count; i++)
        {
            if (Maps[i].Get<LobbyPage>() is not { } box) continue;
            float p = SolvedPercent(info.mGamePuzzleGetStarList[i]);
            if (p <= FoundationUpTo) ShowBuilding(box, 3);
            if (p > HalfBuiltFrom && p <= HalfBuiltUpTo) ShowBuilding(box, 2);
            if (p > FinishedFrom) ShowBuilding(box, 1);
            // A share between two bands keeps what the card showed; a card showing nothing yet, as at
            // the start of a run, takes the band below, never an empty card.
            if (!box.Buildings.Any(b => b.ActiveSelf)) ShowBuilding(box, p <= HalfBuiltFrom ? 3 : 2);
        }
    }

    /// <summary>The share of a museum's puzzles with at least one star, in percent.</summary>
    public static float SolvedPercent(IReadOnlyList<int> stars) =>
        stars.Count == 0 ? 0f : stars.Count(s => s > 0) / (float)stars.Count * 100f;

    static void ShowBuilding(LobbyPage page, int shown)
    {
        for (int b = 0; b < page.Buildings.Count; b++) page.Buildings[b].SetActive(b + 1 == shown);
    }

    /// <summary>Plays system sound 0; the achievement list itself is bound to the same button.</summary>
    public void BtnAchivement() => EffectSound.SystemSound(SystemSoundId.Click);

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
