namespace Windsock.Content.Missions;

/// <summary>The part of the flight scene that is there for the mission. Its panels come with the HUD.</summary>
public static class MissionRunner
{
    public static void AddToScene()
    {
        var runner = new SceneObject("GameManager");
        runner.Add<KqGameManager>();
        runner.Add(new KqManouver { manouverText = Resources.Require<Template>(SkyText.ForManoeuvres) });
    }
}
