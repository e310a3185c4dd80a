using Silk.NET.OpenGL;

namespace Tarnwick.Desktop.Rendering;

/// <summary>Uploads each mesh when it is first drawn, and frees it once nothing on the stage shows it.</summary>
internal sealed class MeshCache(GL gl, bool rounded = false)
{
    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    private readonly HashSet<Mesh?> inUse = [];

    public GpuMesh this[Mesh mesh] =>
        uploaded.TryGetValue(mesh, out var known) ? known : uploaded[mesh] = new GpuMesh(gl, mesh, rounded);

    public void FreeUnused(Stage stage)
    {
        inUse.Add(stage.Sky.Clouds);
        foreach (var view in stage.Meshes)
        {
            inUse.Add(view.mesh);
            inUse.Add(view.farMesh);
        }
        foreach (var (mesh, copy) in uploaded)
        {
            if (!inUse.Contains(mesh) && uploaded.Remove(mesh))
                copy.Free();
        }
        inUse.Clear();
    }
}
