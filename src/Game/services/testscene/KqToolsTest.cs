/*
 * Passes button presses on to the ad, social and rating services and displays what comes back.
 * OnStart subscribes to the reward and social events and draws the player once; a later social
 * update reports a test score and draws the player again. OnFrame turns the cube and, once the ad
 * network component has been found, colours three buttons by ad availability. OnDestroyed removes
 * both subscriptions.
 */
namespace Windsock.Game;

/// <summary>Works the services from the buttons of a developer scene, and shows which ads the network has ready.</summary>
public sealed class KqToolsTest : Component
{
    public const string SceneName = "KqToolsTestScene";

    private const KqLeaderBoardID Board = KqLeaderBoardID.DEFAULT_HIGH_SCORE;
    private const float CubeDegreesPerSecond = 50;
    private const int TestReward = 1;
    private const long TestScore = 100;

    public UiText? rewardText;

    /// <summary>Spins, so that a frozen frame shows at a glance.</summary>
    public required SceneObject cube;
    public UiImage userAvatar = null!;
    public UIBitmapFont userName = null!;
    public UiText userScoreRank = null!;
    public UiImage bannerButton = null!;
    public UiImage interstitialButton = null!;
    public UiImage rewardedButton = null!;

    private KqAdNetwork_Adnexa? adnexa;

    public void TestShowBanner() => KqTools.Ads.ShowBanner();

    public void TestHideAds() => KqTools.Ads.HideBanner();

    public void TestShowInterstitial() => KqTools.Ads.ShowFullAd(KqAds.NoReward, 1);

    public void TestShowRewarded()
    {
        // Cleared first, so that "Completed" from an earlier ad is not taken for the result of
        // this one.
        rewardText?.Text = "";
        KqTools.Ads.ShowFullAd(TestReward, 1);
    }

    public void TestShowDashboard() => KqTools.Ads.ShowDashboard();

    public void ShowLeaderBoard() => KqTools.Social.ShowLeaderboard(Board, allBoards: false);

    public void RateApp() => KqRateApp.StartRateApp();

    public void EmailFeedback() => KqRateApp.SendEmail();

    public void TestReloadScene() => KqTools.LoadScene(SceneName);

    public void TestRecordGameplay()
    {
    }

    public void TestLocalNotification()
    {
    }

    public void TestMoreGames()
    {
    }

    protected override void OnStart()
    {
        rewardText?.Text = "";
        // Both handlers write to this scene's widgets, so each subscription made here needs its
        // removal in OnDestroyed.
        KqTools.Ads.onRewardedCompleted += RewardedCompleted;
        KqTools.Social.onUpdatedSocialInformation += onUpdatedSocialInformation;
        // Draws what the social service holds already; onUpdatedSocialInformation redraws when
        // newer data arrives.
        ShowPlayer(KqTools.Social.GetUserAvatar(), KqTools.Social.GetUserName());
    }

    protected override void OnFrame()
    {
        // Scaled by the frame time, so the speed does not depend on the frame rate: a full turn
        // takes 360 / 50 = 7.2 seconds.
        cube.Transform.TurnAround(cube.Transform.Position, Vector3.Up, CubeDegreesPerSecond * Clock.Delta);
        // The search repeats every frame until the component turns up, and the result is then
        // kept. Until the frame after that, the buttons keep their colours.
        if (adnexa is null)
        {
            adnexa = Scene.Find<KqAdNetwork_Adnexa>();
            return;
        }

        bannerButton.Color = LightFor(adnexa.AdAvailable(AdType.BANNER));
        interstitialButton.Color = LightFor(adnexa.AdAvailable(AdType.INTERSTITIAL));
        rewardedButton.Color = LightFor(adnexa.AdAvailable(AdType.REWARDED));
    }

    // Found rather than asked for, as asking would create a new hub while the game shuts down.
    protected override void OnDestroyed()
    {
        // If the hub is already gone, the null check skips the removal.
        Scene.Find<KqSocial>()?.onUpdatedSocialInformation -= onUpdatedSocialInformation;
        Scene.Find<KqAds>()?.onRewardedCompleted -= RewardedCompleted;
    }

    private static Color LightFor(bool ready) => ready ? Color.Green : Color.Red;

    /// <summary>
    /// The kind and amount of the reward are ignored; the text shows only that the event came.
    /// </summary>
    private void RewardedCompleted(int rewardKind, float amount) => rewardText?.Text = "Completed";

    private void onUpdatedSocialInformation(Texture avatar, string name)
    {
        KqTools.Social.ReportScore(TestScore, Board);
        ShowPlayer(avatar, name);
    }

    private void ShowPlayer(Texture? avatar, string name)
    {
        // Without an avatar the image is disabled as well as emptied, and a later call with an
        // avatar enables it again.
        userAvatar.Sprite = avatar is null ? null : new Sprite(avatar);
        userAvatar.Enabled = avatar is not null;
        userName.text = name;
        KqSocialScore best = KqTools.Social.GetUserHighScore(Board);
        userScoreRank.Text = $"Score: {best.score_formatted} ranked at #{best.rank}";
    }
}
