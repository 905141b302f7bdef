namespace Windsock.Game;

/// <summary>Marks the hangar building.</summary>
public sealed class MenuConstructHangar : Component;
