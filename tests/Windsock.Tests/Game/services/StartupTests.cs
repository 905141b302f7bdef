/*
 * Follows the start of the game: the gate scene, the loading scene and the one after it, with the
 * quality level chosen on the way. Each test builds its own HeadlessGame, since the host's
 * hardware and the scene library are fixed at construction. The next scene is named in the static
 * KqLoadingScene.nextSceneName, which has to be set before the loading scene opens.
 */
using Windsock.Content;

namespace Windsock.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// The 1280 and 1279 rows differ by one pixel of width and by one level, 3 against 2. A
    /// processor count of 0 still gives a level.
    /// </summary>
    [Theory]
    [InlineData(8, 3000, 2560, 1440, 5)]
    [InlineData(4, 700, 1280, 720, 3)]
    [InlineData(4, 700, 1279, 720, 2)]
    [InlineData(2, 300, 800, 480, 0)]
    [InlineData(16, 511, 1920, 1080, 3)]
    [InlineData(0, 1024, 1920, 1080, 2)]
    [InlineData(1, 1023, 1920, 1080, 1)]
    public void TheAutomaticQualityFollowsTheMachine(int processors, int spareMegabytes, int width, int height, int level)
    {
        // Memory is set up by difference: 511 spare megabytes make 2511 for the system against
        // 2000 for graphics.
        using var game = new HeadlessGame(new Host
        {
            ProcessorCount = processors,
            SystemMemoryMegabytes = 2000 + spareMegabytes,
            GraphicsMemoryMegabytes = 2000,
            ScreenSize = (width, height),
        });

        game.Open(SceneNames.Loading);

        Assert.Equal(level, Quality.Level);
    }

    [Fact]
    public void AChosenQualityIsKeptAndShownInTheVersionLine()
    {
        using var game = new HeadlessGame(new Host { QualityLevel = 4 }).Open(SceneNames.Loading);

        Assert.Equal("V1.0.1 (10126) Q4", Scene.Require<KqLoadingScene>().versionText.Text);
    }

    /// <summary>
    /// A blank name counts as none: it leads to the menu and is left as it was. Any other name is
    /// used up, and an unknown one also logs an error before the menu opens.
    /// </summary>
    [Theory]
    [InlineData("   ", SceneNames.Menu, "   ")]
    [InlineData("Slow", "Slow", "")]
    [InlineData("Nowhere", SceneNames.Menu, "")]
    public void TheGateLeadsThroughTheLoadingSceneToTheNextScene(string next, string loaded, string leftOver)
    {
        using HeadlessGame game = GameWithSlowScene();
        // Announced for all the rows, though only "Nowhere" logs it; the last assertion checks
        // that.
        game.ExpectError("no scene \"Nowhere\"");
        List<string> visited = [];
        Scene.Loaded += visited.Add;
        KqLoadingScene.nextSceneName = next;

        game.Open("GateScene").RunUntilScene(loaded);

        Assert.Equal(["GateScene", SceneNames.Loading, loaded], visited);
        Assert.Equal(leftOver, KqLoadingScene.nextSceneName);
        Assert.Equal(next == "Nowhere", game.Logged.Exists(line => line.Level == LogLevel.Error));
    }

    [Fact]
    public void ProgressIsShownUpToTheEndEvenWhileTimeIsStopped()
    {
        using HeadlessGame game = GameWithSlowScene();
        KqLoadingScene.nextSceneName = "Slow";
        game.Open(SceneNames.Loading);
        Clock.Scale = 0;
        List<string?> shown = [];
        // Once the loading scene has gone there is no text to read, which adds the closing null.
        game.FrameEnded += () => shown.Add(Scene.Find<KqLoadingScene>()?.percentage.Text);

        game.RunUntilScene("Slow");

        // Three preparations make steps of a third; Distinct removes the frames that repeat a
        // figure.
        Assert.Equal(["0%", "33%", "67%", "100%", null], shown.Distinct());
    }

    [Fact]
    public void ARefusedPermissionOffersTheSettingsWhichADesktopCannotOpen()
    {
        using var game = new HeadlessGame();
        KqBuildConfig.SPLIT_ANDROID_BINARY = true;
        game.ExpectError("not available");
        // Builds the gate scene directly, so the test can disable the gate and play the permission
        // answers by hand.
        Resources.Library.Scenes[0].Build();
        KqAndroidPermissions gate = Scene.Require<KqAndroidPermissions>();
        gate.Enabled = false;

        gate.PermissionRequestCallback(status: false, "PERMISSION_DENIED");
        Assert.True(HeadlessGame.CanClick("AskPermission"));
        // A plain refusal can be asked again, but a permanent one leaves only the settings.
        // Opening them fails here with a logged error, and the button stays for another try.
        gate.PermissionRequestCallback(status: false, "PERMISSION_FOREVER_DENIED");
        game.Click("OpenSettings");

        Assert.Contains(game.Logged, line => line.Level == LogLevel.Error);
        Assert.True(HeadlessGame.CanClick("OpenSettings"));
    }

    private static HeadlessGame GameWithSlowScene()
    {
        ResourceLibrary library = GameContent.CreateLibrary();
        // The preparations do nothing; their number alone decides the progress steps.
        library.AddScene(new SceneDefinition("Slow", () => { }) { Preparations = () => [() => { }, () => { }, () => { }] });
        return new HeadlessGame(library: library);
    }
}
