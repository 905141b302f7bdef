using Windsock.Content.Menu;
using Windsock.Content.Ui;

namespace Windsock.Content.Developer;

/// <summary>A developer scene: the menu with the older way to a mission, a strip of locations that opens strips of missions.</summary>
public static class LocationStripsScene
{
    public const string Name = "LocationStripsScene";

    public static void Build()
    {
        MenuController menu = MenuScene.Build(LocationStrips.Build);

        // The bar takes the room of the side panels, and a mission chosen in it is only marked, not flown.
        menu.hudDescriptionAircraft.Hidden();
        menu.hudMissions.Hidden();
        DeveloperCaption.Add(
                "Location and mission strips",
                "A location opens the current aircraft's missions there.",
                "Press it again for all locations. Drag a strip to scroll it.")
            .At(Anchors.BottomLeft, Theme.Margin, Strips.Height + Theme.Margin);
    }
}
