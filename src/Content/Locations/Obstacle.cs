namespace Windsock.Content.Locations;

/// <summary>A convex piece of scenery that an aircraft can hit, given by its corners in the plan's space.</summary>
public sealed record Obstacle(string Name, Vector3[] Corners)
{
    /// <summary>A solid given by the corners of a model that stands on a foot and is turned as <see cref="Structures"/> turns it.</summary>
    public static Obstacle Placed(string name, Vector3 foot, float heading, IEnumerable<Vector3> corners)
    {
        return new Obstacle(name, [.. corners.Select(corner => foot + Plan.Turned(new Vector2(corner.X, corner.Z), heading).Raised(corner.Y))]);
    }

    /// <summary>An upright prism on a convex outline.</summary>
    public static Obstacle Prism(string name, IEnumerable<Vector2> outline, float bottom, float top)
    {
        return new Obstacle(name, [.. outline.SelectMany(corner => new[] { corner.Raised(bottom), corner.Raised(top) })]);
    }
}
