namespace Windsock.Content.Locations;

/// <summary>A convex piece of scenery that an aircraft can hit, given by its corners in the plan's space.</summary>
public sealed record Obstacle(string Name, Vector3[] Corners)
{
    /// <summary>An upright prism on a convex outline.</summary>
    public static Obstacle Prism(string name, IEnumerable<Vector2> outline, float bottom, float top)
    {
        return new Obstacle(name, [.. outline.SelectMany(corner => new[] { corner.Raised(bottom), corner.Raised(top) })]);
    }
}
