using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Varnelo.Server.Tests;

/// <summary>The server as its own process, as it runs in production: for crashes, shutdowns and side-by-side instances.</summary>
sealed class ServerProcess : IAsyncDisposable
{
    readonly Process process;
    readonly ConcurrentQueue<string> output = new();

    public Uri Address { get; }
    public HttpClient Client { get; }
    public IEnumerable<string> Output => output;

    ServerProcess(Process process, Uri address)
    {
        this.process = process;
        Address = address;
        Client = new HttpClient { BaseAddress = address, Timeout = TimeSpan.FromSeconds(20) };
        process.OutputDataReceived += (_, e) => { if (e.Data != null) output.Enqueue(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) output.Enqueue(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Starts the server on <paramref name="port"/> (a free one when 0) and waits until it answers its health check.</summary>
    public static async Task<ServerProcess> StartAsync(string[] storeArgs, int port = 0, string[]? extra = null)
    {
        if (port == 0) port = PostgresCluster.FreePort();
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in (string[])[Path.Combine(AppContext.BaseDirectory, "Varnelo.Server.dll"), "--urls", $"http://127.0.0.1:{port}",
                     "--RateLimits:PerAddressPerSecond=1000000", "--RateLimits:PerTokenPerSecond=1000000", .. storeArgs, .. extra ?? []])
            start.ArgumentList.Add(a);
        var server = new ServerProcess(Process.Start(start)!, new Uri($"http://127.0.0.1:{port}"));
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (true)
        {
            try
            {
                if ((await server.Client.GetAsync("/health")).IsSuccessStatusCode) return server;
            }
            catch (HttpRequestException) { }
            if (server.process.HasExited || DateTime.UtcNow > deadline)
                throw new InvalidOperationException("the server did not start:\n" + string.Join('\n', server.Output));
            await Task.Delay(50);
        }
    }

    /// <summary>SIGKILL: no chance to finish anything.</summary>
    public void Kill() => process.Kill();

    /// <summary>SIGTERM: the ordinary request to stop.</summary>
    public void Terminate() => Assert.Equal(0, kill(process.Id, 15));

    public async Task<int> WaitForExitAsync()
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        await process.WaitForExitAsync(timeout.Token);
        return process.ExitCode;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);

    public async ValueTask DisposeAsync()
    {
        Client.Dispose();
        if (!process.HasExited)
        {
            process.Kill();
            await process.WaitForExitAsync();
        }
        process.Dispose();
    }
}
