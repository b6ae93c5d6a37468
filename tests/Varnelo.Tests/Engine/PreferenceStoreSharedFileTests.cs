/*
 * Opens two stores on one file in a single process, checking that each sees the other's writes,
 * that a transaction keeps its read and write together, and that a write the file refuses stays
 * visible only to the store that made it. The base class supplies the folder, the path and one Log
 * list that both stores append to, so an assertion on Log covers both.
 */
using Microsoft.Data.Sqlite;
using Varnelo.Platform;

namespace Varnelo.Tests.EngineLayer;

/// <summary>Two games over one store file, as two windows on one data folder would be.</summary>
public sealed class PreferenceStoreSharedFileTests : PreferenceStoreFolder
{
    [Fact]
    public void Each_store_reads_what_the_other_wrote_after_it_opened()
    {
        using var first = OpenStore();
        using var second = OpenStore();
        first.SetString("Museum_Get_Star0", "3,0,0,0,0,0,0");
        second.SetInt("Game_Key_Total", 4);
        // Deleting a key that is absent must also pass quietly: the empty Log below covers it.
        second.DeleteKey("never there");

        Assert.Equal("3,0,0,0,0,0,0", second.GetString("Museum_Get_Star0"));
        Assert.Equal(4, first.GetInt("Game_Key_Total"));
        first.DeleteKey("Game_Key_Total");
        Assert.False(second.HasKey("Game_Key_Total"));
        Assert.Empty(Log);
    }

    [Fact]
    public async Task A_transaction_holds_the_other_game_off_between_its_read_and_its_write()
    {
        using var first = OpenStore();
        using var second = OpenStore();
        first.SetInt("Game_Key_Total", 10);
        using var firstHasRead = new ManualResetEventSlim();

        var firstAdds = Task.Run(() => first.Transaction(() =>
        {
            int keys = first.GetInt("Game_Key_Total");
            firstHasRead.Set();
            // Holds the transaction open after its read, so the second store's transaction begins
            // in between. If it could read the old 10 as well, one addition would be lost and the
            // total would be 13 or 15 instead of 10 + 5 + 3 = 18.
            Thread.Sleep(300);
            first.SetInt("Game_Key_Total", keys + 5);
        }));
        Assert.True(firstHasRead.Wait(TimeSpan.FromSeconds(10)));
        second.Transaction(() => second.SetInt("Game_Key_Total", second.GetInt("Game_Key_Total") + 3));
        await firstAdds.WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(18, second.GetInt("Game_Key_Total"));
        Assert.Equal(18, first.GetInt("Game_Key_Total"));
        Assert.Empty(Log);
    }

    [Fact]
    public void A_write_the_file_refuses_holds_for_this_run_and_is_not_read_back_over()
    {
        using var store = OpenStore();
        store.SetInt("Game_Key_Total", 3);
        using (var db = new SqliteConnection($"Data Source={StorePath};Pooling=False"))
        {
            db.Open();
            using var refuse = db.CreateCommand();
            refuse.CommandText = "CREATE TRIGGER refuse BEFORE INSERT ON prefs WHEN NEW.key = 'Game_Key_Total' BEGIN SELECT RAISE(ABORT, 'disk full'); END";
            refuse.ExecuteNonQuery();
        }

        store.SetInt("Game_Key_Total", 5);
        Assert.Equal(5, store.GetInt("Game_Key_Total"));
        store.Transaction(() =>
        {
            store.SetInt("Game_Move_Total", 40);
            store.SetInt("Game_Key_Total", store.GetInt("Game_Key_Total") + 2);
        });

        // The transaction built on the held 5, not on the 3 still in the file: 5 + 2 = 7.
        Assert.Equal(7, store.GetInt("Game_Key_Total"));
        Assert.Equal(40, store.GetInt("Game_Move_Total"));
        using var other = OpenStore();
        Assert.Equal(3, other.GetInt("Game_Key_Total"));
        // The trigger refuses only Game_Key_Total, yet this key is missing from the file too: one
        // refused write undoes the whole transaction.
        Assert.False(other.HasKey("Game_Move_Total"));
        Assert.Equal(2, Log.Count(line => line.Contains("this run only")));
    }
}
