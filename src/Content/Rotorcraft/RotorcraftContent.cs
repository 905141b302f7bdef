namespace Windsock.Content.Rotorcraft;

public static class RotorcraftContent
{
    public static void Register(ResourceLibrary library)
    {
    }
}
