namespace Tarnwick.Game.Crafting;

/// <summary>A pile that the player dropped: its object, where it was dropped and what it holds.</summary>
public sealed class SpawnedDefaultCollectableData(SceneObject gameObject, Vector3 globalPosition)
{
    public readonly SceneObject gameObject = gameObject;
    public readonly Vector3 globalPosition = globalPosition;
    public List<ResourceAmount> resources = [];

    /// <summary>Where it was dropped, unless the van has carried it on since.</summary>
    public Vector3 SavedPosition => gameObject.Get<PileLanding>()?.CarriedPosition ?? globalPosition;
}
