/*
 * Places an engine at the hub through the workshop, then turns a spinner about the same point and,
 * if Radial is above 0, adds a ring of cylinders. Spinner and cylinders are drawn in a frame laid
 * along z, so their local y is the distance forward of the hub.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>The spinner on the nose, and the placeholder that the blades are fitted to.</summary>
public sealed class Propeller(float y, float z, float radius) : AirplanePart
{
    public required Color Spinner { get; init; }

    public float SpinnerRadius { get; init; } = 0.2f;

    public float SpinnerLength { get; init; } = 0.45f;

    /// <summary>The radius of the ring of cylinders that shows in the cowl behind it; 0 for none.</summary>
    public float Radial { get; init; }

    public override void Build(Workshop shop)
    {
        const float Back = -0.14f;
        var hub = new Vector3(0, y, z);
        shop.AddEngine(hub, radius);

        var shape = Workshop.Plain(shop.Body.Shape, Spinner);
        using var forward = shape.Along(hub, Vector3.UnitZ);
        (float Radius, float Y)[] dome = [(1, 0), (0.92f, 0.28f), (0.72f, 0.58f), (0.42f, 0.84f), (0.18f, 0.96f), (0, 1)];
        // With the default sizes, the dome point (0.72, 0.58) becomes radius 0.144 at -0.14 + 0.59
        // × 0.58 = 0.202 ahead of the hub.
        var profile = dome.Select(point => (point.Radius * SpinnerRadius, float.Lerp(Back, SpinnerLength, point.Y)));
        shape.Lathe([(0, Back), (SpinnerRadius, Back), .. profile]);
        if (Radial > 0)
        {
            AddCylinders(shape);
        }
    }

    private void AddCylinders(MeshBuilder shape)
    {
        const int Cylinders = 9;
        var crankcase = new Vector3(0, -0.36f, 0);
        shape.Color = Paints.Steel;
        shape.Cone(crankcase, -0.1f * Vector3.UnitY, 0.45f * Radial, 0.2f * Radial, 12);
        shape.Color = Paints.Gunmetal;
        for (int i = 0; i < Cylinders; i++)
        {
            var spoke = Outlines.OnCircle(i, Cylinders);
            // The circle's second coordinate goes into z, since local y is the engine's axis here.
            var head = crankcase + (new Vector3(spoke.X, 0, spoke.Y) * Radial);
            shape.Cone(crankcase, head, 0.12f * Radial, 0.22f * Radial, 6, capped: false);
        }
    }
}
