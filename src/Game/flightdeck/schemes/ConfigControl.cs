namespace Windsock.Game;

/// <summary>The sticks-or-keyboard choice of the first flight, which later flights use to apply the stored choice.</summary>
public class ConfigControl : ControlSchemePanel
{
    public SceneObject doneButton = null!;

    public void ApplyStored()
    {
        int useKeyboard = Preferences.GetInt(UseKeyboardKey);
        Log.Info($"useKeyboard {useKeyboard}");

        // The stored value is the mode last chosen, so it is brought back as it was rather than swapped for the other.
        if (useKeyboard == 0)
        {
            EnableJoystickImage();
        }
        else
        {
            EnableKeyboard();
        }
    }

    public void hideControls() => ShowSticks(false);

    protected override void Choose(bool joystickEnabled)
    {
        doneButton.Active = true;
        base.Choose(joystickEnabled);
    }

    protected override void OnStart() => EnableJoystickImage();
}
