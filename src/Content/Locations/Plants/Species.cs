using static Windsock.Engine.Color;

namespace Windsock.Content.Locations;

/// <summary>A kind of plant.</summary>
/// <param name="Width">As a share of its height.</param>
/// <param name="Leaf">Its colour in the shade of its own crown.</param>
/// <param name="Tip">Its colour where the light falls, or that of its flowers or of the snow on it.</param>
public sealed record Species(PlantForm Form, float Height, float Width, Color Leaf, Color Tip)
{
    private const float TallestShrub = 9;

    public static Species Oak { get; } = new(PlantForm.Round, 27, 1.05f, Hex(0x23481F), Hex(0x7FA83E));

    public static Species Lime { get; } = new(PlantForm.Round, 24, 0.85f, Hex(0x33601F), Hex(0xA4C650));

    public static Species Poplar { get; } = new(PlantForm.Column, 38, 0.32f, Hex(0x2C5A24), Hex(0x93BC4C));

    public static Species Cypress { get; } = new(PlantForm.Column, 32, 0.24f, Hex(0x16301E), Hex(0x4C7240));

    public static Species StonePine { get; } = new(PlantForm.Umbrella, 25, 1.1f, Hex(0x1C3A20), Hex(0x668C42));

    public static Species Acacia { get; } = new(PlantForm.Umbrella, 21, 1.6f, Hex(0x33421A), Hex(0x8E9C3C));

    public static Species Jacaranda { get; } = new(PlantForm.Round, 20, 1.15f, Hex(0x5B3F8C), Hex(0xC0A0EC));

    public static Species Gum { get; } = new(PlantForm.Airy, 30, 0.85f, Hex(0x3A533A), Hex(0x9AAE78)) { Bark = Hex(0xDDD2BE) };

    public static Species Birch { get; } = new(PlantForm.Airy, 27, 0.58f, Hex(0x4A7428), Hex(0xC2D65E)) { Bark = Hex(0xF2F0E8) };

    public static Species Cherry { get; } = new(PlantForm.Round, 20, 1.2f, Hex(0xC4688E), Hex(0xFFDCE8));

    public static Species RedMaple { get; } = new(PlantForm.Round, 25, 0.95f, Hex(0x7A1A14), Hex(0xEE5A2C));

    public static Species GoldMaple { get; } = new(PlantForm.Round, 26, 0.9f, Hex(0x9A5412), Hex(0xFCC23A));

    public static Species Spruce { get; } = new(PlantForm.Conifer, 31, 0.5f, Hex(0x15321F), Hex(0x467244));

    public static Species SnowySpruce { get; } = Spruce with { Leaf = Hex(0x173429), Tip = Hex(0xEEF4FA) };

    public static Species Palm { get; } = new(PlantForm.Palm, 26, 0.85f, Hex(0x23591F), Hex(0x8CC040)) { Bark = Hex(0x8E7454) };

    public static Species Cactus { get; } = new(PlantForm.Cactus, 8.5f, 0.55f, Hex(0x37602F), Hex(0x86AC5C));

    public static Species Bush { get; } = new(PlantForm.Shrub, 4.5f, 1.7f, Hex(0x2A5222), Hex(0x80AC42));

    public static Species Scrub { get; } = new(PlantForm.Shrub, 3.2f, 1.8f, Hex(0x4C5230), Hex(0xA8A864));

    public static Species Daisies { get; } = new(PlantForm.Tuft, 0.9f, 2, Hex(0x6A9A3A), Hex(0xFFF8DC));

    public static Species DryGrass { get; } = new(PlantForm.Tuft, 1.1f, 1.8f, Hex(0xB49C54), Hex(0xE4D08E));

    public Color Bark { get; init; } = Hex(0x4E3C2C);

    /// <summary>Whether the species grows tall, so that it keeps out of the mission area.</summary>
    public bool IsTall => IsTallAt(Height);

    /// <summary>Whether a plant drawn so tall can be hit; one drawn lower cannot.</summary>
    public static bool IsTallAt(float height) => height > TallestShrub;

    public static Species Lamp(Color color, float size) => new(PlantForm.Glow, size, 1, color, Color.White);
}
