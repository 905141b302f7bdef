/*
 * Defines a sunset location as a single Location, built from constant values when the type is
 * initialised. The feature list mixes water, hills, landmarks, roads, settlements and planting,
 * each set by its own figures, with Plan.At converting bearing and distance into a point of the
 * plan. The three palettes are read while Record is being built, so they have to precede it in the
 * text.
 */
using static Windsock.Content.Locations.Plan;
using static Windsock.Engine.Color;

namespace Windsock.Content.Locations;

/// <summary>Istanbul at sunset: a meadow by the strait, with domes and minarets on both shores.</summary>
public static class Tellingstedt
{
    /// <summary>
    /// Shared by the two hill chains, which also have the same reliefs and Spread.
    /// </summary>
    private static readonly HillCover Pines = new(Hex(0x486438), Hex(0x8C7858)) { GrowthLine = 0.3f };
    /// <summary>
    /// All four villages draw their walls from here, so one edit changes both shores.
    /// </summary>
    private static readonly Color[] Plaster = [Hex(0xF4E0C4), Hex(0xECB890), Hex(0xE8D090), Hex(0xD89080)];
    /// <summary>
    /// Goes with Plaster as the roofs of the same four villages.
    /// </summary>
    private static readonly Color[] Tiles = [Hex(0xC0583C), Hex(0xA84C38)];

    /// <summary>
    /// Each of the four mosques has a village close by: the pair at At(-158, 1150) and At(-150,
    /// 1300) is about 227 units apart, and the widest pair, At(17, 2150) and At(30, 2050), about
    /// 486. The pairs are held together by these numbers alone, so shift a mosque and its village
    /// by the same amount. The low sun, WindowGlow and the lit airfield make up the evening and
    /// should be altered as a set.
    /// </summary>
    public static Location Record { get; } = new("tellingstedt")
    {
        Weather = new Weather(SunBearing: 27, SunElevation: 8)
        {
            SunColor = Hex(0xFFA458),
            SunStrength = 1.7f,
            Air = new Atmosphere
            {
                Zenith = Hex(0x3C5CA8),
                Horizon = Hex(0xE8A488),
                SunGlow = Hex(0xFFB050, 1),
                SunSize = 2.1f,
                SkyFill = Hex(0xD0B8BC),
                GroundFill = Hex(0xA8887C),
                HazeDistance = 6000,
            },
            Cumulus = 24,
            CumulusTop = 18,
            Veil = 0.45f,
            CloudLight = Hex(0xFFC090),
            CloudShade = Hex(0x946C8C),
            WindowGlow = Hex(0xC89050),
        },
        Soil = new Soil(Grain.Grass, Hex(0x6C9440), Hex(0x98A44C)) { PatchSize = 160 },
        Horizon = new FarRidges(Hex(0xA87C8C), Height: 2.8f, Ruggedness: 0.3f),
        Features =
        [
            new Airfield(Hex(0x7A7676), Hex(0x709C44))
            {
                // The weeds are a red-tipped copy of Species.Daisies, while the hedge is the
                // shared Species.Bush itself, which the last scatter also plants; a change to that
                // species shows in both.
                Lit = true,
                Weeds = Species.Daisies with { Tip = Hex(0xF03C3C) },
                Hedge = Species.Bush,
            },
            new Sea(48, 640) { Width = 1000, Winding = 130, Shore = Hex(0xBCA880), Shallows = Hex(0x447CA0), Depths = Hex(0x24487C) },
            new HillChain(-5, 120, 3300, 260, Pines, Relief.Downs, Relief.Knolls) { Spread = 3.6f },
            new HillChain(-190, -70, 3100, 300, Pines, Relief.Downs, Relief.Knolls) { Spread = 3.6f },
            new Mosque(At(-24, 900)) { Scale = 1.25f },
            new Mosque(At(17, 2150)) { Scale = 1.8f, Stone = Hex(0xE8A888) },
            new Mosque(At(58, 1900)) { Scale = 1.2f },
            new Mosque(At(-158, 1150)),
            new Lighthouse(At(112, 1150)),
            new SuspensionBridge(At(-15, 2550), Hex(0xD8D4D4)) { Turn = -27, Scale = 0.85f },
            new Road(At(170, 3000), At(-150, 520), At(-80, 400), At(-30, 740)) { Color = Hex(0xC4B090), Avenue = Species.Cypress },
            new Road(At(-150, 500), At(150, 450), At(80, 500), At(30, 600), At(-10, 900)) { Color = Hex(0xC4B090), Width = 7 },
            new Village(At(-40, 1130), 330) { Walls = Plaster, Roofs = Tiles, GardenTree = Species.Cypress },
            new Village(At(30, 2050), 330) { Walls = Plaster, Roofs = Tiles, GardenTree = Species.Cypress },
            new Village(At(70, 2050), 260) { Walls = Plaster, Roofs = Tiles, GardenTree = Species.Cypress },
            new Village(At(-150, 1300), 270) { Walls = Plaster, Roofs = Tiles, GardenTree = Species.Cypress },
            new Boats(26, At(40, 1200), 650),
            new Farmland(Hex(0x789C44), Hex(0xC4AC54), Hex(0x5C843C), Hex(0xA06C48))
            {
                Nearest = 700,
                Hedges = [Species.Cypress, Species.Lime],
            },
            new Patches(170, 34, Hex(0xC84C3C), Hex(0xD8C450), Hex(0x4C7C38), Hex(0x4C7C38)) { Farthest = 1100 },
            new Woods(36, Species.StonePine, Species.Cypress, Species.Oak),
            new Scatter(420, 440, 1500, Species.StonePine, Species.Cypress),
            new Scatter(180, 130, 500, Species.Bush),
        ],
    };
}
