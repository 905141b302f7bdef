using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A building that tells where in the world one is. It stands on a paved court and shows its front to the airfield.</summary>
public abstract record Landmark(Vector2 Spot) : IFeature
{
    public float Scale { get; init; } = 1;

    /// <summary>Degrees by which it is turned from facing the airfield squarely.</summary>
    public float Turn { get; init; } = 20;

    /// <summary>The boxes that an aircraft can hit, in the model's space.</summary>
    protected abstract Bounds[] Solids { get; }

    protected virtual Color Court => Color.Hex(0xC4BCA8);

    public void Lay(Landscape land)
    {
        float heading = Plan.BearingOf(Spot) + Turn;
        float ground = land.HeightAt(Spot);
        land.Structures.Add(Spot.Raised(ground), heading, Model, Scale);
        foreach (Bounds solid in Solids)
        {
            Vector2 centre = Spot + Plan.Turned(new Vector2(solid.Centre.X, solid.Centre.Z) * Scale, heading);
            Vector2 size = new Vector2(solid.Size.X, solid.Size.Z) * Scale;
            Vector2[] footprint = Plan.Rectangle(centre, size, heading);
            Vector2[] court = Plan.Rectangle(centre, size + new Vector2(60), heading);
            var (bottom, top) = (solid.Min.Y * Scale, solid.Max.Y * Scale);
            land.Obstacles.Add(Obstacle.Prism(GetType().Name, footprint, ground + bottom, ground + top));
            land.Ground.Fill(GroundLayer.Roads, Court, court);
            land.Take(court);
            land.CastShadow(footprint, 0.8f * (top - bottom));
        }
    }

    protected static Vector3 Up(float height) => new(0, height, 0);

    /// <summary>A box that stands on the ground.</summary>
    protected static Bounds Standing(float width, float height, float depth, float x = 0, float z = 0)
    {
        return new Bounds(new Vector3(x - (width / 2), 0, z - (depth / 2)), new Vector3(x + (width / 2), height, z + (depth / 2)));
    }

    /// <summary>A bridge's deck, along x.</summary>
    protected static Bounds Spanning(float length, float height, float width)
    {
        const float Thickness = 10;
        Vector3 half = new Vector3(length, Thickness, width) / 2;
        return new Bounds(Up(height) - half, Up(height) + half);
    }

    protected abstract void Model(MeshBuilder mesh);
}
