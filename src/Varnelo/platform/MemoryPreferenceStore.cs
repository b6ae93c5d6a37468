/*
 * Holds preferences in one dictionary, with setters going through Set. During a transaction each
 * change is noted in the journal before the dictionary is touched, so that an exception can bring
 * back the earlier state. Outside one, changes apply directly.
 */
namespace Varnelo.Platform;

/// <summary>A preference store that lives only as long as the process: for tests and tools.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    readonly Dictionary<string, object> values = new();
    ChangeJournal? journal;

    /// <summary>
    /// A value answers only to the type it was set with: after SetInt("a", 1), GetFloat("a")
    /// returns its default although HasKey("a") is true.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, value);
    public void SetString(string key, string value) => Set(key, value ?? "");
    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        journal?.Note(key);
        values.Remove(key);
    }

    public void DeleteAll()
    {
        journal?.NoteAll();
        values.Clear();
    }

    public bool CanSave => true;
    public void Save() { }
    public void Dispose() { }

    public void Transaction(Action change)
    {
        // A nested call joins the running transaction: its exception undoes nothing here, only if
        // it also leaves the outermost change.
        if (journal != null)
        {
            change();
            return;
        }
        journal = new ChangeJournal(values);
        try
        {
            change();
        }
        catch
        {
            journal.Restore();
            throw;
        }
        finally
        {
            // Cleared on success and failure alike; otherwise the next Transaction would count as
            // nested and never roll back.
            journal = null;
        }
    }

    void Set(string key, object value)
    {
        journal?.Note(key);
        values[key] = value;
    }
}
