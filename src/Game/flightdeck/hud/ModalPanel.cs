namespace Windsock.Game;

/// <summary>Marks a dialog of the flight scene. While one is open, the keys that work the HUD behind it do nothing.</summary>
public sealed class ModalPanel : Component
{
    public static bool AnyOpen => Scene.Find<ModalPanel>() is not null;
}
