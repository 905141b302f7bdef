namespace Windsock.Content.Developer;

/// <summary>Scenes that show components which the game itself has no place for. They are opened from the command line.</summary>
public static class DeveloperContent
{
    public static void Register(ResourceLibrary library)
    {
        library.AddScene(PlanetViewerScene.Name, PlanetViewerScene.Build);
        library.AddScene(LocationStripsScene.Name, LocationStripsScene.Build);
        library.AddScene(MarineKitScene.Name, MarineKitScene.Build);
        library.AddScene(SceneScriptsScene.Name, SceneScriptsScene.Build);
        library.AddScene(WingLoadScene.Name, WingLoadScene.Build);
        Skyboxes.Register(library);
    }
}
