using System.Data.Common;
using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Varnelo.Server.Data;

/// <summary>
/// The one writer of a SQLite file. Writes that arrive together are committed together (each in
/// its own savepoint, so one failure spoils no other): one flush to disk serves the whole group,
/// and a write is answered only once its commit is on disk.
/// </summary>
sealed class SqliteWriter : IAsyncDisposable
{
    const int MaxGroup = 256;

    readonly Channel<IJob> jobs = Channel.CreateUnbounded<IJob>(new UnboundedChannelOptions { SingleReader = true });
    readonly SqliteConnection connection;
    readonly Thread thread;

    public SqliteWriter(string connectionString)
    {
        connection = new SqliteConnection(connectionString);
        connection.Open();
        Execute($"PRAGMA journal_mode=WAL; PRAGMA synchronous=FULL; PRAGMA cache_size=-131072; {SqliteStore.MapFile};");
        thread = new Thread(Loop) { IsBackground = true, Name = "sqlite writer" };
        thread.Start();
    }

    public Task<T> Run<T>(Func<DbConnection, CancellationToken, Task<T>> work)
    {
        var job = new Job<T>(work);
        if (!jobs.Writer.TryWrite(job)) throw new ObjectDisposedException(nameof(SqliteWriter), "the database is closed");
        return job.Task;
    }

    void Loop()
    {
        var reader = jobs.Reader;
        var group = new List<IJob>(MaxGroup);
        while (reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            group.Clear();
            while (group.Count < MaxGroup && reader.TryRead(out var job)) group.Add(job);
            Commit(group);
        }
        Execute("PRAGMA wal_checkpoint(TRUNCATE)");
        connection.Dispose();
    }

    void Commit(List<IJob> group)
    {
        var done = new List<IJob>(group.Count);
        try
        {
            Execute("BEGIN IMMEDIATE");
            foreach (var job in group)
            {
                Execute("SAVEPOINT job");
                try
                {
                    job.Run(connection);
                    Execute("RELEASE job");
                    done.Add(job);
                }
                catch (Exception e)
                {
                    Execute("ROLLBACK TO job; RELEASE job");
                    job.Fail(e);
                }
            }
            Execute("COMMIT");
        }
        catch (Exception e)
        {
            if (!connection.AutoCommit()) Execute("ROLLBACK");
            foreach (var job in group) job.Fail(e);
            return;
        }
        foreach (var job in done) job.Complete();
    }

    void Execute(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public ValueTask DisposeAsync()
    {
        jobs.Writer.TryComplete();
        thread.Join();
        return ValueTask.CompletedTask;
    }

    interface IJob
    {
        void Run(SqliteConnection connection);
        void Complete();
        void Fail(Exception error);
    }

    sealed class Job<T>(Func<DbConnection, CancellationToken, Task<T>> work) : IJob
    {
        readonly TaskCompletionSource<T> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        T? result;

        public Task<T> Task => done.Task;
        // SQLite's commands finish synchronously, so the work is done when its task returns.
        public void Run(SqliteConnection connection) => result = work(connection, CancellationToken.None).GetAwaiter().GetResult();
        public void Complete() => done.TrySetResult(result!);
        public void Fail(Exception error) => done.TrySetException(error);
    }
}

static class SqliteConnectionExtensions
{
    /// <summary>Whether no transaction is open on the connection.</summary>
    public static bool AutoCommit(this SqliteConnection connection) =>
        SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) != 0;
}
