/*
 * Builds the sound clips from the recipe classes and puts them in the resource library. Static
 * tables pair a recipe with a name, a length and a level when the class is initialised. Register
 * adds each clip under its folder plus its name, then adds two templates that play loops.
 * ProduceAll walks the same tables and reads the samples of the same clip objects. Because the
 * keys are joined from folder and name, renaming a clip also means changing the constants that
 * spell out its key.
 */
using Windsock.Content.Rotorcraft;

namespace Windsock.Content.Sounds;

/// <summary>
/// Every clip, with its length in seconds and its level. The game sets the volumes by its own rules, so the levels here are
/// what balances the mix: a clip that is always played softly is made loud.
/// </summary>
public static class SoundsContent
{
    /// <summary>
    /// Has to end in the name that AirframeClips gives the clip, or the lookup key no longer
    /// matches the one AddClips registers.
    /// </summary>
    public const string StallHorn = KqAircraftCreator.Sounds + "StallHorn";
    public const string BalloonPop = TargetFolder + "Pop";
    public const string TargetChime = TargetFolder + "Chime";
    /// <summary>
    /// Ends in a slash because AddClips joins folder and name with nothing between them.
    /// </summary>
    public const string RotorcraftFolder = $"{RotorcraftContent.Folder}/Sounds/";

    private const string TargetFolder = "Missions/Sounds/";
    private const string Ambience = KqAircraftCreator.Sounds + "Ambience";

    // The airliners' turbines and the fighters' jets play their layers from every engine at once, in step.
    private const float Airliners = 4;
    /// <summary>
    /// Looped layers are divided by the engine count because copies in step add up: Jet_stage1 is
    /// 0.6 / 2 = 0.3 per engine, which makes 0.6 from two. The starter and engineOff clips are not
    /// divided.
    /// </summary>
    private const float Twins = 2;

    private static readonly SoundClip[] OfAirplanes = [.. EngineNotes(), .. EngineLayers(), .. AirframeClips()];
    private static readonly SoundClip[] OfRotorcraft = RotorcraftClips();
    private static readonly SoundClip[] OfTargets =
        [Clips.Once("Pop", 1.6f, 0.1f, Equipment.Pop), Clips.Once("Chime", 1.6f, 0.09f, Equipment.Success)];

    public static void Register(ResourceLibrary library)
    {
        AddClips(library, KqAircraftCreator.Sounds, OfAirplanes);
        AddClips(library, RotorcraftFolder, OfRotorcraft);
        AddClips(library, TargetFolder, OfTargets);

        // Both loops become children of the root before the manager is attached, since its
        // initializer is evaluated before root.Add runs.
        library.AddTemplate(KqPlaneSoundControl.EngineSoundTemplate, root => root.Add(new KqSoundEngineRCManager
        {
            soundIdle = root.AddLoop("Idle"),
            soundMotor = root.AddLoop("Motor"),
        }));
        // The clip is looked up when this delegate runs, so it has to be registered by then; the
        // AddClips calls above see to that.
        library.AddTemplate(KqSoundEngineRCManager.AmbienceTemplate, root =>
            root.Add(new SoundSource { Clip = Resources.Require<SoundClip>(Ambience), Loops = true, PlaysWhenEnabled = true }));
    }

    internal static void ProduceAll()
    {
        foreach (SoundClip clip in OfAirplanes.Concat(OfRotorcraft).Concat(OfTargets))
        {
            // The value is thrown away: the property is read only for the work its getter does, so
            // this is not a dead statement.
            _ = clip.Samples;
        }
    }

    /// <summary>A silent loop on an aircraft. It fades as the aircraft draws away, but can always be heard from the tower.</summary>
    internal static SoundSource AddLoop(this SceneObject parent, string name) =>
        parent.AddChild(name).Add(new SoundSource { Loops = true, Volume = 0, Spatial = 0.8f, NearDistance = 70 });

    private static void AddClips(ResourceLibrary library, string folder, SoundClip[] clips)
    {
        foreach (SoundClip clip in clips)
        {
            // The delegate hands back the table's own object, which ProduceAll also reads. Each
            // turn of foreach has its own variable, so each key keeps its own clip.
            library.Add(folder + clip.Name, () => clip);
        }
    }

    private static SoundClip[] EngineNotes() =>
    [
        Clips.Loop("RC_CESSNA_idle", 3, 0.08f, Piston.Idle),
        Clips.Loop("RC_CESSNA_motor", 3, 0.14f, Piston.Full),
        Clips.Loop("RC_B747_idle", 3, 0.06f, Turbine.Idle),
        Clips.Loop("RC_B747_motor", 3, 0.13f, Turbine.Full),
    ];

