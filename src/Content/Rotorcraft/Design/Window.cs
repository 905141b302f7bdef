using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>
/// Glass wherever the fuselage, seen from the side, lies within a convex outline. An outline that reaches
/// past the nose or the roof wraps round it, which makes a windscreen.
/// </summary>
public sealed class Window(params (float Z, float Y)[] corners)
{
    private const int CornerSteps = 2;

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

        return Rounding == 0 ? sharp : [.. Enumerable.Range(0, sharp.Length).SelectMany(corner => Round(sharp, corner))];
    }

    private IEnumerable<Vector2> Round(Vector2[] sharp, int index)
    {
        Vector2 corner = sharp[index];
        Vector2 from = Towards(sharp[(index + sharp.Length - 1) % sharp.Length]);
        Vector2 to = Towards(sharp[(index + 1) % sharp.Length]);
        for (int step = 0; step <= CornerSteps; step++)
        {
            float share = (float)step / CornerSteps;
            yield return Vector2.Lerp(Vector2.Lerp(from, corner, share), Vector2.Lerp(corner, to, share), share);
        }

        Vector2 Towards(Vector2 next) => Vector2.Lerp(corner, next, MathF.Min(Rounding / Vector2.Distance(corner, next), 0.45f));
    }
}
