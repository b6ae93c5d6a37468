/*
 * Checks how totals and museum numbers become achievement records, which read 10 in both the
 * Entity field and the store once earned. xUnit builds a new instance for each test case, so the
 * base constructor supplies an empty store and a new world before this constructor adds the
 * service object. A test then calls one of its Achievement methods and compares the records in
 * Entity.AchievementKeys with the ones it expects. The last tests look at repeated calls, a
 * restart over the same store and the star total.
 */
using Varnelo.Content;
using Varnelo.Online;
using Varnelo.Platform;

namespace Varnelo.Tests.Online;

public sealed class GlobalAchievementTests : GlobalFixture
{
    public GlobalAchievementTests() => Host.World.CreateRoot("Global").Add<Global>();

    /// <summary>
    /// Kept in order of rising threshold, because the tests treat Take(n) as the records a total
    /// has reached: 25 stars passes 10 and 20, so it takes the first two.
    /// </summary>
    static readonly string[] StarKeys =
    [
        "achievement_10_stars", "achievement_20_stars", "achievement_30_stars", "achievement_50_stars", "achievement_80_stars",
        "achievement_100_stars", "achievement_200_stars", "achievement_400_stars", "achievement_700_stars",
    ];

    static readonly string[] MoveKeys =
        ["achievement_move_baby", "achievement_move_kid", "achievement_move_junior", "achievement_move_senior", "achievement_move_master"];

    /// <summary>
    /// Also in rising order. The cases below put the first threshold at 100 and the third at 500.
    /// </summary>
    static readonly string[] KeyKeys = ["achievement_keys", "achievement_collector", "achievement_master_key"];

    /// <summary>Every record is 10 in field and store exactly when expected; no other record is written.</summary>
    void AssertEarnedExactly(IEnumerable<string> earned)
    {
        var set = earned.ToHashSet();
        foreach (var key in Entity.AchievementKeys)
        {
            // The field and the store are checked apart, so a record set in just one of them
            // fails. The key is the message, which names the record at fault.
            Assert.True(set.Contains(key) == (Achievements.Get(key) == 10), key);
            // An unearned record must have no key at all; a stored 0 would fail here.
            Assert.True(set.Contains(key) == Store.HasKey(key), key);
            if (set.Contains(key)) Assert.Equal(10, Store.GetInt(key, 0));
        }
    }

    /// <summary>
    /// The totals sit on both sides of a threshold: 79 earns four records and 80 earns the fifth.
    /// int.MaxValue must still earn all nine.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(25, 2)]
    [InlineData(50, 4)]
    [InlineData(79, 4)]
    [InlineData(80, 5)]
    [InlineData(699, 8)]
    [InlineData(700, 9)]
    [InlineData(int.MaxValue, 9)]
    public void Star_totals_earn_every_threshold_they_reach(int total, int earned)
    {
        Global.Achievement_Stars(total);
        AssertEarnedExactly(StarKeys.Take(earned));
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(4999, 3)]
    [InlineData(5000, 4)]
    [InlineData(10000, 5)]
    public void Move_totals_earn_every_threshold_they_reach(int moves, int earned)
    {
        Global.Achievement_Move(moves);
        AssertEarnedExactly(MoveKeys.Take(earned));
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(499, 2)]
    [InlineData(500, 3)]
    public void Keys_earned_reach_their_thresholds(int keys, int earned)
    {
        Global.Achievement_Keys(keys);
        AssertEarnedExactly(KeyKeys.Take(earned));
    }

    [Theory]
    [InlineData(0, "achievement_graduation")]
    [InlineData(1, "achievement_dog_friends")]
    [InlineData(2, "achievement_flower_lover")]
    [InlineData(3, "achievement_cat_friends")]
    [InlineData(4, "achievement_art_lover")]
    [InlineData(5, "achievement_food_lover")]
    [InlineData(6, "achievement_rabbit_friends")]
    [InlineData(7, "achievement_ploy_expert")]
    public void Each_museum_cleared_earns_its_own_record(int museum, string key)
    {
        Global.Achievement_Theme_Clear(museum);
        AssertEarnedExactly([key]);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    [InlineData(int.MinValue)]
    public void A_museum_number_outside_0_to_7_earns_nothing(int museum)
    {
        Global.Achievement_Theme_Clear(museum);
        AssertEarnedExactly([]);
    }

    [Fact]
    public void An_earned_record_is_never_written_again_but_the_maze_is_rewritten_every_call()
    {
        // Load brings these stored 10s into the fields, so the calls below find the three records
        // already earned.
        Store.SetInt("achievement_10_stars", 10);
        Store.SetInt("achievement_graduation", 10);
        Store.SetInt("achievement_maze", 10);
        Entity.Load();
        // Tamper with the store behind the loaded fields: a rewrite would show as 10 again.
        Store.SetInt("achievement_10_stars", 3);
        Store.SetInt("achievement_graduation", 3);
        Store.SetInt("achievement_maze", 3);

        // A total of 25 passes the earned 10-star record and the unearned 20-star one, so one call
        // shows both the skip and the write.
        Global.Achievement_Stars(25);
        Global.Achievement_Theme_Clear(0);
        Global.Achievement_Maze();

        Assert.Equal(3, Store.GetInt("achievement_10_stars", 0));
        Assert.Equal(10, Store.GetInt("achievement_20_stars", 0));
        Assert.Equal(3, Store.GetInt("achievement_graduation", 0));
        Assert.Equal(10, Store.GetInt("achievement_maze", 0));

        // Lowering the value once more shows that a repeated maze call writes too, not just the
        // first one after a load.
        Store.SetInt("achievement_maze", 3);
        Global.Achievement_Maze();
        Assert.Equal(10, Store.GetInt("achievement_maze", 0));
    }

    [Fact]
    public void Records_earned_in_one_run_are_there_in_the_next()
    {
        // 1000 moves reaches the kid threshold but not the junior one. The store is what both runs
        // share.
        Global.Achievement_Move(1000);
        Restart();
        Assert.Equal(10, Entity.achievement_move_kid);
        Assert.Equal(0, Entity.achievement_move_junior);
    }

    [Fact]
    public void The_star_total_is_recounted_from_every_museum()
    {
        var info = Host.World.CreateRoot("GameInformation").Add<GameInformation>();
        info.Save_Get_Star_Data(0, 0, 3);
        info.Save_Get_Star_Data(3, 10, 2);
        info.Save_Get_Star_Data(7, 4, 1);
        // Saving stars leaves the total at 0. Total_Stars does the counting: 3 + 2 + 1 = 6.
        Assert.Equal(0, info.mnGameStarTotal);

        Global.Total_Stars();

        Assert.Equal(6, info.mnGameStarTotal);
    }
}
