namespace Windsock.Game;

/// <summary>A probe ahead of the airplane, which crashes it on sinking below the ground.</summary>
public sealed class UpdateCollision : CrashTrigger
{
    protected override void OnPhysicsStep()
    {
        if (Transform.Position.Y < 0)
        {
            Crash();
        }
    }
}
