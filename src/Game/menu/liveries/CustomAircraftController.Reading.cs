/*
 * Fills the livery catalogue in two steps, from resources or from the packaged folder: first a
 * list of rotorcraft names, then one table for each name. The list must come first, because the
 * table methods only walk the entries already in listOfCustomAircraft. Both sources share
 * AppendList and ReadTable and differ in how they turn a name into a location. A table read later
 * replaces the arrays of an earlier one, and fromResources is set to match, since it decides how
 * the pictures are loaded.
 */
namespace Windsock.Game;

// The two sources of the list and the tables. Only local files are read, so neither has anything to wait for.
public sealed partial class CustomAircraftController
{
    private const string ImageExtension = ".png";

    /// <summary>
    /// Empty until LoadAircraftListFromStreamingAssets sets it, so that call must precede the
    /// reading of the packaged tables.
    /// </summary>
    private string rootDirectory = "";

    public static string TableName(string prefabName) => TEXTFILE_MASK.Replace("AIRCRAFT_NAME", prefabName, StringComparison.Ordinal);

    public void LoadAircraftListFromResources()
    {
        // Resource paths carry no extension, so this gives "Helicopter/AircraftList".
        string path = $"{ROOT_DIRECTORY}/{Path.GetFileNameWithoutExtension(AIRCRAFT_LIST)}";
        AppendList(Resources.Load<TextResource>(path)?.Text, path, fromResources: true);
    }

    /// <summary>Appends the packaged folder's list and, if there is one, sends the named message to the target.</summary>
    public void LoadAircraftListFromStreamingAssets(SceneObject callbackTarget, string callbackTargetFucntion)
    {
        rootDirectory = LiveryFiles.Root;
        string path = Path.Join(rootDirectory, AIRCRAFT_LIST);
        Log.Info("textfilePath: " + path);
        if (AppendList(LiveryFiles.ReadText(path), path, fromResources: false))
        {
            callbackTarget.Send<INamedMessageListener, string>(static (listener, name) => listener.OnMessage(name), callbackTargetFucntion);
        }
    }

    public void LoadTextfileInfoFromResources()
    {
        foreach (CustomAircraft aircraft in listOfCustomAircraft)
        {
            string folder = $"{ROOT_DIRECTORY}/{aircraft.prefabName}";
            if (Resources.Load<TextResource>($"{folder}/{Path.GetFileNameWithoutExtension(TableName(aircraft.prefabName))}") is { } table)
            {
                // Icons lose their ".png" here, while textures keep it until GetTexture strips it
                // on loading.
                ReadTable(
                    aircraft,
                    table.Text,
                    icon => $"{folder}/{ICONS_FOLDER}/{icon.Replace(ImageExtension, "", StringComparison.Ordinal)}",
                    texture => $"{folder}/{texture}");
                aircraft.fromResources = true;
            }
        }
    }

    public static void StartCoroutineLoadTextfileInfoFromStreamingAssets() => Live.LoadTextfileInfoFromStreamingAssets();

    private void LoadTextfileInfoFromStreamingAssets()
    {
        foreach (CustomAircraft aircraft in listOfCustomAircraft)
        {
            string path = Path.Join(rootDirectory, aircraft.prefabName, TableName(aircraft.prefabName));
            if (LiveryFiles.ReadText(path) is { } table)
            {
                ReadPackagedTable(aircraft, table);
            }
            else if (!aircraft.fromResources)
            {
                // A missing packaged table is an error only for an entry not marked as coming from
                // resources; a marked one keeps whatever it has.
                Log.Error("Livery table not found at: " + path);
            }
        }
    }

    private void ReadPackagedTable(CustomAircraft aircraft, string table)
    {
        bool onAndroid = App.Platform == RunningPlatform.Android;
        // The scheme added here is cut off again by LiveryFiles before the file is opened.
        string folder = $"{(onAndroid ? "" : LiveryFiles.FileScheme)}{rootDirectory}/{aircraft.prefabName}";
        ReadTable(aircraft, table, icon => Locate("Icon: ", icon), texture => Locate("Texture: ", texture));

        // The pictures are wherever the table that names them is, whichever list the rotorcraft came from.
        aircraft.fromResources = false;

        string Locate(string kind, string name)
        {
            string location = $"{folder}/{name}";
            if (onAndroid)
            {
                Log.Info(kind + location);
            }

            return location;
        }
    }

    private static void ReadTable(CustomAircraft aircraft, string text, Func<string, string> locateIcon, Func<string, string> locateTexture)
    {
        // Three fields make a row: icon, texture, label. "a.png;b.png;Red;" splits into four
        // fields, and the empty fourth forms a short chunk that is dropped. A row with a refused
        // file name goes as a whole, which keeps the three arrays in step, so a livery's index
        // counts only the rows kept.
        string[][] rows =
        [
            .. LiveryFiles.Fields(text)
                .Chunk(TEXTFILE_FIELDS_ROW_COUNT)
                .Where(row => row.Length == TEXTFILE_FIELDS_ROW_COUNT && LiveryFiles.Accepts(row[0]) && LiveryFiles.Accepts(row[1])),
        ];
        aircraft.listOfLiveryIcons = Array.ConvertAll(rows, row => locateIcon(row[0]));
        aircraft.listOfLiveryTexture = Array.ConvertAll(rows, row => locateTexture(row[1]));
        aircraft.listOfLabels = Array.ConvertAll(rows, row => row[2]);
    }

    private bool AppendList(string? text, string path, bool fromResources)
    {
        if (text is null)
        {
            Log.Error("Aircraft list not found at: " + path);
            return false;
        }

        // The length test comes first so that the empty piece after a closing semicolon is skipped
        // without the error that Accepts would log.
        listOfCustomAircraft.AddRange(LiveryFiles.Fields(text)
            .Where(name => name.Length > 0 && LiveryFiles.Accepts(name))
            .Select(name => new CustomAircraft { prefabName = name, fromResources = fromResources }));
        return true;
    }
}
