namespace Tarnwick.Platform.Graphics;

/// <summary>Draws a mesh at its object.</summary>
public sealed class MeshView(Mesh mesh) : Drawn<MeshView>
{
    private const float UsualDrawDistance = 420;

    public Mesh mesh = mesh;
    public Material material = Material.Plain;
    public bool castsShadow = true;

    /// <summary>A cheaper mesh for when the camera is more than <see cref="farDistance"/> from the bounds.</summary>
    public Mesh? farMesh;
    public float farDistance = 60;

    /// <summary>
    /// A plainer mesh with the same outline, drawn in place of the others into the shadow map, where detail that
    /// shifts no edge of the shadow by as much as a texel is only paid for.
    /// </summary>
    public Mesh? shadowMesh;

    /// <summary>Not drawn beyond this. Quality levels scale both distances.</summary>
    public float drawDistance = UsualDrawDistance;

    public Bounds WorldBounds => mesh.Bounds.Transformed(Owner.ToWorld);

    /// <summary>A view of something that gives light, and so casts no shadow.</summary>
    public static MeshView Glowing(Mesh mesh, float drawDistance = UsualDrawDistance) =>
        new(mesh)
        {
            material = Material.Glowing,
            castsShadow = false,
            drawDistance = drawDistance,
        };

    private protected override List<MeshView> ListOn(Stage stage) => stage.Meshes;
}
