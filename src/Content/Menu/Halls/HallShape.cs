namespace Windsock.Content.Menu;

/// <summary>The measures of a hall. Its floor is at y = 0, its middle at the origin and its ridge along z.</summary>
/// <param name="DoorWidth">The opening in the wall at -z.</param>
internal sealed record HallShape(string Name, float Width, int Bays, float DoorWidth)
{
    public const float BayLength = 4;
    public const float Eave = 4.3f;
    public const float DoorHeight = 3.5f;
    public const float LampHeight = 3.55f;

    private const float RoofSlope = 0.2f;

    public float HalfWidth => Width / 2;

    public float HalfLength => Bays * BayLength / 2;

    /// <summary>The z of each truss, with those in the end walls.</summary>
    public IEnumerable<float> Frames => Enumerable.Range(0, Bays + 1).Select(frame => frame * BayLength - HalfLength);

    public IEnumerable<Vector3> Lamps =>
        from z in Frames.Skip(1).SkipLast(1)
        from share in new[] { -0.72f, -0.26f, 0.26f, 0.72f }
        select new Vector3(share * HalfWidth, LampHeight, z);

    public float RoofAt(float x) => Eave + 0.5f + (HalfWidth - MathF.Abs(x)) * RoofSlope;
}
