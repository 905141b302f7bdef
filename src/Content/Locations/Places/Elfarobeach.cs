/*
 * Describes a seaside place as data: a high sun, sandy soil, a sea with islands, domed hills, and
 * hotels and palms on what ground is left. The static fields hold colours and a hill cover that
 * several features share, and Record puts them together once. LocationsContent finds the record by
 * its id when the environment template is built. Features are laid in list order, so moving an
 * entry changes which ground is still free for those after it.
 */
using static Windsock.Content.Locations.Plan;
using static Windsock.Engine.Color;

namespace Windsock.Content.Locations;

/// <summary>Rio de Janeiro at noon: sand and surf, palms, white hotels and domed peaks.</summary>
public static class Elfarobeach
{
    /// <summary>
    /// Also tints both islands and, at 0.8 alpha, the floor of the woods. It must stay above
    /// Granite, whose initialiser reads it: static fields are set from top to bottom.
    /// </summary>
    private static readonly Color Jungle = Hex(0x348038);
    /// <summary>
    /// One cover for the six single hills and both chains, so its limits reshape the look of them
    /// all.
    /// </summary>
    private static readonly HillCover Granite = new(Jungle, Hex(0xA08C78)) { GrowthLine = 0, RockSlope = 50 };
    /// <summary>
    /// Shared by the two cities, while Paints below goes to the village.
    /// </summary>
    private static readonly Color[] Hotels = [Color.White, Hex(0xF8ECD4), Hex(0xF4D4BC), Hex(0xD8ECF0)];
    private static readonly Color[] Paints = [Hex(0xF8C83C), Hex(0xF07858), Hex(0x58B8DC), Color.White, Hex(0x7CCC84)];

    /// <summary>
    /// Several features are tied together by repeated figures. The statue stands at (-22, 2500),
    /// the centre of the dome of height 620, and the small Downs hill repeats both the centre and
    /// the 330 of its island at (62, 3300). Change one of a pair and the other must follow. The
    /// sun's bearing of 125 gives its light a yaw of the spawn heading plus 305, because light
    /// travels away from the sun.
    /// </summary>
    public static Location Record { get; } = new("elfarobeach")
    {
        Weather = new Weather(SunBearing: 125, SunElevation: 56)
        {
            SunColor = Color.White,
            Air = new Atmosphere { Zenith = Hex(0x1C70E0), Horizon = Hex(0xB8E2F6), HazeDistance = 9000, GroundFill = Hex(0xA09880) },
            Cumulus = 24,
            CumulusTop = 10,
            Veil = 0.12f,
        },
        Soil = new Soil(Grain.Sand, Hex(0xE2C890), Hex(0xD0B078)) { PatchSize = 120 },
        Horizon = new FarRidges(Hex(0x74A8C4), Height: 4, Ruggedness: 0.6f) { GapBearing = 80, Gap = 130 },
        Features =
        [
            new Airfield(Hex(0x84827E), Hex(0xDCC088)) { Stripes = 0, Weeds = Species.DryGrass, Accent = Hex(0x1C9C58) },
            new Sea(66, 520)
            {
                Winding = 50, Curl = -700, Surf = true, ShoreWidth = 30,
                Shore = Hex(0xF4E4B8), Shallows = Hex(0x54DCD0), Depths = Hex(0x0C64B0),
            },
            new Island(At(21, 2300), 560, Jungle),
            new Island(At(62, 3300), 330, Jungle),
            new Hill(Relief.Dome, At(23, 2350), 480, 560, Granite) { Turn = 180 },
            new Hill(Relief.Dome, At(14, 2150), 360, 230, Granite) { Turn = 120 },
            new Hill(Relief.Downs, At(62, 3300), 330, 150, Granite),
            new Hill(Relief.Dome, At(-22, 2500), 640, 620, Granite) { Turn = 200 },
            new Hill(Relief.Dome, At(-150, 2300), 560, 520, Granite),
            new Hill(Relief.Dome, At(-163, 2600), 480, 380, Granite) { Turn = 90 },
            new HillChain(-135, -40, 2700, 420, Granite, Relief.Downs, Relief.Massif) { Spread = 2.1f },
            new HillChain(-170, -25, 5800, 850, Granite, Relief.Peak, Relief.Massif) { Spread = 2.4f },
            new Statue(At(-22, 2500)) { Scale = 1.5f, Turn = 0 },
            new Hinterland(-114, 210, Hex(0x5C9C3C)),
            new Road(At(170, 4000), At(-160, 1300), At(-114, 440), At(-45, 800), At(-26, 1700)) { Width = 14, Avenue = Species.Palm },
            new City(At(-48, 1150), 400, 120) { Walls = Hotels, Streets = Hex(0xC4BCA8) },
            new City(At(-125, 1000), 400, 110) { Walls = Hotels, Streets = Hex(0xC4BCA8) },
            new Village(At(-82, 1650), 280) { Walls = Paints, Roofs = [Hex(0xC8643C)], GardenTree = Species.Palm },
            new Parasols(At(110, 290), At(66, 260), At(26, 520), At(12, 760)),
            new Boats(26, At(45, 1300), 750),
            new Patches(420, 36, Hex(0x7CA844), Hex(0x3C8438), Hex(0xC8C070)) { Farthest = 3000 },
            new Woods(40, Species.Palm, Species.Oak with { Tip = Hex(0x64B03C) }) { Floor = Jungle.WithAlpha(0.8f), Farthest = 2400 },
            new Scatter(700, 440, 1300, Species.Palm),
            new Scatter(460, 125, 480, Species.Palm with { Height = 9, Width = 0.9f }, Species.Bush),
        ],
    };
}
