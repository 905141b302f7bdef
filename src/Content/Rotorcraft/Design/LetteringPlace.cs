namespace Windsock.Content.Rotorcraft;

/// <summary>The centre of a line of lettering on a rotorcraft's side, the height of its capitals and the most width it may take.</summary>
public readonly record struct LetteringPlace(float Z, float Y, float Height, float Width);
