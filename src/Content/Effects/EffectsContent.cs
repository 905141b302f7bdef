namespace Windsock.Content.Effects;

/// <summary>The light that the installer fits to every airplane, and the material of a white trail.</summary>
public static class EffectsContent
{
    public static void Register(ResourceLibrary library)
    {
        library.AddTemplate(KqAircraftCreator.LightTemplate, root => Lamps.Fit(root));
        library.Add(KqAircraftCreator.CommonItems + "WhiteTrail", () => Trails.Vapour);
    }
}
