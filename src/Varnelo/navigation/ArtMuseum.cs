using System.Globalization;
using Varnelo.Art.Ui;
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Input;
using Varnelo.Platform.Ui;
using Varnelo.Play;

namespace Varnelo.Navigation;

/// <summary>
/// The hall map of one museum: one stage per hall on the museum's map, locked, current (with the
/// keys it pays) or cleared (with its star grade), the key and star counters, the museum's
/// progress picture and arrows that page to the neighbouring museums.
/// </summary>
public partial class ArtMuseum : Behaviour, IBackKeyTarget, IHallMap
{
    public int ThemeNumber;
    public Text? UI_Star_Counter;
    public Text? UI_MyKey_Counter;
    public List<Node> UI_BuildingState = new();
    public List<Node> UI_Emoticon = new();
    public List<Node> Stages = new();
    public Template? KeyBox;
    public Template? GameList_Obj;
    public Node? MainObj;
    public bool scene_change_flag;
    public int mnIndex;
    /// <summary>The finished building of the museum shown, under the progress pictures.</summary>
    public Image? UI_Building;
    /// <summary>Where the museum's stage box is laid out.</summary>
    public Node? StageBoxRoot;
    public Text? MuseumNameText;
    /// <summary>The arrows to the previous and the next museum.</summary>
    public Node? MuseumLeft;
    public Node? MuseumRight;

    Main? Lobby => MainObj?.Get<Main>();

    /// <summary>This screen's own alpha, faded by the screen changes.</summary>
    public Group Screen => Node.Get<Group>() ?? Node.Add<Group>();

    protected internal override void Awake() => Screen.MayGoStill = true;

    protected internal override void OnEnable() => Update_Information();

    protected internal override void Start() => StartAction();

    public void StartAction()
    {
        Update_Information();
        RefreshUI_Arrow();
        RefreshUI();
    }

    public bool TakesBack => Screen.Alpha >= 1f && !scene_change_flag && Screen.Interactable
        && !Entity.IsHallClearPop && !Entity.IsThemeClearPop;

    protected internal override void Update()
    {
        if (!Node.Engine!.Input.BackPressed || !TakesBack) return;
        if (Entity.IsSettingPop) Popups?.OnClick_ClosePopSetting();
        else OnClickBack();
    }

    /// <summary>The key balance, the museum's stars earned/possible and its progress pictures.</summary>
    public void Update_Information()
    {
        var info = GameInformation.instance;
        if (info == null || ThemeNumber < 0 || ThemeNumber >= info.mGamePuzzleGetStarList.Count) return;
        mKeyCountUp.Show(UI_MyKey_Counter);
        var stars = info.mGamePuzzleGetStarList[ThemeNumber];
        if (UI_Star_Counter != null) UI_Star_Counter.Value = Number(stars.Sum()) + "/" + Number(3 * stars.Count);
        ShowMuseumPicture();

        float p = Main.SolvedPercent(stars);
        if (p <= Main.FoundationUpTo) ShowProgress(building0: true, building1: true, face: 0);
        if (p > Main.HalfBuiltFrom && p <= Main.HalfBuiltUpTo) ShowProgress(building0: false, building1: true, face: 1);
        if (p > Main.FinishedFrom) ShowProgress(building0: false, building1: false, face: 2);
    }

    void ShowMuseumPicture()
    {
        var sprite = Res.Load<Sprite>(UiArt.HallBuilding(ThemeNumber));
        if (UI_Building != null) UI_Building.Sprite = sprite;
        if (UI_BuildingState.Count > 0 && UI_BuildingState[0].Get<Image>() is { } unfinished) unfinished.Sprite = sprite;
    }

    void ShowProgress(bool building0, bool building1, int face)
    {
        if (UI_BuildingState.Count < 2 || UI_Emoticon.Count < 3) return;
        UI_BuildingState[0].SetActive(building0);
        UI_BuildingState[1].SetActive(building1);
        for (int i = 0; i < 3; i++) UI_Emoticon[i].SetActive(i == face);
    }

    /// <summary>After a solve clears a hall: the arrows, then the whole map with the next hall opened.</summary>
    public void NextHallAnkler()
    {
        RefreshUI_Arrow();
        RefreshUI();
    }

    public void RefreshUI_Arrow()
    {
        var lobby = Lobby;
        if (lobby == null) return;
        MuseumLeft?.SetActive(lobby.mnIndexMuseum != 0);
        MuseumRight?.SetActive(lobby.mnIndexMuseum != Main.MuseumCount - 1);
    }

    public void OnClickSetting() => Popups?.OnClick_OpenPopSetting();

    ISharedPopups? Popups => GlobalObject.Get<ISharedPopups>(Node.Engine);

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
