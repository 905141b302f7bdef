namespace Windsock.Content.Rotorcraft;

/// <summary>A smaller hull: an engine cowling, a sponson, a tank.</summary>
public sealed record Pod(params Station[] Stations) : Part
{
    public float X { get; init; }

    public float Squareness { get; init; } = 2.6f;

    public override void AddTo(Bodywork body)
    {
        var builder = body.For(Color);
        using var placed = builder.At(Vector3.Right * X);
        new Hull(Stations) { Squareness = Squareness }.AddTo(builder, sides: 12, steps: 2);
    }
}
