/*
 * Carries one draw's camera, light and shadow values to the shaders; only four-float vectors and
 * matrices are used, so no padding arises between fields.
 */
using System.Runtime.InteropServices;

namespace Corvalle.Desktop;

/// <summary>The block <c>World</c> of world.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct WorldUniforms
{
    public Matrix4x4 ToClip;
    public Matrix4x4 ToShadow;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 ToLamp;
    public Vector4 LampLight;
    public Vector4 LightFromAbove;
    public Vector4 LightFromBelow;
    public Vector4 Zenith;
    public Vector4 Horizon;
    public Vector4 Nadir;
    public Vector4 HazeRange;
    /// <summary>
    /// A texel's side: X in world units, Y as a share of the map's width.
    /// </summary>
    public Vector4 ShadowTexel;
}
