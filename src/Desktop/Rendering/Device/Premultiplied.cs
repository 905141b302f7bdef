/*
 * Scales each pixel's three colour bytes by its alpha byte, or divides them by it again, leaving
 * alpha itself alone.
 */
namespace Windsock.Desktop;

/// <summary>Converts pixels between the engine's straight alpha and the device's premultiplied alpha.</summary>
internal static class Premultiplied
{
    private const int Alpha = 3;

    public static void FromStraight(ReadOnlySpan<byte> straight, Span<byte> pixels)
    {
        straight.CopyTo(pixels);
        for (int i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
        {
            int alpha = pixels[i + Alpha];
            for (int channel = i; alpha < byte.MaxValue && channel < i + Alpha; channel++)
            {
                // Adding 127 before the division rounds to nearest: 200 at alpha 128 gives 25727 /
                // 255 = 100.
                pixels[channel] = (byte)(((pixels[channel] * alpha) + (byte.MaxValue / 2)) / byte.MaxValue);
            }
        }
    }

    public static void MakeStraight(Span<byte> pixels)
    {
        for (int i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
        {
            int alpha = pixels[i + Alpha];
            // Alpha 0 is skipped, as it would divide by zero. Division rounds down, so 100 at
            // alpha 128 returns as 199, not 200.
            for (int channel = i; alpha is > 0 and < byte.MaxValue && channel < i + Alpha; channel++)
            {
                pixels[channel] = (byte)Math.Min(byte.MaxValue, pixels[channel] * byte.MaxValue / alpha);
            }
        }
    }
}
