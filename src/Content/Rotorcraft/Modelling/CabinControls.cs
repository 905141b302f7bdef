using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>A rotorcraft pilot's three controls: the cyclic between the knees, the collective at the left hand, and the pedals.</summary>
internal static class CabinControls
{
    public static void Add(MeshBuilder builder, Hull fuselage, Vector3 eye, float floor)
    {
        AddCyclic(builder, eye, floor);
        AddCollective(builder, eye);
        AddPedals(builder, eye, MathF.Max(fuselage.HeightAt(eye.Z + 0.72f, 0.16f), floor));
    }

    /// <summary>Its grip stands just into the bottom of the forward view, as a yoke does in an airplane.</summary>
    private static void AddCyclic(MeshBuilder builder, Vector3 eye, float floor)
    {
        Vector3 grip = eye + new Vector3(0, -0.35f, 0.56f);
        var root = new Vector3(grip.X, floor, grip.Z - 0.2f);
        builder.Color = Finishes.Rubber.Shaded(1.6f);
        builder.Cone(root, root + (Vector3.Up * 0.12f), 0.07f, 0.025f, sides: 6, capped: false);
        builder.Color = Finishes.Graphite;
        builder.Cylinder(root, grip, 0.013f, sides: 5, capped: false);
        using var leaning = builder.At(grip, Vector3.Right * 18);
        builder.Color = Finishes.Rubber.Shaded(1.3f);
        builder.Cylinder(Vector3.Zero, Vector3.Up * 0.08f, 0.021f, sides: 6, capped: false);
        builder.Color = Finishes.Graphite;
        builder.Ellipsoid(new Vector3(0, 0.09f, 0.008f), new Vector3(0.028f, 0.024f, 0.036f), sides: 6);
        builder.Color = Color.Hex(0xC8322B);
        builder.Disc(new Vector3(0, 0.112f, 0.012f), Vector3.Up, 0.009f, sides: 6);
    }

    /// <summary>A lever hinged beside the seat that rises toward the hand, with the twist grip of the throttle on its end.</summary>
    private static void AddCollective(MeshBuilder builder, Vector3 eye)
    {
        var pivot = eye + new Vector3(-0.3f, -0.68f, -0.12f);
        var end = eye + new Vector3(-0.31f, -0.55f, 0.34f);
        builder.Color = Finishes.Graphite.Shaded(0.8f);
        builder.Box(pivot, new Vector3(0.07f, 0.09f, 0.12f));
        builder.Cylinder(pivot, end, 0.016f, sides: 5, capped: false);
        builder.Color = Finishes.Rubber;
        builder.Cylinder(Vector3.Lerp(pivot, end, 0.7f), end, 0.026f, sides: 6);
        builder.Color = Finishes.Graphite;
        builder.Box(end + new Vector3(0, 0.02f, 0.03f), new Vector3(0.06f, 0.06f, 0.07f));
    }

    private static void AddPedals(MeshBuilder builder, Vector3 eye, float floor)
    {
        var bar = new Vector3(eye.X, floor + 0.04f, eye.Z + 0.76f);
        builder.Color = Finishes.Graphite;
        builder.Cylinder(bar - (Vector3.Right * 0.16f), bar + (Vector3.Right * 0.16f), 0.012f, sides: 5);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            using var tilted = builder.At(new Vector3(eye.X + (0.11f * side), floor + 0.1f, eye.Z + 0.72f), Vector3.Right * -55);
            builder.Color = Finishes.Alloy.Shaded(0.7f);
            builder.Box(Vector3.Zero, new Vector3(0.09f, 0.16f, 0.02f));
            builder.Color = Finishes.Rubber;
            builder.Box(new Vector3(0, 0, -0.012f), new Vector3(0.07f, 0.12f, 0.006f));
        }
    }
}
