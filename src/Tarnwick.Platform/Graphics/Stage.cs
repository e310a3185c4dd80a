/*
 * Components derived from Drawn add themselves to these lists when enabled and leave when
 * disabled. Each remembers its index, and a removal moves the last entry into the gap, so other
 * code must not insert, remove or sort entries.
 */
namespace Tarnwick.Platform.Graphics;

/// <summary>Everything the renderer reads: what is switched on to be drawn, and the air it stands in.</summary>
public sealed class Stage
{
    public List<Camera> Cameras { get; } = [];
    /// <summary>
    /// On equal priority, Camera.Follow takes the one that stands earlier here.
    /// </summary>
    public List<Viewpoint> Viewpoints { get; } = [];
    public List<MeshView> Meshes { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Outline> Outlines { get; } = [];
    public List<Foreground> Foregrounds { get; } = [];
    public List<LineView> Lines { get; } = [];
    public List<ParticleEmitter> Emitters { get; } = [];

    public Sky Sky { get; set; } = new();
    public Color AmbientSky { get; set; } = new(0.62f, 0.68f, 0.78f);
    public Color AmbientEquator { get; set; } = new(0.62f, 0.63f, 0.65f);
    public Color AmbientGround { get; set; } = new(0.55f, 0.5f, 0.43f);
    public Color FogColor { get; set; } = new(0.8f, 0.9f, 1);
    public float FogDensity { get; set; } = 0.004f;
}
