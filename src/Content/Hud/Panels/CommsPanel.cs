/*
 * Stacks the air-traffic switch, its help and the chime button in the panel, and builds the
 * message strips on the screen's dialogue layer through AtcStrips.
 */
using Windsock.Content.Missions;
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>Builds the communications panel: the switch for air-traffic control, and the seat-belt chime.</summary>
internal static class CommsPanel
{
    /// <summary>
    /// The help ends at 48 + 46 = 94, which leaves 52 for the chime's 44.
    /// </summary>
    public const float Height = 146;

    private const float RowHeight = 44;

    public static void Build(SidePanel panel, HudScreen screen)
    {
        panel.Run(new HUDCommunication());
        UiRect body = panel.Body;
        HUDATC atc = AtcStrips.Build(screen.Dialogue, screen.Scaler);
        UiToggle radio = body.Switch("ATC", "Air-traffic control").Put(0, 0, SidePanel.BodyWidth, RowHeight);
        // The call to atcOnOff carries no state, so it must run once for each change; the chatter
        // is told the new state.
        radio.Changed += on =>
        {
            atc.atcOnOff();
            AtcStrips.SetChatter(atc, on);
        };

        const string Help = "The tower calls a few seconds after you switch on. Click a message to answer it.";
        body.Label("Help", Help, TextStyle.Caption, Align.Left).Wrapped().Put(14, RowHeight + 4, SidePanel.BodyWidth - 28, 46);
        UiButton chime = body.Button("SeatBelts", "Seat-belt chime", HUDCommunication.seatBeltOnOff, icon: HudArt.Bell);
        chime.At(Anchors.BottomEdge).Sized(0, RowHeight).Owner.Add<AirplanesOnly>();
    }
}
