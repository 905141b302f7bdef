/*
 * Pairs each button with the moving part at the same index in the aircraft. Attach polls until an
 * airplane exists, then findAircraft fills extras and stops the poll. A click starts the part and
 * a second poll, unlock, which gives the buttons back once the parts are free.
 */
namespace Windsock.Game;

/// <summary>The buttons for an airplane's special moving parts, such as swing wings. Each rests while its part moves.</summary>
public sealed class HUDExtra : Component
{
    private const float UnlockPeriod = 0.5f;

    public required UiToggle[] btnExtra;

    private KqExtra[] extras = [];

    public void Attach()
    {
        if (!AircraftsPrefab.IsHelicopter)
        {
            this.Poll(findAircraft);
        }
    }

    public void clicked(int index)
    {
        if (extras[index].IsMissing())
        {
            return;
        }

        // Read before the part is clicked; a part already locked has its click passed on without a
        // new poll.
        if (!extras[index].isLocked)
        {
            btnExtra[index].Interactive = false;
            Every(UnlockPeriod, UnlockPeriod, unlock);
        }

        extras[index].clicked();
    }

    protected override void OnStart() => Attach();

    private void findAircraft()
    {
        if (Scene.Find<KqPlaneControl>() is not { } aircraft)
        {
            return;
        }

        // Parts beyond the number of buttons are dropped, so an index into extras is valid for
        // btnExtra too.
        extras = [.. aircraft.GetAllInChildren<KqExtra>().Take(btnExtra.Length)];
        for (int i = 0; i < extras.Length; i++)
        {
            btnExtra[i].Owner.Active = true;
            btnExtra[i].Interactive = true;
            btnExtra[i].SetSilently(false);
        }

        Cancel(findAircraft);
    }

    private void unlock()
    {
        bool anyLocked = false;
        for (int i = 0; i < extras.Length; i++)
        {
            // Refreshes all buttons, since several parts may be moving; polling ends only when
            // none is locked.
            btnExtra[i].Interactive = !extras[i].isLocked;
            anyLocked |= extras[i].isLocked;
        }

        if (!anyLocked)
        {
            Cancel(unlock);
        }
    }
}
