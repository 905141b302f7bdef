/*
 * Assembles a drivable hydrofoil boat and draws its meshes. Build makes the hull and its body,
 * then a waterline, an engine, a propeller and two foils, and hands the working parts to a Helm,
 * which turns their figures into force on the body. The drawing methods share FoilDepth, Stern and
 * FoilStations with the physical parts, so shape and behaviour move together.
 */
using Windsock.Content.Modelling;
using Windsock.Content.Effects;
using Windsock.Content.Sounds;
using Windsock.Content.Ui;

namespace Windsock.Content.Developer;

/// <summary>A small launch on hydrofoils.</summary>
internal static class Boat
{
    private const float FoilDepth = 1.2f;
    private const float Stern = -3;

    private static readonly float[] FoilStations = [1.6f, -2.2f];

    public static Material Paint { get; } = new("Boat paint") { Gloss = 0.5f };

    public static SceneObject Build(UiText reading)
    {
        var boat = new SceneObject("Boat");
        boat.Show(Meshes.Cached("Boat", DrawBoat), Paint);
        Body body = boat.Add(new Body { Mass = 1000 });

        // Made before the foils and the spray, because the foils take its transform as their ocean
        // reference and the spray is its child.
        SceneObject waterline = boat.AddChild("Waterline");
        waterline.Add<KqFixedOceanHeight>();
        waterline.Add<KqHoldLocalPosition>();

        SceneObject motor = AddEngine(boat);
        // The place is relative to the engine at z -3.25, so the propeller sits at z -3.6, just
        // behind the drawn leg, whose rear face is at -3.475.
        SceneObject propeller = motor.AddModel("Propeller", Meshes.Cached("Boat propeller", DrawPropeller), Paint, new(0, -0.85f, -0.35f));
        propeller.Add<KqUnderseaEffect>();
        boat.Add(new Helm
        {
            engine = motor.Require<KqSimpleEngine>(),
            starter = motor.Add(new KqEngineStarter { starterRpm = 600, speed = 200 }),
            propeller = propeller.Add(new KqHidroProp { mass = 4, radius = 0.3f, efficiencyFactor = 0.6f }),
            foils = [.. FoilStations.Select(z => AddFoil(boat, z, body, waterline.Transform))],
            spray = AddSpray(waterline),
            reading = reading,
        });
        return boat;
    }

    /// <summary>
    /// Returns the object, not the engine component, because the starter and propeller are attached
    /// to it too. The engine begins with stall set, which Helm requires before it will run the
    /// starter.
    /// </summary>
    private static SceneObject AddEngine(SceneObject boat)
    {
        SceneObject motor = boat.AddChild("Engine", Vector3.Forward * (Stern - 0.25f));
        motor.Add(new KqSimpleEngine
        {
            torqueCurve = new Curve((0, 0.3f), (4, 0.34f), (6, 0.3f), (7, 0)),
            frictionCurve = new Curve((0, 0), (8, 0.4f)),
            totalMass = 60,
            idleThrottle = 0.15f,
            stallThreshold = 400,
            contact = true,
            stall = true,
        });
        motor.Add(new KqEngineSound
        {
            idleSource = AddNote(motor, "RC_CESSNA_idle"),
            normalSource = AddNote(motor, "RC_CESSNA_motor"),
            idleRpm = 1100,
            normalRpm = 5500,
            idleOut = 2200,
            idleOutEnd = 2000,
            normalIn = 2200,
            normalInEnd = 2000,
        });
        return motor;
    }

    private static SoundSource AddNote(SceneObject motor, string clip)
    {
        SoundSource note = motor.AddLoop(clip);
        note.Clip = Resources.Require<SoundClip>(KqAircraftCreator.Sounds + clip);
        note.PlaysWhenEnabled = true;
        return note;
    }

    /// <summary>
    /// Adds a foil but applies no force itself: Helm sums applyForce over the foils. The curve
    /// falls from 1 at -10 to 0 at 10, so at 0 it still gives about half.
    /// </summary>
    private static KqHidrofoil AddFoil(SceneObject boat, float z, Body body, Transform waterline)
    {
        // Rolled so that its x axis points up: a foil that is rising meets the water at a smaller angle and lifts less.
        SceneObject foil = boat.AddChild("Foil", new Vector3(0, -FoilDepth, z));
        foil.Transform.LocalEuler = new Vector3(0, 0, 90);
        return foil.Add(new KqHidrofoil { targetRigidbody = body, oceanRef = waterline, area = 60, curve = new((-10, 1), (10, 0)) });
    }

