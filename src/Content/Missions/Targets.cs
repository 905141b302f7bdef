/*
 * Defines the pole, ring, balloon and goal as templates, each from a drawing method, an optional
 * veil and a trigger shape. Target wraps these in a template, and Build assembles the object: tag,
 * layer, painted mesh, veil, trigger collider and the component that celebrates a pass. The veils
 * trace or fill the space that the triggers cover, so the dimensions above are shared by both and
 * have to change together.
 */
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Missions;

/// <summary>The four targets. They are sized for the largest airliner to pass and for the eye to find them from the tower.</summary>
public static class Targets
{
    public const float RingRadius = 32;
    public const float BalloonRadius = 17;
    public const float PoleHeight = 130;

    /// <summary>How closely the pole must be passed.</summary>
    public const float PoleReach = 36;

    public const float GoalWidth = 96;
    public const float GoalHeight = 84;

    private const float GateDepth = 8;

    // A target has its shading painted on and ignores the haze, so that it is as bright at dusk, in mist and against the sun.
    private static readonly Material Paint = new("Target", Shading.Unlit) { Hazy = false };

    private static readonly Material Veil = new("TargetVeil", Shading.Unlit) { Blend = Blend.Alpha, TwoSided = true, Hazy = false };


    // The help pictures show the targets in the same colours.
    internal static readonly Color Red = Color.Hex(0xF0262E);
    internal static readonly Color Yellow = Color.Hex(0xFFD21F);
    internal static readonly Color Blue = Color.Hex(0x1467F2);
    internal static readonly Color PaleBlue = Color.Hex(0x4FA3FF);

    /// <summary>
    /// The capsule has the radius of the drawn hoops, and its axis ends at 130 - 18 = 112, close to
    /// the top hoop at 110.
    /// </summary>
    public static Template Pole { get; } = Target("pole", DrawPole, DrawPoleVeil, () => new CapsuleCollider
    {
        From = Vector3.Zero,
        To = Vector3.Up * (PoleHeight - PoleReach / 2),
        Radius = PoleReach,
    });

    /// <summary>
    /// Two outlines of 12 points, at z -4 and 4, span a solid disc 8 deep. Being convex it also
    /// fills the hole, so that flying through the middle touches it.
    /// </summary>
    public static Template Ring { get; } = Target("ring", DrawRing, DrawRingVeil, () => new ConvexCollider
    {
        Points = [.. RingOutline(-GateDepth / 2), .. RingOutline(GateDepth / 2)],
    });

    /// <summary>
    /// The trigger is 3 larger than the balloon's nominal radius, and there is no veil because the
    /// balloon itself is what gets hit.
    /// </summary>
    public static Template Balloon { get; } = Target("balloon", DrawBalloon, null, () => new SphereCollider { Radius = BalloonRadius + 3 });

    /// <summary>
    /// Covers the opening alone: 96 wide, 84 high and standing on the origin. The posts and the bar
    /// lie outside it.
    /// </summary>
    public static Template Goal { get; } = Target("square", DrawGoal, DrawGoalVeil, () => new BoxCollider
    {
        Centre = Vector3.Up * GoalHeight / 2,
        Size = new Vector3(GoalWidth, GoalHeight, GateDepth),
    });

    /// <summary>Where to aim at a target: poles and goals stand on their origins.</summary>
    public static Vector3 CentreOf(MissionsColliders target) => target.Transform.Position + Vector3.Up * target.Kind switch
    {
        MissionType.PassBehindPole => PoleHeight / 2,
        MissionType.Square => GoalHeight / 2,
        _ => 0,
    };

    /// <summary>
    /// The trigger comes as a function so that each target built gets a collider of its own,
    /// whereas the meshes are cached by tag and shared.
    /// </summary>
    private static Template Target(string tag, Action<MeshBuilder> draw, Action<MeshBuilder>? drawVeil, Func<Collider> trigger) =>
        new(tag, target => Build(target, tag, draw, drawVeil, trigger()));

    private static void Build(SceneObject target, string tag, Action<MeshBuilder> draw, Action<MeshBuilder>? drawVeil, Collider trigger)
    {
        target.Tag = tag;
        target.Layer = Layers.Targets;
        // Adding the delegates runs PaintShading after the drawing, on the same builder, once the
        // vertices are there to be shaded.
        target.Show(Meshes.Cached($"Target/{tag}", draw + PaintShading), Paint);
        if (drawVeil is not null)
        {
            target.AddModel("Veil", Meshes.Cached($"Target/{tag}/veil", drawVeil), Veil);
        }

        target.Add(trigger).IsTrigger = true;
        target.Add(new MissionsColliders { celebration = tag == "balloon" ? Celebration.Pop : Celebration.Chime });
    }

    /// <summary>
    /// Bakes light from above and one side into the vertex colours, as the material is unlit. A
    /// face looking up gets 0.9 + 0.12 = 1.02 of its colour, and one looking down 0.78.
    /// </summary>
    private static void PaintShading(MeshBuilder mesh) => mesh.Rework(vertex =>
        vertex with { Color = vertex.Color.Shaded(0.9f + 0.12f * Vector3.Dot(vertex.Normal, new Vector3(0.5f, 1, 0.2f))) });

    private static Vector3[] RingOutline(float z) =>
        SweptShapes.Ring(new Vector3(0, 0, z), Vector3.Right * RingRadius, Vector3.Up * RingRadius, sides: 12);

