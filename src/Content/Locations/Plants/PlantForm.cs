namespace Windsock.Content.Locations;

/// <summary>The outlines in which <see cref="PlantArt"/> paints a species.</summary>
public enum PlantForm
{
    Round,
    Column,
    Umbrella,
    Airy,
    Conifer,
    Palm,
    Cactus,
    Shrub,
    Tuft,

    /// <summary>No plant, but drawn like one: the glow of a lamp.</summary>
    Glow,
}
