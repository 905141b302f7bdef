/*
 * Describes a desert place with green fairways: hot haze, sandy soil, a gulf with a hotel on an
 * island, bare dunes and groups of towers. Sand and Glass are shared by several features and must
 * be declared before Record, because static initialisers run in textual order and Record reads
 * both. The finished record is found by id when the template is built. Golf links, patches and
 * scattered plants end the list and so get the ground that water, dunes, road and cities leave.
 */
using static Windsock.Content.Locations.Plan;
using static Windsock.Engine.Color;

namespace Windsock.Content.Locations;

/// <summary>Dubai in a hot haze: fairways and bunkers among the dunes, and needle towers by the gulf.</summary>
public static class Golfcourse
{
    /// <summary>
    /// Serves both dune chains. IsBare is set on top of the two sand colours, and RockSlope is 24
    /// here against 50 on the granite of Elfarobeach.
    /// </summary>
    private static readonly HillCover Sand = new(Hex(0xE4AC68), Hex(0xD89450)) { RockSlope = 24, IsBare = true };
    /// <summary>
    /// The three cities draw on this one list, so their towers match.
    /// </summary>
    private static readonly Color[] Glass = [Hex(0x9CC4E0), Hex(0xE8E4DC), Hex(0x78A8C4), Hex(0xE0C898)];

    /// <summary>
    /// Island and hotel share the point (33, 1620); move one alone and the hotel no longer stands
    /// on its island. Both dune chains start at a bearing below -180, which is allowed: -200 is the
    /// same direction as 160, so the first sweeps 155 degrees from there to -45. Writing 160
    /// instead would change the sweep.
    /// </summary>
    public static Location Record { get; } = new("golfcourse")
    {
        Weather = new Weather(SunBearing: 100, SunElevation: 42)
        {
            SunColor = Hex(0xFFF0D8),
            Air = new Atmosphere
            {
                Zenith = Hex(0x5890CC),
                Horizon = Hex(0xF0DEC0),
                SunGlow = Hex(0xFFF4DC, 0.8f),
                GroundFill = Hex(0xAC9470),
                HazeDistance = 4200,
            },
            Cumulus = 0,
            Veil = 0.2f,
            CloudLight = Hex(0xFFF4E4),
        },
        Soil = new Soil(Grain.Sand, Hex(0xE8C488), Hex(0xD8A868)) { PatchSize = 200 },
        Horizon = new FarRidges(Hex(0xD4B494), Height: 2.4f, Ruggedness: 0.5f) { GapBearing = 60, Gap = 120 },
        Features =
        [
            new Airfield(Hex(0x767476), Hex(0x64AC40))
            {
                // Without this value the airfield falls back on its own default. The hedge below
                // is a copy of Species.Bush with pink tips, so bushes elsewhere stay as they are.
                Stripes = 0.13f,
                Accent = Hex(0x1C8C9C),
                Hedge = Species.Bush with { Tip = Hex(0xE85C9C) },
            },
            new Sea(62, 1250) { Winding = 130, ShoreWidth = 30, Shore = Hex(0xF8E8C0), Shallows = Hex(0x58D4CC), Depths = Hex(0x1C84B4) },
            new Lake(At(-35, 720), 300, 150) { Shore = Hex(0x4C8A38), Shallows = Hex(0x44C0C8), Depths = Hex(0x2094B8) },
            new Lake(At(-130, 640), 260, 140) { Shore = Hex(0x4C8A38), Shallows = Hex(0x44C0C8), Depths = Hex(0x2094B8) },
            new Island(At(33, 1620), 120, Hex(0x7CB050)),
            new HillChain(-200, -45, 1900, 120, Sand, Relief.Dunes) { Spread = 4 },
            new HillChain(-190, -40, 3700, 280, Sand, Relief.Dunes) { Spread = 4 },
            new NeedleTower(At(-12, 1900)) { Scale = 1.1f },
            new SailHotel(At(33, 1620)) { Scale = 1.15f, Turn = 0 },
            new Mosque(At(-158, 1250)) { Stone = Color.White, Domes = Hex(0xFFF8E8) },
            new Road(At(150, 5000), At(110, 1300), At(40, 1150), At(0, 1500), At(-20, 2600), At(-25, 7000))
            {
                Width = 20,
                Color = Hex(0x747074),
                Avenue = Species.Palm,
            },
            new City(At(-14, 2050), 600, 380) { Walls = Glass, Streets = Hex(0xD0BC98) },
            new City(At(12, 2000), 300, 300) { Walls = Glass, Streets = Hex(0xD0BC98) },
            new City(At(148, 1900), 380, 330) { Walls = Glass, Streets = Hex(0xD0BC98) },
            new GolfLinks(26, Species.Palm),
            new Patches(260, 60, Hex(0xF4DCA8), Hex(0xCC9454)),
            new Scatter(260, 440, 1300, Species.Palm),
            new Scatter(240, 130, 900, Species.Scrub, Species.Palm with { Height = 9, Width = 0.9f }),
        ],
    };
}
