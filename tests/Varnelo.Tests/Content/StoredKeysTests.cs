/*
 * Guards the key names and value formats that saved progress depends on. One test compares the
 * full key list with a handwritten copy, another ties achievement keys to the properties of
 * Entity, and the last opens a stored database and checks what the loaders make of it. Prefs.Store
 * is global, so that last test swaps in its own store and puts the fixture's back at the end.
 */
using Varnelo.Content;
using Varnelo.Online.Backend;
using Varnelo.Platform;
using Varnelo.Tests.Desktop;

namespace Varnelo.Tests.Content;

public class StoredKeysTests : ContentFixture
{
    // Written out by hand: a key that changes here breaks every player's save.
    static readonly string[] Frozen =
    [
        "Game_Memory_Theme", "Game_Key_Total", "Game_Key_Total_No_Change", "Game_Move_Total",
        "Prize_Get_Flag0", "Prize_Get_Flag1", "Prize_Get_Flag2", "Prize_Get_Flag3", "Prize_Get_Flag4",
        "Prize_Get_Flag5", "Prize_Get_Flag6", "Prize_Get_Flag7", "Prize_Get_Flag8", "Prize_Get_Flag9",
        "Prize_Get_Flag10", "Prize_Get_Flag11", "Prize_Get_Flag12",
        "Museum_Theme_Locked0", "Museum_Current_Hall0", "Museum_Get_Star0",
        "Museum_Theme_Locked1", "Museum_Current_Hall1", "Museum_Get_Star1",
        "Museum_Theme_Locked2", "Museum_Current_Hall2", "Museum_Get_Star2",
        "Museum_Theme_Locked3", "Museum_Current_Hall3", "Museum_Get_Star3",
        "Museum_Theme_Locked4", "Museum_Current_Hall4", "Museum_Get_Star4",
        "Museum_Theme_Locked5", "Museum_Current_Hall5", "Museum_Get_Star5",
        "Museum_Theme_Locked6", "Museum_Current_Hall6", "Museum_Get_Star6",
        "Museum_Theme_Locked7", "Museum_Current_Hall7", "Museum_Get_Star7",
        "IsPushAlert", "IsRateUsAble", "IsRateUsAble_Number", "IsBGMSave", "IsSoundSave",
        "GetMoreKeyStart", "Server_Pending_Stars",
        "achievement_10_stars", "achievement_20_stars", "achievement_30_stars", "achievement_80_stars",
        "achievement_50_stars", "achievement_100_stars", "achievement_200_stars", "achievement_400_stars",
        "achievement_700_stars", "achievement_graduation", "achievement_art_lover", "achievement_cat_friends",
        "achievement_dog_friends", "achievement_flower_lover", "achievement_food_lover", "achievement_ploy_expert",
        "achievement_rabbit_friends", "achievement_move_baby", "achievement_move_kid", "achievement_move_junior",
        "achievement_move_senior", "achievement_move_master", "achievement_keys", "achievement_collector",
        "achievement_master_key", "achievement_maze",
    ];

    /// <summary>
    /// The comparison includes order and length, so a key that is added, removed or moved fails as
    /// well as a renamed one. A new key has to be entered in Frozen too.
    /// </summary>
    [Fact]
    public void Every_stored_key_is_the_frozen_text() => Assert.Equal(Frozen, StoredKeys.All());

    /// <summary>
    /// Tests look achievements up by reflection with the key as the name, so renaming a property
    /// without its key would break that lookup.
    /// </summary>
    [Fact]
    public void Every_achievement_field_is_named_as_its_key() =>
        Assert.All(StoredKeys.Achievements, key => Assert.NotNull(typeof(Entity).GetProperty(key)));

    /// <summary>A store written by an earlier build (keys, halls, stars, prizes, settings, records) opens unchanged.</summary>
    [Fact]
    public void A_store_of_an_earlier_build_opens_unchanged()
    {
        var folder = Directory.CreateTempSubdirectory("varnelo-earlier-");
        try
        {
            var path = Path.Combine(folder.FullName, "prefs.db");
            // The test opens a copy, so nothing the store writes can alter the fixture that later
            // runs rely on.
            File.Copy(Path.Combine(RepoPaths.Root, "tests", "Varnelo.Tests", "Content", "Fixtures", "earlier-prefs.db"), path);
            // Declared inside the try block, so it is disposed before the finally block runs and
            // the file is closed by the time its folder is deleted.
            using var store = new SqlitePreferenceStore(path);
            // Has to come before Built and Entity.Load, since both read through the store selected
            // here.
            Prefs.Store = store;
            var info = Built();
            Entity.Load();

            Assert.Equal(3, info.Game_Memory_Theme);
            Assert.Equal(57, info.Game_Key_Total);
            Assert.Equal(140, info.Game_Key_Total_No_Change);
            Assert.Equal(1234, info.Game_Move_Total);
            Assert.Equal(["true", "true", "true", "true", "false", "false", "false", "false"], info.Game_Theme_Locked);
            Assert.Equal([2, 0, 0, 1, 0, 0, 0, 0], info.Game_Current_Hall);
            Assert.Equal([0, 0, 3, 0, 0, 0, 1], info.mGamePuzzleGetStarList[0]);
            Assert.Equal(2, info.mGamePuzzleGetStarList[3][0]);
            Assert.Equal(3, info.mGamePuzzleGetStarList[7][33]);
            // The counts asserted above already make up the total, 3 + 1 + 2 + 3 = 9, so this also
            // shows that the other puzzles loaded as 0.
            Assert.Equal(9, info.Count_All_Stars());
            Assert.Equal(Enumerable.Range(0, 13).Select(i => i is 0 or 12 ? "true" : "false"), info.Prize_Get_Flag);

            Assert.Equal(10, Entity.IsPushAlert);
            Assert.Equal(0.25f, Entity.IsBGMSave);
            Assert.Equal(0.75f, Entity.IsSoundSave);
            // In this store every third achievement from index 0 is reached, nine of the 26. The
            // alternating pattern reveals a key list that has slipped by one place.
            Assert.Equal(
                StoredKeys.Achievements.Select((_, i) => i % 3 == 0 ? Entity.Reached : 0),
                StoredKeys.Achievements.Select(key => (int)typeof(Entity).GetProperty(key)!.GetValue(null)!));

            // Converted to UTC before comparing, because equality looks at the ticks alone and the
            // result must not depend on the time zone of the machine.
            Assert.Equal(new DateTime(2026, 12, 30, 21, 45, 0, DateTimeKind.Utc),
                GamePlayDataBaseInterface.GetDateTime(StoredKeys.GetMoreKeyStart, DateTime.MinValue).ToUniversalTime());
            Assert.Equal(9, Prefs.GetInt(HttpBackend.PendingStarsKey, 0));
        }
        finally
        {
            // Done in finally, so a failed assertion does not leave the global store pointing at
            // one that is already disposed.
            Prefs.Store = Store;
            folder.Delete(recursive: true);
        }
    }
}
