namespace Windsock.Content.Missions;

/// <summary>The missions are the text files under Data/Menu/Data/Missions and their panels come with the HUD, which leaves one scene.</summary>
public static class MissionsContent
{
    public static void Register(ResourceLibrary library)
    {
        library.AddScene(CourseScene.Name, CourseScene.Build);
    }
}
