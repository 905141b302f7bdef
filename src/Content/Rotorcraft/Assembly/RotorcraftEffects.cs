/*
 * Attaches sounds, particles and a painted ground shadow to a rotorcraft whose controller already
 * exists. Fit does this for every craft and reaches the root through the controller's owner, while
 * AddLights is called separately, with the visible model as parent. Emitters and the shadow
 * renderer start switched off and are handed to components that hold them from then on. Shadow
 * materials are shared between aircraft of the same design for as long as the program runs.
 */
using Windsock.Content.Effects;
using Windsock.Content.Modelling;
using Windsock.Content.Sounds;

namespace Windsock.Content.Rotorcraft;

/// <summary>What a rotorcraft gives off: its sounds, lights, smoke, exhaust, dust and shadow.</summary>
internal static class RotorcraftEffects
{
    private const float SmokeDensity = 0.3f;
    private const float Downwash = 1.5f;
    private const float DustLife = 1.5f;
    private const int ShadowSize = 256;

    private static readonly ColorRamp Haze = new(Color.Hex(0x9A9A9A, 0.16f), Color.Hex(0xB4B4B4, 0));
    private static readonly ColorRamp Fumes = new(Color.Hex(0x55524E, 0.2f), Color.Hex(0x8C8A88, 0));
    /// <summary>
    /// Starts and ends at zero opacity, so a puff fades in as well as out instead of popping up.
    /// </summary>
    private static readonly ColorRamp Dust =
        new(Color.Hex(0xD9CFB4, 0), Color.Hex(0xD9CFB4, 0.3f), Color.Hex(0xE2DAC6, 0.18f), Color.Hex(0xE8E2D2, 0));
    /// <summary>
    /// Static fields are set in the order written, so Dust stays above this template, whose builder
    /// reads it.
    /// </summary>
    private static readonly Template DustPuffs = new("Rotor dust", BuildDust);
    /// <summary>
    /// Keyed by design id. The first aircraft of a design paints the picture and later ones reuse
    /// it, so two different designs must not share an id.
    /// </summary>
    private static readonly Dictionary<string, Material> Shadows = [];

    public static void Fit(ChopperController chopper, RotorcraftDesign design, RotorcraftModel model)
    {
        FitSounds(chopper, SoundsContent.RotorcraftFolder + (design.IsElectric ? "Drone" : "Engine"));
        chopper.GroundSmoke = DustPuffs;
        SceneObject root = chopper.Owner;
        // Each mouth gets one emitter of either kind at the same place, so two mouths make four
        // Exhaust children.
        ParticleEmitter[] normal = [.. model.ExhaustMouths.Select(mouth => AddExhaust(root, mouth, Haze))];
        ParticleEmitter[] heavy = [.. model.ExhaustMouths.Select(mouth => AddExhaust(root, mouth, Fumes))];
        chopper.partExaust = heavy;
        root.Add(new ExhaustGasses { chopperScript = chopper, normalExhaustGas = normal, heavyExhaustGas = heavy });

        // From the belly: the tail rises in forward flight, and smoke from there would hide the aircraft from the chase view.
        var belly = new Vector3(0, design.Fuselage.HeightAt(0, 0), 0);
        Trails.AddSmoke(root, design.Size, belly, SmokeDensity).Velocity = Vector3.Down * Downwash;
        AddShadow(root, design, model);
    }

    /// <summary>Red to port, green to starboard, white astern and a beacon on the spine.</summary>
    public static void AddLights(SceneObject flying, Hull hull)
    {
        float waist = hull.HeightAt(0, 0.2f);
        // Measured from z = 0 and not from the nose: with the tail at -6 the beacon sits at -3.3.
        float spineZ = 0.55f * hull.TailZ;
        var side = new Vector3(hull.HalfWidthAt(0, waist), waist, 0);
        // HalfWidthAt puts the lamp on the skin at the waist, a fifth of the way up from the
        // belly. That point is to starboard, so port only flips X.
        AddLight(BuilderVARIABLES.LIGHT_RED, side with { X = -side.X }).projectOnFloor = true;
        AddLight(BuilderVARIABLES.LIGHT_GREEN, side).projectOnFloor = true;
        AddLight(BuilderVARIABLES.LIGHT_WHITE, new Vector3(0, hull.HeightAt(hull.TailZ, 0.5f), hull.TailZ));
        AddLight(BuilderVARIABLES.LIGHT_TRANSPONDER, new Vector3(0, hull.HeightAt(spineZ, 1), spineZ));

        LightBlinkingAirplane AddLight(string marker, Vector3 place) =>
            Lamps.Fit(flying.AddChild(LightBlinkingAirplane.removeChavesFromName(marker), place));
    }

