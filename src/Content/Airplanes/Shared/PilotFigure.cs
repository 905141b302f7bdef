/*
 * Draws a pilot from simple solids and makes the small texture that colours them. Draw calls Use
 * before each group of solids to point their texture coordinates at one swatch, so one mesh needs
 * a single material. The outfit given to Swatches should be the one given to Draw, which also
 * picks the headgear's shape by it.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>A seated pilot from the waist up, with the eyes at the origin. The figure takes its colours from a strip of swatches.</summary>
internal static class PilotFigure
{
    private static readonly Vector3 Head = new(0, 0, -0.09f);

    /// <summary>
    /// The order must match the colours listed in Swatches, because the value is used as an index
    /// into the strip.
    /// </summary>
    private enum Swatch
    {
        Clothes,
        Skin,
        Headgear,
        Lenses,
    }

    public static Texture Swatches(Outfit outfit)
    {
        uint[] colors = outfit switch
        {
            Outfit.Airline => [0xF2F2F2, 0xC99672, 0x3A3028, 0x15171A],
            Outfit.Jet => [0x5D6845, 0x55595C, 0xE6E6E0, 0x1A1E26],
            Outfit.Vintage => [0x6B4226, 0xE0AC88, 0x4A2C19, 0x9CC4D6],
            _ => [0x2F74B8, 0xE0AC88, 0x54371F, 0x15171A],
        };
        const int Size = 32;
        // Four colours over 32 pixels give bands 8 wide; u has to stay below 1, or the index would
        // run past the last colour.
        return Texture.Generate(outfit.ToString(), Size, Size, (u, _) => Color.Hex(colors[(int)(u * colors.Length)]));
    }

    public static void Draw(MeshBuilder shape, Outfit outfit)
    {
        Use(shape, Swatch.Clothes);
        shape.Ellipsoid(new Vector3(0, -0.47f, -0.13f), new Vector3(0.2f, 0.33f, 0.13f), 8);
        Vector3[] arm = [new(0.05f, -0.22f, -0.13f), new(0.2f, -0.27f, -0.12f), new(0.23f, -0.5f, 0), new(0.08f, -0.52f, 0.26f)];
        shape.Mirrored(() => shape.Tube(arm, 0.055f, 5));

        Use(shape, Swatch.Skin);
        shape.Ellipsoid(Head - (Vector3.UnitY * 0.025f), new Vector3(0.09f, 0.125f, 0.105f), 10);

        Use(shape, Swatch.Headgear);
        bool helmet = outfit is Outfit.Jet or Outfit.Vintage;
        var crown = helmet ? new Vector3(0.118f, 0.125f, 0.122f) : new Vector3(0.097f, 0.095f, 0.105f);
        shape.Ellipsoid(Head + new Vector3(0, 0.03f, -0.025f), crown, 10);

        Use(shape, Swatch.Lenses);
        shape.Ellipsoid(new Vector3(0, 0.008f, -0.035f), new Vector3(0.09f, outfit == Outfit.Jet ? 0.055f : 0.028f, 0.062f), 8);
        // The bar's ends stand 0.03 out from the head, whose half-width is 0.09; a helmet is 0.118
        // wide and would all but swallow them.
        if (!helmet)
        {
            shape.Cylinder(Head - (Vector3.UnitX * 0.12f), Head + (Vector3.UnitX * 0.12f), 0.045f, 6);
        }
    }

    private static void Use(MeshBuilder shape, Swatch swatch)
    {
        // A rectangle of no size puts every vertex on the middle of the swatch, away from its
        // neighbours' colours: Skin is at (1 + 0.5) / 4 = 0.375.
        shape.Uv = new Rect(((int)swatch + 0.5f) / Enum.GetValues<Swatch>().Length, 0.5f, 0, 0);
    }
}
