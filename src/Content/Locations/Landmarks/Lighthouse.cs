/*
 * Stacks tapering bands into a tower, then adds a gallery, lantern, cap and cottage. The collision
 * box covers the tower alone.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A banded lighthouse beside its keeper's cottage.</summary>
public sealed record Lighthouse(Vector2 Spot) : Landmark(Spot)
{
    private const int Bands = 5;
    private const float BandHeight = 15;

    private static readonly Color Red = Color.Hex(0xD03C2C);

    /// <summary>
    /// The extra band's height, 15 above the 75 of the shaft, takes in the lantern and part of the
    /// cap.
    /// </summary>
    protected override Bounds[] Solids => [Standing(18, (Bands + 1) * BandHeight, 18)];

    protected override void Model(MeshBuilder mesh)
    {
        for (int band = 0; band < Bands; band++)
        {
            // Each band ends at the radius where the next begins, 12 to 11, then 11 to 10, down to
            // 7 under the gallery.
            mesh.Turned(band % 2 == 0 ? Color.White : Red, Up(band * BandHeight), 8, (12 - band, 0), (11 - band, BandHeight));
        }

        Vector3 gallery = Up(Bands * BandHeight);
        mesh.Turned(Red, gallery, 8, (7, -3), (11, 0), (11, 2), (5, 2));
        mesh.Turned(Color.Hex(0xFFF0B0), gallery, 8, (5.5f, 2), (5.5f, 11));
        mesh.Turned(Red, gallery, 8, (7.5f, 11), (0.3f, 20));
        // Shifts all that is drawn until the method ends, so the cottage has to come last.
        using var cottage = mesh.At(Vector3.Right * 24);
        mesh.House(Color.White, Red, new Vector3(28, 9, 16));
    }
}
