namespace Windsock.Game;

/// <summary>Base of the lights that burn steadily or flash on a timer. The timer runs on while the light is switched off.</summary>
public abstract class BlinkingLight : Component
{
    protected const float FlareScale = 1.5f;

    // Not quite pure, so that the middle of a flare burns out toward white.
    protected static readonly Color Red = new(1, 0.12f, 0.08f);
    protected static readonly Color Green = new(0.1f, 1, 0.25f);

    private const float SteadyBrightness = 0.85f;

    public LightBlinkingType blinkingType;
    public float startDelay;
    public float timeOn = 0.1f;
    public float timeOff = 1.2f;
    public Color lightColor = Color.White;

    public enum LightBlinkingType
    {
        Blinking,
        AlwaysOn,
        AlwaysOff,
    }

    /// <summary>How often the light has gone out.</summary>
    protected int ctd { get; private set; }

    /// <summary>Seconds of darkness before the next flash.</summary>
    protected virtual float Pause => timeOff;

    public void turnOn()
    {
        Show(lit: true);
        if (blinkingType == LightBlinkingType.AlwaysOff)
        {
            turnOff();
        }
        else if (blinkingType == LightBlinkingType.Blinking)
        {
            After(timeOn, turnOff);
        }
    }

    public void turnOff()
    {
        ctd++;
        Show(lit: false);
        if (blinkingType == LightBlinkingType.AlwaysOn)
        {
            turnOn();
        }
        else if (blinkingType == LightBlinkingType.Blinking)
        {
            After(Pause, turnOn);
        }
    }

    protected abstract void Show(bool lit);

    protected void StartPattern()
    {
        switch (blinkingType)
        {
            case LightBlinkingType.Blinking:
                After(startDelay, turnOn);
                break;
            case LightBlinkingType.AlwaysOn:
                lightColor *= SteadyBrightness;
                turnOn();
                break;
            default:
                turnOff();
                break;
        }
    }
}
