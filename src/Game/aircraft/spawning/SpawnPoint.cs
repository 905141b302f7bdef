/*
 * Holds the fixed table of start points that LoadAircraftOfMenu searches by the mission's city to
 * place the aircraft and choose the ground.
 */
namespace Windsock.Game;

/// <summary>Where flights start at a location, with its environment's height offset and the index of its ground material.</summary>
public readonly record struct SpawnPoint(Vector3 Position, float Heading, float CubemapOffset, int Stage)
{
    /// <summary>
    /// Keys must match the city exactly, including case. Repeating a key here raises no error: the
    /// later entry wins. Stages run from 0 to 13, so groundMats needs at least 14 materials, in
    /// this order.
    /// </summary>
    public static IReadOnlyDictionary<string, SpawnPoint> ByLocation { get; } = new Dictionary<string, SpawnPoint>
    {
        ["bargteheide"] = new(new(-23, -0.1f, 63), 70, 42, 0),
        ["elfarobeach"] = new(new(-61, -0.1f, -22), 94, 60, 1),
        ["foggyfield"] = new(new(6.5f, -0.1f, 48), 180, 42, 2),
        ["gaushornermoor"] = new(new(-52, -0.1f, 39), 350, 35, 3),
        ["golfcourse"] = new(new(0.5f, -0.1f, 15), 180, 180, 4),
        ["heringsdorfairport"] = new(new(3, -0.1f, 24), 90, -66, 5),
        ["luebeckairport"] = new(new(-40, -0.1f, 32), 76, 98, 6),
        ["schollhall"] = new(new(90, -0.1f, 72), 270, 117, 7),
        ["sportplaza"] = new(new(41, -0.1f, -29), 90, 60, 8),
        ["stpeter"] = new(new(41, -0.1f, -54), 90, 66, 9),
        ["summerpark"] = new(new(-42, -0.1f, 54), 90, 40, 10),
        ["tellingstedt"] = new(new(96, -0.1f, 93), 270, 13, 11),
        ["wiesbeischiphorst"] = new(new(-70, -0.1f, 21), 90, 4, 12),
        ["winterpark"] = new(new(49, -0.1f, 72), 90, 36, 13),
    };
}
