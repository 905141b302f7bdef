/*
 * Builds one button per aircraft group from the catalogue and then clicks the one remembered from
 * last time. When a group opens, OnOpened has its button create the strip of that group's
 * aircraft. Other menu parts ask here for the selected group and aircraft, and get an empty string
 * while there is none. LoadAirplaneGroups must run before any of that, as it fills the button
 * array and finds the plus image.
 */
namespace Windsock.Game;

/// <summary>The strip of aircraft groups. It opens the group that was flown last.</summary>
public sealed class MenuContainerAirplaneGroups : FoldingStrip
{
    private MenuButtonAirplaneGroup[] airplaneGroupsButtonObjects = [];
    private SceneObject imageAirplaneGroupPlus = null!;

    /// <summary>The group of the selected aircraft, even after it has been closed.</summary>
    public string LastOpenedGroupName { get; private set; } = "";

    private MenuButtonAirplaneGroup? selectedAirplaneGroup => Selected == None ? null : airplaneGroupsButtonObjects[Selected];

    public void LoadAirplaneGroups(int leftOffsetPixels, int canvasWidth)
    {
        Begin(leftOffsetPixels);
        imageAirplaneGroupPlus = Scene.Require("ImageAirplanePlus");
        imageAirplaneGroupPlus.Active = false;

        var airplaneGroupsDefinitions = MenuCatalogue.Read<DefinitionAirplaneGroup>(MenuCatalogue.Load(Catalogue.GroupsPath));
        string[] groups = [.. airplaneGroupsDefinitions.Select(group => group.name)];
        // Set before a group is opened, because the aircraft strip reads it when it sizes its
        // content and tests visibility.
        menuController.hasMultipleAirplaneGroups = groups.Length != 1;
        airplaneGroupsButtonObjects = Fill<MenuButtonAirplaneGroup>(
            menuController.airplaneGroupButtonTemplate, groups.Select(group => "AirplaneGroupButton_" + group), canvasWidth);
        for (int i = 0; i < groups.Length; i++)
        {
            TextResource airplanesXML = MenuCatalogue.Load(Catalogue.AirplanesPath(groups[i]));
            airplaneGroupsButtonObjects[i].Initialize(this, i, airplanesXML, leftOffsetPixels, groups[i]);
        }

        // FindIndex gives -1 when the remembered group is unknown, and Max turns that into the
        // first group. With no groups at all, ElementAtOrDefault yields null and nothing is
        // clicked.
        int last = Array.FindIndex(groups, group => MenuCatalogue.SameId(group, PlayerPrefsHelper.GetLastAirplaneGroup()));
        airplaneGroupsButtonObjects.ElementAtOrDefault(Math.Max(last, 0))?.OnClick();
    }

    public string GetSelectedAirplaneGroupName() => selectedAirplaneGroup?.groupName ?? "";

    public string GetSelectedAirplaneName() => selectedAirplaneGroup?.airplanesContainer?.selectedAirplaneName ?? "";

    protected override void OnOpened()
    {
        // Copied while the group is still selected, since the getter returns an empty string once
        // nothing is.
        LastOpenedGroupName = GetSelectedAirplaneGroupName();
        imageAirplaneGroupPlus.Active = menuController.hasMultipleAirplaneGroups;
        airplaneGroupsButtonObjects[Selected].CreateAirplanesContainer();
    }

    protected override void OnClosing() => imageAirplaneGroupPlus.Active = false;
}
