using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>A streamlined brace between two points; a thin one is a wire or an aerial.</summary>
public sealed class Strut(Vector3 from, Vector3 to, float width, Color color) : AirplanePart
{
    /// <summary>Its thickness as a share of its width.</summary>
    public float Slimness { get; init; } = 0.4f;

    /// <summary>Its width at the far end as a share of that at the near one.</summary>
    public float Taper { get; init; } = 1;

    public static Strut Wire(Vector3 from, Vector3 to)
    {
        return new Strut(from, to, 0.02f, Paints.Gunmetal) { Slimness = 1 };
    }

    public override void Build(Workshop shop)
    {
        foreach (int side in SidesAt(MathF.Abs(from.X) + MathF.Abs(to.X)))
        {
            Draw(Workshop.Plain(shop.Body.Shape, color), OnSide(from, side), OnSide(to, side), width, Slimness, Taper);
        }
    }

    internal static void Draw(MeshBuilder shape, Vector3 from, Vector3 to, float width, float slimness, float taper = 1)
    {
        using var along = shape.Along(from, to - from);
        using var flattened = shape.At(Vector3.Zero, scale: new Vector3(slimness, 1, 1));
        var end = Vector3.UnitY * Vector3.Distance(from, to);
        shape.Cone(Vector3.Zero, end, width / 2, taper * width / 2, width < 0.05f ? 4 : 8, capped: taper < 1);
    }
}
