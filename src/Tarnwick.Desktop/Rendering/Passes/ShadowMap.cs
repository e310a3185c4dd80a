using Silk.NET.OpenGL;

namespace Tarnwick.Desktop.Rendering;

/// <summary>The depth of the ground ahead of the camera as the sun sees it.</summary>
internal sealed unsafe class ShadowMap(GL gl, MeshCache meshes)
{
    private const float HalfDepth = 150;

    private readonly ShaderProgram program = new(gl, "Shadow");
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint texture = gl.GenTexture();
    private int size;
    private Vector3 pivot;
    private Matrix4x4 toClip;

    /// <summary>As far as a shadow can fall through the map, from a caster at one end of it to the other.</summary>
    public static float Depth => 2 * HalfDepth;

    /// <summary>Points the map for this frame, and gives the part of the world that it covers.</summary>
    public Frustum Aim(in Eye eye, Vector3 toLight, Quality quality, ref FrameUniforms frame)
    {
        if (size != quality.ShadowSize)
            Allocate(quality.ShadowSize);

        // The map moves by whole texels so that edges do not shimmer. It turns with the sun about the eye, so that
        // the nearest edges crawl least.
        var (radius, texel) = (quality.ShadowRadius, 2 * quality.ShadowRadius / size);
        var turn = Quaternion.Facing(-toLight);
        pivot += InWholeTexels(eye.Position - pivot);
        var centre = pivot + InWholeTexels(eye.Forward.Flat * (radius * 0.65f));
        toClip =
            Matrix4x4.CreateTranslation(eye.Position - centre)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(turn))
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / HalfDepth);

        frame.ToShadow = toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        frame.ToLight.W = texel;
        return new Frustum(Matrix4x4.CreateTranslation(-eye.Position) * toClip);

        Vector3 InWholeTexels(Vector3 move) =>
            turn * (Vector3.Round(Quaternion.Conjugate(turn) * move / texel) * texel);
    }

    /// <summary>Fills the map, leaves it on the first texture unit, and counts the triangles drawn.</summary>
    public int Draw(List<DrawItem> casters)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(0.7f, 2);
        program.Use();
        var triangles = 0;
        foreach (var caster in casters)
        {
            var meshToClip = caster.Pose * toClip;
            program.Set("meshToClip", meshToClip);
            triangles += meshes[caster.Mesh].Draw(meshToClip);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        return triangles;
    }

    private void Allocate(int side)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        size = side;
        gl.BindTexture(Target, texture);
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.DepthComponent32f,
            (uint)side,
            (uint)side,
            0,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
        gl.FilterLinearly();
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            Target,
            texture,
            0
        );
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
