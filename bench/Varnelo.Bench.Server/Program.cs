using System.Globalization;
using Varnelo.Bench.Server;

// Seeds a million players, then times N clients against the server on SQLite (one process, the
// whole machine) and on PostgreSQL (one process, then two, each pinned to --cores cores of its own,
// so that the second process brings cores the first lacked). On PostgreSQL the database has
// --db-cores cores of its own below the servers' and the clients the rest, so that neither takes
// the servers' cores and the comparison measures the servers. With --rounds N the one-process and
// two-process runs alternate N times on the same board, so that a machine whose load drifts
// (others building beside the bench) weighs on both alike, and the ratio of each pair is given.
// Each run is timed after --warmup S seconds (8): a fresh server spends its first seconds
// compiling its busiest code again, a tenth of a core and more on one core.
// Options: --players N --clients N --seconds S --warmup S --cores N (0 = nothing pinned)
// --db-cores N --rounds N --accounts N --only sqlite|postgresql.
// The clients play as --accounts players (20,000): a player sends a star update when a puzzle is
// cleared, so thousands of updates a second come from thousands of players, not from a few
// players many times a second, each waiting on the last.
var options = Options.Parse(args);
var topAlone = new List<string>();
Console.WriteLine($"{options.Players:N0} players seeded; {options.Clients} clients; {options.Seconds} s measured after {options.WarmUp} s; " +
    $"{Environment.ProcessorCount} cores here");
Console.WriteLine("| store | processes | cores each | requests/s | p50 ms | p99 ms | max ms | top-ten p99 ms | around-me p99 ms | errors | cores busy: servers; database; clients |");
Console.WriteLine("| --- | --- | --- | --- | --- | --- | --- | --- | --- | --- | --- |");

if (options.Only is null or "sqlite")
{
    var folder = Directory.CreateTempSubdirectory("varnelo-bench-sqlite-").FullName;
    try
    {
        string[] store = ["--data-dir", folder];
        await (await Servers.StartAsync(1, store, 0)).DisposeAsync(); // the schema
        Seed.Sqlite(Path.Combine(folder, "leaderboard.db"), options.Players);
        await Measure("SQLite", 1, store, cores: 0, firstCore: 0, database: null, alone: true);
    }
    finally
    {
        Directory.Delete(folder, recursive: true);
    }
}

if (options.Only is null or "postgresql")
{
    string? databaseCores = null;
    int serversFrom = 0;
    if (options.Cores > 0)
    {
        // The servers take the highest cores, the database those below, the clients the lowest:
        // other work pinned on a shared machine goes to the lowest first (the desktop bench's game
        // to cores 0–1 and 2–3), and a server sharing its cores times its neighbour.
        serversFrom = Environment.ProcessorCount - 2 * options.Cores;
        int databaseFrom = serversFrom - options.DbCores;
        if (databaseFrom < 1)
            throw new ArgumentException($"{Environment.ProcessorCount} cores cannot hold two servers of {options.Cores}, the database's {options.DbCores} and the clients");
        databaseCores = $"{databaseFrom}-{serversFrom - 1}";
        if (!OperatingSystem.IsLinux()) throw new PlatformNotSupportedException("the bench pins its parts to cores on Linux only");
        Affinity.PinThisProcess(0, databaseFrom - 1);
        Console.WriteLine($"cores: servers {serversFrom}-{Environment.ProcessorCount - 1}, database {databaseCores}, clients 0-{databaseFrom - 1}");
    }
    await using var cluster = await Cluster.StartAsync(databaseCores);
    string[] store = ["--database", cluster.ConnectionString()];
    await (await Servers.StartAsync(1, store, 0)).DisposeAsync();
    await Seed.Postgres(cluster.ConnectionString(), options.Players);
    var ratios = new List<double>();
    for (int round = 0; round < options.Rounds; round++)
    {
        var one = await Measure("PostgreSQL", 1, store, options.Cores, serversFrom, cluster.ServerPid, alone: round == 0);
        var two = await Measure("PostgreSQL", 2, store, options.Cores, serversFrom, cluster.ServerPid, alone: false);
        ratios.Add(two / one);
    }
    ratios.Sort();
    topAlone.Add($"PostgreSQL: two processes over one, round by round (sorted): {string.Join(", ", ratios.Select(r => r.ToString("0.00", CultureInfo.InvariantCulture)))}; " +
        $"median {ratios[ratios.Count / 2].ToString("0.00", CultureInfo.InvariantCulture)}");
}

