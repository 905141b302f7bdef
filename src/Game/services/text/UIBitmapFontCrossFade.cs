namespace Windsock.Game;

/// <summary>Fades the alpha of a bitmap text's group.</summary>
public sealed class UIBitmapFontCrossFade : Component
{
    private UiGroup canvasGroup = null!;
    private float startAlpha;
    private float endAlpha;
    private float duration;
    private float step;
    private bool ignoreTimeScale;

    /// <summary>A fade that is still running is not stopped: it goes on toward the new target.</summary>
    public void CrossFadeAlpha(UiGroup group, float alpha, float duration, bool ignoreTimeScale)
    {
        canvasGroup = group;
        startAlpha = group.Alpha;
        endAlpha = alpha;
        step = Clock.Delta;
        this.duration = duration;
        this.ignoreTimeScale = ignoreTimeScale;
        Run(ProcessFade());
    }

    private IEnumerator<Wait> ProcessFade()
    {
        // A fade of no length takes the end alpha at once, where the share of it done would be 0 / 0.
        for (var counter = 0f; duration > 0f && counter <= duration; counter += ignoreTimeScale ? Clock.RealDelta : step)
        {
            canvasGroup.Alpha = Maths.Lerp(startAlpha, endAlpha, counter / duration);
            yield return Wait.NextFrame;
        }

        canvasGroup.Alpha = endAlpha;
        yield return Wait.NextFrame;
    }
}
