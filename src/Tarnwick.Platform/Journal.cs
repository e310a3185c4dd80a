namespace Tarnwick.Platform;

/// <summary>Where an engine's log lines go: its owner listens and decides what to do with them.</summary>
public sealed class Journal
{
    public event Action<LogLevel, string>? Written;

    internal void Write(LogLevel level, string text) => Written?.Invoke(level, text);
}
