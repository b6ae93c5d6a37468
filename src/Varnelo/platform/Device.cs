namespace Varnelo.Platform;

/// <summary>System languages, numbered as the game's stored data and tables expect (Korean = 23).</summary>
public enum SystemLanguage
{
    Afrikaans = 0, Arabic = 1, Chinese = 6, Dutch = 9, English = 10, French = 14, German = 15,
    Italian = 21, Japanese = 22, Korean = 23, Portuguese = 28, Russian = 30, Spanish = 34,
    ChineseSimplified = 40, ChineseTraditional = 41, Unknown = 42,
}

/// <summary>What the game may ask of the machine it runs on.</summary>
public sealed class DeviceInfo
{
    public SystemLanguage Language { get; set; } = SystemLanguage.English;
    /// <summary>A random identifier kept for this player's data folder; never derived from hardware.</summary>
    public string UniqueIdentifier { get; set; } = Guid.NewGuid().ToString("N");
    /// <summary>Window size in pixels.</summary>
    public int ScreenWidth { get; set; } = 1080;
    public int ScreenHeight { get; set; } = 1920;
    public string Platform { get; set; } = OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : "Linux";
    /// <summary>Where the player's store, caches and own pictures live.</summary>
    public string DataFolder { get; set; } = "";
    /// <summary>The player's local wall clock; tests give one of their own.</summary>
    public Func<DateTime> LocalNow { get; set; } = () => DateTime.Now;

    /// <summary>Reads the language from a culture name such as "ko-KR" or "zh-CN".</summary>
    public static SystemLanguage LanguageOf(string culture)
    {
        var lang = culture.Split('-', '_', '.')[0].ToLowerInvariant();
        return lang switch
        {
            "ko" => SystemLanguage.Korean,
            "zh" => culture.Contains("TW", StringComparison.OrdinalIgnoreCase) || culture.Contains("Hant", StringComparison.OrdinalIgnoreCase)
                ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified,
            "en" => SystemLanguage.English,
            "ja" => SystemLanguage.Japanese,
            "fr" => SystemLanguage.French,
            "de" => SystemLanguage.German,
            "es" => SystemLanguage.Spanish,
            "it" => SystemLanguage.Italian,
            "pt" => SystemLanguage.Portuguese,
            "ru" => SystemLanguage.Russian,
            "nl" => SystemLanguage.Dutch,
            "ar" => SystemLanguage.Arabic,
            "af" => SystemLanguage.Afrikaans,
            _ => SystemLanguage.Unknown,
        };
    }
}

/// <summary>The running world's device, for game code.</summary>
public static class Device
{
    public static SystemLanguage Language => Engine.Current.Device.Language;
    public static string UniqueIdentifier => Engine.Current.Device.UniqueIdentifier;
    public static int ScreenWidth => Engine.Current.Device.ScreenWidth;
    public static int ScreenHeight => Engine.Current.Device.ScreenHeight;
    public static string Platform => Engine.Current.Device.Platform;
}

/// <summary>The application as a whole: quitting and the frame rate the game asks for.</summary>
public static class Application
{
    public static void Quit() => Engine.Current.RequestQuit();
    public static int TargetFrameRate
    {
        get => Engine.Current.Time.TargetFrameRate;
        set => Engine.Current.Time.TargetFrameRate = value;
    }
}
