namespace Windsock.Game;

/// <summary>A part of the airplane that must never touch the ground or an obstacle, whatever the attitude.</summary>
public sealed class DetectCollision : CrashTrigger, ITriggerListener
{
    public void OnOverlapBegan(Collider other) => OnOverlapping(other);

    public void OnOverlapping(Collider other)
    {
        if (other.Owner.Tag is "Ground" or "Obstacle")
        {
            Crash();
        }
    }
}
