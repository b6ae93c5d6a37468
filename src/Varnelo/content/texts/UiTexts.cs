using Varnelo.Platform;

namespace Varnelo.Content;

/// <summary>
/// Every text the interface shows, in one language. The game reads <see cref="Current"/>, the set
/// the start of the game registers from the player's language before any screen is built.
/// </summary>
public sealed record UiTexts
{
    /// <summary>The texts of the running game: Chinese until the start chooses.</summary>
    public static UiTexts Current => Engine.CurrentService<UiTexts>() ?? UiTextsChinese.Set;

    /// <summary>Chinese for a Chinese system, Korean for a Korean one, English for every other.</summary>
    public static UiTexts For(SystemLanguage language) => language switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => UiTextsChinese.Set,
        SystemLanguage.Korean => UiTextsKorean.Set,
        _ => UiTextsEnglish.Set,
    };

    // Start-up screen and sign-in.
    public required string GameSubtitle { get; init; }
    public required string LeaveAccountQuestion { get; init; }
    public required string SignInTitle { get; init; }
    public required string NameHint { get; init; }
    public required string NamePlaceholder { get; init; }
    public required string SignIn { get; init; }
    public required string StoreSignInFailed { get; init; }
    public required string SignInFailed { get; init; }
    public required string SwitchAccountTip { get; init; }
    public required string WaitingForSignIn { get; init; }
    public required string SignInFirst { get; init; }
    public required Func<int, string> Loading { get; init; }
    /// <summary>A second start on a data folder another game holds: the headline, then the folder and what to do.</summary>
    public required string AlreadyOpen { get; init; }
    public required Func<string, string> AlreadyOpenFolder { get; init; }
    /// <summary>The store takes no writes (a read-only data folder): the banner's headline, then why.</summary>
    public required string NothingSaved { get; init; }
    public required string NothingSavedReason { get; init; }

    // Buttons used across the popups.
    public required string Ok { get; init; }
    public required string Cancel { get; init; }
    public required string Continue { get; init; }

    // Lobby, hall map and carousel.
    public required string Enter { get; init; }
    public required string LockedHall { get; init; }
    public required string Retry { get; init; }

    // Key-reward popup and clear celebrations.
    public required string GetKeysTitle { get; init; }
    public required string PrizeStars { get; init; }
    public required string PrizeClaimed { get; init; }
    public required string TakenToday { get; init; }
    public required string AdvertCaption { get; init; }
    public required string AdvertTakenCaption { get; init; }
    public required Func<int, string> KeysGiven { get; init; }
    public required Func<string, string> HallCleared { get; init; }
    public required Func<int, string> MuseumCleared { get; init; }

    // Leaderboard.
    public required string RankTitle { get; init; }
    public required string RankFetching { get; init; }
    public required string RankEmpty { get; init; }
    public required string NotRanked { get; init; }
    public required string NetworkError { get; init; }
    public required string OwnMark { get; init; }
    public required Func<int, string> RankPosition { get; init; }

    // Settings and quitting.
    public required string SettingsTitle { get; init; }
    public required string PlayerPlaceholder { get; init; }
    public required string PlayerCaption { get; init; }
    public required string Reminders { get; init; }
    public required string Music { get; init; }
    public required string Effects { get; init; }
    public required string QuitQuestion { get; init; }
    public required string QuitStoreQuestion { get; init; }

    // Achievements.
    public required string AchievementsTitle { get; init; }
    public required string AchievementReached { get; init; }
    /// <summary>How many of how many are reached.</summary>
    public required Func<int, int, string> AchievementCount { get; init; }
    /// <summary>The 26 names, in the order the list shows them.</summary>
    public required string[] AchievementNames { get; init; }
    public required Func<int, string> StarsCondition { get; init; }
    /// <summary>A museum cleared, by theme number.</summary>
    public required Func<int, string> MuseumCondition { get; init; }
    public required Func<int, string> MovesCondition { get; init; }
    public required Func<int, string> KeysCondition { get; init; }
    public required string MazeCondition { get; init; }

    // Play screen.
    public required string MoveCounterPrefix { get; init; }
    public required string FewestMovesPrefix { get; init; }
    public required string TooFewKeys { get; init; }
    public required string PictureHint { get; init; }
    public required string NumberHint { get; init; }
    public required Func<int, string> AskPictureHint { get; init; }
    public required Func<int, string> AskNumberHint { get; init; }
    public required string LeavePuzzleQuestion { get; init; }
    public required string PauseTitle { get; init; }
    public required string PauseTip { get; init; }
    public required string Resume { get; init; }
    public required string Leave { get; init; }
    public required string PictureTitle { get; init; }
    public required string TutorialText { get; init; }
    public required string GotIt { get; init; }
    public required string Solved { get; init; }
    public required string Replay { get; init; }
    public required string NextPuzzle { get; init; }
    public required string ToHall { get; init; }
    public required string ToLobby { get; init; }
    public required string DevClear { get; init; }
    public required string DevResetMoves { get; init; }
}
