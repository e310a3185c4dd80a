using Silk.NET.OpenGL;

namespace Tarnwick.Desktop.Rendering;

/// <summary>Groups of OpenGL settings that several passes need.</summary>
internal static class GlSettings
{
    extension(GL gl)
    {
        /// <summary>The bound texture is read smoothly, without mipmaps, and does not repeat.</summary>
        public void FilterLinearly()
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        }

        /// <summary>What follows either hides what is behind it, or is blended over it by premultiplied alpha.</summary>
        public void SetBlending(bool blended)
        {
            gl.DepthMask(!blended);
            if (blended)
                gl.Enable(EnableCap.Blend);
            else
                gl.Disable(EnableCap.Blend);
        }

        /// <summary>The state in which every pass starts, whatever the interface's painter left behind.</summary>
        public void ResetState()
        {
            gl.Disable(EnableCap.ScissorTest);
            gl.Disable(EnableCap.StencilTest);
            gl.Enable(EnableCap.DepthTest);
            gl.Enable(EnableCap.CullFace);
            gl.Enable(EnableCap.Multisample);
            gl.DepthFunc(DepthFunction.Lequal);
            gl.FrontFace(FrontFaceDirection.CW);
            gl.ColorMask(true, true, true, true);
            gl.StencilMask(255);
            gl.ClearStencil(0);
            gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            gl.SetBlending(false);
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindSampler(0, 0);
        }
    }
}
