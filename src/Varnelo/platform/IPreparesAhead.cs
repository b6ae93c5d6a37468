namespace Varnelo.Platform;

/// <summary>
/// A resource provider that can make a resource quick to load later without keeping it, such as
/// drawing a picture into its cache on disk. <see cref="Resources.PrepareAhead"/> asks it on the
/// background threads, after every load a screen is waiting for.
/// </summary>
public interface IPreparesAhead
{
    /// <summary>Called on a background thread, possibly on several at once.</summary>
    void PrepareAhead(string path);
}
