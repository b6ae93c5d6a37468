namespace Varnelo.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>The platform log: lines go to every sink (console, test capture, a file).</summary>
public sealed class Logger
{
    readonly List<Action<LogLevel, string>> sinks = new();

    public void AddSink(Action<LogLevel, string> sink) => sinks.Add(sink);

    public void Write(LogLevel level, string message)
    {
        foreach (var s in sinks) s(level, message);
    }

    public void Info(string message) => Write(LogLevel.Info, message);
    public void Warning(string message) => Write(LogLevel.Warning, message);
    public void Error(string message) => Write(LogLevel.Error, message);
}

/// <summary>The running world's log, for game code.</summary>
public static class Log
{
    public static void Info(string message) => Engine.Current.Log.Info(message);
    public static void Warning(string message) => Engine.Current.Log.Warning(message);
    public static void Error(string message) => Engine.Current.Log.Error(message);
}
