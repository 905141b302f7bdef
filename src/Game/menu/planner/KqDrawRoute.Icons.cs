namespace Windsock.Game;

// The icons, which keep their size on the screen however far the camera is.
public sealed partial class KqDrawRoute
{
    private const float ReferenceDistance = 200;
    private const float EndIconSize = 15;
    private const float AirportIconSize = 10;
    private const float AirportIconScale = 1.5f;

    /// <summary>How far an airport's icon hovers above it.</summary>
    public const float AirportIconLift = 20;

    public required Transform[] airports;

    /// <summary>One for each airport, in the same order and of the same name.</summary>
    public required Transform[] airportIcons;

    public required Transform fromIcon;
    public required Transform toIcon;

    private static void Stand(Transform icon, Transform place) => icon.Position = place.Position + Vector3.Up * (icon.LocalScale.X / 2);

    private static void Stand(Transform icon, Transform place, float size)
    {
        icon.LocalScale = new Vector3(size, size, 1);
        Stand(icon, place);
    }

    private float SizeAt(Transform place, float size) =>
        Vector3.Distance(place.Position, cameraTransform.Position) / ReferenceDistance * size;

    private void ShowAirportsBut(Transform from, Transform to)
    {
        foreach (Transform icon in airportIcons)
        {
            icon.Owner.Active = icon.Owner.Name != from.Owner.Name && icon.Owner.Name != to.Owner.Name;
        }
    }

    private void SizeIcons()
    {
        float fromSize = SizeAt(fromIcon, EndIconSize);
        if (fromIcon.LocalScale.X == fromSize || fromPosition is null || toPosition is null)
        {
            return;
        }

        // A route can start at an aircraft that no airport has been named for.
        Stand(fromIcon, fromPositionIsAirplane ? fromAirportPosition ?? fromPosition : fromPosition, fromSize);
        Stand(toIcon, toPosition, SizeAt(toIcon, EndIconSize));
        for (int i = 0; i < airports.Length; i++)
        {
            float size = SizeAt(airports[i], AirportIconSize);
            airportIcons[i].LocalScale = AirportIconScale * new Vector3(size, size, 1);
            airportIcons[i].Position = airports[i].Position + Vector3.Up * (size / 2 + AirportIconLift);
        }
    }
}
