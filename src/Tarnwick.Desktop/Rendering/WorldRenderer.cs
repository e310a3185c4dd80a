/*
 * Owns the passes and runs them in a fixed order for each frame: shadow map, solid meshes, sky,
 * outlines, see-through meshes, effects. They draw into a WorldTarget, which is then copied to the
 * window. DrawStage first fills one uniform buffer that is bound for the whole frame, and the mesh
 * caches are swept now and then. Without a camera the same target is filled with black.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop.Rendering;

/// <summary>Draws an engine's stage into the window. What it makes in the driver goes with the window's context.</summary>
public sealed class WorldRenderer
{
    private const int FramesBetweenSweeps = 120;

    private readonly GL gl;
    private readonly uint frameBuffer;
    private readonly bool isSoftware;
    private readonly Atmosphere air = new();
    private readonly DrawList list = new();
    private readonly Lamps lamps = new();
    private readonly MeshCache meshes;
    private readonly MeshCache roundedMeshes;
    private readonly WorldTarget target;
    private readonly ShadowMap shadows;
    private readonly MeshPass meshPass;
    private readonly SkyPass skyPass;
    private readonly OutlinePass outlinePass;
    private readonly EffectsPass effectsPass;
    private int frames;

    public WorldRenderer(GL gl)
    {
        this.gl = gl;
        frameBuffer = gl.GenBuffer();
        // Mesa's llvmpipe renders on the processor, so finding its name here lowers what Prepare
        // asks for.
        isSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
        meshes = new MeshCache(gl);
        roundedMeshes = new MeshCache(gl, rounded: true);
        target = new WorldTarget(gl);
        shadows = new ShadowMap(gl, meshes);
        meshPass = new MeshPass(gl, meshes, lamps, isSoftware);
        outlinePass = new OutlinePass(gl, roundedMeshes);
        // Sky and effects share this batch, so each must flush its own sprites before the other
        // adds any.
        var sprites = new SpriteBatch(gl);
        skyPass = new SkyPass(gl, meshes, sprites);
        effectsPass = new EffectsPass(sprites);
    }

    /// <summary>How many the last frame drew for the eye, and how many for the shadow map.</summary>
    public (int Seen, int Shadow) Triangles { get; private set; }

    public void Draw(Engine engine)
    {
        // The last camera in the list is the one that sees. An empty list matches nothing and
        // gives a black window.
        if (engine.Stage.Cameras is not [.., var camera])
        {
            DrawNothing(engine.Display);
            return;
        }
        Prepare(engine.Display);
        DrawStage(engine, new Eye(camera, engine.Display.Size.X / engine.Display.Size.Y));
        // In software, multisampling begins at level 3, so level 2 smooths edges during the copy
        // instead.
        target.CopyToWindow(engine.Display, smoothEdges: isSoftware && engine.Display.QualityLevel == 2);

        if (++frames % FramesBetweenSweeps == 0)
        {
            meshes.FreeUnused(engine.Stage, camera.Owner.Position);
            roundedMeshes.FreeUnused(engine.Stage, camera.Owner.Position);
        }
    }

    /// <summary>Fills the window with black, by the same road that the world takes.</summary>
    public void DrawNothing(Display display)
    {
        // Clears the counts, which would otherwise still show the last drawn stage.
        Triangles = default;
        Prepare(display);
        target.Begin(Color.Black);
        target.CopyToWindow(display, smoothEdges: false);
    }

    private void Prepare(Display display)
    {
        gl.ResetState();
        // A graphics card smooths edges almost for nothing; a processor pays several times over.
        target.Resize(display, samples: display.QualityLevel >= (isSoftware ? 3 : 1) ? 4 : 0);
    }

    private void DrawStage(Engine engine, in Eye eye)
    {
        var (stage, quality) = (engine.Stage, Quality.At(engine.Display.QualityLevel));
        // The time wraps after 1000 full turns, about 6283 seconds, to stay precise as a float. A
        // sine whose rate is a whole multiple of 0.001 crosses the wrap without a jump.
        var frame = new FrameUniforms
        {
            ToClip = eye.ToClip,
            Eye = new Vector4(eye.Position, (float)(engine.Clock.Now % (1000 * Math.Tau))),
        };
        // This and Aim both write into frame, so they must come before the upload below. Aim also
        // needs the light direction that air holds.
        air.Update(stage, engine.Clock.RealNow, ref frame);
        var shadowed = shadows.Aim(eye, air.ToLight, quality, ref frame);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, FrameUniforms.Binding, frameBuffer);
        gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<FrameUniforms>(in frame),
            BufferUsageARB.StreamDraw
        );
        // The last argument is the path of a shadow: along the light, as long as the map is deep.
        list.Collect(stage, eye, quality, shadowed, -air.ToLight * ShadowMap.Depth);
        lamps.Choose(stage, eye, quality);

        // Binds its own framebuffer and viewport, so it must come before target.Begin. It leaves
        // its texture bound for the mesh passes.
        var cast = shadows.Draw(list.ShadowCasters);
        target.Begin(stage.FogColor);
        var seen = meshPass.Draw(list.Solid, eye, quality, shadowed);
        skyPass.Draw(stage.Sky, air, eye, engine.Clock.Now);
        outlinePass.Draw(stage, list, eye, target.Size);
        // Blending mixes with the colours already there, so solids and sky have to be drawn first.
        gl.SetBlending(true);
        seen += meshPass.Draw(list.SeeThrough, eye, quality, shadowed);
        gl.SetBlending(false);
        effectsPass.Draw(stage, eye, quality);
        // Sky, outlines and effects are not in these counts.
        Triangles = (seen, cast);
    }
}
