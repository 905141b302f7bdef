namespace Windsock.Game;

/// <summary>Removes its object a set time after it starts.</summary>
public sealed class DestroyAfterSeconds : Component
{
    public float TimeToDestroy = 1;

    protected override void OnStart()
    {
        After(TimeToDestroy, Expire);
    }

    private void Expire()
    {
        Owner.Destroy();
    }
}
