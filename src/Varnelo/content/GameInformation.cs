using Varnelo.Platform;

namespace Varnelo.Content;

/// <summary>
/// The one long-lived holder of the content catalogue and the player's saved progress. Screens
/// index its lists by theme, hall and puzzle number; progress changes only through the Save_
/// operations, each of which writes the preference store at once.
/// </summary>
public partial class GameInformation : Behaviour
{
    /// <summary>The registered object of the running game.</summary>
    public static GameInformation? instance => Engine.CurrentService<GameInformation>();

    public int Game_Memory_Theme;
    public List<int> Game_Star_Range = new();
    /// <summary>Not stored: 0 until the star total is counted by the service object.</summary>
    public int mnGameStarTotal;
    public int Game_Key_Total;
    public int Game_Key_Total_No_Change;
    public int Game_Move_Total;
    public int Ad_Keys = CatalogueData.AdKeys;
    public List<int> Star_Condition = new();
    public List<int> Prize_Condition = new();
    public List<string> Prize_Get_Flag = new();
    /// <summary>Per theme "true" when the theme is open for play.</summary>
    public List<string> Game_Theme_Locked = new();
    public List<int> Game_Theme_Price = new();
    public List<string> Game_Theme_Name = new();
    public List<int> Game_Total_Hall = new();
    public List<int> Game_Total_Image = new();
    public List<List<int>> Game_Hall_Infor = new();
    public List<List<int>> Game_Hall_Key_Position = new();
    public List<string> Game_Theme_Background = new();
    public List<List<string>> Game_All_Puzzle_Image = new();
    public List<List<string>> Game_Puzzle_Title = new();
    public List<List<string>> Game_Puzzle_SubTitle = new();
    /// <summary>Per theme one row per puzzle: column 0 tiles per row, column 1 tiles per column.</summary>
    public List<int[,]> Game_Puzzle_X_Y_Total = new();
    public List<List<int>> Game_Puzzle_Shuffle_Counter = new();
    /// <summary>Per theme the halls cleared, which is also the hall now open for first play.</summary>
    public List<int> Game_Current_Hall = new();
    /// <summary>Per theme the best stars of each puzzle, 0 when never solved.</summary>
    public List<List<int>> mGamePuzzleGetStarList = new();

    /// <summary>
    /// The first object registers itself and lives for the whole run; a later copy (the scene
    /// that holds it loaded again) removes its node at the end of the frame and leaves the
    /// registered one untouched.
    /// </summary>
    protected internal override void Awake()
    {
        if (!World.Services.Claim(this))
        {
            Node.Destroy();
            return;
        }
        Node.DontDestroyOnLoad = true;
        Build(Device.Language == SystemLanguage.Korean);
    }

    protected internal override void OnDestroy()
    {
        Node.Engine?.Services.Remove(this);
    }

    /// <summary>
    /// Builds the catalogue and loads the progress, interleaved in the game's fixed order. Only the
    /// theme names, titles and credit lines depend on the language: Korean or the other set.
    /// </summary>
    internal void Build(bool korean)
    {
        FillStarRange();
        LoadCounters();
        FillThemePrices();
        FillPrizeRows();
        FillThemes();
        FillTexts(korean);
        LoadThemeProgress();
    }
}
