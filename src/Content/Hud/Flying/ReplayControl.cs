/*
 * Adds a replay button to the action row and a hidden sign to the notices, then ties both to one
 * RewindButton on the button itself. The sign's own ReplayDisplay gets the two arrows and the
 * timer text.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>Builds the replay button and the sign that shows while a replay runs.</summary>
internal static class ReplayControl
{
    public static RewindButton Build(HudScreen screen, UiButton reset, UiControl[] restingControls)
    {
        UiButton button = screen.Actions.ActionTile("btnReplay", Icons.Replay, "REPLAY").WithKeyHint("R");
        UiImage sign = screen.Notices.Panel("Replay").Sized(230, 46).Hidden();
        sign.Label("Caption", "REPLAY", TextStyle.Heading).Inset(left: 66, right: 60);

        // The replay button goes into the list along with the resting controls, while the reset
        // button is passed on its own.
        RewindButton replay = button.Owner.Add(new RewindButton
        {
            resetBtn = reset.Owner,
            replayIconDisplay = sign.Owner.Add(new ReplayDisplay
            {
                setas = [Arrow(sign, 48), Arrow(sign, 30)],
                txtTimer = sign.Label("Timer", "", TextStyle.Heading, Align.Right, Theme.Accent).At(Anchors.Right, -16).Sized(48, 32),
            }),
            DisplayHudButtons = [button, .. restingControls],
        });
        button.Clicked += replay.Clicked;
        return replay;
    }

    /// <summary>
    /// The pivot is in the middle, so any turning or scaling happens about the arrow's centre.
    /// </summary>
    private static UiImage Arrow(UiImage sign, float x) =>
        sign.Icon("Arrow", HudArt.Backwards, 26, Theme.Accent).At(Anchors.Left, x).Pivoted(0.5f, 0.5f);
}
