namespace Tarnwick.Game.Vehicles;

/// <summary>Measures a vehicle's models while it is being built.</summary>
public static class Torq_GetBounds
{
    /// <summary>The middle of the box round every mesh at or below an object.</summary>
    public static Vector3 GetBoundsCenter(SceneObject measured) =>
        measured.AllBelow<MeshView>().Aggregate(Bounds.Empty, (all, view) => all.Including(view.WorldBounds)).Centre;
}
