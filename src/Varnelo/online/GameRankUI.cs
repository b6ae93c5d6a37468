using Varnelo.Online.Backend;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Online;

/// <summary>
/// The leaderboard panel: each time it is shown it clears its rows, asks for the top ten by total
/// stars and fills one row per place, with the player's own rank below.
/// </summary>
public sealed class GameRankUI : Behaviour
{
    public const string RankBadge = "picture/Rank";
    public const string OwnMark = "【我】";

    public Text? mtipsText;
    public Text? mServerText;
    public Template? mItemTemplate;
    public Node? mRootItem;

    protected internal override void OnEnable()
    {
        mServerText?.Node.SetActive(true);
        if (mRootItem != null)
            for (int i = mRootItem.ChildCount - 1; i >= 0; i--) mRootItem.Child(i).Destroy();
        if (mtipsText != null) mtipsText.Value = "";
        Invoke(OnRequestRank, 0.011f);
    }

    public void OnRequestRank() =>
        BackendService.Current.GetLeaderboard(Global.StarStatistic, 0, Global.LeaderboardSize, OnRankSuccess, OnRankFailed);

    void OnRankSuccess(IReadOnlyList<LeaderboardEntry> entries)
    {
        if (Node.IsDestroyed) return;
        var log = (Node.Engine ?? Engine.Current).Log;
        log.Info("排行榜请求成功: ");
        if (entries.Count == 0)
        {
            if (mServerText != null) mServerText.Value = "暂无玩家参加排行";
            return;
        }
        mServerText?.Node.SetActive(false);
        bool found = false;
        int ownPosition = 0;
        var me = Global.instance?.mPlayId;
        foreach (var entry in entries)
        {
            log.Info("排行榜  " + string.Format("position:{0} , id = {1} , star = {2}", entry.Position, DisplayName.Printable(entry.DisplayName), entry.StatValue));
            if (mItemTemplate == null || mRootItem == null) continue;
            var row = mItemTemplate.Instantiate(mRootItem);
            if (DisplayName.Read(entry.DisplayName) is not var (name, avatar)) continue;
            bool mine = !string.IsNullOrEmpty(me) && entry.PlayerId == me;
            SetSprite(row, "Avatar/Avatar/HeadImg", "Head/" + avatar);
            // The name is cut short rather than wrapped or run into the stars; the own mark stays whole.
            row.Find("Name")?.Get<Text>()?.SetOneLine(name, mine ? OwnMark : "");
            if (!found)
            {
                found = mine;
                ownPosition = entry.Position;
            }
            SetText(row, "Image/StarNum", "x" + entry.StatValue);
            var rankText = row.Find("Badge/RankText");
            if (entry.Position is >= 0 and <= 2)
            {
                SetSprite(row, "Badge/BG", RankBadge + (entry.Position + 1));
                rankText?.SetActive(false);
            }
            else
            {
                SetSprite(row, "Badge/BG", RankBadge);
                rankText?.SetActive(true);
                SetText(row, "Badge/RankText", (entry.Position + 1).ToString());
            }
        }
        if (mtipsText != null) mtipsText.Value = found ? "当前排名：" + (ownPosition + 1) : "当前未上榜，请继续努力!";
    }

    void OnRankFailed(BackendError error)
    {
        if (Node.IsDestroyed) return;
        if (mServerText != null) mServerText.Value = "网络错误...";
        (Node.Engine ?? Engine.Current).Log.Error("排行榜请求失败: " + error.GenerateErrorReport());
    }

    static void SetText(Node row, string path, string value)
    {
        var text = row.Find(path)?.Get<Text>();
        if (text != null) text.Value = value;
    }

    static void SetSprite(Node row, string path, string sprite)
    {
        var image = row.Find(path)?.Get<Image>();
        if (image != null) image.Sprite = Res.Load<Sprite>(sprite);
    }
}
