/*
 * Describes a savanna airfield late in the day: a very low, strong, warm sun, flat-topped hills,
 * an asphalt airport to the right of the runway, and sparse trees. Veld and RedEarth are set
 * first, as Record reads them while it is being built. LocationSetting takes the sun's colour,
 * strength and angles from the record, and the environment template is built from the same object.
 * Plazas and water precede the hills and buildings, and the scattered trees come last, in the
 * gaps.
 */
using static Windsock.Content.Locations.Plan;
using static Windsock.Engine.Color;

namespace Windsock.Content.Locations;

/// <summary>Johannesburg in the golden hour: asphalt in the savanna, acacias, and flat-topped hills.</summary>
public static class Luebeckairport
{
    /// <summary>
    /// Covers the two single hills and both chains, so the nearest mesa and the farthest ridge
    /// change together.
    /// </summary>
    private static readonly HillCover Veld = new(Hex(0x9C8844), Hex(0xB8683C)) { RockSlope = 30 };
    /// <summary>
    /// Shared by the second road, the village streets and one entry of the patches; the first road
    /// has its own asphalt grey.
    /// </summary>
    private static readonly Color RedEarth = Hex(0xB86838);

    /// <summary>
    /// With the sun only 13 degrees up, something 10 high throws a shadow about 43 long, so small
    /// changes to the elevation alter the scene greatly. The bearing of -62 puts the sun to the
    /// left, and its light gets a yaw of the spawn heading plus 118. The terminal at (570, 100)
    /// uses plain x and y, which is about bearing 80 at distance 579, and keeps the y of the plaza
    /// at (420, 100). Mesa fills two of the three relief entries in the nearer chain.
    /// </summary>
    public static Location Record { get; } = new("luebeckairport")
    {
        Weather = new Weather(SunBearing: -62, SunElevation: 13)
        {
            SunColor = Hex(0xFFCC84),
            SunStrength = 1.5f,
            Air = new Atmosphere
            {
                Zenith = Hex(0x3C74C0),
                Horizon = Hex(0xF4D0A0),
                SunGlow = Hex(0xFFD078, 0.95f),
                SunSize = 1.8f,
                SkyFill = Hex(0xB8B4B8),
                GroundFill = Hex(0x987C58),
                HazeDistance = 6000,
            },
            Cumulus = 26,
            CumulusTop = 16,
            CloudLight = Hex(0xFFE8BC),
            CloudShade = Hex(0xB49CA0),
        },
        Soil = new Soil(Grain.Grass, Hex(0xC4A454), Hex(0x9C9048)) { PatchSize = 210 },
        Horizon = new FarRidges(Hex(0xC0A09C), Height: 2.6f, Ruggedness: 0.15f),
        Features =
        [
            new Airfield(Hex(0x646466), Hex(0xB4A450)) { Weeds = Species.DryGrass, Accent = Hex(0x2C8050) },
            new Plaza(new Vector2(420, 100), new Vector2(150, 350), Hex(0x6C6A68)),
            new Plaza(new Vector2(180, 262), new Vector2(325, 25), Hex(0x6C6A68)),
            new Lake(At(-32, 760), 300, 150) { Shore = Hex(0x8C7040), ShoreWidth = 26, Shallows = Hex(0x588CA0) },
            new Hill(Relief.Mesa, At(-14, 2900), 760, 330, Veld) { Stretch = 1.5f },
            new Hill(Relief.Mesa, At(-48, 2500), 400, 220, Veld) { Turn = 100 },
            new HillChain(55, 275, 3700, 300, Veld, Relief.Mesa, Relief.Mesa, Relief.Downs) { Spread = 3 },
            new HillChain(-60, 40, 6800, 520, Veld, Relief.Mesa),
            new Terminal(new Vector2(570, 100), Hex(0xB85434)) { Turn = 10 },
            new TelevisionTower(At(21, 1750)) { Scale = 0.95f, Flare = 1.1f, PodColor = Hex(0x2C6CB4) },
            new Stadium(At(44, 1250), Hex(0xB86434)) { Scale = 1.2f },
            new Road(At(140, 5000), At(100, 750), At(50, 900), At(26, 1400))
            {
                Width = 13,
                Color = Hex(0x686460),
                Avenue = Species.Jacaranda,
            },
            new Road(At(-150, 5000), At(-130, 700), At(-80, 280), At(-20, 520), At(-15, 1200), At(-35, 2200), At(-30, 6000))
            {
                Color = RedEarth,
                Width = 8,
            },
            new City(At(25, 1950), 460, 210) { Walls = [Hex(0xE8D8BC), Hex(0xC89C78), Hex(0xA8B8C4)], Streets = Hex(0xA8946C) },
            new Village(At(158, 1050), 220)
            {
                Walls = [Hex(0xF0DCB8), Hex(0x58A8B8), Hex(0xD87048)],
                Roofs = [Hex(0xA8A8A4), Hex(0xA85434)],
                Streets = RedEarth,
                GardenTree = Species.Jacaranda,
            },
            new Patches(480, 52, RedEarth, Hex(0x7C8440), Hex(0xE0C470), Hex(0xE0C470)),
            new Scatter(2000, 440, 3000, Species.Acacia) { Group = 2 },
            new Scatter(700, 125, 900, Species.Scrub, Species.Scrub, Species.Acacia with { Height = 8 }) { Group = 2 },
        ],
    };
}
