namespace Windsock.Game;

/// <summary>A view through a cabin window, which the HUD frames on an airliner.</summary>
public abstract class PassengerCamera : AircraftCamera
{
    public override void enable()
    {
        SitAtWindow(true);
    }

    public override void disable()
    {
        SitAtWindow(false);
    }

    private static void SitAtWindow(bool seated)
    {
        GameCamera.isCameraPassanger = seated;

        // Reached through the tab bar, because the camera panel is inactive while it is put away.
        Scene.Find<HUDBotoes>()?.painelCameras.Require<HUDCamera>().setAirplaneWindowView(seated);
    }
}
