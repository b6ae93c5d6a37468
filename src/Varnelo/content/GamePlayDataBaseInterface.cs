using System.Globalization;
using System.Numerics;
using Varnelo.Platform;
using Color = Varnelo.Platform.Color;

namespace Varnelo.Content;

/// <summary>
/// Typed front over the preference store. Ints, reals and texts pass straight through; booleans
/// are ints 1/0, vectors and colours one real per component under suffixed keys, and date-times
/// the decimal text of their packed 64-bit form, which keeps ticks and kind.
/// </summary>
public static class GamePlayDataBaseInterface
{
    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);
    public static int GetInt(string key, int defaultValue) => Prefs.GetInt(key, defaultValue);

    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);
    public static float GetFloat(string key, float defaultValue) => Prefs.GetFloat(key, defaultValue);

    public static void SetString(string key, string value) => Prefs.SetString(key, value);
    public static string GetString(string key, string defaultValue) => Prefs.GetString(key, defaultValue);

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    /// <summary>True exactly when the stored int is 1; any other stored number is false.</summary>
    public static bool GetBool(string key, bool defaultValue) => Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetVector2(string key, Vector2 value)
    {
        Prefs.SetFloat(key + "_x", value.X);
        Prefs.SetFloat(key + "_y", value.Y);
    }

    /// <summary>The default when the "_x" component is absent; a later missing component reads 0.</summary>
    public static Vector2 GetVector2(string key, Vector2 defaultValue) =>
        Prefs.HasKey(key + "_x")
            ? new Vector2(Prefs.GetFloat(key + "_x", 0f), Prefs.GetFloat(key + "_y", 0f))
            : defaultValue;

    public static void SetVector3(string key, Vector3 value)
    {
        Prefs.SetFloat(key + "_x", value.X);
        Prefs.SetFloat(key + "_y", value.Y);
        Prefs.SetFloat(key + "_z", value.Z);
    }

    /// <summary>The default when the "_x" component is absent; a later missing component reads 0.</summary>
    public static Vector3 GetVector3(string key, Vector3 defaultValue) =>
        Prefs.HasKey(key + "_x")
            ? new Vector3(Prefs.GetFloat(key + "_x", 0f), Prefs.GetFloat(key + "_y", 0f), Prefs.GetFloat(key + "_z", 0f))
            : defaultValue;

    public static void SetColor(string key, Color value)
    {
        Prefs.SetFloat(key + "_r", value.R);
        Prefs.SetFloat(key + "_g", value.G);
        Prefs.SetFloat(key + "_b", value.B);
        Prefs.SetFloat(key + "_a", value.A);
    }

    /// <summary>The default when the "_r" component is absent; a later missing component reads 0.</summary>
    public static Color GetColor(string key, Color defaultValue) =>
        Prefs.HasKey(key + "_r")
            ? new Color(
                Prefs.GetFloat(key + "_r", 0f), Prefs.GetFloat(key + "_g", 0f),
                Prefs.GetFloat(key + "_b", 0f), Prefs.GetFloat(key + "_a", 0f))
            : defaultValue;

    public static void SetDateTime(string key, DateTime value) =>
        Prefs.SetString(key, value.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>The default when the text is absent, is not a 64-bit decimal, or packs no valid date-time.</summary>
    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        var text = Prefs.GetString(key, "");
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long packed))
            return defaultValue;
        try
        {
            return DateTime.FromBinary(packed);
        }
        catch (ArgumentException)
        {
            return defaultValue;
        }
    }

    public static bool HasKey(string key) => Prefs.HasKey(key);
    public static void DeleteKey(string key) => Prefs.DeleteKey(key);
    public static void DeleteAll() => Prefs.DeleteAll();
    public static void Save() => Prefs.Save();
}
