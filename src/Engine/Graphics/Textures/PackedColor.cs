namespace Windsock.Engine;

/// <summary>A colour as four bytes with red lowest, the way pixels and vertices hold it.</summary>
public static class PackedColor
{
    public static uint Pack(Color color)
    {
        var channels = new Vector4(color.R, color.G, color.B, color.A);
        Vector4 scaled = (Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255) + new Vector4(0.5f);
        return (uint)scaled.X | ((uint)scaled.Y << 8) | ((uint)scaled.Z << 16) | ((uint)scaled.W << 24);
    }

    public static Color Unpack(uint packed)
    {
        return new Color((byte)packed / 255f, (byte)(packed >> 8) / 255f, (byte)(packed >> 16) / 255f, (packed >> 24) / 255f);
    }
}
