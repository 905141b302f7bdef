namespace Windsock.Content.Airplanes;

/// <summary>The instruments and controls in front of the pilot, numbered as <see cref="AircraftInfo.cockpitType"/> has them.</summary>
public enum CockpitKind
{
    Light = JoystickCockpit.JOYSTICK_CESSNA,
    Yoke = JoystickCockpit.JOYSTICK_BOEING,
    SideStick = JoystickCockpit.JOYSTICK_AIRBUS,
}
