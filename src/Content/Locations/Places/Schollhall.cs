/*
 * Describes one location as plain data: Record holds a single Location made up of weather, soil,
 * far ridges and a list of features laid out on a plan. Plan.At turns a bearing and a distance
 * from the spawn point into a plan position, and Color.Hex makes the colours; both come in through
 * the static usings. Static initialisers run in textual order, so the shared covers and colours
 * must stay above Record, which would otherwise read them before they are set.
 */
using static Windsock.Content.Locations.Plan;
using static Windsock.Engine.Color;

namespace Windsock.Content.Locations;

/// <summary>Tokyo at dusk: a lit runway on a paved apron, the great hall among blossom, and a snowy cone.</summary>
public static class Schollhall
{
    /// <summary>
    /// Both hill chains wear this cover, so a change here recolours the two together; SnowLine and
    /// RockSlope keep HillCover's defaults.
    /// </summary>
    private static readonly HillCover Cedars = new(Hex(0x34584C), Hex(0x5C6070));
    /// <summary>
    /// Only the lone volcano wears this cover, so its snow and rock can be tuned without touching
    /// the cedar hills.
    /// </summary>
    private static readonly HillCover Cone = new(Hex(0x485C84), Hex(0x585C84)) { SnowLine = 0.44f, RockSlope = 60 };
    /// <summary>
    /// One wall palette serves all three cities; their street colour is written out in each and has
    /// to be changed three times.
    /// </summary>
    private static readonly Color[] Towers = [Hex(0x7C88AC), Hex(0x586490), Hex(0x9C94AC)];
    /// <summary>
    /// The plaza and both roads take this value, which keeps the apron and the avenues the same
    /// colour.
    /// </summary>
    private static readonly Color Paving = Hex(0x9C989C);

    /// <summary>
    /// Built once, at type initialisation, and the same object for every reader. The dusk is spread
    /// over values that belong together: SunElevation 7, SunColor, WindowGlow and the airfield's
    /// Lit. Roads are not tied to landmarks: the second one ends at At(-22, 880), about 86 units
    /// from the pagoda at At(-24, 960), so moving one leaves the other behind.
    /// </summary>
    public static Location Record { get; } = new("schollhall")
    {
        Weather = new Weather(SunBearing: -75, SunElevation: 7)
        {
            SunColor = Hex(0xFFA890),
            SunStrength = 0.95f,
            Air = new Atmosphere
            {
                Zenith = Hex(0x202C7C),
                Horizon = Hex(0xC08CAC),
                SunGlow = Hex(0xFFA068, 0.9f),
                SkyFill = Hex(0xB4ACD4),
                GroundFill = Hex(0x907C98),
                HazeDistance = 9000,
            },
            Cumulus = 16,
            CumulusTop = 11,
            Veil = 0.32f,
            CloudLight = Hex(0xF8B0B0),
            CloudShade = Hex(0x70609C),
            WindowGlow = Hex(0xFFD488),
        },
        Soil = new Soil(Grain.Grass, Hex(0x548450), Hex(0x6C9458)),
        Horizon = new FarRidges(Hex(0x80709C), Height: 3.4f, Ruggedness: 0.6f) { GapBearing = 110, Gap = 70 },
        Features =
        [
            new Airfield(Hex(0x6A6A72), Hex(0x588C50))
            {
                // The with expression copies Species.Bush, so the pink hedge leaves the shared
                // species unchanged for its other users.
                Lit = true,
                Hedge = Species.Bush with { Leaf = Hex(0x9C4C74), Tip = Hex(0xFCB4D0) },
            },
            new Plaza(new Vector2(0, 50), new Vector2(225, 300), Paving),
            new Sea(110, 1100) { Shore = Hex(0x8C8C90), Shallows = Hex(0x3C6498), Depths = Hex(0x243C7C) },
            new Lake(At(-42, 720), 400, 170) { Shore = Hex(0x84887C), Shallows = Hex(0x4474A4) },
            new Hill(Relief.Volcano, At(-9, 7600), 4300, 1750, Cone),
            new HillChain(-170, -35, 3700, 380, Cedars, Relief.Downs, Relief.Knolls),
            new HillChain(-22, 28, 4100, 230, Cedars, Relief.Downs, Relief.Knolls) { Spread = 4 },
            new GreatHall(At(21, 900)) { Scale = 1.15f, Turn = 12 },
            new Pagoda(At(-24, 960)) { Storeys = 5, Sides = 4, Tiles = Hex(0x587078) },
            new LatticeTower(At(38, 1550)) { Scale = 1.15f },
            new TelevisionTower(At(-160, 1500)) { Scale = 1.2f, PodColor = Hex(0x9C78D8) },
            new Pagoda(At(156, 800)) { Storeys = 3, Sides = 4, Tiles = Hex(0x587078) },
            new Road(At(170, 3000), At(130, 520), At(60, 480), At(22, 690)) { Color = Paving, Width = 14, Avenue = Species.Cherry },
            new Road(At(-160, 3000), At(-120, 520), At(-60, 460), At(-20, 640), At(-22, 880))
            {
                Color = Paving,
                Width = 14,
                Avenue = Species.Cherry,
            },
            new City(At(42, 1900), 640, 290) { Walls = Towers, Streets = Hex(0x847C84) },
            new City(At(-75, 1700), 450, 170) { Walls = Towers, Streets = Hex(0x847C84) },
            new City(At(-160, 1500), 400, 190) { Walls = Towers, Streets = Hex(0x847C84) },
            new Village(At(72, 800), 200) { Walls = [Hex(0xECE0D4), Hex(0xB08C70)], Roofs = [Hex(0x505C74)], GardenTree = Species.Cherry },
            new Farmland(Hex(0x5C9450), Hex(0x7CA458), Hex(0x487C54), Hex(0x94A460), Hex(0x68985C), Hex(0xB48CA0))
            {
                Nearest = 450,
                FieldSize = 170,
                Hedges = [Species.Cherry, Species.Spruce],
            },
            new Woods(34, Species.Cherry, Species.Cherry, Species.Spruce) { Floor = Hex(0x8C6478, 0.7f) },
            new Scatter(480, 440, 1400, Species.Cherry),
            new Scatter(130, 130, 450, Species.Cherry with { Height = 8.5f }),
        ],
    };
}