    /// <summary>For each family of engines: what is heard from ahead, the two layers heard from behind, a start and a stop.</summary>
    private static SoundClip[] EngineLayers() =>
    [
        Clips.Loop("Propeller_far", 2, 0.35f, Piston.Slipstream),
        Clips.Loop("Propeller_stage1", 2, 0.4f, Structure.Wind),
        Clips.Loop("Propeller_stage2", 2, 0.35f, Piston.Slipstream),
        Clips.Once("Propeller_starter", 3, 0.16f, Piston.Start),
        Clips.Once("Propeller_engineOff", 2.2f, 0.05f, Piston.Stop),
        Clips.Loop("Turbine_far", 2, 0.45f / Airliners, Turbine.Intake),
        Clips.Loop("Turbine_stage1", 2, 0.45f / Airliners, Turbine.Roar),
        Clips.Loop("Turbine_stage2", 2, 0.35f / Airliners, Turbine.Idle),
        Clips.Once("Turbine_starter", 3, 0.12f, Turbine.Start),
        Clips.Once("Turbine_engineOff", 5, 0.03f, Turbine.Stop),
        Clips.Loop("Jet_far", 2, 0.45f / Twins, Turbine.Idle),
        Clips.Loop("Jet_stage1", 2, 0.6f / Twins, Turbine.Afterburner),
        Clips.Loop("Jet_stage2", 2, 0.45f / Twins, Turbine.Roar),
        Clips.Once("Jet_starter", 2.4f, 0.12f, Turbine.Start),
        Clips.Once("Jet_engineOff", 3.5f, 0.03f, Turbine.Stop),
    ];

    /// <summary>
    /// Some recipes hold fixed times that the length must leave room for. Gear locks at 4.9 - 0.4 =
    /// 4.5 seconds, and its pitch points stay in order only while the clip is longer than 1.2
    /// seconds.
    /// </summary>
    private static SoundClip[] AirframeClips() =>
    [
        Clips.Loop("Kq_WindSounds", 4, 0.15f, Structure.Wind),
        Clips.Loop("Kq_PlaneRoll", 2.5f, 0.08f, Structure.Tyres),
        Clips.Loop("Kq_AirframeStress", 3, 0.08f, Structure.Stress),
        Clips.Once("ZEPH_Touch", 0.4f, 0.16f, Structure.Touchdown),
        Clips.Once("Kq_Explosion", 2.9f, 0.26f, Structure.Explosion),
        Clips.Loop("B747_FlapSound", 1, 0.14f, Equipment.Servo),
        Clips.Once("B747_GearSound", 4.9f, 0.07f, Equipment.Gear),
        Clips.Loop("B747_ReverseSound", 2.5f, 0.12f, Turbine.Afterburner),
        Clips.Once("B747_DingSound", 1.2f, 0.14f, Equipment.Ding),
        Clips.Once("Kq_SeatBelt", 2, 0.08f, Equipment.CabinChime),
        Clips.Loop("StallHorn", 1, 0.04f, Equipment.StallHorn),
        Clips.Loop("Ambience", 9, 0.009f, Airfield.Ambience),
    ];

    /// <summary>
    /// EngineIdle and EngineHard must keep equal lengths to stay in step. At 14 blade passes a
    /// second, 3 seconds also holds a whole 42 passes, so the beat carries on evenly across the
    /// loop point.
    /// </summary>
    private static SoundClip[] RotorcraftClips() =>
    [
        Clips.Once("EngineStart", 3.5f, 0.4f, Turbine.Start),
        Clips.Loop("EngineIdle", 3, 0.3f, Rotor.Idle),
        Clips.Loop("EngineHard", 3, 0.42f, Rotor.Loaded),
        Clips.Loop("EngineHardG", 2, 0.25f, Rotor.Downwash),
        Clips.Once("EngineOff", 5, 0.18f, Rotor.Stop),
        Clips.Once("DroneStart", 0.7f, 0.45f, Drone.Start),
        Clips.Loop("DroneIdle", 3, 0.28f, Drone.Idle),
        Clips.Loop("DroneHard", 2.5f, 0.24f, Drone.Loaded),
        Clips.Loop("DroneHardG", 2, 0.15f, Drone.Wash),
        Clips.Once("DroneOff", 1.5f, 0.15f, Drone.Stop),
    ];
}
