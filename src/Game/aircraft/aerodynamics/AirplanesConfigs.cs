/*
 * Holds four figures for each of four airplane classes as plain fields, and looks them up by
 * aircraft type. Each getter hands its four candidate fields to Pick, which returns the one for
 * the type. Nothing is computed or checked here, so a field that was never set reads as zero.
 */
namespace Windsock.Game;

/// <summary>Reference figures for each class of airplane. Any other class is given the light aircraft's.</summary>
public sealed class AirplanesConfigs : Component
{
    public float cessnaClimbRate;
    public float cessnaDistanceToTakeoff;
    public float cessnaFlyingAltitude;
    public float cessnaTurnRadius;

    public float fighterClimbRate;
    public float fighterDistanceToTakeoff;
    public float fighterFlyingAltitude;
    public float fighterTurnRadius;

    public float jatoClimbRate;
    public float jatoDistanceToTakeoff;
    public float jatoFlyingAltitude;
    public float jatoTurnRadius;

    public float ww2ClimbRate;
    public float ww2DistanceToTakeoff;
    public float ww2FlyingAltitude;
    public float ww2TurnRadius;

    public float GetClimbRate(AircraftPadrao type) =>
        Pick(type, cessnaClimbRate, fighterClimbRate, jatoClimbRate, ww2ClimbRate);

    public float GetDistanceToTakeOff(AircraftPadrao type) =>
        Pick(type, cessnaDistanceToTakeoff, fighterDistanceToTakeoff, jatoDistanceToTakeoff, ww2DistanceToTakeoff);

    public float GetFlyingAltitude(AircraftPadrao type) =>
        Pick(type, cessnaFlyingAltitude, fighterFlyingAltitude, jatoFlyingAltitude, ww2FlyingAltitude);

    public float GetTurnRadius(AircraftPadrao type) =>
        Pick(type, cessnaTurnRadius, fighterTurnRadius, jatoTurnRadius, ww2TurnRadius);

    /// <summary>
    /// The arguments are all floats, so a getter that passes them out of order still compiles; keep
    /// cessna, fighter, jato, ww2. For Jato, GetTurnRadius returns jatoTurnRadius, the third.
    /// </summary>
    private static float Pick(AircraftPadrao type, float cessna, float fighter, float jato, float ww2) => type switch
    {
        AircraftPadrao.Fighter => fighter,
        AircraftPadrao.Jato => jato,
        AircraftPadrao.WW2 => ww2,
        _ => cessna,
    };
}
