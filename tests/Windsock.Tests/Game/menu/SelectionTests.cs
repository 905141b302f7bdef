/*
 * Takes the menu from stored preferences through clicks and keys to a flight, then compares what
 * the menu shows with the static state in AircraftsPrefab and KqGameManager and with the saved
 * preferences. Preferences are written before EnterMenu, since the menu starts from them. Other
 * cases give it malformed ids, senseless stored values and an unreadable mission file, or check
 * the description sheet and the quit prompt. The test of the unreadable file builds its own
 * HeadlessGame, because its resource library has to be altered before the game is created.
 */
using Windsock.Content;

namespace Windsock.Tests;

/// <summary>What the menu shows is what Play flies, whatever was clicked or stored.</summary>
public sealed class SelectionTests : MenuTest
{
    /// <summary>
    /// The first value is the aircraft that must be flown, the rest are the clicks that lead to it.
    /// fighter_14 is not clicked itself: it comes onto the stand when the Fighters open after the
    /// Trainers were closed.
    /// </summary>
    [Theory]
    [InlineData("fighter_14", "AirplaneGroupButton_Trainers", "AirplaneGroupButton_Fighters")]
    [InlineData("cezna_172", "Airplane_cezna_172")]
    [InlineData("cezna_172", "ButtonPlay", "Airplane_cezna_172", "ButtonHangar")]
    [InlineData("cezna_172", "ButtonShowroom", "ButtonShowroom", "Airplane_cezna_172", "ButtonPlay", "ButtonHangar")]
    [InlineData("cezna_172", "Airplane_cezna_172", "AirplaneGroupButton_Trainers", "ButtonShowroom", "ButtonShowroom")]
    public void TheAircraftOnTheStandIsFlownOnItsOwnMarkedMission(string aircraft, params string[] clicks)
    {
        PlayerPrefsHelper.SetLastMission(aircraft, 3);
        PlayerPrefsHelper.SetMissionStatus(aircraft, "Mission_04", MissionStatus.Unlocked);
        EnterMenu();
        // The added Play only opens the missions page; the second one, further down, starts the
        // flight.
        Array.ForEach([.. clicks, "ButtonPlay"], click => ClickAndWait(click));
        Assert.Equal(aircraft, Menu.missionHandler.currentAircraft.ToString());
        // Index 3 is the fourth mission. Single also fails if an indicator was left behind on
        // another mission.
        Assert.Equal("Mission4", Scene.FindAll("Indicator").Single().Parent!.Name);

        Game.Click("ButtonPlay");

        Assert.Equal((aircraft, aircraft), (AircraftsPrefab.selectedAircraft, KqGameManager.currentAirplane!.name));
        // The mission list is read anew from the catalogue, so the flown mission is compared with
        // its source and not with the menu's own copy of the choice.
        DefinitionMission fourth = Catalogue.Read<DefinitionMission>(Catalogue.MissionsPath(aircraft))[3];
        Assert.Equal(fourth.missionTypes, KqGameManager.currentMission!.missionTypes);
        Assert.Equal((aircraft, "golfcourse"), (PlayerPrefsHelper.GetLastAirplane(), PlayerPrefsHelper.GetLastCity()));
        Assert.Equal(aircraft == "fighter_14" ? "Fighters" : "Trainers", PlayerPrefsHelper.GetLastAirplaneGroup());
        Assert.False(AircraftsPrefab.InMenu);
    }

    // Only a name as it is written: not a value's number, nor padding, another case or a list of names.
    [Theory]
    [InlineData("15")]
    [InlineData(" belli206")]
    [InlineData("Belli206")]
    [InlineData("belli206, hmx")]
    public void AnIdThatIsNotExactlyAnAircraftsNameIsNone(string id)
    {
        Assert.False(MissionsHandler.IsAircraft(id));
        Assert.Throws<ArgumentException>(() => MissionsHandler.NameToInt(id));
        // Shows that 15 is the number of an aircraft, so the text "15" above is refused for its
        // form and not for its value.
        Assert.Equal(15, MissionsHandler.NameToInt("belli206"));
    }

    [Fact]
    public void EnterPressesPlayButNotThroughADialog()
    {
        EnterMenu();
        // This Escape opens the quit prompt, and the Enter after it must not reach Play behind the
        // prompt.
        Game.Tap(Key.Escape);
        Game.Tap(Key.Enter);
        Assert.False(Menu.layoutMission.Active);

        // The second Escape closes the prompt. The first Enter then opens the missions page and
        // the next one starts the flight.
        Game.Tap(Key.Escape);
        Game.Tap(Key.Enter);
        Game.Tap(Key.Enter);
        Game.RunUntilScene(SceneNames.Flight);
        Assert.Equal("Mission_01", KqGameManager.currentMission!.name);
    }

    [Fact]
    public void FreeFlightGoesToALockedMissionsLocationWithNoObjectives()
    {
        EnterMenu();
        Game.Click("ButtonPlay");
        // Nothing has unlocked mission 9 for this player, so it can be chosen here but only free
        // flight leads to its location.
        Game.ChooseMission(9);

        Game.Click("ButtonFreeFlight");
        Game.RunUntilScene(SceneNames.Flight);

        Assert.Equal("summerpark", KqGameManager.currentMission!.city);
        // The objectives are an empty list rather than null, and the check below shows that flying
        // there does not unlock the mission.
        Assert.Empty(KqGameManager.currentMission.missionTypes!);
        Assert.Equal(MissionStatus.Locked, PlayerPrefsHelper.GetMissionStatus(Trainer, "Mission_09"));
    }

