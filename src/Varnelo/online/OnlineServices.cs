using Varnelo.Online.Backend;
using Varnelo.Online.Store;

namespace Varnelo.Online;

/// <summary>Chooses the outside services for a run: everything kept on this machine, in its data folder.</summary>
public static class OnlineServices
{
    public static void UseLocal(string dataFolder, Func<Task<string?>> askName)
    {
        BackendService.Current = new EmbeddedBackend(Path.Combine(dataFolder, EmbeddedBackend.FileName));
        StoreService.Current = new LocalStoreAccounts(dataFolder, askName, LocalStoreAccounts.ComplianceCodeFromEnvironment());
    }

    /// <summary>Closes the services that keep files open, so all they wrote is in their files.</summary>
    public static void Close()
    {
        (BackendService.Current as IDisposable)?.Dispose();
    }
}
