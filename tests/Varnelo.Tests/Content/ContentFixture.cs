using Varnelo.Content;
using Varnelo.Platform;

namespace Varnelo.Tests.Content;

/// <summary>A world of its own per test over a fresh preference store, and catalogues built over it.</summary>
public abstract class ContentFixture
{
    protected readonly MemoryPreferenceStore Store = new();

    protected ContentFixture() => new Engine { Preferences = Store }.Composed();

    /// <summary>A new object over the current store, as a fresh start of the game would make it.</summary>
    protected static GameInformation Built(bool korean = false)
    {
        var info = new GameInformation();
        info.Build(korean);
        return info;
    }
}
