using Varnelo.Content;

namespace Varnelo.Online;

/// <summary>The star total and the achievements that a solved puzzle can earn.</summary>
public partial class Global
{
    /// <summary>Recounts <see cref="GameInformation.mnGameStarTotal"/> from every puzzle's best stars.</summary>
    public void Total_Stars()
    {
        if (GameInformation.instance is { } info) info.mnGameStarTotal = info.Count_All_Stars();
    }

    public void Achievement_Stars(int total)
    {
        Reach(ref Entity.achievement_10_stars, nameof(Entity.achievement_10_stars), total >= 10);
        Reach(ref Entity.achievement_20_stars, nameof(Entity.achievement_20_stars), total >= 20);
        Reach(ref Entity.achievement_30_stars, nameof(Entity.achievement_30_stars), total >= 30);
        Reach(ref Entity.achievement_50_stars, nameof(Entity.achievement_50_stars), total >= 50);
        Reach(ref Entity.achievement_80_stars, nameof(Entity.achievement_80_stars), total >= 80);
        Reach(ref Entity.achievement_100_stars, nameof(Entity.achievement_100_stars), total >= 100);
        Reach(ref Entity.achievement_200_stars, nameof(Entity.achievement_200_stars), total >= 200);
        Reach(ref Entity.achievement_400_stars, nameof(Entity.achievement_400_stars), total >= 400);
        Reach(ref Entity.achievement_700_stars, nameof(Entity.achievement_700_stars), total >= 700);
    }

    public void Achievement_Move(int move)
    {
        Reach(ref Entity.achievement_move_baby, nameof(Entity.achievement_move_baby), move >= 100);
        Reach(ref Entity.achievement_move_kid, nameof(Entity.achievement_move_kid), move >= 1000);
        Reach(ref Entity.achievement_move_junior, nameof(Entity.achievement_move_junior), move >= 3000);
        Reach(ref Entity.achievement_move_senior, nameof(Entity.achievement_move_senior), move >= 5000);
        Reach(ref Entity.achievement_move_master, nameof(Entity.achievement_move_master), move >= 10000);
    }

    /// <summary>Earned by any solve of 1000 moves or more; written again on every call.</summary>
    public void Achievement_Maze()
    {
        Entity.achievement_maze = Entity.Reached;
        GamePlayDataBaseInterface.SetInt(nameof(Entity.achievement_maze), Entity.Reached);
    }

    /// <summary>Records go from 0 to reached once and are never written again.</summary>
    static void Reach(ref int record, string key, bool reached)
    {
        if (!reached || record != 0) return;
        record = Entity.Reached;
        GamePlayDataBaseInterface.SetInt(key, Entity.Reached);
    }
}
