namespace Windsock.Content.Menu;

/// <summary>The measures of a hall. Its floor is at y = 0, its middle at the origin and its ridge along z.</summary>
/// <param name="Eave">The height of the trusses' lower chords.</param>
internal sealed record HallShape(string Name, float Width, float Eave, int Bays, float BayLength)
{
    /// <summary>The opening in the wall at -z.</summary>
    public const float DoorWidth = 13;

    public const float DoorHeight = 3.2f;

    private const float RoofSlope = 0.2f;
    private const float LampDrop = 0.7f;

    public float HalfWidth => Width / 2;

    public float HalfLength => Bays * BayLength / 2;

    /// <summary>The z of each truss, with those in the end walls.</summary>
    public IEnumerable<float> Frames => Enumerable.Range(0, Bays + 1).Select(frame => frame * BayLength - HalfLength);

    public IEnumerable<Vector3> Lamps =>
        from z in Frames.Skip(1).SkipLast(1)
        from share in new[] { -0.72f, -0.26f, 0.26f, 0.72f }
        select new Vector3(share * HalfWidth, Eave - LampDrop, z);

    public float RoofAt(float x) => Eave + 0.5f + (HalfWidth - MathF.Abs(x)) * RoofSlope;
}
