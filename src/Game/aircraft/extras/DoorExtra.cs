namespace Windsock.Game;

/// <summary>A large door that opens in flight. It leaves the drag alone and only shortens the ailerons' travel a little.</summary>
public abstract class DoorExtra : KqWingAnimated
{
    private const float OpenAileronTravel = 0.8f;

    protected override void On() => ScaleAileronTravel(OpenAileronTravel);

    protected override void Off() => ScaleAileronTravel(1);
}
