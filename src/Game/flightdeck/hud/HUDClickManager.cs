namespace Windsock.Game;

/// <summary>Tells the cameras whether a press began on the view behind the HUD. It also marks that a HUD exists.</summary>
public sealed class HUDClickManager : Component
{
    public static bool clickOutsideUI;

    public static void clicked() => clickOutsideUI = true;

    public static void parouClick() => clickOutsideUI = false;

    protected override void OnDestroyed() => parouClick();
}
