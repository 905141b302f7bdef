namespace Windsock.Game;

/// <summary>Retracts and extends the landing gear, and switches the wheels off and on when it has arrived.</summary>
public sealed class GearManager : ClipSystem
{
    public const int GEAR_DOWN = 1;
    public const int GEAR_UP = 2;
    public const int GEAR_DOWN_TO_UP = 3;
    public const int GEAR_UP_TO_DOWN = 4;

    private const float RequestSeconds = 1;

    public int GEAR_STATE = GEAR_DOWN;
    public required SoundSource gearSound;

    /// <summary>A template's request for one movement at the start.</summary>
    public bool changeState;

    /// <summary>A request was made within the last second.</summary>
    private bool gKeyPressed;

    public bool animating => GEAR_STATE is GEAR_DOWN_TO_UP or GEAR_UP_TO_DOWN;

    public void tryingToSetGear()
    {
        gKeyPressed = true;
        After(RequestSeconds, cancelGPressed);
    }

    /// <summary>Shows the gear retracted at once, for a picture. The state does not change.</summary>
    public void CloseGearNow() => animAircraft.PlayFrom(animationName, 1, 100);

    protected override void OnLateFrame()
    {
        // Fixed wheels would stay in sight but stop carrying the airplane.
        if (Input.WentUp(Key.G) && Require<AircraftInfo>().haveGear)
        {
            tryingToSetGear();
        }

        if (!animating && (gKeyPressed || changeState))
        {
            Move(retract: GEAR_STATE == GEAR_DOWN);
        }

        changeState = false;
    }

    private void Move(bool retract)
    {
        GEAR_STATE = retract ? GEAR_DOWN_TO_UP : GEAR_UP_TO_DOWN;
        Require<KqPlaneControl>().GearDwn = !retract;
        gearSound.Volume = 1;
        gearSound.Play();
        Travel(retract);
        After(lenght, Unblock);
    }

    private void Unblock()
    {
        GEAR_STATE = GEAR_STATE == GEAR_UP_TO_DOWN ? GEAR_DOWN : GEAR_UP;
        Require<KqWheelsManager>().setGearState(GEAR_STATE == GEAR_DOWN);
    }

    private void cancelGPressed() => gKeyPressed = false;
}