    /// <summary>
    /// Each of the three names falls back to the trainer. Index 15 would be mission 16 and ends at
    /// 15, index -4 ends at the first, and index 1 is in range and gives mission 2.
    /// </summary>
    [Theory]
    [InlineData("", 15, 15)]
    [InlineData("Count", -4, 1)]
    [InlineData("3", 1, 2)]
    public void SenselessStoredChoicesFallBack(string aircraft, int missionIndex, int shownMission)
    {
        PlayerPrefsHelper.SetLastAirplane("Zeppelins", aircraft);
        PlayerPrefsHelper.SetLastMission(Trainer, missionIndex);
        // C# lets a number without a matching member be cast to an enum, so this status can be
        // stored; the menu must show it as Locked.
        PlayerPrefsHelper.SetMissionStatus(Trainer, "Mission_02", (MissionStatus)9);
        Preferences.SetInt("FirstExecution", 1);

        EnterMenu();
        Game.Click("ButtonPlay");

        Assert.Equal((Trainer, shownMission), (Play.GetSelectedAirplane(), Play.selectedMission!.menuOrder));
        Assert.Equal(MissionStatus.Locked, Scene.Require("Mission2").Require<MenuButtonMission>().missionStatus);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<Mission><colour=\"red\"/></Mission>")]
    [InlineData("<Mission><name=\"Mission_01\"/><menuOrder=\"40\"/></Mission>")]
    public void AMissingOrBrokenMissionFileShowsTheErrorDialogAndSparesTheOtherAircraft(string? text)
    {
        ResourceLibrary library = GameContent.CreateLibrary();
        // The null case registers an object that is not text, so something is found under the path
        // but it cannot be read as missions.
        library.Add(Catalogue.MissionsPath("cezna_172"), () => text is null ? new object() : new TextResource(text));
        using var game = new HeadlessGame(library: library);
        game.ExpectError("cezna_172_Missions");
        game.Boot().Run(1);
        game.Click("ButtonPlay");

        game.Click("Airplane_cezna_172");
        Assert.Equal(MissionsHandler.UnreadableMissions, Scene.Require("ErrorDialogPanel").GetInChildren<UiText>()!.Text);
        game.Tap(Key.Escape);
        game.Click("ButtonPlay");
        game.Click("ButtonFreeFlight");
        // With no readable missions neither Play nor free flight leaves the menu, and there is no
        // first mission to click.
        Assert.False(HeadlessGame.CanClick("Mission1"));

        // One Play is enough for the other aircraft, because the missions page is already open.
        game.Click("Airplane_cezna_182");
        game.Click("ButtonPlay");
        game.RunUntilScene(SceneNames.Flight);
    }

    // Wingspan, length, weight and top speed, each on the row of the sheet that bears its caption, then the engine.
    [Theory]
    [InlineData("ailerontrainner", "Star Trainer", "792mm", "590mm", "220g", "105mp/h", "Park 300", MenuDescription.EngineType.CESSNA)]
    [InlineData("cezna_172", "Cezna 172", "980mm", "780mm", "600g w/battery", "70mph", "Brushless Bell", MenuDescription.EngineType.CESSNA)]
    [InlineData("fighter_22", "Fighter 22", "693mm", "1000mm", "900g", "215mp/h", "Hobbywing brushless", MenuDescription.EngineType.AIRBUS)]
    [InlineData("arbus_380_neo_emarites", "Arbus 380 Neo Emarites", "1520mm", "1410mm", "1800g", "110mph/h", "2826 Brushless",
        MenuDescription.EngineType.BOEING)]
    [InlineData("hmx", "HM-X Black Eagle", "-", "280mm", "110g", "67mp/h", "Outrunner 1720 Main", MenuDescription.EngineType.HELI3)]
    public void TheSheetDescribesTheSelectedAircraft(
        string aircraft, string title, string wingspan, string length, string weight, string speed, string engineName,
        MenuDescription.EngineType engine)
    {
        EnterMenu();

        Game.ChooseAircraft(aircraft);

        MenuDescription sheet = Menu.menuDescription;
        string[] rows = ["Wingspan", "Length", "Weight", "Top speed"];
        string[] shown = [.. rows.Select(row => sheet.Owner.RequireChild(row + "/Value").Require<UIBitmapFont>().text ?? "")];
        Assert.Equal([wingspan, length, weight, speed], shown);
        // Four distinct heights prove that no two rows lie on the same line of the sheet.
        Assert.Equal(rows.Length, rows.Select(row => UiRect.Of(sheet.Owner.RequireChild(row)).ScreenArea.Centre.Y).Distinct().Count());
        // The order must match the numbers of EngineType, because the expected icon is picked
        // below by casting the engine to an index.
        UiImage[] icons = [sheet.engineATR, sheet.engineAIRBUS, sheet.engineBOEING, sheet.engineCESSNA, sheet.engineHELI3];
        Assert.Equal((title, engineName), (sheet.aircraftName.text, sheet.engineName.text));
        Assert.Contains($"Flight Autonomy{Environment.NewLine}", sheet.engineInfo.text);
        // Single demands that exactly one of the five icons is enabled, so an icon left on from
        // the aircraft shown before fails the test.
        Assert.Same(icons[(int)engine], icons.Single(icon => icon.Enabled));
    }

    [Fact]
    public void EscapeOpensAndClosesTheQuitPromptAndOnlyItsButtonQuits()
    {
        EnterMenu();
        Game.Tap(Key.Escape);
        Assert.False(HeadlessGame.CanClick("ButtonPlay"));
        Game.Tap(Key.Escape);
        Assert.True(HeadlessGame.CanClick("ButtonPlay"));
        // Opens the prompt a third time, so that its button can be clicked; until then no number
        // of Escapes may quit.
        Game.Tap(Key.Escape);
        Assert.False(App.IsQuitting);

        Game.Click("ButtonConfirmQuit");

        Assert.True(App.IsQuitting);
    }
}
