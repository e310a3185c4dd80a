namespace Tarnwick.Game.World;

/// <summary>
/// Sees to it that a flat battery never strands the van: while there is nothing to burn it knows the nearest wood,
/// and with none about it lets a bough fall on the road behind.
/// </summary>
/// <param name="roadBehind">Given the van's place, a spot on the road that it has just come along.</param>
public sealed class SpareFuel(Func<Vector3, Vector3> roadBehind) : Component
{
    private const float LookSeconds = 0.5f;

    /// <summary>Wood further off may lie beyond a shut gate, the river or a rockslide.</summary>
    public float reach = 35;
    public int woodInBough = 2;

    /// <summary>Where the player should go while the battery is flat: to some wood, or with fuel in hand to the recharger.</summary>
    public SceneObject? Target { get; private set; }

    protected override void OnStart() => Run(Watch());

    private IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Until(static () => VehicleManager.Instance?.ActiveVehicle is { BatteryCharge: <= 0 });
            if (VehicleManager.Instance?.ActiveVehicle is { } van)
                Target = TargetFor(van.Owner.Position);
            yield return Wait.Seconds(LookSeconds);
        }
    }

    private SceneObject? TargetFor(Vector3 van)
    {
        var scenes = Engine.Current.Scenes;
        if (scenes.Find<BatteryRecharger>() is not { } recharger)
            return null;
        // Planks burn too, but they were made for the bridge.
        var fuels = recharger.PossibleInputs.Where(fuel => fuel.resourceType != ResourceType.WoodPlank);
        if (recharger.CanRecharge() || fuels.Any(BatchLoader.CanAfford))
            return recharger.Owner;

        var spot = roadBehind(van);
        var eye = Camera.Main?.Owner.Position ?? van;
        var wood = scenes
            .FindAll<CollectableItem>()
            .Where(item => item.Owner.IsActive && IsNear(item.Owner.Position))
            .Where(item => item.resourcesToCollect.Exists(held => held.resourceType == ResourceType.Wood))
            .MinBy(item => Vector3.Distance(item.Owner.Position, eye));
        return wood?.Owner
            ?? CollectablesSpawner.Instance?.SpawnOrUpdateDefaultCollectable(
                ResourceType.Wood,
                woodInBough,
                spot + Vector3.Up * 0.5f
            );

        bool IsNear(Vector3 place) => Math.Min(Vector3.Distance(place, van), Vector3.Distance(place, spot)) < reach;
    }
}
