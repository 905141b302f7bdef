using Windsock.Content.Modelling;

namespace Windsock.Content.Menu;

/// <summary>The colour of the land: forests and ice by latitude, with the great deserts and ranges laid over them.</summary>
internal static class Landscapes
{
    // How far a range's rock and snow cover the land beneath.
    private const float RangeStrength = 0.85f;

    private static readonly Noise Grain = new(8);
    private static readonly Color Ice = Color.Hex(0xF1F6FA);
    private static readonly Color Rock = Color.Hex(0x8F7C5E);

    private static readonly (float Latitude, Color Color)[] Belts =
    [
        (0, Color.Hex(0x27702F)), (9, Color.Hex(0x3C8235)), (18, Color.Hex(0x869C45)), (32, Color.Hex(0x6B9C45)), (48, Color.Hex(0x52903E)),
        (59, Color.Hex(0x356E40)), (68, Color.Hex(0x86936F)), (74, Ice), (200, Ice),
    ];

    private static readonly Region[] Deserts =
    [
        new(23, 10, 11, 31), new(24, 46, 11, 13), new(32, 61, 8, 14), new(43, 62, 6, 14), new(41, 96, 7, 24), new(-25, 131, 9, 18),
        new(-24, 19, 8, 8), new(33, -111, 10, 9), new(-23, -69, 10, 4), new(-44, -68, 8, 4), new(7, 45, 6, 6),
    ];

    private static readonly Region[] Ranges =
    [
        new(32, 86, 5, 15), new(46, 10, 1.6f, 6), new(-28, -69.5f, 18, 2),
        new(-9, -76, 8, 2.5f), new(46, -113, 11, 5), new(61, -140, 4, 13),
    ];

    private static readonly Region[] IceSheets = [new(73, -41, 15, 24)];

    public static Color At(Place place)
    {
        var (broad, fine) = GrainAt(place);
        var (desert, range, snow) = ClassesOf(place, broad, fine);
        Color land = BeltAt(MathF.Abs(place.Latitude) + 13 * broad + (place.Latitude < -60 ? 15 : 0));
        Color sand = Color.Lerp(Color.Hex(0xE6CC8E), Color.Hex(0xC99A5B), 0.4f + 1.8f * broad);
        land = Color.Lerp(land, sand, desert);
        land = Color.Lerp(land, Color.Lerp(Rock, Ice, snow), RangeStrength * range);
        return Color.Lerp(land, Ice, Cover(IceSheets, place, 0)).Shaded(0.88f + 0.2f * fine);
    }

    /// <summary>
    /// How much of the place is desert, mountain range and snow on the range, in red, green and blue. Each class's edge is
    /// where its share passes a half, which a map seen close can draw sharp.
    /// </summary>
    public static Color ClassesAt(Place place)
    {
        var (broad, fine) = GrainAt(place);
        var (desert, range, snow) = ClassesOf(place, broad, fine);
        return new Color(desert, range, snow);
    }

    private static (float Broad, float Fine) GrainAt(Place place) =>
        (Grain.Fractal(place.Longitude * 0.11f, place.Latitude * 0.13f, 3) - 0.5f,
            Grain.Fractal(place.Longitude * 0.7f, place.Latitude * 0.8f, 2));

    private static (float Desert, float Range, float Snow) ClassesOf(Place place, float broad, float fine)
    {
        // Ranges are narrow, and without a finer wobble their edges would be plain ovals.
        float spurs = 0.45f * (Grain.Fractal(place.Longitude * 0.35f, place.Latitude * 0.4f, 2) - 0.5f);
        return (Cover(Deserts, place, broad), Cover(Ranges, place, broad + spurs), Maths.SmoothStep(0.52f, 0.72f, fine));
    }

    private static Color BeltAt(float latitude)
    {
        int next = 1;
        while (Belts[next].Latitude < latitude)
        {
            next++;
        }

        var (from, to) = (Belts[next - 1], Belts[next]);
        return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Latitude, to.Latitude, latitude));
    }

    private static float Cover(Region[] regions, Place place, float raggedness)
    {
        float nearest = float.MaxValue;
        foreach (Region region in regions)
        {
            var degrees = new Vector2(place.Latitude - region.Latitude, place.Longitude - region.Longitude);
            Vector2 offset = degrees / new Vector2(region.Height, region.Width);
            nearest = MathF.Min(nearest, offset.LengthSquared());
        }

        return Maths.SmoothStep(1.25f, 0.65f, MathF.Sqrt(nearest) + raggedness);
    }

    /// <summary>An oval on the map, with its half height and half width in degrees.</summary>
    private readonly record struct Region(float Latitude, float Longitude, float Height, float Width);
}
