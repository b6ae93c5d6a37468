using Varnelo.Platform;

namespace Varnelo.Content;

public partial class GameInformation
{
    const string MemoryThemeKey = StoredKeys.Game_Memory_Theme;
    const string KeyTotalKey = StoredKeys.Game_Key_Total;
    const string KeyTotalNoChangeKey = StoredKeys.Game_Key_Total_No_Change;
    const string MoveTotalKey = StoredKeys.Game_Move_Total;
    const string Open = "true";
    const string Closed = "false";

    static string PrizeFlagKey(int row) => StoredKeys.Prize_Get_Flag(row);
    static string ThemeLockedKey(int theme) => StoredKeys.Museum_Theme_Locked(theme);
    static string CurrentHallKey(int theme) => StoredKeys.Museum_Current_Hall(theme);
    static string StarKey(int theme) => StoredKeys.Museum_Get_Star(theme);

    /// <summary>
    /// Runs <paramref name="change"/>, several Save_ operations and the reads they rest on, as one
    /// store transaction: they are kept all together or none of them, and no other game on the
    /// same store writes in between.
    /// </summary>
    public void Save_Together(Action change) => Prefs.Transaction(change);

    public void Save_Memory_Theme(int save_data)
    {
        Game_Memory_Theme = save_data;
        Prefs.SetInt(MemoryThemeKey, save_data);
    }

    // The counters take the new value, as their callers work it out from the fields; what is
    // stored is moved by the same amount, so the keys and moves of another game on the same
    // store are not written over.
    public void Save_Key_Total(int save_data) => Game_Key_Total = AddToStored(KeyTotalKey, save_data - Game_Key_Total);

    public void Save_Key_Total_No_Change(int save_data) =>
        Game_Key_Total_No_Change = AddToStored(KeyTotalNoChangeKey, save_data - Game_Key_Total_No_Change);

    /// <summary>Adds the moves of one solved puzzle to the lifetime total.</summary>
    public void Save_Move_Total(int save_data) => Game_Move_Total = AddToStored(MoveTotalKey, save_data);

    public void Save_Theme_Locked_Data(int theme_number, string save_data)
    {
        Game_Theme_Locked[theme_number] = save_data;
        Prefs.SetString(ThemeLockedKey(theme_number), save_data);
    }

    public void Save_Current_Hall_Data(int theme_number, int save_data)
    {
        Game_Current_Hall[theme_number] = save_data;
        Prefs.SetInt(CurrentHallKey(theme_number), save_data);
    }

    /// <summary>
    /// Records a puzzle's stars as given (keeping the best is the caller's rule) into the theme's
    /// stars as stored now, and reports the new star total to the backend when the service
    /// object is up.
    /// </summary>
    public void Save_Get_Star_Data(int theme_number, int puzzle_number, int save_data)
    {
        Save_Together(() =>
        {
            var stars = LoadStars(theme_number);
            stars[puzzle_number] = save_data;
            Prefs.SetString(StarKey(theme_number), StarText.Format(stars));
        });
        GlobalObject.Get<IStarStatistic>(Node?.Engine)?.send_star_score(Count_All_Stars());
    }

    /// <summary>
    /// Reads a theme's progress (open flag, halls cleared, stars) as stored now into the fields,
    /// for a change that decides on it; inside <see cref="Save_Together"/> it stays true until the
    /// change is saved.
    /// </summary>
    public void Reload_Theme_Progress(int theme_number)
    {
        Game_Theme_Locked[theme_number] = Prefs.GetString(ThemeLockedKey(theme_number), theme_number == 0 ? Open : Closed);
        Game_Current_Hall[theme_number] = LoadCurrentHall(theme_number);
        LoadStars(theme_number);
    }

    /// <summary>Reads the key balance as stored now into its field, for a purchase that decides on it.</summary>
    public void Reload_Key_Total() => Game_Key_Total = Math.Max(0, Prefs.GetInt(KeyTotalKey, 0));

    /// <summary>The sum of every puzzle's best stars over all themes.</summary>
    public int Count_All_Stars() => mGamePuzzleGetStarList.Sum(theme => theme.Sum());

    // Stored values the game never writes (a negative count, a theme that does not exist) are read
    // as the nearest value the game could have written, so no screen indexes outside a list.
    void LoadCounters()
    {
        int theme = Prefs.GetInt(MemoryThemeKey, 0);
        Game_Memory_Theme = theme >= 0 && theme < CatalogueData.Themes.Length ? theme : 0;
        Game_Key_Total = Math.Max(0, Prefs.GetInt(KeyTotalKey, 0));
        Game_Key_Total_No_Change = Math.Max(0, Prefs.GetInt(KeyTotalNoChangeKey, 0));
        Game_Move_Total = Math.Max(0, Prefs.GetInt(MoveTotalKey, 0));
    }

    void LoadPrizeFlag(int row) => Prize_Get_Flag.Add(Prefs.GetString(PrizeFlagKey(row), Closed));

    void LoadThemeProgress()
    {
        for (int t = 0; t < CatalogueData.Themes.Length; t++)
        {
            Game_Theme_Locked.Add(Prefs.GetString(ThemeLockedKey(t), t == 0 ? Open : Closed));
            Game_Current_Hall.Add(LoadCurrentHall(t));
            mGamePuzzleGetStarList.Add(new List<int>());
            LoadStars(t);
        }
    }

    int LoadCurrentHall(int theme) =>
        Math.Clamp(Prefs.GetInt(CurrentHallKey(theme), 0), 0, CatalogueData.Themes[theme].HallPuzzles.Length);

    /// <summary>Reads the theme's stored stars into its list, in place, so screens holding the list see them.</summary>
    List<int> LoadStars(int theme)
    {
        int count = CatalogueData.Themes[theme].PuzzleCount;
        var stored = StarText.Parse(Prefs.GetString(StarKey(theme), StarText.Zeros(count)), count);
        var stars = mGamePuzzleGetStarList[theme];
        stars.Clear();
        stars.AddRange(stored);
        return stars;
    }

    /// <summary>Moves a stored counter by <paramref name="change"/>, never below 0 nor past the largest int, and gives the new value.</summary>
    static int AddToStored(string key, long change)
    {
        int now = 0;
        Prefs.Transaction(() =>
        {
            now = (int)Math.Clamp(Math.Max(0, Prefs.GetInt(key, 0)) + change, 0, int.MaxValue);
            Prefs.SetInt(key, now);
        });
        return now;
    }
}
