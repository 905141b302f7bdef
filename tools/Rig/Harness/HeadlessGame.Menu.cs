using Windsock.Content.Services;

namespace Windsock.Rig;

// Finding the way through the menu, by clicks and the wheel alone.
public sealed partial class HeadlessGame
{
    private const int MostWheelTurns = 40;

    /// <summary>Opens the aircraft's group if another is open, scrolls to the aircraft and clicks it.</summary>
    public void ChooseAircraft(string aircraft)
    {
        string group = Catalogue.Read<DefinitionAirplaneGroup>(Catalogue.GroupsPath)
            .Select(group => group.name)
            .First(name => Catalogue.Read<DefinitionAirplane>(Catalogue.AirplanesPath(name)).Exists(record => record.name == aircraft));
        Run(1);
        CloseFallbackCard();
        string open = Scene.Require<MenuContainerAirplaneGroups>().GetSelectedAirplaneGroupName();
        if (open != group)
        {
            if (open != "")
            {
                Click("AirplaneGroupButton_" + open);
                Run(1);
            }

            Click("AirplaneGroupButton_" + group);
            Run(1);
        }

        ScrollToAndClick("Airplane_" + aircraft);
    }

    /// <summary>On the globe: scrolls to the row of a mission, numbered from 1, and clicks it.</summary>
    public void ChooseMission(int number) => ScrollToAndClick($"Mission{number}");

    /// <summary>Closes the card that follows every second request for an interstitial, if it is up.</summary>
    public void CloseFallbackCard()
    {
        if (CanClick(FallbackCard.CloseButton))
        {
            Click(FallbackCard.CloseButton);
        }
    }

    private void ScrollToAndClick(string name)
    {
        SceneObject item = Scene.Require(name);
        Rect view = item.GetInParents<UiScrollView>()!.Rect.ScreenArea;
        InputFeed.Move(Touch.Mouse, view.Centre);
        for (int turn = 0; turn < MostWheelTurns && !CanClick(name); turn++)
        {
            Vector2 place = UiRect.Of(item).ScreenArea.Centre;
            InputFeed.TurnWheel(place.X < view.Min.X || place.Y > view.Max.Y ? 1 : -1);
            Frame();
        }

        Click(name);
    }
}
