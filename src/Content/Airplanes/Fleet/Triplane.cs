/*
 * Builds wings and undercarriage legs from the few measures in which triplanes differ, leaving the
 * rest fixed here.
 */
namespace Windsock.Content.Airplanes;

/// <summary>The fittings that the two triplanes have in common.</summary>
internal static class Triplane
{
    /// <summary>A straight, fabric-covered wing. The main one has the ailerons.</summary>
    public static Wing Plane(Zone zone, float y, float leading, float halfSpan, float chord = 1.3f, float dihedral = 0)
    {
        // Dihedral is the rise at the tip, not an angle: 4.15 with 0.22 ends at 4.37. Only
        // Zone.Wing gets ailerons, over the outer half, such as 2.5 to 5.
        return new Wing(new(0, y, leading, chord, 0.11f), new(halfSpan, y + dihedral, leading, chord, 0.1f))
        {
            Zone = zone,
            TipLength = 0.3f * chord,
            TipChord = 0.45f,
            PanelWidth = 0.3f,
            Surfaces = zone == Zone.Wing ? [Surface.Aileron(halfSpan / 2, halfSpan)] : [],
        };
    }

    public static Leg MainLeg(Vector3 mount, float z, Color color)
    {
        return new Leg(mount, 1.05f, z, 0.45f) { Style = LegStyle.Vee, Color = color, Tread = 0.3f, Hub = color };
    }

    public static Leg Skid(Vector3 mount, float z)
    {
        return new Leg(mount, 0, z, 0.045f) { Style = LegStyle.Skid, Color = Paints.Timber };
    }
}
