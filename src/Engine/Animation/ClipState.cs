namespace Windsock.Engine;

/// <summary>How one <see cref="ClipPlayer"/> is playing one clip.</summary>
public sealed class ClipState
{
    internal ClipState(MotionClip clip)
    {
        Clip = clip;
    }

    public MotionClip Clip { get; }

    /// <summary>Seconds from end to end at speed 1.</summary>
    public float Length => Clip.Length;

    /// <summary>Whether the clip advances and poses its nodes. Setting it leaves the other clips of the layer alone.</summary>
    public bool IsPlaying { get; set; }

    /// <summary>0 at the first frame and 1 at the last. Stopping does not rewind it.</summary>
    public float NormalizedTime { get; set; }

    /// <summary>Negative speeds play backward.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>How far the nodes leave their built pose for the clip's: not at all at 0, fully from 1 up.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Playing a clip stops the others of its layer.</summary>
    public int Layer { get; set; }

    public Wrap Wrap { get; set; }

    /// <summary>The node of each of the clip's tracks, found when the clip first poses them.</summary>
    internal PosedNode?[]? Nodes { get; set; }

    /// <summary>Moves on and returns the frame to show.</summary>
    internal float Advance(float seconds)
    {
        NormalizedTime += Length > 0 ? seconds * Speed / Length : MathF.Sign(Speed);
        if (Wrap == Wrap.Once)
        {
            NormalizedTime = Wrap.Fold(NormalizedTime);
            bool ended = (Speed > 0 && NormalizedTime == 1) || (Speed < 0 && NormalizedTime == 0);
            IsPlaying = !ended;
        }

        return Clip.FrameAt(Wrap.Fold(NormalizedTime));
    }

    internal ClipState Unbound()
    {
        var copy = (ClipState)MemberwiseClone();
        copy.Nodes = null;
        return copy;
    }
}
