namespace Varnelo.Platform;

/// <summary>
/// The player's durable key/value store. Each key holds one int, float or text; reading a key
/// as another type than it was written gives the default. Every Set is durable when it returns.
/// Reads give what is stored now, also when another game writes the same store.
/// </summary>
public interface IPreferenceStore : IDisposable
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();
    /// <summary>
    /// False when the store could not be opened for writing (a read-only folder): it still shows what
    /// it holds, but changes last for this run only.
    /// </summary>
    bool CanSave { get; }

    /// <summary>Writes are durable already; kept for callers that flush at quit.</summary>
    void Save();

    /// <summary>
    /// Runs <paramref name="change"/> as one transaction: no other writer comes between its reads
    /// and its writes, and its writes are kept all together, or, when it throws, none of them. A
    /// transaction begun inside another is part of it.
    /// </summary>
    void Transaction(Action change);
}
