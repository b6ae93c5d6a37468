/*
 * Holds the English wording as a single shared UiTexts object, with fixed captions as strings and
 * variable ones as lambdas run on each request. The lambdas draw on three helpers: N writes a bare
 * number, Keys adds the noun in the right number, and MuseumNames turns a theme index into a name.
 * Nothing is checked here, so callers must pass values in the form the sentence expects. The
 * Chinese and Korean classes fill the same members and have to be changed together with this one.
 */
using System.Globalization;

namespace Varnelo.Content;

/// <summary>The interface in English.</summary>
static class UiTextsEnglish
{
    /// <summary>
    /// Independent of the system's culture and without group separators, so 1000 moves read "1000",
    /// not "1,000".
    /// </summary>
    static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// English needs a singular that the Chinese and Korean captions do without. Only exactly 1
    /// takes it: Keys(1) is "1 key", Keys(0) is "0 keys" and Keys(5) is "5 keys". KeysGiven and
    /// both hint questions build their sentences on it.
    /// </summary>
    static string Keys(int n) => n == 1 ? "1 key" : N(n) + " keys";

    /// <summary>
    /// The position is the theme number, counted from zero, so MuseumCondition(0) reads "Clear the
    /// Tutorial Museum". Keep the eight names in the same order as in the other languages, or an
    /// achievement names the wrong museum.
    /// </summary>
    static readonly string[] MuseumNames = ["Tutorial", "Dogs", "Flowers", "Cats", "Masterpieces", "Food", "Rabbits", "Polygons"];

    /// <summary>
    /// MuseumCleared prints the level as it is given, so it expects a number counted from one,
    /// while MuseumCondition takes an index counted from zero. The 5 in AdvertCaption and the 1000
    /// in MazeCondition are part of the text: no value is passed in, so a changed amount has to be
    /// edited by hand in each language. The names in AchievementNames are matched by position, so
    /// their order matters too.
    /// </summary>
    public static readonly UiTexts Set = new()
    {
        GameSubtitle = "Puzzle Museum",
        LeaveAccountQuestion = "Sign out and close the game?",
        SignInTitle = "Sign in",
        NameHint = "Enter your name",
        NamePlaceholder = "Leave empty for a new name",
        SignIn = "Sign in",
        StoreSignInFailed = "Quenlo sign-in failed, please restart...",
        SignInFailed = "Sign-in failed, please restart...",
        SwitchAccountTip = "Tap the top left to switch account",
        WaitingForSignIn = "Waiting for sign-in...",
        SignInFirst = "Please sign in first",
        AlreadyOpen = "Varnelo is already open",
        AlreadyOpenFolder = folder => "Data folder: " + folder + ". Close that window first.",
        NothingSaved = "Nothing will be saved",
        NothingSavedReason = "The data folder is read-only",
        Loading = p => "Loading... " + N(p) + "%",

        Ok = "OK",
        Cancel = "Cancel",
        Continue = "Continue",

        Enter = "Enter",
        LockedHall = "Hall locked",
        Retry = "Retry",

        GetKeysTitle = "Get keys",
        PrizeStars = "stars",
        PrizeClaimed = "Claimed",
        TakenToday = "Today's keys are taken, come back tomorrow",
        AdvertCaption = "Free +5",
        AdvertTakenCaption = "Tomorrow",
        KeysGiven = n => "You got " + Keys(n),
        HallCleared = hall => "Great! You cleared " + hall + "!",
        MuseumCleared = level => "Well done! You cleared Level " + N(level) + "!",

        RankTitle = "Leaderboard",
        RankFetching = "Loading the leaderboard...",
        RankEmpty = "No players on the board yet",
        NotRanked = "Not on the board yet, keep going!",
        NetworkError = "Network error...",
        OwnMark = "(You)",
        RankPosition = place => "Your place: " + N(place),

        SettingsTitle = "Settings",
        PlayerPlaceholder = "Player",
        PlayerCaption = "My museum journey",
        Reminders = "Reminders",
        Music = "Music",
        Effects = "Sounds",
        QuitQuestion = "Quit the game?",
        QuitStoreQuestion = "Sign out of QUENLO and quit the game?",

        AchievementsTitle = "Achievements",
        AchievementReached = "Done",
        AchievementCount = (reached, all) => "Done " + N(reached) + "/" + N(all),
        AchievementNames =
        [
            "First Sparkle", "Rising Star", "Starlight", "Star Cluster", "Brightening Sky", "Star Collector",
            "Dazzling Sky", "Milky Way Walk", "Lord of Stars",
            "Graduate", "Dogs' Friend", "Flower Lover", "Cats' Friend", "Art Lover", "Gourmet", "Rabbits' Friend", "Polygon Expert",
            "Puzzle Baby", "Puzzle Kid", "Puzzle Junior", "Puzzle Senior", "Puzzle Master",
            "Key Novice", "Key Collector", "Master Key", "Maze Walker",
        ],
        StarsCondition = stars => "Earn " + N(stars) + " stars in all",
        MuseumCondition = theme => "Clear the " + MuseumNames[theme] + " Museum",
        MovesCondition = moves => "Make " + N(moves) + " moves in all",
        KeysCondition = keys => "Earn " + N(keys) + " keys in all",
        MazeCondition = "Make 1000 moves or more on one puzzle",

        MoveCounterPrefix = "Moves : ",
        FewestMovesPrefix = "Fewest : ",
        TooFewKeys = "Not enough keys",
        PictureHint = "Picture",
        NumberHint = "Numbers",
        AskPictureHint = keys => "Spend " + Keys(keys) + " to see the picture?",
        AskNumberHint = keys => "Spend " + Keys(keys) + " to show the numbers?",
        LeavePuzzleQuestion = "Leave this painting?\nThis try will not be saved",
        PauseTitle = "Paused",
        PauseTip = "Take a break, the painting will wait",
        Resume = "Resume",
        Leave = "Leave",
        PictureTitle = "Picture",
        TutorialText = "Tap a tile beside the gap to slide it in,\nuntil the painting is whole",
        GotIt = "Got it",
        Solved = "Done!",
        Replay = "Again",
        NextPuzzle = "Next",
        ToHall = "Hall",
        ToLobby = "Lobby",
        DevClear = "Clear",
        DevResetMoves = "Reset",
    };
}
