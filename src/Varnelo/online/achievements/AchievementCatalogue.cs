/*
 * Builds the list afresh from the given texts, with one small local function per kind of
 * achievement turning a number into its condition text and picking the icon. The stored key ties
 * an entry to its record, which Achievements reads to tell whether it is reached. AchievementList
 * pairs its rows with these entries by position, so adding or moving an entry also means changing
 * the rows and the order of the names.
 */
using Varnelo.Art.Ui;
using Varnelo.Content;

namespace Varnelo.Online;

/// <summary>One achievement as the in-game list shows it.</summary>
public sealed record AchievementInfo(string Key, string Name, string Condition, string Icon);

/// <summary>The 26 achievements in the order the list shows them: stars, museums, moves, keys, the maze.</summary>
public static class AchievementCatalogue
{
    /// <summary>In the language of the running game.</summary>
    public static IReadOnlyList<AchievementInfo> All => Build(UiTexts.Current);

    static IReadOnlyList<AchievementInfo> Build(UiTexts texts)
    {
        // Names are matched by position alone: the first argument of each entry below is both its
        // index here and its place in the list, so the texts must supply at least 26 names in this
        // order.
        var names = texts.AchievementNames;
        // The star count only fills in the condition text; changing it here rewords the row and
        // leaves the stored record alone.
        AchievementInfo Stars(int i, string key, int stars) => new(key, names[i], texts.StarsCondition(stars), UiArt.StarFull);
        // One theme number selects both the text and the building picture. Themes run from 0 to 7
        // at places 9 to 16, so place 12 shows theme 3.
        AchievementInfo Museum(int i, string key, int theme) => new(key, names[i], texts.MuseumCondition(theme), UiArt.HallBuilding(theme));
        AchievementInfo Moves(int i, string key, int moves) => new(key, names[i], texts.MovesCondition(moves), UiArt.TileParticle);
        AchievementInfo Keys(int i, string key, int keys) => new(key, names[i], texts.KeysCondition(keys), UiArt.Key);
        return
        [
            Stars(0, StoredKeys.achievement_10_stars, 10),
            Stars(1, StoredKeys.achievement_20_stars, 20),
            Stars(2, StoredKeys.achievement_30_stars, 30),
            Stars(3, StoredKeys.achievement_50_stars, 50),
            Stars(4, StoredKeys.achievement_80_stars, 80),
            Stars(5, StoredKeys.achievement_100_stars, 100),
            Stars(6, StoredKeys.achievement_200_stars, 200),
            Stars(7, StoredKeys.achievement_400_stars, 400),
            Stars(8, StoredKeys.achievement_700_stars, 700),
            Museum(9, StoredKeys.achievement_graduation, 0),
            Museum(10, StoredKeys.achievement_dog_friends, 1),
            Museum(11, StoredKeys.achievement_flower_lover, 2),
            Museum(12, StoredKeys.achievement_cat_friends, 3),
            Museum(13, StoredKeys.achievement_art_lover, 4),
            Museum(14, StoredKeys.achievement_food_lover, 5),
            Museum(15, StoredKeys.achievement_rabbit_friends, 6),
            Museum(16, StoredKeys.achievement_ploy_expert, 7),
            Moves(17, StoredKeys.achievement_move_baby, 100),
            Moves(18, StoredKeys.achievement_move_kid, 1000),
            Moves(19, StoredKeys.achievement_move_junior, 3000),
            Moves(20, StoredKeys.achievement_move_senior, 5000),
            Moves(21, StoredKeys.achievement_move_master, 10000),
            Keys(22, StoredKeys.achievement_keys, 100),
            Keys(23, StoredKeys.achievement_collector, 300),
            Keys(24, StoredKeys.achievement_master_key, 500),
            new(StoredKeys.achievement_maze, names[25], texts.MazeCondition, UiArt.RankGold),
        ];
    }
}
