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

    [Theory]
    [InlineData("")]
    [InlineData("{ \"integers\": { \"progress\": 8")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"integers\": { \"progress\": 1e40 }, \"floats\": {}, \"texts\": {} }")]
    public void ADamagedFileIsKeptAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        Store(7);
        File.WriteAllText(file.MainPath, damage);

        HeadlessGame game = Start();

        Assert.Equal(7, Preferences.GetInt("progress"));
        Assert.Equal(damage, File.ReadAllText(file.DamagedPath));
        Assert.Equal(LogLevel.Warning, Assert.Single(game.Logged).Level);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenWarnsOnceAndPlayGoesOn()
    {
        File.WriteAllText(file.MainPath, "a file where a folder should be");
        using var game = new HeadlessGame(new Host { DataFolder = Path.Combine(file.MainPath, "below") });

        for (int value = 1; value <= 2; value++)
        {
            Preferences.SetInt("progress", value);
            game.Run(1);
        }

        Assert.Equal(2, Preferences.GetInt("progress"));
        Assert.Equal(LogLevel.Warning, Assert.Single(game.Logged).Level);
    }

    private HeadlessGame Start() => new(new Host { DataFolder = folder.Path });

    private void Store(int progress)
    {
        using HeadlessGame game = Start();
        Preferences.SetInt("progress", progress);
    }
}
