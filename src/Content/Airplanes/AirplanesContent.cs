namespace Windsock.Content.Airplanes;

public static class AirplanesContent
{
    public static void Register(ResourceLibrary library)
    {
        Airframe.Register(library);
    }
}
