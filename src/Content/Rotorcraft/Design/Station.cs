namespace Windsock.Content.Rotorcraft;

/// <summary>A cross-section of a <see cref="Hull"/>.</summary>
public readonly record struct Station(float Z, float Bottom, float Top, float HalfWidth)
{
    /// <summary>The point in which a hull begins or ends.</summary>
    public static Station Tip(float z, float y) => new(z, y, y, 0);
}
