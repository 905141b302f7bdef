namespace Windsock.Game;

// The clips of the airplane's moving systems, cut one after another from its master clip.
public sealed partial class AirplaneController
{
    public const string MasterClip = "Take 001";

    private const int LoopFrames = 3;
    private const int FramesPerClip = 30;

    private static readonly string[] RewoundClips = ["Flaps", "Gear", "Reverse", "Wing"];

    /// <summary>The systems' clips in the order of the master clip: frames 3 to 29, 30 to 59, 60 to 89 and so on.</summary>
    public string[] animationNames = [];

    /// <summary>The playback speed of each clip.</summary>
    public float[] animationTimes = [];

    private ClipPlayer clips = null!;

    public static ClipState createClip(ClipPlayer player, string name, int keyInit, int keyFinal, float speed, int layer, Wrap mode)
    {
        var state = player.Add(player[MasterClip].Clip.Cut(name, keyInit, keyFinal));
        state.Wrap = mode;
        state.Weight = 0;
        state.Layer = layer;
        state.Speed = speed;
        return state;
    }

    /// <summary>Holds every system at the end of its travel for a second, then winds the clips back to their start.</summary>
    public void rewindAllAnim()
    {
        // Not every airplane has a wing clip, or anything else past the first three.
        foreach (var name in RewoundClips.Intersect(animationNames))
        {
            clips.Stop(name);
            clips.PlayFrom(name, 1, -0.01f);
        }

        Log.Info("Returned");
        After(1, updateTimes);
    }

    private void updateTimes()
    {
        foreach (var name in RewoundClips.Intersect(animationNames))
        {
            clips[name].NormalizedTime = 0;
        }

        for (var i = 0; i < animationNames.Length; i++)
        {
            clips[animationNames[i]].Speed = animationTimes[i];
        }
    }

    private void CutClips()
    {
        clips = GetInChildren<ClipPlayer>()!;
        clips.Play(MasterClip);
        clips[MasterClip].Weight = 0;

        // "Loop" is played as any clip, since clips have no additive blending: it holds the first frames, in which nothing
        // moves, so it poses nothing either way. Playing it stops the master clip, which shares its layer.
        createClip(clips, "Loop", 0, LoopFrames - 1, 1, 0, Wrap.Loop);
        clips.Play("Loop");
        for (var i = 0; i < animationNames.Length; i++)
        {
            var keyInit = Math.Max(i * FramesPerClip, LoopFrames);
            createClip(clips, animationNames[i], keyInit, (i + 1) * FramesPerClip - 1, animationTimes[i], i + 1, Wrap.Once);
        }
    }
}
