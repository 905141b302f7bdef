/*
 * Answers questions about recording with false and keeps its overlay hidden. KqTools calls
 * AwakeCustom while the hub is being created, and KqRecGamePlayButton later asks
 * RecordingAvailable before it wires up StartRecording. StopRecording does one thing even so: it
 * asks the hub's ads for the banner.
 */
namespace Windsock.Game;

/// <summary>The gameplay recorder. This build never records, so its overlay stays hidden.</summary>
public sealed class KqRecGamePlay : Component
{
    public required SceneObject recGamePlayCanvas;
    public required SceneObject imageBlinkFaceCam;
    public required SceneObject imageBlinkScreenOnly;
    public required SceneObject stopButtonFaceCam;
    public required SceneObject stopButtonScreenOnly;

    /// <summary>Where the picture of the player's camera would sit.</summary>
    public enum KqRecGamePlayPosition
    {
        TOP_LEFT,
        MIDDLE_LEFT,
        BOTTOM_LEFT,
        BOTTOM_CENTER,
        BOTTOM_RIGHT,
        MIDDLE_RIGHT,
        TOP_RIGHT,
        TOP_CENTER,
    }

    /// <summary>
    /// Called by KqTools after the hub has set its instance, so code run from here can already
    /// reach the other services.
    /// </summary>
    public void AwakeCustom()
    {
        recGamePlayCanvas.Active = false;
        stopButtonFaceCam.Active = false;
        stopButtonScreenOnly.Active = false;
    }

    /// <summary>
    /// On false, KqRecGamePlayButton hides or disables itself.
    /// </summary>
    public bool RecordingAvailable() => false;

    public bool IsRecording() => false;

    public bool ShowCamPreview() => false;

    public void ShowRecGamePlay(KqRecGamePlayPosition position)
    {
    }

    public void StartRecording()
    {
    }

    public void StopRecording() => KqTools.Ads.ShowBanner();
}
