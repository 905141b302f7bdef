namespace Windsock.Game;

/// <summary>Marks an object that lies under water.</summary>
public sealed class KqUnderseaEffect : Component;
