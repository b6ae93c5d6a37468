using Varnelo.Platform;

namespace Varnelo.Tests.EngineLayer;

/// <summary>A fresh folder for one test's store files, and the lines the store logged.</summary>
public abstract class PreferenceStoreFolder : IDisposable
{
    protected readonly string Folder = Directory.CreateTempSubdirectory("varnelo-prefs-").FullName;
    protected readonly List<string> Log = new();

    protected string StorePath => Path.Combine(Folder, "prefs.db");

    protected SqlitePreferenceStore OpenStore() => new(StorePath, Log.Add);

    /// <summary>The copies kept of damaged store files, without their journal companions.</summary>
    protected string[] DamagedCopies() =>
        Directory.GetFiles(Folder, "prefs.db.damaged-*").Where(f => !f.EndsWith("-wal") && !f.EndsWith("-shm")).Order().ToArray();

    public virtual void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
