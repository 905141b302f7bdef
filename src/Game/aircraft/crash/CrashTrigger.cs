namespace Windsock.Game;

/// <summary>Something on an airplane that can decide that it has crashed.</summary>
public abstract class CrashTrigger : Component
{
    private KqDestroyAircraft? kqDestroy;

    /// <summary>Crashes the airplane, unless it has crashed already.</summary>
    protected void Crash()
    {
        // The break-apart model leaves the airplane when it crashes, so not finding it means there is nothing left to do.
        kqDestroy ??= Transform.Root.Owner.GetInChildren<KqDestroyAircraft>();
        if (kqDestroy is { isDestroyed: false })
        {
            kqDestroy.DestroyAirplane();
        }
    }
}
