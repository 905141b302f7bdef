/*
 * Plays the game with its local SDK and looks at where and when its own banner and card appear.
 * Most tests drive the base class's Game through key presses and scene changes, then ask whether a
 * button can be clicked to learn who received the key. The banner size test makes a game of its
 * own, because the screen and its density are given to the host at construction.
 */
namespace Windsock.Tests;

/// <summary>The game's own banner and card, as a player meets them with the local SDK.</summary>
public sealed class OwnAdsTests : EngineTest
{
    private static bool CardIsUp => KqTools.Ads.interstitialCanvas.IsRunning;

    [Theory]
    [InlineData(1920, 1080, 480, 150)]
    [InlineData(1920, 1200, 224, 126)]
    [InlineData(2960, 1440, 464, 145)]
    public void OnlyATabletGetsTheTallNetworkBanner(int width, int height, float dpi, float pixels)
    {
        using var game = new HeadlessGame(new Host { ScreenSize = (width, height), Dpi = dpi });
        // The heights are in pixels at 160 to the inch: 50 x 480 / 160 = 150 and 50 x 464 / 160 =
        // 145 for the phones, 90 x 224 / 160 = 126 for the tablet.
        Assert.Equal(pixels, BannerSize.Height);
    }

    [Theory]
    [InlineData(nameof(Aircrafts.boing_747_8i_lifthanza))]
    [InlineData(nameof(Aircrafts.belli206))]
    public void TheBannerComesUpInFlightAndCoversNoControlOnAnyScreen(string aircraft)
    {
        FreeFlight.Start(Game, aircraft);
        Game.Run(5);
        foreach (var (width, height) in new[] { (1024, 768), (1280, 720), (2560, 1080), (720, 1280) })
        {
            Display.Resize(width, height);
            // Lets some frames pass after the resize, so that the areas compared below belong to
            // the new screen.
            Game.Run(0.5f);
            Rect banner = Scene.Require("OwnBanner").RequireChild("Strip").Require<UiRect>().ScreenArea;
            Assert.All(
                Scene.FindAll<UiControl>().Where(control => control.Name is not ("Backdrop" or "PromotedGame")),
                control => Assert.False(Overlap(banner, control.Rect.ScreenArea), $"{control} at {width} x {height}"));
        }
    }

    [Fact]
    public void TheBannerLeavesForThePauseAndReturnsAtOnce()
    {
        FreeFlight.Start(Game, nameof(Aircrafts.ailerontrainner));
        Game.Run(5);
        Game.Tap(Key.Escape);
        Assert.False(KqTools.Ads.backFillVelmar.IsActiveInScene);

        Game.Tap(Key.Escape);
        Assert.True(KqTools.Ads.backFillVelmar.IsActiveInScene);
    }

    [Fact]
    public void TheSecondMenuVisitShowsTheCardWhoseEscapeDoesNotAskToQuit()
    {
        Game.Boot().Run(1);
        Assert.False(CardIsUp);
        Game.Open(SceneNames.Menu).Run(1);
        Assert.True(CardIsUp);
        Assert.False(HeadlessGame.CanClick("ButtonPlay"));

        // The card takes this Escape for itself; only the next one reaches the menu and asks
        // whether to quit.
        Game.Tap(Key.Escape);
        Assert.False(CardIsUp);
        Assert.True(HeadlessGame.CanClick("ButtonPlay"));

        Game.Tap(Key.Escape);
        Assert.True(HeadlessGame.CanClick("ButtonStay"));
    }

    [Fact]
    public void TheTenthResetShowsTheCardWhoseEscapeDoesNotPause()
    {
        FreeFlight.Start(Game, nameof(Aircrafts.ailerontrainner));
        for (int reset = 0; reset < 10; reset++)
        {
            Assert.False(CardIsUp);
            Game.Tap(Key.Space);
        }

        // Ten resets are done by now. The aircraft is remembered to show that a further press
        // under the card does not replace it.
        SceneObject? aircraft = PlayerAircraft.Find();
        Game.Tap(Key.Space);
        Assert.True(CardIsUp);
        Assert.Same(aircraft, PlayerAircraft.Find());

        Game.Tap(Key.Escape);
        Assert.False(CardIsUp || HeadlessGame.CanClick("Resume"));
    }

    /// <summary>
    /// The comparisons are strict, so areas that merely touch do not overlap: one that ends at x =
    /// 10 is clear of one that begins there.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}
