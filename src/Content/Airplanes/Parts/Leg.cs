/*
 * Builds a landing gear leg as a node with child nodes for its wheels, and repeats it on the other
 * side when it stands off the centre line. Build first finds the axle from the height the design
 * gives for the wheel's z, and the strut, fairings and wheels are all laid out from that point.
 * Strut and fairings are drawn in right-hand coordinates inside a mirroring scope, while wheels
 * are added after it closes, at positions already moved to their side. Most sizes are multiples of
 * the wheel radius, so changing it rescales much of the leg.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>A leg of the landing gear, from its mount down to wheels that stand on the ground at (x, z).</summary>
public sealed class Leg(Vector3 mount, float x, float z, float radius) : AirplanePart
{
    public LegStyle Style { get; init; }

    public Color Color { get; init; } = Paints.Alloy;

    /// <summary>The width of a tyre as a share of its radius.</summary>
    public float Tread { get; init; } = 0.7f;

    public Color Hub { get; init; } = Paints.Alloy;

    /// <summary>Each axle has a wheel on both sides of the strut.</summary>
    public bool Twin { get; init; }

    public int Axles { get; init; } = 1;

    /// <summary>The colour of a teardrop fairing over the wheel, if it has one.</summary>
    public Color? Spat { get; init; }

    /// <summary>The colour of the door that the strut carries, if it has one.</summary>
    public Color? Door { get; init; }

    /// <summary>The Euler angles by which the right leg folds away, if it does.</summary>
    public Vector3? Folds { get; init; }

    public bool IsOnCentreLine => x == 0;

    /// <summary>The many small wheels of a bogie are built more simply.</summary>
    private bool IsBogie => Axles > 1;

    /// <summary>
    /// The full width of one tyre, so half of it lies on each side of the wheel's centre: 0.21 for
    /// a radius of 0.3 and the default tread.
    /// </summary>
    private float Width => Tread * radius;

    /// <summary>The lowest point of the right tyre.</summary>
    public Vector3 TyreBottom(AirplaneDesign design)
    {
        return new Vector3(x, design.AxleHeight(z, radius) - radius, z);
    }

    public override void Build(Workshop shop)
    {
        var axle = TyreBottom(shop.Design) + (Vector3.Up * radius);
        foreach (int side in SidesAt(x))
        {
            var node = shop.AddLeg(IsOnCentreLine ? 0 : side, OnSide(mount, side));
            if (Folds is { } turn)
            {
                // Folds is stated for the right leg; OnSide adapts the motion to the side being
                // built.
                node.Motion = new Motion(AirplaneSystem.Gear, turn, Vector3.UnitY * radius / 2, Stows: true).OnSide(side);
            }

            using (node.Shape.At(Vector3.Zero, scale: new Vector3(side, 1, 1)))
            {
                AddStrut(Workshop.Plain(node.Shape, Color), axle);
                AddFairings(node.Shape, axle);
            }

            // A skid gets no wheels, whatever Axles says.
            int axles = Style == LegStyle.Skid ? 0 : Axles;
            for (int i = 0; i < axles; i++)
            {
                AddWheels(shop, node, OnSide(axle, side) + (Vector3.UnitZ * AxleOffset(i)));
            }
        }
    }

    private float AxleOffset(int index)
    {
        // Spaces axles 2.2 radii apart, which leaves 0.2 radius between tyres, and centres the row
        // on the leg: two axles lie at -1.1 and +1.1 radii, a single one at 0.
        return 2.2f * radius * (index - ((Axles - 1) / 2f));
    }

    private void AddStrut(MeshBuilder shape, Vector3 axle)
    {
        // A tyre reaches 0.5 of its width inward, so a strut that ends here stops just beside it.
        var inboard = axle - (Vector3.UnitX * 0.6f * Width);
        switch (Style)
        {
            case LegStyle.Spring:
                Strut.Draw(shape, mount, inboard, 0.8f * radius, 0.3f, 0.5f);
                break;
            case LegStyle.Vee:
                Strut.Draw(shape, mount, inboard, 0.12f, 0.5f);
                Strut.Draw(shape, mount with { Z = z - (2 * radius) }, inboard, 0.12f, 0.5f);
                // Runs in to x = 0, where the mirrored half from the other leg meets it.
                shape.Cylinder(axle with { X = 0 }, axle, 0.035f, 6);
                break;
            case LegStyle.Skid:
                // The tube is as thick as the wheel radius, so its underside touches the ground
                // where a tyre would.
                shape.Tube([mount, axle + new Vector3(0, radius, 2 * radius), axle, axle - (Vector3.UnitZ * 2 * radius)], radius, 6);
                break;
            default:
                AddOleo(shape, axle);
                break;
        }
    }

    private void AddOleo(MeshBuilder shape, Vector3 axle)
    {
        float bore = (Twin ? 0.3f : 0.19f) * radius;
        // Twin wheels leave room for the strut to reach the axle between them. A single wheel is
        // in the way, so the strut stops 0.2 radius above the tyre and a fork goes on from there.
        var foot = Twin ? axle : axle + (Vector3.UnitY * 1.2f * radius);
        var gland = Vector3.Lerp(mount, foot, 0.65f);
        shape.Cylinder(mount, gland, bore, 8);
        if (Folds is not null)
        {
            // The gland is below the mount, so the difference is negative and the brace rises to a
            // point behind the mount: 0.45 back for a drop of 1.
            shape.Cylinder(gland, mount + (Vector3.UnitZ * 0.45f * (gland.Y - mount.Y)), 0.5f * bore, 5, capped: false);
        }

        // The cylinder and brace above keep the leg's own colour; what follows in this method is
        // steel.
        shape.Color = Paints.Steel;
        shape.Cylinder(gland, foot, 0.65f * bore, 6, capped: false);
        if (IsBogie)
        {
            // AxleOffset(0) is the rearmost axle, and its negative the foremost, so the beam spans
            // them all.
            shape.Cylinder(axle + (Vector3.UnitZ * AxleOffset(0)), axle - (Vector3.UnitZ * AxleOffset(0)), bore, 6);
        }

        foreach (int side in Twin ? [] : new[] { -1, 1 })
        {
            var outward = Vector3.UnitX * 0.62f * Width * side;
            shape.Tube([foot, foot + outward - (Vector3.UnitY * 0.15f * radius), axle + outward], 0.5f * bore, 4);
        }
    }

    private void AddFairings(MeshBuilder shape, Vector3 axle)
    {
        if (Spat is { } spat)
        {
            // The profile below is in units of these scales. Its centre is 0.28 radius above the
            // axle and its half height 0.92, so it ends about 0.64 below the axle and leaves the
            // lowest 0.36 radius of tyre showing.
            using var placed = shape.At(axle + (Vector3.UnitY * 0.28f * radius), scale: new Vector3(0.85f * Width, 0.92f * radius, radius));
            using var forward = shape.Along(Vector3.Zero, Vector3.UnitZ);
            shape.Color = spat;
            shape.Lathe([(0, -2.7f), (0.45f, -1.8f), (0.86f, -0.8f), (1, 0.1f), (0.88f, 0.9f), (0.52f, 1.5f), (0, 1.75f)], 12);
        }

        if (Door is { } door)
        {
            var outward = Vector3.UnitX * (Twin ? 0.4f * radius : 0.75f * Width);
            shape.Color = door;
            var hem = Vector3.Lerp(mount, axle, Twin ? 0.55f : 0.8f);
            Strut.Draw(shape, mount + outward, hem + outward, 1.35f * radius, slimness: 0.06f, taper: 0.75f);
        }
    }

    private void AddWheels(Workshop shop, ModelNode leg, Vector3 centre)
    {
        // Twin tyres share one node centred on the axle, so they turn together.
        var shape = shop.Add(BuilderVARIABLES.WHEEL, NodeRole.Wheel, centre, leg).Shape;
        foreach (float offset in Twin ? [-0.85f, 0.85f] : new[] { 0f })
        {
            using var across = shape.Along(centre + (Vector3.UnitX * offset * Width), Vector3.UnitX);
            using var sized = shape.At(Vector3.Zero, scale: new Vector3(radius, Width / 2, radius));
            int sides = IsBogie ? 10 : 16;
            float rim = Tread < 0.5f ? 0.76f : 0.52f;
            (float Radius, float Y)[] shoulder = IsBogie ? [(rim, 1), (1, 0.75f)] : [(rim, 0.8f), (0.84f, 1), (1, 0.45f)];
            shape.Color = Paints.Rubber;
            // The shoulder runs from rim to tread on one face; negated and then reversed, it gives
            // a symmetrical profile that is open inside the rim, where the hub discs close it.
            shape.Lathe([.. shoulder.Select(point => (point.Radius, -point.Y)), .. shoulder.Reverse()], sides);
            foreach (int face in new[] { -1, 1 })
            {
                shape.Color = Hub;
                shape.Disc(Vector3.UnitY * face * shoulder[0].Y, Vector3.UnitY * face, rim, sides);
                if (!IsBogie)
                {
                    AddHoles(shape, face, rim);
                }
            }
        }
    }

    /// <summary>Something off the centre, so that a wheel is seen to turn.</summary>
    private static void AddHoles(MeshBuilder shape, int face, float rim)
    {
        const int Holes = 5;
        shape.Color = Paints.Gunmetal;
        for (int i = 0; i < Holes; i++)
        {
            var spoke = Outlines.OnCircle(i, Holes) * rim * 0.6f;
            // Sits just outside the hub disc at 0.8, which would otherwise hide it; keep the two
            // in step.
            shape.Disc(new Vector3(spoke.X, 0.84f * face, spoke.Y), Vector3.UnitY * face, 0.16f * rim, 5);
        }
    }
}
