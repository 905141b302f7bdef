using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>
/// A glass hood that sits down on the fuselage, and the opening beneath it. Each arch gives its z, its top and half its width;
/// one of no width is where the hood runs out into the skin.
/// </summary>
public sealed class Canopy(params (float Z, float Top, float HalfWidth)[] arches) : AirplanePart
{
    private const int Sides = 10;

    // Rounded in plan, but with a windscreen that slopes evenly.
    private readonly HullShape plan = new([.. arches.Select(arch => new Station(arch.Z, 0, arch.Top, arch.HalfWidth))], bluntNose: true);
    private readonly Spline crown = new(arches.Select(arch => (arch.Z, arch.Top)));

    public required Color Frame { get; init; }

    /// <summary>The z of each hoop of the frame.</summary>
    public float[] Hoops { get; init; } = [];

    /// <summary>The angles in degrees, from the top, of bars that run from the first hoop to the last on both sides.</summary>
    public float[] Rails { get; init; } = [];

    /// <summary>The z between which the skin is cut away; the rest of what the hood covers is painted black.</summary>
    public required (float Front, float Back) Opening { get; init; }

    public Color Tint { get; init; } = Paints.Glass;

    public float BarRadius { get; init; } = 0.024f;

    public override void Build(Workshop shop)
    {
        var hull = shop.Design.Fuselage.Shape;
        var rings = Array.ConvertAll(plan.Rings(3), ring => ArchAt(hull, ring.Z));
        shop.Glass.Shape.Color = Tint;
        new Patch(Sides + 1, rings.Length, (column, row) => OnArch(rings[row], column)).FacingOutward().AddTo(shop.Glass.Shape);

        // It goes with the lining, since the cockpit view has a finer frame of its own.
        var frame = Workshop.Plain(shop.Lining.Shape, Frame);
        foreach (float z in Hoops)
        {
            AddBar(Enumerable.Range(0, Sides + 1).Select(column => OnArch(ArchAt(hull, z), column)));
        }

        frame.Mirrored(() =>
        {
            AddBar(rings.Select(ring => OnArch(ring, 0)));
            foreach (float degrees in Rails)
            {
                AddBar(Hoops.Select(z => ArchAt(hull, z).PointAt(degrees * Maths.DegreesToRadians)));
            }
        });

        void AddBar(IEnumerable<Vector3> path) => frame.Tube([.. path], BarRadius, 4, capped: false);
    }

    public override void Finish(Livery livery)
    {
        const float Ledge = 0.86f;
        livery.Above(Zone.Fuselage)
            .Fill(Paints.Black, Footprint(plan.Nose, plan.Tail, 1))
            .Window(Footprint(Opening.Front, Opening.Back, Ledge));
    }

    private static Vector3 OnArch(Station ring, int column)
    {
        return ring.PointAt(MathF.PI * ((column / (float)Sides) - 0.5f));
    }

    private Station ArchAt(HullShape hull, float z)
    {
        var under = hull.At(z);
        float halfWidth = plan.At(z).HalfWidth;
        return new Station(z, under.PointAbove(halfWidth).Y, MathF.Max(crown.At(z), under.Top), halfWidth, Upper: 2.15f, Waist: 0);
    }

    private Stencil Footprint(float front, float back, float share)
    {
        const int Steps = 32;
        var rings = Outlines.Steps(front, back, Steps).Select(plan.At);
        var right = rings.Select(ring => (X: ring.HalfWidth * share, ring.Z));
        return Stencil.Polygon([.. right, .. right.Reverse().Select(point => (-point.X, point.Z))]);
    }
}
