using System.Data.Common;
using System.Globalization;

namespace Varnelo.Server.Data;

/// <summary>
/// Versioned schema: step n brings a database from version n − 1 to n and is never edited once
/// released; a new change is a new step. The caller holds the database's write lock.
/// </summary>
public static class Schema
{
    public static async Task ApplyAsync(DbConnection connection, IReadOnlyList<string> steps, CancellationToken cancel)
    {
        await Run(connection, "CREATE TABLE IF NOT EXISTS schema_version (version INTEGER NOT NULL)", cancel);
        await using var read = connection.CreateCommand();
        read.CommandText = "SELECT COALESCE(MAX(version), 0) FROM schema_version";
        int current = Convert.ToInt32(await read.ExecuteScalarAsync(cancel), CultureInfo.InvariantCulture);
        if (current > steps.Count)
            throw new InvalidOperationException($"the database is at schema version {current}, newer than this server's {steps.Count}");
        for (int version = current + 1; version <= steps.Count; version++)
        {
            await Run(connection, steps[version - 1], cancel);
            await Run(connection, $"INSERT INTO schema_version (version) VALUES ({version})", cancel);
        }
    }

    static async Task Run(DbConnection connection, string sql, CancellationToken cancel)
    {
        await using var command = connection.CreateCommand();
        command.CommandText = sql;
        await command.ExecuteNonQueryAsync(cancel);
    }
}
