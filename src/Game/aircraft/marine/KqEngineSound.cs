namespace Windsock.Game;

/// <summary>The two notes of a <see cref="KqSimpleEngine"/>: as it speeds up, the idling one gives way to the running one.</summary>
public sealed class KqEngineSound : Component
{
    private const float ThrottleBias = 0.3f;
    private const float FullVolume = 0.5f;

    public required SoundSource idleSource;
    public required SoundSource normalSource;

    /// <summary>The speeds at which the two clips sound as recorded.</summary>
    public required float idleRpm;

    public required float normalRpm;

    /// <summary>The speed in the middle of the idling note's fade, and the span of speeds that the fade takes.</summary>
    public required float idleOut;

    public required float idleOutEnd;

    /// <summary>The same for the running note.</summary>
    public required float normalIn;

    public required float normalInEnd;

    public float pitchFactor = 1;

    private KqSimpleEngine engineComponent = null!;

    protected override void OnStart() => engineComponent = Require<KqSimpleEngine>();

    protected override void OnPhysicsStep()
    {
        float rpm = engineComponent.rpm;
        float masterVolume = Maths.Clamp01(engineComponent.throttle + ThrottleBias) * FullVolume;
        float idleVolume = 1 - FadeAt(rpm, idleOut, idleOutEnd);
        float normalVolume = FadeAt(rpm, normalIn, normalInEnd);
        idleSource.Volume = idleVolume * masterVolume;
        idleSource.Pitch = rpm / idleRpm * pitchFactor;
        normalSource.Volume = normalVolume * masterVolume;
        normalSource.Pitch = rpm / normalRpm * pitchFactor;
    }

    private static float FadeAt(float rpm, float middle, float span) => Maths.Clamp01((rpm - middle / span - middle) / span + 0.5f);
}
