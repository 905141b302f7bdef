namespace Windsock.Content.Rotorcraft;

/// <summary>The cabin around the pilot. An eye off the middle gets a second seat beside it.</summary>
/// <param name="Eye">Where the pilot looks from.</param>
/// <param name="Floor">The height of the floor.</param>
/// <param name="BackZ">Where the rear bulkhead closes the cabin.</param>
public sealed record Cockpit(Vector3 Eye, float Floor, float BackZ)
{
    /// <summary>The eye of a second crew member, who sits in line with the pilot.</summary>
    public Vector3? Gunner { get; init; }

    /// <summary>Where the rows of passenger seats are.</summary>
    public float[] Benches { get; init; } = [];

    public float PanelWidth { get; init; } = 0.9f;

    public bool IsManned { get; private init; } = true;

    /// <summary>No cabin at all: the cockpit view is that of a camera.</summary>
    public static Cockpit Camera(Vector3 lens) => new(lens, 0, 0) { IsManned = false };
}
