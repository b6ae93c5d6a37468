using System.Globalization;
using System.Numerics;
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Ui;
using Varnelo.Play.Audio;
using Varnelo.Play;

namespace Varnelo.Navigation;

/// <summary>
/// The key-reward popup: one row per prize (stars required, keys paid, a claim button greyed
/// until the stars are there and gone once claimed) and the advert button, whose keys come once a day.
/// </summary>
public sealed class PopGetKey : Behaviour
{
    public const float RowWidth = 400f;
    public const float RowPitch = 80f;
    public const string Claimed = "true";
    public const string Unclaimed = "false";

    /// <summary>The lobby; its parent "GameRoom" holds a running play screen as "GamePlay".</summary>
    public Node? Main_Obj;
    public Text? UI_Text_Star_Total;
    public Text? UI_Text_Key_Total;
    public Template? GridBox;
    public Node? GridBox_Parent;
    public Node? Btn_AD;
    public Text? Btn_AD_Text;
    public List<Node> GridList = new();

    bool built;

    protected internal override void OnEnable()
    {
        if (!built)
        {
            built = true;
            BuildRows();
        }
        Update_Information();
        UpdateButtonAble();
    }

    void BuildRows()
    {
        var info = GameInformation.instance;
        if (info == null || GridBox == null || GridBox_Parent == null) return;
        Update_Information();
        int count = info.Star_Condition.Count;
        GridBox_Parent.Size = new Vector2(RowWidth, RowPitch * count);
        for (int i = 0; i < count; i++)
        {
            int row = i;
            var box = GridBox.Instantiate(GridBox_Parent);
            box.Anchor = new Vector2(0.5f, 1);
            box.AnchoredPosition = new Vector2(0, -RowPitch / 2 - RowPitch * i);
            box.LocalScale = Vector2.One;
            var parts = box.Get<PrizeClaimRow>();
            SetText(parts?.TxtCount, info.Star_Condition[i]);
            SetText(parts?.OffKeys, info.Prize_Condition[i]);
            SetText(parts?.OnKeys, info.Prize_Condition[i]);
            parts?.On?.Get<Button>()?.OnClick.Add(() => Onclick_GetKey(row));
            GridList.Add(box);
        }
        UpdateButtonAble();
    }

    static void SetText(Text? text, int value)
    {
        if (text != null) text.Value = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Recounts the stars and shows them and the key balance.</summary>
    void Update_Information()
    {
        GlobalObject.Get<IAchievements>(Node.Engine)?.Total_Stars();
        var info = GameInformation.instance;
        if (info == null) return;
        if (UI_Text_Star_Total != null) UI_Text_Star_Total.Value = info.mnGameStarTotal.ToString(CultureInfo.InvariantCulture);
        if (UI_Text_Key_Total != null) UI_Text_Key_Total.Value = info.Game_Key_Total.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Each unclaimed row shows its greyed button below the requirement and its claim button from it on.</summary>
    public void UpdateButtonAble()
    {
        ShowAdvertState();
        var info = GameInformation.instance;
        if (info == null) return;
        for (int i = 0; i < GridList.Count; i++)
        {
            var parts = GridList[i].Get<PrizeClaimRow>();
            var off = parts?.Off;
            var on = parts?.On;
            off?.SetActive(false);
            on?.SetActive(false);
            if (info.Prize_Get_Flag[i] != Unclaimed) continue;
            if (info.mnGameStarTotal < info.Star_Condition[i]) off?.SetActive(true);
            else on?.SetActive(true);
        }
    }

    /// <summary>Pays prize row <paramref name="index"/> once: a row another game on the store claimed first pays nothing.</summary>
    void Onclick_GetKey(int index)
    {
        var info = GameInformation.instance;
        if (info == null) return;
        EffectSound.SystemSound(SystemSoundId.Click);
        EffectSound.GameSound(GameSoundId.PrizeClaimed);
        GridList[index].Get<PrizeClaimRow>()?.On?.SetActive(false);
        int keys = info.Prize_Condition[index];
        string flagKey = StoredKeys.Prize_Get_Flag(index);
        bool paid = false;
        info.Save_Together(() =>
        {
            info.Prize_Get_Flag[index] = GamePlayDataBaseInterface.GetString(flagKey, Unclaimed);
            if (info.Prize_Get_Flag[index] != Unclaimed) return;
            info.Save_Key_Total(info.Game_Key_Total + keys);
            info.Prize_Get_Flag[index] = Claimed;
            GamePlayDataBaseInterface.SetString(flagKey, Claimed);
            paid = true;
        });
        if (paid) ShowFloatingText(GivenText(keys));
        RefreshScreens();
    }

    /// <summary>The advert button: with no advert to show, its keys come once a day.</summary>
    public void Onclick_ADReward() => Reward_Complete(true);

    /// <summary>Pays the advert keys unless today's are taken, by this game or another on the store, and tells which.</summary>
    public void Reward_Complete(bool getflag)
    {
        var info = GameInformation.instance;
        if (!getflag || info == null) return;
        EffectSound.SystemSound(SystemSoundId.Click);
        bool given = false;
        info.Save_Together(() =>
        {
            if (DailyKeyGift.TakenToday) return;
            info.Save_Key_Total(info.Game_Key_Total + info.Ad_Keys);
            info.Save_Key_Total_No_Change(info.Game_Key_Total_No_Change + info.Ad_Keys);
            DailyKeyGift.MarkTaken();
            given = true;
        });
        if (given)
        {
            EffectSound.GameSound(GameSoundId.PrizeClaimed);
            ShowFloatingText(GivenText(info.Ad_Keys));
            GlobalObject.Get<IAchievements>(Node.Engine)?.Achievement_Keys(info.Game_Key_Total_No_Change);
        }
        else ShowFloatingText(TakenTodayText);
        RefreshScreens();
    }

    public static string TakenTodayText => UiTexts.Current.TakenToday;
    public static string AdvertCaption => UiTexts.Current.AdvertCaption;
    public static string AdvertTakenCaption => UiTexts.Current.AdvertTakenCaption;

    static string GivenText(int keys) => UiTexts.Current.KeysGiven(keys);

    static void ShowFloatingText(string text) => FloatingTextManager.Instance?.ShowFloatingText(text, new Vector2(0, 1));

    /// <summary>The advert button says whether today's keys are still there.</summary>
    void ShowAdvertState()
    {
        bool taken = DailyKeyGift.TakenToday;
        if (Btn_AD_Text is { } caption) caption.Value = taken ? AdvertTakenCaption : AdvertCaption;
        if (Btn_AD?.Get<Image>() is { } button) button.Color = taken ? TakenTint : Color.White;
    }

    /// <summary>The advert button greyed while today's keys are taken; it still answers a tap with when they come back.</summary>
    static readonly Color TakenTint = new(0.62f, 0.62f, 0.62f, 1f);

    /// <summary>The lobby, a running play screen and this popup show the new balance.</summary>
    void RefreshScreens()
    {
        Main_Obj?.Get<Main>()?.Update_Information();
        if (Main_Obj?.Parent?.Children.Where(screen => !screen.IsDestroyed).Select(screen => screen.Get<Playing>()).FirstOrDefault(p => p != null) is { } playing)
            playing.Update_Information();
        Update_Information();
        UpdateButtonAble();
    }
}
