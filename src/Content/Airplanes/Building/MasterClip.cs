namespace Windsock.Content.Airplanes;

/// <summary>The one clip that holds all of an airplane's moving systems, each in the frames that its controls cut for it.</summary>
public sealed class MasterClip
{
    private const int FramesPerSystem = 30;
    private const int FirstFrame = 3;

    /// <summary>The controls hand this to the clip as its speed, and an extra reads it as the seconds that its travel takes.</summary>
    private const float TravelSeconds = 3;

    /// <summary>The share of its travel after which a leg is within the airframe and shrinks out of sight.</summary>
    private const float StowedAt = 0.85f;

    private readonly List<AirplaneSystem> systems;

    public MasterClip(IReadOnlyList<ModelNode> nodes)
    {
        // Every airplane has managers for the first three, whether or not it has anything for them to move.
        AirplaneSystem[] standard = [AirplaneSystem.Flaps, AirplaneSystem.Gear, AirplaneSystem.Reverse];
        systems = [.. standard.Union(nodes.Select(node => node.Motion?.System).OfType<AirplaneSystem>()).Order()];
        Motion = new MotionClip(AirplaneController.MasterClip, 0, (systems.Count * FramesPerSystem) - 1);
        foreach (var node in nodes)
        {
            if (node.Motion is { } motion)
            {
                AddTracks(node.Path, motion);
            }
        }
    }

    public MotionClip Motion { get; }

    public string[] Names => [.. systems.Select(system => system.ToString())];

    public float[] Times => [.. systems.Select(_ => TravelSeconds)];

    private void AddTracks(string path, Motion motion)
    {
        int index = systems.IndexOf(motion.System);
        float first = Math.Max(index * FramesPerSystem, FirstFrame);
        float last = ((index + 1) * FramesPerSystem) - 1;
        float arrival = motion.Stows ? float.Lerp(first, last, StowedAt) : last;
        Motion.Turn(path, (first, Vector3.Zero), (arrival, motion.Turn));
        Motion.Move(path, (first, Vector3.Zero), (arrival, motion.Slide));
        if (motion.Stows)
        {
            Motion.Scale(path, (arrival, Vector3.One), (last, new Vector3(0.01f)));
        }
    }
}
