/*
 * Opens the aircraft list and checks which item is marked, which choices are announced and what
 * Play reports. The constructor hooks two static events, so selections and plays hold the
 * announcements in order, while Marked reads the marks from the scene itself. OpenList loads the
 * scene again, which is how the tests see whether a choice outlives it.
 */
using Windsock.Content.Services;

namespace Windsock.Tests;

public sealed class CatalogueListTests : EngineTest
{
    private readonly List<string> selections = [];
    private readonly List<string> plays = [];

    public CatalogueListTests()
    {
        KqMenuItemButton.onMenuItemSelected += selections.Add;
        KqMenuBuyButton.onPlayPressed += plays.Add;
    }

    private static string[] Marked =>
        [.. Scene.FindAll<KqMenuItemButton>().Where(item => item.InAppSelectedImage!.Active).Select(item => item.Name)];

    [Fact]
    public void TheFirstListSelectsItsFirstAircraftAndLaterOnesTheLastChoice()
    {
        OpenList();
        Assert.Equal([KqInApps.INAPPS[0].bundle], Marked);
        Assert.Equal(AircraftIds.All.Order(), Scene.FindAll<KqMenuItemButton>().Select(item => item.Name).Order());

        // Drops anything announced while the list opened, so that only the two clicks count; the
        // second click on the same item must add nothing.
        selections.Clear();
        Game.Click("cezna_182");
        Game.Click("cezna_182");
        Assert.Equal(["cezna_182"], selections);

        OpenList();
        Game.Click("Play");
        Assert.Equal(["cezna_182"], Marked);
        Assert.Equal(["cezna_182"], plays);
        // The remembered item must also be scrolled to the middle of the screen, within a pixel.
        Assert.Equal(Display.Width / 2f, Scene.Require("cezna_182").Require<UiRect>().ScreenArea.Centre.X, tolerance: 1);
    }

    [Fact]
    public void AStoredChoiceThatIsNotInTheListLeavesNothingToPlay()
    {
        Preferences.SetInt("IS_GAME_VIRGIN", 999);
        Preferences.SetString(KqMenuItemButton.LastSelectedKey, "zeppelin");
        OpenList();
        Game.Click("Play");

        Assert.Empty(Marked);
        Assert.Empty(plays);
    }

    [Fact]
    public void AnItemWithNoRowSaysSoAndLeavesPlayOnTheItemBefore()
    {
        OpenList();
        MenuScroll list = Scene.Require<MenuScroll>();
        // The copy differs from a real product only in its bundle, which matches no known row.
        list.createButtons([KqInApps.INAPPS[0] with { bundle = "zeppelin" }]);
        Game.Run(0.2f);

        KqMenuItemButton stranger = Scene.Require("zeppelin").Require<KqMenuItemButton>();
        stranger.OnButtonPressed();
        Game.Click("Play");

        Assert.Equal("INAPP NOT FOUND\nzeppelin", stranger.InAppTitle!.Require<UiText>().Text);
        Assert.Equal(["zeppelin"], Marked);
        // The mark has moved to the stranger, yet Play still reports the item chosen before it.
        Assert.Equal([KqInApps.INAPPS[0].bundle], plays);
    }

    private void OpenList() => Game.Open(CatalogueListScene.Name).Run(1);
}
