namespace Tarnwick.Content.Templates;

/// <summary>The buildings, furniture and signs that dress a place. They only stand there, and are in the way.</summary>
public static class Fixtures
{
    private const float DrawDistance = 170;

    /// <summary>Without colliders it is walked through.</summary>
    public static SceneObject Drawn(string name, Mesh mesh, params Collider[] colliders) =>
        Drawn(name, mesh, DrawDistance, colliders);

    /// <summary>For a landmark, which has to be seen from further off.</summary>
    public static SceneObject Drawn(string name, Mesh mesh, float drawDistance, params Collider[] colliders) =>
        new(name)
        {
            Layer = Layers.Ground,
            Components = [new MeshView(mesh) { drawDistance = drawDistance }, .. colliders],
        };

    public static SceneObject Solid(string name, Mesh mesh) => Drawn(name, mesh, BoxCollider.Around(mesh.Bounds));

    /// <summary>Solid only in a box that stands on its origin, for a model with eaves or guy ropes.</summary>
    public static SceneObject Solid(string name, Mesh mesh, Vector3 size) =>
        Drawn(name, mesh, new BoxCollider { size = size, centre = Vector3.Up * size.Y / 2 });

    public static SceneObject Post(string name, Mesh mesh, float radius = 0.12f) =>
        Solid(name, mesh, new(2 * radius, 2.5f, 2 * radius));
}
