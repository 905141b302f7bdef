/*
 * Stacks five switches and a chime button, which all report to one HUDLights script by calling
 * clicked with a number as text.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>Builds the light switches.</summary>
internal static class LightsPanel
{
    /// <summary>
    /// The last row starts at 240 and ends at 282, which is 6 * 48 - 6.
    /// </summary>
    public const float Height = (6 * Pitch) - 6;

    private const float Pitch = 48;
    private const float RowHeight = 42;

    public static HUDLights Build(SidePanel panel)
    {
        UiRect body = panel.Body;
        HUDLights lights = null!;
        lights = panel.Run(new HUDLights
        {
            toggleNav = Switch(0, "Navigation lights", "1"),
            toggleLanding = Switch(1, "Landing lights", "2"),
            toggleStroble = Switch(2, "Strobes", "3"),
            toggleTransponder = Switch(3, "Beacon", "4"),
            togglePassanger = Switch(4, "Cabin lights", "6"),
        });
        // The chime is number 5, which is why the cabin lights in the row above send 6.
        body.Button("Chime", "Seat-belt chime", () => lights.clicked("5"), icon: HudArt.Bell)
            .Put(0, 5 * Pitch, SidePanel.BodyWidth, RowHeight);
        panel.ForAirplanes(body);
        return lights;

        // The handler drops the switch's new state and sends only the number. The lambda reads
        // lights when clicked, after Run has assigned it.
        UiToggle Switch(int row, string caption, string number) =>
            body.Switch(caption, caption, isOn: true, _ => lights.clicked(number)).Put(0, row * Pitch, SidePanel.BodyWidth, RowHeight);
    }
}
