namespace Windsock.Game;

/// <summary>
/// The companion that once handed touches to a <see cref="JoystickController"/>. Now it only says that it is switched off.
/// </summary>
public sealed class JoystickTouchController : Component
{
    public required JoystickController joystickController;

    protected override void OnStart() => Log.Warning("funcao comentada");
}
