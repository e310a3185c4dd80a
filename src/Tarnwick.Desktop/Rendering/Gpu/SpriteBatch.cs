using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop.Rendering;

/// <summary>How a sprite is filled: how far in from its round edge it is solid, and whether the scene lights it.</summary>
internal readonly record struct SpriteStyle(float Hardness, bool IsLit, float Additive = 0, bool IsRound = true);

/// <summary>Flat quads gathered afresh each frame: particles, ropes, and the lights in the sky.</summary>
internal sealed unsafe class SpriteBatch
{
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint array;
    private readonly uint buffer;
    private readonly List<Corner> corners = [];

    public SpriteBatch(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "Sprite");
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        for (var i = 0u; i < 3; i++)
        {
            gl.VertexAttribPointer(i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (nint)(16 * i));
            gl.EnableVertexAttribArray(i);
        }
    }

    /// <summary>Adds a quad that reaches <paramref name="across"/> and <paramref name="up"/> each way from its centre.</summary>
    public void Add(Vector3 centre, Vector3 across, Vector3 up, Color color, SpriteStyle style)
    {
        ReadOnlySpan<float> xs = [-1, -1, 1, -1, 1, 1];
        ReadOnlySpan<float> ys = [-1, 1, 1, -1, 1, -1];
        var round = style.IsRound ? 1 : 0;
        for (var i = 0; i < xs.Length; i++)
        {
            corners.Add(
                new Corner(
                    new Vector4(centre + across * xs[i] + up * ys[i], style.IsLit ? 1 : 0),
                    color.ToVector(),
                    new Vector4(xs[i] * round, ys[i] * round, style.Hardness, style.Additive)
                )
            );
        }
    }

    /// <summary>Blends in what was added, and forgets it.</summary>
    public void Flush()
    {
        if (corners.Count == 0)
            return;
        program.Use();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(corners),
            BufferUsageARB.StreamDraw
        );
        gl.SetBlending(true);
        gl.Disable(EnableCap.CullFace);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        gl.Enable(EnableCap.CullFace);
        gl.SetBlending(false);
        corners.Clear();
    }

    private readonly record struct Corner(Vector4 PositionAndLit, Vector4 Color, Vector4 Fill);
}
