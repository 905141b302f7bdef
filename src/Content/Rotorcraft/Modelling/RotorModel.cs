/*
 * Builds rotors from their measurements, with the hub at the origin and the mast hanging below it.
 * Hub, Blades and Blur give cached meshes in the rotor's own axes, while AddParked draws whole
 * rotors into the caller's builder, placed and tilted at their hubs. Both ways share AddHub and
 * AddBlades. Spans along a blade are shares of the radius, split at TipStart so that the tip can
 * be coloured apart.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>The meshes of a rotor, about its own up axis: the hub, the blades and their blur.</summary>
internal static class RotorModel
{
    /// <summary>Where the striped tip begins, as a share of the radius.</summary>
    private const float TipStart = 0.93f;

    /// <summary>
    /// Blades start here, inside the hub's grips, which reach 1.15 times as far. A propeller's
    /// chord takes the square root of the share minus this value, so no span may start below it.
    /// </summary>
    private const float RootEnd = 0.1f;

    /// <summary>Turned a little off the centre line, a parked rotor shows its blades from every side.</summary>
    private const float ParkedTurn = 32;

    public static Mesh Hub(Rotor rotor) => Meshes.Cached($"hub {rotor}", builder => AddHub(builder, rotor));

    /// <summary>White blades, with their tips as a second sub-mesh.</summary>
    public static Mesh Blades(Rotor rotor) =>
        TwoTone($"blades {rotor}", (builder, from, to) => AddBlades(builder, rotor, from, to, droop: 0));

    /// <summary>A white disc that is densest just behind each blade, with its rim as a second sub-mesh.</summary>
    public static Mesh Blur(Rotor rotor) => TwoTone($"blur {rotor}", (builder, from, to) => AddBlur(builder, rotor, from, to));

    /// <summary>
    /// Whole rotors at rest, in their own colours and in the rotorcraft's axes. Blades stop at the given share of their length.
    /// </summary>
    public static void AddParked(MeshBuilder builder, IEnumerable<Rotor> rotors, float length = 1, float droop = 0.035f)
    {
        foreach (Rotor rotor in rotors)
        {
            using var placed = builder.At(rotor.Hub, rotor.Tilt);
            using var turned = builder.At(Vector3.Zero, Vector3.Up * (rotor.Reversed ? -ParkedTurn : ParkedTurn));
            // Only a rotor with a mast over 0.4 and a radius over 2 sags; others keep straight
            // blades.
            float sag = rotor.Mast > 0.4f && rotor.Radius > 2 ? droop : 0;
            AddHub(builder, rotor);
            // AddHub leaves its own colour in the builder, so the blades' colour has to be set
            // after it.
            builder.Color = rotor.BladeColor;
            AddBlades(builder, rotor, RootEnd, MathF.Min(TipStart, length), sag);
            if (length > TipStart)
            {
                builder.Color = rotor.TipColor;
                AddBlades(builder, rotor, TipStart, length, sag);
            }
        }
    }

    private static Mesh TwoTone(string key, Action<MeshBuilder, float, float> addBetween)
    {
        return Meshes.Cached(key, builder =>
        {
            addBetween(builder, RootEnd, TipStart);
            builder.BeginSubMesh();
            addBetween(builder, TipStart, 1);
        });
    }

    private static void AddHub(MeshBuilder builder, Rotor rotor)
    {
        // The share of the radius keeps the hub of a slender-bladed rotor from shrinking: a chord
        // of 0.2 and a radius of 5 give 0.2, not 0.11.
        float size = rotor.IsPropeller ? 0.3f * rotor.Chord : MathF.Max(0.55f * rotor.Chord, 0.04f * rotor.Radius);
        builder.Color = Finishes.Alloy;
        builder.Cylinder(Vector3.Down * rotor.Mast, Vector3.Zero, 0.36f * size, sides: 8, capped: false);
        builder.Color = rotor.IsPropeller ? Finishes.Alloy : Finishes.Graphite;
        builder.Lathe(
            [(0, -0.4f * size), (1.2f * size, -0.3f * size), (1.2f * size, 0.25f * size), (0.6f * size, 0.6f * size), (0, 0.7f * size)],
            10);
        if (rotor.IsPropeller)
        {
            return;
        }

        Vector3 swashplate = Vector3.Down * (0.55f * rotor.Mast);
        builder.Cylinder(swashplate, swashplate + (Vector3.Up * (0.25f * size)), 1.2f * size, sides: 10);
        builder.Color = Finishes.Alloy;
        ForEachBlade(builder, rotor, () =>
        {
            builder.Cylinder(Vector3.Zero, Vector3.Right * (1.15f * RootEnd * rotor.Radius), 0.3f * size, sides: 6);
            var horn = new Vector3(1.5f * size, 0, 0.4f * size);
            builder.Cylinder(swashplate + (horn * 0.7f), horn, 0.09f * size, sides: 4, capped: false);
        });
    }

    private static void AddBlades(MeshBuilder builder, Rotor rotor, float from, float to, float droop)
    {
        // A straight blade of constant chord needs one step; droop or a propeller's changing chord
        // curves it, so a long span gets four.
        int steps = to - from > 0.2f && (droop != 0 || rotor.IsPropeller) ? 4 : 1;
        Vector3[][] ribs = [.. Outlines.Steps(from, to, steps).Select(Rib)];
        // A span ending at TipStart stays open, because the tip carries on from there. The
        // comparison is exact, so callers must pass the constant itself.
        ForEachBlade(builder, rotor, () => builder.Loft(ribs, capped: to != TipStart));

        Vector3[] Rib(float share)
        {
            // A propeller blade has a quarter of its chord at the root, all of it at share 0.35,
            // where the sine peaks, and about 0.37 of it at the tip.
            float chord = rotor.Chord * (rotor.IsPropeller ? 0.25f + (0.75f * MathF.Sin(MathF.PI * MathF.Sqrt(share - RootEnd))) : 1);
            var leadingEdge = new Vector3(share * rotor.Radius, -droop * rotor.Radius * share * share, 0.3f * chord);
            Vector3[] rib = Aerofoil.Rib(leadingEdge, chord, Vector3.Up * (0.07f * chord));
            // Half the rib's points are enough for a thin blade. Raising each by 0.14 of its z
            // pitches the blade about 8 degrees, leading edge up.
            return [.. rib.Where((_, i) => i % 2 == 0).Select(point => point + (Vector3.Up * (0.14f * point.Z)))];
        }
    }

    private static void AddBlur(MeshBuilder builder, Rotor rotor, float from, float to)
    {
        // A whole number of spokes per blade lets the density, which swings between 0.5 and 1,
        // repeat evenly: five blades get 7 each, 35 in all.
        int perBlade = Math.Max(36 / rotor.Blades, 3);
        int sides = perBlade * rotor.Blades;
        int previous = -1;
        for (int side = 0; side <= sides; side++)
        {
            Vector2 spoke = Outlines.OnCircle(side, sides) * rotor.Radius;
            float density = 0.75f + (0.25f * MathF.Cos(MathF.Tau * side / perBlade));
            builder.Color = Color.White.WithAlpha(density);
            int inner = builder.Vertex(new Vector3(spoke.X, 0, spoke.Y) * from, Vector3.Up);
            builder.Color = Color.White.WithAlpha(0.85f * density);
            builder.Vertex(new Vector3(spoke.X, 0, spoke.Y) * to, Vector3.Up);
            if (previous >= 0)
            {
                // Each spoke adds its inner vertex and then its outer one, so the outer index is
                // the inner plus one. The last spoke repeats the first and closes the ring.
                builder.Face(previous, inner, inner + 1);
                builder.Face(previous, inner + 1, previous + 1);
            }

            previous = inner;
        }
    }

    private static void ForEachBlade(MeshBuilder builder, Rotor rotor, Action draw)
    {
        for (int blade = 0; blade < rotor.Blades; blade++)
        {
            // The turn is undone at the end of each pass, so the angles do not add up: three
            // blades stand at 0, 120 and 240 degrees.
            using var turned = builder.At(Vector3.Zero, Vector3.Up * (360f * blade / rotor.Blades));
            draw();
        }
    }
}
