namespace Windsock.Content.Menu;

/// <summary>Registers the menu and the developer scenes that go with it.</summary>
public static class MenuContent
{
    public static void Register(ResourceLibrary library)
    {
        library.AddScene(SceneNames.Menu, () => MenuScene.Build());
        LocationMissions.Register(library);
        PreviewScenes.Register(library);
    }
}
