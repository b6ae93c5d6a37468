using System.Collections.Concurrent;

namespace Varnelo.Online.Store;

/// <summary>Characters the player types, fed by the window and read by the focused text field.</summary>
public static class TextInput
{
    public const char Backspace = '\b';
    static readonly ConcurrentQueue<char> typed = new();

    /// <summary>Called by the window for each typed character (Backspace for deleting).</summary>
    public static void Type(char c) => typed.Enqueue(c);

    internal static bool TryRead(out char c) => typed.TryDequeue(out c);

    internal static void Clear() => typed.Clear();
}
