namespace Windsock.Rig;

/// <summary>A straight, level line that runs along a unit direction to an end point.</summary>
public readonly record struct Course(Vector3 End, Vector3 Direction)
{
    public float Heading => Maths.HeadingOf(Direction);

    public Vector3 Right => Vector3.Cross(Vector3.Up, Direction);

    /// <summary>How far a point is past the end; negative before it.</summary>
    public float Along(Vector3 point) => Vector3.Dot(point - End, Direction);

    /// <summary>How far a point is to the right of the line.</summary>
    public float Across(Vector3 point) => Vector3.Dot(point - End, Right);
}
