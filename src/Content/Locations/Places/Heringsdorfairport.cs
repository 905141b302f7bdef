/*
 * Describes a large concrete airfield under a grey sky, with birches, a city skyline and onion
 * domes. The runway, three plazas and a terminal form the airport and are placed near the spawn
 * point; water, hills, landmarks, road and buildings surround them. Record gathers it all once
 * from the shared colours above it, and LocationsContent supplies it to the environment builder by
 * id. The airport's paving heads the list, so later features have to keep off it.
 */
using static Windsock.Content.Locations.Plan;
using static Windsock.Engine.Color;

namespace Windsock.Content.Locations;

/// <summary>Moscow under a high overcast: a concrete airfield among birches, and onion domes beside the citadel.</summary>
public static class Heringsdorfairport
{
    /// <summary>
    /// Both colours are green, so the single chain shows no brown where the hills of the other
    /// places do.
    /// </summary>
    private static readonly HillCover Forest = new(Hex(0x3C6440), Hex(0x587448));
    /// <summary>
    /// Gives the runway and the three plazas one shade, so that they read as a single paved
    /// surface.
    /// </summary>
    private static readonly Color Concrete = Hex(0xA8A8A4);
    /// <summary>
    /// Common to the three cities; the village takes the painted walls of Dachas instead.
    /// </summary>
    private static readonly Color[] Panels = [Hex(0xE4E0D8), Hex(0xD8C8A8), Hex(0xC0C8D0), Hex(0xE0B8A0)];
    private static readonly Color[] Dachas = [Hex(0x68A0C8), Hex(0x78AC78), Hex(0xE8CC78), Hex(0xA87850)];

    /// <summary>
    /// The plazas and the terminal are given by x and y, not by bearing and distance: the terminal
    /// at (-560, 130) is 560 to the left and 130 ahead, about bearing -77 at distance 575. It
    /// shares its y of 130 with the big plaza at (-400, 130), so move them together, along with the
    /// two strips at x -160. Birch is listed twice in the woods and so holds two of the three
    /// entries. The chain from 70 to 290 covers 220 degrees, passing behind the spawn point.
    /// </summary>
    public static Location Record { get; } = new("heringsdorfairport")
    {
        Weather = new Weather(SunBearing: 150, SunElevation: 40)
        {
            SunColor = Hex(0xFFFAF0),
            SunStrength = 0.5f,
            Air = new Atmosphere
            {
                Zenith = Hex(0x7C98BC),
                Horizon = Hex(0xD4DCE2),
                SkyFill = Hex(0xC0C6D0),
                GroundFill = Hex(0x949890),
                HazeDistance = 4600,
                CloudScale = 0.3f,
            },
            Cumulus = 30,
            CumulusTop = 12,
            Veil = 0.85f,
            CloudLight = Hex(0xECF0F4),
            CloudShade = Hex(0x94A2B6),
        },
        Soil = new Soil(Grain.Grass, Hex(0x628A48), Hex(0x8C9C5C)),
        Horizon = new FarRidges(Hex(0x94A8B8), Height: 1.6f, Ruggedness: 0),
        Features =
        [
            new Airfield(Concrete, Hex(0x6C944C))
            {
                // Goes with the concrete colour passed above. The yellow tip of the weeds belongs
                // to a copy, so Species.Daisies is unchanged for the places that use it plain.
                Slabs = true,
                Weeds = Species.Daisies with { Tip = Hex(0xFCD838) },
                Accent = Hex(0x2C5CA8),
            },
            new Plaza(new Vector2(-400, 130), new Vector2(200, 400), Concrete),
            new Plaza(new Vector2(-160, 305), new Vector2(300, 25), Concrete),
            new Plaza(new Vector2(-160, -55), new Vector2(300, 25), Concrete),
            new Sea(25, 1400) { Width = 190, Winding = 330, Shore = Hex(0xA0A078), Shallows = Hex(0x54849C), Depths = Hex(0x3C688C) },
            new Lake(At(115, 900), 520, 260) { Shore = Hex(0x84945C), Shallows = Hex(0x54849C), Depths = Hex(0x3C688C) },
            new HillChain(70, 290, 4800, 220, Forest, Relief.Downs, Relief.Knolls) { Spread = 6 },
            new Terminal(new Vector2(-560, 130), Hex(0x3C6CA8)) { Turn = -13 },
            new OnionDomes(At(17, 980)) { Scale = 1.3f },
            new Citadel(At(-25, 1180)) { Scale = 1.25f, Turn = 12 },
            new Rotunda(At(158, 1250)) { Roofing = Hex(0xF4C43C) },
            new TelevisionTower(At(-160, 1900)) { Scale = 1.2f, Flare = 3.6f },
            new Road(At(-140, 5000), At(-105, 800), At(-60, 820), At(-25, 900), At(20, 780), At(70, 700), At(150, 800), At(160, 5000))
            {
                Width = 13,
                Avenue = Species.Birch,
            },
            new City(At(-18, 2450), 620, 200) { Walls = Panels },
            new City(At(42, 2150), 430, 110) { Walls = Panels },
            new City(At(-155, 2000), 460, 150) { Walls = Panels },
            new Village(At(68, 950), 190) { Walls = Dachas, Roofs = [Hex(0x8C4838), Hex(0x587868)], GardenTree = Species.Birch },
            new Farmland(Hex(0x709450), Hex(0xB4AC68), Hex(0x587C44), Hex(0x786850))
            {
                Nearest = 500,
                Share = 0.6f,
                FieldSize = 330,
                Hedges = [Species.Birch],
            },
            new Patches(160, 45, Hex(0x4C7440), Hex(0xA8A86C)) { Farthest = 2000 },
            new Woods(66, Species.Birch, Species.Birch, Species.Spruce) { Farthest = 3800 },
            new Scatter(520, 440, 1600, Species.Birch),
            new Scatter(200, 130, 500, Species.Bush),
        ],
    };
}
