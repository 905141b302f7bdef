namespace Windsock.Engine;

/// <summary>Keyframed motion of named nodes over a range of frames. A clip holds no play state, so objects can share it.</summary>
public sealed class MotionClip(string name, int firstFrame, int lastFrame)
{
    public const float FramesPerSecond = 30;

    private readonly List<Track> tracks = [];

    public string Name => name;

    /// <summary>Seconds from the first frame to the last at speed 1.</summary>
    public float Length => (lastFrame - firstFrame) / FramesPerSecond;

    public IReadOnlyList<Track> Tracks => tracks;

    public MotionClip Move(string path, params Keyframe[] offsets) => With(new Track(path, TrackKind.Move, offsets));

    public MotionClip Turn(string path, params Keyframe[] angles) => With(new Track(path, TrackKind.Turn, angles));

    public MotionClip Scale(string path, params Keyframe[] factors) => With(new Track(path, TrackKind.Scale, factors));

    /// <summary>
    /// A range of this clip as a clip of its own. Nodes that stand still within the range are left out,
    /// so that lowering the flaps does not put the gear back where the master clip has it.
    /// </summary>
    public MotionClip Cut(string cutName, int first, int last)
    {
        var cut = new MotionClip(cutName, first, last);
        cut.tracks.AddRange(tracks.Where(track => track.ChangesBetween(first, last)));
        return cut;
    }

    internal float FrameAt(float normalizedTime) => firstFrame + (lastFrame - firstFrame) * normalizedTime;

    private MotionClip With(Track track)
    {
        tracks.Add(track);
        return this;
    }
}
