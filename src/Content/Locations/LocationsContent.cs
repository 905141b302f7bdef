namespace Windsock.Content.Locations;

public static class LocationsContent
{
    public static void Register(ResourceLibrary library)
    {
    }
}
