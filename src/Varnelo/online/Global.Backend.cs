using System.Globalization;
using Varnelo.Content;
using Varnelo.Online.Backend;
using Varnelo.Platform;

namespace Varnelo.Online;

/// <summary>The backend account: login with this device, the display name, the star statistic.</summary>
public partial class Global
{
    public const string StarStatistic = "GameStarRank";
    public const int LeaderboardSize = 10;

    static IBackend Backend => BackendService.Current;

    void Login() => Backend.LoginWithCustomId(Device.UniqueIdentifier, true, OnLoginSuccess, OnLoginFailed);

    void OnLoginSuccess(LoginResult result)
    {
        mPlayId = result.PlayerId;
        LogUtils.Log("OnLoginSuccess : id = " + result.PlayerId);
        if (result.NewlyCreated) UpdateDisplayName();
        else GetPlayerData();
    }

    void OnLoginFailed(BackendError error) =>
        LogUtils.Log("OnLoginFailed : " + error.Code + " , ErrorMessage = " + error.ErrorMessage);

    void UpdateDisplayName()
    {
        mPlayerName = DisplayName.CleanPlayerName(GlobalData.mUserName ?? "") ?? FantasyNameGenerator.GenerateThemedName();
        mPlayerHeadImg = mstrArrHead[Rng.Range(0, mstrArrHead.Length)];
        Backend.UpdateUserTitleDisplayName(DisplayName.Compose(mPlayerName, mPlayerHeadImg), () => { }, _ => { });
    }

    void GetPlayerData() => Backend.GetPlayerProfile(mPlayId, profile =>
    {
        // A profile without the separator carries no usable names: they stay as they are.
        if (DisplayName.Read(profile.DisplayName) is not var (name, avatar)) return;
        LogUtils.Log("玩家名称: " + name);
        LogUtils.Log("玩家头像: " + avatar);
        // A name stored before invisible names were refused is replaced as a new account's would be.
        if (name.Length == 0)
        {
            UpdateDisplayName();
            return;
        }
        mPlayerName = name;
        mPlayerHeadImg = avatar;
    }, error => LogUtils.LogError("获取玩家信息失败: " + error.GenerateErrorReport()));

    /// <summary>Publishes the player's total stars; every save sends, changed or not.</summary>
    public void send_star_score(int nStarNum) =>
        Backend.UpdatePlayerStatistics([new StatisticUpdate(StarStatistic, nStarNum)], OnSendScoreSuccess, OnSendScoreFailed);

    void OnSendScoreSuccess() => LogUtils.Log("OnSendScoreSuccess");

    void OnSendScoreFailed(BackendError error) =>
        LogUtils.Log("OnSendScoreFailed : " + error.Code + " , ErrorMessage = " + error.ErrorMessage);

    /// <summary>Reads the top places and writes them to the log.</summary>
    public void OnRequestRank() => Backend.GetLeaderboard(StarStatistic, 0, LeaderboardSize, entries =>
    {
        LogUtils.Log("排行榜请求成功: ");
        foreach (var e in entries)
            LogUtils.Log("排行榜  " + string.Format(CultureInfo.InvariantCulture, "position:{0} , id = {1} , star = {2}", e.Position, DisplayName.Printable(e.DisplayName), e.StatValue));
    }, error => LogUtils.LogError("排行榜请求失败: " + error.GenerateErrorReport()));
}
