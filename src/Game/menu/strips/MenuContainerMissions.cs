/*
 * Turns a missions text into a row of buttons and keeps one of them marked. Initialize makes the
 * rows, unlocks the first, then selects and scrolls to the mission the player should see next. The
 * buttons and the definitions keep the same order, so one index serves both. An empty text leaves
 * an empty strip with nothing selected.
 */
namespace Windsock.Game;

/// <summary>The strip of one aircraft's missions at one location. Selecting one only marks it.</summary>
public sealed class MenuContainerMissions : ItemStrip
{
    public required Template missionTemplate;

    public string selectedMissionName = "";

    private MenuButtonMission[] missionButtons = [];

    /// <summary>
    /// Copies both arrays into a new definition and adds up the quantities: 2 and 3 make a
    /// missionCount of 5, and none make 0.
    /// </summary>
    public static DefinitionMission GenerateMissions(string city, string name, string dificult, int[] missionType, int[] missionQuantity)
    {
        return new DefinitionMission
        {
            name = name,
            city = city,
            dificult = dificult,
            missionTypes = [.. missionType.Select(type => (MissionType)type)],
            missionQuantity = [.. missionQuantity],
            missionCount = missionQuantity.Sum(),
        };
    }

    public void Initialize(TextResource missionsXML, int leftOffsetPixels)
    {
        Begin(leftOffsetPixels);
        var missions = MenuCatalogue.Read<DefinitionMission>(missionsXML);
        missionButtons = Fill<MenuButtonMission>(missionTemplate, missions.Select(mission => "Mission_" + mission.name));
        for (int i = 0; i < missions.Count; i++)
        {
            missionButtons[i].Initialize(this, i, missions[i]);
        }

        // The search below starts at index 1, which would throw on an empty array.
        if (missionButtons is not [.., var last])
        {
            return;
        }

        // Picks the first unlocked mission after the first row: if that is the third row, next is
        // 2. When there is none, -1 becomes 0 and the first mission is selected.
        int next = Math.Max(0, Array.FindIndex(missionButtons, 1, row => row.missionStatus == MissionStatus.Unlocked));
        missionButtons[0].UnlockMission();
        // Must precede ScrollTo, since the overhang set here is what scroll positions are measured
        // against.
        contentRectTransform.OffsetMax = new Vector2(missionButtons.Sum(PitchOf) + PitchOf(last) - menuController.canvasX, 0);
        SelectMission(missions[next]);
        ScrollTo(next, last.Width);
    }

    public void SelectMission(DefinitionMission mission)
    {
        RowNamed(selectedMissionName)?.SetSelected(false);
        RowNamed(mission.name)?.SetSelected(true);
        selectedMissionName = mission.name;
    }

    /// <summary>
    /// Subtracting the button's own width means its right edge must fit: with a canvas of 1280, a
    /// width of 300 and an offset of 10, its left edge may be at most 960.
    /// </summary>
    public override bool IsItemVisible(int index) =>
        IsInView(missionButtons[index], menuController.canvasX - missionButtons[index].Width - 2 * leftOffsetPixels);

    private MenuButtonMission? RowNamed(string name) => Array.Find(missionButtons, row => MenuCatalogue.SameId(row.missionName, name));
}
