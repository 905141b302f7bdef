/*
 * Hides the sticks and stops time when it starts; done closes the panel, brings the sticks back,
 * applies the stored layout, restarts time and resets both sticks.
 */
namespace Windsock.Game;

/// <summary>The layout chooser of the first flight, which stands still until it is closed.</summary>
public sealed class ControlPanelFirstConfig : LayoutChooser
{
    public required SceneObject[] joysticks;
    public required SceneObject painelConfig;
    public required Joystick3D leftControl;
    public required Joystick3D rightControl;

    public void done()
    {
        painelConfig.Active = false;
        ShowSticks(true);
        StickLayout.ApplyStored();
        // Ends the stop made in OnStart, at normal speed whatever the scale was before.
        Clock.Scale = 1;
        leftControl.ResetJoy();
        rightControl.ResetJoy();
    }

    protected override void OnStart()
    {
        ShowSticks(false);
        Clock.Scale = 0;
    }

    private void ShowSticks(bool shown)
    {
        foreach (SceneObject stick in joysticks)
        {
            stick.Active = shown;
        }
    }
}
