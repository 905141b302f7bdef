/*
 * Describes a misty farming place: a low, weak sun, a short haze distance, a river-like strip of
 * water, vine-covered hills, landmarks, and villages among long fields. Shared palettes come first
 * and Record uses them in its one construction. The landmarks and roads come before the villages,
 * and the villages before the farmland, so that fields fill only what the others leave.
 * LocationsContent looks the record up by id for the template, and LocationSetting takes the sun
 * from it.
 */
using static Windsock.Content.Locations.Plan;
using static Windsock.Engine.Color;

namespace Windsock.Content.Locations;

/// <summary>Milan in the morning mist: strips of farmland, rows of cypresses, and the spires of the cathedral.</summary>
public static class Foggyfield
{
    /// <summary>
    /// Covers all three chains, near and far, so a new GrowthLine alters the hills at 1900, 2100
    /// and 3400 alike.
    /// </summary>
    private static readonly HillCover Vines = new(Hex(0x4C6C3C), Hex(0x8C8870)) { GrowthLine = 0.6f };
    private static readonly Color[] Stucco = [Hex(0xF0D090), Hex(0xE8B484), Hex(0xF4E6CC)];
    /// <summary>
    /// Used with Stucco by the three villages, which differ only in place, size and garden tree.
    /// </summary>
    private static readonly Color[] Terracotta = [Hex(0xC0603C), Hex(0xA85438)];
    /// <summary>
    /// Keeps the two cypress roads the same colour.
    /// </summary>
    private static readonly Color Track = Hex(0xD4C4A0);

    /// <summary>
    /// The haze distance of 1900 ties the scene together: the cathedral at 850 lies well within it
    /// and the farthest chain at 3400 well beyond, so raising it brings the far hills out of the
    /// mist. The sun's bearing of -32 is left of the runway's heading, and its light gets a yaw of
    /// the spawn heading plus 148. The red-tipped daisies are a copy made by the with expression;
    /// Species.Daisies itself keeps its colour for other places.
    /// </summary>
    public static Location Record { get; } = new("foggyfield")
    {
        Weather = new Weather(SunBearing: -32, SunElevation: 17)
        {
            SunColor = Hex(0xFFE8C4),
            SunStrength = 0.75f,
            Air = new Atmosphere
            {
                Zenith = Hex(0x88AAD0),
                Horizon = Hex(0xDCDEDC),
                SunGlow = Hex(0xFFF0D0, 0.9f),
                SunSize = 1.9f,
                SkyFill = Hex(0xCED0D6),
                GroundFill = Hex(0xACA898),
                HazeDistance = 1900,
            },
            Cumulus = 0,
            Veil = 0.5f,
            CloudLight = Hex(0xF8F2E8),
        },
        Soil = new Soil(Grain.Grass, Hex(0x6C9044), Hex(0x8C9C50)),
        Horizon = new FarRidges(Hex(0xB8C4D4), Height: 7, Ruggedness: 1),
        Features =
        [
            new Airfield(Hex(0x787876), Hex(0x6C9444)) { Weeds = Species.Daisies with { Tip = Hex(0xE8382C) }, Hedge = Species.Bush },
            new Sea(-105, 700) { Width = 110, Winding = 260, Shore = Hex(0x9CA070), Shallows = Hex(0x588CA0), Depths = Hex(0x447898) },
            new HillChain(-75, -15, 1900, 150, Vines, Relief.Downs, Relief.Knolls),
            new HillChain(50, 210, 2100, 190, Vines, Relief.Downs, Relief.Knolls),
            new HillChain(-90, 60, 3400, 430, Vines, Relief.Downs, Relief.Knolls),
            new Cathedral(At(19, 850)) { Scale = 1.15f, Turn = 25 },
            new Rotunda(At(157, 760)) { Scale = 0.75f, Roofing = Hex(0xC0603C) },
            new Citadel(At(-150, 1150)) { Scale = 0.7f },
            new Road(At(-160, 3000), At(-130, 420), At(-50, 420), At(-18, 700), At(-22, 1700)) { Color = Track, Avenue = Species.Cypress },
            new Road(At(150, 2500), At(120, 560), At(60, 480), At(28, 720)) { Color = Track, Avenue = Species.Cypress },
            new Village(At(27, 1020), 300) { Walls = Stucco, Roofs = Terracotta, GardenTree = Species.Cypress },
            new Village(At(-42, 760), 120) { Walls = Stucco, Roofs = Terracotta, GardenTree = Species.StonePine },
            new Village(At(150, 800), 170) { Walls = Stucco, Roofs = Terracotta, GardenTree = Species.StonePine },
            new Farmland(Hex(0x749C40), Hex(0xD0B458), Hex(0x8C6848), Hex(0x507C3C), Hex(0xA8B050), Hex(0x9484A8))
            {
                FieldSize = 170, Slenderness = 6, Hedges = [Species.Cypress, Species.Poplar, Species.Bush],
            },
            new Woods(14, Species.Oak, Species.StonePine) { Farthest = 2000 },
            new Scatter(240, 450, 1500, Species.StonePine, Species.Cypress),
        ],
    };
}
