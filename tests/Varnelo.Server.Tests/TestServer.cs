using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;

namespace Varnelo.Server.Tests;

/// <summary>The server in this process, on a real Kestrel bound to a free loopback port.</summary>
sealed class TestServer : IAsyncDisposable
{
    readonly WebApplication app;
    public Uri Address { get; }
    public HttpClient Client { get; }
    public ManualClock Clock { get; }

    TestServer(WebApplication app, ManualClock clock)
    {
        this.app = app;
        Clock = clock;
        Address = new Uri(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First());
        Client = new HttpClient { BaseAddress = Address };
    }

    /// <summary>
    /// Starts on the given store arguments (<c>--data-dir</c> or <c>--database</c>); the rate limits
    /// are out of the way unless a test names its own.
    /// </summary>
    public static async Task<TestServer> StartAsync(string[] storeArgs, int perAddress = 1_000_000, int perToken = 1_000_000, string url = "http://127.0.0.1:0")
    {
        var clock = new ManualClock();
        string[] args =
        [
            "--urls", url,
            $"--RateLimits:PerAddressPerSecond={perAddress}", $"--RateLimits:PerTokenPerSecond={perToken}",
            "--Logging:LogLevel:Default=Warning", .. storeArgs,
        ];
        var app = await ServerApp.BuildAsync(args, b => b.Services.AddSingleton<TimeProvider>(clock));
        await app.StartAsync();
        return new TestServer(app, clock);
    }

    public async ValueTask DisposeAsync()
    {
        Client.Dispose();
        await app.StopAsync();
        await app.DisposeAsync();
    }
}
