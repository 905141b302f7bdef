namespace Windsock.Game;

/// <summary>Clears a piece of wreckage away after a while.</summary>
public sealed class DestroyHelicopterParts : Component
{
    private const float Lifetime = 10;

    protected override void OnStart() => After(Lifetime, RemovePiece);

    private void RemovePiece() => Owner.Destroy();
}
