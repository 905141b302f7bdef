using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>
/// The trim of a cabin's walls, one picture for every rotorcraft, placed by the height above the pilot's eye: quilted padding
/// below a sill, a cloth lining above, joints between its panels. Furniture takes a plain white corner of it.
/// </summary>
internal static class CabinTrim
{
    private const float Reach = 1.2f;
    private const float JointPitch = 0.3f;
    private const float SillTop = -0.4f;
    private const float SillBottom = -0.47f;

    private static readonly Vector2 White = new(0.5f, 0.004f);
    private static readonly Color Cloth = Color.Hex(0xB9B4AA);
    private static readonly Color Padding = Color.Hex(0x5A616B);
    private static readonly Color Sill = Color.Hex(0x3A3E45);

    /// <summary>The rubber round the windows, seen from inside.</summary>
    public static readonly Color Gasket = Color.Hex(0x8A8C90);

    public static Material Material { get; } = new("Rotorcraft cabin")
    {
        MainTexture = Texture.Generate("Rotorcraft cabin trim", 256, 512, ColorAt, TextureWrap.Repeat),
    };

    public static MeshVertex[] Lined(MeshVertex[] facet, float eyeY) => Array.ConvertAll(facet, corner => corner with
    {
        Uv = new Vector2((corner.Position.Z + corner.Position.X) / JointPitch, (eyeY + Reach - corner.Position.Y) / (2 * Reach)),
        Color = Color.White,
    });

    public static MeshVertex[] Plain(MeshVertex[] facet) => Array.ConvertAll(facet, corner => corner with { Uv = White });

    private static Color ColorAt(float u, float v)
    {
        float height = Reach - (2 * Reach * v);
        if (v < 0.01f)
        {
            return Color.White;
        }

        var noise = new Noise(11);
        float weave = 0.94f + (0.06f * noise.At(u * 90, v * 180));
        if (height > SillTop)
        {
            // A panel joint: a fine dark line with a lit edge beside it.
            float fromJoint = MathF.Abs(u - MathF.Round(u)) * JointPitch;
            float joint = fromJoint < 0.004f ? 0.55f : fromJoint < 0.009f ? 1.1f : 1;
            // Lighter toward the roof, as the light from the windows above falls on it.
            float fall = float.Lerp(0.78f, 1.08f, Maths.SmoothStep(SillTop, 0.6f, height));
            return Cloth.Shaded(weave * joint * fall);
        }

        if (height > SillBottom)
        {
            float edge = height > SillTop - 0.012f ? 1.45f : 1;
            return Sill.Shaded(edge * (0.96f + (0.04f * weave)));
        }

        // Quilted rolls: each one lit at its top and shaded under it.
        const float Roll = 0.085f;
        float across = ((SillBottom - height) % Roll) / Roll;
        float roll = 1.12f - (0.35f * across * across);
        return Padding.Shaded(weave * roll);
    }
}
