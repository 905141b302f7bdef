using System.Runtime.InteropServices;

namespace Windsock.Desktop;

/// <summary>
/// The smaller copies of a picture, each half the one before down to a single pixel, made by averaging two by two. A software
/// rasteriser would make them by drawing, and compiles a new program for the first picture of each kind of shape, which stalls for
/// a tenth of a second. The copies share one buffer, outside the collected heap, the size of the first.
/// </summary>
internal sealed unsafe class MipChain : IDisposable
{
    private const uint LowSevenBits = 0x7F7F7F7F;

    private readonly int fullWidth;
    private readonly int fullHeight;
    private readonly byte* buffer;

    /// <summary>Makes room for the chain of a picture larger than one pixel, whose rows are then handed to <see cref="AddRows"/>.</summary>
    public MipChain(int fullWidth, int fullHeight)
    {
        (this.fullWidth, this.fullHeight) = (fullWidth, fullHeight);
        (Width, Height) = (Half(fullWidth), Half(fullHeight));
        buffer = (byte*)NativeMemory.Alloc((nuint)(Width * Height * Texture.BytesPerPixel));
    }

    /// <summary>The copy at hand: the first once every row has been added, then each smaller one in turn.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    public ReadOnlySpan<byte> Pixels => new(buffer, Width * Height * Texture.BytesPerPixel);

    /// <summary>Halves rows of the full picture, from an even row on, into the first copy.</summary>
    public void AddRows(ReadOnlySpan<byte> rows, int top)
    {
        int count = rows.Length / (fullWidth * Texture.BytesPerPixel);
        int halved = fullHeight == 1 ? 1 : count / 2;
        int rowLength = Width * Texture.BytesPerPixel;
        Halve(rows, fullWidth, count, new Span<byte>(buffer + (top / 2 * rowLength), halved * rowLength), Width);
    }

    /// <summary>Makes the next copy in place of the one at hand, unless that is a single pixel.</summary>
    public bool Shrink()
    {
        if (Width == 1 && Height == 1)
        {
            return false;
        }

        // Each pixel of the smaller copy lands no later in the buffer than the first of those that it is made from.
        (int width, int height) = (Half(Width), Half(Height));
        Halve(Pixels, Width, Height, new Span<byte>(buffer, width * height * Texture.BytesPerPixel), width);
        (Width, Height) = (width, height);
        return true;
    }

    public void Dispose() => NativeMemory.Free(buffer);

    /// <summary>
    /// Averages each two by two pixels of <paramref name="source"/> into one of <paramref name="destination"/>, all four channels of
    /// a pixel at once. An odd last row or column is left out, and a picture one pixel high or wide is halved along its other side only.
    /// </summary>
    private static void Halve(ReadOnlySpan<byte> source, int sourceWidth, int sourceRows, Span<byte> destination, int destinationWidth)
    {
        ReadOnlySpan<uint> from = MemoryMarshal.Cast<byte, uint>(source);
        Span<uint> to = MemoryMarshal.Cast<byte, uint>(destination);
        int across = sourceWidth > 1 ? 1 : 0;
        int down = sourceRows > 1 ? sourceWidth : 0;
        for (int row = 0, written = 0; written < to.Length; row++)
        {
            int corner = 2 * row * down;
            for (int column = 0; column < destinationWidth; column++, written++, corner += 2 * across)
            {
                // Rounding down and then up keeps the chain from darkening level by level.
                uint upper = Lower(from[corner], from[corner + across]);
                uint lower = Lower(from[corner + down], from[corner + down + across]);
                to[written] = (upper | lower) - (((upper ^ lower) >> 1) & LowSevenBits);
            }
        }
    }

    /// <summary>The mean of each channel of two pixels, rounded down.</summary>
    private static uint Lower(uint a, uint b) => (a & b) + (((a ^ b) >> 1) & LowSevenBits);

    private static int Half(int side) => Math.Max(1, side / 2);
}
