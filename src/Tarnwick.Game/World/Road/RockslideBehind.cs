namespace Tarnwick.Game.World;

/// <summary>
/// Holds back the rocks of a chunk's entrance blocker until the player is well past them. The road's first chunk shows
/// its blocker as it is laid, which would otherwise close the road ahead of the van.
/// </summary>
public sealed class RockslideBehind : Component
{
    public required SceneObject rocks;

    /// <summary>How far beyond the rocks the player's eyes must be.</summary>
    public float clearance = 60;

    protected override void OnEnabled() => rocks.IsOn = false;

    protected override void OnFrame()
    {
        if (!rocks.IsOn && Camera.Main is { } eyes && VehicleManager.Instance?.ActiveVehicle is { } van)
            rocks.IsOn = IsPast(eyes.Owner) && IsPast(van.Owner);
    }

    private bool IsPast(SceneObject traveller) =>
        Vector3.Dot(traveller.Position - rocks.Position, rocks.Forward) > clearance;
}
