using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Varnelo.Server.Tests;

/// <summary>The server as its own process, as it runs in production: for crashes, shutdowns and side-by-side instances.</summary>
sealed partial class ServerProcess : IAsyncDisposable
{
    readonly Process process;
    readonly ConcurrentQueue<string> output = new();
    readonly TaskCompletionSource<Uri> listening = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public Uri Address { get; private set; } = null!;
    public HttpClient Client { get; private set; } = null!;
    public IEnumerable<string> Output => output;

    ServerProcess(Process process)
    {
        this.process = process;
        process.OutputDataReceived += (_, e) => Read(e.Data);
        process.ErrorDataReceived += (_, e) => Read(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    void Read(string? line)
    {
        if (line == null) return;
        output.Enqueue(line);
        // Read by pattern, not parsed: a line cut short by a kill must not bring the test host down.
        if (ListeningLine().Match(line) is { Success: true } m) listening.TrySetResult(new Uri(m.Groups[1].Value));
    }

    /// <summary>
    /// Starts the server on a port the system picks as it binds, so no other test's server can be
    /// on it, and waits until it names that port and answers its health check there.
    /// </summary>
    public static async Task<ServerProcess> StartAsync(string[] storeArgs, string[]? extra = null)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in (string[])[Path.Combine(AppContext.BaseDirectory, "Varnelo.Server.dll"), "--urls", "http://127.0.0.1:0",
                     "--RateLimits:PerAddressPerSecond=1000000", "--RateLimits:PerTokenPerSecond=1000000", .. storeArgs, .. extra ?? []])
            start.ArgumentList.Add(a);
        var server = new ServerProcess(Process.Start(start)!);
        try
        {
            await server.UntilHealthyAsync(DateTime.UtcNow.AddSeconds(30));
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    async Task UntilHealthyAsync(DateTime deadline)
    {
        if (await Task.WhenAny(listening.Task, process.WaitForExitAsync(), Task.Delay(deadline - DateTime.UtcNow)) != listening.Task)
            throw NotStarted();
        Address = await listening.Task;
        Client = new HttpClient { BaseAddress = Address, Timeout = TimeSpan.FromSeconds(20) };
        while (true)
        {
            try
            {
                if ((await Client.GetAsync("/health")).IsSuccessStatusCode) return;
            }
            catch (HttpRequestException) { }
            if (process.HasExited || DateTime.UtcNow > deadline) throw NotStarted();
            await Task.Delay(50);
        }
    }

    InvalidOperationException NotStarted() => new("the server did not start:\n" + string.Join('\n', output));

    [GeneratedRegex(@"Now listening on: (http://[0-9.]+:[0-9]+)")]
    private static partial Regex ListeningLine();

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
        Client?.Dispose();
        if (!process.HasExited)
        {
            process.Kill();
            await process.WaitForExitAsync();
        }
        process.Dispose();
    }
}
