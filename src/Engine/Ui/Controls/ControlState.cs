namespace Windsock.Engine;

/// <summary>What a control shows the player about itself.</summary>
public enum ControlState
{
    Idle,
    Hovered,
    Pressed,
    Disabled,
}
