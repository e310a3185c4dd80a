/*
 * Draws a rim around the stage's outlined meshes in two passes over the same items. The first
 * writes 1 into the stencil at zero width with colour off, and the second draws the meshes widened
 * where the stencil still holds 0. Draw therefore needs a stencil that is zero when it starts, and
 * it restores depth writes, culling and the stencil switch for later passes.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop.Rendering;

/// <summary>Draws outlined meshes again, a few pixels fatter, everywhere but where they are themselves.</summary>
internal sealed class OutlinePass(GL gl, MeshCache roundedMeshes)
{
    private const float WidthInScreenHeights = 0.0045f;

    private readonly ShaderProgram program = new(gl, "Outline");

    public void Draw(Stage stage, DrawList list, in Eye eye, Vector2 size)
    {
        if (stage.Outlines.Count == 0)
            return;
        program.Use();
        gl.Enable(EnableCap.StencilTest);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);

        gl.ColorMask(false, false, false, false);
        gl.StencilFunc(StencilFunction.Always, 1, 255);
        // The middle Replace marks pixels that fail the depth test too, so a hidden part of a mesh
        // is not filled with colour.
        gl.StencilOp(StencilOp.Keep, StencilOp.Replace, StencilOp.Replace);
        program.Set("width", Vector4.Zero);
        DrawOutlined(stage, list.Solid, eye);
        DrawOutlined(stage, list.SeeThrough, eye);

        gl.ColorMask(true, true, true, true);
        gl.StencilFunc(StencilFunction.Equal, 0, 255);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        // Clip space is two units high, hence the doubling. At 1920 by 1080 this gives 0.0050625
        // across and 0.009 up, which is 4.86 pixels either way.
        program.Set("width", new Vector4(size.Y / size.X, 1, 0, 0) * (2 * WidthInScreenHeights));
        DrawOutlined(stage, list.Solid, eye);
        DrawOutlined(stage, list.SeeThrough, eye);

        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.StencilTest);
    }

    private void DrawOutlined(Stage stage, List<DrawItem> items, in Eye eye)
    {
        foreach (var outline in stage.Outlines)
        {
            program.Set("color", outline.color.ToVector());
            foreach (var item in items)
            {
                if (item.IsInFront || !item.View.Owner.IsUnder(outline.Owner))
                    continue;
                program.Set("pose", item.Pose);
                roundedMeshes[item.Mesh].Draw(item.Pose * eye.ToClip);
            }
        }
    }
}
