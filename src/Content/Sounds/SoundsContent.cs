namespace Windsock.Content.Sounds;

public static class SoundsContent
{
    public static void Register(ResourceLibrary library)
    {
    }
}
