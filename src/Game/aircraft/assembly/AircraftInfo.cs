namespace Windsock.Game;

/// <summary>Describes the aircraft that carries it, rotorcraft included.</summary>
public sealed class AircraftInfo : Component
{
    public string aircraftName = "";

    /// <summary>Which instruments and levers it has: one of the kinds of <c>JoystickCockpit</c>.</summary>
    public int cockpitType;

    public AircraftPadrao aircraftType;

    /// <summary>The gear retracts.</summary>
    public bool haveGear;

    public bool haveSpoiler;
    public Transform? posWheelFront;
    public Transform? posWheelLeft;
    public Transform? posWheelRight;

    /// <summary>The characteristic size in scene units, which camera distances and the hangar's scale follow.</summary>
    public float aircraftSize;

    /// <summary>The model scales on offer, each the number after "1:".</summary>
    public string[] scales = [];
}
