namespace Windsock.Game;

/// <summary>The look-around joypad, whose knob is free only once a single touch has lasted a few steps.</summary>
public sealed class JoystickEye : JoystickController
{
    private const float StartDelay = 0.5f;
    private const int StepsToFree = 3;

    private int ctd;

    public override void clicked()
    {
    }

    public override void init() => After(StartDelay, startEye);

    protected override void OnPhysicsStep()
    {
        if (hitCount == 1)
        {
            ctd++;
            enableJoypadMove |= ctd >= StepsToFree;
        }
        else
        {
            ctd = 0;
            enableJoypadMove = false;
        }
    }

    private void startEye() => hitCount = 0;
}
