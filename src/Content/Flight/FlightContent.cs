namespace Windsock.Content.Flight;

public static class FlightContent
{
    public static void Register(ResourceLibrary library)
    {
    }
}
