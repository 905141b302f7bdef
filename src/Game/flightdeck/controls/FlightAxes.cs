namespace Windsock.Game;

/// <summary>The names of the input axes that the flight deck reads.</summary>
public static class FlightAxes
{
    public const string Aileron = "aileron";

    /// <summary>Positive pulls the nose up.</summary>
    public const string Elevator = "elevator";
    public const string Rudder = "rudder";
    public const string WheelBrake = "wheelBrake";
    public const string Slats = "slats";
    public const string Swept = "swept";
    public const string ShipRudder = "shipRudder";
    public const string EngineToggle = "engineToggle";
}
