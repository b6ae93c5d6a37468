using Npgsql;
using NpgsqlTypes;

namespace Varnelo.Server.Data;

/// <summary>One star update waiting for its group: what was sent, and the answer once its group committed.</summary>
public sealed class StarRaise(byte[] tokenHash, DateTimeOffset now, int value)
{
    readonly TaskCompletionSource<StarsSubmitted> answer = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public byte[] TokenHash { get; } = tokenHash;
    public long Now { get; } = now.ToUnixTimeMilliseconds();
    public int Value { get; } = value;
    public Task<StarsSubmitted> Answered => answer.Task;

    internal void Answer(StarsSubmitted submitted) => answer.TrySetResult(submitted);
    internal void Fail(Exception e) => answer.TrySetException(e);
}

/// <summary>
/// The star updates of one process go to PostgreSQL in groups: while one group is in the database,
/// the updates that arrive wait and go together in the next, as one statement and one commit. Four
/// in five requests are updates, and a commit is the dearest part of one, so under load the
/// database does a fraction of the work per update; alone, an update is a group of one and waits
/// for nothing. Each update is answered only once the commit that holds it is done.
/// Two lines of groups run side by side, each a thread of its own that waits for the database
/// rather than handing each wait's end to the thread pool: every update of the process waits on
/// these lines, and behind a busy pool's queue each group would wait its turn again. With one
/// line a process's updates went at the pace of one database backend running its groups; with
/// two the process is held by its own cores.
/// </summary>
public sealed class StarRaiseGroups : IDisposable
{
    /// <summary>Enough to carry every update of a busy process in one statement, few enough to keep it short.</summary>
    const int MaxGroup = 256;

    /// <summary>Groups in the database at once from one process.</summary>
    const int Lines = 2;

    /// <summary>More parts than groups ever in the database at once, so a group finds one free.</summary>
    const int CountParts = 8;
    /// <summary>The advisory lock class whose keys 0 to <see cref="CountParts"/> − 1 claim the parts.</summary>
    const int PartLocks = 0x56524E;

    readonly NpgsqlDataSource source;
    readonly object gate = new();
    readonly List<StarRaise> waiting = [];
    readonly Thread[] lines;
    bool closing;

    public StarRaiseGroups(NpgsqlDataSource source)
    {
        this.source = source;
        lines = [.. Enumerable.Range(0, Lines).Select(_ => new Thread(CommitGroups) { IsBackground = true, Name = "star raise groups" })];
        foreach (var line in lines) line.Start();
    }

