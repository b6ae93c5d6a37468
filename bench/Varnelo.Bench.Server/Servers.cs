using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Varnelo.Bench.Server;

/// <summary>Server processes of this build, each on its own loopback port and, when asked, its own cores.</summary>
sealed class Servers : IAsyncDisposable
{
    readonly List<Process> processes = [];
    public List<Uri> Addresses { get; } = [];
    public IEnumerable<int> ProcessIds => processes.Select(p => p.Id);

    public static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <param name="cores">Cores per process (0: unpinned); process k gets cores k·n … k·n + n − 1.</param>
    public static async Task<Servers> StartAsync(int count, string[] storeArgs, int cores)
    {
        var servers = new Servers();
        var dll = Path.Combine(AppContext.BaseDirectory, "Varnelo.Server.dll");
        for (int k = 0; k < count; k++)
        {
            int port = FreePort();
            string[] args = [dll, "--urls", $"http://127.0.0.1:{port}", "--RateLimits:PerAddressPerSecond=10000000",
                "--RateLimits:PerTokenPerSecond=10000000", .. storeArgs];
            var start = cores > 0 ? new ProcessStartInfo("taskset") : new ProcessStartInfo("dotnet");
            if (cores > 0)
            {
                start.ArgumentList.Add("-c");
                start.ArgumentList.Add($"{k * cores}-{k * cores + cores - 1}");
                start.ArgumentList.Add("dotnet");
            }
            foreach (var a in args) start.ArgumentList.Add(a);
            start.RedirectStandardOutput = true;
            start.RedirectStandardError = true;
            // Each process sees only its own cores, as it would on a machine of that size.
            if (cores > 0) start.Environment["DOTNET_PROCESSOR_COUNT"] = cores.ToString();
            var process = Process.Start(start)!;
            // The request log is kept on, as in production, and read off here.
            int shown = 0;
            process.OutputDataReceived += (_, e) =>
            {
                if (e.Data?.Contains("\"LogLevel\":\"Error\"") == true && Interlocked.Increment(ref shown) <= 3) Console.Error.WriteLine(e.Data);
            };
            process.ErrorDataReceived += (_, e) => { if (e.Data != null) Console.Error.WriteLine(e.Data); };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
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
    }
}
