namespace Windsock.Game;

/// <summary>Reference figures for each class of airplane. Any other class is given the light aircraft's.</summary>
public sealed class AirplanesConfigs : Component
{
    public Figures cessna;
    public Figures fighter;
    public Figures jato;
    public Figures ww2;

    public float GetClimbRate(AircraftPadrao type) => Of(type).ClimbRate;

    public float GetDistanceToTakeOff(AircraftPadrao type) => Of(type).DistanceToTakeoff;

    public float GetFlyingAltitude(AircraftPadrao type) => Of(type).FlyingAltitude;

    public float GetTurnRadius(AircraftPadrao type) => Of(type).TurnRadius;

    private Figures Of(AircraftPadrao type) => type switch
    {
        AircraftPadrao.Fighter => fighter,
        AircraftPadrao.Jato => jato,
        AircraftPadrao.WW2 => ww2,
        _ => cessna,
    };

    public readonly record struct Figures(float ClimbRate, float DistanceToTakeoff, float FlyingAltitude, float TurnRadius);
}
