namespace Windsock.Content.Airplanes;

/// <summary>What a hinged piece of a wing or fin does.</summary>
public enum SurfaceKind
{
    Aileron,
    Elevator,
    Rudder,
    Flap,
    Spoiler,
}
