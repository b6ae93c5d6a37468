using System.Globalization;
using Varnelo.Bench.Server;

// Seeds a million players, then times N clients against the server on SQLite (one process, the
// whole machine) and on PostgreSQL (one process, then two, each pinned to --cores cores of its own,
// so that the second process brings cores the first lacked). Options: --players N --clients N
// --seconds S --cores N (0 = unpinned) --accounts N --only sqlite|postgresql.
var options = Options.Parse(args);
var topAlone = new List<string>();
Console.WriteLine($"{options.Players:N0} players seeded; {options.Clients} clients; {options.Seconds} s measured after {options.WarmUp} s; " +
    $"{Environment.ProcessorCount} cores here");
Console.WriteLine("| store | processes | cores each | requests/s | p50 ms | p99 ms | max ms | top-ten p99 ms | around-me p99 ms | errors |");
Console.WriteLine("| --- | --- | --- | --- | --- | --- | --- | --- | --- | --- |");

if (options.Only is null or "sqlite")
{
    var folder = Directory.CreateTempSubdirectory("varnelo-bench-sqlite-").FullName;
    try
    {
        string[] store = ["--data-dir", folder];
        await (await Servers.StartAsync(1, store, 0)).DisposeAsync(); // the schema
        Seed.Sqlite(Path.Combine(folder, "leaderboard.db"), options.Players);
        await Measure("SQLite", 1, store, cores: 0);
    }
    finally
    {
        Directory.Delete(folder, recursive: true);
    }
}

if (options.Only is null or "postgresql")
{
    await using var cluster = await Cluster.StartAsync();
    string[] store = ["--database", cluster.ConnectionString()];
    await (await Servers.StartAsync(1, store, 0)).DisposeAsync();
    await Seed.Postgres(cluster.ConnectionString(), options.Players);
    await Measure("PostgreSQL", 1, store, options.Cores);
    await Measure("PostgreSQL", 2, store, options.Cores);
}

foreach (var line in topAlone) Console.WriteLine(line);

async Task Measure(string name, int processes, string[] store, int cores)
{
    await using var servers = await Servers.StartAsync(processes, store, cores);
    var accounts = await Load.LoginAsync(servers.Addresses, options.Accounts);
    var m = await Load.RunAsync(servers.Addresses, accounts, options.Clients, TimeSpan.FromSeconds(options.WarmUp), TimeSpan.FromSeconds(options.Seconds));
    string F(double v) => v.ToString("0.0", CultureInfo.InvariantCulture);
    if (processes == 1)
    {
        var alone = await Load.RunAsync(servers.Addresses, accounts, 1, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(5), topOnly: true);
        topAlone.Add($"{name}: top-ten read alone (one client, 5 s): p50 {F(Measured.Percentile(alone.Top, 0.50))} ms, " +
            $"p99 {F(Measured.Percentile(alone.Top, 0.99))} ms, max {F(alone.Top[^1])} ms, {alone.Errors} errors");
    }
    Console.WriteLine($"| {name} | {processes} | {(cores > 0 ? cores : "all")} | {m.All.Count / m.Seconds:N0} | {F(Measured.Percentile(m.All, 0.50))} | {F(Measured.Percentile(m.All, 0.99))} | " +
        $"{F(m.All.Count == 0 ? double.NaN : m.All[^1])} | {F(Measured.Percentile(m.Top, 0.99))} | {F(Measured.Percentile(m.Around, 0.99))} | {m.Errors} |");
}

sealed record Options(int Players, int Clients, int Seconds, int WarmUp, int Cores, int Accounts, string? Only)
{
    public static Options Parse(string[] args)
    {
        var o = new Options(1_000_000, 32, 20, 3, 2, 2000, null);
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
                "--accounts" => o with { Accounts = Int() },
                "--only" => o with { Only = args[i + 1] },
                _ => throw new ArgumentException($"unknown option {args[i]}"),
            };
        }
        return o;
    }
}
