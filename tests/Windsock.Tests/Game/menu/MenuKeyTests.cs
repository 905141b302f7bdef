/*
 * Drives the menu by keys alone, from choosing an aircraft to starting a flight, and checks that
 * the arrows do nothing while a dialog or the showroom is open.
 */
namespace Windsock.Tests;

public sealed class MenuKeyTests : MenuTest
{
    [Fact]
    public void TheKeysAloneChooseAnAircraftAndALocationAndFly()
    {
        EnterMenu();
        Press(Key.Down, Key.Down);
        Press(Key.Right);
        Press(Key.Enter);
        Press(Key.Up, Key.Down, Key.Down);
        Game.Tap(Key.F);
        Game.RunUntilScene(SceneNames.Flight);

        Assert.Equal(nameof(Aircrafts.fighter_15), AircraftsPrefab.selectedAircraft);
        Assert.Equal(3, KqGameManager.currentMission!.menuOrder);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.S)]
    public void TheArrowsChooseNothingBehindADialogOrInTheShowroom(Key opener)
    {
        EnterMenu();
        Press(opener);
        Press(Key.Right, Key.Down);

        // The trainer is the aircraft chosen on entry, so finding it still chosen means that the
        // arrows had no effect.
        Assert.Equal(Trainer, Play.GetSelectedAirplane());
    }

    /// <summary>
    /// Taps all the keys first and waits once afterwards, so keys passed together follow each other
    /// without the pause between calls.
    /// </summary>
    private void Press(params Key[] keys)
    {
        Array.ForEach(keys, Game.Tap);
        Game.Run(1.5f);
    }
}
