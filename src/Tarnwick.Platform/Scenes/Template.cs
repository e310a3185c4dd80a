namespace Tarnwick.Platform.Scenes;

/// <summary>A recipe for an object tree. The pool tells templates apart by identity, so keep each in one place.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A new, inert copy.</summary>
    public SceneObject Build() => build();

    /// <summary>A new copy under <paramref name="parent"/>, with the template's own local pose.</summary>
    public SceneObject Create(SceneObject parent) => parent.Add(build());

    /// <summary>A new copy at the top of the running scene.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation)
    {
        var made = build();
        made.SetPose(position, rotation);
        return Engine.Current.Scenes.Root.Add(made);
    }
}
