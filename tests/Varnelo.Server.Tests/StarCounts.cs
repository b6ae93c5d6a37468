using Npgsql;

namespace Varnelo.Server.Tests;

/// <summary>The per-value counts PostgreSQL keeps beside the star scores, checked against the scores themselves.</summary>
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
        Assert.Equal(
            await Read("SELECT value, COUNT(*) FROM star_scores GROUP BY value ORDER BY value"),
            await Read("SELECT value, players::bigint FROM star_counts WHERE players <> 0 ORDER BY value"));
    }
}
