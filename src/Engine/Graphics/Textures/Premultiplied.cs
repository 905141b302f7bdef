using System.Runtime.InteropServices;

namespace Windsock.Engine;

/// <summary>Converts pixels, in place, between the straight alpha of textures and the premultiplied alpha of what draws them.</summary>
public static class Premultiplied
{
    private const int Alpha = 3;

    // Alpha is the highest byte of a packed pixel.
    private const uint FirstOpaque = 0xFF000000;
    private const uint FirstVisible = 0x01000000;

    public static void FromStraight(Span<byte> pixels)
    {
        while (SkipTo(ref pixels, 1, FirstOpaque - 1))
        {
            int alpha = pixels[Alpha];
            foreach (ref byte channel in pixels[..Alpha])
            {
                channel = (byte)(((channel * alpha) + (byte.MaxValue / 2)) / byte.MaxValue);
            }

            pixels = pixels[Texture.BytesPerPixel..];
        }
    }

    public static void MakeStraight(Span<byte> pixels)
    {
        while (SkipTo(ref pixels, FirstVisible, FirstOpaque - 1))
        {
            int alpha = pixels[Alpha];
            foreach (ref byte channel in pixels[..Alpha])
            {
                channel = (byte)Math.Min(byte.MaxValue, ((channel * byte.MaxValue) + (alpha / 2)) / alpha);
            }

            pixels = pixels[Texture.BytesPerPixel..];
        }
    }

    /// <summary>Most pixels are opaque or blank and stay as they are, so the next one that is not is searched for in bulk.</summary>
    private static bool SkipTo(ref Span<byte> pixels, uint lowest, uint highest)
    {
        int next = MemoryMarshal.Cast<byte, uint>(pixels).IndexOfAnyInRange(lowest, highest);
        pixels = pixels[(Math.Max(next, 0) * Texture.BytesPerPixel)..];
        return next >= 0;
    }
}
