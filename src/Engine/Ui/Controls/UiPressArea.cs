namespace Windsock.Engine;

/// <summary>An area, usually invisible, that only reports presses and releases.</summary>
public sealed class UiPressArea : UiControl;
