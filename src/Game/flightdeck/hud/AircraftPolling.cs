namespace Windsock.Game;

/// <summary>How the HUD waits for an aircraft that may not have been placed yet.</summary>
internal static class AircraftPolling
{
    private const float Period = 0.2f;

    /// <summary>Repeats a search until it is cancelled. A search that is already under way starts over instead of running twice.</summary>
    public static void Poll(this Component component, Action findAircraft, float first = Period) =>
        component.Every(first, Period, findAircraft);
}
