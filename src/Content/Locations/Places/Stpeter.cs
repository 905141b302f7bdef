/*
 * Composes a dry highland location from a weather, a cracked soil, far ridges and a feature list,
 * all held by the one Location in Record. Positions are polar, taken from the spawn point by
 * Plan.At, apart from the salt pan, whose two vectors are written out as X and Y. Four private
 * values feed Record's initialiser and have to be declared before it, as C# runs static
 * initialisers in the order of the text.
 */
using static Windsock.Content.Locations.Plan;
using static Windsock.Engine.Color;

namespace Windsock.Content.Locations;

/// <summary>Mexico City under a hard sun: a dry lake bed with cacti, step pyramids, and two volcanoes.</summary>
public static class Stpeter
{
    /// <summary>
    /// Covers the nearer volcano and the hill chain, and sets no SnowLine, unlike Ash.
    /// </summary>
    private static readonly HillCover Sierra = new(Hex(0x94844C), Hex(0xA8684C)) { RockSlope = 27 };
    /// <summary>
    /// Shared by the two hills placed farthest out, at 6400 and 7400, so their snow and rock change
    /// together.
    /// </summary>
    private static readonly HillCover Ash = new(Hex(0x686C50), Hex(0x6C5C60)) { SnowLine = 0.6f, RockSlope = 30 };
    /// <summary>
    /// Walls for both villages. Their single roof colour is repeated in each, so a new roof colour
    /// needs two edits.
    /// </summary>
    private static readonly Color[] Adobe = [Hex(0xF0689C), Hex(0xF8BC38), Color.White, Hex(0x40B0C4), Hex(0xE8803C)];
    /// <summary>
    /// Keeps the two roads in one colour, though their widths differ, 12 and 8.
    /// </summary>
    private static readonly Color Dust = Hex(0xB88858);

    /// <summary>
    /// The first road ends at At(-19, 1300) and the second pyramid stands at At(-19, 1500): same
    /// bearing, 200 units farther on, so the road points straight at it as long as both keep that
    /// bearing. Of the two scatters, the first uses copies of the cactus and scrub with their own
    /// Height, while the second takes the shared species as they are; a change to Species.Cactus
    /// therefore reaches both, except for the height in the first.
    /// </summary>
    public static Location Record { get; } = new("stpeter")
    {
        Weather = new Weather(SunBearing: 115, SunElevation: 52)
        {
            SunColor = Hex(0xFFF8EC),
            SunStrength = 1.05f,
            Air = new Atmosphere
            {
                Zenith = Hex(0x1854C0),
                Horizon = Hex(0xBCD4EC),
                SkyFill = Hex(0x7884A4),
                GroundFill = Hex(0x947C60),
                HazeDistance = 11000,
            },
            Cumulus = 14,
            CumulusTop = 9,
            Veil = 0,
        },
        Soil = new Soil(Grain.Cracked, Hex(0xD4B080), Hex(0xBC8C5C)) { PatchSize = 380 },
        Horizon = new FarRidges(Hex(0x8C9CC4), Height: 4, Ruggedness: 0.8f),
        Features =
        [
            new Airfield(Hex(0x8C8074), Hex(0xE0CCA8)) { Stripes = 0, Weeds = Species.DryGrass, Accent = Hex(0xE0488C) },
            new SaltPan(new Vector2(-60, 120), new Vector2(520, 800), Hex(0xE6D2AC)),
            new Lake(At(-115, 1100), 700, 260) { Shore = Hex(0xF8F4E8), ShoreWidth = 50, Shallows = Hex(0x7CC8C4), Depths = Hex(0x389CB0) },
            new Hill(Relief.Volcano, At(-17, 6400), 3300, 1600, Ash),
            new Hill(Relief.Massif, At(19, 7400), 2300, 1400, Ash) { Stretch = 1.5f },
            new Hill(Relief.Volcano, At(-52, 2400), 700, 260, Sierra) { Turn = 70 },
            new HillChain(48, 290, 4000, 520, Sierra, Relief.Peak, Relief.Downs, Relief.Massif) { Spread = 2.6f },
            new StepPyramid(At(20, 1120)) { Scale = 1.3f, Turn = 28 },
            new StepPyramid(At(-19, 1500)) { Scale = 0.95f, Turn = 66 },
            new StepPyramid(At(40, 980)) { Scale = 0.45f, Turn = 8 },
            new Rotunda(At(160, 1050)) { Scale = 0.8f, Roofing = Hex(0xF0A830) },
            new Road(At(150, 3500), At(120, 600), At(60, 420), At(25, 820), At(-19, 1300)) { Color = Dust, Width = 12 },
            new Road(At(120, 560), At(-170, 420), At(-90, 380), At(-50, 800), At(-35, 3500)) { Color = Dust, Width = 8 },
            new Village(At(-52, 950), 230) { Walls = Adobe, Roofs = [Hex(0xC0603C)], GardenTree = Species.Jacaranda },
            new Village(At(153, 1150), 260) { Walls = Adobe, Roofs = [Hex(0xC0603C)], GardenTree = Species.Jacaranda },
            new City(At(85, 1950), 520, 170) { Walls = [Hex(0xF0E4D0), Hex(0xE0A888), Hex(0xA8C0D0)], Streets = Hex(0xB8A080) },
            new Farmland(Hex(0x8C9C58), Hex(0xA87C50), Hex(0x749470)) { Nearest = 1100, Share = 0.33f, Border = Hex(0x7C6844, 0.6f) },
            new Patches(420, 55, Hex(0xF0E0C0, 0.7f), Hex(0xA87850), Hex(0x949058)),
            new Scatter(700, 440, 1700, Species.Cactus with { Height = 18 }, Species.Scrub with { Height = 6 }) { Group = 2 },
            new Scatter(650, 120, 700, Species.Cactus, Species.Scrub) { Group = 2 },
        ],
    };
}
