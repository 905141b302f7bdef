/*
 * Plays an engine's two clips together and mixes them by throttle. At the start it finds the
 * scene's airplane and its engines, adds the ambient sound to its own object and picks the clips
 * by aircraft type. After that each frame either silences both sources or sets their volumes from
 * the throttle at once, while their pitches follow in small steps.
 */
namespace Windsock.Game;

/// <summary>An airplane's engine note: two loops, idle and full power, that the throttle cross-fades and pitches.</summary>
public sealed class KqSoundEngineRCManager : Component
{
    public const string AmbienceTemplate = KqAircraftCreator.CommonItems + "AmbientSound";

    private const float IdlePitch = 0.8f;
    private const float PitchRange = 0.5f;
    private const float PitchStep = 0.01f;
    private const float PitchSnap = 0.03f;

    public required SoundSource soundIdle;
    public required SoundSource soundMotor;

    /// <summary>Cleared by the crash.</summary>
    public bool canPlay = true;

    private AirplaneController airplane = null!;
    private KqEnginesManager engines = null!;

    protected override void OnStart()
    {
        airplane = Scene.Require<AirplaneController>();
        engines = airplane.Require<KqEnginesManager>();
        Resources.Require<Template>(AmbienceTemplate).Create(Owner);

        // Fighter and Jato get the B747 clips; any other type gets the CESSNA ones.
        bool isJet = airplane.Require<AircraftInfo>().aircraftType is AircraftPadrao.Fighter or AircraftPadrao.Jato;
        Play(soundIdle, isJet ? "RC_B747_idle" : "RC_CESSNA_idle");
        Play(soundMotor, isJet ? "RC_B747_motor" : "RC_CESSNA_motor");
    }

    protected override void OnFrame()
    {
        // Engines that are switched off or out of fuel must not be heard idling.
        if (!canPlay || !engines.canUpdateVolume)
        {
            // Only the volumes drop. The pitches hold, so the note resumes from where it was.
            soundIdle.Volume = soundMotor.Volume = 0;
            return;
        }

        float throttle = airplane.throttle;
        float pitchHasToBe = (throttle * PitchRange) + IdlePitch;
        StepPitch(soundIdle, pitchHasToBe);
        StepPitch(soundMotor, pitchHasToBe);
        soundIdle.Volume = 1 - throttle;
        soundMotor.Volume = throttle;
    }

    private static void Play(SoundSource source, string clipName)
    {
        source.Clip = Resources.Require<SoundClip>(KqAircraftCreator.Sounds + clipName);
        source.Play();
    }

    private static void StepPitch(SoundSource source, float target)
    {
        float pitch = source.Pitch + (source.Pitch > target ? -PitchStep : PitchStep);
        // Without the snap the pitch would hop around its target for ever. From 0.8 to 1.3 it
        // climbs 0.01 a frame, then jumps the rest once less than 0.03 away.
        source.Pitch = MathF.Abs(pitch - target) < PitchSnap ? target : pitch;
    }
}
