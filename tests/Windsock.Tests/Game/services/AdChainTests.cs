using Windsock.Content.Services;

namespace Windsock.Tests;

/// <summary>The policy, facade, mediation and adapter together, against a scripted SDK.</summary>
public sealed class AdChainTests : EngineTest
{
    private const string Video = "rewardedVideo";

    private readonly ScriptedAdSdk sdk = new();
    private readonly List<(int Kind, float Amount)> rewards = [];
    private readonly KqAds ads;

    public AdChainTests()
    {
        KqBuildConfig.ANDROID_AD_GAME_ID = "1234";
        ads = KqTools.Ads;
        ads.onRewardedCompleted += (kind, amount) => rewards.Add((kind, amount));
        Scene.Require<KqAdNetwork_Adnexa>().Sdk = sdk;
    }

    private bool OwnBannerIsUp => ads.backFillVelmar.IsActiveInScene;

    [Fact]
    public void TheSdkStartsAfterFiveSecondsAndOurOwnBannerIsUpMeanwhile()
    {
        Game.Run(4.9f);
        Assert.Null(sdk.Started);
        Assert.True(OwnBannerIsUp);

        Game.Run(0.2f);
        Assert.Equal(("1234", false), sdk.Started);
        Assert.Equal((1, BannerScreenPosition.TOP_CENTER), (sdk.BannerLoads, sdk.BannerPosition));
    }

    // In the requests, i is an interstitial and r a rewarded video; in the answers, + is shown and - refused.
    [Theory]
    [InlineData(false, "iiii", "-+-+")]
    [InlineData(false, "irii", "-+-+")]
    [InlineData(true, "iiri", "--+-")]
    public void OnlyEverySecondInterstitialIsShown(bool likelyToPay, string requests, string answers)
    {
        StartNetwork();
        sdk.Listener.OnAdnexaReady($" {Video} ");
        KqTools.Social.spendProbability = likelyToPay;

        Assert.Equal(answers, string.Concat(requests.Select(kind => ads.ShowFullAd(kind == 'r' ? 1 : 0, 1) ? '+' : '-')));
        Assert.Equal(answers.Count('+'), sdk.Videos.Count);
        Assert.False(ads.interstitialCanvas.IsRunning);
    }

    [Theory]
    [InlineData(ShowResult.Finished, true)]
    [InlineData(ShowResult.Skipped, false)]
    [InlineData(ShowResult.Failed, false)]
    public void OnlyAFinishedVideoRewardsAndBringsTheBannerBack(ShowResult result, bool rewarded)
    {
        StartNetwork();
        sdk.Listener.OnAdnexaReady(Video);
        ads.ShowBanner();
        ads.ShowFullAd(7, 2.5f);
        Assert.False(sdk.BannerIsWanted);

        sdk.Listener.OnAdnexaDidFinish(Assert.Single(sdk.Videos), result);

        Assert.Equal(rewarded ? [(7, 2.5f)] : [], rewards);
        Assert.Equal(rewarded, sdk.BannerIsWanted);
    }

    [Fact]
    public void WithNoVideoReadyTheCardStandsInAndEarnsNothing()
    {
        StartNetwork();
        sdk.Listener.OnAdnexaReady("banner");

        Assert.True(ads.ShowFullAd(1, 1));
        Assert.True(ads.interstitialCanvas.IsRunning);
        Game.CloseFallbackCard();

        Assert.False(ads.interstitialCanvas.IsRunning || ads.bannerCanvas.Active);
        Assert.Empty(sdk.Videos);
        Assert.Empty(rewards);
    }

    [Theory]
    [InlineData("belli206", true)]
    [InlineData("ailerontrainner", false)]
    public void TheCardSpeaksOfTheAircraftJustFlown(string flown, bool isRotorcraft)
    {
        KqGameManager.currentAirplane = new DefinitionAirplane { name = flown };
        StartNetwork();
        var titles = new HashSet<string>();
        for (int shown = 0; shown < 2 * FlyingTips.Long.Length; shown++)
        {
            Assert.True(ads.ShowFullAd(1, 1));
            titles.Add(ads.interstitialCanvas.Owner.RequireChild("Card/Body/Title").Require<UiText>().Text);
            Game.CloseFallbackCard();
        }

        var suiting = FlyingTips.Long.Where(tip => tip.Suits(isRotorcraft)).Select(tip => tip.Title);
        Assert.Equal(suiting.Order(), titles.Order());
        Assert.Contains(isRotorcraft ? "Hovering" : "The Immelmann", titles);
    }

    [Fact]
    public void AFailedBannerGivesWayToOursAndIsTriedAgainOnceAfterThirtySeconds()
    {
        Game.ExpectError("OnBannerFailed: offline");
        StartNetwork();
        ads.ShowBanner();
        Assert.False(OwnBannerIsUp);

        sdk.FailBanner("offline");
        Game.Run(10);
        sdk.FailBanner("offline");
        Game.Run(29.5f);
        Assert.True(OwnBannerIsUp);
        Assert.Equal(1, sdk.BannerLoads);

        Game.Run(60);
        Assert.Equal(2, sdk.BannerLoads);
        Assert.Equal(2, Game.Logged.Count(line => line.Level == LogLevel.Error));
    }

    [Fact]
    public void TheMenuNeverShowsANetworkBanner()
    {
        StartNetwork();
        ads.ShowBanner();
        Game.Open(SceneNames.Menu).Run(0.5f);

        sdk.FailBanner(IVideoAdSdk.NoFill);
        Assert.False(OwnBannerIsUp);

        ads.ShowBanner();
        sdk.ReportBannerShown();
        Assert.True(OwnBannerIsUp);
        Assert.False(sdk.BannerIsWanted);
    }

    [Fact]
    public void AResizedCanvasKeepsClearOfWhicheverBannerIsUp()
    {
        Display.Resize(2560, 1440);
        var canvas = new SceneObject("Canvas");
        canvas.Add<UiScaler>();
        canvas.Add<UiCanvas>();
        UiRect content = UiRect.Of(canvas.AddChild("Content"));
        canvas.Add<KqCanvasResizer>();
        StartNetwork();
        Assert.Equal(-64f / 2, content.OffsetMax.Y);

        ads.ShowBanner();
        Assert.Equal(0, content.OffsetMax.Y);

        sdk.ReportBannerShown();
        Assert.Equal(-54f / 2, content.OffsetMax.Y);

        ads.HideBanner();
        Assert.Equal(0, content.OffsetMax.Y);
    }

    private void StartNetwork() => Game.Run(5.1f);
}
