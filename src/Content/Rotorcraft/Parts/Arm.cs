using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>An arm of a multicopter, which flares out of the body and ends in a motor with a lamp beneath it.</summary>
public sealed record Arm(Vector3 Root, Vector3 End, Color Lamp) : Part
{
    /// <summary>Half the width and half the height at even steps from the root to the end.</summary>
    private static readonly Vector2[] Sections =
        [new(0.8f, 0.42f), new(0.56f, 0.33f), new(0.33f, 0.24f), new(0.25f, 0.2f), new(0.24f, 0.18f), new(0.28f, 0.18f)];

    public override void AddTo(Bodywork body)
    {
        Vector3 across = Vector3.Cross(Vector3.Up, End - Root).Normalized();
        body.Painted.Loft([.. Sections.Select(Ring)]);
        using (body.Painted.At(End))
        {
            body.Painted.Lathe([(0, -0.28f), (0.22f, -0.24f), (0.34f, -0.08f), (0.36f, 0.14f), (0.3f, 0.22f), (0, 0.22f)], 14);
        }

        body.For(Finishes.Alloy).Cylinder(End + (Vector3.Up * 0.2f), End + (Vector3.Up * 0.5f), 0.25f, sides: 14);
        body.For(Lamp).Ellipsoid(Vector3.Lerp(Root, End, 0.78f) + (Vector3.Down * 0.13f), new Vector3(0.19f, 0.11f, 0.19f), sides: 8);

        Vector3[] Ring(Vector2 half, int step)
        {
            return SweptShapes.Ring(
                Vector3.Lerp(Root, End, step / (Sections.Length - 1f)),
                across * half.X,
                Vector3.Up * half.Y,
                sides: 12);
        }
    }
}
