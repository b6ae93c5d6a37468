/*
 * Holds the Chinese wording as one UiTexts object that static initialisation builds once and that
 * readers of Set share. Plain captions are strings, while captions with a value in them are
 * lambdas that join their text at the moment of the call. Numbers go through N, and the museum
 * achievement takes its name from MuseumNames. The English and Korean classes fill the same
 * members, so a caption added to UiTexts needs its wording in all three.
 */
using System.Globalization;

namespace Varnelo.Content;

/// <summary>The interface in Chinese, the game's first language.</summary>
static class UiTextsChinese
{
    /// <summary>
    /// The invariant culture keeps the device's settings from changing the minus sign, and no group
    /// separators are added: N(1000) gives "1000".
    /// </summary>
    static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Indexed by the zero-based theme number: MuseumCondition(1) picks "狗狗" and gives "完成狗狗美术馆".
    /// An index outside 0 to 7 throws when the caption is asked for, not when Set is built.
    /// </summary>
    static readonly string[] MuseumNames = ["新手", "狗狗", "花卉", "猫咪", "名画", "美食", "兔子", "多边形"];

    /// <summary>
    /// AchievementNames ties a name to its achievement by position alone: nine for stars, eight in
    /// the order of MuseumNames, five for moves, three for keys and one for the maze. Inserting or
    /// moving a name shifts those after it, so the order must stay the same in each language.
    /// </summary>
    public static readonly UiTexts Set = new()
    {
        GameSubtitle = "拼图美术馆",
        LeaveAccountQuestion = "退出当前账号并关闭游戏？",
        SignInTitle = "登录",
        NameHint = "请输入你的名字",
        NamePlaceholder = "不输入就用新名字",
        SignIn = "登录",
        StoreSignInFailed = "Quenlo登录失败，请退出重试...",
        SignInFailed = "登录失败，请退出重试...",
        SwitchAccountTip = "点击左上角切换账号",
        WaitingForSignIn = "等待登录...",
        SignInFirst = "请先登录",
        AlreadyOpen = "游戏已在进行中",
        AlreadyOpenFolder = folder => "保存位置：" + folder + "。请先关闭正在进行的游戏。",
        NothingSaved = "进度不会被保存",
        NothingSavedReason = "保存位置已锁定，不能存入",
        Loading = p => "加载中... " + N(p) + "%",

        Ok = "确定",
        Cancel = "取消",
        Continue = "继续",

        Enter = "进入",
        LockedHall = "关卡未解锁",
        Retry = "重试",

        GetKeysTitle = "获取钥匙",
        PrizeStars = "颗星",
        PrizeClaimed = "已领取",
        TakenToday = "今天的钥匙已领取，明天再来",
        AdvertCaption = "免费领取 +5",
        AdvertTakenCaption = "明天再来",
        KeysGiven = n => "获得" + N(n) + "个钥匙",
        HallCleared = hall => "很棒！你通过了" + hall + " !",
        MuseumCleared = level => "恭喜！你通过了Level " + N(level) + " !",

        RankTitle = "排行榜",
        RankFetching = "正在获取排行榜...",
        RankEmpty = "暂无玩家参加排行",
        NotRanked = "当前未上榜，请继续努力!",
        NetworkError = "网络错误...",
        OwnMark = "【我】",
        RankPosition = place => "当前排名：" + N(place),

        SettingsTitle = "设置",
        PlayerPlaceholder = "玩家",
        PlayerCaption = "我的美术馆之旅",
        Reminders = "提醒通知",
        Music = "音乐",
        Effects = "音效",
        QuitQuestion = "退出游戏？",
        QuitStoreQuestion = "确认要退出QUENLO账号并退出游戏？",

        AchievementsTitle = "成就",
        AchievementReached = "已达成",
        AchievementCount = (reached, all) => "已达成 " + N(reached) + "/" + N(all),
        AchievementNames =
        [
            "初露锋芒", "小有名气", "星光点点", "繁星初聚", "星河渐明", "百星收藏家", "璀璨星空", "银河漫步", "群星之主",
            "顺利毕业", "狗狗的朋友", "爱花之人", "猫咪的朋友", "艺术爱好者", "美食家", "兔子的朋友", "多边形专家",
            "拼图宝宝", "拼图少年", "拼图能手", "拼图高手", "拼图大师",
            "钥匙新手", "钥匙收藏家", "万能钥匙", "迷宫行者",
        ],
        StarsCondition = stars => "累计获得" + N(stars) + "颗星",
        MuseumCondition = theme => "完成" + MuseumNames[theme] + "美术馆",
        MovesCondition = moves => "累计移动" + N(moves) + "步",
        KeysCondition = keys => "累计获得" + N(keys) + "把钥匙",
        MazeCondition = "一局拼图移动1000步以上",

        MoveCounterPrefix = "步数 : ",
        FewestMovesPrefix = "最少步数 : ",
        TooFewKeys = "钥匙不足",
        PictureHint = "看原图",
        NumberHint = "显示数字",
        AskPictureHint = keys => "花费" + N(keys) + "把钥匙查看原图？",
        AskNumberHint = keys => "花费" + N(keys) + "把钥匙显示数字？",
        LeavePuzzleQuestion = "确定离开这幅画吗？\n本次进度不会保存",
        PauseTitle = "暂停",
        PauseTip = "休息一下，画作会在这里等你",
        Resume = "继续",
        Leave = "离开",
        PictureTitle = "原图",
        TutorialText = "点击空位旁的画块，把它滑进空位，\n拼回整幅画作",
        GotIt = "知道了",
        Solved = "完成！",
        Replay = "重玩",
        NextPuzzle = "下一关",
        ToHall = "展厅",
        ToLobby = "大厅",
        DevClear = "过关",
        DevResetMoves = "步数清零",
    };
}
