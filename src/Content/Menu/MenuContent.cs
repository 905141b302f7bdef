namespace Windsock.Content.Menu;

public static class MenuContent
{
    public static void Register(ResourceLibrary library)
    {
        library.AddScene(SceneNames.Menu, () => MenuScene.Build());
        LocationMissions.Register(library);
        PreviewScenes.Register(library);
    }
}
