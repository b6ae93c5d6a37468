using System.Data.Common;
using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Varnelo.Server.Data;

/// <summary>
/// The one writer of a SQLite file. Writes that arrive together are committed together (each in
/// its own savepoint, so one failure spoils no other): one flush to disk serves the whole group,
/// and a write is answered only once its commit is on disk. Copying the log back into the database
/// file happens beside it, once a second, so that no commit waits for it.
/// </summary>
sealed class SqliteWriter : IAsyncDisposable
{
    const int MaxGroup = 256;

    readonly Channel<IJob> jobs = Channel.CreateUnbounded<IJob>(new UnboundedChannelOptions { SingleReader = true });
    readonly SqliteConnection connection;
    readonly Thread thread;
    readonly Timer checkpoints;
    readonly string connectionString;

    public SqliteWriter(string connectionString)
    {
        this.connectionString = connectionString;
        connection = new SqliteConnection(connectionString);
        connection.Open();
        Execute($"PRAGMA journal_mode=WAL; PRAGMA synchronous=FULL; PRAGMA wal_autocheckpoint=0; PRAGMA cache_size=-131072; {SqliteStore.MapFile};");
        thread = new Thread(Loop) { IsBackground = true, Name = "sqlite writer" };
        thread.Start();
        checkpoints = new Timer(_ => Checkpoint(), null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
    }

    /// <summary>Copies what readers no longer need from the log into the database, never blocking the writer.</summary>
    void Checkpoint()
    {
        if (!Monitor.TryEnter(checkpoints)) return;
        try
        {
            using var c = new SqliteConnection(connectionString);
            c.Open();
            using var command = c.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
            command.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // The next tick tries again; the log only grows meanwhile.
        }
        finally
        {
            Monitor.Exit(checkpoints);
        }
    }

    /// <param name="singleStatement">The work is one statement, which SQLite undoes by itself when it fails: no savepoint needed.</param>
    public Task<T> Run<T>(Func<DbConnection, CancellationToken, Task<T>> work, bool singleStatement = false)
    {
        var job = new Job<T>(work, singleStatement);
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
                if (!job.SingleStatement) Execute("SAVEPOINT job");
                try
                {
                    job.Run(connection);
                    if (!job.SingleStatement) Execute("RELEASE job");
                    done.Add(job);
                }
                catch (Exception e)
                {
                    if (!job.SingleStatement) Execute("ROLLBACK TO job; RELEASE job");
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

    public async ValueTask DisposeAsync()
    {
        await checkpoints.DisposeAsync();
        lock (checkpoints) { } // a checkpoint under way finishes first
        jobs.Writer.TryComplete();
        thread.Join();
    }

    interface IJob
    {
        bool SingleStatement { get; }
        void Run(SqliteConnection connection);
        void Complete();
        void Fail(Exception error);
    }

    sealed class Job<T>(Func<DbConnection, CancellationToken, Task<T>> work, bool singleStatement) : IJob
    {
        public bool SingleStatement => singleStatement;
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
