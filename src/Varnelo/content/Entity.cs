using Varnelo.Platform;

namespace Varnelo.Content;

/// <summary>
/// The player's settings, one open flag per popup for the back key, and one reached flag per
/// achievement. Settings and achievements are loaded from the preference store before any field
/// is first used; their writers set the field and then write its key themselves.
/// </summary>
public static class Entity
{
    /// <summary>Reminders: 0 on, any other value (the settings popup writes 10) off.</summary>
    public static int IsPushAlert;
    public static int IsRateUsAble;
    public static int IsRateUsAble_Number;
    /// <summary>Music volume 0..1.</summary>
    public static float IsBGMSave = DefaultVolume;
    /// <summary>Effect volume 0..1.</summary>
    public static float IsSoundSave = DefaultVolume;

    public static bool IsSettingPop;
    public static bool IsMoreGetKeyPop;
    public static bool IsQuitPop;
    public static bool IsPausePop;
    public static bool IsGameEndPop;
    public static bool IsHallClearPop;
    public static bool IsThemeClearPop;
    public static bool IsGameHintAskPop_Picture;
    public static bool IsGameHintAskPop_Number;
    public static bool IsGameHintPop_Picture;
    public static bool IsCreditPop;

    // Each achievement's field name is also its preference key: 0 until reached, then Reached.
    public static int achievement_10_stars;
    public static int achievement_20_stars;
    public static int achievement_30_stars;
    public static int achievement_80_stars;
    public static int achievement_50_stars;
    public static int achievement_100_stars;
    public static int achievement_200_stars;
    public static int achievement_400_stars;
    public static int achievement_700_stars;
    public static int achievement_graduation;
    public static int achievement_art_lover;
    public static int achievement_cat_friends;
    public static int achievement_dog_friends;
    public static int achievement_flower_lover;
    public static int achievement_food_lover;
    public static int achievement_ploy_expert;
    public static int achievement_rabbit_friends;
    public static int achievement_move_baby;
    public static int achievement_move_kid;
    public static int achievement_move_junior;
    public static int achievement_move_senior;
    public static int achievement_move_master;
    public static int achievement_keys;
    public static int achievement_collector;
    public static int achievement_master_key;
    public static int achievement_maze;

    /// <summary>The value an achievement flag holds once reached.</summary>
    public const int Reached = 10;

    /// <summary>The 26 achievement identifiers (field names and preference keys) in declaration order.</summary>
    public static readonly IReadOnlyList<string> AchievementKeys = StoredKeys.Achievements;

    const float DefaultVolume = 0.5f;

    static Entity() => Load();

    /// <summary>Resets every field and reads the stored settings and achievements.</summary>
    internal static void Load()
    {
        IsBGMSave = IsSoundSave = DefaultVolume;
        IsSettingPop = IsMoreGetKeyPop = IsQuitPop = IsPausePop = IsGameEndPop = false;
        IsHallClearPop = IsThemeClearPop = IsCreditPop = false;
        IsGameHintAskPop_Picture = IsGameHintAskPop_Number = IsGameHintPop_Picture = false;

        IsPushAlert = Prefs.GetInt(StoredKeys.IsPushAlert, 0);
        IsRateUsAble = Prefs.GetInt(StoredKeys.IsRateUsAble, 0);
        IsRateUsAble_Number = Prefs.GetInt(StoredKeys.IsRateUsAble_Number, 0);
        IsBGMSave = Prefs.GetFloat(StoredKeys.IsBGMSave, DefaultVolume);
        IsSoundSave = Prefs.GetFloat(StoredKeys.IsSoundSave, DefaultVolume);

        achievement_10_stars = Prefs.GetInt(StoredKeys.achievement_10_stars, 0);
        achievement_20_stars = Prefs.GetInt(StoredKeys.achievement_20_stars, 0);
        achievement_30_stars = Prefs.GetInt(StoredKeys.achievement_30_stars, 0);
        achievement_50_stars = Prefs.GetInt(StoredKeys.achievement_50_stars, 0);
        achievement_80_stars = Prefs.GetInt(StoredKeys.achievement_80_stars, 0);
        achievement_100_stars = Prefs.GetInt(StoredKeys.achievement_100_stars, 0);
        achievement_200_stars = Prefs.GetInt(StoredKeys.achievement_200_stars, 0);
        achievement_400_stars = Prefs.GetInt(StoredKeys.achievement_400_stars, 0);
        achievement_700_stars = Prefs.GetInt(StoredKeys.achievement_700_stars, 0);
        achievement_graduation = Prefs.GetInt(StoredKeys.achievement_graduation, 0);
        achievement_art_lover = Prefs.GetInt(StoredKeys.achievement_art_lover, 0);
        achievement_cat_friends = Prefs.GetInt(StoredKeys.achievement_cat_friends, 0);
        achievement_dog_friends = Prefs.GetInt(StoredKeys.achievement_dog_friends, 0);
        achievement_flower_lover = Prefs.GetInt(StoredKeys.achievement_flower_lover, 0);
        achievement_food_lover = Prefs.GetInt(StoredKeys.achievement_food_lover, 0);
        achievement_ploy_expert = Prefs.GetInt(StoredKeys.achievement_ploy_expert, 0);
        achievement_rabbit_friends = Prefs.GetInt(StoredKeys.achievement_rabbit_friends, 0);
        achievement_move_baby = Prefs.GetInt(StoredKeys.achievement_move_baby, 0);
        achievement_move_kid = Prefs.GetInt(StoredKeys.achievement_move_kid, 0);
        achievement_move_junior = Prefs.GetInt(StoredKeys.achievement_move_junior, 0);
        achievement_move_senior = Prefs.GetInt(StoredKeys.achievement_move_senior, 0);
        achievement_move_master = Prefs.GetInt(StoredKeys.achievement_move_master, 0);
        achievement_keys = Prefs.GetInt(StoredKeys.achievement_keys, 0);
        achievement_collector = Prefs.GetInt(StoredKeys.achievement_collector, 0);
        achievement_master_key = Prefs.GetInt(StoredKeys.achievement_master_key, 0);
        achievement_maze = Prefs.GetInt(StoredKeys.achievement_maze, 0);
    }
}
