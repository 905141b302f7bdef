namespace Windsock.Game;

/// <summary>The record button. Where there is no recording it hides or disables itself.</summary>
public sealed class KqRecGamePlayButton : Component
{
    public KqRecGamePlay.KqRecGamePlayPosition cameraPosition;
    public ButtonStyle ifRecodingNotSupported;

    private KqSocial social = null!;

    /// <summary>What becomes of a button that cannot record.</summary>
    public enum ButtonStyle
    {
        HIDE_BUTTON,
        DISABLE_BUTTON,
    }

    protected override void OnEnabled()
    {
        // Subscribed first: applying the state may disable this component, which then unsubscribes.
        social = KqTools.Social;
        social.onUpdatedSocialInformation += OnUpdatedSocialInformation;
        ApplyState();
    }

    protected override void OnDisabled()
    {
        social.onUpdatedSocialInformation -= OnUpdatedSocialInformation;
        // Only its own listener goes: the template's other click handlers on the button stay.
        Get<UiButton>()?.Clicked -= StartRecording;
    }

    private static void StartRecording() => KqTools.RecordGameplay.StartRecording();

    private void OnUpdatedSocialInformation(Texture avatar, string name) => ApplyState();

    private void ApplyState()
    {
        UiButton button = Require<UiButton>();
        if (KqTools.RecordGameplay.RecordingAvailable())
        {
            button.Clicked -= StartRecording;
            button.Clicked += StartRecording;
            return;
        }

        if (ifRecodingNotSupported == ButtonStyle.DISABLE_BUTTON)
        {
            button.Interactive = false;
        }
        else
        {
            Owner.Active = false;
        }

        Enabled = false;
    }
}
