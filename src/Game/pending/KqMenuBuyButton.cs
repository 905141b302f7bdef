/*
 * Turns a press into the static onPlayPressed event; without subscribers nothing happens.
 */
namespace Windsock.Game;

public sealed class KqMenuBuyButton : Component
{
    public static event Action<string>? onPlayPressed;

    public void OnButtonPressed() => onPlayPressed?.Invoke("");
}
