namespace Varnelo.Platform.Ui;

/// <summary>A list of handlers that can be added to, removed from and cleared.</summary>
public sealed class Handlers<T>
{
    readonly List<Action<T>> list = new();

    public void Add(Action<T> handler) => list.Add(handler);
    public void Remove(Action<T> handler) => list.Remove(handler);
    public void Clear() => list.Clear();
    public int Count => list.Count;

    public void Invoke(T value)
    {
        foreach (var h in list.ToArray()) h(value);
    }
}

/// <summary>A list of handlers without arguments.</summary>
public sealed class Handlers
{
    readonly List<Action> list = new();

    public void Add(Action handler) => list.Add(handler);
    public void Remove(Action handler) => list.Remove(handler);
    public void Clear() => list.Clear();
    public int Count => list.Count;

    public void Invoke()
    {
        foreach (var h in list.ToArray()) h();
    }
}
