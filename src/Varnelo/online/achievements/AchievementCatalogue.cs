using Varnelo.Art.Ui;
using Varnelo.Content;

namespace Varnelo.Online;

/// <summary>One achievement as the in-game list shows it.</summary>
public sealed record AchievementInfo(string Key, string Name, string Condition, string Icon);

/// <summary>The 26 achievements in the order the list shows them: stars, museums, moves, keys, the maze.</summary>
public static class AchievementCatalogue
{
    public static readonly IReadOnlyList<AchievementInfo> All =
    [
        Stars(StoredKeys.achievement_10_stars, "初露锋芒", 10),
        Stars(StoredKeys.achievement_20_stars, "小有名气", 20),
        Stars(StoredKeys.achievement_30_stars, "星光点点", 30),
        Stars(StoredKeys.achievement_50_stars, "繁星初聚", 50),
        Stars(StoredKeys.achievement_80_stars, "星河渐明", 80),
        Stars(StoredKeys.achievement_100_stars, "百星收藏家", 100),
        Stars(StoredKeys.achievement_200_stars, "璀璨星空", 200),
        Stars(StoredKeys.achievement_400_stars, "银河漫步", 400),
        Stars(StoredKeys.achievement_700_stars, "群星之主", 700),
        Museum(StoredKeys.achievement_graduation, "顺利毕业", 0, "新手"),
        Museum(StoredKeys.achievement_dog_friends, "狗狗的朋友", 1, "狗狗"),
        Museum(StoredKeys.achievement_flower_lover, "爱花之人", 2, "花卉"),
        Museum(StoredKeys.achievement_cat_friends, "猫咪的朋友", 3, "猫咪"),
        Museum(StoredKeys.achievement_art_lover, "艺术爱好者", 4, "名画"),
        Museum(StoredKeys.achievement_food_lover, "美食家", 5, "美食"),
        Museum(StoredKeys.achievement_rabbit_friends, "兔子的朋友", 6, "兔子"),
        Museum(StoredKeys.achievement_ploy_expert, "多边形专家", 7, "多边形"),
        Moves(StoredKeys.achievement_move_baby, "拼图宝宝", 100),
        Moves(StoredKeys.achievement_move_kid, "拼图少年", 1000),
        Moves(StoredKeys.achievement_move_junior, "拼图能手", 3000),
        Moves(StoredKeys.achievement_move_senior, "拼图高手", 5000),
        Moves(StoredKeys.achievement_move_master, "拼图大师", 10000),
        Keys(StoredKeys.achievement_keys, "钥匙新手", 100),
        Keys(StoredKeys.achievement_collector, "钥匙收藏家", 300),
        Keys(StoredKeys.achievement_master_key, "万能钥匙", 500),
        new(StoredKeys.achievement_maze, "迷宫行者", "一局拼图移动1000步以上", UiArt.RankGold),
    ];

    static AchievementInfo Stars(string key, string name, int stars) => new(key, name, $"累计获得{stars}颗星", UiArt.StarFull);

    static AchievementInfo Museum(string key, string name, int theme, string museum) =>
        new(key, name, $"完成{museum}美术馆", UiArt.HallBuilding(theme));

    static AchievementInfo Moves(string key, string name, int moves) => new(key, name, $"累计移动{moves}步", UiArt.TileParticle);

    static AchievementInfo Keys(string key, string name, int keys) => new(key, name, $"累计获得{keys}把钥匙", UiArt.Key);
}
