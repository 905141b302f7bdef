namespace Windsock.Content.Menu;

/// <summary>
/// Lets the arrow keys click their way along the strips and the mission list: sideways through a group's aircraft, and up and
/// down through the groups in the hangar or the missions on the globe.
/// </summary>
internal sealed class MenuKeys : Component
{
    public required MenuController menu;
    public required UiButton playButton;

    private MenuContainerAirplaneGroups groups = null!;
    private MenuButtonAirplaneGroup? wantedGroup;

    protected override void OnStart() => groups = Scene.Require<MenuContainerAirplaneGroups>();

    protected override void OnFrame()
    {
        OpenWantedGroup();
        int across = Step(Key.Left, Key.Right);
        int down = Step(Key.Up, Key.Down);

        // In the showroom the arrows walk, and whatever covers Play covers the strips too.
        if ((across, down) == (0, 0) || MenuController.is3PersonActive || !KeyShortcut.IsWithinReach(playButton))
        {
            return;
        }

        if (across != 0)
        {
            StepAircraft(across);
        }
        else if (menu.layoutMission.Active)
        {
            StepMission(down);
        }
        else
        {
            StepGroup(down);
        }
    }

    private static int Step(Key back, Key on) => (Input.WentDown(on) ? 1 : 0) - (Input.WentDown(back) ? 1 : 0);

    private static int Wrapped(int index, int count) => (index + count) % count;

    private static List<T> ButtonsOf<T>(MenuStrip strip)
        where T : StripButton => [.. strip.GetAllInChildren<T>().OrderBy(button => button.originalXPosition)];

    private MenuButtonAirplaneGroup? Group(string name) =>
        ButtonsOf<MenuButtonAirplaneGroup>(groups).Find(group => group.groupName == name);

    private void StepAircraft(int step)
    {
        if (Group(groups.GetSelectedAirplaneGroupName())?.airplanesContainer is not { } strip)
        {
            StepGroup(step);
        }
        else if (ButtonsOf<MenuButtonAirplane>(strip) is { Count: > 1 } aircraft)
        {
            int next = Wrapped(aircraft.FindIndex(button => button.airplaneName == strip.selectedAirplaneName) + step, aircraft.Count);
            aircraft[next].OnClick();
        }
    }

    private void StepGroup(int step)
    {
        if (ButtonsOf<MenuButtonAirplaneGroup>(groups) is { Count: > 1 } all)
        {
            string current = wantedGroup?.groupName ?? groups.LastOpenedGroupName;
            wantedGroup = all[Wrapped(all.FindIndex(group => group.groupName == current) + step, all.Count)];
        }
    }

    // The open group has to close first, and the strip drops clicks while it moves, so this goes on until it has worked.
    private void OpenWantedGroup()
    {
        if (wantedGroup is null)
        {
            return;
        }

        MenuButtonAirplaneGroup? open = Group(groups.GetSelectedAirplaneGroupName());
        if (open != wantedGroup)
        {
            (open ?? wantedGroup).OnClick();
        }
        else if (open.airplanesContainer is not null)
        {
            wantedGroup = null;
        }
    }

    private void StepMission(int step)
    {
        if (playButton.Require<ButtonPlay>().selectedMission is { } chosen)
        {
            List<MenuButtonMission> rows = [.. menu.missionHandler.contentRectTransform.GetAllInChildren<MenuButtonMission>()];
            rows[Math.Clamp(chosen.menuOrder - 1 + step, 0, rows.Count - 1)].OnClick();
            menu.missionHandler.earthSystem.ScrollToChosenRow();
        }
    }
}
