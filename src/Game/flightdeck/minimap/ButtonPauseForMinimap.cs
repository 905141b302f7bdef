namespace Windsock.Game;

/// <summary>Marks the frame in which the mini chase camera draws.</summary>
public sealed class ButtonPauseForMinimap : Component;
