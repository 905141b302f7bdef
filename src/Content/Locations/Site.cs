using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A location's meshes, pictures and materials, each made when it is first asked for.</summary>
public sealed class Site
{
    private static readonly Dictionary<Location, Site> Known = new(ReferenceEqualityComparer.Instance);

    private (float Detail, Mesh[] Meshes)? plantMeshes;

    private Site(Location location)
    {
        Location = location;
        Ground = GroundSurface.NewMaterial(location, GroundMap.NewTexture(location, () => Land.Ground));
    }

    public Location Location { get; }

    public Material Ground { get; }

    public Landscape Land => field ??= new Landscape(Location);

    public Mesh[] Structures => field ??= Land.Structures.ToMeshes();

    public Material Walls => field ??= Facades.NewMaterial(Location.Weather.WindowGlow);

    public PlantSheet Plants => field ??= new PlantSheet(Land.Plants);

    public Backdrop Backdrop => field ??= new Backdrop(Location);

    /// <summary>The plants that the quality level in force has room for.</summary>
    public Mesh[] PlantMeshes
    {
        get
        {
            if (plantMeshes?.Detail != Quality.Current.Detail)
            {
                plantMeshes = (Quality.Current.Detail, Plants.ToMeshes(Quality.Current.Detail));
            }

            return plantMeshes.Value.Meshes;
        }
    }

    public static Site Of(Location location)
    {
        return Known.TryGetValue(location, out Site? site) ? site : Known[location] = new Site(location);
    }

    /// <summary>The slow work of getting a location ready, in steps of similar size. Other locations are let go, as their maps are large.</summary>
    public static IReadOnlyList<Action> Preparations(Location location)
    {
        Site site = Of(location);
        Known.Clear();
        Known[location] = site;
        Action[] shapes = [() => _ = site.Land, () => _ = site.Structures, () => _ = site.PlantMeshes];
        Action[] pictures =
        [
            () => Paint(site.Ground.MainTexture),
            () => Paint(site.Ground.DetailTexture),
            () => Paint(site.Plants.Material.MainTexture),
            () => Paint([.. site.Land.Hills.Select(hill => hill.Relief.Slopes)]),
            () => Paint([.. site.Land.Pavings.Select(paving => paving.Material.MainTexture)]),
            () => Paint(site.Backdrop.CloudMaterial.MainTexture, site.Backdrop.RidgeMaterial.MainTexture, site.Backdrop.Air.Clouds),
        ];
        return Drawing.IsActive ? [.. shapes, .. pictures] : shapes;
    }

    private static void Paint(params ReadOnlySpan<Texture?> textures)
    {
        foreach (Texture? texture in textures)
        {
            _ = texture?.Pixels;
        }
    }
}
