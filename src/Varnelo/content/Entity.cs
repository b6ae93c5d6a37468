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
    public static readonly IReadOnlyList<string> AchievementKeys =
    [
        nameof(achievement_10_stars), nameof(achievement_20_stars), nameof(achievement_30_stars),
        nameof(achievement_80_stars), nameof(achievement_50_stars), nameof(achievement_100_stars),
        nameof(achievement_200_stars), nameof(achievement_400_stars), nameof(achievement_700_stars),
        nameof(achievement_graduation), nameof(achievement_art_lover), nameof(achievement_cat_friends),
        nameof(achievement_dog_friends), nameof(achievement_flower_lover), nameof(achievement_food_lover),
        nameof(achievement_ploy_expert), nameof(achievement_rabbit_friends), nameof(achievement_move_baby),
        nameof(achievement_move_kid), nameof(achievement_move_junior), nameof(achievement_move_senior),
        nameof(achievement_move_master), nameof(achievement_keys), nameof(achievement_collector),
        nameof(achievement_master_key), nameof(achievement_maze),
    ];

    const float DefaultVolume = 0.5f;

    static Entity() => Load();

    /// <summary>Resets every field and reads the stored settings and achievements.</summary>
    internal static void Load()
    {
        IsBGMSave = IsSoundSave = DefaultVolume;
        IsSettingPop = IsMoreGetKeyPop = IsQuitPop = IsPausePop = IsGameEndPop = false;
        IsHallClearPop = IsThemeClearPop = IsCreditPop = false;
        IsGameHintAskPop_Picture = IsGameHintAskPop_Number = IsGameHintPop_Picture = false;

        IsPushAlert = Prefs.GetInt(nameof(IsPushAlert), 0);
        IsRateUsAble = Prefs.GetInt(nameof(IsRateUsAble), 0);
        IsRateUsAble_Number = Prefs.GetInt(nameof(IsRateUsAble_Number), 0);
        IsBGMSave = Prefs.GetFloat(nameof(IsBGMSave), DefaultVolume);
        IsSoundSave = Prefs.GetFloat(nameof(IsSoundSave), DefaultVolume);

        achievement_10_stars = Prefs.GetInt(nameof(achievement_10_stars), 0);
        achievement_20_stars = Prefs.GetInt(nameof(achievement_20_stars), 0);
        achievement_30_stars = Prefs.GetInt(nameof(achievement_30_stars), 0);
        achievement_50_stars = Prefs.GetInt(nameof(achievement_50_stars), 0);
        achievement_80_stars = Prefs.GetInt(nameof(achievement_80_stars), 0);
        achievement_100_stars = Prefs.GetInt(nameof(achievement_100_stars), 0);
        achievement_200_stars = Prefs.GetInt(nameof(achievement_200_stars), 0);
        achievement_400_stars = Prefs.GetInt(nameof(achievement_400_stars), 0);
        achievement_700_stars = Prefs.GetInt(nameof(achievement_700_stars), 0);
        achievement_graduation = Prefs.GetInt(nameof(achievement_graduation), 0);
        achievement_art_lover = Prefs.GetInt(nameof(achievement_art_lover), 0);
        achievement_cat_friends = Prefs.GetInt(nameof(achievement_cat_friends), 0);
        achievement_dog_friends = Prefs.GetInt(nameof(achievement_dog_friends), 0);
        achievement_flower_lover = Prefs.GetInt(nameof(achievement_flower_lover), 0);
        achievement_food_lover = Prefs.GetInt(nameof(achievement_food_lover), 0);
        achievement_ploy_expert = Prefs.GetInt(nameof(achievement_ploy_expert), 0);
        achievement_rabbit_friends = Prefs.GetInt(nameof(achievement_rabbit_friends), 0);
        achievement_move_baby = Prefs.GetInt(nameof(achievement_move_baby), 0);
        achievement_move_kid = Prefs.GetInt(nameof(achievement_move_kid), 0);
        achievement_move_junior = Prefs.GetInt(nameof(achievement_move_junior), 0);
        achievement_move_senior = Prefs.GetInt(nameof(achievement_move_senior), 0);
        achievement_move_master = Prefs.GetInt(nameof(achievement_move_master), 0);
        achievement_keys = Prefs.GetInt(nameof(achievement_keys), 0);
        achievement_collector = Prefs.GetInt(nameof(achievement_collector), 0);
        achievement_master_key = Prefs.GetInt(nameof(achievement_master_key), 0);
        achievement_maze = Prefs.GetInt(nameof(achievement_maze), 0);
    }
}
