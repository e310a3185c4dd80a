namespace Tarnwick.Game.Core;

/// <summary>A named place along the road, with where the player and the van stand there.</summary>
public sealed class CheckpointData
{
    public string checkpointName = "checkpoint_0";
    public SceneObject? playerPosition;
    public SceneObject? vehiclePosition;
    public int foodCount;
    public int scrapMetalCount;

    /// <summary>The world of a new game begun here, in place of the usual one.</summary>
    public GameSaveData? defaultGameState;
}
