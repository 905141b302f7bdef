namespace Windsock.Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly PreferenceFile file;

    public PreferenceTests() => file = new PreferenceFile(folder.Path);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ChangesReachTheFileWithinASecondEvenInAPause()
    {
        HeadlessGame game = Start();
        Clock.Scale = 0;
        Preferences.SetInt("whole", 1);
        Preferences.SetFloat("float", 1);
        Preferences.SetString("a \"text\"", "two\nlines");
        game.Run(1);

        Start();

        Assert.Equal(
            (1, 1f, "two\nlines"),
            (Preferences.GetInt("whole"), (float)Preferences.All["float"], Preferences.GetString("a \"text\"")));
        Assert.Equal(-1, Preferences.GetInt("float", -1));
    }

    [Fact]
    public void AWriteThatWasCutShortLeavesTheOldStateAndDoesNotBlockTheNext()
    {
        Store(7);
        File.WriteAllText(file.MainPath + ".tmp", "{ \"integers\": { \"progress\": 8");

        Start();
        Assert.Equal(7, Preferences.GetInt("progress"));

        Store(9);
        Start();
        Assert.Equal(9, Preferences.GetInt("progress"));
    }

    /// <summary>Damaged files, written over a good state of four keys, and what survives each. Single quotes stand for double.</summary>
    public static TheoryData<string, bool, string> DamagedFiles => new()
    {
        { "{'integers': {'progress': 2147483648, 'Control': 2}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': 'paris'}}", false, "Control=2 LASTCITY=paris scale=0.5" },
        { "{'integers': {'progress': 'seven', 'Control': 2}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': 'paris'}}", false, "Control=2 LASTCITY=paris scale=0.5" },
        { "{'integers': {'progress': 1.5, 'Control': 2}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': 'paris'}}", false, "Control=2 LASTCITY=paris scale=0.5" },
        { "{'integers': {'progress': 7, 'Control': 2}, 'floats': {'scale': 'big'}, 'texts': {'LASTCITY': 'paris'}}", false, "Control=2 LASTCITY=paris progress=7" },
        { "{'integers': {'progress': 7, 'Control': 2}, 'floats': {'scale': 1e39}, 'texts': {'LASTCITY': 'paris'}}", false, "Control=2 LASTCITY=paris progress=7" },
        { "{'integers': {'progress': 7, 'Control': 2}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': 5}}", false, "Control=2 progress=7 scale=0.5" },
        { "{'integers': {'progress': 7, 'Control': 2}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': null}}", false, "Control=2 progress=7 scale=0.5" },
        { "{'integers': 5, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': 'paris'}}", false, "LASTCITY=paris scale=0.5" },
        { "{'integers': {'progress': 7, 'Control': 2}, 'texts': {'LASTCITY': 'paris'}}", false, "Control=2 LASTCITY=paris progress=7" },
        { "{'integers': {'progress': 8", false, "" },
        { "[1, 2]", false, "" },
        { "", false, "" },
        { "{'integers': {'progress': 2147483648, 'Control': 3}, 'floats': {'scale': 0.5}, 'texts': {'LASTCITY': 'paris'}}", true, "Control=3 LASTCITY=paris progress=7 scale=0.5" },
        { "{'integers': {'progress': 8", true, "Control=2 LASTCITY=paris progress=7 scale=0.5" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void AnUnreadableValueCostsOnlyItsOwnKeyAndTheFileIsKeptAside(string damage, bool hasGoodCopy, string survives)
    {
        using (Start())
        {
            Preferences.SetInt("progress", 7);
            Preferences.SetInt("Control", 2);
            Preferences.SetFloat("scale", 0.5f);
            Preferences.SetString("LASTCITY", "paris");
        }

        damage = damage.Replace('\'', '"');
        File.WriteAllText(file.MainPath, damage);
        if (!hasGoodCopy)
        {
            File.Delete(file.SparePath);
        }

        // A file that lacks a section has lost nothing that it held, so it is read as it stands.
        bool damaged = damage.Contains("floats", StringComparison.Ordinal) || !damage.Contains("texts", StringComparison.Ordinal);
        HeadlessGame game = Start();
        Assert.Equal(survives, Stored());
        Assert.Equal(damaged, File.Exists(file.DamagedPath) && File.ReadAllText(file.DamagedPath) == damage);
        Assert.Equal(damaged ? 1 : 0, game.Logged.Count(entry => entry.Level == LogLevel.Warning));

        // What was recovered has been written back whole, so the next start reads it without a word.
        game = Start();
        Assert.Equal(survives, Stored());
        Assert.Empty(game.Logged);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ProgressThatCannotBeWrittenIsNeverCalledSavedAndLeavesNoTemporaryFile(bool folderInPlaceOfTheFile)
    {
        string dataFolder = folder.Path;
        if (folderInPlaceOfTheFile)
        {
            Directory.CreateDirectory(file.MainPath);
        }
        else
        {
            File.WriteAllText(file.MainPath, "a file where a folder should be");
            dataFolder = Path.Combine(file.MainPath, "below");
        }

        using var game = new HeadlessGame(new Host { DataFolder = dataFolder });
        for (int value = 1; value <= 2; value++)
        {
            Preferences.SetInt("progress", value);
            game.Run(1);
            Preferences.Save();
        }

        Assert.Equal(2, Preferences.GetInt("progress"));
        Assert.False(Preferences.IsSaved);
        Assert.Equal(LogLevel.Warning, Assert.Single(game.Logged).Level);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp", SearchOption.AllDirectories));

        // Once the way is clear the next save goes through, with no change needed to prompt it.
        if (folderInPlaceOfTheFile)
        {
            Directory.Delete(file.MainPath);
            Preferences.Save();
            Assert.True(Preferences.IsSaved);
            Assert.Contains("\"progress\": 2", File.ReadAllText(file.MainPath), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void TheMenuTellsOnceThatProgressCannotBeSavedAndTheQuitPromptSaysSoToo()
    {
        Directory.CreateDirectory(file.MainPath);
        using HeadlessGame game = Start().Open(SceneNames.Menu);
        game.Run(2);

        Assert.Contains(folder.Path, ErrorMessage(), StringComparison.Ordinal);
        game.Click("ButtonCloseError");
        game.Tap(Key.Escape);
        Assert.Equal("Your progress could not be saved, so it ends when you quit.", QuitMessage());

        Directory.Delete(file.MainPath);
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        Assert.Equal("Your progress is saved.", QuitMessage());
        Assert.True(File.Exists(file.MainPath));
        game.Tap(Key.Escape);
        game.Run(2);
        Assert.False(Dialogs.ErrorDialogPanel.Active);
    }

    private static DeviceBackButton Dialogs => Scene.Require<DeviceBackButton>();

    private static string ErrorMessage()
    {
        Assert.True(Dialogs.ErrorDialogPanel.Active);
        return Dialogs.ErrorDialogPanel.GetInChildren<UiText>()!.Text;
    }

    private static string QuitMessage()
    {
        SceneObject prompt = Dialogs.CloseGameScreen;
        Assert.True(prompt.Active);
        return prompt.Require<QuitSaveReport>().Message.Text;
    }

    private static string Stored() =>
        string.Join(' ', Preferences.All.Select(entry => FormattableString.Invariant($"{entry.Key}={entry.Value}")).Order(StringComparer.Ordinal));

    private HeadlessGame Start() => new(new Host { DataFolder = folder.Path });

    private void Store(int progress)
    {
        using HeadlessGame game = Start();
        Preferences.SetInt("progress", progress);
    }
}
