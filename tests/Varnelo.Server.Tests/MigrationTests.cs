/*
 * Builds a database in an earlier shape by applying only the first two schema steps, fills it by
 * hand, then lets PostgresStore migrate the rest. The places are checked before and after one more
 * score, and StarCounts compares the counts with the scores both times, so a migration that kept
 * the order but broke the counting would still fail.
 */
using Npgsql;
using Varnelo.Server.Data;

namespace Varnelo.Server.Tests;

/// <summary>A PostgreSQL board kept by an older server keeps every place once this one has migrated it.</summary>
[Collection(PostgresCollection.Name)]
public sealed class MigrationTests(PostgresCluster cluster)
{
    [SkippableFact]
    public async Task A_board_counted_per_value_keeps_its_places_and_goes_on_counting()
    {
        Skip.If(cluster.SkipReason != null, cluster.SkipReason);
        var connection = await cluster.CreateDatabaseAsync();
        await using var database = NpgsqlDataSource.Create(connection);
        await using (var old = await database.OpenConnectionAsync())
        {
            // The range stops before the third step, so the seed below writes to the tables as
            // they stood then, and MigrateAsync has the remaining steps to do.
            await Schema.ApplyAsync(old, PostgresStore.Steps[..2], default);
            // Values with gaps between them, a tie and a player at zero.
            await using var seed = new NpgsqlCommand("""
                INSERT INTO players (player_id, custom_id_hash, display_name, created_at)
                    SELECT p, decode(md5(p), 'hex'), p || ';Boy 1', 0 FROM unnest(ARRAY['A', 'B', 'C', 'D', 'E']) AS p;
                INSERT INTO star_scores (player_id, value, reached) VALUES ('A', 12, 1), ('B', 9, 2), ('C', 9, 3), ('D', 5, 4), ('E', 0, 5);
                INSERT INTO star_counts (value, players) VALUES (12, 1), (9, 2), (5, 1), (0, 1), (7, 0);
                SELECT setval('star_reach', 6);
                """, old);
            // The count rows match the scores, plus value 7 with no players. After setval at 6 the
            // sequence next gives 7, later than each seeded reached value.
            await seed.ExecuteNonQueryAsync();
        }

        await using var store = new PostgresStore(connection);
        await store.MigrateAsync(default);
        await StarCounts.AssertFollowScores(database);
        var board = await store.AroundAsync("D", 10, default);
        Assert.Equal(5, board.Total);
        // Positions count from zero: A at 12, then B and C tied at 9 with B earlier, leave D at 3.
        Assert.Equal(3, board.Position);
        Assert.Equal(["A", "B", "C", "D", "E"], board.Entries.Select(e => e.PlayerId));

        // The same bytes go into token_hash and into SubmitStarsAsync, so the store is handed the
        // hash itself and the test needs no login.
        var token = new byte[32];
        await using (var session = database.CreateCommand("INSERT INTO sessions (token_hash, player_id, expires_at) VALUES (@t, 'E', @e)"))
        {
            session.Parameters.AddWithValue("t", token);
            // Expiry is stored in Unix milliseconds and must lie ahead of the time passed to
            // SubmitStarsAsync.
            session.Parameters.AddWithValue("e", DateTimeOffset.UtcNow.AddDays(1).ToUnixTimeMilliseconds());
            await session.ExecuteNonQueryAsync();
        }
        Assert.Equal(10, (await store.SubmitStarsAsync(token, DateTimeOffset.UtcNow, 10, default)).Best);
        await StarCounts.AssertFollowScores(database);
        // E rises from 0 to 10, below A's 12 and above the two at 9, so it moves from position 4
        // to 1.
        Assert.Equal(1, (await store.AroundAsync("E", 10, default)).Position);
    }
}
