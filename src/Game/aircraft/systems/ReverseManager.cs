namespace Windsock.Game;

/// <summary>Deploys and stows the thrust reverser, one movement at a time, the last request winning.</summary>
public sealed class ReverseManager : ClipSystem
{
    private const float FadePeriod = 0.05f;
    private const float FadeInStep = 0.05f;
    private const float FadeOutStep = 0.025f;
    private const float RetryDelay = 0.1f;

    public required SoundSource reverseSound;

    private bool animating;

    /// <summary>The reverser is deployed, or on its way there.</summary>
    public bool reverseOn { get; private set; }

    /// <summary>The state last asked for.</summary>
    public bool reverseStatus { get; private set; }

    public void setReverseStatus(bool isOn)
    {
        if (isOn != reverseStatus)
        {
            reverseStatus = isOn;
            animateReverse();
        }
    }

    private void animateReverse()
    {
        // A request that was taken back while it waited must not move anything.
        if (reverseOn == reverseStatus)
        {
            return;
        }

        if (animating)
        {
            After(RetryDelay, animateReverse);
            return;
        }

        reverseOn = reverseStatus;
        animating = true;
        Travel(reverseOn);
        After(lenght, Unblock);

        // One fade at a time: after a quick change of mind two would fight over the volume.
        Cancel(fadeInAudio);
        Cancel(fadeOutAudio);
        if (reverseOn)
        {
            Every(FadePeriod, FadePeriod, fadeInAudio);
        }
        else
        {
            Every(FadePeriod, FadePeriod, fadeOutAudio);
        }
    }

    private void Unblock() => animating = false;

    private void fadeInAudio()
    {
        if (!reverseSound.IsPlaying)
        {
            reverseSound.Volume = 0;
            reverseSound.Play();
        }

        reverseSound.Volume += FadeInStep;
        if (reverseSound.Volume >= 1)
        {
            Cancel(fadeInAudio);
        }
    }

    // It ends at silence even when the sound never started, where waiting for it to play would go on for ever.
    private void fadeOutAudio()
    {
        reverseSound.Volume -= FadeOutStep;
        if (reverseSound.Volume <= 0)
        {
            Cancel(fadeOutAudio);
        }
    }
}
