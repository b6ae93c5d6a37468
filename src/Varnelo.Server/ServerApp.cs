/*
 * Turns the command line and environment into a web application that is ready to run. BuildAsync
 * layers the configuration, registers the services, lets the caller's hook change them, then
 * builds the request pipeline and maps the endpoints. Only then does it resolve the store, which
 * OpenStore creates, and migrate it. The caller starts the returned application itself.
 */
using Varnelo.Server.Api;
using Varnelo.Server.Data;
using Varnelo.Server.Http;

namespace Varnelo.Server;

/// <summary>
/// Puts the server together from its command line and environment: the store (SQLite in the data
/// folder, or PostgreSQL when a connection string is given), the limits, the routes.
/// </summary>
public static partial class ServerApp
{
    public const string DefaultFolderName = "Varnelo.Server";

    /// <summary>Builds the server and brings its database schema up to date; <paramref name="configure"/> lets tests swap services.</summary>
    public static async Task<WebApplication> BuildAsync(string[] args, Action<WebApplicationBuilder>? configure = null)
    {
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions { Args = args });
        // VARNELO_DATABASE and the like; the command line (--database) still wins.
        builder.Configuration.AddEnvironmentVariables("VARNELO_");
        // CreateBuilder has already read the arguments, but a later source overrides an earlier
        // one, so they are added again after the environment.
        builder.Configuration.AddCommandLine(args);

        builder.Logging.ClearProviders();
        // The Z in the format is a literal character, true only because UseUtcTimestamp is on.
        builder.Logging.AddJsonConsole(o => { o.UseUtcTimestamp = true; o.TimestampFormat = "yyyy-MM-ddTHH:mm:ss.fffZ"; });
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);

        builder.WebHost.ConfigureKestrel(k =>
        {
            k.AddServerHeader = false;
            k.Limits.MaxRequestBodySize = JsonBody.MaxBytes;
        });
        builder.Services.Configure<HostOptions>(o => o.ShutdownTimeout = TimeSpan.FromSeconds(30));

        var limits = builder.Configuration.GetSection("RateLimits").Get<RateLimitSettings>() ?? new RateLimitSettings();
        RateLimits.Add(builder.Services, limits);
        builder.Services.AddSingleton(TimeProvider.System);
        builder.Services.AddSingleton<IStore>(_ => OpenStore(builder.Configuration));
        // Runs after the registrations above, so a service registered here wins over theirs. The
        // limits are already bound by now; the proxies and the store read their settings later.
        configure?.Invoke(builder);

        var proxies = TrustedProxies.Options(builder.Configuration[TrustedProxies.Setting]);
        var app = builder.Build();
        // Comes first so that the middleware behind it sees the forwarded address. Without options
        // the address stays that of the connection.
        if (proxies != null) app.UseForwardedHeaders(proxies);
        app.UseMiddleware<RequestLog>();
        app.UseMiddleware<ProblemMiddleware>();
        app.UseRateLimiter();
        AccountEndpoints.Map(app);
        LeaderboardEndpoints.Map(app);
        HealthEndpoint.Map(app);

        var store = app.Services.GetRequiredService<IStore>();
        // Finishes before the caller can run the application, so no request meets an old schema; a
        // failure here stops the start.
        await store.MigrateAsync(CancellationToken.None);
        var log = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Varnelo.Server");
        if (log.IsEnabled(LogLevel.Information))
            Ready(log, store.Description, limits.PerAddressPerSecond, limits.PerTokenPerSecond, builder.Configuration[TrustedProxies.Setting] ?? "no one");
        app.Lifetime.ApplicationStopped.Register(() => Stopped(log));
        return app;
    }

    static IStore OpenStore(ConfigurationManager configuration)
    {
        var database = configuration["database"];
        if (!string.IsNullOrWhiteSpace(database)) return new PostgresStore(database);
        // Without the Create option, GetFolderPath returns an empty path for a missing folder, and
        // the data would land relative to the working directory.
        var folder = configuration["data-dir"]
            ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), DefaultFolderName);
        return new SqliteStore(folder);
    }

    [LoggerMessage(EventId = 4, Level = LogLevel.Information, Message = "store {Store} ready; limits {PerAddress}/s per address, {PerToken}/s per token; forwarded addresses believed from {Proxies}")]
    static partial void Ready(ILogger log, string store, int perAddress, int perToken, string proxies);

    [LoggerMessage(EventId = 5, Level = LogLevel.Information, Message = "stopped; the store closes")]
    static partial void Stopped(ILogger log);
}
