namespace Windsock.Game;

/// <summary>The first flight's sticks-or-keyboard choice, as the mobile HUD carries it.</summary>
public sealed class ConfigControlMobile : ConfigControl;
