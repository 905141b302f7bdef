namespace Windsock.Content.Airplanes;

/// <summary>
/// How an airplane should feel, in a pilot's terms. <see cref="FlightGains"/> works out the forces that give this feel, and
/// trims the airplane to fly level hands-off at half throttle, so any figure can be changed on its own.
/// </summary>
public sealed record FlightTuning
{
    public required AircraftPadrao Class { get; init; }

    /// <summary>Keep it at 2000 or more: the autopilot dives lighter airplanes far too steeply.</summary>
    public required float Mass { get; init; }

    /// <summary>Level speed at half throttle, in units per second. Full throttle gives about 8 more.</summary>
    public required float CruiseSpeed { get; init; }

    /// <summary>Full thrust as a share of the weight.</summary>
    public required float Thrust { get; init; }

    /// <summary>How quickly the engines follow the throttle, per second.</summary>
    public required float SpoolRate { get; init; }

    /// <summary>Degrees per second with full stick at cruise.</summary>
    public required float RollRate { get; init; }

    /// <summary>Degrees per second with a full pull at cruise.</summary>
    public required float PitchRate { get; init; }

    /// <summary>How quickly a sideslip dies away, per second.</summary>
    public required float Weathervane { get; init; }

    /// <summary>Deceleration by the airbrake at 50 units per second. Ground and idle drag are multiples of it.</summary>
    /// <remarks>More shortens the landing roll, but lets the speed collapse whenever the autopilot cuts the throttle.</remarks>
    public required float Braking { get; init; }

    /// <summary>
    /// Degrees by which each half of the wing rises toward its tip. A banked airplane slips toward its low wing, which then meets
    /// the air at a steeper angle and lifts more, so the wings come back toward level by themselves.
    /// </summary>
    public float Dihedral { get; init; }

    public required Balance Balance { get; init; }

    public required Undercarriage Undercarriage { get; init; }

    public float Weight => Mass * -Physics.Gravity.Y;

    public bool IsTailDragger => Class == AircraftPadrao.WW2;
}
