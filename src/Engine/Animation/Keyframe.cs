namespace Windsock.Engine;

/// <summary>The value that a <see cref="Track"/> has at one frame of its clip.</summary>
public readonly record struct Keyframe(float Frame, Vector3 Value)
{
    public static implicit operator Keyframe((float Frame, Vector3 Value) pair) => new(pair.Frame, pair.Value);
}
