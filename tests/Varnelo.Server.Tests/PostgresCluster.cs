/*
 * Gives the PostgreSQL tests one running server and a new database whenever they ask.
 * InitializeAsync finds the binaries, creates the cluster and starts it; DisposeAsync stops it and
 * deletes its folder. When no installation is found, SkipReason is set and the rest stays unset,
 * so a test checks SkipReason before it calls CreateDatabaseAsync. The collection definition
 * shares the single fixture among its test classes, and PostgresApiTests runs the common API suite
 * on it.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Npgsql;

namespace Varnelo.Server.Tests;

/// <summary>
/// A throwaway PostgreSQL server for the tests: a cluster made with initdb in a temp folder,
/// started on a free loopback port as an unprivileged user, with a password made for this run
/// only, and removed afterwards. Where PostgreSQL is not installed the tests that need it are
/// skipped with the reason, except under CI, where that is a failure.
/// </summary>
public sealed class PostgresCluster : IAsyncLifetime
{
    const string Superuser = "varnelo";
    /// <summary>initdb refuses to run as root, so as root the cluster belongs to this user.</summary>
    const string ServiceUser = "postgres";

    /// <summary>
    /// Both stay null when no installation was found, which is how DisposeAsync knows there is
    /// nothing to stop or delete.
    /// </summary>
    string? folder, bin;
    int port;
    readonly string password = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));

    public string? SkipReason { get; private set; }

    public async Task InitializeAsync()
    {
        // Takes the highest version folder in ordinal order that contains initdb, so 16 is chosen
        // over 15.
        bin = Directory.Exists("/usr/lib/postgresql")
            ? Directory.GetDirectories("/usr/lib/postgresql").Select(d => Path.Combine(d, "bin"))
                .Where(d => File.Exists(Path.Combine(d, "initdb"))).OrderByDescending(d => d, StringComparer.Ordinal).FirstOrDefault()
            : null;
        if (bin == null)
        {
            SkipReason = "PostgreSQL is not installed (apt-get install postgresql): no /usr/lib/postgresql/*/bin/initdb";
            if (Environment.GetEnvironmentVariable("CI") == "true") throw new InvalidOperationException(SkipReason);
            return;
        }
        folder = Path.Combine(Path.GetTempPath(), "varnelo-pg-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var passwordFile = Path.Combine(folder, "password");
        await File.WriteAllTextAsync(passwordFile, password);
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(passwordFile, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        // Must come after the password file is written and before initdb runs: the service user
        // has to read that file and create the data folder. The trailing colon also sets that
        // user's login group.
        if (IsRoot) await Run("chown", "-R", $"{ServiceUser}:", folder);
        port = FreePort();
        var data = Path.Combine(folder, "data");
        // Leaving out the sync to disk saves time, at no cost for data that is deleted after the
        // run.
        await AsServiceUser(Path.Combine(bin, "initdb"), "-D", data, "-U", Superuser, "--pwfile", passwordFile,
            "--auth", "scram-sha-256", "-E", "UTF8", "--no-sync", "--no-instructions");
        // With -w the call returns only once the server accepts connections, or fails after 60
        // seconds. The Unix socket goes into the cluster's own folder, so no access to the
        // system's socket directory is needed.
        await AsServiceUser(Path.Combine(bin, "pg_ctl"), "-D", data, "-l", Path.Combine(folder, "server.log"), "-w", "-t", "60",
            "-o", $"-p {port} -k {folder} -c listen_addresses=127.0.0.1 -c max_connections=300", "start");
    }

    public async Task DisposeAsync()
    {
        if (folder == null || bin == null) return;
        // Npgsql keeps closed connections open in its pools; they are dropped before the server
        // beneath them goes away.
        NpgsqlConnection.ClearAllPools();
        try
        {
            await AsServiceUser(Path.Combine(bin, "pg_ctl"), "-D", Path.Combine(folder, "data"), "-m", "fast", "-w", "stop");
        }
        finally
        {
            // Deletes the folder even when the stop fails, and the stop's error still reaches the
            // caller.
            Directory.Delete(folder, recursive: true);
        }
    }

    public string ConnectionString(string database) => new NpgsqlConnectionStringBuilder
    {
        Host = "127.0.0.1", Port = port, Username = Superuser, Password = password, Database = database,
    }.ToString();

    /// <summary>A new, empty database; each test takes its own.</summary>
    public async Task<string> CreateDatabaseAsync()
    {
        // An unquoted SQL name cannot begin with a digit, as a hexadecimal GUID may; the leading
        // letter prevents that.
        var name = "t" + Guid.NewGuid().ToString("N");
        // CREATE DATABASE needs a connection to a database that already exists, here the postgres
        // one that initdb makes.
        await using var connection = new NpgsqlConnection(ConnectionString("postgres"));
        await connection.OpenAsync();
        await using var command = new NpgsqlCommand($"CREATE DATABASE {name}", connection);
        await command.ExecuteNonQueryAsync();
        return ConnectionString(name);
    }

    /// <summary>
    /// geteuid comes from libc, so this is reached only after the binaries were found under
    /// /usr/lib/postgresql.
    /// </summary>
    static bool IsRoot => geteuid() == 0;

    [DllImport("libc")]
    static extern uint geteuid();

    Task AsServiceUser(string program, params string[] args) =>
        IsRoot ? Run("runuser", ["-u", ServiceUser, "--", program, .. args]) : Run(program, args);

    static async Task Run(string program, params string[] args)
    {
        // The temp folder is a working directory the service user can enter too, which the
        // caller's own may not be.
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = Path.GetTempPath() };
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        // Both streams are read while the process runs; if it filled a pipe nobody was reading, it
        // would block and never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed ({process.ExitCode}): {await errors}{await output}");
    }

    /// <summary>
    /// Port 0 lets the system choose. The listener is closed on return, so the port is free but not
    /// reserved, and callers should use it soon.
    /// </summary>
    public static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}

[CollectionDefinition(Name)]
public sealed class PostgresCollection : ICollectionFixture<PostgresCluster>
{
    public const string Name = "postgres";
}

[Collection(PostgresCollection.Name)]
public sealed class PostgresApiTests(PostgresCluster cluster) : ApiSuite
{
    /// <summary>
    /// Each call creates another database, so no rows are carried over between tests.
    /// </summary>
    protected override async Task<string[]> FreshStoreAsync()
    {
        Skip.If(cluster.SkipReason != null, cluster.SkipReason);
        return ["--database", await cluster.CreateDatabaseAsync()];
    }
}
