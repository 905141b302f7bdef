using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>A wheel on the ground, with a leg up to the point that carries it.</summary>
public sealed record Wheel(float X, float Z, float Radius, Vector3 Mount) : Part
{
    public override void AddTo(Bodywork body)
    {
        var axle = new Vector3(X, RotorcraftDesign.Ground + Radius, Z);
        float half = 0.36f * Radius;
        float rim = 0.55f * Radius;
        using (body.Fittings.Along(axle, Vector3.Right))
        {
            float shoulder = 0.85f * Radius;
            (float Radius, float Y)[] wall = [(rim, -0.8f * half), (shoulder, -half), (Radius, -half / 2)];
            body.For(Finishes.Rubber).Lathe([.. wall, .. wall.Reverse().Select(point => (point.Radius, -point.Y))], sides: 14);
            body.For(Finishes.Alloy).Cylinder(Vector3.Down * (0.85f * half), Vector3.Up * (0.85f * half), rim, sides: 10);
        }

        // The leg comes down on the side of the wheel that faces its mount.
        Vector3 knuckle = axle + (Vector3.Right * MathF.CopySign(1.3f * half, Mount.X - X));
        body.For(Finishes.Alloy).Cylinder(knuckle, Mount, 0.14f * Radius, sides: 6);
        body.For(Finishes.Graphite).Cylinder(Vector3.Lerp(knuckle, Mount, 0.4f), Mount, 0.22f * Radius, sides: 6);
        body.StandOn(X, Z);
    }
}
