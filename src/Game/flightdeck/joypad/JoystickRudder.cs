/*
 * Adds no behaviour to JoystickController; both required overrides are empty.
 */
namespace Windsock.Game;

/// <summary>The rudder joypad.</summary>
public sealed class JoystickRudder : JoystickController
{
    public override void clicked()
    {
    }

    public override void init()
    {
    }
}
