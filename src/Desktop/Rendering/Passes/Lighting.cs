/*
 * Turns a scene's lights and atmosphere into the numbers that a view's shaders read. Prepare first
 * picks one sun and the few lamps whose reach comes nearest the camera, then fills in the uniforms
 * passed by reference. The picks stay readable until the next call, so Prepare has to run for a
 * camera before they are used for it.
 */
namespace Windsock.Desktop;

/// <summary>Picks the lights and the atmosphere that a camera draws with, and writes them into its uniforms.</summary>
internal sealed class Lighting
{
    private const int MostLamps = 4;

    /// <summary>A sun of intensity 1 and the default fill together make sunlit white just white.</summary>
    private const float SunStrength = 0.9f;

    /// <summary>The full angle of a spot's cone, in degrees.</summary>
    private const float SpotAngle = 45;

    /// <summary>The share of a spot's cone, from its edge inwards, over which the light comes up.</summary>
    private const float SpotSoftness = 0.5f;

    private readonly List<Light> lamps = [];

    public Light? Sun { get; private set; }

    public int LampCount => lamps.Count;

    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Default;

    public void Prepare(Camera camera, ref ViewUniforms view)
    {
        Choose(camera);
        Atmosphere = SceneAtmosphere.Current;
        Color? probedGround = Scene.Find<ReflectionProbe>()?.Ground;

        // W is the sun's size in radians. Without a sun, the direction is straight up and the
        // light and glow are zero.
        view.ToSun = Sun is null ? Vector4.UnitY : new Vector4(-Sun.Transform.Forward, float.DegreesToRadians(Atmosphere.SunSize));
        view.SunLight = Sun is null ? Vector4.Zero : Sun.Color.ToLight() * Sun.Intensity * SunStrength;
        view.SunGlow = Sun is null ? Vector4.Zero : Atmosphere.SunGlow.ToVector();
        view.SkyFill = Atmosphere.SkyFill.ToLight();
        view.GroundFill = Atmosphere.GroundFill.ToLight();
        view.ZenithColor = Atmosphere.Zenith.ToVector();
        view.HorizonColor = Atmosphere.Horizon.ToVector() with { W = 1 / Atmosphere.HazeDistance };
        view.GroundColor = (probedGround ?? Atmosphere.Ground).ToVector();
        for (int i = 0; i < lamps.Count; i++)
        {
            Light lamp = lamps[i];
            view.LampOffsets[i] = new Vector4(lamp.Transform.Position - camera.Transform.Position, 1 / (lamp.Range * lamp.Range));
            view.LampLights[i] = lamp.Color.ToLight() * lamp.Intensity;
            view.LampCones[i] = ConeOf(lamp);
        }
    }

    private static Vector4 ConeOf(Light lamp)
    {
        float edge = MathF.Cos(float.DegreesToRadians(SpotAngle) / 2);
        // Dotted with the unit direction to the lamp and 1, this gives 0 at the cone's edge, where
        // the cosine is about 0.924, 1 at about 0.962, and 2 on the axis.
        return new Vector4(-lamp.Transform.Forward, -edge) / ((1 - edge) * SpotSoftness);
    }

    /// <summary>
    /// Negative when the eye is within range: a lamp 50 away with a range of 60 gives -10 and beats
    /// one 5 away with a range of 2, which gives 3.
    /// </summary>
    private static float GapTo(Light lamp, Vector3 eye) => Vector3.Distance(lamp.Transform.Position, eye) - lamp.Range;

    private void Choose(Camera camera)
    {
        Sun = null;
        lamps.Clear();
        foreach (Light light in Scene.Active<Light>())
        {
            if (light is { Enabled: true, Kind: LightKind.Spot })
            {
                KeepIfNear(light, camera.Transform.Position);
            }
            else if (light.Enabled)
            {
                Sun ??= light;
            }
        }
    }

    private void KeepIfNear(Light lamp, Vector3 eye)
    {
        int place = 0;
        // Keeps the lamps sorted by gap; on a tie the one found earlier stays ahead. A fifth lamp
        // pushes out the last.
        while (place < lamps.Count && GapTo(lamps[place], eye) <= GapTo(lamp, eye))
        {
            place++;
        }

        lamps.Insert(place, lamp);
        if (lamps.Count > MostLamps)
        {
            lamps.RemoveAt(MostLamps);
        }
    }
}
