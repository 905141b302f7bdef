using System.Runtime.CompilerServices;

namespace Windsock.Desktop;

/// <summary>All that is the same for every draw of one camera. Mirrors the View block of Common.glsl, which explains the members.</summary>
internal struct ViewUniforms
{
    public Matrix4x4 ViewProjection;
    public InlineArray2<Matrix4x4> ShadowProjections;
    public Vector4 ShadowTexels;
    public Vector4 Eye;
    public Vector4 ParallelSight;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 SkyFill;
    public Vector4 GroundFill;
    public Vector4 ZenithColor;
    public Vector4 HorizonColor;
    public Vector4 GroundColor;
    public Vector4 SunGlow;
    public InlineArray4<Vector4> LampOffsets;
    public InlineArray4<Vector4> LampLights;
    public InlineArray4<Vector4> LampCones;
}
