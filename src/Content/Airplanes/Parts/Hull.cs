using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>A painted body lofted through stations: a fuselage or, off the centre line, a pair of pods or intakes.</summary>
public sealed class Hull(params Station[] stations) : AirplanePart, ISkin
{
    public Zone Zone { get; init; } = Zone.Fuselage;

    public float X { get; init; }

    public int Sides { get; init; } = 24;

    /// <summary>Rings from one station to the next.</summary>
    public int Steps { get; init; } = 3;

    public bool Pointed { get; init; }

    /// <summary>Built of flat plates.</summary>
    public bool Faceted { get; init; }

    /// <summary>How deep the opening in the front is, for a cowl or an intake.</summary>
    public float Mouth { get; init; }

    /// <summary>How far the front leans forward for each unit of height (y) and of width (x).</summary>
    public Vector2 Rake { get; init; }

    /// <summary>The number of panels along its length.</summary>
    public int Panels { get; init; } = 9;

    public HullShape Shape => field ??= new HullShape(stations, !Pointed);

    public Station[] Rings => field ??= Shape.Rings(Steps);

    public Rect Chart => Unwrapping.Bounds;

    private HullChart Unwrapping => field ??= new HullChart(this);

    public override void Build(Workshop shop)
    {
        var body = shop.Body.Shape;
        foreach (int side in SidesAt(X))
        {
            using var placed = body.At(new Vector3(X * side, 0, 0), scale: new Vector3(side, 1, 1));
            body.Flat = Faceted;
            shop.Painted(body, this);
            Skin().AddTo(body);
            CloseEnds(shop, body);
            body.Flat = false;
        }
    }

    /// <summary>The surface, columns round from the keel and rows from the nose, sunk by <paramref name="inset"/>.</summary>
    public Patch Skin(float inset = 0)
    {
        return new Patch(Sides + 1, Rings.Length, Point, (column, row) => HullChart.PointAt(Rings[row], AngleOf(column))).FacingOutward();

        Vector3 Point(int column, int row)
        {
            var ring = Rings[row];
            var spoke = ring.PointAt(AngleOf(column % Sides)) - ring.Centre;
            float lean = row == 0 ? (spoke.X * Rake.X) + (spoke.Y * Rake.Y) : 0;
            return ring.Centre + (spoke * (1 - (inset / MathF.Max(spoke.Length(), 1e-3f)))) + (Vector3.UnitZ * lean);
        }
    }

    public float AngleOf(float column)
    {
        return MathF.PI * ((2 * column / Sides) - 1);
    }

    public Vector3[] Outline(Station ring)
    {
        return [.. Enumerable.Range(0, Sides).Select(column => ring.PointAt(AngleOf(column)))];
    }

    public IEnumerable<Func<Vector2, Vector2>> Projections(View view)
    {
        return Unwrapping.Projections(view);
    }

    public IEnumerable<Seam> Seams()
    {
        return Unwrapping.Seams();
    }

    private void CloseEnds(Workshop shop, MeshBuilder body)
    {
        if (Mouth > 0)
        {
            AddMouth(shop, body);
        }
        else if (Rings[0].HalfWidth > 0)
        {
            Workshop.Plain(body, Paints.Gunmetal).Polygon(Outline(Rings[0]), Vector3.UnitZ);
        }

        if (Rings[^1].HalfWidth > 0)
        {
            Workshop.Plain(body, Paints.Gunmetal).Polygon(Outline(Rings[^1]), -Vector3.UnitZ);
        }
    }

    /// <summary>A lip in the paint of the front edge, then a dark throat.</summary>
    private void AddMouth(Workshop shop, MeshBuilder body)
    {
        const float Bore = 0.86f;
        var front = Rings[0];
        var rim = Outline(front).Select(point => point - front.Centre).ToArray();
        var lip = new Patch(Sides + 1, 2, (column, row) => Inside(column, row == 0 ? 1 : Bore, 0), FrontPaint);
        var throat = new Patch(Sides + 1, 3, (column, row) => Inside(column, row < 2 ? Bore : 0, Math.Min(row, 1)));
        lip.Flipped = throat.Flipped = !Skin().Flipped;
        lip.AddTo(shop.Painted(body, this));
        throat.AddTo(Workshop.Plain(body, Paints.Cavity));

        Vector2 FrontPaint(int column, int row) => HullChart.PointAt(front, AngleOf(column));

        Vector3 Inside(int column, float scale, float depth)
        {
            var spoke = rim[column % Sides] * scale;
            return front.Centre + spoke + (Vector3.UnitZ * float.Lerp((spoke.X * Rake.X) + (spoke.Y * Rake.Y), -Mouth, depth));
        }
    }
}
