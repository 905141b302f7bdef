namespace Windsock.Content.Airplanes;

/// <summary>The objects whose sources play the engine's three layers, once the installer has given them clips.</summary>
public sealed record AirframeSounds(SceneObject Stage1, SceneObject Stage2, SceneObject Far);
