/*
 * Recounts from star_scores how many rows reach each value and requires the totals in
 * players_at_least to match.
 */
using Npgsql;

namespace Varnelo.Server.Tests;

/// <summary>The counts PostgreSQL keeps beside the star scores, checked against the scores themselves.</summary>
static class StarCounts
{
    public static async Task AssertFollowScores(NpgsqlDataSource database)
    {
        async Task<List<(int, long)>> Read(string sql)
        {
            await using var command = database.CreateCommand(sql);
            await using var row = await command.ExecuteReaderAsync();
            var rows = new List<(int, long)>();
            while (await row.ReadAsync()) rows.Add((row.GetInt32(0), row.GetInt64(1)));
            return rows;
        }
        // Scores 2 and 3 must give (0, 2), (1, 2), (2, 2), (3, 1), summed over parts. A missing
        // value or one above the maximum fails too; without scores, both lists must be empty.
        Assert.Equal(
            await Read("""
                SELECT v, (SELECT COUNT(*) FROM star_scores WHERE value >= v)
                FROM generate_series(0, (SELECT MAX(value) FROM star_scores)) AS v ORDER BY v
                """),
            await Read("SELECT value, SUM(players)::bigint FROM players_at_least GROUP BY value ORDER BY value"));
    }
}
