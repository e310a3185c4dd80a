/*
 * Resize gives the buffers their storage, Begin clears them and directs drawing into them, and
 * CopyToWindow brings the result to the window. Resize must come before the first Begin, because
 * construction only reserves names. With multisampling the world goes into renderbuffers and is
 * resolved into the plain framebuffer's texture; without it, the world is drawn straight into that
 * texture. Either way the plain framebuffer holds the finished picture before it is stretched.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop.Rendering;

/// <summary>The picture that the world is drawn into at the render scale, and then stretched over the window.</summary>
internal sealed unsafe class WorldTarget(GL gl)
{
    private const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly uint plain = gl.GenFramebuffer();
    private readonly uint multisampled = gl.GenFramebuffer();
    private readonly uint picture = gl.GenTexture();
    private readonly uint samplePicture = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly ShaderProgram smoothing = new(gl, "Smooth");
    private (int Width, int Height, int Samples) shape;

    public Vector2 Size => new(shape.Width, shape.Height);

    public void Resize(Display display, int samples)
    {
        // At least one pixel each way, so a window of no size still gets valid storage, and the
        // first call always differs from the empty shape. A window of 1920 by 1080 at scale 0.75
        // gives 1440 by 810.
        var size = Vector2.Max(Vector2.One, Vector2.Round(display.Size * display.RenderScale));
        if (shape != ((int)size.X, (int)size.Y, samples))
            Allocate((int)size.X, (int)size.Y, samples);
    }

    public void Begin(Color background)
    {
        gl.BindFramebuffer(Both, shape.Samples > 0 ? multisampled : plain);
        gl.Viewport(0, 0, (uint)shape.Width, (uint)shape.Height);
        gl.ClearColor(background.R, background.G, background.B, 1);
        // A clear obeys the scissor test and the write masks, which ResetState leaves open.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void CopyToWindow(Display display, bool smoothEdges)
    {
        // Neither test may discard the triangle that covers the window. Both stay off afterwards,
        // until ResetState turns them on again.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        // Resolving takes a step of its own, at equal size, because a multisampled blit cannot
        // also scale.
        if (shape.Samples > 0)
            Copy(multisampled, plain, Size);
        if (!smoothEdges)
            Copy(plain, 0, display.Size);
        // Copy binds the read and draw targets separately, so both are pointed back at the window
        // here, even when no smoothing follows.
        gl.BindFramebuffer(Both, 0);
        gl.Viewport(0, 0, (uint)display.Size.X, (uint)display.Size.Y);
        if (!smoothEdges)
            return;
        smoothing.Use();
        smoothing.Set("texel", new Vector4(Vector2.One / Size, 0, 0));
        gl.BindTexture(TextureTarget.Texture2D, picture);
        // The core profile refuses to draw without a vertex array, even one that supplies no
        // attributes.
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Copy(uint from, uint to, Vector2 size)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(
            0,
            0,
            shape.Width,
            shape.Height,
            0,
            0,
            (int)size.X,
            (int)size.Y,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear
        );
    }

    private void Allocate(int width, int height, int samples)
    {
        // Set before the calls to Attach, which take their size and sample count from it.
        shape = (width, height, samples);
        gl.BindTexture(TextureTarget.Texture2D, picture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Bgra,
            PixelType.UnsignedByte,
            null
        );
        // Needed for completeness too: a texture's default filter expects mipmaps, and this one
        // has none.
        gl.FilterLinearly();
        gl.BindFramebuffer(Both, plain);
        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, picture, 0);
        // The depth buffer is about to become multisampled, and a framebuffer whose attachments
        // differ in sample count is incomplete, so the plain one lets go of it. Without samples,
        // plain stays bound and receives the depth buffer below.
        if (samples > 0)
        {
            gl.FramebufferRenderbuffer(
                Both,
                FramebufferAttachment.DepthStencilAttachment,
                RenderbufferTarget.Renderbuffer,
                0
            );
            gl.BindFramebuffer(Both, multisampled);
            Attach(samplePicture, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }
        Attach(depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(Target, buffer);
        // Zero samples gives ordinary storage, so one call serves both cases.
        gl.RenderbufferStorageMultisample(Target, (uint)shape.Samples, format, (uint)shape.Width, (uint)shape.Height);
        gl.FramebufferRenderbuffer(Both, attachment, Target, buffer);
    }
}
