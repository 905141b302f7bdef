namespace Windsock.Game;

/// <summary>Marks a control that is meant for phones and tablets.</summary>
public sealed class HideStandAlone : Component;
