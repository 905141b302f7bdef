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
        Scene.Find<HUDCamera>()?.setAirplaneWindowView(seated);
    }
}
