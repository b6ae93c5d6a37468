using Varnelo.Platform;

namespace Varnelo.Online.Store;

/// <summary>Characters the player types into the running world, fed by the window and read by the focused text field.</summary>
public static class TextInput
{
    public const char Backspace = '\b';

    /// <summary>Called by the window for each typed character (Backspace for deleting).</summary>
    public static void Type(char c) => Engine.Current.Input.Type(c);

    internal static bool TryRead(out char c) => Engine.Current.Input.TryReadTyped(out c);

    internal static void Clear() => Engine.Current.Input.ClearTyped();
}
