namespace Windsock.Engine;

/// <summary>A widget that draws something in its rectangle, in tree order: parents first, later siblings on top.</summary>
public abstract class UiGraphic : UiWidget
{
    private Color fadeFrom = Color.White;
    private Color fadeTo = Color.White;
    private double fadeStart;
    private float fadeSeconds;
    private bool fadesInRealTime;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a pointer on the rectangle stops here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>
    /// The tint that cross-fades lay over <see cref="Color"/>. It is worked out when asked for, so fades cost no frame time.
    /// </summary>
    public Color Fade => fadeSeconds > 0f ? Color.Lerp(fadeFrom, fadeTo, (float)(FadeClock - fadeStart) / fadeSeconds) : fadeTo;

    private double FadeClock => fadesInRealTime ? Clock.RealNow : Clock.Now;

    public void CrossFade(Color target, float seconds, bool realTime = false)
    {
        fadeFrom = Fade;
        fadeTo = target;
        fadeSeconds = seconds;
        fadesInRealTime = realTime;
        fadeStart = FadeClock;
    }

    internal abstract void Draw(UiPainter painter);
}
