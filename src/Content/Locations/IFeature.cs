namespace Windsock.Content.Locations;

/// <summary>Something that a location is made of: a lake, a wood, a town, a landmark.</summary>
public interface IFeature
{
    void Lay(Landscape land);
}
