namespace Windsock.Engine;

/// <summary>The keyframes of one node, found by its path below the player. Straight between keys and flat past the ends.</summary>
public sealed class Track(string path, TrackKind kind, IEnumerable<Keyframe> keyframes)
{
    private readonly Keyframe[] keys = [.. keyframes.OrderBy(key => key.Frame)];

    /// <summary>The node's path below the player's object; empty for that object itself.</summary>
    public string Path => path;

    public TrackKind Kind => kind;

    public Vector3 ValueAt(float frame)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Frame <= frame)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        Keyframe before = keys[next - 1];
        Keyframe after = keys[next];
        return Vector3.Lerp(before.Value, after.Value, (frame - before.Frame) / (after.Frame - before.Frame));
    }

    public bool ChangesBetween(float firstFrame, float lastFrame)
    {
        Vector3 start = ValueAt(firstFrame);
        return ValueAt(lastFrame) != start || keys.Any(key => key.Frame > firstFrame && key.Frame < lastFrame && key.Value != start);
    }
}
