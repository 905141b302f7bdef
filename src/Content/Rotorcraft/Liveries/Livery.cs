namespace Windsock.Content.Rotorcraft;

/// <summary>A paint scheme: a pattern in three colours, written as 0xRRGGBB.</summary>
public sealed record Livery(string Label, Pattern Pattern, uint Base, uint Accent, uint Trim)
{
    /// <summary>A word on the side.</summary>
    public string Title { get; init; } = "";

    /// <summary>The label as it appears in file names.</summary>
    public string FileName => Label.Replace(" ", "", StringComparison.Ordinal);
}
