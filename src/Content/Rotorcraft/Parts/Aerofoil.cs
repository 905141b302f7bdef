using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>A fin, a stabiliser or a stub wing, between the leading edges of its root and its tip.</summary>
public sealed record Aerofoil(Vector3 Root, float RootChord, Vector3 Tip, float TipChord) : Part
{
    /// <summary>Shares of the chord and of the half thickness, from the trailing edge over the top and back underneath.</summary>
    private static readonly Vector2[] Section =
        [new(1, 0), new(0.6f, 0.75f), new(0.25f, 1), new(0.06f, 0.6f), new(0, 0), new(0.06f, -0.6f), new(0.25f, -1), new(0.6f, -0.75f)];

    /// <summary>As a share of the chord.</summary>
    public float Thickness { get; init; } = 0.12f;

    /// <summary>A cross-section whose chord runs backward from a leading edge.</summary>
    public static Vector3[] Rib(Vector3 leadingEdge, float chord, Vector3 halfThickness)
    {
        return Array.ConvertAll(Section, point => leadingEdge - (Vector3.Forward * (point.X * chord)) + (halfThickness * point.Y));
    }

    public override void AddTo(Bodywork body)
    {
        Vector3 span = ((Tip - Root) with { Z = 0 }).Normalized();
        Vector3 bulge = Vector3.Cross(span, Vector3.Forward) * (Thickness / 2);
        Vector3 roundedEnd = Tip + ((span - Vector3.Forward * 2) * (0.07f * TipChord));
        body.For(Color).Loft(
        [
            Rib(Root, RootChord, bulge * RootChord),
            Rib(Tip, TipChord, bulge * TipChord),
            Rib(roundedEnd, 0.78f * TipChord, Vector3.Zero),
        ]);
    }
}
