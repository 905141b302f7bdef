namespace Windsock.Content.Airplanes;

/// <summary>The instruments and controls in front of the pilot, numbered as <see cref="AircraftInfo.cockpitType"/> has them.</summary>
public enum CockpitKind
{
    Light = 0,
    Yoke = 1,
    SideStick = 2,
}
