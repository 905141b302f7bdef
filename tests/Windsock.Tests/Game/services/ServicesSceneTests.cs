/*
 * Clicks through the developer scene by button name and reads the outcome from its lights and
 * texts, or from the addresses that the game tried to open. Each test builds its own HeadlessGame,
 * because the debug flag has to be in the host from the start. Open then runs the scene until the
 * ad network has had time to start.
 */
namespace Windsock.Tests;

/// <summary>The services' developer scene, and through its buttons the local SDK and the links.</summary>
public sealed class ServicesSceneTests
{
    [Fact]
    public void InTestModeAWatchedVideoIsRewardedAndASkippedOneIsNot()
    {
        using HeadlessGame game = Open(debugBuild: true);
        Assert.True(Scene.Require<LocalVideoAdSdk>().banner.IsRunning, "a banner asked for before the SDK started");
        game.Click("Reload");
        game.Run(3);
        KqToolsTest test = Scene.Require<KqToolsTest>();
        Assert.All([test.bannerButton, test.interstitialButton, test.rewardedButton], light => Assert.Equal(Color.Green, light.Color));

        game.Click("Rewarded");
        game.Click("SkipTestVideo");
        // Waits out the full length of the video and a second more, so that a reward wrongly given
        // after the skip would have shown.
        game.Run(LocalVideoAdSdk.VideoSeconds + 1);
        Assert.Equal("", test.rewardText!.Text);

        game.Click("Rewarded");
        game.Run(LocalVideoAdSdk.VideoSeconds + 1);
        Assert.Equal("Completed", test.rewardText.Text);
        Assert.True(Scene.Require<LocalVideoAdSdk>().banner.IsRunning);
    }

    [Fact]
    public void WithNothingSetUpEveryButtonWorksAndNothingIsOpened()
    {
        using HeadlessGame game = Open(debugBuild: false);
        KqToolsTest test = Scene.Require<KqToolsTest>();
        Assert.Equal(Color.Red, test.rewardedButton.Color);
        // With no score loaded the rank stands at the largest integer, and the text shows it as it
        // is.
        Assert.Equal($"Score: Loading... ranked at #{int.MaxValue}", test.userScoreRank.Text);
        Assert.False(Scene.Require("Record").Require<UiButton>().Interactive);
        // The second search runs only if the first finds nothing, so a null result proves that
        // both are absent.
        Assert.Null(Scene.Find("RecordWithCamera") ?? Scene.Find("SocialButton"));

        game.Click("PromotedGame");
        foreach (var (button, _) in HeadlessGame.ReachableControls().Where(each => each.Control.Name is not ("PromotedGame" or "Reload")))
        {
            game.ClickWhenReady(button.Name);
            // A button may have brought up the card, which would cover the next one.
            game.CloseFallbackCard();
        }

        Assert.Empty(game.OpenedUrls);
        // Five requests lacked an address, and each was logged instead of opened.
        Assert.Equal(5, game.Logged.Count(line => line.Message.Contains("has no address")));
    }

    [Theory]
    [InlineData(KqPlatformTarget.Android_GooglePlay, "Rate", "market://store/details?id=org.example.windsock")]
    [InlineData(KqPlatformTarget.Apple_iOS, "Rate", "https://store.example/42/reviews")]
    [InlineData(KqPlatformTarget.Apple_MacOSX, "Rate", null)]
    [InlineData(KqPlatformTarget.Apple_MacOSX, "Publisher", "https://store.example/publisher")]
    [InlineData(KqPlatformTarget.Windows_Store, "Publisher", null)]
    [InlineData(KqPlatformTarget.Android_GooglePlay, "PromotedGame", null)]
    [InlineData(KqPlatformTarget.Android_GooglePlay, "Feedback",
        "mailto:pilots@example.org?subject=%5BREVIEW%5D%20Windsock%20-%20Android%20GooglePlay%20-%201.0.1(10126)")]
    public void LinksFollowThePlatformAndItsSettings(KqPlatformTarget platform, string button, string? opened)
    {
        using HeadlessGame game = Open(debugBuild: false);
        // The settings are filled in with the scene already running, so the click has to read them
        // afresh.
        KqBuildConfig.BUILD_PLATFORM = platform;
        KqBuildConfig.FULL_BUNDLE_ID = "org.example.windsock";
        KqBuildConfig.IOS_APP_ID = "42";
        // The {id} is replaced by the bundle id on Android and by the app id on iOS. The Mac gets
        // a review address below but no id, and its row expects nothing to open.
        KqBuildConfig.ANDROID_REVIEW_URL = "market://store/details?id={id}";
        KqBuildConfig.IOS_REVIEW_URL = KqBuildConfig.MACOS_REVIEW_URL = "https://store.example/{id}/reviews";
        KqBuildConfig.APPLE_PUBLISHER_URL = "https://store.example/publisher";
        // An address is set but its scheme is not one to open, so the PromotedGame row expects
        // null.
        KqBuildConfig.ANDROID_PROMOTED_GAME_URL = "file:///bin/sh";
        KqBuildConfig.FEEDBACK_EMAIL = "pilots@example.org";

        game.Click(button);

        // Null stands for nothing opened; SingleOrDefault throws if the click opened more than one
        // address.
        Assert.Equal(opened, game.OpenedUrls.SingleOrDefault()?.AbsoluteUri);
    }

    [Fact]
    public void TheMenuOffersTheDownloadOnlyWithAnAddress()
    {
        using var game = new HeadlessGame();
        game.Open(SceneNames.Menu).Run(1);
        Assert.False(HeadlessGame.CanClick("DownloadAndroid"));

        KqBuildConfig.ANDROID_DOWNLOAD_URL = "https://store.example/windsock";
        // The menu is opened anew to take up the address. This second visit can bring the card,
        // which has to go before the button can be clicked.
        game.Open(SceneNames.Menu).Run(1);
        game.CloseFallbackCard();
        game.Click("DownloadAndroid");
        Assert.Equal(new Uri(KqBuildConfig.ANDROID_DOWNLOAD_URL), Assert.Single(game.OpenedUrls));
    }

    private static HeadlessGame Open(bool debugBuild)
    {
        HeadlessGame game = new HeadlessGame(new Host { IsDebugBuild = debugBuild }).Open(KqToolsTest.SceneName);
        // Six seconds are enough to pass the five that the ad network waits before it starts.
        game.Run(6);
        return game;
    }
}
