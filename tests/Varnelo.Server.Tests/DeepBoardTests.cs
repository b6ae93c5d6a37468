/*
 * Seeds a fresh database directly through SQL, then reads it back through PostgresStore.
 * MigrateAsync runs first because the seeding needs its tables, and RecountSql follows the inserts
 * because the scores were written without going through the store. Each expected row is computed
 * from its position by the formula the seed used.
 */
using Npgsql;
using Varnelo.Server.Data;

namespace Varnelo.Server.Tests;

/// <summary>
/// The top places on a real PostgreSQL board deeper than any page may reach: the read stops at
/// the deepest page, so that page must still come back whole.
/// </summary>
[Collection(PostgresCollection.Name)]
public sealed class DeepBoardTests(PostgresCluster cluster)
{
    /// <summary>
    /// Reaches 50 players past the end of the deepest page, so a short page there cannot be blamed
    /// on the board running out.
    /// </summary>
    const int Players = BoardPage.DeepestStart + BoardPage.LongestPage + 50;

    [SkippableFact]
    public async Task Every_page_down_to_the_deepest_is_whole_and_in_order()
    {
        Skip.If(cluster.SkipReason != null, cluster.SkipReason);
        var connection = await cluster.CreateDatabaseAsync();
        await using var store = new PostgresStore(connection);
        await store.MigrateAsync(default);
        await using (var database = NpgsqlDataSource.Create(connection))
        await using (var seed = database.CreateCommand($"""
            INSERT INTO players (player_id, custom_id_hash, display_name, created_at)
                SELECT 'P' || i, decode(md5(i::text), 'hex'), 'P' || i || ';Boy 1', 0 FROM generate_series(0, {Players - 1}) AS i;
            -- Player i has 795 - i / 13 stars, reached in the order of i: thirteen to a value.
            INSERT INTO star_scores (player_id, value, reached) SELECT 'P' || i, 795 - i / 13, i FROM generate_series(0, {Players - 1}) AS i;
            {PostgresStore.RecountSql};
            ANALYZE;
            """))
            await seed.ExecuteNonQueryAsync();

        // Positions 4321 to 4327 all divide by 13 to 332, so that page is one tie at 463 stars,
        // ordered by reached alone.
        foreach (var (start, max) in new[] { (0, 10), (4_321, 7), (BoardPage.DeepestStart, BoardPage.LongestPage) })
        {
            var page = await store.TopAsync(start, max, default);
            Assert.Equal(Players, page.Total);
            Assert.Equal(
                Enumerable.Range(start, max).Select(i => ((long)i, $"P{i}", 795 - i / 13)),
                page.Entries.Select(e => (e.Position, e.PlayerId, e.Value)));
        }
    }
}
