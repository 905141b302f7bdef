namespace Windsock.Content.Menu;

/// <summary>Says how many goals a strip's mission has, and lights its edge while it is the selected one.</summary>
internal sealed class MissionCard : Component
{
    public required UiImage edge;
    public required UiText goals;

    private MenuButtonMission Row => Require<MenuButtonMission>();

    protected override void OnStart()
    {
        int count = Row.mission.missionQuantity?.Sum() ?? 0;
        goals.Text = count == 1 ? "1 goal" : $"{count} goals";
    }

    protected override void OnLateFrame() => edge.Enabled = GetInParents<MenuContainerMissions>()?.selectedMissionName == Row.missionName;
}
