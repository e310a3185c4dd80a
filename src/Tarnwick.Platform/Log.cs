namespace Tarnwick.Platform;

/// <summary>How much a log line matters. An error fails a test or a playtest.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Developer log lines, written to the running engine's journal.</summary>
public static class Log
{
    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    private static void Write(LogLevel level, string text)
    {
        if (Engine.CurrentOrNull is { } engine)
            engine.Journal.Write(level, text);
        else
            Console.Error.WriteLine(text);
    }
}
