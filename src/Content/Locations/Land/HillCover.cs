namespace Windsock.Content.Locations;

/// <summary>What clothes a hill above the fields at its foot. Lines are shares of the hill's height.</summary>
public sealed record HillCover(Color Growth, Color Rock)
{
    /// <summary>Where the fields give way to the growth.</summary>
    public float GrowthLine { get; init; } = 0.12f;

    /// <summary>Smooth sand, with no thickets on it.</summary>
    public bool IsBare { get; init; }

    public float SnowLine { get; init; } = 2;

    /// <summary>The slope, in degrees, from which bare rock shows.</summary>
    public float RockSlope { get; init; } = 38;
}
