namespace Varnelo.Content;

/// <summary>The game's diagnostic log, silent unless switched on.</summary>
public static class LogUtils
{
    public static bool mbIsLog;

    public static void Log(object? message)
    {
        if (mbIsLog) Platform.Log.Info(Text(message));
    }

    public static void LogError(object? messageErr)
    {
        if (mbIsLog) Platform.Log.Error(Text(messageErr));
    }

    static string Text(object? message) => message?.ToString() ?? "Null";
}
