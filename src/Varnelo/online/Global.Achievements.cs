using Varnelo.Content;

namespace Varnelo.Online;

/// <summary>The star total and the achievement records that play, keys and museums earn.</summary>
public partial class Global
{
    static readonly (int Threshold, string Key)[] StarRecords =
    [
        (10, StoredKeys.achievement_10_stars), (20, StoredKeys.achievement_20_stars),
        (30, StoredKeys.achievement_30_stars), (50, StoredKeys.achievement_50_stars),
        (80, StoredKeys.achievement_80_stars), (100, StoredKeys.achievement_100_stars),
        (200, StoredKeys.achievement_200_stars), (400, StoredKeys.achievement_400_stars),
        (700, StoredKeys.achievement_700_stars),
    ];

    static readonly (int Threshold, string Key)[] MoveRecords =
    [
        (100, StoredKeys.achievement_move_baby), (1000, StoredKeys.achievement_move_kid),
        (3000, StoredKeys.achievement_move_junior), (5000, StoredKeys.achievement_move_senior),
        (10000, StoredKeys.achievement_move_master),
    ];

    static readonly (int Threshold, string Key)[] KeyRecords =
    [
        (100, StoredKeys.achievement_keys), (300, StoredKeys.achievement_collector),
        (500, StoredKeys.achievement_master_key),
    ];

    /// <summary>Per museum number, the record its clearing earns.</summary>
    static readonly string[] ThemeClearRecords =
    [
        StoredKeys.achievement_graduation, StoredKeys.achievement_dog_friends,
        StoredKeys.achievement_flower_lover, StoredKeys.achievement_cat_friends,
        StoredKeys.achievement_art_lover, StoredKeys.achievement_food_lover,
        StoredKeys.achievement_rabbit_friends, StoredKeys.achievement_ploy_expert,
    ];

    /// <summary>Recounts <see cref="GameInformation.mnGameStarTotal"/> from every puzzle's best stars.</summary>
    public void Total_Stars()
    {
        if (GameInformation.instance is { } info) info.mnGameStarTotal = info.Count_All_Stars();
    }

    public void Achievement_Stars(int total) => EarnReached(StarRecords, total);

    public void Achievement_Move(int move) => EarnReached(MoveRecords, move);

    /// <summary>Fed with the keys earned over all time, never lowered by spending.</summary>
    public void Achievement_Keys(int total) => EarnReached(KeyRecords, total);

    /// <summary>Museum <paramref name="number"/> 0..7 cleared; any other number earns nothing.</summary>
    public void Achievement_Theme_Clear(int number)
    {
        if (number < 0 || number >= ThemeClearRecords.Length) return;
        EarnOnce(ThemeClearRecords[number]);
    }

    /// <summary>Earned by any solve of 1000 moves or more; written again on every call.</summary>
    public void Achievement_Maze() => Achievements.Write(StoredKeys.achievement_maze);

    static void EarnReached((int Threshold, string Key)[] records, int value)
    {
        foreach (var (threshold, key) in records)
            if (value >= threshold) EarnOnce(key);
    }

    /// <summary>Records go from 0 to reached once and are never written again.</summary>
    static void EarnOnce(string key)
    {
        if (!Achievements.IsReached(key)) Achievements.Write(key);
    }
}
