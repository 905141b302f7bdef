namespace Windsock.Game;

/// <summary>Stops whatever its object's clips are playing when the airplane starts.</summary>
public sealed class KqPlaneAnimation : Component
{
    protected override void OnStart() => Require<ClipPlayer>().StopAll();
}
