using Varnelo.Online.Backend;
using Varnelo.Online.Store;

namespace Varnelo.Online;

/// <summary>Chooses the outside services for a run: everything kept on this machine, in its data folder.</summary>
public static class OnlineServices
{
    public static void UseLocal(string dataFolder, Func<Task<string?>> askName)
    {
        BackendService.Current = new EmbeddedBackend(Path.Combine(dataFolder, "backend.db"));
        StoreService.Current = new LocalStoreAccounts(dataFolder, askName, LocalStoreAccounts.ComplianceCodeFromEnvironment());
    }
}
