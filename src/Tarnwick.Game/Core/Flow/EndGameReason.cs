namespace Tarnwick.Game.Core;

/// <summary>Why a game has ended.</summary>
public enum EndGameReason
{
    PlayerDeath,
    VehicleDamage,
    GameCompleted,
    GameQuit,
    GameRestart,
}
