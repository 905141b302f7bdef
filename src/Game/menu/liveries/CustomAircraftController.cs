namespace Windsock.Game;

/// <summary>
/// The livery catalogue: which rotorcraft have a choice of paint, what the choices are, and which one the player made.
/// There is one for the whole run. Liveries come from the resources or from loose files in the packaged folder.
/// </summary>
public sealed partial class CustomAircraftController : Component
{
    public const string ROOT_DIRECTORY = "Helicopter";
    public const string AIRCRAFT_LIST = "AircraftList.txt";
    public const string ICONS_FOLDER = "Icons";
    public const string TEXTFILE_MASK = "AIRCRAFT_NAME-Textures.txt";
    public const string SAVED_TEXTURE = "SAVED_TEXTURE";
    public const int TEXTFILE_FIELDS_ROW_COUNT = 3;

    public static CustomAircraftController? instance;

    /// <summary>The materials that liveries go on. One belongs to the rotorcraft whose template name is part of its name.</summary>
    public Material[] listOfAircraftMaterial = [];

    private readonly List<CustomAircraft> listOfCustomAircraft = [];
    private Texture[] listOfIconTexture = [];

    private static CustomAircraftController Live => instance ?? throw new InvalidOperationException("There is no livery catalogue.");

    public static IReadOnlyList<CustomAircraft> GetListOfCustomAircrafts() => Live.listOfCustomAircraft;

    public static CustomAircraft? GetCustomAircraft(string prefabName)
    {
        return Live.listOfCustomAircraft.Find(aircraft => aircraft.prefabName == prefabName);
    }

    /// <summary>Replaces the icon textures by so many blank ones, for <see cref="GetTexture(Texture, string)"/> to fill.</summary>
    public static Texture[] CreateTextureBuffer(int bufferSize)
    {
        return Live.listOfIconTexture = [.. Enumerable.Range(0, bufferSize).Select(_ => BlankTexture())];
    }

    public static void ChangeAircraftTexture(string prefabName, int indexOfTexture)
    {
        if (Live.GetAircraftMaterial(prefabName) is not { } material)
        {
            Log.Error("No material found for aircraft " + prefabName);
            return;
        }

        CustomAircraft? aircraft = GetCustomAircraft(prefabName);
        if (aircraft?.listOfLiveryTexture?.ElementAtOrDefault(indexOfTexture) is not { } path)
        {
            Log.Error($"No livery {indexOfTexture} for aircraft {prefabName}");
            return;
        }

        Texture? texture = aircraft.fromResources ? GetTexture(path) : LiveryFiles.LoadTextureFromStreamingAssets(path);
        // A picture from the packaged files that cannot be read is neither stored nor shown, so no later start brings back a blank aircraft.
        if (aircraft.fromResources || texture is not null)
        {
            SaveCurrentAircraftTexture(prefabName, indexOfTexture);
            material.MainTexture = texture;
        }
    }

    public static void SaveCurrentAircraftTexture(string prefabName, int indexOfTexture)
    {
        Preferences.SetInt(SAVED_TEXTURE + prefabName, indexOfTexture + 1);
    }

    /// <summary>The index of the stored livery, or -1 when none was chosen.</summary>
    public static int SavedTexture(string prefabName) => Preferences.GetInt(SAVED_TEXTURE + prefabName) - 1;

    public static void RestoreSavedAircraftsTexture()
    {
        foreach (CustomAircraft aircraft in Live.listOfCustomAircraft)
        {
            if (SavedTexture(aircraft.prefabName) is >= 0 and int index)
            {
                ChangeAircraftTexture(aircraft.prefabName, index);
            }
        }
    }

    /// <summary>A picture from the resources. Logs an error and gives null when there is none.</summary>
    public static Texture? GetTexture(string texturePath)
    {
        string path = texturePath.Replace(ImageExtension, "", StringComparison.Ordinal);
        Texture? texture = Resources.Load<Texture>(path);
        if (texture is null)
        {
            Log.Error("Image not found: " + path);
        }

        return texture;
    }

    /// <summary>Fills a texture from a file of the packaged folder. When that fails, it logs an error and leaves the texture be.</summary>
    public static void GetTexture(Texture texture, string texturePath)
    {
        if (LiveryFiles.LoadTextureFromStreamingAssets(texturePath) is { } picture)
        {
            texture.Load(picture);
        }
    }

    public Material? GetAircraftMaterial(string prefabName)
    {
        return Array.Find(listOfAircraftMaterial, material => material.Name.Contains(prefabName, StringComparison.Ordinal));
    }

    protected override void OnCreated()
    {
        Owner.OutlivesScene = true;
        instance = this;
    }

    protected override void OnStart() => LoadAircraftListFromResources();

    private static Texture BlankTexture() => new("Livery icon", 1, 1);
}
