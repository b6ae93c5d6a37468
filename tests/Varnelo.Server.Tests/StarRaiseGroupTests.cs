using System.Security.Cryptography;
using Npgsql;
using Varnelo.Server.Data;

namespace Varnelo.Server.Tests;

/// <summary>
/// Star updates committed as groups on a real PostgreSQL: a group must answer each update as it
/// would have been answered alone, and a group that fails must not fail the updates in it.
/// </summary>
[Collection(PostgresCollection.Name)]
public sealed class StarRaiseGroupTests(PostgresCluster cluster) : IAsyncLifetime
{
    string connection = "";
    PostgresStore store = null!;
    NpgsqlDataSource source = null!;
    StarRaiseGroups groups = null!;
    static readonly DateTimeOffset Now = DateTimeOffset.UtcNow;

    public async Task InitializeAsync()
    {
        if (cluster.SkipReason != null) return;
        connection = await cluster.CreateDatabaseAsync();
        store = new PostgresStore(connection);
        await store.MigrateAsync(default);
        source = NpgsqlDataSource.Create(connection);
        groups = new StarRaiseGroups(source);
    }

    public async Task DisposeAsync()
    {
        if (cluster.SkipReason != null) return;
        groups.Dispose();
        await store.DisposeAsync();
        await source.DisposeAsync();
    }

    async Task<(string Id, byte[] Token)> Player(DateTimeOffset? expiresAt = null)
    {
        var token = RandomNumberGenerator.GetBytes(32);
        var login = await store.LoginAsync(RandomNumberGenerator.GetBytes(32), true, token, Now, expiresAt ?? Now.AddDays(30), default);
        return (login!.PlayerId, token);
    }

    [SkippableFact]
    public async Task One_group_answers_each_update_as_it_would_be_answered_alone()
    {
        Skip.If(cluster.SkipReason != null, cluster.SkipReason);
        var ann = await Player();
        var bo = await Player();
        var cy = await Player();
        var di = await Player();
        var ed = await Player(expiresAt: Now.AddMinutes(-1));
        await store.SubmitStarsAsync(ann.Token, Now, 20, default);
        await store.SubmitStarsAsync(di.Token, Now, 45, default);

        // In arrival order, with what each must be answered: the best kept once the group is in.
        var sent = new (byte[] Token, int Value, string? Session, int? Best)[]
        {
            (di.Token, 30, di.Id, 45),                       // below the best: nothing written, her place kept
            (bo.Token, 30, bo.Id, 45),                       // three of one player: the highest is kept
            (RandomNumberGenerator.GetBytes(32), 50, null, null), // no such session
            (bo.Token, 45, bo.Id, 45),
            (cy.Token, 45, cy.Id, 45),
            (bo.Token, 40, bo.Id, 45),
            (ed.Token, 50, ed.Id, null),                     // expired: kept nothing
            (ann.Token, 45, ann.Id, 45),
        };
        var raises = sent.Select(s => new StarRaise(s.Token, Now, s.Value)).ToList();
        Assert.Empty(groups.Settle(raises));
        var answers = await Task.WhenAll(raises.Select(r => r.Answered));
        Assert.Equal(sent.Select(s => (s.Session, s.Best)), answers.Select(a => (a.Session?.PlayerId, a.Best)));

        // Di reached 45 before the group; in it Bo's 45 arrived before Cy's, and Ann's last.
        var board = await store.TopAsync(0, 10, default);
        Assert.Equal(new[] { di.Id, bo.Id, cy.Id, ann.Id }, board.Entries.Select(e => e.PlayerId));
        Assert.All(board.Entries, e => Assert.Equal(45, e.Value));
        Assert.Equal(4, board.Total);
        await StarCounts.AssertFollowScores(source);
    }

