using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>A radome, a turret or a lamp.</summary>
public sealed record Ball(Vector3 Centre, Vector3 Radii) : Part
{
    public override void AddTo(Bodywork body) => body.For(Color).Ellipsoid(Centre, Radii, sides: Radii.Length() < 0.25f ? 8 : 12);
}
