namespace Windsock.Game;

/// <summary>The sign shown during an instant replay: two arrows that light up in turn, and the seconds that lie rewound.</summary>
public sealed class ReplayDisplay : Component
{
    private const float BlinkStep = 0.4f;

    private static readonly string[] SecondsTexts =
        [.. Enumerable.Range(0, RewindButton.LongestRewind + 1).Select(seconds => $"{seconds}s")];

    /// <summary>The right arrow, then the left one. As built they point backwards.</summary>
    public required UiImage[] setas;
    public required UiText txtTimer;

    private float timer;

    public void Show(float secondsBack, bool rewinding)
    {
        timer = timer > 3 * BlinkStep ? 0 : timer + Clock.Step;
        txtTimer.Text = SecondsTexts[Math.Min((int)secondsBack, SecondsTexts.Length - 1)];
        setas[rewinding ? 0 : 1].Enabled = timer >= BlinkStep;
        setas[rewinding ? 1 : 0].Enabled = timer > 2 * BlinkStep;
        alternarSetas(pointForward: !rewinding);
    }

    private void alternarSetas(bool pointForward)
    {
        foreach (UiImage arrow in setas)
        {
            arrow.Transform.LocalScale = new Vector3(pointForward ? -1 : 1, 1, 1);
        }
    }
}
