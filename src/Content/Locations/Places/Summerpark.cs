/*
 * Puts together a summer park location: Record is a Location whose weather, soil, ridges and
 * features are fixed values, evaluated once. Plan.At gives each feature its place by bearing and
 * distance from the spawn point, and the fields above supply colours that several features have in
 * common. Those fields must keep their place before Record, because its initialiser runs after
 * theirs only by textual order.
 */
using static Windsock.Content.Locations.Plan;
using static Windsock.Engine.Color;

namespace Windsock.Content.Locations;

/// <summary>London on a fair day: park lawns and oaks, a lake, and the clock tower and the wheel on the river.</summary>
public static class Summerpark
{
    /// <summary>
    /// This is a surface cover, not to be confused with Relief.Downs, the hill shape that stands
    /// beside it in the same chain.
    /// </summary>
    private static readonly HillCover Downs = new(Hex(0x4E8038), Hex(0x7C9450)) { GrowthLine = 0.55f };
    /// <summary>
    /// Gives the four roads one colour; two of them also set a Width and have no avenue.
    /// </summary>
    private static readonly Color Gravel = Hex(0xD8C8A0);
    /// <summary>
    /// Walls of the second city and of all three villages, whereas the first city has a list of its
    /// own.
    /// </summary>
    private static readonly Color[] Brick = [Hex(0xB0644A), Hex(0xEFE6D4), Hex(0xC8A078)];
    /// <summary>
    /// Roofs of the three villages, always paired with Brick walls.
    /// </summary>
    private static readonly Color[] Slate = [Hex(0x565E6A), Hex(0x6C7078)];

    /// <summary>
    /// The weather names neither SunColor nor SunStrength, so the defaults of Weather apply. The
    /// boats are centred on At(-48, 740), the very point of the first lake, and nothing links the
    /// two, so a moved lake needs its boats moved as well. The clock tower and the wheel are 30
    /// degrees apart, which at their distances of 1130 and 1120 comes to about 582 units.
    /// </summary>
    public static Location Record { get; } = new("summerpark")
    {
        Weather = new Weather(SunBearing: -140, SunElevation: 48)
        {
            Air = new Atmosphere { Zenith = Hex(0x3C7CD0), Horizon = Hex(0xC4DAEC), HazeDistance = 5800 },
            Cumulus = 64,
            CumulusTop = 30,
            Veil = 0.1f,
        },
        Soil = new Soil(Grain.Grass, Hex(0x549038), Hex(0x7CAC44)) { PatchSize = 170 },
        Horizon = new FarRidges(Hex(0x8CACC4), Height: 2.2f, Ruggedness: 0),
        Features =
        [
            new Airfield(Hex(0x7A7A7A), Hex(0x5CA03C)) { Stripes = 0.13f, Weeds = Species.Daisies, Accent = Hex(0x2C6C48) },
            new Sea(10, 1330)
            {
                Width = 240,
                Winding = 200,
                Curl = 500,
                Shore = Hex(0xB0A890),
                Shallows = Hex(0x4C8498),
                Depths = Hex(0x386C90),
            },
            new Lake(At(-48, 740), 560, 200) { Shore = Hex(0x8CA458) },
            new Lake(At(130, 760), 420, 220) { Shore = Hex(0x8CA458) },
            new HillChain(90, 270, 4800, 260, Downs, Relief.Downs, Relief.Knolls) { Spread = 5 },
            new ClockTower(At(13, 1130)) { Scale = 1.2f, Turn = -8 },
            new BigWheel(At(-17, 1120)) { Scale = 1.25f },
            new Rotunda(At(158, 1200)),
            new Stadium(At(-155, 1600), Color.White) { Scale = 1.2f },
            new PyramidTower(At(40, 1900)),
            new Road(At(-170, 1300), At(-120, 420), At(-60, 300), At(-22, 560), At(-15, 1000)) { Color = Gravel, Avenue = Species.Lime },
            new Road(At(-170, 420), At(140, 330), At(70, 260), At(28, 560), At(22, 1050)) { Color = Gravel, Avenue = Species.Lime },
            new Road(At(-95, 1200), At(-75, 500), At(-10, 600), At(35, 720), At(85, 600), At(110, 1200)) { Color = Gravel, Width = 7 },
            new Road(At(-60, 290), At(-110, 900), At(-160, 700), At(160, 900), At(90, 420), At(70, 260)) { Color = Gravel, Width = 6 },
            new City(At(-24, 2150), 620, 250) { Walls = [Hex(0xE0D8C8), Hex(0x9CBCD4), Hex(0xBC8C6C), Hex(0xC8D4DC)] },
            new City(At(32, 2100), 520, 90) { Walls = Brick },
            new Village(At(62, 1080), 260) { Walls = Brick, Roofs = Slate, GardenTree = Species.Lime },
            new Village(At(-100, 1350), 280) { Walls = Brick, Roofs = Slate, GardenTree = Species.Lime },
            new Village(At(152, 1450), 300) { Walls = Brick, Roofs = Slate, GardenTree = Species.Lime },
            new Boats(14, At(-48, 740), 260),
            new Farmland(Hex(0x5C983C), Hex(0x80AC48), Hex(0x4C8438), Hex(0xB4B860)) { Nearest = 1600, Hedges = [Species.Oak] },
            new Patches(90, 40, Hex(0x447C30), Hex(0x9CBC54)) { Farthest = 1500 },
            new Woods(46, Species.Oak, Species.Oak, Species.Lime),
            new Scatter(750, 440, 1900, Species.Oak, Species.Oak, Species.Lime),
            new Scatter(260, 130, 520, Species.Bush, Species.Bush with { Tip = Hex(0xF08CB4) }),
        ],
    };
}
