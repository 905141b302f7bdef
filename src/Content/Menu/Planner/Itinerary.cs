namespace Windsock.Content.Menu;

/// <summary>The legs of the world tour. A leg ends at the stop of the same index, and the first one sets out from home.</summary>
internal static class Itinerary
{
    private const float EarthRadius = 6371;

    public static Place Home => new(34, 70);

    /// <summary>The name of a stop's city, without its country. Before the first stop comes home.</summary>
    public static string City(int stop) => stop < 0 ? "Your hangar" : CityNames.All[WorldTour.Stops[stop].City].Split(',')[0];

    /// <summary>The length of a leg along the great circle, to the nearest ten.</summary>
    public static int Kilometres(int leg)
    {
        Place from = leg == 0 ? Home : WorldTour.Stops[leg - 1].Place;
        float angle = MathF.Acos(Vector3.Dot(from.Direction, WorldTour.Stops[leg].Place.Direction));
        return 10 * (int)MathF.Round(angle * EarthRadius / 10);
    }
}
