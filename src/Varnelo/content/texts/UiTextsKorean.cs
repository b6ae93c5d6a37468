/*
 * Holds the Korean wording as one shared UiTexts object, made by static initialisation. Strings
 * serve the fixed captions, and lambdas put numbers, a folder or a hall's name into the rest when
 * called. Word order differs from the other languages, which is why whole sentences are built here
 * and callers pass only the values. The members match those of the Chinese and English classes and
 * must be kept in step with them.
 */
using System.Globalization;

namespace Varnelo.Content;

/// <summary>The interface in Korean.</summary>
static class UiTextsKorean
{
    /// <summary>
    /// Gives plain digits whatever the system's culture is, so a count joins directly to the
    /// counter word after it: N(5) + "개" reads "5개".
    /// </summary>
    static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Looked up by zero-based theme number when MuseumCondition is called: theme 1 gives "강아지 미술관
    /// 완료". The list needs one name for each theme number in use, since an index past 7 throws.
    /// </summary>
    static readonly string[] MuseumNames = ["튜토리얼", "강아지", "꽃", "고양이", "명화", "음식", "토끼", "다각형"];

    /// <summary>
    /// Key counts need no plural form: the noun stays "열쇠" and the particle follows the counter
    /// "개", so KeysGiven(1) and KeysGiven(5) differ only in the digit. AchievementNames runs in the
    /// same order as in the other languages, stars, museums, moves, keys and maze, because a name
    /// is known only by its position. The line breaks in LeavePuzzleQuestion and TutorialText split
    /// them into two lines.
    /// </summary>
    public static readonly UiTexts Set = new()
    {
        GameSubtitle = "퍼즐 미술관",
        LeaveAccountQuestion = "로그아웃하고 게임을 닫을까요?",
        SignInTitle = "로그인",
        NameHint = "이름을 입력하세요",
        NamePlaceholder = "비워 두면 새 이름으로",
        SignIn = "로그인",
        StoreSignInFailed = "Quenlo 로그인 실패, 다시 시작해 주세요...",
        SignInFailed = "로그인 실패, 다시 시작해 주세요...",
        SwitchAccountTip = "왼쪽 위를 눌러 계정을 바꾸세요",
        WaitingForSignIn = "로그인 기다리는 중...",
        SignInFirst = "먼저 로그인하세요",
        AlreadyOpen = "게임이 이미 열려 있어요",
        AlreadyOpenFolder = folder => "데이터 폴더: " + folder + ". 그 창을 먼저 닫아 주세요.",
        NothingSaved = "진행이 저장되지 않아요",
        NothingSavedReason = "데이터 폴더가 쓰기 보호되어 있어요",
        Loading = p => "불러오는 중... " + N(p) + "%",

        Ok = "확인",
        Cancel = "취소",
        Continue = "계속",

        Enter = "입장",
        LockedHall = "잠긴 전시실",
        Retry = "다시",

        GetKeysTitle = "열쇠 받기",
        PrizeStars = "개",
        PrizeClaimed = "받음",
        TakenToday = "오늘의 열쇠를 받았어요. 내일 또 오세요",
        AdvertCaption = "무료 +5",
        AdvertTakenCaption = "내일 또",
        KeysGiven = n => "열쇠 " + N(n) + "개 획득",
        HallCleared = hall => "멋져요! " + hall + " 통과!",
        MuseumCleared = level => "축하해요! Level " + N(level) + " 통과!",

        RankTitle = "순위표",
        RankFetching = "순위표를 불러오는 중...",
        RankEmpty = "아직 순위에 오른 사람이 없어요",
        NotRanked = "아직 순위 밖이에요. 힘내세요!",
        NetworkError = "네트워크 오류...",
        OwnMark = "【나】",
        RankPosition = place => "현재 순위: " + N(place),

        SettingsTitle = "설정",
        PlayerPlaceholder = "플레이어",
        PlayerCaption = "나의 미술관 여행",
        Reminders = "알림",
        Music = "음악",
        Effects = "효과음",
        QuitQuestion = "게임을 끝낼까요?",
        QuitStoreQuestion = "QUENLO에서 로그아웃하고 게임을 끝낼까요?",

        AchievementsTitle = "업적",
        AchievementReached = "달성",
        AchievementCount = (reached, all) => "달성 " + N(reached) + "/" + N(all),
        AchievementNames =
        [
            "첫 반짝임", "떠오르는 별", "별빛", "별무리", "밝아지는 은하", "별 수집가", "찬란한 밤하늘", "은하 산책", "별들의 주인",
            "졸업", "강아지의 친구", "꽃을 사랑하는 사람", "고양이의 친구", "미술 애호가", "미식가", "토끼의 친구", "다각형 전문가",
            "퍼즐 아기", "퍼즐 소년", "퍼즐 능력자", "퍼즐 고수", "퍼즐 마스터",
            "열쇠 초보", "열쇠 수집가", "만능 열쇠", "미로 여행자",
        ],
        StarsCondition = stars => "별 " + N(stars) + "개 모으기",
        MuseumCondition = theme => MuseumNames[theme] + " 미술관 완료",
        MovesCondition = moves => "모두 " + N(moves) + "번 움직이기",
        KeysCondition = keys => "열쇠 " + N(keys) + "개 모으기",
        MazeCondition = "한 퍼즐에서 1000번 넘게 움직이기",

        MoveCounterPrefix = "이동 : ",
        FewestMovesPrefix = "최소 이동 : ",
        TooFewKeys = "열쇠가 부족해요",
        PictureHint = "원본 보기",
        NumberHint = "숫자 보기",
        AskPictureHint = keys => "열쇠 " + N(keys) + "개로 원본을 볼까요?",
        AskNumberHint = keys => "열쇠 " + N(keys) + "개로 숫자를 볼까요?",
        LeavePuzzleQuestion = "이 그림을 떠날까요?\n이번 진행은 저장되지 않아요",
        PauseTitle = "일시 정지",
        PauseTip = "잠시 쉬어요, 그림이 여기서 기다려요",
        Resume = "계속하기",
        Leave = "나가기",
        PictureTitle = "원본",
        TutorialText = "빈칸 옆 조각을 눌러 빈칸으로 밀어\n그림을 완성하세요",
        GotIt = "알겠어요",
        Solved = "완성!",
        Replay = "다시",
        NextPuzzle = "다음",
        ToHall = "전시실",
        ToLobby = "로비",
        DevClear = "통과",
        DevResetMoves = "이동 초기화",
    };
}
