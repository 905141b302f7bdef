namespace Windsock.Content.Missions;

/// <summary>The sky texts and a developer scene. The missions themselves are packaged texts, and their panels come with the HUD.</summary>
public static class MissionsContent
{
    public static void Register(ResourceLibrary library)
    {
        library.AddTemplate(SkyText.ForTargets, text => SkyText.Build(text, fontSize: 60));
        library.AddTemplate(SkyText.ForManoeuvres, text => SkyText.Build(text, fontSize: 36));
        library.AddScene(CourseScene.Name, CourseScene.Build);
    }
}
