namespace Windsock.Content.Locations;

/// <summary>A hill or a mountain. It is solid.</summary>
public sealed record Hill(Relief Relief, Vector2 Centre, float Radius, float Height, HillCover Cover) : IFeature
{
    public const string SolidName = "Hill";

    // The level rim is sunk into the ground, so that the two never lie in one plane.
    private const float Sunk = 0.02f;
    private const float GrainSize = 2100;
    private const float SolidBelowFoot = 1;

    /// <summary>How much longer than its radius the hill is, across the line of sight from the airfield.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Shows another side of the same relief.</summary>
    public float Turn { get; init; }

    private float Heading => Plan.BearingOf(Centre) + Turn;

    private Vector3 Foot => Centre.Raised(-Sunk * Height);

    private Vector3 Size => new(Radius * Stretch, Height, Radius);

    /// <summary>Solid under each drawn triangle, down to below the ground, so that the hill is hit where it is seen.</summary>
    public void Lay(Landscape land)
    {
        land.Hills.Add(this);
        var rotation = Quaternion.FromEuler(0, Heading, 0);
        float bottom = Foot.Y - SolidBelowFoot;
        foreach (Vector3[] triangle in Relief.Triangles)
        {
            var (a, b, c) = (Placed(triangle[0]), Placed(triangle[1]), Placed(triangle[2]));
            land.Obstacles.Add(new Obstacle(SolidName, [a, b, c, a with { Y = bottom }, b with { Y = bottom }, c with { Y = bottom }]));
        }

        Vector3 Placed(Vector3 corner) => Foot + rotation.Rotate(corner * Size);
    }

    /// <summary>The height of the hill as it is drawn.</summary>
    public float HeightAt(Vector2 point) => OnRelief(point) is { } onRelief ? (Relief.HeightAt(onRelief) - Sunk) * Height : 0;

    private Vector2? OnRelief(Vector2 point)
    {
        Vector2 offset = point - Centre;
        return offset.Length() > Radius * Stretch ? null : Plan.Turned(offset, -Heading) / new Vector2(Size.X, Size.Z);
    }

    public void Place(Transform transform)
    {
        transform.LocalPosition = Foot;
        transform.LocalEuler = new Vector3(0, Heading, 0);
        transform.LocalScale = Size;
    }

    public Material NewMaterial(Material ground)
    {
        Material material = ground.Copy("Hill");
        material.Shading = Shading.Lit;
        material.Shader = "Hill";
        material.DetailTexture = Cover.IsBare ? Grain.Sand : Grain.Hillside;
        material.DetailSizes = new Vector2(GrainSize);
        material.SetTexture("_Slopes", Relief.Slopes);
        material.SetColor("_Growth", Cover.Growth);
        material.SetColor("_Rock", Cover.Rock);
        material.SetVector("_Lines", new Vector4(Cover.GrowthLine, Cover.SnowLine, MathF.Cos(Cover.RockSlope * Maths.DegreesToRadians), 0));
        return material;
    }
}
