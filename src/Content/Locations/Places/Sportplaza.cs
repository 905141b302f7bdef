/*
 * Sets out an autumn location as one Location value, with no logic of its own beyond the calls
 * that build it. Distant things are placed through Plan.At by bearing and distance, while the
 * pitches near the spawn point are given directly as X and Y on the same plan. The palettes come
 * first because Record's initialiser reads them, and static initialisers run from top to bottom.
 */
using static Windsock.Content.Locations.Plan;
using static Windsock.Engine.Color;

namespace Windsock.Content.Locations;

/// <summary>Toronto in autumn: sports pitches among maples, and the spire and the dome beside the lake.</summary>
public static class Sportplaza
{
    /// <summary>
    /// Worn by the single hill chain; the trees of the woods and scatters get their colours from
    /// their Species instead.
    /// </summary>
    private static readonly HillCover Maples = new(Hex(0xB8682C), Hex(0x9C4428)) { RockSlope = 18 };
    /// <summary>
    /// Marks the two pitches that have a running track, one on either side; the other six leave
    /// Track at its default.
    /// </summary>
    private static readonly Color Cinders = Hex(0xC4583C);
    /// <summary>
    /// Walls of the village only, since the city lists its own four colours in place.
    /// </summary>
    private static readonly Color[] Brick = [Hex(0xB06448), Hex(0xECE0CC), Hex(0x9CA8B0)];

    /// <summary>
    /// The pitches form a loose grid whose closest neighbours are 110 apart, such as X = -300 and X
    /// = -190 at Y = 90, so check that gap before moving or enlarging one. The two roads end near
    /// the landmarks, the first about 276 units from the tower and the second about 161 from the
    /// domed stadium, and must be edited along with them.
    /// </summary>
    public static Location Record { get; } = new("sportplaza")
    {
        Weather = new Weather(SunBearing: -135, SunElevation: 27)
        {
            SunColor = Hex(0xFFEACC),
            SunStrength = 1.1f,
            Air = new Atmosphere { Zenith = Hex(0x3470C4), Horizon = Hex(0xD4DEE8), HazeDistance = 7000 },
            Cumulus = 40,
            CloudLight = Hex(0xFFF8EC),
            CloudShade = Hex(0x9CA8C4),
        },
        Soil = new Soil(Grain.Grass, Hex(0x7C9440), Hex(0xA89C48)) { PatchSize = 180 },
        Horizon = new FarRidges(Hex(0xA0A4BC), Height: 2, Ruggedness: 0) { GapBearing = 75, Gap = 120 },
        Features =
        [
            new Airfield(Hex(0x727478), Hex(0x6C9C40))
            {
                // The red hedge is a changed copy of Species.Bush, made for this airfield alone.
                Stripes = 0.11f,
                Hedge = Species.Bush with { Leaf = Hex(0x7A2418), Tip = Hex(0xE8702C) },
            },
            new Sea(72, 760) { Winding = 190, Shore = Hex(0xD4C49C), Shallows = Hex(0x4C9CB8), Depths = Hex(0x1C5490) },
            new HillChain(-190, -40, 3700, 260, Maples, Relief.Downs, Relief.Knolls) { Spread = 4.5f },
            new Pitch(new Vector2(-215, 330)) { Track = Cinders },
            new Pitch(new Vector2(-190, 90)),
            new Pitch(new Vector2(-300, 90)) { Turf = Hex(0x3C8844) },
            new Pitch(new Vector2(-190, -80)),
            new Pitch(new Vector2(190, 400)),
            new Pitch(new Vector2(190, 235)) { Turf = Hex(0x3C8844) },
            new Pitch(new Vector2(300, 235)),
            new Pitch(new Vector2(215, 0)) { Track = Cinders },
            new TelevisionTower(At(-11, 1550)) { Scale = 1.25f },
            new Stadium(At(14, 1200), Hex(0xD4D0C8)) { Domed = true, Scale = 1.1f },
            new Stadium(At(-158, 950), Hex(0xC8402E)),
            new Lighthouse(At(125, 980)),
            new Road(At(-170, 4000), At(-130, 560), At(-70, 470), At(-25, 700), At(-20, 1400)) { Width = 12, Avenue = Species.RedMaple },
            new Road(At(-150, 520), At(160, 460), At(90, 480), At(35, 680), At(17, 1050)) { Avenue = Species.GoldMaple },
            new City(At(-22, 1950), 580, 300) { Walls = [Hex(0x8CB0CC), Hex(0xE4E0D8), Hex(0x607C94), Hex(0xC8A080)] },
            new Village(At(-72, 980), 270) { Walls = Brick, Roofs = [Hex(0x585458), Hex(0x7C5040)], GardenTree = Species.GoldMaple },
            new Boats(26, At(55, 1400), 600),
            new Farmland(Hex(0xC4A450), Hex(0x849444), Hex(0x946C44), Hex(0xB88038)) { Nearest = 1300, Hedges = [Species.GoldMaple] },
            new Patches(170, 40, Hex(0xD08830), Hex(0xB85428), Hex(0x648838)) { Farthest = 1600 },
            new Woods(76, Species.RedMaple, Species.GoldMaple, Species.GoldMaple, Species.Spruce) { Floor = Hex(0x94501E, 0.85f) },
            new Scatter(700, 440, 1600, Species.RedMaple, Species.GoldMaple),
        ],
    };
}