foreach (var line in topAlone) Console.WriteLine(line);

/// <param name="database">The database's postmaster, whose backends are its children; null for SQLite, which runs inside the server.</param>
/// <param name="alone">Also time the top-ten read with one client.</param>
/// <returns>Requests per second.</returns>
async Task<double> Measure(string name, int processes, string[] store, int cores, int firstCore, int? database, bool alone)
{
    await using var servers = await Servers.StartAsync(processes, store, cores, firstCore);
    var accounts = await Load.LoginAsync(servers.Addresses, options.Accounts);
    int self = Environment.ProcessId;
    double[] Cpu() => [.. servers.ProcessIds.Select(id => CpuTime.Seconds(id)), database is { } db ? CpuTime.Seconds(db, withChildren: true) : 0, CpuTime.Seconds(self)];
    var m = await Load.RunAsync(servers.Addresses, accounts, options.Clients, TimeSpan.FromSeconds(options.WarmUp), TimeSpan.FromSeconds(options.Seconds), Cpu);
    string F(double v) => v.ToString("0.0", CultureInfo.InvariantCulture);
    var busy = m.CpuSeconds.Select(s => s / m.Seconds).ToArray();
    var cpu = $"{string.Join(" + ", busy[..processes].Select(F))}; {(database is null ? "in the server" : F(busy[processes]))}; {F(busy[^1])}";
    if (alone)
    {
        var single = await Load.RunAsync(servers.Addresses, accounts, 1, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(5), Cpu, topOnly: true);
        topAlone.Add($"{name}: top-ten read alone (one client, 5 s): p50 {F(Measured.Percentile(single.Top, 0.50))} ms, " +
            $"p99 {F(Measured.Percentile(single.Top, 0.99))} ms, max {F(single.Top[^1])} ms, {single.Errors} errors");
    }
    Console.WriteLine($"| {name} | {processes} | {(cores > 0 ? cores : "all")} | {m.All.Count / m.Seconds:N0} | {F(Measured.Percentile(m.All, 0.50))} | {F(Measured.Percentile(m.All, 0.99))} | " +
        $"{F(m.All.Count == 0 ? double.NaN : m.All[^1])} | {F(Measured.Percentile(m.Top, 0.99))} | {F(Measured.Percentile(m.Around, 0.99))} | {m.Errors} | {cpu} |");
    return m.All.Count / m.Seconds;
}

sealed record Options(int Players, int Clients, int Seconds, int WarmUp, int Cores, int DbCores, int Rounds, int Accounts, string? Only)
{
    public static Options Parse(string[] args)
    {
        var o = new Options(1_000_000, 32, 20, 8, 2, 8, 1, 20_000, null);
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            int Int() => int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            o = args[i] switch
            {
                "--players" => o with { Players = Int() },
                "--clients" => o with { Clients = Int() },
                "--seconds" => o with { Seconds = Int() },
                "--warmup" => o with { WarmUp = Int() },
                "--cores" => o with { Cores = Int() },
                "--db-cores" => o with { DbCores = Int() },
                "--rounds" => o with { Rounds = Int() },
                "--accounts" => o with { Accounts = Int() },
                "--only" => o with { Only = args[i + 1] },
                _ => throw new ArgumentException($"unknown option {args[i]}"),
            };
        }
        return o;
    }
}
