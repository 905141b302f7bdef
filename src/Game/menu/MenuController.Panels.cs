/*
 * Slides the four panels between their homes and a parked place, one small step per frame.
 * Start-up stores where each panel stands, and the frame loop then calls SlidePanels with the
 * wanted direction, so a panel can turn back midway. The clamp in each step ends the motion.
 */
namespace Windsock.Game;

// The four panels, which leave the screen while the player turns the view or walks in the showroom.
public sealed partial class MenuController
{
    private const float ParkDistance = 750;
    private const float PanelSpeed = 1200;
    private const float MissionPanelSpeed = 1800;

    public UiRect hudMissions = null!;
    public UiRect hudDescriptionAircraft = null!;
    public UiRect hudBottonAircrafts = null!;
    public UiRect hudHeaderAircrafts = null!;

    private (float HeaderY, float BottomY, float DescriptionX, float MissionsX) firstPosition;

    private static void SlideX(UiRect panel, float step, float min, float max) =>
        panel.AnchoredPosition = panel.AnchoredPosition with { X = Math.Clamp(panel.AnchoredPosition.X + step, min, max) };

    private static void SlideY(UiRect panel, float step, float min, float max) =>
        panel.AnchoredPosition = panel.AnchoredPosition with { Y = Math.Clamp(panel.AnchoredPosition.Y + step, min, max) };

    private void RecordPanelHomes() => firstPosition = (
        hudHeaderAircrafts.AnchoredPosition.Y,
        hudBottonAircrafts.AnchoredPosition.Y,
        hudDescriptionAircraft.AnchoredPosition.X,
        hudMissions.AnchoredPosition.X);

    /// <summary>
    /// A panel whose home is at 0 takes 750 / 1200 = 0.625 seconds to leave, and the mission panel
    /// 750 / 1800, about 0.42.
    /// </summary>
    private void SlidePanels(bool away)
    {
        float homeward = away ? -Clock.Delta : Clock.Delta;
        SlideX(hudMissions, homeward * MissionPanelSpeed, -ParkDistance, firstPosition.MissionsX);
        SlideX(hudDescriptionAircraft, homeward * PanelSpeed, -ParkDistance, firstPosition.DescriptionX);
        SlideY(hudBottonAircrafts, homeward * PanelSpeed, -ParkDistance, firstPosition.BottomY);
        // The header parks at positive Y, opposite to the bottom strip, so its step and its limits
        // are mirrored.
        SlideY(hudHeaderAircrafts, -homeward * PanelSpeed, firstPosition.HeaderY, ParkDistance);
    }
}
