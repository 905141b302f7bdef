/*
 * Builds a snowbound location as one Location value that readers get from Record. Its look rests
 * on a few shared colours and hill covers, used again in the soil, hills, villages and road, while
 * positions come from Plan.At as bearing and distance from the spawn point. These shared values
 * are set first, since Record's initialiser reads them and static initialisers run in the order
 * written.
 */
using static Windsock.Content.Locations.Plan;
using static Windsock.Engine.Color;

namespace Windsock.Content.Locations;

/// <summary>Alaska under a low winter sun: snow, spruce, log cabins and white peaks.</summary>
public static class Winterpark
{
    /// <summary>
    /// Ties the ground to what lies on it: the soil, the tips of the airfield's weeds and the roofs
    /// of both villages take this one colour.
    /// </summary>
    private static readonly Color Snow = Hex(0xF4F6FC);
    /// <summary>
    /// For the single great peak and the two far chains; its SnowLine of 0.2 is lower than the 0.36
    /// of Foothills.
    /// </summary>
    private static readonly HillCover Peaks = new(Hex(0x5C7478), Hex(0x60687C)) { GrowthLine = 0.06f, SnowLine = 0.2f, RockSlope = 40 };
    /// <summary>
    /// For the nearest chain only, at 2700 against 4800 and 5400 for the chains behind it.
    /// </summary>
    private static readonly HillCover Foothills = new(Hex(0x6C8484), Hex(0x46605C)) { SnowLine = 0.36f, RockSlope = 26 };
    /// <summary>
    /// Walls of the two villages, whose street colour is a separate value repeated in each.
    /// </summary>
    private static readonly Color[] Logs = [Hex(0x8C5430), Hex(0xB03C2C), Hex(0x6C4830), Hex(0xD8A040)];
    /// <summary>
    /// Colours the road alone, so the village streets do not follow a change made here.
    /// </summary>
    private static readonly Color Trodden = Hex(0xB8BECC);

    /// <summary>
    /// The road's bend at At(50, 760) lies about 27 units from the first village at At(52, 760), so
    /// a change to either calls for a look at the other. The small spruces of the last scatter are
    /// a copy of Species.SnowySpruce with Height 8.5, and the woods, gardens and first scatter keep
    /// the species' own height.
    /// </summary>
    public static Location Record { get; } = new("winterpark")
    {
        Weather = new Weather(SunBearing: 110, SunElevation: 16)
        {
            SunColor = Hex(0xFFE6C0),
            SunStrength = 1.5f,
            Air = new Atmosphere
            {
                Zenith = Hex(0x3868B8),
                Horizon = Hex(0xD8DCEC),
                SunGlow = Hex(0xFFE4C0, 0.85f),
                SkyFill = Hex(0xB0C4E0),
                GroundFill = Hex(0xB0B4C4),
                HazeDistance = 9000,
            },
            Cumulus = 12,
            CumulusTop = 14,
            Veil = 0.38f,
            CloudLight = Hex(0xFFF0E4),
            WindowGlow = Hex(0xE0A858),
        },
        Soil = new Soil(Grain.Snow, Snow, Hex(0xDCE4F4)) { PatchSize = 110 },
        Horizon = new FarRidges(Hex(0xA8B8DC), Height: 6, Ruggedness: 1),
        Features =
        [
            new Airfield(Hex(0x747C88), Hex(0xE8ECF6)) { Stripes = 0.03f, Lit = true, Weeds = Species.DryGrass with { Tip = Snow } },
            new Lake(At(-36, 980), 760, 330) { Shore = Hex(0xD4E4F4), ShoreWidth = 34, Shallows = Hex(0x84C4DC), Depths = Hex(0x286494) },
            new Sea(140, 1000) { Width = 130, Winding = 380, Shore = Hex(0xD4E4F4), Shallows = Hex(0x84C4DC), Depths = Hex(0x3C7CA8) },
            new Hill(Relief.Peak, At(6, 6600), 3000, 2000, Peaks) { Stretch = 1.3f },
            new HillChain(-150, -25, 4800, 1150, Peaks, Relief.Massif, Relief.Peak) { Spread = 1.7f },
            new HillChain(40, 175, 5400, 950, Peaks, Relief.Massif, Relief.Peak) { Spread = 2 },
            new HillChain(-70, 70, 2700, 240, Foothills, Relief.Downs, Relief.Knolls),
            new Lodge(At(22, 760)) { Scale = 1.2f },
            new Lodge(At(-158, 780)),
            new Road(At(-160, 3000), At(-130, 500), At(-70, 300), At(-15, 600), At(20, 660), At(50, 760), At(80, 2500)) { Color = Trodden },
            new Village(At(52, 760), 190) { Walls = Logs, Roofs = [Snow], Streets = Hex(0xD0D6E4), GardenTree = Species.SnowySpruce },
            new Village(At(-85, 720), 150) { Walls = Logs, Roofs = [Snow], Streets = Hex(0xD0D6E4), GardenTree = Species.SnowySpruce },
            new Patches(320, 46, Hex(0xC4D0E8), Color.White, Hex(0xA8A8A8, 0.5f)),
            new Woods(84, Species.SnowySpruce, Species.SnowySpruce, Species.Spruce) { Floor = Hex(0x748C94, 0.6f), Farthest = 3400 },
            new Scatter(900, 440, 2200, Species.SnowySpruce) { Group = 4 },
            new Scatter(260, 130, 480, Species.SnowySpruce with { Height = 8.5f }),
        ],
    };
}
