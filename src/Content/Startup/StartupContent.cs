namespace Windsock.Content.Startup;

public static class StartupContent
{
    public static void Register(ResourceLibrary library)
    {
        library.AddScene("GateScene", () => Scene.Load(SceneNames.Loading));
        library.AddScene(SceneNames.Loading, () => Scene.Load(SceneNames.Menu));
    }
}
