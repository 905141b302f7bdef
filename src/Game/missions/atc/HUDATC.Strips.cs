namespace Windsock.Game;

// The strips that show an exchange. They come in from the left, one after the other, and leave to the right.
public sealed partial class HUDATC
{
    private const int ATC_STATE_IDLE = 0;
    private const int ATC_STATE_IN = 1;
    private const int ATC_STATE_IN_ENDED = 2;
    private const int ATC_STATE_OUT = 3;
    private const int ATC_STATE_OUT_ENDED = 4;

    private const float SlideSpeed = 4000;

    // A strip sets off when the one before it has reached this share of deslocMax.
    private const float FollowInFrom = -0.15f;
    private const float FollowOutFrom = 0.75f;

    /// <summary>The two strips, each a button with a text inside.</summary>
    public required UiRect[] atcButton;

    public required UiScaler canvasScaler;

    /// <summary>How far each strip rests to the right of the one above it.</summary>
    public float difImagemAngular = 52;

    private UiText[] txtButton = [];
    private int ATC_STATE;

    /// <summary>How far from the middle a strip is out of sight.</summary>
    private float deslocMax;

    protected override void OnLateFrame()
    {
        switch (ATC_STATE)
        {
            case ATC_STATE_IN:
                bool shown = Slide(rest: 0, difImagemAngular, FollowInFrom * deslocMax);
                ATC_STATE = shown ? ATC_STATE_IN_ENDED : ATC_STATE_IN;
                break;
            case ATC_STATE_OUT:
                bool gone = Slide(rest: deslocMax, stagger: 0, FollowOutFrom * deslocMax);
                ATC_STATE = gone ? ATC_STATE_OUT_ENDED : ATC_STATE_OUT;
                break;
            case ATC_STATE_OUT_ENDED:
                ParkStrips();
                ATC_STATE = ATC_STATE_IDLE;
                break;
            case ATC_STATE_IN_ENDED:
                ATC_STATE = ATC_STATE_IDLE;
                break;
        }
    }

    // Each exchange needs both strips. A panel with fewer does nothing at all.
    private bool HasStrips => atcButton.Length >= 2;

    private static void MoveStrip(UiRect strip, float x) => strip.AnchoredPosition = strip.AnchoredPosition with { X = x };

    private void PrepareStrips()
    {
        deslocMax = canvasScaler.ReferenceResolution.X / 2 + atcButton[0].Size.X / 2 + difImagemAngular * atcButton.Length;
        txtButton = [.. atcButton.Select(strip => strip.GetInChildren<UiText>()!)];
        ParkStrips();
    }

    // A window wider than the canvas was laid out for would show the parked strips, so they are hidden as well.
    private void ParkStrips()
    {
        foreach (UiRect strip in atcButton)
        {
            MoveStrip(strip, -deslocMax);
            strip.Owner.Active = false;
        }
    }

    private void SlideIn(string first, string second)
    {
        ATC_STATE = ATC_STATE_IN;
        (txtButton[0].Text, txtButton[1].Text) = (first, second);
        for (int i = 0; i < atcButton.Length; i++)
        {
            atcButton[i].Owner.Active = true;
            MoveStrip(atcButton[i], atcButton[i].AnchoredPosition.X + i * difImagemAngular);
        }
    }

    /// <summary>Moves the strips right; each waits until the one before has passed a point. Says whether the last has arrived.</summary>
    private bool Slide(float rest, float stagger, float followFrom)
    {
        float stride = Clock.Delta * SlideSpeed;
        bool arrived = false;
        for (int i = 0; i < atcButton.Length; i++)
        {
            if (i > 0 && atcButton[i - 1].AnchoredPosition.X < followFrom)
            {
                stride = 0;
            }

            float x = atcButton[i].AnchoredPosition.X;
            float target = rest + i * stagger;
            arrived = x + 2 * stride >= target;
            MoveStrip(atcButton[i], arrived ? target : x + stride);
        }

        return arrived;
    }
}
