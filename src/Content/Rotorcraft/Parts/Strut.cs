using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>A straight round bar, tapered if it has an end radius.</summary>
public sealed record Strut(Vector3 From, Vector3 To, float Radius, float? EndRadius = null) : Part
{
    public override void AddTo(Bodywork body) =>
        body.For(Color).Cone(From, To, Radius, EndRadius ?? Radius, sides: Radius < 0.07f ? 5 : 12);
}
