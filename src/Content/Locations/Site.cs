namespace Windsock.Content.Locations;

/// <summary>A location's meshes, pictures and materials at one level of detail, each made when it is first asked for.</summary>
public sealed class Site
{
    private static readonly Dictionary<string, Site> Known = [];

    private readonly Location location;
    private readonly float detail = Quality.Current.Detail;

    private Site(Location location)
    {
        this.location = location;
        Ground = GroundSurface.NewMaterial(location, GroundMap.NewTexture(location, detail, () => Land.Ground));
    }

    public Material Ground { get; }

    public Landscape Land => field ??= new Landscape(location, detail);

    public Mesh[] Structures => field ??= Land.Structures.ToMeshes();

    public Material Walls => field ??= Facades.NewMaterial(location.Weather.WindowGlow);

    public PlantSheet Plants => field ??= new PlantSheet(Land.Plants);

    public Backdrop Backdrop => field ??= new Backdrop(location);

    public static Site Of(Location location)
    {
        bool isKnown = Known.TryGetValue(location.Id, out Site? site) && site.detail == Quality.Current.Detail;
        return isKnown ? site! : Known[location.Id] = new Site(location);
    }

    /// <summary>The site of a location that is about to be flown at. All others are let go, as they are large.</summary>
    public static Site Visit(Location location)
    {
        Site site = Of(location);
        Known.Clear();
        return Known[location.Id] = site;
    }

    /// <summary>The slow work of getting a location ready, in steps.</summary>
    public static IReadOnlyList<Action> Preparations(Location location)
    {
        Site site = Visit(location);
        Action[] layOut = [() => _ = site.Land];
        Action[] model = [() => _ = site.Plants, () => _ = site.Structures];
        if (!Drawing.IsActive)
        {
            return [.. layOut, .. model];
        }

        // The pictures are painted side by side while the meshes are built. The last steps wait for them, quickest first.
        Func<IEnumerable<Texture?>>[] pictures =
        [
            () => [site.Ground.DetailTexture],
            () => site.Land.Pavings.Select(paving => paving.Material.MainTexture),
            () => site.Land.Hills.Select(hill => hill.Relief.Slopes),
            () => [site.Backdrop.CloudMaterial.MainTexture, site.Backdrop.RidgeMaterial.MainTexture, site.Backdrop.Air.Clouds],
            () => [site.Ground.MainTexture],
        ];
        Task[] painting = [];
        Action startPainting = () => painting = Array.ConvertAll(pictures, group => PaintAll(group()));
        return [.. layOut, startPainting, .. model, .. pictures.Select((_, i) => (Action)(() => painting[i].Wait()))];
    }

    private static Task PaintAll(IEnumerable<Texture?> textures)
    {
        return Task.WhenAll(textures.Distinct().Select(texture => Task.Run(() => texture?.Pixels)));
    }
}
