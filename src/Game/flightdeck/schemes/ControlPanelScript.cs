namespace Windsock.Game;

/// <summary>The layout chooser of the pause menu.</summary>
public sealed class ControlPanelScript : LayoutChooser;
