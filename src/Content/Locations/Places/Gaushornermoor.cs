/*
 * Describes a dry heath beside a wide harbour, with red roads, gum trees and two landmarks by the
 * water. The static fields define the hill cover, two coloured kinds of scrub and the shared earth
 * and wall colours; Record combines them once into the data that the environment is built from.
 * Water and island come first in the list, then hills, landmarks and roads, then buildings, and
 * loose plants last, so each group is fitted round the ones before it.
 */
using static Windsock.Content.Locations.Plan;
using static Windsock.Engine.Color;

namespace Windsock.Content.Locations;

/// <summary>Sydney on a dry afternoon: heath and gum trees on red earth, and the arch and the sails on the harbour.</summary>
public static class Gaushornermoor
{
    /// <summary>
    /// This Bush is the cover of the two hill chains and has nothing to do with Species.Bush, which
    /// other places plant as a hedge.
    /// </summary>
    private static readonly HillCover Bush = new(Hex(0x587048), Hex(0xC08C5C)) { RockSlope = 33 };
    /// <summary>
    /// A with expression copies Species.Scrub and changes only the tip, so plain scrub stays as it
    /// is. The last Scatter mixes the plain kind with Heather and Wattle.
    /// </summary>
    private static readonly Species Heather = Species.Scrub with { Tip = Hex(0xC488B0) };
    private static readonly Species Wattle = Species.Scrub with { Tip = Hex(0xECCC44) };
    /// <summary>
    /// Colours both roads and one entry of the patches, so bare ground and tracks match.
    /// </summary>
    private static readonly Color RedEarth = Hex(0xBC7444);
    private static readonly Color[] Walls = [Hex(0xF4ECDC), Hex(0xE0C8A0)];

    /// <summary>
    /// The sail hall and its island share the point (33, 1020) and must move together. The second
    /// road goes from bearing -130 to 170, which is only 60 degrees apart round the back of the
    /// spawn point, since -130 is the same as 230. In the patches one green is listed twice: it
    /// holds two of the five entries, so the second is no leftover to tidy away.
    /// </summary>
    public static Location Record { get; } = new("gaushornermoor")
    {
        Weather = new Weather(SunBearing: -125, SunElevation: 34)
        {
            SunColor = Hex(0xFFF0D4),
            SunStrength = 1,
            Air = new Atmosphere { Zenith = Hex(0x2C6CCC), Horizon = Hex(0xD0DEE6), HazeDistance = 8000 },
            Cumulus = 10,
            CumulusTop = 6,
            Veil = 0.4f,
        },
        Soil = new Soil(Grain.Grass, Hex(0x9C9858), Hex(0xB89C64)) { PatchSize = 150 },
        Horizon = new FarRidges(Hex(0x84A0CC), Height: 2.6f, Ruggedness: 0.1f) { GapBearing = 50, Gap = 40 },
        Features =
        [
            new Airfield(Hex(0x787068), Hex(0xA4A05C)) { Weeds = Species.DryGrass, Hedge = Species.Scrub, Accent = Hex(0xE0A020) },
            new Sea(62, 640) { Width = 860, Winding = 170, Shore = Hex(0xE8D4A0), Shallows = Hex(0x38B0C0), Depths = Hex(0x1458A0) },
            new Island(At(33, 1020), 170, Hex(0xB8A47C)),
            new HillChain(-170, -35, 3400, 300, Bush, Relief.Mesa, Relief.Downs) { Spread = 3.2f },
            new HillChain(70, 160, 3900, 240, Bush, Relief.Downs, Relief.Knolls) { Spread = 4 },
            new SailHall(At(33, 1020)) { Scale = 1.3f, Turn = 0 },
            new HarbourArch(At(3, 2080)) { Scale = 1.15f, Turn = -31 },
            new TelevisionTower(At(-19, 1900)) { Scale = 0.9f, Flare = 1, PodColor = Hex(0xD8A838) },
            new Lighthouse(At(128, 1250)),
            new Road(At(-165, 4000), At(-130, 600), At(-80, 300), At(-30, 700), At(-22, 1500)) { Color = RedEarth, Width = 11 },
            new Road(At(-130, 500), At(170, 420), At(110, 380), At(60, 480)) { Color = RedEarth, Width = 7 },
            new City(At(-24, 1750), 440, 270) { Walls = [Hex(0xE8E0D0), Hex(0x8CB4D4), Hex(0xC4D4DC), Hex(0xD0B48C)] },
            new Village(At(45, 1950), 330) { Walls = Walls, Roofs = [Hex(0xC05C38)], GardenTree = Species.Gum },
            new Village(At(-85, 900), 170) { Walls = Walls, Roofs = [Hex(0xC05C38), Hex(0xB4BCC0)], GardenTree = Species.Gum },
            new Village(At(160, 1150), 230) { Walls = Walls, Roofs = [Hex(0xC05C38)], GardenTree = Species.Gum },
            new Boats(30, At(50, 1150), 650),
            new Patches(520, 46, RedEarth, Hex(0x94687C), Hex(0x687844), Hex(0x687844), Hex(0xCCB878)),
            new Woods(40, Species.Gum),
            new Scatter(800, 440, 2200, Species.Gum),
            new Scatter(800, 125, 800, Species.Scrub, Heather, Wattle),
        ],
    };
}
