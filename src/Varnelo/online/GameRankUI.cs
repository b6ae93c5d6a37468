using System.Globalization;
using Varnelo.Content;
using Varnelo.Online.Backend;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Online;

/// <summary>
/// The leaderboard panel: each time it is shown it clears its rows, asks for the top ten by total
/// stars and fills one row per place, with the player's own rank below. A player outside the ten
/// gets their own row and place beneath them, from the places around the player.
/// </summary>
public sealed class GameRankUI : Behaviour
{
    public const string RankBadge = "picture/Rank";
    public static string OwnMark => UiTexts.Current.OwnMark;

    public Text? mtipsText;
    public Text? mServerText;
    public Template? mItemTemplate;
    public Node? mRootItem;
    /// <summary>The container of the player's own row when it is not among the ten.</summary>
    public Node? mOwnRoot;

    /// <summary>Counts the showings, so that an answer meant for an earlier one adds no row.</summary>
    int showing;

    protected internal override void OnEnable()
    {
        mServerText?.Node.SetActive(true);
        showing++;
        Clear(mRootItem);
        Clear(mOwnRoot);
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
            if (mServerText != null) mServerText.Value = UiTexts.Current.RankEmpty;
            return;
        }
        mServerText?.Node.SetActive(false);
        bool found = false;
        int ownPosition = 0;
        var me = Global.instance?.mPlayId;
        foreach (var entry in entries)
        {
            log.Info("排行榜  " + string.Format(CultureInfo.InvariantCulture, "position:{0} , id = {1} , star = {2}", entry.Position, DisplayName.Printable(entry.DisplayName), entry.StatValue));
            if (mItemTemplate == null || mRootItem == null) continue;
            var row = mItemTemplate.Instantiate(mRootItem);
            bool mine = !string.IsNullOrEmpty(me) && entry.PlayerId == me;
            if (!Fill(row, entry, mine)) continue;
            if (!found)
            {
                found = mine;
                ownPosition = entry.Position;
            }
        }
        if (found) SetTips(UiTexts.Current.RankPosition(ownPosition + 1));
        else if (string.IsNullOrEmpty(me)) SetTips(NotRanked);
        else RequestOwnPlace(me);
    }

    static string NotRanked => UiTexts.Current.NotRanked;

    /// <summary>Asks where the player stands below the ten; until it answers the rank line stays empty.</summary>
    void RequestOwnPlace(string me)
    {
        int asked = showing;
        BackendService.Current.GetLeaderboardAroundPlayer(Global.StarStatistic, 1, around =>
        {
            if (Node.IsDestroyed || asked != showing) return;
            var own = around.Entries.FirstOrDefault(e => e.PlayerId == me);
            if (around.Position is not int position || own == null)
            {
                SetTips(NotRanked);
                return;
            }
            if (mItemTemplate != null && mOwnRoot != null) Fill(mItemTemplate.Instantiate(mOwnRoot), own, mine: true);
            SetTips(UiTexts.Current.RankPosition(position + 1));
        }, error =>
        {
            if (Node.IsDestroyed || asked != showing) return;
            SetTips(NotRanked);
            (Node.Engine ?? Engine.Current).Log.Error("排行榜请求失败: " + error.GenerateErrorReport());
        });
    }

    /// <summary>Fills a row with one place; false, leaving the template's content, when the display name has no separator.</summary>
    static bool Fill(Node row, LeaderboardEntry entry, bool mine)
    {
        if (DisplayName.Read(entry.DisplayName) is not var (name, avatar)) return false;
        var parts = row.Get<RankRow>();
        SetSprite(parts?.HeadImg, "Head/" + avatar);
        // The name is cut short rather than wrapped or run into the stars; the own mark stays whole.
        parts?.PlayerName?.SetOneLine(name, mine ? OwnMark : "");
        SetText(parts?.StarNum, "x" + entry.StatValue);
        var rankText = parts?.RankText;
        if (entry.Position is >= 0 and <= 2)
        {
            SetSprite(parts?.Badge, RankBadge + (entry.Position + 1));
            rankText?.Node.SetActive(false);
        }
        else
        {
            SetSprite(parts?.Badge, RankBadge);
            rankText?.Node.SetActive(true);
            SetText(rankText, (entry.Position + 1).ToString(CultureInfo.InvariantCulture));
        }
        return true;
    }

    void SetTips(string text)
    {
        if (mtipsText != null) mtipsText.Value = text;
    }

    static void Clear(Node? container)
    {
        if (container == null) return;
        for (int i = container.ChildCount - 1; i >= 0; i--) container.Child(i).Destroy();
    }

    void OnRankFailed(BackendError error)
    {
        if (Node.IsDestroyed) return;
        if (mServerText != null) mServerText.Value = UiTexts.Current.NetworkError;
        (Node.Engine ?? Engine.Current).Log.Error("排行榜请求失败: " + error.GenerateErrorReport());
    }

    static void SetText(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }

    static void SetSprite(Image? image, string sprite)
    {
        if (image != null) image.Sprite = Res.Load<Sprite>(sprite);
    }
}
