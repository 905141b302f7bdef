namespace Windsock.Game;

/// <summary>The kinds of objective. The values are the ids that are reported to the mission runner; there is no 8.</summary>
public enum MissionType
{
    Loop = 1,
    InvertedLoop = 2,
    BarrelRoll = 3,
    Roll = 4,
    HalfCuban = 5,
    CubanEight = 6,
    Immelmann = 7,
    LandAircraft = 9,
    PassBehindPole = 10,
    Ring = 11,
    Balloon = 12,
    Square = 13,
}
