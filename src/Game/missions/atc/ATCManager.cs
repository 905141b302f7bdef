namespace Windsock.Game;

/// <summary>Radio chatter: once started, it plays one of its clips every so often.</summary>
public sealed class ATCManager : Component
{
    private const float ShortestPause = 1;

    public SoundClip[] lstClip = [];

    /// <summary>The mean pause between two clips, in seconds.</summary>
    public float invokeTime = 10;

    /// <summary>How far a pause may differ from the mean.</summary>
    public float random = 5;

    public void playAudio()
    {
        if (lstClip.Length == 0)
        {
            return;
        }

        SoundSource source = Require<SoundSource>();
        source.Clip = Dice.Cosmetic.Pick(lstClip);
        source.Play();
        After(MathF.Max(invokeTime + Dice.Cosmetic.Range(-random, random), ShortestPause), playAudio);
    }

    public void Silence()
    {
        Cancel(playAudio);
        Require<SoundSource>().Stop();
    }
}
