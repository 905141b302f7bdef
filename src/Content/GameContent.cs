using Windsock.Content.Airplanes;
using Windsock.Content.Cockpits;
using Windsock.Content.Developer;
using Windsock.Content.Effects;
using Windsock.Content.Flight;
using Windsock.Content.Hud;
using Windsock.Content.Locations;
using Windsock.Content.Menu;
using Windsock.Content.Missions;
using Windsock.Content.Rotorcraft;
using Windsock.Content.Services;
using Windsock.Content.Sounds;
using Windsock.Content.Startup;
using Windsock.Content.Ui;
using Windsock.Content.Views;

namespace Windsock.Content;

/// <summary>Everything that the game can load. Nothing is generated until it is first used.</summary>
public static class GameContent
{
    public static ResourceLibrary CreateLibrary()
    {
        var library = new ResourceLibrary();

        // The gate, the loading scene and the menu come first: the game relies on their build indices 0, 1 and 2.
        StartupContent.Register(library);
        MenuContent.Register(library);

        PackagedFiles.Register(library);
        UiContent.Register(library);
        ServicesContent.Register(library);
        FlightContent.Register(library);
        LocationsContent.Register(library);
        AirplanesContent.Register(library);
        RotorcraftContent.Register(library);
        CockpitsContent.Register(library);
        HudContent.Register(library);
        MissionsContent.Register(library);
        ViewsContent.Register(library);
        EffectsContent.Register(library);
        SoundsContent.Register(library);
        DeveloperContent.Register(library);
        return library;
    }
}
