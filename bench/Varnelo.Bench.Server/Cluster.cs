/*
 * Creates, starts and removes a private database server by running PostgreSQL's own command-line
 * tools. StartAsync picks the binaries and a port, then Init prepares the folder, starts the
 * server and creates the leaderboard database, so a returned cluster accepts connections. Commands
 * that must not run as root go through AsUser, and Run turns a non-zero exit code into an
 * exception. DisposeAsync stops the server and deletes the folder with its data.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using Npgsql;

namespace Varnelo.Bench.Server;

/// <summary>A throwaway PostgreSQL cluster in a temp folder on a free loopback port, run as an unprivileged user.</summary>
sealed class Cluster : IAsyncDisposable
{
    readonly string folder, bin;
    readonly int port;
    readonly string password = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));

    Cluster(string bin, string folder, int port)
    {
        this.bin = bin;
        this.folder = folder;
        this.port = port;
    }

    /// <param name="cores">The cores the database runs on (taskset's list), or null for any.</param>
    public static async Task<Cluster> StartAsync(string? cores)
    {
        // A version folder without initdb cannot create a cluster, so it is passed over.
        var bin = Directory.GetDirectories("/usr/lib/postgresql").Select(d => Path.Combine(d, "bin"))
            .Where(d => File.Exists(Path.Combine(d, "initdb"))).OrderByDescending(d => d, StringComparer.Ordinal).FirstOrDefault()
            ?? throw new InvalidOperationException("PostgreSQL is not installed (apt-get install postgresql)");
        var cluster = new Cluster(bin, Path.Combine(Path.GetTempPath(), "varnelo-bench-pg-" + Guid.NewGuid().ToString("N")), Servers.FreePort());
        await cluster.Init(cores);
        return cluster;
    }

    async Task Init(string? cores)
    {
        Directory.CreateDirectory(folder);
        var passwordFile = Path.Combine(folder, "password");
        await File.WriteAllTextAsync(passwordFile, password);
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(passwordFile, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        // Runs after the password file is written, so the recursive change covers it: only its
        // owner may read it, and initdb reads it as postgres.
        if (Environment.IsPrivilegedProcess) await Run("chown", "-R", "postgres:", folder);
        var data = Path.Combine(folder, "data");
        await AsUser(Path.Combine(bin, "initdb"), "-D", data, "-U", "varnelo", "--pwfile", passwordFile, "--auth", "scram-sha-256", "-E", "UTF8", "--no-instructions");
        // Its backends inherit the postmaster's cores.
        string[] start = [Path.Combine(bin, "pg_ctl"), "-D", data, "-l", Path.Combine(folder, "server.log"), "-w", "-t", "60",
            "-o", $"-p {port} -k {folder} -c listen_addresses=127.0.0.1 -c max_connections=400 -c shared_buffers=512MB", "start"];
        // With -w, pg_ctl returns once the server is ready or fails after 60 seconds, so the
        // connection below needs no retry.
        if (cores == null) await AsUser(start[0], start[1..]);
        else await AsUser("taskset", ["-c", cores, .. start]);
        // The first line of postmaster.pid holds the postmaster's process id.
        ServerPid = int.Parse((await File.ReadAllLinesAsync(Path.Combine(data, "postmaster.pid")))[0], System.Globalization.CultureInfo.InvariantCulture);
        // Connects to the postgres database, which initdb creates, because leaderboard does not
        // exist yet.
        await using var c = new NpgsqlConnection(ConnectionString("postgres"));
        await c.OpenAsync();
        await using var create = new NpgsqlCommand("CREATE DATABASE leaderboard", c);
        await create.ExecuteNonQueryAsync();
    }

    /// <summary>The postmaster; every backend is its child.</summary>
    public int ServerPid { get; private set; }

    public string ConnectionString(string database = "leaderboard") => new NpgsqlConnectionStringBuilder
    {
        Host = "127.0.0.1", Port = port, Username = "varnelo", Password = password, Database = database, MaxPoolSize = 64,
    }.ToString();

    /// <summary>
    /// The -- ends runuser's own options, so switches such as -D reach the program.
    /// </summary>
    Task AsUser(string program, params string[] args) =>
        Environment.IsPrivilegedProcess ? Run("runuser", ["-u", "postgres", "--", program, .. args]) : Run(program, args);

    static async Task Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = Path.GetTempPath() };
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        // Both pipes are drained at once; a child blocked on a full error pipe would never close
        // its output.
        var err = p.StandardError.ReadToEndAsync();
        await p.StandardOutput.ReadToEndAsync();
        await p.WaitForExitAsync();
        if (p.ExitCode != 0) throw new InvalidOperationException($"{program} failed: {await err}");
    }

    public async ValueTask DisposeAsync()
    {
        NpgsqlConnection.ClearAllPools();
        // Waiting for the stop keeps the server from using files while they are deleted; the
        // folder goes even when stopping fails.
        try { await AsUser(Path.Combine(bin, "pg_ctl"), "-D", Path.Combine(folder, "data"), "-m", "fast", "-w", "stop"); }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
