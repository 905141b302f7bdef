namespace Windsock.Game;

/// <summary>The chase view, which the player can drag around the aircraft.</summary>
public sealed class CameraOrbit : AircraftCamera
{
    public override void enable()
    {
        Require<KqMouseOrbit>().centerView();
    }
}
