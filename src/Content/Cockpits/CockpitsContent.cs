namespace Windsock.Content.Cockpits;

public static class CockpitsContent
{
    public static void Register(ResourceLibrary library)
    {
    }
}
