using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>A glass hood over an open cockpit: the upper half of a hull whose stations are widest at the sill.</summary>
public sealed class Canopy(params Station[] stations) : AirplanePart
{
    private const int Sides = 12;

    public required Color Frame { get; init; }

    /// <summary>The z of each hoop of the frame.</summary>
    public float[] Hoops { get; init; } = [];

    /// <summary>The angles in degrees, from the top, of bars that run from the first hoop to the last on both sides.</summary>
    public float[] Rails { get; init; } = [];

    public Color Tint { get; init; } = Color.White;

    public float BarRadius { get; init; } = 0.022f;

    public override void Build(Workshop shop)
    {
        var shape = new HullShape([.. stations.Select(station => station with { Waist = 0 })], bluntNose: true);
        var rings = shape.Rings(3);
        shop.Glass.Shape.Color = Tint;
        new Patch(Sides + 1, rings.Length, (column, row) => OnArch(rings[row], column)).FacingOutward().AddTo(shop.Glass.Shape);

        var frame = Workshop.Plain(shop.Body.Shape, Frame);
        foreach (float z in Hoops)
        {
            frame.Tube([.. Enumerable.Range(0, Sides + 1).Select(column => OnArch(shape.At(z), column))], BarRadius, 4, capped: false);
        }

        frame.Mirrored(() =>
        {
            frame.Tube([.. rings.Select(ring => OnArch(ring, 0))], 1.3f * BarRadius, 4, capped: false);
            foreach (float degrees in Rails)
            {
                frame.Tube([.. Hoops.Select(z => shape.At(z).PointAt(float.DegreesToRadians(degrees)))], BarRadius, 4, capped: false);
            }
        });
    }

    private static Vector3 OnArch(Station ring, int column)
    {
        return ring.PointAt(MathF.PI * ((column / (float)Sides) - 0.5f));
    }
}
