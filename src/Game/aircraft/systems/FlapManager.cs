namespace Windsock.Game;

/// <summary>Runs the visible flaps to the selected notch, with a motor and a chime that are heard only in the cockpit.</summary>
public sealed class FlapManager : NotchedSystem
{
    /// <summary>The label of each notch.</summary>
    public required float[] flaps;
    public required SoundSource flapSound;
    public required SoundSource dingSound;

    public KqControlAnimator controlFlaps => field ??= GetInChildren<KqControlAnimator>()!;

    protected override int qtde => flaps.Length;

    protected override int WantedNotch => controlFlaps.flapsIndex;

    protected override void animarFlaps()
    {
        base.animarFlaps();
        flapSound.Pitch = GameCamera.isCameraCockpit ? 0.8f : 1;
        flapSound.Volume = dingSound.Volume = GameCamera.isCameraCockpit ? 0.4f : 0;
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
        After(0.2f, StopSounds);
    }

    private void StopSounds()
    {
        flapSound.Stop();
        dingSound.Play();
    }
}
