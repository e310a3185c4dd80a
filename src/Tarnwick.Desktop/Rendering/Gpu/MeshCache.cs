using Silk.NET.OpenGL;

namespace Tarnwick.Desktop.Rendering;

/// <summary>Uploads each mesh when it is first drawn, and frees it once nothing near enough shows it.</summary>
internal sealed class MeshCache(GL gl, bool rounded = false)
{
    /// <summary>More than the reach of any quality level, so that nothing still drawn is freed.</summary>
    private const float Leeway = 2;

    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    private readonly HashSet<Mesh?> inUse = [];

    public GpuMesh this[Mesh mesh] =>
        uploaded.TryGetValue(mesh, out var known) ? known : uploaded[mesh] = new GpuMesh(gl, mesh, rounded);

    public void FreeUnused(Stage stage, Vector3 eye)
    {
        inUse.Add(stage.Sky.Clouds);
        foreach (var view in stage.Meshes)
        {
            var distance = view.WorldBounds.DistanceTo(eye) / Leeway;
            if (distance > view.drawDistance)
                continue;
            inUse.Add(view.farMesh ?? view.mesh);
            inUse.Add(view.shadowMesh);
            if (distance <= view.farDistance)
                inUse.Add(view.mesh);
        }
        foreach (var (mesh, copy) in uploaded)
        {
            if (!inUse.Contains(mesh) && uploaded.Remove(mesh))
                copy.Free();
        }
        inUse.Clear();
    }
}
