namespace Windsock.Game;

/// <summary>A rotorcraft with a choice of liveries. Livery i is element i of each array; they are absent until its table is read.</summary>
public sealed class CustomAircraft
{
    public required string prefabName;

    /// <summary>Its pictures are resources, not files of the packaged folder.</summary>
    public bool fromResources;

    public string[]? listOfLabels;
    public string[]? listOfLiveryIcons;
    public string[]? listOfLiveryTexture;
}
