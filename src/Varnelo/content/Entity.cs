/*
 * Gives screens static access to settings, popup flags and achievement flags that really live in
 * three service objects of the running engine. Load creates those objects and registers them;
 * after that each property fetches its object through Engine.Current and reads or sets one value
 * there. Load must therefore run before any property is used. Settings and achievements start from
 * the preference store, popup flags start fresh. Setting an achievement here changes only the
 * value in memory, so a writer that wants it kept has to store it as well.
 */
using Varnelo.Platform;

namespace Varnelo.Content;

/// <summary>
/// The player's settings, one open flag per popup for the back key, and one reached flag per
/// achievement, under the names the screens use. The values belong to the running game's
/// <see cref="PlayerSettings"/>, <see cref="PopupFlags"/> and <see cref="AchievementFlags"/>;
/// their writers set the value and then write its key themselves.
/// </summary>
public static class Entity
{
    /// <summary>
    /// Looked up anew on each access and not kept in a static field, so the properties follow
    /// whichever engine is current. If a cached copy were used, a second engine would go on reading
    /// and changing the first one's values. The same holds for the two accessors below.
    /// </summary>
    static PlayerSettings Settings => Engine.Current.Services.Get<PlayerSettings>();
    static PopupFlags Popups => Engine.Current.Services.Get<PopupFlags>();
    static AchievementFlags Achievements => Engine.Current.Services.Get<AchievementFlags>();

    /// <summary>Reminders: 0 on, any other value (the settings popup writes 10) off.</summary>
    public static int IsPushAlert { get => Settings.IsPushAlert; set => Settings.IsPushAlert = value; }
    /// <summary>
    /// Forwarded as a plain int, without a range check or conversion here, so callers must pass a
    /// value that the stored setting may hold.
    /// </summary>
    public static int IsRateUsAble { get => Settings.IsRateUsAble; set => Settings.IsRateUsAble = value; }
    public static int IsRateUsAble_Number { get => Settings.IsRateUsAble_Number; set => Settings.IsRateUsAble_Number = value; }
    /// <summary>Music volume 0..1.</summary>
    public static float IsBGMSave { get => Settings.IsBGMSave; set => Settings.IsBGMSave = value; }
    /// <summary>Effect volume 0..1.</summary>
    public static float IsSoundSave { get => Settings.IsSoundSave; set => Settings.IsSoundSave = value; }
    /// <summary>
    /// The popup flags are not read from the preference store: Load registers a new PopupFlags, so
    /// an open popup is not remembered from one run to the next. This class does not close one
    /// popup when another opens; whoever shows or hides a popup sets its flag.
    /// </summary>
    public static bool IsSettingPop { get => Popups.IsSettingPop; set => Popups.IsSettingPop = value; }
    public static bool IsMoreGetKeyPop { get => Popups.IsMoreGetKeyPop; set => Popups.IsMoreGetKeyPop = value; }
    public static bool IsQuitPop { get => Popups.IsQuitPop; set => Popups.IsQuitPop = value; }
    public static bool IsPausePop { get => Popups.IsPausePop; set => Popups.IsPausePop = value; }
    public static bool IsGameEndPop { get => Popups.IsGameEndPop; set => Popups.IsGameEndPop = value; }
    public static bool IsHallClearPop { get => Popups.IsHallClearPop; set => Popups.IsHallClearPop = value; }
    public static bool IsThemeClearPop { get => Popups.IsThemeClearPop; set => Popups.IsThemeClearPop = value; }
    public static bool IsGameHintAskPop_Picture { get => Popups.IsGameHintAskPop_Picture; set => Popups.IsGameHintAskPop_Picture = value; }
    public static bool IsGameHintAskPop_Number { get => Popups.IsGameHintAskPop_Number; set => Popups.IsGameHintAskPop_Number = value; }
    public static bool IsGameHintPop_Picture { get => Popups.IsGameHintPop_Picture; set => Popups.IsGameHintPop_Picture = value; }
    public static bool IsCreditPop { get => Popups.IsCreditPop; set => Popups.IsCreditPop = value; }

