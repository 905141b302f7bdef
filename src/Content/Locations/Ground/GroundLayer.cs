namespace Windsock.Content.Locations;

/// <summary>The coats of paint on the ground, from the lowest up.</summary>
public enum GroundLayer
{
    Fields,
    Cover,
    Airfield,
    Roads,
    Water,
    Islands,
    Shadows,
}
