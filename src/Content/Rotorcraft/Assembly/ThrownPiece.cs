namespace Windsock.Content.Rotorcraft;

/// <summary>Frees a piece from its wreck and sends it tumbling away.</summary>
internal sealed class ThrownPiece : Component
{
    private static readonly Vector3 Tumble = new(3, 9, 4);

    public Vector3 Velocity { get; init; }

    protected override void OnStart()
    {
        Transform.SetParent(null);
        Body body = Require<Body>();
        body.Velocity = Velocity;
        body.AngularVelocity = Tumble;
    }
}
