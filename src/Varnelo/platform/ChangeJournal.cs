namespace Varnelo.Platform;

/// <summary>
/// What a transaction found in a store's values before it first changed each key, so a
/// transaction that throws puts them back.
/// </summary>
sealed class ChangeJournal(Dictionary<string, object> values)
{
    readonly Dictionary<string, object?> before = new();

    public IEnumerable<string> Keys => before.Keys;

    public void Note(string key)
    {
        if (!before.ContainsKey(key)) before[key] = values.GetValueOrDefault(key);
    }

    public void NoteAll()
    {
        foreach (var key in values.Keys) Note(key);
    }

    public void Restore()
    {
        foreach (var (key, value) in before)
        {
            if (value == null) values.Remove(key);
            else values[key] = value;
        }
    }
}
