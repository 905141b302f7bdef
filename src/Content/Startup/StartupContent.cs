namespace Windsock.Content.Startup;

/// <summary>Registers the two scenes that the game starts with.</summary>
public static class StartupContent
{
    public static void Register(ResourceLibrary library)
    {
        library.AddScene("GateScene", GateScene.Build);
        library.AddScene(SceneNames.Loading, LoadingScene.Build);
    }
}
