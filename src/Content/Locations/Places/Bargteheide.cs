/*
 * Sets out one flying place as a single record of weather, soil, far ridges and features.
 * LocationsContent lists the record and hands it to EnvironmentBuilder when the template is built,
 * and LocationSetting later reads its weather to aim the sun. The record is made once, when the
 * class is initialised, from the palettes declared above it. Its id must also be a key of
 * SpawnPoint.ByLocation, since the spawn point is looked up by it.
 */
using static Windsock.Content.Locations.Plan;
using static Windsock.Engine.Color;

namespace Windsock.Content.Locations;

/// <summary>Beijing on a clear morning: a mown club field among poplars, a pagoda, and the wall along the hills.</summary>
public static class Bargteheide
{
    private static readonly HillCover Wooded = new(Hex(0x4A7A38), Hex(0x8E8874));
    private static readonly Color[] Walls = [Hex(0xEDE6D6), Hex(0xD9CDB8), Hex(0xB8483A)];
    /// <summary>
    /// Both villages take this list and Walls, so a change here recolours the two together; the
    /// city has wall colours of its own.
    /// </summary>
    private static readonly Color[] Roofs = [Hex(0x5C626A), Hex(0x70747A), Hex(0xC8922E)];

    /// <summary>
    /// The wall's figures (-72, 38, 2900) lie just inside those of the first chain (-75, 40, 2900),
    /// so shift the two together or the wall leaves its hills. A bearing may pass 180: the chain
    /// from 100 to 220 runs behind the spawn point, 220 being the same direction as -140.
    /// </summary>
    public static Location Record { get; } = new("bargteheide")
    {
        Weather = new Weather(SunBearing: 168, SunElevation: 38)
        {
            Air = new Atmosphere { Zenith = Hex(0x3478D8), Horizon = Hex(0xCAE0F2), HazeDistance = 6500 },
            Cumulus = 36,
        },
        Soil = new Soil(Grain.Grass, Hex(0x62933C), Hex(0x7FA446)),
        Horizon = new FarRidges(Hex(0x8FB0D2), Height: 4.5f, Ruggedness: 0.7f),
        Features =
        [
            new Airfield(Hex(0x747678), Hex(0x659A3C)) { Weeds = Species.Daisies, Hedge = Species.Bush },
            new Lake(At(38, 800), 520, 230),
            new Lake(At(-140, 1150), 700, 330),
            new HillChain(-75, 40, 2900, 340, Wooded, Relief.Downs, Relief.Knolls),
            new HillChain(-110, 75, 5600, 900, Wooded, Relief.Peak, Relief.Massif) { Spread = 2.2f },
            new HillChain(100, 220, 4800, 380, Wooded, Relief.Downs, Relief.Knolls) { Spread = 4 },
            new HillWall(-72, 38, 2900),
            new Pagoda(At(20, 1080)) { Scale = 1.15f },
            new Pagoda(At(-62, 900)) { Storeys = 3, Tiles = Hex(0x2E5C9C) },
            new Stadium(At(152, 1500), Hex(0xB8BCC4)) { Scale = 1.3f },
            new GreatHall(At(-163, 1000)) { Scale = 0.8f, Tiles = Hex(0xE0A22E), HasGate = false },
            new Road(At(-150, 6000), At(-120, 1500), At(-105, 480), At(-35, 640), At(-12, 1700), At(25, 2200)) { Avenue = Species.Poplar },
            new Road(At(-125, 260), At(-170, 520), At(130, 620), At(75, 900), At(70, 2000), At(90, 6000)) { Avenue = Species.Poplar },
            new Village(At(-38, 960), 190) { Walls = Walls, Roofs = Roofs, GardenTree = Species.Lime },
            new Village(At(112, 950), 210) { Walls = Walls, Roofs = Roofs, GardenTree = Species.Lime },
            new City(At(155, 2150), 480, 280) { Walls = [Hex(0xD8DCE0), Hex(0x9CB8D0), Hex(0xE0D4C0)] },
            new Farmland(Hex(0x6EA23E), Hex(0x8DB548), Hex(0x558A38), Hex(0xD2C04E), Hex(0xA8B456), Hex(0x9A8456))
            {
                Hedges = [Species.Poplar, Species.Lime, Species.Bush],
            },
            new Woods(36, Species.Oak, Species.Lime),
            new Scatter(260, 450, 1600, Species.Lime, Species.Oak, Species.Poplar),
        ],
    };
}
