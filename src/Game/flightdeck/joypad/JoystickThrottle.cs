namespace Windsock.Game;

/// <summary>The throttle joypad, which hides its one-engine pictures as soon as there is a rotorcraft.</summary>
public sealed class JoystickThrottle : JoystickController
{
    private const float SearchPeriod = 0.05f;

    public required UiImage areaOneEngine;
    public required UiImage directionalOneEngine;

    public override void clicked()
    {
    }

    public override void init() => Every(SearchPeriod, SearchPeriod, getPlane);

    private void getPlane()
    {
        if (Scene.Find<Helicopter>() is not null)
        {
            Cancel(getPlane);
            areaOneEngine.Enabled = false;
            directionalOneEngine.Enabled = false;
            redimesionJoypad();
        }
    }
}
