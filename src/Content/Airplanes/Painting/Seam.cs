namespace Windsock.Content.Airplanes;

/// <summary>A line on a skin: a faint joint between panels, or the gap round something that moves.</summary>
public readonly record struct Seam(IEnumerable<Vector2> Points, bool IsGap = false);
