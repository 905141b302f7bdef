/*
 * Checks how liveries are listed, worn, stored and restored, both from packed resources and from
 * loose files on disk. The constructor builds a small resource library, starts a game on it with a
 * temporary folder, and loads the resource lists; ReadLoose writes the loose files and loads them
 * as well. The static import lets the tests call the controller's functions by bare name, and
 * these work on what was loaded, so loading comes before any choice.
 */
using static Windsock.Game.CustomAircraftController;

namespace Windsock.Tests;

public sealed class LiveryTests : IDisposable
{
    private static readonly Texture Red = Texture.Generate("red", 2, 2, (_, _) => Color.Red);

    private readonly TemporaryFolder packaged = new();
    private readonly HeadlessGame game;
    private readonly CustomAircraftController catalogue;
    private readonly Material built = new("built paint");
    private readonly Material loose = new("loose paint");

    public LiveryTests()
    {
        var library = new ResourceLibrary();
        // Stray spaces, a blank entry and a line break are in the list on purpose: only "built"
        // and "bare" may come out.
        library.Add("Helicopter/AircraftList", () => new TextResource("  built ; ;\n bare  "));
        // Entries come in threes: icon, texture, label. The lone "extra" makes no full three and
        // yields no livery.
        library.Add("Helicopter/built/built-Textures", () => new TextResource("i.png; red.png; Red;\nj.png; gone.png; Gone; extra"));
        // Stored without the file extension the table gives. No entry is added for "gone", so that
        // livery is listed but its picture cannot be found.
        library.Add("Helicopter/built/red", () => Red);
        game = new HeadlessGame(new Host { PackagedFolder = packaged.Path }, library);
        catalogue = new SceneObject("Liveries").Add(new CustomAircraftController { listOfAircraftMaterial = [built, loose] });
        game.Frame();
        catalogue.LoadTextfileInfoFromResources();
    }

    public void Dispose()
    {
        packaged.Dispose();
        game.Dispose();
    }

    [Fact]
    public void ALiveryFromTheResourcesIsWornStoredAndRestored()
    {
        Assert.Equal(["built", "bare"], GetListOfCustomAircrafts().Select(aircraft => aircraft.prefabName));
        Assert.Equal(["Red", "Gone"], GetCustomAircraft("built")!.listOfLabels!);
        Assert.Equal("Helicopter/built/Icons/i", GetCustomAircraft("built")!.listOfLiveryIcons![0]);

        ChangeAircraftTexture("built", 0);
        // The stored number is one above the index, so livery 0 is saved as 1.
        Assert.Equal((Red, 1), (built.MainTexture, Preferences.GetInt("SAVED_TEXTUREbuilt")));

        // Cleared so that only the restore can put the picture back.
        built.MainTexture = null;
        RestoreSavedAircraftsTexture();
        Assert.Same(Red, built.MainTexture);

        game.ExpectError("Image not found: Helicopter/built/gone");
        ChangeAircraftTexture("built", 1);
        // A resource picture that is not found still changes the choice: the texture is emptied
        // and the number stored. A loose one stores nothing, as the test of unwearable choices
        // shows.
        Assert.Equal((null, 2), (built.MainTexture, Preferences.GetInt("SAVED_TEXTUREbuilt")));
    }

    [Fact]
    public void ALooseLiveryIsReadFromBesideItsIcon()
    {
        ReadLoose("loose;", "red.png;red.png;Red;");
        ChangeAircraftTexture("loose", 0);
        // GetTexture fills a texture that the caller hands it, so one has to be made first.
        Texture icon = CreateTextureBuffer(1)[0];
        GetTexture(icon, GetCustomAircraft("loose")!.listOfLiveryIcons![0]);

        Assert.Equal((Color.Red, Color.Red), (loose.MainTexture!.PixelAt(1, 1), icon.PixelAt(1, 1)));
        Assert.Equal(1, Preferences.GetInt("SAVED_TEXTUREloose"));
    }

    [Theory]
    [InlineData("bare", 0, "No material found for aircraft bare")]
    [InlineData("built", 2, "No livery 2")]
    [InlineData("built", -1, "No livery -1")]
    [InlineData("loose", 0, "Image not found")]
    [InlineData("loose", 1, "Image not found")]
    public void AChoiceThatCannotBeWornLogsAnErrorAndStoresNothing(string aircraft, int index, string error)
    {
        // Both loose rows end in the same error for different reasons: the first names a file that
        // does not exist, the second a text file that does not decode as a picture.
        ReadLoose("loose", "red.png;absent.png;Absent; red.png;loose-Textures.txt;Not a picture");
        game.ExpectError(error);
        ChangeAircraftTexture(aircraft, index);

        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Error);
        Assert.Empty(Preferences.All);
    }

    [Theory]
    [InlineData("../../secret.png")]
    [InlineData(@"..\..\secret.png")]
    [InlineData("..")]
    [InlineData("http://example.com/red.png")]
    public void NoNameLeadsOutOfTheFolder(string name)
    {
        game.ExpectError("not a plain file name");
        // The name is tried in three places: as an aircraft, as a texture and as an icon. Only the
        // last row is made of plain names, so only its label may remain.
        ReadLoose($"{name}; loose", $"red.png;{name};Texture; {name};red.png;Icon; red.png;red.png;Red");

        Assert.Null(GetCustomAircraft(name));
        Assert.Equal(["Red"], GetCustomAircraft("loose")!.listOfLabels!);
    }

    [Fact]
    public void AMissingLooseListIsReportedAndAPictureOutsideTheFolderIsNotRead()
    {
        game.ExpectError("not found");
        // ReadLoose has not run in this test, so there is no list on disk to find.
        catalogue.LoadAircraftListFromStreamingAssets(catalogue.Owner, "Read");
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("Aircraft list not found at: ", StringComparison.Ordinal));

        string outside = Path.Join(packaged.Path, "secret.png");
        File.WriteAllBytes(outside, Png.Encode(Red));
        Texture icon = CreateTextureBuffer(1)[0];
        GetTexture(icon, "file://" + outside);
        // The picture outside is 2 wide; a width of 1 shows that the buffer was left as it was
        // made.
        Assert.Equal(1, icon.Width);
    }

    private void ReadLoose(string list, string table)
    {
        string folder = Directory.CreateDirectory(Path.Join(packaged.Path, "Helicopter", "loose")).FullName;
        // The list belongs one level above the aircraft's own folder, beside all the aircraft
        // folders.
        File.WriteAllText(Path.Join(folder, "..", "AircraftList.txt"), list);
        File.WriteAllText(Path.Join(folder, "loose-Textures.txt"), table);
        File.WriteAllBytes(Path.Join(folder, "red.png"), Png.Encode(Red));
        catalogue.LoadAircraftListFromStreamingAssets(catalogue.Owner, "Read");
        // The tables are read for the aircraft that the list has named, so the list has to be
        // loaded first.
        StartCoroutineLoadTextfileInfoFromStreamingAssets();
    }
}
