namespace Tarnwick.Game.Core;

/// <summary>Where the endless road begins. The road is not saved, so a game saved out on it resumes here.</summary>
/// <param name="EndOfBuiltWorld">The Z beyond which there is no ground until the road has been laid.</param>
public sealed record RoadStart(float EndOfBuiltWorld, PlayerSaveData Player, VehicleSaveData Vehicle)
{
    /// <summary>Brings the player and the van back if either is out there; the rest stays as it is.</summary>
    public void Recall(GameSaveData state)
    {
        if (Math.Max(state.player.position.Z, state.vehicle.position.Z) > EndOfBuiltWorld)
            (state.player, state.vehicle) = (Player, Vehicle);
    }
}
