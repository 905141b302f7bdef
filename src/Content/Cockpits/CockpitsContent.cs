namespace Windsock.Content.Cockpits;

/// <summary>The gauge templates, and the pictures of the panels that they are set into.</summary>
public static class CockpitsContent
{
    public static void Register(ResourceLibrary library)
    {
        foreach (GaugeFace gauge in GaugeFace.All)
        {
            library.AddTemplate(gauge.Path, gauge.Build);
        }

        foreach (Aircrafts id in Cabins.Ids)
        {
            library.Add($"{KqAircraftCreator.CommonItems}Cabines/{id}", () => Cabins.For(id).Picture);
        }
    }
}
