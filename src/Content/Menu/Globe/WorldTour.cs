namespace Windsock.Content.Menu;

/// <summary>Where each mission number is flown: the same tour round the world for every aircraft, ending where it began.</summary>
internal static class WorldTour
{
    public static IReadOnlyList<(string City, Place Place)> Stops { get; } =
    [
        ("bargteheide", new(39.9f, 116.4f)),
        ("schollhall", new(35.7f, 139.7f)),
        ("gaushornermoor", new(-33.9f, 151.2f)),
        ("golfcourse", new(25.2f, 55.3f)),
        ("luebeckairport", new(-26.2f, 28)),
        ("tellingstedt", new(41, 29)),
        ("heringsdorfairport", new(55.8f, 37.6f)),
        ("foggyfield", new(45.5f, 9.2f)),
        ("summerpark", new(51.5f, -0.1f)),
        ("elfarobeach", new(-22.9f, -43.2f)),
        ("stpeter", new(19.4f, -99.1f)),
        ("sportplaza", new(43.7f, -79.4f)),
        ("wiesbeischiphorst", new(37.8f, -122.4f)),
        ("winterpark", new(61.2f, -149.9f)),
        ("bargteheide", new(39.9f, 116.4f)),
    ];
}
