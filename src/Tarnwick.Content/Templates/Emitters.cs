namespace Tarnwick.Content.Templates;

/// <summary>Mounts for whatever gives off particles or light.</summary>
public static class Emitters
{
    /// <summary>An object that aims an emitter at the sky from a height.</summary>
    public static SceneObject Upwards(Component emitter, float height) =>
        new(emitter.GetType().Name)
        {
            LocalPosition = Vector3.Up * height,
            LocalAngles = new(-90, 0, 0),
            Components = [emitter],
        };
}
