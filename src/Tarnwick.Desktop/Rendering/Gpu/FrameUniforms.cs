using System.Runtime.InteropServices;

namespace Tarnwick.Desktop.Rendering;

/// <summary>The Frame block of Common.glsl, which explains the fields and must list them in this order.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    public const uint Binding = 7;

    public Matrix4x4 ToClip;
    public Matrix4x4 ToShadow;
    public Vector4 Eye;
    public Vector4 ToLight;
    public Vector4 LightColor;
    public Vector4 AmbientSky;
    public Vector4 AmbientEquator;
    public Vector4 AmbientGround;
    public Vector4 Fog;
    public Vector4 Zenith;
    public Vector4 Halo;
    public Vector4 ToHalo;
}
