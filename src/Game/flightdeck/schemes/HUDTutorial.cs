namespace Windsock.Game;

/// <summary>Makes a HUD come up in keyboard mode.</summary>
public sealed class HUDTutorial : Component
{
    protected override void OnStart()
    {
        Preferences.SetInt(ControlSchemePanel.UseKeyboardKey, 1);
        Owner.Active = false;
    }
}
