namespace Windsock.Game;

/// <summary>One source of thrust: it spools toward the throttle, pushes along its own forward axis and has three sounds.</summary>
public sealed class KqEngine : Component
{
    /// <summary><see cref="power"/> is the weight of so many units of mass.</summary>
    public const float ThrustPerPower = 9.8f;

    private const float QuietestRoar = 0.1f;
    private const float Stage2Divisor = 2.5f;

    public float power;

    /// <summary>Added to <see cref="power"/> while <see cref="wepOn"/>: emergency power or afterburner.</summary>
    public float wepOrAbPoweradd;
    public bool wepOn;

    /// <summary>How quickly the rate follows the throttle, per second.</summary>
    public float inertia = 1;

    /// <summary>The share of the sound's pitch that follows the rate.</summary>
    public float PitchFactor = 0.5f;

    /// <summary>0 to 100, and below 0 in reverse.</summary>
    public float rate;
    public float thrust;
    public bool on;

    public SoundSource Stage1 = null!;
    public SoundSource Stage2 = null!;
    public SoundSource Far = null!;

    public float FanRPM => rate + 10;

    public void FindSounds()
    {
        Stage1 = Owner.RequireChild("SOUND_stage1").Require<SoundSource>();
        Stage2 = Owner.RequireChild("SOUND_stage2").Require<SoundSource>();
        Far = Owner.RequireChild("SOUND_far").Require<SoundSource>();
    }

    /// <summary>One physics step of spooling and, when the engine is on, of pushing <paramref name="body"/>.</summary>
    public void Drive(Body body, float throttle)
    {
        rate = Maths.Lerp(rate, on ? throttle * 100 : 0, Clock.Step * inertia);
        if (on)
        {
            thrust = (power + (wepOn ? wepOrAbPoweradd : 0)) * (rate / 100) * ThrustPerPower;
            body.AddForceAt(Transform.Forward * thrust, Transform.Position);
        }
    }

    /// <summary>Mixes the sounds for a listener at a bearing from the nose: the roar is behind, the far sound ahead.</summary>
    public void Sound(float listenerAngle, float pitchOffset)
    {
        KeepPlaying(Stage1);
        KeepPlaying(Stage2);
        KeepPlaying(Far);

        var share = rate / 100;
        var pan = (listenerAngle >= 180 ? listenerAngle - 360 : listenerAngle) / 90;
        var astern = 1 - MathF.Abs((listenerAngle - 180) / 90);
        var floor = MathF.Abs(pan) < 1 ? QuietestRoar + astern / 20 : QuietestRoar;
        Far.Volume = share * (1 - MathF.Abs(pan));
        Far.Pan = pan;
        Stage1.Volume = MathF.Max(share * astern, floor);
        Stage2.Volume = Stage1.Volume / Stage2Divisor;
        Stage1.Pitch = Stage2.Pitch = pitchOffset + (1 - PitchFactor) + share * PitchFactor;
    }

    public void SetVolumes(float stage1, float stage2, float far) => (Stage1.Volume, Stage2.Volume, Far.Volume) = (stage1, stage2, far);

    public void ScaleVolumes(float factor) => SetVolumes(Stage1.Volume * factor, Stage2.Volume * factor, Far.Volume * factor);

    private static void KeepPlaying(SoundSource source)
    {
        if (!source.IsPlaying)
        {
            source.Play();
        }
    }
}