    public Task<StarsSubmitted> SubmitAsync(byte[] tokenHash, DateTimeOffset now, int value, CancellationToken cancel)
    {
        var raise = new StarRaise(tokenHash, now, value);
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(closing, this);
            waiting.Add(raise);
            if (waiting.Count == 1) Monitor.Pulse(gate);
        }
        // A client that leaves stops waiting; its update still goes with its group.
        return raise.Answered.WaitAsync(cancel);
    }

    void CommitGroups()
    {
        while (true)
        {
            List<StarRaise> group;
            lock (gate)
            {
                while (waiting.Count == 0 && !closing) Monitor.Wait(gate);
                if (waiting.Count == 0) return;
                int take = Math.Min(waiting.Count, MaxGroup);
                group = waiting.GetRange(0, take);
                waiting.RemoveRange(0, take);
            }
            var again = Settle(group);
            if (again.Count > 0)
                lock (gate) waiting.InsertRange(0, again);
        }
    }

    /// <summary>Commits what is still waiting, then stops taking updates.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            closing = true;
            Monitor.PulseAll(gate);
        }
        foreach (var line in lines) line.Join();
    }

    /// <summary>
    /// Commits one group and answers its updates; when the group as a whole fails (a deadlock, a
    /// lost connection), each update is tried alone, so none fails that would have succeeded by
    /// itself. Gives back the updates to send again: those whose player's best another group wrote
    /// meanwhile.
    /// </summary>
    public List<StarRaise> Settle(IReadOnlyList<StarRaise> group)
    {
        try
        {
            return Commit(group);
        }
        catch (Exception) when (group.Count > 1)
        {
            var again = new List<StarRaise>();
            foreach (var raise in group)
            {
                try
                {
                    again.AddRange(Commit([raise]));
                }
                catch (Exception e)
                {
                    raise.Fail(e);
                }
            }
            return again;
        }
        catch (Exception e)
        {
            group[0].Fail(e);
            return [];
        }
    }

    /// <summary>
    /// The whole group in one statement. Each session is checked at its own update's moment; of a
    /// player's several updates the highest counts, of equal ones the first to arrive. A best is
    /// raised only from the value the group read, so the group knows the values it passes: each is
    /// counted once more in the group's part of the counts, claimed for the transaction. A best
    /// another group changed in between is left as it is and its update given back, to be sent
    /// again from the new best: that is rare, and locking every row before writing took a third of
    /// the statement. Score rows are written in player order and counts in ascending value, so two
    /// groups (of this process or another) take their locks in one order and do not deadlock. Every
    /// best raised gets its moment from the sequence in the order the updates arrived, which ranks
    /// equal totals by who reached them first. Each token is looked up on its own in the sessions'
    /// index: planned without knowing the group's size, a join would read every session of a small
    /// table once per group.
    /// </summary>
    const string GroupSql = """
        WITH items AS (
            SELECT token, value, now, n FROM unnest(@tokens, @values, @nows) WITH ORDINALITY AS i(token, value, now, n)),
        found AS (
            SELECT i.n, i.value, s.player_id, s.expires_at, s.expires_at > i.now AS live
            FROM items i CROSS JOIN LATERAL (
                SELECT player_id, expires_at FROM sessions WHERE token_hash = i.token OFFSET 0) AS s),
        wanted AS (
            SELECT DISTINCT ON (player_id) player_id, value, n FROM found WHERE live ORDER BY player_id, value DESC, n),
        best AS MATERIALIZED (
            SELECT player_id, value FROM star_scores WHERE player_id IN (SELECT player_id FROM wanted)),
        reach AS MATERIALIZED (
            SELECT player_id, value, was, nextval('star_reach') AS reached FROM (
                SELECT w.player_id, w.value, b.value AS was, w.n FROM wanted w LEFT JOIN best b ON b.player_id = w.player_id
                WHERE b.value IS NULL OR w.value > b.value ORDER BY w.n OFFSET 0) AS arrived),
        raised AS (
            UPDATE star_scores s SET value = r.value, reached = r.reached
            FROM (SELECT player_id, value, was, reached FROM reach WHERE was IS NOT NULL ORDER BY player_id OFFSET 0) AS r
            WHERE s.player_id = r.player_id AND s.value = r.was
            RETURNING s.player_id, r.was, r.value),
        first AS (
            INSERT INTO star_scores (player_id, value, reached)
            SELECT player_id, value, reached FROM reach WHERE was IS NULL ORDER BY player_id
            ON CONFLICT (player_id) DO NOTHING
            RETURNING player_id, value),
        part AS MATERIALIZED (
            SELECT COALESCE(
                (SELECT k FROM generate_series(0, @parts - 1) AS k WHERE pg_try_advisory_xact_lock(@partLocks, k) LIMIT 1),
                floor(random() * @parts)::integer) AS k),
        counted AS (
            INSERT INTO players_at_least (value, part, players)
            SELECT value, (SELECT k FROM part), COUNT(*) FROM (
                SELECT generate_series(was + 1, value) AS value FROM raised
                UNION ALL SELECT generate_series(0, value) FROM first) AS passed
            GROUP BY value ORDER BY value
            ON CONFLICT (value, part) DO UPDATE SET players = players_at_least.players + excluded.players)
        SELECT i.n, f.player_id, f.expires_at, f.live,
            CASE WHEN NOT f.live THEN NULL
                 WHEN r.player_id IS NULL THEN b.value
                 WHEN EXISTS (SELECT 1 FROM raised WHERE raised.player_id = f.player_id)
                   OR EXISTS (SELECT 1 FROM first WHERE first.player_id = f.player_id) THEN r.value
            END
        FROM items i
        LEFT JOIN found f ON f.n = i.n
        LEFT JOIN reach r ON r.player_id = f.player_id
        LEFT JOIN best b ON b.player_id = f.player_id
        """;

    /// <summary>Runs the group's statement and answers what it settled; gives back the rest.</summary>
    List<StarRaise> Commit(IReadOnlyList<StarRaise> group)
    {
        using var command = source.CreateCommand(GroupSql);
        command.Parameters.Add(new NpgsqlParameter<byte[][]>("tokens", NpgsqlDbType.Array | NpgsqlDbType.Bytea) { TypedValue = group.Select(r => r.TokenHash).ToArray() });
        command.Parameters.Add(new NpgsqlParameter<int[]>("values", NpgsqlDbType.Array | NpgsqlDbType.Integer) { TypedValue = group.Select(r => r.Value).ToArray() });
        command.Parameters.Add(new NpgsqlParameter<int>("parts", CountParts));
        command.Parameters.Add(new NpgsqlParameter<int>("partLocks", PartLocks));
        command.Parameters.Add(new NpgsqlParameter<long[]>("nows", NpgsqlDbType.Array | NpgsqlDbType.Bigint) { TypedValue = group.Select(r => r.Now).ToArray() });
        var answers = new StarsSubmitted?[group.Count];
        var unsettled = new bool[group.Count];
        using (var row = command.ExecuteReader())
        {
            while (row.Read())
            {
                int n = (int)row.GetInt64(0) - 1;
                if (row.IsDBNull(1))
                {
                    answers[n] = new StarsSubmitted(null, null);
                    continue;
                }
                var session = new Session(row.GetString(1), DateTimeOffset.FromUnixTimeMilliseconds(row.GetInt64(2)));
                if (!row.GetBoolean(3)) answers[n] = new StarsSubmitted(session, null);
                else if (!row.IsDBNull(4)) answers[n] = new StarsSubmitted(session, row.GetInt32(4));
                else unsettled[n] = true;
            }
        }
        // Answered only now that the statement, and with it the commit, is done.
        var again = new List<StarRaise>();
        for (int i = 0; i < group.Count; i++)
        {
            if (unsettled[i]) again.Add(group[i]);
            else group[i].Answer(answers[i] ?? throw new InvalidOperationException("the group's statement left an update unanswered"));
        }
        return again;
    }
}
