namespace Windsock.Game;

/// <summary>The base of the older, flat screen joypads.</summary>
public abstract class JoystickController : Component
{
    /// <summary>The screen aspect that the joypads were laid out for.</summary>
    public const float SCREEN_REFERENCE = 1.5f;

    public const int NoFinger = -3;

    // What is left of the knob's travel on a screen of any other aspect.
    private const float OtherAspectShareX = 0.6f;
    private const float OtherAspectShareY = 0.9f;

    /// <summary>Touches on all joypads together.</summary>
    public static int hitCount;

    public static bool blockFadeOut;

    /// <summary>The knob's travel as a share of the screen.</summary>
    public float joypadMaxPositionX = 0.06f;

    public float joypadMaxPositionY = 0.06f;
    public bool onReleaseReturnPosition = true;
    public bool enableJoypadMove = true;
    public float factorScaleByResolution;
    public int fireButtonTouchID = NoFinger;

    /// <summary>The alpha that <see cref="Fade"/> gives.</summary>
    public float alfa;

    public JoystickTouchController joystickTouchController = null!;

    public abstract void clicked();

    public abstract void init();

    public void redimesionJoypad()
    {
        float aspect = Display.Size.X / Display.Size.Y;
        if (aspect != SCREEN_REFERENCE)
        {
            joypadMaxPositionX *= OtherAspectShareX;
            joypadMaxPositionY *= OtherAspectShareY;
        }

        factorScaleByResolution = aspect / SCREEN_REFERENCE;
    }

    public void onStartTouch(Vector2 position, int fingerId)
    {
    }

    public void onMoveTouch(Vector2 position, int fingerId)
    {
    }

    public void onReleaseTouch(Vector2 position, int fingerId)
    {
        if (fingerId == fireButtonTouchID)
        {
            fullRelease();
        }

        hitCount = 0;
    }

    public void fullRelease() => fireButtonTouchID = NoFinger;

    /// <summary>Gives one of the joypad's pictures the alpha <see cref="alfa"/>.</summary>
    public void Fade(UiImage picture) => picture.Color = picture.Color.WithAlpha(alfa);

    protected override void OnCreated()
    {
        init();
        joystickTouchController = Owner.Add(new JoystickTouchController { joystickController = this });
        redimesionJoypad();
    }
}
