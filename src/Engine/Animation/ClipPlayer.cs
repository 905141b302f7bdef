namespace Windsock.Engine;

/// <summary>Plays clips on the nodes below its object, on game time. A clip that stops leaves its nodes where they are.</summary>
public sealed class ClipPlayer : Component
{
    private List<ClipState> states = [];
    private Dictionary<string, PosedNode?> nodesByPath = [];

    /// <summary>The state of the named clip, which must have been added.</summary>
    public ClipState this[string clipName] => Find(clipName) ?? throw new KeyNotFoundException($"{Name} has no clip '{clipName}'.");

    public ClipState? Find(string clipName)
    {
        foreach (ClipState state in states)
        {
            if (state.Clip.Name == clipName)
            {
                return state;
            }
        }

        return null;
    }

    /// <summary>Adds a clip, stopped, in place of any clip of the same name.</summary>
    public ClipState Add(MotionClip clip)
    {
        states.RemoveAll(other => other.Clip.Name == clip.Name);
        var state = new ClipState(clip);
        states.Add(state);
        return state;
    }

    /// <summary>Plays a clip at full weight from the time that its state holds, and stops the other clips of its layer.</summary>
    public void Play(string clipName)
    {
        ClipState played = this[clipName];
        foreach (ClipState state in states)
        {
            state.IsPlaying &= state.Layer != played.Layer;
        }

        played.Weight = 1;
        played.IsPlaying = true;
    }

    /// <summary>Plays a clip from a share of its length, backward when the speed is negative.</summary>
    public void PlayFrom(string clipName, float normalizedTime, float speed)
    {
        this[clipName].NormalizedTime = normalizedTime;
        this[clipName].Speed = speed;
        Play(clipName);
    }

    public void Stop(string clipName) => this[clipName].IsPlaying = false;

    public void StopAll()
    {
        foreach (ClipState state in states)
        {
            state.IsPlaying = false;
        }
    }

    protected override void OnFrame()
    {
        foreach (ClipState state in states)
        {
            if (state.IsPlaying)
            {
                Pose(state, state.Advance(Clock.Delta));
            }
        }
    }

    protected override void OnCopied()
    {
        states = states.ConvertAll(state => state.Unbound());
        nodesByPath = [];
    }

    private void Pose(ClipState state, float frame)
    {
        if (state.Weight <= 0)
        {
            return;
        }

        IReadOnlyList<Track> tracks = state.Clip.Tracks;
        PosedNode?[] nodes = state.Nodes ??= FindNodes(tracks);
        for (int i = 0; i < nodes.Length; i++)
        {
            nodes[i]?.Pose(tracks[i].Kind, tracks[i].ValueAt(frame), Math.Min(state.Weight, 1));
        }
    }

    private PosedNode?[] FindNodes(IReadOnlyList<Track> tracks) => [.. tracks.Select(track => FindNode(track.Path))];

    private PosedNode? FindNode(string path)
    {
        if (!nodesByPath.TryGetValue(path, out PosedNode? node))
        {
            SceneObject? target = path.Length == 0 ? Owner : Owner.Child(path);
            if (target is null)
            {
                Log.Error($"{Name} has no node '{path}' for its clips to move.");
            }

            node = target is null ? null : new PosedNode(target.Transform);
            nodesByPath[path] = node;
        }

        return node;
    }
}