    /// <summary>
    /// The prefix is a folder and the start of a file name, so a new sound set needs five clips
    /// ending in Start, Idle, Hard, HardG and Off.
    /// </summary>
    private static void FitSounds(ChopperController chopper, string prefix)
    {
        chopper.EngineStartSound = Resources.Require<SoundClip>(prefix + "Start");
        chopper.EngineIdleSound = Resources.Require<SoundClip>(prefix + "Idle");
        chopper.EngineHardSound = Resources.Require<SoundClip>(prefix + "Hard");
        chopper.EngineHardGSound = Resources.Require<SoundClip>(prefix + "HardG");
        chopper.EngineOffSound = Resources.Require<SoundClip>(prefix + "Off");
    }

    /// <summary>
    /// Leaving out the random part, a puff rises briefly and then sinks: after its life of 0.6 it
    /// is 2.4 astern and 0.42 below the mouth, from 0.5 * 0.6 - 4 * 0.6² / 2.
    /// </summary>
    private static ParticleEmitter AddExhaust(SceneObject root, Vector3 mouth, ColorRamp colors)
    {
        SceneObject pipe = root.AddChild("Exhaust", mouth);
        pipe.Layer = Layers.Effects;
        return pipe.Add(new ParticleEmitter
        {
            Emitting = false,
            Rate = 14,
            Life = 0.6f,
            MinSize = 0.2f,
            MaxSize = 0.35f,
            Growth = 4,
            ColorOverLife = colors,
            Velocity = new Vector3(0, 0.5f, -4),
            RandomVelocity = new Vector3(0.6f),
            Acceleration = Vector3.Down * 4,
        });
    }

    /// <summary>A few puffs that the downwash blows outward along the object's heading.</summary>
    private static void BuildDust(SceneObject root)
    {
        root.Layer = Layers.Effects;
        // The puffs come in one burst and live at most DustLife, so the object goes when the last
        // of them may still be fading. Lengthen both together.
        root.Add(new DestroyAfterSeconds { TimeToDestroy = DustLife });

        // Raised, or the ground would cut each puff off in a straight line.
        root.AddChild("Puffs", Vector3.Up * 1.4f).Add(new ParticleEmitter
        {
            Burst = 4,
            Rate = 0,
            MinLife = 0.7f * DustLife,
            MaxLife = DustLife,
            Growth = 1.6f,
            ColorOverLife = Dust,
            Velocity = new Vector3(0, 1.2f, 12),
            RandomVelocity = new Vector3(10, 0.6f, 3),
            Drag = 1.2f,
            Spin = 40,
        });
    }

    private static void AddShadow(SceneObject root, RotorcraftDesign design, RotorcraftModel model)
    {
        // Half the side of a square about the origin that holds every rotor disc, plus a margin. A
        // tail hub at z = -6 with radius 1 gives 7.5, so the panel is 15 wide. Max throws if the
        // design has no rotors.
        float reach = design.Rotors.Max(rotor => MathF.Max(MathF.Abs(rotor.Hub.Z), MathF.Abs(rotor.Hub.X)) + rotor.Radius) + 0.5f;
        if (!Shadows.TryGetValue(design.Id, out Material? material))
        {
            Shadows[design.Id] = material = new Material($"{design.Id} shadow", Shading.Unlit)
            {
                Blend = Blend.Alpha,
                DepthBias = 3,
                DrawOrder = -1,
                MainTexture = ShadowPicture.Paint(design, model, reach, ShadowSize),
            };
        }

        SceneObject shadow = root.AddChild(ChopperHealth.ShadowName);
        shadow.Layer = Layers.Effects;
        // Cached under the id like the picture, which was painted for the same reach; the two must
        // agree or the shadow is drawn at the wrong scale.
        Mesh square = Meshes.Cached($"{design.Id} shadow", builder => builder.Panel(Vector3.Forward * 0.09f, new Vector2(2 * reach)));
        MeshRenderer renderer = shadow.Add(new MeshRenderer { Mesh = square, Material = material, CastsShadows = false, Enabled = false });
        root.Add(new ShadowManagerHelicopter
        {
            shadowObject = shadow,
            ShadowTransform = shadow.Transform,
            ShadowRenderer = renderer,
            MaskForHeli = LayerMask.Of(Layers.Default, Layers.Ground),
        });
    }
}
