namespace Windsock.Content.Hud;

/// <summary>The keys behind the named input axes.</summary>
public static class KeyBindings
{
    // A tap is a small input and a third of a second a full one. Letting go centres twice as fast.
    private const float Rise = 3;
    private const float Fall = 6;

    // Rolling takes half a second to reach full aileron, so that a tap banks a little and does not tip the airplane over.
    private const float RollRise = 2;

    public static readonly InputAxis[] Axes =
    [
        new(FlightAxes.Aileron, Key.Left, Key.Right, RollRise, Fall),
        new(FlightAxes.Elevator, Key.Up, Key.Down, Rise, Fall),
        new(FlightAxes.Rudder, Key.Z, Key.X, Rise, Fall),
        new(FlightAxes.WheelBrake, Key.None, Key.B, Rise, Fall),
        new(FlightAxes.Slats, Key.None, Key.S),

        // No aircraft of the fleet answers to these, so they have no keys.
        new(FlightAxes.Swept, Key.None, Key.None),
        new(FlightAxes.ShipRudder, Key.None, Key.None),
        new(FlightAxes.EngineToggle, Key.None, Key.None),
    ];
}
