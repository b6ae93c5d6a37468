/*
 * Fixes the texts under which progress, settings and achievements are stored, so that the code
 * reading a value and the code writing it meet on the same key. Single values have a constant;
 * values kept per prize row or theme get their key from a method that appends the index. All joins
 * both kinds with the Achievements list, taking the number of rows and themes from the catalogue.
 * It is put together by hand, so a new key has to be added there too, or callers of All will miss
 * it.
 */
using System.Globalization;

namespace Varnelo.Content;

/// <summary>
/// Every key the game keeps in the preference store, written out once. Saves of earlier builds
/// are read through these exact texts, so a key never follows a renamed field.
/// </summary>
public static class StoredKeys
{
    /// <summary>
    /// Holds a theme index; LoadCounters reads an index outside the catalogue as 0.
    /// </summary>
    public const string Game_Memory_Theme = "Game_Memory_Theme";
    /// <summary>
    /// Stored as an int and moved by a difference: if the field holds 10 and 7 is saved, the stored
    /// balance drops by 3, whatever it is by then.
    /// </summary>
    public const string Game_Key_Total = "Game_Key_Total";
    public const string Game_Key_Total_No_Change = "Game_Key_Total_No_Change";
    /// <summary>
    /// Save_Move_Total adds its argument to this value instead of replacing it: 120 stored and 30
    /// saved gives 150.
    /// </summary>
    public const string Game_Move_Total = "Game_Move_Total";

    /// <summary>
    /// The index follows the prefix with no separator, so row 12 gives "Prize_Get_Flag12". Because
    /// the index is the identity, reordering the catalogue's prize rows would attach saved flags to
    /// other prizes.
    /// </summary>
    public static string Prize_Get_Flag(int row) => "Prize_Get_Flag" + row.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// Holds the text "true" or "false". When absent, theme 0 reads as open and the others as
    /// closed, so a new player has one theme to start with.
    /// </summary>
    public static string Museum_Theme_Locked(int theme) => "Museum_Theme_Locked" + theme.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// Holds an int that is clamped on reading to 0 up to the theme's number of hall puzzles.
    /// </summary>
    public static string Museum_Current_Hall(int theme) => "Museum_Current_Hall" + theme.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// One text holds the stars of the whole theme, so saving a single puzzle rereads and rewrites
    /// the full list, inside a transaction.
    /// </summary>
    public static string Museum_Get_Star(int theme) => "Museum_Get_Star" + theme.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// 0 means on, so reminders are on while this key is absent.
    /// </summary>
    public const string IsPushAlert = "IsPushAlert";
    public const string IsRateUsAble = "IsRateUsAble";
    public const string IsRateUsAble_Number = "IsRateUsAble_Number";
    /// <summary>
    /// Stored as a real, unlike the three int settings above; absent, it reads as 0.5.
    /// </summary>
    public const string IsBGMSave = "IsBGMSave";
    public const string IsSoundSave = "IsSoundSave";

    /// <summary>When the key-reward popup last gave its free keys.</summary>
    public const string GetMoreKeyStart = "GetMoreKeyStart";

    /// <summary>A star total the leaderboard server has not taken yet.</summary>
    public const string Server_Pending_Stars = "Server_Pending_Stars";

    public const string achievement_10_stars = "achievement_10_stars";
    public const string achievement_20_stars = "achievement_20_stars";
    public const string achievement_30_stars = "achievement_30_stars";
    /// <summary>
    /// 80 stars comes before 50 here and in Achievements, at indexes 3 and 4; sorting by number
    /// would swap those positions.
    /// </summary>
    public const string achievement_80_stars = "achievement_80_stars";
    public const string achievement_50_stars = "achievement_50_stars";
    public const string achievement_100_stars = "achievement_100_stars";
    public const string achievement_200_stars = "achievement_200_stars";
    public const string achievement_400_stars = "achievement_400_stars";
    public const string achievement_700_stars = "achievement_700_stars";
    public const string achievement_graduation = "achievement_graduation";
    public const string achievement_art_lover = "achievement_art_lover";
    public const string achievement_cat_friends = "achievement_cat_friends";
    public const string achievement_dog_friends = "achievement_dog_friends";
    public const string achievement_flower_lover = "achievement_flower_lover";
    public const string achievement_food_lover = "achievement_food_lover";
    public const string achievement_ploy_expert = "achievement_ploy_expert";
    public const string achievement_rabbit_friends = "achievement_rabbit_friends";
    public const string achievement_move_baby = "achievement_move_baby";
    public const string achievement_move_kid = "achievement_move_kid";
    public const string achievement_move_junior = "achievement_move_junior";
    public const string achievement_move_senior = "achievement_move_senior";
    public const string achievement_move_master = "achievement_move_master";
    public const string achievement_keys = "achievement_keys";
    public const string achievement_collector = "achievement_collector";
    public const string achievement_master_key = "achievement_master_key";
    /// <summary>
    /// Last in Achievements, at index 25. A further achievement needs its constant and an entry in
    /// that list, from which All picks it up.
    /// </summary>
    public const string achievement_maze = "achievement_maze";

    /// <summary>The 26 achievement keys in the declaration order of their fields.</summary>
    public static readonly IReadOnlyList<string> Achievements =
    [
        achievement_10_stars, achievement_20_stars, achievement_30_stars, achievement_80_stars,
        achievement_50_stars, achievement_100_stars, achievement_200_stars, achievement_400_stars,
        achievement_700_stars, achievement_graduation, achievement_art_lover, achievement_cat_friends,
        achievement_dog_friends, achievement_flower_lover, achievement_food_lover, achievement_ploy_expert,
        achievement_rabbit_friends, achievement_move_baby, achievement_move_kid, achievement_move_junior,
        achievement_move_senior, achievement_move_master, achievement_keys, achievement_collector,
        achievement_master_key, achievement_maze,
    ];

    /// <summary>Every key the game can write, the numbered ones for each theme and prize row.</summary>
    public static IEnumerable<string> All() =>
        new[] { Game_Memory_Theme, Game_Key_Total, Game_Key_Total_No_Change, Game_Move_Total }
            .Concat(Enumerable.Range(0, CatalogueData.PrizeRows.Length).Select(Prize_Get_Flag))
            .Concat(Enumerable.Range(0, CatalogueData.Themes.Length).SelectMany(t =>
                new[] { Museum_Theme_Locked(t), Museum_Current_Hall(t), Museum_Get_Star(t) }))
            .Concat([IsPushAlert, IsRateUsAble, IsRateUsAble_Number, IsBGMSave, IsSoundSave, GetMoreKeyStart, Server_Pending_Stars])
            .Concat(Achievements);
}
