namespace Windsock.Content.Missions;

public static class MissionsContent
{
    public static void Register(ResourceLibrary library)
    {
    }
}
