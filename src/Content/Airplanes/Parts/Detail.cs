using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>Any small fixed shape in one colour: a gun, an exhaust, a fairing. Off the centre line it is drawn on both sides.</summary>
public sealed class Detail(Vector3 position, Color color, Action<MeshBuilder> draw) : AirplanePart
{
    /// <summary>A smooth bulge with the given half sizes.</summary>
    public static Detail Blister(Vector3 position, Vector3 radii, Color color)
    {
        return new Detail(position, color, shape =>
        {
            using var lying = shape.At(Vector3.Zero, new Vector3(90, 0, 0));
            shape.Ellipsoid(Vector3.Zero, new Vector3(radii.X, radii.Z, radii.Y), radii.X > 0.25f ? 16 : 8);
        });
    }

    /// <summary>A rod that points forward from a position.</summary>
    public static Detail Barrel(Vector3 position, float length, float radius, Color color)
    {
        return new Detail(position, color, shape => shape.Cylinder(Vector3.Zero, Vector3.UnitZ * length, radius, 6));
    }

    /// <summary>A row of exhaust stubs running aft from a position.</summary>
    public static Detail Exhausts(Vector3 position, int count, float spacing)
    {
        return new Detail(position, Paints.Soot, shape =>
        {
            for (int i = 0; i < count; i++)
            {
                var root = new Vector3(-0.04f, 0, -i * spacing);
                shape.Cone(root, root + new Vector3(0.14f, -0.02f, -0.14f), 0.04f, 0.05f, 6);
            }
        });
    }

    /// <summary>A finned round about its middle.</summary>
    public static Detail Missile(Vector3 position, float length)
    {
        return new Detail(position, Paints.White, shape =>
        {
            float radius = length / 34;
            using var forward = shape.Along(-Vector3.UnitZ * length / 2, Vector3.UnitZ);
            shape.Lathe([(0, 0), (radius, 0), (radius, 0), (radius, 0.88f * length), (0.6f * radius, 0.96f * length), (0, length)], 8);
            shape.Color = Paints.Steel;
            foreach (int roll in new[] { 45, 135 })
            {
                using var rolled = shape.At(Vector3.Zero, new Vector3(0, roll, 0), new Vector3(radius));
                shape.Extrude([(-3.4f, 0), (3.4f, 0), (3.4f, 2), (0, 9), (-3.4f, 2)], 0.16f);
            }
        });
    }

    public override void Build(Workshop shop)
    {
        foreach (int side in SidesAt(position.X))
        {
            using var placed = shop.Body.Shape.At(OnSide(position, side), scale: new Vector3(side, 1, 1));
            draw(Workshop.Plain(shop.Body.Shape, color));
        }
    }
}
