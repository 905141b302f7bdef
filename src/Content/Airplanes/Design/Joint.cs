namespace Windsock.Content.Airplanes;

/// <summary>The pivot about which a whole wing swings or folds, and how far, given for the right side.</summary>
public readonly record struct Joint(Vector3 Pivot, Vector3 Turn, AirplaneSystem System = AirplaneSystem.Extra);
