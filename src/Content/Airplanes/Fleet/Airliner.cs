using static Windsock.Content.Airplanes.Markings;
using static Windsock.Content.Airplanes.Stencil;

namespace Windsock.Content.Airplanes;

/// <summary>The fittings and paint that the two airliners have in common.</summary>
internal static class Airliner
{
    public static readonly Color Grey = Color.Hex(0xC3C8CE);

    public static Leg Bogie(Vector3 mount, Vector3 folds)
    {
        return new Leg(mount, mount.X, mount.Z, 0.36f) { Twin = true, Axles = 2, Door = Grey, Folds = folds };
    }

    public static Leg NoseLeg(float z)
    {
        return new Leg(new(0, 2.05f, z), 0, z, 0.33f) { Twin = true, Folds = new(-105, 0, 0) };
    }

    /// <summary>The canoes under the trailing edge in which the flaps run.</summary>
    public static IEnumerable<AirplanePart> FlapTracks(Wing wing, params float[] places)
    {
        return places.Select(x => Detail.Blister(wing.PointAt(x, 0.8f, -1) + (Vector3.Down * 0.12f), new(0.15f, 0.2f, 1.35f), Grey));
    }

    /// <summary>A white body and grey wings with bare leading edges.</summary>
    public static void Prime(Livery livery, Wing wing)
    {
        livery.Coat(Zone.All, Paints.White);
        livery.Coat(Zone.Planes, Grey);
        livery.Plan(Zone.Wing)
            .Fill(Color.Hex(0xA4ABB4), Strip(wing, 1.5f, wing.Tip - 2, 0.2f, 0.52f))
            .Fill(Color.Hex(0xE4E8EC), Strip(wing, 0, wing.Tip, -0.1f, 0.1f));
    }

    /// <summary>Three panes a side, from the foot of the windscreen.</summary>
    public static void GlazeFlightDeck(Livery livery, float front, float sill)
    {
        var panes = Polygon((0, 0), (0, 0.5f), (-0.42f, 0.5f), (-0.42f, 0.34f), (-0.5f, 0.33f), (-0.3f, 0))
            + Polygon((-0.38f, 0), (-0.58f, 0.33f), (-0.86f, 0.33f), (-0.78f, 0))
            + Polygon((-0.86f, 0), (-0.94f, 0.33f), (-1.1f, 0.31f), (-1.25f, 0.06f));
        livery.Side(Zone.Fuselage).Window(panes.Moved(front, sill).Rounded(0.04f));
    }
}
