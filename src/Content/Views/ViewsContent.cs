namespace Windsock.Content.Views;

/// <summary>Only a developer scene: the view rigs themselves come with each aircraft.</summary>
public static class ViewsContent
{
    public static void Register(ResourceLibrary library)
    {
        library.AddScene(FollowersScene.Name, FollowersScene.Build);
    }
}
