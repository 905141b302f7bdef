/*
 * Makes two kinds of cloud picture. The heaped clouds share one sheet of six cells, each filled by
 * its own CloudHeap, and CellOf tells which cell a cloud shows. The veil is computed pixel by
 * pixel from tiled noise instead.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>Pictures of clouds.</summary>
public static class CloudArt
{
    private const int CellWidth = 512;
    private const int CellHeight = 256;
    private const int Columns = 2;
    private const int Rows = 3;
    private const int SheetWidth = Columns * CellWidth;
    private const int SheetHeight = Rows * CellHeight;
    private const int VeilSize = 512;

    /// <summary>A sheet of heaped clouds, white where the sun strikes them and black in their shade.</summary>
    public static Texture Cumulus { get; } = new("Cumulus", SheetWidth, SheetHeight, PaintCumulus);

    public static Rect CellOf(int cloud)
    {
        // The row wraps round, so pictures repeat after six clouds: cloud 7 gets column 1, row 0,
        // as cloud 1 does.
        var (column, row) = (cloud % Columns, cloud / Columns % Rows);
        return new Rect((float)column / Columns, (float)row / Rows, 1f / Columns, 1f / Rows);
    }

    /// <summary>A repeating layer of high cloud, drawn out into streaks, that covers about the given share of the sky.</summary>
    public static Texture NewVeil(float cover, int seed)
    {
        var noise = new Noise(seed);
        // More cover lowers the density at which cloud begins to show, so more of the noise passes
        // it.
        float edge = float.Lerp(0.66f, 0.2f, cover);
        return Texture.Generate("High cloud", VeilSize, VeilSize, ColorAt, TextureWrap.Repeat);

        Color ColorAt(float u, float v)
        {
            float swirl = 0.16f * noise.Tiled(u, v, 4, 2);
            // The swirl is itself tiled and v is doubled, a whole multiple, so the picture still
            // meets itself at its edges.
            float density = (0.6f * noise.Tiled(u, v, 3, 2)) + (0.4f * noise.Tiled(u + swirl, (2 * v) + swirl, 8, 4));
            float grey = 1 - (0.2f * cover * Maths.SmoothStep(0.35f, 0.8f, density));
            return new Color(grey, grey, grey, float.Lerp(0.55f, 1, cover) * Maths.SmoothStep(edge, edge + 0.3f, density));
        }
    }

    private static byte[] PaintCumulus()
    {
        var heaps = new CloudHeap[Columns * Rows];
        // Each pass builds its own heap and writes only its own slot, so the passes need no lock.
        Parallel.For(0, heaps.Length, cell => heaps[cell] = new CloudHeap(CellWidth, CellHeight, seed: cell + 3));
        return Texture.Generate("Cumulus", SheetWidth, SheetHeight, (u, v) =>
        {
            var (x, y) = ((int)(u * SheetWidth), (int)(v * SheetHeight));
            // Pixel (600, 300) falls in column 1 of row 1, so it reads heap 3 at (88, 44).
            return heaps[(x / CellWidth) + (y / CellHeight * Columns)].ColorAt(x % CellWidth, y % CellHeight);
        }).Pixels;
    }
}
