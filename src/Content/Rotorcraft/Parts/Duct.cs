using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>A short pipe with a dark mouth at its end: an intake, or with <see cref="IsExhaust"/> an exhaust.</summary>
public sealed record Duct(Vector3 From, Vector3 Mouth, float Radius) : Part
{
    private const int Sides = 10;

    public bool IsExhaust { get; private init; }

    public static Duct Exhaust(Vector3 from, Vector3 mouth, float radius) =>
        new(from, mouth, radius) { IsExhaust = true, Color = Finishes.Scorched };

    public override void AddTo(Bodywork body)
    {
        Vector3 direction = (Mouth - From).Normalized();
        body.For(Color).Cylinder(From, Mouth, Radius, Sides);
        body.For(Finishes.Soot).Disc(Mouth + (direction * 0.01f), direction, 0.82f * Radius, Sides);
        if (IsExhaust)
        {
            body.ExhaustAt(Mouth);
        }
    }
}
