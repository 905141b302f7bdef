namespace Windsock.Game;

/// <summary>Tells the pilot figure that the showroom's joystick is being touched.</summary>
public sealed class MenuJoystickClick : Component
{
    public static bool clickOnJoystick;

    public void clicked() => clickOnJoystick = true;

    public void parouClick() => clickOnJoystick = false;
}
