namespace Windsock.Game;

/// <summary>Runs the visible flaps to the selected notch, with a motor and a chime that are heard only in the cockpit.</summary>
public sealed class FlapManager : NotchedSystem
{
    private const float CockpitPitch = 0.8f;
    private const float CockpitVolume = 0.4f;

    /// <summary>Longer than the wait for the next notch, so that the motor runs on through several.</summary>
    private const float MotorRunOn = 0.2f;

    /// <summary>The angle of each notch, as the displays give it.</summary>
    public required float[] flaps;
    public required SoundSource flapSound;
    public required SoundSource dingSound;

    public KqControlAnimator controlFlaps => field ??= GetInChildren<KqControlAnimator>()!;

    protected override int qtde => flaps.Length;

    protected override int WantedNotch => controlFlaps.flapsIndex;

    protected override void animarFlaps()
    {
        base.animarFlaps();
        flapSound.Pitch = GameCamera.isCameraCockpit ? CockpitPitch : 1;
        flapSound.Volume = dingSound.Volume = GameCamera.isCameraCockpit ? CockpitVolume : 0;
    }

    protected override void MoveTo(int notch)
    {
        base.MoveTo(notch);
        Cancel(StopSounds);
        if (!flapSound.IsPlaying)
        {
            flapSound.Play();
        }
    }

    protected override void pararFlap()
    {
        base.pararFlap();
        After(MotorRunOn, StopSounds);
    }

    private void StopSounds()
    {
        flapSound.Stop();
        dingSound.Play();
    }
}
