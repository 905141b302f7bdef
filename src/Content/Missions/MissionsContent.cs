namespace Windsock.Content.Missions;

/// <summary>Only a developer scene: the missions themselves are packaged texts, and their panels come with the HUD.</summary>
public static class MissionsContent
{
    public static void Register(ResourceLibrary library)
    {
        library.AddScene(CourseScene.Name, CourseScene.Build);
    }
}
