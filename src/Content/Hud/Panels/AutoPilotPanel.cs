/*
 * Lays out the engage switch in row 0 and a selector in each of rows 1 to 4, then attaches the
 * HUDAutoPilot script that they drive. The script holds the four readouts, while the minus and
 * plus buttons beside them call back into it with false and true. The notice that the autopilot is
 * on sits among the screen's notices, not in the panel.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>Builds the autopilot's engage switch and its four selectors.</summary>
internal static class AutoPilotPanel
{
    /// <summary>
    /// Five rows of 50 and the help text of 38 make 288.
    /// </summary>
    public const float Height = (5 * Pitch) + HelpHeight;

    private const float Pitch = 50;
    private const float RowHeight = 44;
    private const float HelpHeight = 38;

    public static HUDAutoPilot Build(SidePanel panel, HudScreen screen)
    {
        UiRect body = panel.Body;
        UiImage notice = screen.Notices.Rounded("AutoPilotOn", Theme.Done).Sized(170, 30).Hidden();
        notice.Label("Text", "AUTOPILOT ON", TextStyle.Strong).WithFontSize(15).Fill(2);

        // Declared ahead of its value because the selectors' lambdas capture the variable. They
        // read it when a button steps, after Run has returned the script.
        HUDAutoPilot pilot = null!;
        pilot = panel.Run(new HUDAutoPilot
        {
            engageSwitch = body.Switch("Engage", "Engage").Put(0, 0, SidePanel.BodyWidth, RowHeight),
            engagedNotice = notice.Owner,
            IAS = Selector(body, 1, "Speed", up => pilot.setIAS(up)),
            heading = Selector(body, 2, "Heading", up => pilot.setHeading(up)),
            verticalSpeed = Selector(body, 3, "Climb rate", up => pilot.setVerticalSpeed(up)),
            altitude = Selector(body, 4, "Altitude", up => pilot.setAltitude(up)),
        });
        pilot.engageSwitch.Changed += _ => pilot.autoPilotOnOff();

        const string Help = "A selector left at 000 takes the present value, rounded down. Set an altitude first when flying low.";
        body.Label("Help", Help, TextStyle.Caption).WithFontSize(13).Wrapped().At(Anchors.BottomEdge).Sized(0, HelpHeight);
        panel.ForAirplanes(body);
        return pilot;
    }

    /// <summary>
    /// Across the row, minus takes 148 to 192, the readout 198 to 302 and plus 308 to 352, which is
    /// the full BodyWidth.
    /// </summary>
    private static HUDDigital Selector(UiRect body, int row, string caption, Action<bool> step)
    {
        UiRect line = body.Box(caption).Put(0, row * Pitch, SidePanel.BodyWidth, RowHeight);
        line.Label("Caption", caption, TextStyle.Body, Align.Left).Put(14, 0, 120, RowHeight);
        line.IconButton("Down", Icons.Minus).Put(148, 0, RowHeight, RowHeight).Owner.Add(new RepeatWhileHeld { step = () => step(false) });
        line.IconButton("Up", Icons.Plus).Put(308, 0, RowHeight, RowHeight).Owner.Add(new RepeatWhileHeld { step = () => step(true) });
        return line.Rounded("Window", Color.Black.WithAlpha(0.4f)).Put(198, 0, 104, RowHeight).Readout("Value", 5, 26, Theme.Accent);
    }
}
