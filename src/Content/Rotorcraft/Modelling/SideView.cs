using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>
/// How a livery lies on a rotorcraft: the picture's upper half is the view from the right and its lower half the view
/// from the left, each projected straight through the model. That makes a livery as easy to paint as a colouring book.
/// </summary>
/// <param name="Area">What each half shows, in z and y.</param>
internal readonly record struct SideView(Rect Area)
{
    private const float Margin = 0.15f;

    public static SideView Around(IEnumerable<MeshVertex[]> facets)
    {
        Vector2[] points = [.. facets.SelectMany(facet => facet).Select(corner => new Vector2(corner.Position.Z, corner.Position.Y))];
        return new SideView(Rect.Between(
            points.Aggregate(Vector2.Min) - new Vector2(Margin),
            points.Aggregate(Vector2.Max) + new Vector2(Margin)));
    }

    /// <summary>From (z, y) to the picture's uv.</summary>
    public Matrix3x2 ToPicture(bool rightSide)
    {
        var centred = Matrix3x2.CreateTranslation(-Area.Centre);
        var scaled = Matrix3x2.CreateScale((rightSide ? 1 : -1) / Area.Width, -0.5f / Area.Height);
        return centred * scaled * Matrix3x2.CreateTranslation(0.5f, rightSide ? 0.25f : 0.75f);
    }

    public MeshVertex[] Map(MeshVertex[] facet)
    {
        Matrix3x2 toPicture = ToPicture(rightSide: facet.Sum(corner => corner.Normal.X) >= 0);
        return Array.ConvertAll(facet, corner => corner with
        {
            Uv = Vector2.Transform(new(corner.Position.Z, corner.Position.Y), toPicture),
        });
    }
}
