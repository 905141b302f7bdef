/*
 * Holds two helicopter settings as plain data; cameraDistance starts at 30.
 */
namespace Windsock.Game;

public sealed class AircraftInfoHelicopter : Component
{
    public float cameraDistance = 30;
    public float altimeterCorrection;
}
