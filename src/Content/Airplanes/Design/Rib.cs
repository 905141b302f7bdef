namespace Windsock.Content.Airplanes;

/// <summary>A section of a wing or fin.</summary>
/// <param name="X">How far out it is.</param>
/// <param name="Y">The height of its chord.</param>
/// <param name="Leading">The z of its leading edge.</param>
/// <param name="Chord">Its length from there back to the trailing edge.</param>
/// <param name="Thickness">Its greatest thickness as a share of the chord.</param>
public readonly record struct Rib(float X, float Y, float Leading, float Chord, float Thickness = 0.1f);
