/*
 * Holds three control inputs as public floats, with no range enforced.
 */
namespace Windsock.Game;

public sealed class AirplaneController : Component
{
    public float inputAileron, inputElevator, inputRudder;
}
