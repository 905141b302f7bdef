using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>
/// The inside of the fuselage as it is seen from outside: a dark lining, seats and the crew. The livery cuts the openings;
/// the lining wears the same picture, so they go right through.
/// </summary>
public sealed class Cabin : AirplanePart
{
    private static readonly Color Lining = new(0.3f, 0.3f, 0.32f, 1);

    /// <summary>The pilot's eye. Off the centre line there is a second seat beside it.</summary>
    public required Vector3 Eye { get; init; }

    /// <summary>The z of the bulkhead ahead of the windows.</summary>
    public required float Front { get; init; }

    public required float Back { get; init; }

    /// <summary>The openings have panes. Without them the cockpit is open, or under a <see cref="Canopy"/>.</summary>
    public bool Glazed { get; init; }

    /// <summary>How far behind the pilot a second crew member sits; 0 for none.</summary>
    public float Tandem { get; init; }

    public Outfit Outfit { get; init; }

    /// <summary>The size of the crew beside a real person, since the larger airplanes are built to a smaller scale.</summary>
    public float CrewScale { get; init; } = 1;

    public override void Build(Workshop shop)
    {
        var hull = shop.Design.Fuselage;
        var lining = shop.Painted(shop.Lining.Shape, hull);
        lining.Color = Lining;
        var inside = hull.Skin(inset: 0.015f);
        inside.Flipped = !inside.Flipped;
        inside.AddTo(lining, (_, row) => IsInCabin(row));

        int[] rows = [.. Enumerable.Range(0, hull.Rings.Length - 1).Where(IsInCabin)];
        Workshop.Plain(lining, Paints.Black).Polygon(hull.Outline(hull.Rings[rows[^1] + 1]), Vector3.UnitZ);

        // The front bulkhead stays in the cockpit view, which would otherwise look through the hollow nose.
        Workshop.Plain(shop.Body.Shape, Paints.Rubber).Polygon(hull.Outline(hull.Rings[rows[0]]), -Vector3.UnitZ);
        if (Glazed)
        {
            hull.Skin(inset: 0.008f).AddTo(shop.Glass.Shape, (column, row) => IsInCabin(row) && MathF.Abs(hull.AngleOf(column + 0.5f)) < 2);
        }

        var seats = SidesAt(Eye.X).Select(side => OnSide(Eye, side)).Append(Eye - (Vector3.UnitZ * Tandem)).Distinct();
        foreach (var eye in seats)
        {
            AddSeat(lining, eye);
            using var seated = shop.Crew.Shape.At(eye, scale: new Vector3(CrewScale));
            PilotFigure.Draw(shop.Crew.Shape, Outfit);
        }

        bool IsInCabin(int row) => hull.Rings[row + 1].Z < Front && hull.Rings[row].Z > Back;
    }

    private void AddSeat(MeshBuilder lining, Vector3 eye)
    {
        using var placed = lining.At(eye, scale: new Vector3(CrewScale));
        Workshop.Plain(lining, Outfit == Outfit.Jet ? Paints.Rubber : Paints.Leather);
        lining.RoundedBox(new Vector3(0, -0.48f, -0.3f), new Vector3(0.44f, 0.62f, 0.1f), 0.04f, steps: 1);
        if (Outfit == Outfit.Jet)
        {
            lining.Box(new Vector3(0, -0.05f, -0.31f), new Vector3(0.22f, 0.32f, 0.14f));
        }
    }
}
