using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Varnelo.Bench.Server;

/// <summary>Server processes of this build, each on its own loopback port and, when asked, its own cores.</summary>
sealed class Servers : IAsyncDisposable
{
    readonly List<Process> processes = [];
    readonly List<string> logs = [];
    public List<Uri> Addresses { get; } = [];
    public IEnumerable<int> ProcessIds => processes.Select(p => p.Id);

    public static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <param name="cores">Cores per process (0: unpinned); process k gets cores f + k·n … f + k·n + n − 1.</param>
    /// <param name="firstCore">f, the first of the servers' cores.</param>
    public static async Task<Servers> StartAsync(int count, string[] storeArgs, int cores, int firstCore = 0)
    {
        var servers = new Servers();
        var dll = Path.Combine(AppContext.BaseDirectory, "Varnelo.Server.dll");
        for (int k = 0; k < count; k++)
        {
            int port = FreePort();
            string[] args = [dll, "--urls", $"http://127.0.0.1:{port}", "--RateLimits:PerAddressPerSecond=10000000",
                "--RateLimits:PerTokenPerSecond=10000000", .. storeArgs];
            // The request log is kept on, as in production, and goes to a file as it would there:
            // through a pipe it would be read by this process, on the clients' cores, and a slow
            // reader would hold the server's logging, and so its requests, back.
            var log = Path.Combine(Path.GetTempPath(), $"varnelo-bench-server-{Environment.ProcessId}-{port}.log");
            var start = new ProcessStartInfo("sh") { RedirectStandardError = true };
            foreach (var a in (string[])["-c", "exec \"$@\" > \"$VARNELO_BENCH_LOG\"", "sh"]) start.ArgumentList.Add(a);
            if (cores > 0)
                foreach (var a in (string[])["taskset", "-c", $"{firstCore + k * cores}-{firstCore + k * cores + cores - 1}"]) start.ArgumentList.Add(a);
            start.ArgumentList.Add("dotnet");
            foreach (var a in args) start.ArgumentList.Add(a);
            start.Environment["VARNELO_BENCH_LOG"] = log;
            // Each process sees only its own cores, as it would on a machine of that size.
            if (cores > 0) start.Environment["DOTNET_PROCESSOR_COUNT"] = cores.ToString();
            var process = Process.Start(start)!;
            process.ErrorDataReceived += (_, e) => { if (e.Data != null) Console.Error.WriteLine(e.Data); };
            process.BeginErrorReadLine();
            servers.logs.Add(log);
            servers.processes.Add(process);
            servers.Addresses.Add(new Uri($"http://127.0.0.1:{port}"));
        }
        using var probe = new HttpClient();
        foreach (var address in servers.Addresses)
            for (int i = 0; ; i++)
            {
                try
                {
                    if ((await probe.GetAsync(new Uri(address, "/health"))).IsSuccessStatusCode) break;
                }
                catch (HttpRequestException) when (i < 600) { }
                await Task.Delay(100);
            }
        return servers;
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var p in processes)
        {
            p.Kill(entireProcessTree: true);
            await p.WaitForExitAsync();
            p.Dispose();
        }
        foreach (var log in logs)
        {
            if (!File.Exists(log)) continue;
            foreach (var line in File.ReadLines(log).Where(l => l.Contains("\"LogLevel\":\"Error\"")).Take(3)) Console.Error.WriteLine(line);
            File.Delete(log);
        }
    }
}
