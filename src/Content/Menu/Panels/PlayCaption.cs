/*
 * Compares the layout, mission and aircraft with those last shown on each late frame, and rewrites
 * the Play button's caption, icon and colour only when one has changed.
 */
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>Makes the Play button say what pressing it will do, and look shut while its mission is locked.</summary>
internal sealed class PlayCaption : Component
{
    public required MenuController menu;
    public required ButtonPlay play;

    private (bool OnGlobe, DefinitionMission? Mission, DefinitionAirplane? Airplane) shown;

    protected override void OnLateFrame()
    {
        var state = (menu.layoutMission.Active, play.selectedMission, play.selectedAirplane);
        // Without an aircraft there is no mission status to look up; shown stays as it was, so the
        // change is picked up later.
        if (state == shown || play.selectedAirplane is null)
        {
            return;
        }

        shown = state;
        // The order of cases matters: the hangar wins over any mission, and locked comes before
        // the general case. A locked mission 4 gives "Finish mission 3 first".
        var (caption, isOpen) = shown switch
        {
            { OnGlobe: false } => ("Choose a mission", true),
            { Mission: { } mission } when MissionsHandler.StatusOf(play.selectedAirplane.name, mission) == MissionStatus.Locked =>
                ($"Finish mission {mission.menuOrder - 1} first", false),
            { Mission: { } mission } => ($"Mission {mission.menuOrder}", true),
            _ => ("No missions", false),
        };
        Owner.RequireChild("TextPlayMission").Require<UiText>().Text = caption;
        Owner.RequireChild("Icon").Require<UiImage>().Sprite = isOpen ? Icons.Play : Icons.Padlock;
        Require<UiImage>().Color = isOpen ? Theme.Accent : Theme.Control;
    }
}
