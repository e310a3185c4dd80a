namespace Tarnwick.Playtest;

/// <summary>The scripted player could not do something that a player should be able to.</summary>
public sealed class StuckException(string message) : Exception(message);
