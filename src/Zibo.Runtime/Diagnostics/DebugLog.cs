namespace Zibo.Runtime.Diagnostics;

public enum LogLevel { Info, Warning, Error }

/// <summary>The runtime's debug log: every line goes to the trace, and warnings and errors also to stderr.</summary>
public static class DebugLog
{
    /// <summary>Where lines are echoed besides the trace; the desktop host points it at stderr.</summary>
    public static TextWriter? echo;

    public static LogLevel echoLevel = LogLevel.Warning;

    public static void Log(string message) => Write(LogLevel.Info, message);
    public static void LogWarning(string message) => Write(LogLevel.Warning, message);
    public static void LogError(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        Trace.Emit("log", ("level", LevelName(level)), ("message", message));
        if (echo != null && level >= echoLevel) echo.WriteLine($"[{LevelName(level)}] {message}");
    }

    static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Warning => "warning",
        LogLevel.Error => "error",
        _ => "info",
    };
}
