/*
 * Creates the engine's sound sources and mixes the looped ones in each physics step. StartEngine
 * delays SoundsInit, which plays the start sound and schedules soundInitStage2 to create the loops
 * after engineBootTime. From then on Audio sets their volumes from motorInput and pitchRate, or
 * fades them while the engine is off. engineStatus plays the shutdown sound, and a crash removes
 * the loops through destroySounds.
 */
namespace Windsock.Game;

// The engine's sounds: a start, three loops mixed by the load, and a shutdown.
public sealed partial class ChopperController
{
    private const float SoundNearDistance = 100;
    private const float QuietestStarter = 0.05f;
    private const float LoudestStarter = 0.12f;
    private const float StarterStep = 0.001f;
    private const float FadeStep = 0.005f;
    private const float GlideRate = 2;
    private const float LowestPitch = 0.8f;
    private const float FullVolume = 0.3f;
    private const float LoudestIdle = 0.24f;
    private const float QuietestLoop = 0.15f;
    private const float QuietestSlap = 0.075f;

    /// <summary>The blades slap harder the further the nose is down, and are as loud as the engine at this many degrees.</summary>
    private const float FullSlapPitch = 25;

    public SoundClip? EngineStartSound;
    public SoundClip? EngineIdleSound;
    public SoundClip? EngineHardSound;
    public SoundClip? EngineHardGSound;
    public SoundClip? EngineOffSound;

    /// <summary>The floor of the idle volume while the engine is off.</summary>
    public float minSound = QuietestStarter;

    private SoundSource? EngineStart;
    private SoundSource? EngineIdle;
    private SoundSource? EngineHard;
    private SoundSource? EngineHardG;
    private SoundSource? EngineOff;

    public void engineStarterPressed(bool pressed)
    {
        // Each call moves the floor by 0.001, so going from 0.05 to 0.12 takes about 70 calls.
        minSound = pressed ? MathF.Min(minSound + StarterStep, LoudestStarter) : MathF.Max(minSound - StarterStep, QuietestStarter);
    }

    public void destroySounds()
    {
        Remove(ref EngineIdle);
        Remove(ref EngineHard);
        Remove(ref EngineHardG);
    }

    private static void Remove(ref SoundSource? sound)
    {
        if (!sound.IsMissing())
        {
            sound.Stop();
            // Destroying the owner is right only because PlaySound gives every source a child node
            // of its own.
            sound.Owner.Destroy();
        }

        sound = null;
    }

    private void SoundsInit()
    {
        RemoveStartSound();
        destroySounds();
        EngineStart = PlaySound(nameof(EngineStart), EngineStartSound, volume: 0.1f, loops: false);
        After(EngineStartSound?.Length ?? 0, RemoveStartSound);
        After(engineBootTime, soundInitStage2);
    }

    private void RemoveStartSound() => Remove(ref EngineStart);

    private void soundInitStage2()
    {
        EngineIdle = PlaySound(nameof(EngineIdle), EngineIdleSound, volume: 0, loops: true);
        EngineHard = PlaySound(nameof(EngineHard), EngineHardSound, volume: 0, loops: true);
        EngineHardG = PlaySound(nameof(EngineHardG), EngineHardGSound, volume: 0, loops: true);
        propellerIdle = true;
        // Until engineStatus clears propellerIdle, the rotor spools towards a fifth of its idle
        // speed, 12 with the default of 60.
        PropellerRPMNext = PropellerRPMIdle * SpoolShareOfIdle;
    }

    private void PlayShutdown()
    {
        // Removing the previous source first keeps repeated shutdowns from piling up child nodes.
        Remove(ref EngineOff);
        EngineOff = PlaySound(nameof(EngineOff), EngineOffSound, volume: 0.3f, loops: false);
    }

    private SoundSource PlaySound(string name, SoundClip? clip, float volume, bool loops)
    {
        return Owner.AddChild(name).Add(new SoundSource
        {
            Clip = clip,
            Volume = volume,
            Loops = loops,
            Spatial = 1,
            NearDistance = SoundNearDistance,
            PlaysWhenEnabled = true,
        });
    }

    private void Audio()
    {
        // The loops are null before soundInitStage2 and again after destroySounds, while physics
        // steps go on.
        if (EngineIdle is null || EngineHard is null || EngineHardG is null)
        {
            return;
        }

        if (!engineRunning)
        {
            EngineIdle.Volume = EngineIdle.Volume > minSound ? EngineIdle.Volume - FadeStep : minSound;
            EngineHardG.Volume -= FadeStep;
            EngineHard.Volume = EngineHardG.Volume;
            return;
        }

        // Power is held at 0.8 for inputs from 0.4 up to 0.9, then jumps to 1, which Glide
        // smooths. An input of 0.3 gives power 0.6 and loudness 0.18, with the pitch held at its
        // floor of 0.8.
        float power = motorInput >= 0.9f ? 1 : MathF.Min(2 * motorInput, 0.8f);
        float loudness = FullVolume * power;
        float pitch = Math.Clamp(power, LowestPitch, 1);
        Glide(EngineIdle, pitch, Math.Clamp(loudness, QuietestLoop, LoudestIdle));
        Glide(EngineHard, pitch, Math.Clamp(loudness, QuietestLoop, FullVolume));
        // At full power, 10 degrees nose down gives 0.3 * 10 / 25 = 0.12. A raised nose makes the
        // product negative, so the floor applies.
        EngineHardG.Volume = Math.Clamp(loudness * pitchRate / FullSlapPitch, QuietestSlap, FullVolume);
    }

    private static void Glide(SoundSource sound, float pitch, float volume)
    {
        // Each step closes a share of the remaining gap, 4% for a step of 0.02 seconds, so changes
        // start fast and ease out.
        sound.Pitch = Maths.Lerp(sound.Pitch, pitch, GlideRate * Clock.Step);
        sound.Volume = Maths.Lerp(sound.Volume, volume, GlideRate * Clock.Step);
    }
}
