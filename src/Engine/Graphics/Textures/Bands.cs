/*
 * Cuts a picture into runs of whole rows, which Parallel.For fills at the same time in one shared
 * array. Rasterize records the drawing once and replays it into each band, while Sample calls its
 * colour function for each pixel. Both hand Fill a callback that must write all of its own band
 * and nothing outside it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Windsock.Engine;

/// <summary>Produces a picture's pixels in horizontal bands, side by side on all processors.</summary>
internal static class Bands
{
    // The cuts depend on the picture alone, so that it comes out the same on every machine.
    private const int MostBands = 8;
    private const int PixelsWorthABand = 20_000;

    public static byte[] Rasterize(int width, int height, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(new SKRect(0, 0, width, height), useRTree: true));
        using SKPicture strokes = recorder.EndRecording();
        return Fill(width, height, (band, top, rows) =>
        {
            // The surface below draws straight into the array through a raw address, so the array
            // must not move until the band is done.
            using var pinned = new PinnedGCHandle<byte[]>(band.Array!);
            SKImageInfo layout = Texture.Layout(width, rows).WithAlphaType(SKAlphaType.Premul);
            using var surface = SKSurface.Create(layout, Marshal.UnsafeAddrOfPinnedArrayElement(band.Array!, band.Offset));
            // Fill's array starts uninitialised, so stale bytes would show through wherever the
            // strokes leave the canvas bare.
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Translate(0, -top);
            strokes.Playback(surface.Canvas);
            Premultiplied.MakeStraight(band);
        });
    }

    public static byte[] Sample(int width, int height, Func<float, float, Color> colorAt)
    {
        return Fill(width, height, (band, top, rows) =>
        {
            Span<uint> packed = MemoryMarshal.Cast<byte, uint>(band.AsSpan());
            for (int row = 0; row < rows; row++)
            {
                for (int x = 0; x < width; x++)
                {
                    packed[(row * width) + x] = PackedColor.Pack(colorAt((x + 0.5f) / width, (top + row + 0.5f) / height));
                }
            }
        });
    }

    private static byte[] Fill(int width, int height, Action<ArraySegment<byte>, int, int> fillBand)
    {
        int rowLength = width * Texture.BytesPerPixel;
        byte[] pixels = GC.AllocateUninitializedArray<byte>(rowLength * height);
        // 256 x 256 pixels make 65536 / 20000 = 3 bands; the limit by height leaves no band
        // without a row.
        int count = Math.Clamp(width * height / PixelsWorthABand, 1, Math.Min(MostBands, height));
        Parallel.For(0, count, band =>
        {
            // Neighbours round their common edge alike, so rows neither overlap nor go missing:
            // 256 rows in 3 bands start at 0, 85 and 170.
            int top = height * band / count;
            int rows = (height * (band + 1) / count) - top;
            fillBand(new ArraySegment<byte>(pixels, top * rowLength, rows * rowLength), top, rows);
        });
        return pixels;
    }
}
