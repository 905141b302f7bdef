/*
 * Prepares the crashed form of a rotorcraft ahead of time and returns it switched off. Add bends
 * and chars copies of the intact meshes through Ruin, once per design, then adds stumps, loose
 * blade pieces and a fireball. Paint is passed in and not cached, so liveries share the ruined
 * geometry.
 */
using Windsock.Content.Airplanes;
using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>What a crash leaves: the hull crumpled and charred with its tail broken, stumps of blades, fire and flying pieces.</summary>
internal static class Wreck
{
    private const float Dent = 0.16f;
    private const float TailKinkDegrees = 24;
    /// <summary>
    /// Stumps keep this share of the blade, and the loose pieces are sized from the rest: 0.58 *
    /// 0.7, or about 0.41 of the radius.
    /// </summary>
    private const float StumpShare = 0.42f;

    private static readonly Noise Damage = new(7);
    private static readonly Dictionary<string, (Mesh Paintwork, Mesh Fittings)> Built = [];

    public static SceneObject Add(SceneObject root, RotorcraftDesign design, RotorcraftModel model, Material paint)
    {
        if (!Built.TryGetValue(design.Id, out var meshes))
        {
            Built[design.Id] = meshes = (Ruin(model.Paintwork, design), Ruin(model.Fittings, design));
        }

        SceneObject wreck = root.AddChild("Wreck");
        // Switched off before anything is added, so that the fire and the thrown pieces wait for
        // the crash.
        wreck.Active = false;
        wreck.AddModel("Paintwork", meshes.Paintwork, paint).Add<BurntPaint>();
        wreck.AddModel("Fittings", meshes.Fittings, Finishes.Fittings);
        wreck.AddModel("Cabin", model.Cabin, Finishes.Charred);
        Rotor[] lifting = [.. design.LiftingRotors];
        Mesh stumps = Meshes.Cached($"{design.Id} stumps", builder => RotorModel.AddParked(builder, lifting, StumpShare, droop: 0.7f));
        wreck.AddModel("Stumps", stumps, Finishes.Matt);
        Array.ForEach(lifting, rotor => AddBladePieces(wreck, rotor));

        Fireball.AddTo(wreck, design.Centre, 0.3f * design.Size);
        wreck.RequireChild("Fireball").Active = true;
        return wreck;
    }

    private static Mesh Ruin(Mesh whole, RotorcraftDesign design)
    {
        // With the tail at -8 the break is at -3.6, and points behind it swing about a hinge at
        // mid-height.
        float breakZ = 0.45f * design.Fuselage.TailZ;
        var hinge = new Vector3(0, design.Fuselage.HeightAt(breakZ, 0.5f), breakZ);
        var kink = Quaternion.FromEuler(-0.3f * TailKinkDegrees, TailKinkDegrees, 0);
        return new Mesh($"{whole.Name} wreck")
        {
            Positions = Array.ConvertAll(whole.Positions, Crumple),
            Normals = [.. whole.Normals.Select((normal, i) => (normal + (1.6f * Jolt(whole.Positions[i]))).Normalized())],
            Colors = [.. whole.Colors.Select((color, i) => color.Shaded(Unburnt(whole.Positions[i])))],
            Uvs = whole.Uvs,
            Indices = whole.Indices,
        };

        // The result depends on the position alone, so vertices that share a place move together
        // and seams stay closed. The dent is read at the point's place before the kink.
        Vector3 Crumple(Vector3 point) => (point.Z < breakZ ? hinge + kink.Rotate(point - hinge) : point) + (2 * Dent * Jolt(point));

        float Unburnt(Vector3 point)
        {
            float awayFromFire = Vector3.Distance(point, design.Centre) / design.Size;
            // Brightness from 0.13, charred, to 0.8. With noise at 0.5, a point at the centre
            // gives 0.13, and one half the aircraft's size away reaches 0.8 on the ramp and gives
            // about 0.76.
            return float.Lerp(0.13f, 0.8f, Maths.SmoothStep(0.5f, 0.85f, Damage.At(point.X + 9, point.Y, point.Z) + (0.6f * awayFromFire)));
        }
    }

    /// <summary>
    /// Samples one noise field at three shifted places, so the axes differ, and takes off a half so
    /// that noise from 0 to 1 pushes both ways.
    /// </summary>
    private static Vector3 Jolt(Vector3 point)
    {
        point *= 1.7f;
        return new Vector3(At(0), At(20), At(40)) - new Vector3(0.5f);

        float At(float shift) => Damage.At(point.X + shift, point.Y, point.Z);
    }

    private static void AddBladePieces(SceneObject wreck, Rotor rotor)
    {
        const int Pieces = 2;
        var size = new Vector3((1 - StumpShare) * rotor.Radius * 0.7f, 0.05f, rotor.Chord);
        // The key is the rotor record's text, so rotors with equal values share one mesh.
        Mesh mesh = Meshes.Cached($"piece {rotor}", builder =>
        {
            builder.Color = rotor.BladeColor;
            builder.Box(Vector3.Zero, size);
        });
        for (int i = 0; i < Pieces; i++)
        {
            // Two pieces leave at 70 and 250 degrees, opposite each other.
            Vector3 outward = Quaternion.FromEuler(0, 70 + (360f * i / Pieces), 0).Rotate(Vector3.Forward);
            SceneObject piece = wreck.AddModel("Blade piece", mesh, Finishes.Fittings, rotor.Hub + (outward * (0.7f * rotor.Radius)));
            piece.Layer = Layers.Debris;
            piece.Tag = ChopperHealth.PlayerTag;
            piece.Add(new BoxCollider { Size = size with { Y = 0.1f } });
            // ThrownPiece requires this body when it starts, to give it its speed and spin.
            piece.Add(new Body { Mass = 5, LinearDamping = 0.6f, AngularDamping = 0.6f });
            piece.Add(new ThrownPiece { Velocity = (outward * 9) + (Vector3.Up * 8) });
            piece.Add<DestroyHelicopterParts>();
        }
    }
}
