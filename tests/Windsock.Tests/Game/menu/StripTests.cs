/*
 * Checks the strip of aircraft groups and the aircraft that unfold from it. The stored group opens
 * as the menu is entered, with its button at the left edge and a MenuContainerAirplanes beside it;
 * clicking that button removes the container and spreads the groups again. Tests find the open
 * group by asking which button can be clicked, as the folded ones cannot. Preferences, window size
 * and library are set before the menu is entered, because the strip is laid out from them.
 */
using Windsock.Content;

namespace Windsock.Tests;

public sealed class StripTests : MenuTest
{
    private static MenuButtonAirplaneGroup[] Groups => Scene.FindAll<MenuButtonAirplaneGroup>();

    [Theory]
    [InlineData("Trainers", 4)]
    [InlineData("Airliners", 2)]
    [InlineData("Warbirds", 6)]
    [InlineData("Drone", 1)]
    public void AGroupFoldsTheStripAndOpensBesideItselfThenFansItOutAgain(string group, int aircraft)
    {
        // The group is stored in capitals to show that its name is matched without regard to case;
        // the empty aircraft leaves only the group to go by.
        PlayerPrefsHelper.SetLastAirplane(group.ToUpperInvariant(), "");
        EnterMenu();

        MenuButtonAirplaneGroup open = Assert.Single(Groups, button => HeadlessGame.CanClick(button.Name));
        Assert.Equal((group, 0, $"+{aircraft}"), (open.groupName, open.X, open.GetInChildren<UiText>()!.Text));
        // The aircraft start where the group's button ends, so neither covers the other.
        Assert.Equal(open.Width, UiRect.Of(open.airplanesContainer!.Owner).AnchoredPosition.X);
        Assert.Equal(aircraft, Scene.FindAll<MenuButtonAirplane>().Count(button => HeadlessGame.CanClick(button.Name)));

        ClickAndWait(open.Name);

        Assert.Null(Scene.Find<MenuContainerAirplanes>());
        Assert.All(Groups, button => Assert.Equal((button.originalXPosition, true), (button.X, HeadlessGame.CanClick(button.Name))));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheStripSpansTheWindowAndALongNameStaysOnTheSheet(int width, int height)
    {
        Display.Resize(width, height);
        PlayerPrefsHelper.SetLastAirplane("AIRLINERS", nameof(Aircrafts.arbus_380_neo_emarites));
        EnterMenu();

        MenuButtonAirplaneGroup open = Assert.Single(Groups, button => HeadlessGame.CanClick(button.Name));
        Rect strip = UiRect.Of(open.airplanesContainer!.Owner).ScreenArea;
        // One pixel either way is allowed for rounding when the layout is scaled to the window.
        Assert.InRange(UiRect.Of(open.Owner).ScreenArea.Min.X, -1, 1);
        Assert.InRange(strip.Max.X, width - 1, width + 1);

        Rect sheet = Scene.Require("Sheet").Require<UiRect>().ScreenArea;
        Rect title = Scene.Require("AircraftName").Require<UiRect>().ScreenArea;
        Assert.Equal("Arbus 380 Neo Emarites", Scene.Require("AircraftName").Require<UIBitmapFont>().text);
        // The margin grows with the sheet: where the sheet is 608 pixels wide, the title must end
        // at least 20 pixels before its right edge.
        Assert.InRange(title.Max.X, title.Min.X, sheet.Max.X - (10 * sheet.Width / 304));
    }

    [Fact]
    public void AnOnlyGroupGivesUpItsPlaceToItsAircraft()
    {
        ResourceLibrary library = GameContent.CreateLibrary();
        // Takes the place of the group list, leaving a single group. There is then nothing to
        // switch to, so no group button is made and the aircraft start at 0.
        library.Add(Catalogue.GroupsPath, () => new TextResource("<Group><name=\"Fighters\"/><menuOrder=\"1\"/></Group>"));
        using HeadlessGame game = new HeadlessGame(library: library).Open(SceneNames.Menu);
        game.Run(1);

        Assert.Empty(Groups);
        Assert.Null(Scene.Find("ImageAirplanePlus"));
        Assert.Equal(0, UiRect.Of(Scene.Require<MenuContainerAirplanes>().Owner).AnchoredPosition.X);
        Assert.True(HeadlessGame.CanClick("Airplane_fighter_14"));
    }

    [Fact]
    public void ClicksWhileTheStripMovesAreDropped()
    {
        EnterMenu();
        Game.Click("AirplaneGroupButton_Trainers");
        var strip = Scene.Require<MenuContainerAirplaneGroups>();

        // Comes while the strip is still spreading after the click above, so it must be lost: a
        // second later no group is open and the name is empty.
        strip.HandleItemClick(1);
        Game.Run(1);
        Assert.Equal("", strip.GetSelectedAirplaneGroupName());

        strip.HandleItemClick(2);
        // If this repeat were obeyed it would act on the group that the first click is opening;
        // since it is dropped, the Fighters stay open.
        strip.HandleItemClick(2);
        Game.Run(1);
        Assert.Equal(("Fighters", "fighter_14"), (strip.GetSelectedAirplaneGroupName(), strip.GetSelectedAirplaneName()));
    }

    [Fact]
    public void TheLastAircraftAndMissionAreMarkedAndScrolledIntoView()
    {
        PlayerPrefsHelper.SetLastAirplane("Helicopters", "hc47");
        // A zero-based index, so Mission13 is the one to be scrolled into view. CanClick fails for
        // a button that lies out of sight.
        PlayerPrefsHelper.SetLastMission("hc47", 12);

        EnterMenu();
        ClickAndWait("ButtonPlay");

        Assert.Equal("Airplane_hc47", Scene.FindAll("SelectedImage").Single().Parent!.Name);
        Assert.True(HeadlessGame.CanClick("Airplane_hc47"));
        Assert.True(HeadlessGame.CanClick("Mission13"));
    }

    [Theory]
    [InlineData("Airplane_cezna_172")]
    [InlineData("Airplane_cezna_172", "Airplane_cezna_182")]
    [InlineData("Airplane_cezna_182", "Airplane_ailerontrainner", "Airplane_mc_300_bloodhorse")]
    public void ChoosingAnotherAircraftLeavesOnlyItHighlighted(params string[] clicks)
    {
        EnterMenu();
        Assert.Equal("Airplane_ailerontrainner", Scene.FindAll("SelectedImage").Single().Parent!.Name);

        // The wait lets each choice take effect before the next. The third case returns to the
        // aircraft marked at the start and leaves it again, so a stale highlight would show up as
        // a second image.
        Array.ForEach(clicks, click => ClickAndWait(click, 0.5f));

        Assert.Equal(clicks[^1], Scene.FindAll("SelectedImage").Single().Parent!.Name);
    }

    [Theory]
    [InlineData("belli407")]
    [InlineData("hc47")]
    [InlineData("euro556")]
    [InlineData("hmx")]
    public void AnAircraftPickedAtTheEdgeOfTheStripComesWhollyIntoView(string aircraft)
    {
        EnterMenu();
        Game.ChooseAircraft(aircraft);
        Game.Run(1);

        Rect card = UiRect.Of(Scene.Require("Airplane_" + aircraft)).ScreenArea;
        Rect view = UiRect.Of(Scene.Require<MenuContainerAirplanes>().Owner).ScreenArea;
        // Both edges of the card are covered by one range: in a view from 100 to 1100, a card 200
        // wide may start anywhere from 100 to 900.
        Assert.InRange(card.X, view.X, view.Max.X - card.Width);
    }

    /// <summary>
    /// The first line with the key wins, so Speed is 12 and not 99, with the blanks around key and
    /// value trimmed. The address is cut at its own colon, leaving "http". A key without a colon,
    /// or one that is absent, gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("Speed", "12")]
    [InlineData("Home", "http")]
    [InlineData("Bare", "")]
    [InlineData("Absent", "")]
    public void AConfigurationValueIsWhatStandsBetweenTheFirstTwoColons(string key, string value)
    {
        var configuration = new TextResource("Speed : 12 \nHome: http://here\nBare\nSpeed: 99");

        Assert.Equal(value, MenuContainerAirplanes.getConfigurationValue(configuration, "settings", key));
    }
}
