/*
 * Checks that Entity.Load fills the static settings and achievement values from the preference
 * store, and that the key list matches the property names. The values are static and outlive a
 * test, so the tests that read them call Load first, over the store the base fixture has just
 * installed. Achievements are read by reflection, with the stored key as the property name.
 */
using System.Reflection;
using Varnelo.Content;

namespace Varnelo.Tests.Content;

public class EntityTests : ContentFixture
{
    [Fact]
    public void A_first_run_has_middle_volumes_reminders_on_and_no_achievement()
    {
        // Two statics are dirtied first, so the false and the zero asserted below must come from
        // Load resetting them and not from a fresh process.
        Entity.IsSettingPop = true;
        Entity.achievement_maze = 10;
        Entity.Load();
        Assert.Equal(0.5f, Entity.IsBGMSave);
        Assert.Equal(0.5f, Entity.IsSoundSave);
        Assert.Equal(0, Entity.IsPushAlert);
        Assert.False(Entity.IsSettingPop);
        Assert.All(Entity.AchievementKeys, key => Assert.Equal(0, AchievementField(key)));
    }

    [Fact]
    public void Stored_settings_and_achievements_are_loaded()
    {
        Store.SetInt("IsPushAlert", 10);
        Store.SetInt("IsRateUsAble", 1);
        Store.SetInt("IsRateUsAble_Number", 3);
        Store.SetFloat("IsBGMSave", 0.25f);
        Store.SetFloat("IsSoundSave", 1f);
        foreach (var key in Entity.AchievementKeys) Store.SetInt(key, 10);
        // A single key at 0 among 25 at 10 catches a loader that mixes up keys or takes a key's
        // presence as its value.
        Store.SetInt("achievement_50_stars", 0);

        Entity.Load();

        Assert.Equal(10, Entity.IsPushAlert);
        Assert.Equal(1, Entity.IsRateUsAble);
        Assert.Equal(3, Entity.IsRateUsAble_Number);
        Assert.Equal(0.25f, Entity.IsBGMSave);
        Assert.Equal(1f, Entity.IsSoundSave);
        Assert.Equal(0, Entity.achievement_50_stars);
        Assert.All(Entity.AchievementKeys.Where(k => k != "achievement_50_stars"), key => Assert.Equal(10, AchievementField(key)));
    }

    [Fact]
    public void The_26_achievement_keys_are_the_names_in_declaration_order()
    {
        var fields = typeof(Entity).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.Name.StartsWith("achievement_") && f.PropertyType == typeof(int))
            .Select(f => f.Name);
        Assert.Equal(26, Entity.AchievementKeys.Count);
        Assert.Equal(fields, Entity.AchievementKeys);
        Assert.Equal("achievement_80_stars", Entity.AchievementKeys[3]);
        Assert.Equal("achievement_ploy_expert", Entity.AchievementKeys[15]);
        Assert.Equal("achievement_maze", Entity.AchievementKeys[^1]);
    }

    /// <summary>
    /// The target is null because the property is static; a key without a matching property makes
    /// the calling test fail with an exception.
    /// </summary>
    static int AchievementField(string name) => (int)typeof(Entity).GetProperty(name)!.GetValue(null)!;
}
