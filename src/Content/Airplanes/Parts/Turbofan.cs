/*
 * Hangs an engine pod on either side of the aircraft, placed from the wing's rib at x. Build
 * registers the engine, draws the fixed pod and pylon into the body, and gives the rear cowl a
 * node of its own that the reverse-thrust system can move. Sizes are in multiples of the pod's
 * radius and z is measured from the intake, negative being aft.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>A pair of podded engines on pylons under the main wing, with sleeves that slide back for reverse thrust.</summary>
public sealed class Turbofan(float x, float radius, Color cowl) : AirplanePart
{
    private const int Sides = 14;

    public override void Build(Workshop shop)
    {
        var rib = shop.Design.Wing.RibAt(x);
        foreach (int side in SidesAt(x))
        {
            var intake = new Vector3(x * side, rib.Y - (1.3f * radius), rib.Leading + (2.7f * radius));
            shop.AddEngine(intake - (Vector3.UnitZ * 0.55f * radius), 0.82f * radius);
            AddNacelle(shop.Body.Shape, intake);
            AddPylon(shop.Body.Shape, intake);

            var sleeve = shop.Add("Reverser", NodeRole.Skin, intake);
            // The sleeve slides half a radius aft, so its front edge goes from -1.5 to -2 and
            // bares the dark ring that AddNacelle draws between -1.5 and -2.1.
            sleeve.Motion = new Motion(AirplaneSystem.Reverse, Vector3.Zero, -Vector3.UnitZ * 0.5f * radius);
            Turn(sleeve.Shape, intake, cowl, (0.55f, -2.4f), (0.8f, -2.6f), (0.8f, -2.6f), (0.94f, -2.05f), (1, -1.5f));
        }
    }

    private void AddNacelle(MeshBuilder shape, Vector3 intake)
    {
        Turn(shape, intake, cowl, (1, -1.5f), (1.01f, -0.8f), (0.96f, -0.2f));
        Turn(shape, intake, Paints.Alloy, (0.96f, -0.2f), (0.89f, 0), (0.81f, -0.1f));
        Turn(shape, intake, Paints.Gunmetal, (0.81f, -0.1f), (0.83f, -0.7f));
        // This closes the duct where the lining ends at -0.7, behind the engine at -0.55.
        Workshop.Plain(shape, Paints.Cavity).Disc(intake - (Vector3.UnitZ * 0.7f * radius), Vector3.UnitZ, 0.9f * radius, 8);
        Turn(shape, intake, Paints.Cavity, (0.86f, -2.1f), (1, -1.5f));
        Turn(shape, intake, Paints.Steel, (0.36f, -3.4f), (0.58f, -2.7f), (0.6f, -2.1f));
        Turn(shape, intake, Paints.Soot, (0, -4), (0.24f, -3.3f), (0.36f, -3.4f));
    }

    private void AddPylon(MeshBuilder shape, Vector3 intake)
    {
        using var sideways = shape.At(intake, new Vector3(0, -90, 0), new Vector3(radius));
        // The top reaches 1.36 radii above the intake and the rib lies 1.3 above it, so the pylon
        // runs up into the wing.
        Workshop.Plain(shape, Paints.Alloy).Extrude([(-0.9f, 0.95f), (-2.9f, 1.36f), (-5.4f, 1.25f), (-3.3f, 0.4f), (-2, 0.5f)], 0.2f);
    }

    /// <summary>A ring of the pod, its profile in radii from the intake.</summary>
    private void Turn(MeshBuilder shape, Vector3 intake, Color color, params (float Radius, float Z)[] profile)
    {
        using var forward = shape.Along(intake, Vector3.UnitZ);
        Workshop.Plain(shape, color).Lathe([.. profile.Select(point => (point.Radius * radius, point.Z * radius))], Sides);
    }
}
