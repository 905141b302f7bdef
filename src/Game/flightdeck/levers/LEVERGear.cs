namespace Windsock.Game;

/// <summary>The gear lever, which snaps up as soon as the gear starts to retract. It swings in every kind of cockpit.</summary>
public sealed class LEVERGear : LeverCockpit
{
    private GearManager gearManager = null!;

    protected override void OnStart()
    {
        gearManager = aircraft.Require<GearManager>();
        firstLever = Transform.LocalEuler;
        Every(ReadPeriod, ReadPeriod, updateLeverGear);
    }

    private void updateLeverGear()
    {
        bool gearState = gearManager.GEAR_STATE is GearManager.GEAR_UP or GearManager.GEAR_DOWN_TO_UP;
        movement = gearState ? 1 : 0;
        Transform.LocalEuler = new Vector3(firstLever.X + (maxLever * movement), 0, 0);
    }
}
