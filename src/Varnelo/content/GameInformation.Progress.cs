using Varnelo.Platform;

namespace Varnelo.Content;

public partial class GameInformation
{
    const string MemoryThemeKey = "Game_Memory_Theme";
    const string KeyTotalKey = "Game_Key_Total";
    const string KeyTotalNoChangeKey = "Game_Key_Total_No_Change";
    const string MoveTotalKey = "Game_Move_Total";
    const string Open = "true";
    const string Closed = "false";

    static string PrizeFlagKey(int row) => "Prize_Get_Flag" + row;
    static string ThemeLockedKey(int theme) => "Museum_Theme_Locked" + theme;
    static string CurrentHallKey(int theme) => "Museum_Current_Hall" + theme;
    static string StarKey(int theme) => "Museum_Get_Star" + theme;

    public void Save_Memory_Theme(int save_data)
    {
        Game_Memory_Theme = save_data;
        Prefs.SetInt(MemoryThemeKey, save_data);
    }

    public void Save_Key_Total(int save_data)
    {
        Game_Key_Total = save_data;
        Prefs.SetInt(KeyTotalKey, save_data);
    }

    public void Save_Key_Total_No_Change(int save_data)
    {
        Game_Key_Total_No_Change = save_data;
        Prefs.SetInt(KeyTotalNoChangeKey, save_data);
    }

    /// <summary>Adds the moves of one solved puzzle to the lifetime total.</summary>
    public void Save_Move_Total(int save_data)
    {
        Game_Move_Total = (int)Math.Min((long)Game_Move_Total + save_data, int.MaxValue);
        Prefs.SetInt(MoveTotalKey, Game_Move_Total);
    }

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
    /// Records a puzzle's stars as given (keeping the best is the caller's rule) and reports the
    /// new star total to the backend when the service object is up.
    /// </summary>
    public void Save_Get_Star_Data(int theme_number, int puzzle_number, int save_data)
    {
        var stars = mGamePuzzleGetStarList[theme_number];
        stars[puzzle_number] = save_data;
        Prefs.SetString(StarKey(theme_number), StarText.Format(stars));
        Online.Global.instance?.send_star_score(Count_All_Stars());
    }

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
            var theme = CatalogueData.Themes[t];
            Game_Theme_Locked.Add(Prefs.GetString(ThemeLockedKey(t), t == 0 ? Open : Closed));
            Game_Current_Hall.Add(Math.Clamp(Prefs.GetInt(CurrentHallKey(t), 0), 0, theme.HallPuzzles.Length));
            var text = Prefs.GetString(StarKey(t), StarText.Zeros(theme.PuzzleCount));
            mGamePuzzleGetStarList.Add(StarText.Parse(text, theme.PuzzleCount));
        }
    }
}