    /// <summary>
    /// No rate is given here, since Helm sets it from the speed. Leaving out the random part, a
    /// puff climbs for 0.5 s to 0.5 above its start and ends 0.48 below it at 1.2 s.
    /// </summary>
    private static ParticleEmitter AddSpray(SceneObject waterline) =>
        waterline.AddChild("Spray", Vector3.Forward * (Stern - 0.5f)).Add(new ParticleEmitter
        {
            Material = Trails.Puffs(),
            Life = 1.2f,
            MinSize = 0.4f,
            MaxSize = 0.7f,
            Growth = 4,
            ColorOverLife = new ColorRamp(Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0)),
            Velocity = Vector3.Up * 2,
            RandomVelocity = Vector3.One,
            Spread = new Vector3(0.4f, 0, 0.4f),
            Acceleration = Vector3.Down * 4,
        });

    private static void DrawBoat(MeshBuilder b)
    {
        // Each band starts on the point where the one before ends, from the keel to the deck's
        // centreline. A shared point must be changed in both bands, or the hull opens there.
        DrawHull(b, Color.Hex(0x16305A), (0, -0.35f), (0.8f, -0.1f), (0.9f, 0.22f));
        DrawHull(b, Theme.Accent, (0.9f, 0.22f), (0.93f, 0.34f));
        DrawHull(b, Color.White, (0.93f, 0.34f), (1, 0.7f));
        DrawHull(b, Color.Hex(0xC08A52), (1, 0.7f), (0, 0.78f));

        b.Color = Color.White;
        b.RoundedBox(new Vector3(0, 0.9f, -0.5f), new Vector3(1.5f, 0.5f, 2.5f), 0.15f);
        b.RoundedBox(new Vector3(0, 1.58f, -0.7f), new Vector3(1.45f, 0.12f, 1.9f), 0.06f);
        b.Color = Color.Hex(0x1B2B40);
        b.RoundedBox(new Vector3(0, 1.3f, -0.65f), new Vector3(1.3f, 0.6f, 1.7f), 0.15f);
        b.RoundedBox(new Vector3(0, 0.85f, Stern - 0.25f), new Vector3(0.5f, 0.6f, 0.7f), 0.16f);
        b.Box(new Vector3(0, -0.15f, Stern - 0.3f), new Vector3(0.12f, 1.6f, 0.35f));

        b.Color = Color.Hex(0xC9D1DA);
        foreach (float z in FoilStations)
        {
            b.Mirrored(() => b.Box(new Vector3(0.5f, -FoilDepth / 2, z), new Vector3(0.06f, FoilDepth, 0.3f)));
            b.Box(new Vector3(0, -FoilDepth, z), new Vector3(2.4f, 0.05f, 0.4f));
        }
    }

    /// <summary>One band of the hull, given by its section amidships, and the piece of the transom that closes it.</summary>
    private static void DrawHull(MeshBuilder b, Color color, params (float X, float Y)[] section)
    {
        b.Color = color;
        b.Mirrored(() =>
        {
            b.Loft([.. Enumerable.Range(0, 13).Select(station => Section(station / 12f))]);
            Vector3[] aft = Section(0);
            // Closes the stern: the end points of the aft section are moved to the centreline, and
            // mirroring supplies the other half.
            b.Polygon([.. aft, aft[^1] with { X = 0 }, aft[0] with { X = 0 }], -Vector3.Forward);
        });

        // Gives the section at a fraction of the length, 0 at the stern and 1 at the bow. The cube
        // keeps the hull nearly full until well forward, then narrows and lifts it. For the point
        // (1, 0.7) halfway along, bow is 0.125, giving x 0.875, y 0.73, z 0.14. At the bow it
        // gives x 0, z 3.9, ahead of the keel's 2.85, so the stem rakes forward.
        Vector3[] Section(float along)
        {
            float bow = along * along * along;
            return Array.ConvertAll(section, point =>
                new Vector3(point.X * (1 - bow), point.Y + 0.25f * bow, Stern + along * (6.2f + bow * point.Y)));
        }
    }

    private static void DrawPropeller(MeshBuilder b)
    {
        b.Color = Color.Hex(0xD9A441);
        for (int blade = 0; blade < 3; blade++)
        {
            // The turn is undone at the end of each pass, so the blades stand at 0, 120 and 240
            // degrees instead of adding up.
            using var turned = b.At(Vector3.Zero, new Vector3(0, 0, 120 * blade));
            b.Ellipsoid(Vector3.Up * 0.15f, new Vector3(0.09f, 0.17f, 0.02f), sides: 8);
        }
    }
}
