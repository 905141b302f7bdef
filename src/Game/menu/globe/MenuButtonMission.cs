namespace Windsock.Game;

/// <summary>One mission: a row of the globe's list or, in its older role, a button of a mission strip.</summary>
public sealed partial class MenuButtonMission : StripButton
{
    public UIBitmapFont number = null!;
    public UIBitmapFont city = null!;
    public UIBitmapFont dificult = null!;
    public UiImage statusIcon = null!;

    public MissionStatus missionStatus;

    private MissionsHandler missionHandler = null!;

    public DefinitionMission mission { get; private set; } = null!;

    public static string GetCityName(string id) => CityNames.All.GetValueOrDefault(id, "");

    public void SetData(MissionsHandler handler, DefinitionMission definition, int index)
    {
        missionHandler = handler;
        mission = definition;
        number.text = $"{index + 1}";
        city.text = GetCityName(mission.city);
        UpdateSatusIcon();
        SetDificult();
    }

    public void OnClick()
    {
        // A strip's row has no indicator and no handler: it only tells its strip.
        if (parentContainer is null)
        {
            Mark();
            PlayerPrefsHelper.SetLastMission(missionHandler.currentAircraft.ToString(), mission.menuOrder - 1);
        }

        SelectThisMission();
    }

    /// <summary>Moves the list's indicator to this row.</summary>
    public void Mark()
    {
        foreach (Transform row in Transform.Parent!.Children)
        {
            row.Owner.RequireChild("Indicator").Active = row == Transform;
        }
    }

    private void SelectThisMission()
    {
        if (parentContainer is null)
        {
            missionHandler.SelectMission(mission);
        }
        else
        {
            parentContainer.SelectMission(mission);
        }
    }

    private void UpdateSatusIcon()
    {
        missionStatus = MissionsHandler.StatusOf(missionHandler.currentAircraft.ToString(), mission);
        statusIcon.Sprite = missionHandler.statusIcons[(int)missionStatus];
    }

    private void SetDificult() => dificult.text = mission.menuOrder switch
    {
        <= 3 => "Easy",
        <= 7 => "Medium",
        <= 12 => "Hard",
        <= 15 => "Very Hard",
        _ => dificult.text,
    };
}
