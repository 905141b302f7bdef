namespace Windsock.Game;

/// <summary>Draws the throttle lever with one bar for each engine. The bars fan out at idle and close up as they grow.</summary>
public sealed class ThrottleLeverArt : Component
{
    private const float ShrinkAtFullPower = 0.3f;

    public required UiImage throttleBkg;
    public required UiImage lever;
    public required Sprite throttle1;
    public required Sprite throttle2;
    public required Sprite throttle4;
    public required Sprite lever1;
    public required Sprite lever2;
    public required Sprite lever4;
    public required UiImage[] barLever1;
    public required UiImage[] barLever2;
    public required UiImage[] barLever4;

    /// <summary>The part of the lever's travel above idle, in which the bars stand.</summary>
    public required UiRect forwardRange;

    /// <summary>The part below idle, shown only for an airplane that has reverse thrust.</summary>
    public required UiRect reverseRange;
    public required UiText percentLabel;

    private UiImage[] bars = [];
    private Vector2[] leversFirstPosition = [];
    private float[] valores = [];
    private float shown = float.NaN;

    /// <summary>Chooses the art. <paramref name="idleShare"/> is how far up its travel the lever stands at idle.</summary>
    public void Fit(int engineCount, float idleShare)
    {
        // A reset brings the same type of aircraft, and by then the bars have left their starting places.
        if (bars.Length > 0)
        {
            return;
        }

        (bars, valores, throttleBkg.Sprite, lever.Sprite) = engineCount switch
        {
            >= 4 => (barLever4, [-20, -10, 10, 20], throttle4, lever4),
            >= 2 => (barLever2, [-20, 10], throttle2, lever2),
            _ => (barLever1, new float[] { 0 }, throttle1, lever1),
        };
        throttleBkg.UseNativeSize();
        lever.UseNativeSize();
        leversFirstPosition = Array.ConvertAll(bars, bar => bar.Rect.AnchoredPosition);
        foreach (UiImage bar in bars)
        {
            bar.Owner.Active = true;
        }

        forwardRange.Anchors = new Anchors(new Vector2(0, idleShare), Vector2.One);
        reverseRange.Anchors = new Anchors(Vector2.Zero, new Vector2(1, idleShare));
        reverseRange.Owner.Active = idleShare > 0;
        shown = float.NaN;
    }

    public void Show(float throttle)
    {
        if (throttle == shown)
        {
            return;
        }

        shown = throttle;
        float size = 1 - (ShrinkAtFullPower * throttle);
        lever.Transform.LocalScale = new Vector3(size, size, 1);
        for (int i = 0; i < bars.Length; i++)
        {
            bars[i].Rect.AnchoredPosition = leversFirstPosition[i] + new Vector2(valores[i] * (1 - throttle), 0);
            bars[i].Transform.LocalScale = new Vector3(size, throttle, 1);
        }

        percentLabel.Text = throttle < 0 ? "REV" : PercentText.Of((int)MathF.Round(throttle * 100));
    }
}
