namespace Windsock.Game;

/// <summary>Removes a puff of tyre smoke once it has cleared.</summary>
public sealed class RoadSmokeManager : Component
{
    public float timeToDestroy = 3;

    protected override void OnStart()
    {
        After(timeToDestroy, destruir);
    }

    private void destruir()
    {
        Owner.Destroy();
    }
}
