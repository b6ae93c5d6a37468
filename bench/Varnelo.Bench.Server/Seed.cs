/*
 * Loads made-up players and their star totals directly into an SQLite or a PostgreSQL database,
 * one entry point per engine. Both draw from Player with a generator seeded alike and in the same
 * index order, so equal player counts give the same ids, names and totals in either store. The
 * SQLite path inserts row by row and leaves the derived data to a trigger; the PostgreSQL path
 * bulk-copies both tables, then rebuilds that data itself. Both end by refreshing the planner's
 * statistics.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Npgsql;
using NpgsqlTypes;

namespace Varnelo.Bench.Server;

/// <summary>
/// Fills a freshly migrated database with players who each have a star total, straight through
/// the database (a million logins would time the login, not the board).
/// </summary>
static class Seed
{
    const int MaxStars = 795;

    /// <summary>
    /// Everything but the stars follows from i: 10 gives id 000000000000000A and name "Seed10;Boy
    /// 3". The one draw per call keeps totals in step with i, and the + 1 makes MaxStars reachable.
    /// </summary>
    static (string Id, byte[] Hash, string Name, int Stars) Player(int i, Random random) =>
        ($"{i:X16}", SHA256.HashData(BitConverter.GetBytes(i)), $"Seed{i};Boy {1 + i % 4}", random.Next(0, MaxStars + 1));

    public static void Sqlite(string file, int players)
    {
        var random = new Random(1);
        using var c = new SqliteConnection($"Data Source={file}");
        c.Open();
        // One transaction spares a commit per row. The commands are created after it because
        // CreateCommand hands them the connection's current transaction.
        using var tx = c.BeginTransaction();
        using var player = c.CreateCommand();
        player.CommandText = "INSERT INTO players (player_id, custom_id_hash, display_name, created_at) VALUES ($id, $hash, $name, 0)";
        var (pid, phash, pname) = (player.Parameters.Add("$id", SqliteType.Text), player.Parameters.Add("$hash", SqliteType.Blob), player.Parameters.Add("$name", SqliteType.Text));
        using var score = c.CreateCommand();
        // The insert trigger keeps the per-value counts and moves the reaching order on, as a real write does.
        score.CommandText = "INSERT INTO star_scores (player_id, value, reached) VALUES ($id, $v, (SELECT n FROM reach_clock))";
        var (sid, sv) = (score.Parameters.Add("$id", SqliteType.Text), score.Parameters.Add("$v", SqliteType.Integer));
        for (int i = 0; i < players; i++)
        {
            var p = Player(i, random);
            (pid.Value, phash.Value, pname.Value) = (p.Id, p.Hash, p.Name);
            player.ExecuteNonQuery();
            (sid.Value, sv.Value) = (p.Id, p.Stars);
            score.ExecuteNonQuery();
        }
        tx.Commit();
        using var analyze = c.CreateCommand();
        analyze.CommandText = "ANALYZE";
        analyze.ExecuteNonQuery();
    }

    public static async Task Postgres(string connectionString, int players)
    {
        var random = new Random(1);
        // The totals are kept because the scores go in a second COPY, which can start only when
        // the first has ended on this connection.
        var stars = new int[players];
        await using var c = new NpgsqlConnection(connectionString);
        await c.OpenAsync();
        await using (var players_ = await c.BeginBinaryImportAsync("COPY players (player_id, custom_id_hash, display_name, created_at) FROM STDIN (FORMAT BINARY)"))
        {
            for (int i = 0; i < players; i++)
            {
                var p = Player(i, random);
                stars[i] = p.Stars;
                // Binary COPY does not convert values, so created_at is written as a long.
                await players_.WriteRowAsync(default, p.Id, p.Hash, p.Name, 0L);
            }
            // Disposing the importer without completing it cancels the COPY and drops its rows.
            await players_.CompleteAsync();
        }
        // Scores, then their counts and the reaching order made in bulk, the sequence set past them.
        await using (var scores = await c.BeginBinaryImportAsync("COPY star_scores (player_id, value, reached) FROM STDIN (FORMAT BINARY)"))
        {
            for (int i = 0; i < players; i++)
            {
                await scores.StartRowAsync();
                await scores.WriteAsync($"{i:X16}", NpgsqlDbType.Text);
                await scores.WriteAsync(stars[i], NpgsqlDbType.Integer);
                // Reaching order is i + 1, so 1000 players take 1 to 1000; setval below then
                // stores 1001 and the next nextval gives 1002.
                await scores.WriteAsync((long)i + 1, NpgsqlDbType.Bigint);
            }
            await scores.CompleteAsync();
        }
        await Exec(c, Varnelo.Server.Data.PostgresStore.RecountSql);
        await Exec(c, $"SELECT setval('star_reach', {players + 1})");
        // VACUUM cannot run inside a transaction block, so this goes out as a command of its own,
        // after the recount.
        await Exec(c, "VACUUM ANALYZE");
    }

    static async Task Exec(NpgsqlConnection c, string sql)
    {
        await using var command = new NpgsqlCommand(sql, c);
        command.CommandTimeout = 600;
        await command.ExecuteNonQueryAsync();
    }
}
