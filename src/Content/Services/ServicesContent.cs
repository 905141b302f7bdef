namespace Windsock.Content.Services;

/// <summary>Registers the services hub and its developer scenes.</summary>
public static class ServicesContent
{
    public static void Register(ResourceLibrary library)
    {
        library.AddTemplate("KqTools", HubTemplate.Build);
        library.AddScene(KqToolsTest.SceneName, ServicesTestScene.Build);
        library.AddScene(CatalogueListScene.Name, CatalogueListScene.Build);
    }
}