    // Each achievement's name is also its preference key: 0 until reached, then Reached.
    public static int achievement_10_stars { get => Achievements[StoredKeys.achievement_10_stars]; set => Achievements[StoredKeys.achievement_10_stars] = value; }
    /// <summary>
    /// The value passes through the AchievementFlags indexer, which accepts only keys listed in
    /// StoredKeys.Achievements and throws an ArgumentException for others, on reading as well as on
    /// writing. The setter takes any int, so writers should pass Reached and not 1 or another mark
    /// of their own.
    /// </summary>
    public static int achievement_20_stars { get => Achievements[StoredKeys.achievement_20_stars]; set => Achievements[StoredKeys.achievement_20_stars] = value; }
    public static int achievement_30_stars { get => Achievements[StoredKeys.achievement_30_stars]; set => Achievements[StoredKeys.achievement_30_stars] = value; }
    public static int achievement_80_stars { get => Achievements[StoredKeys.achievement_80_stars]; set => Achievements[StoredKeys.achievement_80_stars] = value; }
    public static int achievement_50_stars { get => Achievements[StoredKeys.achievement_50_stars]; set => Achievements[StoredKeys.achievement_50_stars] = value; }
    public static int achievement_100_stars { get => Achievements[StoredKeys.achievement_100_stars]; set => Achievements[StoredKeys.achievement_100_stars] = value; }
    public static int achievement_200_stars { get => Achievements[StoredKeys.achievement_200_stars]; set => Achievements[StoredKeys.achievement_200_stars] = value; }
    public static int achievement_400_stars { get => Achievements[StoredKeys.achievement_400_stars]; set => Achievements[StoredKeys.achievement_400_stars] = value; }
    public static int achievement_700_stars { get => Achievements[StoredKeys.achievement_700_stars]; set => Achievements[StoredKeys.achievement_700_stars] = value; }
    public static int achievement_graduation { get => Achievements[StoredKeys.achievement_graduation]; set => Achievements[StoredKeys.achievement_graduation] = value; }
    public static int achievement_art_lover { get => Achievements[StoredKeys.achievement_art_lover]; set => Achievements[StoredKeys.achievement_art_lover] = value; }
    public static int achievement_cat_friends { get => Achievements[StoredKeys.achievement_cat_friends]; set => Achievements[StoredKeys.achievement_cat_friends] = value; }
    public static int achievement_dog_friends { get => Achievements[StoredKeys.achievement_dog_friends]; set => Achievements[StoredKeys.achievement_dog_friends] = value; }
    public static int achievement_flower_lover { get => Achievements[StoredKeys.achievement_flower_lover]; set => Achievements[StoredKeys.achievement_flower_lover] = value; }
    public static int achievement_food_lover { get => Achievements[StoredKeys.achievement_food_lover]; set => Achievements[StoredKeys.achievement_food_lover] = value; }
    public static int achievement_ploy_expert { get => Achievements[StoredKeys.achievement_ploy_expert]; set => Achievements[StoredKeys.achievement_ploy_expert] = value; }
    public static int achievement_rabbit_friends { get => Achievements[StoredKeys.achievement_rabbit_friends]; set => Achievements[StoredKeys.achievement_rabbit_friends] = value; }
    public static int achievement_move_baby { get => Achievements[StoredKeys.achievement_move_baby]; set => Achievements[StoredKeys.achievement_move_baby] = value; }
    public static int achievement_move_kid { get => Achievements[StoredKeys.achievement_move_kid]; set => Achievements[StoredKeys.achievement_move_kid] = value; }
    public static int achievement_move_junior { get => Achievements[StoredKeys.achievement_move_junior]; set => Achievements[StoredKeys.achievement_move_junior] = value; }
    public static int achievement_move_senior { get => Achievements[StoredKeys.achievement_move_senior]; set => Achievements[StoredKeys.achievement_move_senior] = value; }
    public static int achievement_move_master { get => Achievements[StoredKeys.achievement_move_master]; set => Achievements[StoredKeys.achievement_move_master] = value; }
    public static int achievement_keys { get => Achievements[StoredKeys.achievement_keys]; set => Achievements[StoredKeys.achievement_keys] = value; }
    public static int achievement_collector { get => Achievements[StoredKeys.achievement_collector]; set => Achievements[StoredKeys.achievement_collector] = value; }
    public static int achievement_master_key { get => Achievements[StoredKeys.achievement_master_key]; set => Achievements[StoredKeys.achievement_master_key] = value; }
    /// <summary>
    /// A new achievement needs its constant in StoredKeys, an entry in StoredKeys.Achievements and
    /// a property here. With the list entry missing the property still compiles, but throws when it
    /// is first used.
    /// </summary>
    public static int achievement_maze { get => Achievements[StoredKeys.achievement_maze]; set => Achievements[StoredKeys.achievement_maze] = value; }

    /// <summary>The value an achievement flag holds once reached.</summary>
    public const int Reached = 10;

    /// <summary>The 26 achievement identifiers (names and preference keys) in declaration order.</summary>
    public static readonly IReadOnlyList<string> AchievementKeys = StoredKeys.Achievements;

    /// <summary>
    /// Gives the running game its settings and achievements as stored, with every popup closed.
    /// The composition root calls it once the store is in place, before any screen reads a value.
    /// </summary>
    internal static void Load()
    {
        // Taken once, so that all three objects are registered with the same engine whose
        // preferences they were loaded from.
        var world = Engine.Current;
        // Reads from the engine's preferences at once, which is why the store has to be in place
        // before Load is called.
        world.Services.Add(PlayerSettings.Load(world.Preferences));
        // Takes no store, unlike its two neighbours.
        world.Services.Add(new PopupFlags());
        // Copies every listed key into memory, with 0 for a key that the store lacks. Later reads
        // use this copy, so a value written only to the store would not show up here until the
        // next Load.
        world.Services.Add(AchievementFlags.Load(world.Preferences));
    }
}
