/*
 * Holds the figures from which FlightGains works out an airplane's forces. Four class tunings
 * serve as bases, and a table keyed by airplane id copies one of them and replaces the figures
 * that differ. Callers get a tuning through For or Find. Static fields are set in the order they
 * are written, so the bases must stay above the table, which would otherwise copy from null and
 * fail as the class loads.
 */
namespace Windsock.Content.Airplanes;

/// <summary>The tuning of every airplane: one for each class, and how each airplane departs from it.</summary>
public static class FlightTunings
{
    /// <summary>
    /// Mass sits at the 2000 floor that FlightTuning asks for, so variants may only raise it. With
    /// these arms and half of the 0.85 thrust, FlightGains gives the wing (1.5 + 0.425 * 0.35) /
    /// 2.65, about 62% of the weight.
    /// </summary>
    public static readonly FlightTuning Light = new()
    {
        Class = AircraftPadrao.Cessna,
        Mass = 2000,
        CruiseSpeed = 35,
        Thrust = 0.85f,
        SpoolRate = 4.5f,
        RollRate = 100,
        PitchRate = 50,
        Weathervane = 3.75f,
        Braking = 1,
        Balance = new(Size: 10, WingArm: 1.15f, WingLift: 0.49f, TailArm: 1.5f, TailLift: 0.46f, ThrustHeight: 0.35f),
        Undercarriage = new(Radius: 0.4f, Travel: 0.8f, Damping: 11, MainGrip: 0.25f, SteeredGrip: 0.14f, SteerAngle: 40),
    };

    /// <summary>
    /// A Thrust of 1 makes full thrust equal to the weight, and half of it at cruise. Engine power
    /// follows Mass by itself, so a heavier variant keeps the same ratio.
    /// </summary>
    public static readonly FlightTuning Fighter = new()
    {
        Class = AircraftPadrao.Fighter,
        Mass = 8000,
        CruiseSpeed = 50,
        Thrust = 1,
        SpoolRate = 5,
        RollRate = 130,
        PitchRate = 61,
        Weathervane = 5.4f,
        Braking = 1.35f,
        Balance = new(Size: 16, WingArm: 1.7f, WingLift: 0.73f, TailArm: 2, TailLift: 0.74f, ThrustHeight: 0.5f),
        Undercarriage = new(Radius: 0.5f, Travel: 0.9f, Damping: 11, MainGrip: 0.25f, SteeredGrip: 0.14f, SteerAngle: 40),
    };

    /// <summary>
    /// The long TailArm leaves the wing about 77% of the weight at cruise, the largest share among
    /// the four bases.
    /// </summary>
    public static readonly FlightTuning Airliner = new()
    {
        Class = AircraftPadrao.Jato,
        Mass = 30000,
        CruiseSpeed = 46,
        Thrust = 0.97f,
        SpoolRate = 3,
        RollRate = 70,
        PitchRate = 44,
        Weathervane = 1.6f,
        Braking = 1.25f,
        Balance = new(Size: 33, WingArm: 2.1f, WingLift: 0.67f, TailArm: 6, TailLift: 0.32f, ThrustHeight: 0.55f),
        Undercarriage = new(Radius: 1, Travel: 1.3f, Damping: 9, MainGrip: 0.25f, SteeredGrip: 0.14f, SteerAngle: 50),
    };

    /// <summary>
    /// The WW2 class makes IsTailDragger true, for the copies too. The steered tyre is then the
    /// tail one, and grips as hard as a main tyre.
    /// </summary>
    public static readonly FlightTuning Warbird = new()
    {
        Class = AircraftPadrao.WW2,
        Mass = 3000,
        CruiseSpeed = 42,
        Thrust = 1,
        SpoolRate = 4,
        RollRate = 115,
        PitchRate = 55,
        Weathervane = 5,
        Braking = 1.1f,
        Balance = new(Size: 12, WingArm: 2.2f, WingLift: 0.51f, TailArm: 1.5f, TailLift: 0.83f, ThrustHeight: 0.25f),
        Undercarriage = new(Radius: 0.4f, Travel: 0.8f, Damping: 11, MainGrip: 0.15f, SteeredGrip: 0.15f, SteerAngle: 36),
    };

    /// <summary>
    /// A copy keeps what it does not name: cezna_172 still has Light's SpoolRate of 4.5. Class,
    /// Balance and Undercarriage come from the base throughout, so changing them there changes its
    /// variants. Keys match exactly, including case and odd spelling.
    /// </summary>
    private static readonly Dictionary<string, FlightTuning> ById = new()
    {
        ["ailerontrainner"] = Light with { CruiseSpeed = 33, RollRate = 85, PitchRate = 49, Dihedral = 14 },
        ["cezna_172"] = Light with { Mass = 2200, CruiseSpeed = 36, Thrust = 0.8f, RollRate = 95, PitchRate = 47 },
        ["cezna_182"] = Light with { Mass = 2600, CruiseSpeed = 40, Thrust = 0.9f, RollRate = 105, PitchRate = 49 },
        ["mc_300_bloodhorse"] = Light with { CruiseSpeed = 41, Thrust = 1.05f, SpoolRate = 6, RollRate = 190, PitchRate = 61 },
        ["arbus_380_neo_emarites"] = Airliner with { Mass = 36000, SpoolRate = 2.6f, RollRate = 66, PitchRate = 42 },
        ["boing_747_8i_lifthanza"] = Airliner with { CruiseSpeed = 49, RollRate = 76, PitchRate = 45 },
        ["fighter_14"] = Fighter with { Mass = 9500, SpoolRate = 4, RollRate = 115, PitchRate = 56 },
        ["fighter_15"] = Fighter with { CruiseSpeed = 54, Thrust = 1.1f, RollRate = 145, PitchRate = 59 },
        ["fighter_22"] = Fighter with { Mass = 7500, CruiseSpeed = 52, Thrust = 1.15f, SpoolRate = 6, RollRate = 170, PitchRate = 68 },
        ["foker_dreidcke_1"] = Warbird with { Mass = 2000, CruiseSpeed = 33, Thrust = 0.9f, RollRate = 105, PitchRate = 65 },
        ["vantrel_scarlock_war_1"] = Warbird with { Mass = 2200, CruiseSpeed = 36, Thrust = 0.85f, RollRate = 90, PitchRate = 58 },
        ["spitfire_super_world_war_2"] = Warbird with { CruiseSpeed = 44, RollRate = 125, PitchRate = 58 },
        ["zero_a6_mitshu"] = Warbird with { Mass = 2500, CruiseSpeed = 40, RollRate = 110, PitchRate = 63 },
        ["corair_fu41_world_war_2"] = Warbird with { Mass = 4200, CruiseSpeed = 45, RollRate = 140, PitchRate = 52 },
        ["corair_fu41_after_world_war"] = Warbird with { Mass = 4400, CruiseSpeed = 48, Thrust = 1.1f, RollRate = 152, PitchRate = 53 },
    };

    /// <summary>
    /// Throws for an id that is not in the table, so use it only for known airplanes and Find for
    /// the rest.
    /// </summary>
    public static FlightTuning For(string id) => ById[id];

    /// <summary>The tuning of an airplane of the fleet, or null for any other id.</summary>
    public static FlightTuning? Find(string id) => ById.GetValueOrDefault(id);
}
