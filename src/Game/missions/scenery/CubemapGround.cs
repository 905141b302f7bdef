namespace Windsock.Game;

/// <summary>Marks the environment's own ground, which stands in for the terrain in the tower view.</summary>
public sealed class CubemapGround : Component;
