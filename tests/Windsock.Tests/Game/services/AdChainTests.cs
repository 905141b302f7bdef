/*
 * Drives the ad services from end to end: the tests make requests of KqAds, the scripted SDK
 * records what reaches it, and the tests then play its answers back through its listener or its
 * stored callbacks. The constructor swaps that SDK in before any game time has run, and
 * StartNetwork runs the clock past the delayed start, which most tests need first. Rewards arrive
 * by event and are gathered in a list, so a test can also prove that none came.
 */
using Windsock.Content.Services;
using Windsock.Content.Startup;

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
        // The id has to be set before the clock passes the start; it comes back in Started, where
        // the first test checks it.
        KqBuildConfig.ANDROID_AD_GAME_ID = "1234";
        ads = KqTools.Ads;
        ads.onRewardedCompleted += (kind, amount) => rewards.Add((kind, amount));
        Scene.Require<KqAdNetwork_Adnexa>().Sdk = sdk;
    }

    /// <summary>
    /// True while the game's own banner shows, as opposed to the network's, whose state is
    /// sdk.BannerIsWanted.
    /// </summary>
    private bool OwnBannerIsUp => ads.backFillVelmar.IsActiveInScene;

    [Fact]
    public void TheSdkStartsAfterFiveSecondsAndOurOwnBannerIsUpMeanwhile()
    {
        // The two runs straddle the five seconds: 4.9 is still short of them, and 4.9 + 0.2 = 5.1
        // is past them.
        Game.Run(4.9f);
        Assert.Null(sdk.Started);
        Assert.True(OwnBannerIsUp);

        Game.Run(0.2f);
        Assert.Equal(("1234", false), sdk.Started);
        // The start itself asks for one banner load, though the test has not called ShowBanner.
        Assert.Equal((1, BannerScreenPosition.TOP_CENTER), (sdk.BannerLoads, sdk.BannerPosition));
    }

    // In the requests, i is an interstitial and r a rewarded video; in the answers, + is shown and - refused.
    [Theory]
    [InlineData(false, "iiii", "-+-+")]
    [InlineData(false, "irii", "-+-+")]
    [InlineData(true, "iiri", "--+-")]
    public void OnlyEverySecondInterstitialIsShown(bool likelyToPay, string requests, string answers)
    {
        // Interstitials alternate, the first being refused. In "irii" the rewarded video takes a
        // turn: the interstitial after it is refused and the next one shown. For a player likely
        // to pay, interstitials are refused throughout, while the rewarded video still plays.
        StartNetwork();
        // The spaces around the placement check that it is recognised after trimming; otherwise no
        // video would count as ready.
        sdk.Listener.OnAdnexaReady($" {Video} ");
        KqTools.Social.spendProbability = likelyToPay;

        Assert.Equal(answers, string.Concat(requests.Select(kind => ads.ShowFullAd(kind == 'r' ? 1 : 0, 1) ? '+' : '-')));
        Assert.Equal(answers.Count('+'), sdk.Videos.Count);
        // A refusal must not bring up the card in the video's place.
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
        // The unusual pair 7 and 2.5 shows that the reward carries the values of the request and
        // not some default. As the very first request it would be refused if it counted as an
        // interstitial.
        ads.ShowFullAd(7, 2.5f);
        Assert.False(sdk.BannerIsWanted);

        // Assert.Single both proves that one video was asked for and yields its placement for the
        // answer.
        sdk.Listener.OnAdnexaDidFinish(Assert.Single(sdk.Videos), result);

        Assert.Equal(rewarded ? [(7, 2.5f)] : [], rewards);
        Assert.Equal(rewarded, sdk.BannerIsWanted);
    }

    [Fact]
    public void WithNoVideoReadyTheCardStandsInAndEarnsNothing()
    {
        StartNetwork();
        // Some placement is ready, but not the one for videos, so the request still falls back to
        // the card.
        sdk.Listener.OnAdnexaReady("banner");

        Assert.True(ads.ShowFullAd(1, 1));
        Assert.True(ads.interstitialCanvas.IsRunning);
        Game.CloseFallbackCard();

        Assert.False(ads.interstitialCanvas.IsRunning || ads.bannerCanvas.Active);
        Assert.Empty(sdk.Videos);
        Assert.Empty(rewards);
    }

    [Theory]
    [InlineData("belli206", MissionType.Balloon, Flyer.Rotorcraft, "Bursting balloons", "Through the rings")]
    [InlineData("ailerontrainner", MissionType.Ring, Flyer.Propeller, "Through the rings", "Bursting balloons")]
    [InlineData("fighter_14", MissionType.Loop, Flyer.Jet, "Flying a loop", "Hovering")]
    [InlineData("boing_747_8i_lifthanza", MissionType.Square, Flyer.Jet, "Through the goals", "Flying a loop")]
    public void TheCardSpeaksOfTheAircraftAndTheMissionJustFlown(
        string flown, MissionType objective, Flyer kind, string fitting, string unfitting)
    {
        KqGameManager.currentAirplane = new DefinitionAirplane { name = flown };
        KqGameManager.currentMission = new DefinitionMission { missionTypes = [objective] };
        StartNetwork();
        var titles = new HashSet<string>();
        var pictures = new HashSet<string>();
        // Twice as many cards as there are long tips gives each fitting title room to turn up; the
        // sets absorb the repeats.
        for (int shown = 0; shown < 2 * FlyingTips.Long.Length; shown++)
        {
            Assert.True(ads.ShowFullAd(1, 1));
            UiRect card = UiRect.Of(ads.interstitialCanvas.Owner.RequireChild("Card"));
            titles.Add(card.Owner.RequireChild("Body/Title").Require<UiText>().Text);
            pictures.Add(card.Owner.RequireChild("Picture").Require<UiImage>().Sprite!.Name);
            Game.CloseFallbackCard();
        }

        Assert.Contains(fitting, titles);
        Assert.DoesNotContain(unfitting, titles);
        // Hovering belongs to rotorcraft, so its title has to appear for that row and stay away in
        // the others.
        Assert.Equal(kind == Flyer.Rotorcraft, titles.Contains("Hovering"));
        // One picture in the set means that the card kept to the aircraft's kind in every round.
        Assert.Equal([FallbackCard.PictureOf(kind).Name], pictures);
    }

    [Fact]
    public void AfterFreeFlightTheCardKeepsToTipsForAnyMission()
    {
        KqGameManager.currentAirplane = new DefinitionAirplane { name = "cezna_172" };
        // An empty list of mission types stands for free flight, so no title may speak of an
        // objective.
        KqGameManager.currentMission = new DefinitionMission { missionTypes = [] };
        StartNetwork();
        for (int shown = 0; shown < 2 * FlyingTips.Long.Length; shown++)
        {
            Assert.True(ads.ShowFullAd(1, 1));
            string title = ads.interstitialCanvas.Owner.RequireChild("Card/Body/Title").Require<UiText>().Text;
            Assert.Contains(title, (string[])["A gentle landing", "Turning"]);
            Game.CloseFallbackCard();
        }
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
        // By now 39.5 seconds have passed since the first failure but 29.5 since the second, so
        // the wait is counted from the latest failure.
        Assert.Equal(1, sdk.BannerLoads);

        Game.Run(60);
        // Two failures lead to a single new load, and with no further answer from the SDK none
        // follows it.
        Assert.Equal(2, sdk.BannerLoads);
        Assert.Equal(2, Game.Logged.Count(line => line.Level == LogLevel.Error));
    }

    [Fact]
    public void TheMenuNeverShowsANetworkBanner()
    {
        StartNetwork();
        ads.ShowBanner();
        Game.Open(SceneNames.Menu).Run(0.5f);

        // NoFill is not logged as an error; if it were, this test would fail, since it announces
        // none with ExpectError.
        sdk.FailBanner(IVideoAdSdk.NoFill);
        Assert.False(OwnBannerIsUp);

        ads.ShowBanner();
        // Even a report that the network's banner has come up leaves ours showing and takes the
        // network's down.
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
        // The top inset follows the banner: 32 units under our own, 0 while the network's is
        // wanted but not yet reported, 27 once it is, and 0 again after hiding.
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
