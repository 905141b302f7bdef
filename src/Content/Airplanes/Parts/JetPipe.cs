using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>A pair of nozzles that end at a point, and the placeholders that the flames are fitted to.</summary>
public sealed class JetPipe(Vector3 exit, float radius, float length) : AirplanePart
{
    private static readonly Color Titanium = Color.Hex(0x85807A);

    /// <summary>A rectangular nozzle between two flaps instead of a ring of petals.</summary>
    public bool Square { get; init; }

    public override void Build(Workshop shop)
    {
        int sides = Square ? 4 : 14;
        float throat = (Square ? 0.9f : 0.76f) * radius;
        var shape = shop.Body.Shape;
        foreach (int side in SidesAt(exit.X))
        {
            shop.AddEngine(OnSide(exit, side), 0.7f * radius);
            using var placed = shape.At(OnSide(exit, side), scale: new Vector3(1, Square ? 0.62f : 1, 1));
            using var rolled = shape.At(Vector3.Zero, new Vector3(0, 0, 45));
            using var forward = shape.Along(Vector3.Zero, Vector3.UnitZ);
            shape.Flat = true;
            Workshop.Plain(shape, Paints.Gunmetal).Lathe([(0.9f * throat, 0), (throat, 0), (0.98f * radius, 0.55f * length)], sides);
            Workshop.Plain(shape, Paints.Cavity).Lathe([(0, 0.5f * length), (0.8f * throat, 0.5f * length), (0.9f * throat, 0)], sides);
            shape.Flat = Square;
            shape.Color = Titanium;
            shape.Lathe([(0.98f * radius, 0.55f * length), (radius, length), (0.9f * radius, 1.3f * length)], sides);
            shape.Flat = false;
        }
    }
}
