namespace Varnelo.Platform;

/// <summary>The running world's preference store, reached from anywhere on the main thread.</summary>
public static class Prefs
{
    /// <summary>The store in use; the host sets it at start (a fresh in-memory one until then).</summary>
    public static IPreferenceStore Store
    {
        get => Engine.Current.Preferences;
        set => Engine.Current.Preferences = value;
    }

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();
    public static void Save() => Store.Save();
    /// <inheritdoc cref="IPreferenceStore.Transaction"/>
    public static void Transaction(Action change) => Store.Transaction(change);
}
