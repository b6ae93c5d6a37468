using Varnelo.Content;
using Varnelo.Platform;

namespace Varnelo.Tests.Content;

/// <summary>A fresh preference store per test, and catalogues built over it.</summary>
public abstract class ContentFixture
{
    protected readonly MemoryPreferenceStore Store = new();

    protected ContentFixture() => Prefs.Store = Store;

    /// <summary>A new object over the current store, as a fresh start of the game would make it.</summary>
    protected static GameInformation Built(bool korean = false)
    {
        var info = new GameInformation();
        info.Build(korean);
        return info;
    }
}
