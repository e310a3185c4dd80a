namespace Tarnwick.Desktop;

/// <summary>The machine lacks something the game needs. The message is one sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
