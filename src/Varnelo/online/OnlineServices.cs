using Varnelo.Online.Backend;
using Varnelo.Online.Store;
using Varnelo.Platform;

namespace Varnelo.Online;

/// <summary>
/// Chooses the outside services for a run: the store account on this machine, and the backend
/// either on this machine too or on a shared leaderboard server.
/// </summary>
public static class OnlineServices
{
    public const string ServerVariable = "VARNELO_SERVER";

    /// <param name="server">The leaderboard server to share; null keeps the board on this machine.</param>
    public static void Use(Engine world, string dataFolder, Uri? server, Func<Task<string?>> askName)
    {
        world.Services.Add<IBackend>(server == null
            ? new EmbeddedBackend(Path.Combine(dataFolder, EmbeddedBackend.FileName))
            : new HttpBackend(server, dataFolder));
        world.Services.Add<IStoreAccounts>(new LocalStoreAccounts(dataFolder, askName, LocalStoreAccounts.ComplianceCodeFromEnvironment()));
    }

    /// <summary>Closes the services that keep files open, so all they wrote is in their files.</summary>
    public static void Close(Engine world)
    {
        (world.Services.Find<IBackend>() as IDisposable)?.Dispose();
    }
}
