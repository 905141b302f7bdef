namespace Windsock.Game;

/// <summary>A player as the platform describes them.</summary>
public sealed record PlayerProfile(string Id, string Name, Texture? Image);
