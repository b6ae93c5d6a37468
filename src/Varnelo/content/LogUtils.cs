using Varnelo.Platform;

namespace Varnelo.Content;

/// <summary>The game's diagnostic log, silent unless switched on.</summary>
public static class LogUtils
{
    /// <summary>The running game's switch; off in a world composed without one.</summary>
    public static bool mbIsLog
    {
        get => Engine.CurrentService<DiagnosticLogSwitch>()?.IsOn ?? false;
        set => Engine.Current.Services.Get<DiagnosticLogSwitch>().IsOn = value;
    }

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
