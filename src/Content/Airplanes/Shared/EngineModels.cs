/*
 * Builds the engine templates: propellers with two to four blades, a fan and a jet. Every builder
 * starts with AddManager, then adds its own meshes or emitters and a component that holds
 * references to them. Meshes are cached by name and the drawing methods run in a frame of radius
 * 1, so one mesh can serve engines of different sizes.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>The turning and burning parts of the engines, each of radius 1 and facing along z.</summary>
internal static class EngineModels
{
    private static readonly Material Blades = new("Blades") { Gloss = 0.45f, Reflection = 0.25f };

    /// <summary>Only one airplane has it, so it comes with that template instead of from the library.</summary>
    public static Template FourBlades { get; } = new("ENGINE_HELICE4", engine => BuildPropeller(engine, 4));

    public static void Register(ResourceLibrary library)
    {
        library.AddTemplate(KqAircraftCreator.CommonItems + "ENGINE_HELICE2", engine => BuildPropeller(engine, 2));
        library.AddTemplate(KqAircraftCreator.CommonItems + "ENGINE_HELICE3", engine => BuildPropeller(engine, 3));
        library.AddTemplate(KqAircraftCreator.CommonItems + "ENGINE_TURBINE", BuildFan);
        library.AddTemplate(KqAircraftCreator.CommonItems + "ENGINE_JET", BuildJet);
    }

    /// <summary>
    /// Each sound source sits on a child of its own; no sound is assigned to them here.
    /// </summary>
    private static TurbineManager AddManager(SceneObject engine)
    {
        return engine.Add(new TurbineManager
        {
            starter = engine.AddChild("starter").Add<SoundSource>(),
            turningOff = engine.AddChild("turningOff").Add<SoundSource>(),
        });
    }

    private static void BuildPropeller(SceneObject engine, int count)
    {
        // The blade count is part of the cache name, or a three-bladed propeller could be handed
        // the mesh of a two-bladed one. The disc below can share one mesh because its count shows
        // in the material.
        var blades = engine.AddChild("Blades").Show(Meshes.Cached($"Propeller {count}", shape => Around(shape, count, DrawBlade)), Blades);
        blades.Owner.Layer = Layers.Aircraft;
        var sheet = Meshes.Cached("Propeller disc", shape => shape.Disc(Vector3.Zero, Vector3.Forward, 1));
        var disc = engine.AddChild("Disc").Show(sheet, EngineEffects.PropellerBlur(count));
        disc.CastsShadows = false;
        // The engine starts with solid blades and a hidden disc; PropellerDisc gets both, along
        // with the manager.
        disc.Owner.Active = false;
        engine.Add(new PropellerDisc { engine = AddManager(engine), blades = blades, disc = disc });
    }

    private static void BuildFan(SceneObject engine)
    {
        const int FanBlades = 18;
        AddManager(engine);
        engine.Layer = Layers.Aircraft;
        engine.Show(Meshes.Cached("Fan", DrawFan), Blades);
        // Turbofan's tail cone ends (4 - 0.55) / 0.82 = 4.2 fan radii behind the fan, so haze at 5
        // starts clear of it.
        var exhaust = engine.AddChild("Exhaust", new Vector3(0, 0, -5));
        exhaust.Add(new TurbineEngineManager { emiterSmoke = exhaust.Add(EngineEffects.Haze()), maxSmoke = EngineEffects.LongestHaze });

        static void DrawFan(MeshBuilder shape)
        {
            shape.Color = Paints.Steel;
            Around(shape, FanBlades, DrawFanBlade);
            shape.Color = Paints.Rubber;
            shape.Cone(Vector3.Zero, Vector3.Forward * 0.42f, 0.3f, sides: 8, capped: false);
            shape.Color = Paints.White;
            // A mark off the centre makes the turning visible. The cone's surface at y 0.16 lies
            // at z 0.42 × (1 - 0.16 / 0.3) = 0.196, so the mark at 0.215 sits just proud of it,
            // tilted to suit the slope.
            shape.Disc(new Vector3(0, 0.16f, 0.215f), new Vector3(0, 0.8f, 0.6f), 0.06f, 5);
        }
    }

    private static void BuildJet(SceneObject engine)
    {
        AddManager(engine);
        var exhaust = engine.AddChild("Exhaust");
        exhaust.Add(new JetEngineManager
        {
            emitterFire = Effect("Fire", EngineEffects.Flame()),
            emitterCircle = Effect("Glow", EngineEffects.Glow()),
            emiterSmoke = Effect("Smoke", EngineEffects.Haze()),
            maxFire = EngineEffects.LongestFlame,
            maxCircle = EngineEffects.LongestGlow,
            maxSmoke = EngineEffects.LongestHaze,
        });

        // Separate children let the three emitters be found by name, and put them on the effects
        // layer without moving the exhaust itself there.
        ParticleEmitter Effect(string name, ParticleEmitter emitter)
        {
            var source = exhaust.AddChild(name);
            source.Layer = Layers.Effects;
            return source.Add(emitter);
        }
    }

    private static void Around(MeshBuilder shape, int count, Action<MeshBuilder> draw)
    {
        const float RestAngle = 28;
        for (int i = 0; i < count; i++)
        {
            // The turn is undone at the end of each pass, so the angles don't add up: three blades
            // stand at 28, 148 and 268 degrees.
            using var turned = shape.At(Vector3.Zero, new Vector3(0, 0, RestAngle + (360f * i / count)));
            draw(shape);
        }
    }

    private static void DrawFanBlade(MeshBuilder shape)
    {
        // The root at 0.2 is buried in the hub cone, which is 0.3 wide at its base. The front edge
        // lies at about z 0.05 and the rear at -0.1, which gives the blade its slant.
        shape.Quad(new(0.03f, 0.2f, 0.05f), new(0.2f, 0.98f, 0.04f), new(-0.04f, 1, -0.1f), new(-0.03f, 0.2f, -0.1f));
    }

    /// <summary>A twisted blade along y with a painted tip.</summary>
    private static void DrawBlade(MeshBuilder shape)
    {
        (float Y, float HalfChord, float HalfThickness, float Pitch)[] sections =
            [(0, 0.03f, 0.03f, 60), (0.18f, 0.04f, 0.028f, 50), (0.4f, 0.078f, 0.018f, 34), (0.66f, 0.078f, 0.012f, 24),
             (0.88f, 0.06f, 0.008f, 18), (0.97f, 0.038f, 0.005f, 16), (1, 0.008f, 0.001f, 15)];
        // The pitch eases from 60 degrees at the hub to 15 at the tip, since the outer part of a
        // blade travels farther in a turn for the same advance. Chord and thickness are turned
        // together, so the section keeps its shape.
        var rings = Array.ConvertAll(sections, section =>
        {
            var pitch = Quaternion.FromEuler(0, section.Pitch, 0);
            var chord = pitch.Rotate(Vector3.Right * section.HalfChord);
            var thickness = pitch.Rotate(Vector3.Forward * section.HalfThickness);
            return SweptShapes.Ring(Vector3.Up * section.Y, chord, thickness, 6);
        });
        shape.Color = Paints.Rubber;
        // The dark loft takes the first five rings and the yellow one the last three. Both include
        // the ring at 0.88, so the colours meet without a gap.
        shape.Loft(rings[..^2]);
        shape.Color = Paints.Yellow;
        shape.Loft(rings[^3..]);
    }
}
