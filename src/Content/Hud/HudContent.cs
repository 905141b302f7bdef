namespace Windsock.Content.Hud;

public static class HudContent
{
    public static void Register(ResourceLibrary library)
    {
    }
}
