namespace Windsock.Game;

/// <summary>Elevons: the elevator on the side that the stick leans to rises with the aileron.</summary>
public sealed class KqElevatorWithAileron : Component
{
    private AirplaneController airplaneController = null!;

    protected override void OnStart() => airplaneController = Require<AirplaneController>();

    protected override void OnPhysicsStep()
    {
        var aileron = airplaneController.axisAileron;
        if (aileron > 0)
        {
            airplaneController.elevatorRightPlusDeflection = aileron;
        }
        else if (aileron < 0)
        {
            airplaneController.elevatorLeftPlusDeflection = -aileron;
        }
    }
}