    [SkippableFact]
    public async Task A_best_raised_by_another_writer_while_the_group_waits_is_sent_again_from_the_new_best()
    {
        Skip.If(cluster.SkipReason != null, cluster.SkipReason);
        var ann = await Player();
        await store.SubmitStarsAsync(ann.Token, Now, 10, default);

        // Another writer raises her to 12, counts and all, and holds the row until it commits.
        await using var other = await source.OpenConnectionAsync();
        await using var transaction = await other.BeginTransactionAsync();
        await using (var raise = new NpgsqlCommand("""
            UPDATE star_scores SET value = 12, reached = nextval('star_reach') WHERE player_id = @p;
            INSERT INTO players_at_least (value, part, players) VALUES (11, 0, 1), (12, 0, 1)
                ON CONFLICT (value, part) DO UPDATE SET players = players_at_least.players + 1;
            """, other, transaction) { Parameters = { new("p", ann.Id) } })
            await raise.ExecuteNonQueryAsync();
        var raises = new[] { new StarRaise(ann.Token, Now, 15) };
        var settling = Task.Run(() => groups.Settle(raises));
        await using (var waits = source.CreateCommand("SELECT COUNT(*) FROM pg_stat_activity WHERE datname = current_database() AND wait_event_type = 'Lock'"))
            for (int tries = 0; Convert.ToInt64(await waits.ExecuteScalarAsync()) == 0; tries++)
            {
                Assert.True(tries < 1500, "the group never waited for the held row");
                await Task.Delay(20);
            }
        await transaction.CommitAsync();

        // The group read 10: it leaves the row it no longer knows and gives the update back.
        Assert.Same(raises[0], Assert.Single(await settling));
        Assert.False(raises[0].Answered.IsCompleted);
        Assert.Empty(groups.Settle(raises));
        Assert.Equal(15, (await raises[0].Answered).Best);
        await StarCounts.AssertFollowScores(source);
    }

    [SkippableFact]
    public async Task A_group_that_deadlocks_is_committed_update_by_update()
    {
        Skip.If(cluster.SkipReason != null, cluster.SkipReason);
        var players = new[] { await Player(), await Player() }.OrderBy(p => p.Id, StringComparer.Ordinal).ToArray();
        foreach (var p in players) await store.SubmitStarsAsync(p.Token, Now, 10, default);
        var (low, high) = (players[0], players[1]);

        // Another writer holds the later row; the group locks the earlier one and waits for it.
        await using var other = await source.OpenConnectionAsync();
        await using var transaction = await other.BeginTransactionAsync();
        async Task Lock(string player)
        {
            await using var command = new NpgsqlCommand("SELECT 1 FROM star_scores WHERE player_id = @p FOR UPDATE", other, transaction) { Parameters = { new("p", player) } };
            await command.ExecuteNonQueryAsync();
        }
        async Task<long> Scalar(string sql)
        {
            await using var command = source.CreateCommand(sql);
            return Convert.ToInt64(await command.ExecuteScalarAsync());
        }
        const string Deadlocks = "SELECT deadlocks FROM pg_stat_database WHERE datname = current_database()";
        long deadlocksBefore = await Scalar(Deadlocks);
        // Slow to give up, so the group's side is the one the database breaks.
        await using (var patient = new NpgsqlCommand("SET LOCAL deadlock_timeout = '30s'", other, transaction))
            await patient.ExecuteNonQueryAsync();
        await Lock(high.Id);
        var raises = new[] { new StarRaise(low.Token, Now, 60), new StarRaise(high.Token, Now, 70) };
        var settling = Task.Run(() => groups.Settle(raises));
        for (int tries = 0; await Scalar("SELECT COUNT(*) FROM pg_stat_activity WHERE datname = current_database() AND wait_event_type = 'Lock'") == 0; tries++)
        {
            Assert.True(tries < 1500, "the group never waited for the held row");
            await Task.Delay(20);
        }
        // Now each waits for the other: the group is broken off and its updates rolled back.
        await Lock(low.Id);
        await transaction.RollbackAsync();
        // The database counts a deadlock a moment after it broke one.
        for (int tries = 0; await Scalar(Deadlocks) == deadlocksBefore; tries++)
        {
            Assert.True(tries < 1500, "the group and the other writer never deadlocked");
            await Task.Delay(20);
        }

        Assert.Empty(await settling);
        Assert.Equal(new int?[] { 60, 70 }, (await Task.WhenAll(raises.Select(r => r.Answered))).Select(a => a.Best));
        var board = await store.TopAsync(0, 10, default);
        Assert.Equal(new[] { (high.Id, 70), (low.Id, 60) }, board.Entries.Select(e => (e.PlayerId, e.Value)));
        await StarCounts.AssertFollowScores(source);
    }
}
