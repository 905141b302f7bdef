/*
 * Initialize ties the row to its strip, reads the mission's status for the selected aircraft and
 * dresses the row to match. It must run before the other methods here, which use the frame and
 * mission it sets. Once parentContainer is set, OnClick passes the mission to the strip instead of
 * the globe's handler.
 */
namespace Windsock.Game;

// The row as a button of a mission strip: two digits, a frame that shows the result, and a padlock.
public sealed partial class MenuButtonMission
{
    private static readonly Color SelectedTint = new(0.7647f, 0.7764f, 1);

    private MenuContainerMissions? parentContainer;
    private UiImage myFrame = null!;
    private SceneObject? lockedImage;

    public string missionName => mission.name;

    protected override MenuStrip Strip => parentContainer ?? throw new InvalidOperationException("A row of the globe is in no strip.");

    public void Initialize(MenuContainerMissions strip, int index, DefinitionMission definition)
    {
        Clock.Scale = 1;
        Settle(index);
        parentContainer = strip;
        mission = definition;
        // Order 7 shows as 0 and 7, order 12 as 1 and 2; two digits reach as far as 99.
        ShowDigit("MissionNumber1", mission.menuOrder / 10);
        ShowDigit("MissionNumber2", mission.menuOrder % 10);

        missionStatus = MissionsHandler.StatusOf(menuController.GetSelectedAirplaneName(), mission);
        myFrame = Owner.RequireChild("AirportImageFrame").Require<UiImage>();
        // Any other status keeps the sprite that the frame already has.
        myFrame.Sprite = missionStatus switch
        {
            MissionStatus.LandCompleted => menuController.landDoneMissionSprite,
            MissionStatus.Completed => menuController.doneMissionSprite,
            _ => myFrame.Sprite,
        };
        if (missionStatus == MissionStatus.Locked)
        {
            lockedImage = menuController.lockedImagePrefab.Create(Owner);
        }
    }

    public void UnlockMission()
    {
        // A first mission reads as unlocked even while it is saved as locked.
        if (missionStatus is MissionStatus.Locked or MissionStatus.Unlocked)
        {
            lockedImage?.Destroy();
            missionStatus = MissionStatus.Unlocked;
            PlayerPrefsHelper.SetMissionStatus(menuController.GetSelectedAirplaneName(), mission.name, missionStatus);
        }
    }

    public void SetSelected(bool selected) => myFrame.Color = selected ? SelectedTint : Color.White;

    public override void AdjustVisibility(bool visible) => ShowChildren(visible);

    private void ShowDigit(string child, int digit) =>
        Owner.RequireChild(child).Require<UiImage>().Sprite =
            Array.Find(menuController.missionNumberSprites, sprite => sprite.Name == $"{digit}");
}