    private static void DrawRing(MeshBuilder mesh)
    {
        const int Bands = 12;
        const float Thickness = 3.2f;
        for (int band = 0; band < Bands; band++)
        {
            mesh.Color = band % 2 == 0 ? Theme.Accent : Color.White;
            mesh.Surface(3, 6, (along, around) =>
            {
                // Each band covers 30 degrees and starts where the last one ended. The even number
                // of bands keeps the colours alternating across the join.
                var (sine, cosine) = MathF.SinCos((band + along) / Bands * MathF.Tau);
                var (depth, outward) = MathF.SinCos(around * MathF.Tau);
                // The tube's radius runs from 32 on the inside to 38.4 on the outside, so the
                // opening keeps the full RingRadius.
                float radius = RingRadius + Thickness * (1 + outward);
                return new Vector3(cosine * radius, sine * radius, depth * Thickness);
            });
        }
    }

    private static void DrawRingVeil(MeshBuilder mesh)
    {
        mesh.Color = Theme.Accent.WithAlpha(0.14f);
        // One unit larger than the opening, so that the disc's edge is buried in the tube and no
        // gap shows, even at the middle of its flat sides.
        mesh.Disc(Vector3.Zero, Vector3.Forward, RingRadius + 1, sides: 24);
    }

    private static void DrawBalloon(MeshBuilder mesh)
    {
        const int Gores = 10;
        var profile = new Spline([(0, 1), (0.45f, 1.02f), (0.8f, 0.82f), (1, 1)]);
        for (int gore = 0; gore < Gores; gore++)
        {
            mesh.Color = gore % 2 == 0 ? Red : Yellow;
            mesh.Surface(2, 10, (across, down) =>
            {
                var (sine, cosine) = MathF.SinCos((gore + across) / Gores * MathF.Tau);
                // The sine closes the envelope to a point at top and bottom, and the profile only
                // adjusts the curve between them.
                float girth = MathF.Sin(down * MathF.PI) * profile.At(down) * BalloonRadius;
                // The top is at 17. The cubic term hardly acts on the upper half but draws the
                // bottom down to -1.35 * 17, about -23.
                float height = (MathF.Cos(down * MathF.PI) - 0.35f * down * down * down) * BalloonRadius;
                return new Vector3(cosine * girth, height, sine * girth);
            });
        }

        // At about -22.6 the neck begins just inside the lowest point of the envelope, so the two
        // join without a gap.
        Vector3 neck = Vector3.Down * BalloonRadius * 1.33f;
        mesh.Color = Red;
        mesh.Cone(neck, neck + Vector3.Down * 2.5f, 0.8f, 2.4f, sides: 8);
        mesh.Color = Color.White;
        mesh.Tube([neck, neck + new Vector3(1, -9, 0), neck + new Vector3(-1, -17, 1), neck + new Vector3(0.5f, -26, 0)], 0.3f, sides: 4);
    }

    private static void DrawPole(MeshBuilder mesh)
    {
        const int Bands = 7;
        for (int band = 0; band < Bands; band++)
        {
            mesh.Color = band % 2 == 0 ? Red : Color.White;
            // Each band ends with the girth that the next begins with, from 8 at the foot to 2 at
            // the tip. Seven bands make both ends red.
            mesh.Cone(Vector3.Up * PoleHeight * band / Bands, Vector3.Up * PoleHeight * (band + 1) / Bands, Girth(band), Girth(band + 1));
        }

        mesh.Color = Yellow;
        mesh.Sphere(Vector3.Up * PoleHeight, 4.5f, sides: 10);

        static float Girth(int band) => Maths.Lerp(8, 2, (float)band / Bands);
    }

    // Hoops rather than a filled drum: they show how near to pass without tinting half the screen.
    private static void DrawPoleVeil(MeshBuilder mesh)
    {
        mesh.Color = Yellow.WithAlpha(0.4f);
        // Gives hoops at 20, 50, 80 and 110; the next would be at 140, above the pole.
        for (float height = 20; height < PoleHeight; height += 30)
        {
            mesh.Cylinder(Vector3.Up * height, Vector3.Up * (height + 2.5f), PoleReach, sides: 24, capped: false);
        }
    }

    private static void DrawGoal(MeshBuilder mesh)
    {
        const float Block = 6;
        // The grid runs one block past the opening on the left, right and top, so the frame stands
        // round it. Both dimensions must be multiples of the block, because the tests below look
        // for exact equality: 84 / 6 = 14 is the bar's row and 96 / 6 = 16 the right post's
        // column.
        for (int row = 0; row <= GoalHeight / Block; row++)
        {
            for (int column = -1; column <= GoalWidth / Block; column++)
            {
                bool isBar = row == GoalHeight / Block;
                bool isPost = column == -1 || column == GoalWidth / Block;
                if (isBar || isPost)
                {
                    // Neighbouring blocks alternate. At row 0 and column -1 the remainder is -1,
                    // which is not 0, so that block is white.
                    mesh.Color = (row + column) % 2 == 0 ? Blue : Color.White;
                    // Column -1 has its centre at -51 and column 16 at 51, so the inner faces of
                    // the posts are at -48 and 48.
                    mesh.Box(new Vector3((column + 0.5f) * Block - GoalWidth / 2, (row + 0.5f) * Block, 0), new Vector3(Block));
                }
            }
        }
    }

    private static void DrawGoalVeil(MeshBuilder mesh)
    {
        mesh.Color = PaleBlue.WithAlpha(0.16f);
        mesh.Panel(Vector3.Up * GoalHeight / 2, new Vector2(GoalWidth, GoalHeight));
    }
}
