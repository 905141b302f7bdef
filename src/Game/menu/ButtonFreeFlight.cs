namespace Windsock.Game;

/// <summary>Flies at the chosen mission's location with no objectives, whether or not the mission is unlocked.</summary>
public sealed class ButtonFreeFlight : Component
{
    private ButtonPlay buttonPlay = null!;

    public void OnClick()
    {
        Clock.Scale = 1;
        if (buttonPlay is { selectedAirplane: { } airplane, selectedMission: { } mission })
        {
            // The menu reads its missions afresh on the way back, so the record can be changed.
            mission.missionTypes = [];
            buttonPlay.Fly(airplane, mission);
        }
    }

    protected override void OnCreated() => buttonPlay = Scene.Require<ButtonPlay>();
}
