namespace Windsock.Content.Locations;

/// <summary>One plant, standing at a point of the plan's space.</summary>
public readonly record struct Plant(Species Species, Vector3 Foot, float Height);
