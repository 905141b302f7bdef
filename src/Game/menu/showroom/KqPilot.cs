namespace Windsock.Game;

/// <summary>The showroom's pilot figure: hands it to the player after a moment, and keeps the camera behind it while it walks.</summary>
public sealed class KqPilot : Component
{
    private const float ControlDelay = 1;

    private WalkerInput userControl = null!;
    private MenuCameraOrbit orbitCam = null!;

    protected override void OnStart()
    {
        orbitCam = Scene.Require<MenuCameraOrbit>();
        After(ControlDelay, activateControl);
    }

    protected override void OnFrame()
    {
        if (MenuJoystickClick.clickOnJoystick)
        {
            orbitCam.centerView();
        }
    }

    private void activateControl()
    {
        userControl = Require<WalkerInput>();
        userControl.Enabled = true;
    }
}
