/*
 * Holds the data of a bay location in one Location, reached through Record. Hills, water,
 * landmarks and towns are entries of the feature list, placed by Plan.At from a bearing and a
 * distance, and they do not refer to one another: whatever belongs together is matched only by
 * equal or nearby numbers. Headland and Pastels must come before Record, as its initialiser uses
 * them and static initialisers follow textual order.
 */
using static Windsock.Content.Locations.Plan;
using static Windsock.Engine.Color;

namespace Windsock.Content.Locations;

/// <summary>San Francisco in a sea breeze: golden grass above the bay, the red bridge, and cloud lying low on the headlands.</summary>
public static class Wiesbeischiphorst
{
    /// <summary>
    /// Worn by all three hill chains and by the mesa on the island, so the coast and the island
    /// match.
    /// </summary>
    private static readonly HillCover Headland = new(Hex(0xB8A050), Hex(0x587040)) { RockSlope = 23 };
    /// <summary>
    /// Walls of both villages; the roofs are listed separately, two colours in the first village
    /// and one in the second.
    /// </summary>
    private static readonly Color[] Pastels = [Hex(0xF4E4B0), Hex(0xB0D4E8), Hex(0xF0C0C0), Color.White, Hex(0xBCDCB8)];

    /// <summary>
    /// The island, the mesa and the lighthouse all use At(-58, 1200), so these three entries have
    /// to move together or the lighthouse loses the ground it belongs to. The pyramid tower stands
    /// about 246 units from the centre of the city, At(31, 1550) against At(36, 1750). SunColor and
    /// SunStrength are not given here and stay at the defaults of Weather.
    /// </summary>
    public static Location Record { get; } = new("wiesbeischiphorst")
    {
        Weather = new Weather(SunBearing: 150, SunElevation: 38)
        {
            Air = new Atmosphere { Zenith = Hex(0x3884D4), Horizon = Hex(0xD8E6EE), HazeDistance = 6500 },
            Cumulus = 70,
            CumulusTop = 7,
            Veil = 0.25f,
            CloudShade = Hex(0xB8C6D8),
        },
        Soil = new Soil(Grain.Grass, Hex(0xCCB05C), Hex(0xA4A050)) { PatchSize = 190 },
        Horizon = new FarRidges(Hex(0x94B0C8), Height: 3, Ruggedness: 0.25f) { GapBearing = 25, Gap = 30 },
        Features =
        [
            new Airfield(Hex(0x7E7E80), Hex(0xB4AC58)) { Weeds = Species.DryGrass with { Tip = Hex(0xFF9420) }, Hedge = Species.Scrub },
            new Sea(-62, 540)
            {
                Width = 1250,
                Winding = 110,
                Surf = true,
                Shore = Hex(0xDCCCA0),
                Shallows = Hex(0x48A4B0),
                Depths = Hex(0x1C5C8C),
            },
            new Island(At(-58, 1200), 120, Hex(0x9C9470)),
            new Hill(Relief.Mesa, At(-58, 1200), 130, 45, Headland),
            new HillChain(-135, -22, 2950, 400, Headland, Relief.Downs, Relief.Massif) { Spread = 2.3f },
            new HillChain(-120, -15, 5800, 720, Headland, Relief.Downs, Relief.Knolls),
            new HillChain(55, 170, 3000, 280, Headland, Relief.Downs, Relief.Knolls),
            new SuspensionBridge(At(-4, 2200), Hex(0xDC4426)) { Turn = 32, Scale = 1.1f },
            new PyramidTower(At(31, 1550)),
            new LatticeTower(At(150, 2900)),
            new Lighthouse(At(-58, 1200)) { Scale = 0.7f },
            new Rotunda(At(-168, 1150)) { Scale = 0.8f, Roofing = Hex(0xE0A070) },
            new Road(At(170, 4000), At(130, 560), At(60, 480), At(25, 900), At(20, 2000)) { Width = 12, Avenue = Species.StonePine },
            new Road(At(130, 520), At(-170, 380), At(-100, 360), At(-40, 420), At(-12, 700)) { Color = Hex(0xE0CC9C), Width = 6 },
            new City(At(36, 1750), 470, 220) { Walls = [Color.White, Hex(0xE8DCC8), Hex(0x9CBCD0), Hex(0xB89480)] },
            new Village(At(62, 950), 270) { Walls = Pastels, Roofs = [Hex(0x787C84), Hex(0xA86048)], GardenTree = Species.Lime },
            new Village(At(152, 1150), 260) { Walls = Pastels, Roofs = [Hex(0x787C84)], GardenTree = Species.Lime },
            new Boats(30, At(-40, 1250), 700),
            new Patches(380, 50, Hex(0xE4CC78), Hex(0x748844), Hex(0xB88C48), Hex(0xE89430, 0.7f)),
            new Woods(46, Species.Spruce with { Height = 36 }, Species.Oak),
            new Scatter(600, 440, 2400, Species.Oak with { Height = 21 }, Species.StonePine),
            new Scatter(320, 130, 600, Species.Scrub, Species.Bush),
        ],
    };
}
