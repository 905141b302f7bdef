using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>
/// Glass wherever the fuselage, seen from the side, lies within a convex outline. An outline that reaches
/// past the nose or the roof wraps round it, which makes a windscreen.
/// </summary>
public sealed class Window(params (float Z, float Y)[] corners)
{
    private const int CornerSteps = 2;

    /// <summary>Under half, so that the curves of two corners never meet in an edge of no length.</summary>
    private const float MostOfEdge = 0.45f;

    /// <summary>Half the width of the strip that stays solid along the middle.</summary>
    public float Pillar { get; init; }

    /// <summary>How far along each edge the corners are rounded.</summary>
    public float Rounding { get; init; } = 0.12f;

    /// <summary>A round window.</summary>
    public static Window Porthole(float z, float y, float radius)
    {
        const int Sides = 12;
        var rim = Enumerable.Range(0, Sides).Select(side => Outlines.OnCircle(side, Sides) * radius);
        return new Window([.. rim.Select(point => (z + point.X, y + point.Y))]) { Rounding = 0 };
    }

    /// <summary>An upright rectangle.</summary>
    public static Window Pane(float frontZ, float backZ, float sill, float head)
    {
        return new Window((frontZ, sill), (backZ, sill), (backZ, head), (frontZ, head));
    }

    /// <summary>The rounded outline as (z, y) points, anticlockwise.</summary>
    public Vector2[] Outline()
    {
        Vector2[] sharp = Array.ConvertAll(corners, corner => new Vector2(corner.Z, corner.Y));
        if (Outlines.Area(sharp) < 0)
        {
            Array.Reverse(sharp);
        }

        return Rounding == 0 ? sharp : [.. Outlines.Rounded(sharp, Rounding, CornerSteps, MostOfEdge)];
    }
}
