/*
 * Runs the whole game headless under random input, nonsensical preferences and damaged catalogue
 * files. Only the random play compares a result; the other tests pass when booting, clicking and
 * flying get to the end without a failure. Random choices come from fixed seeds, so a failing run
 * can be repeated.
 */
using Windsock.Content;

namespace Windsock.Tests;

/// <summary>The whole game against a player with no plan, and against stored data that makes no sense.</summary>
public sealed class RobustnessTests
{
    private static readonly string[] Marks = ["", "<", ">", "\"", "\"/", "=", "-1", "99999", "\n", "../"];

    [Fact]
    public void RandomPlayBreaksNothingAndTheSameSeedEndsInTheSameState()
    {
        // Both runs start from a new Monkey with the same seed, so a different fingerprint means
        // that something besides the seed steered the play, such as state left by the first run.
        new Monkey(seed: 3).Play(gameMinutes: 4);
        string first = Monkey.Fingerprint();

        new Monkey(seed: 3).Play(gameMinutes: 4);

        Assert.Equal(first, Monkey.Fingerprint());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(1e30f)]
    [InlineData("")]
    [InlineData("../nowhere")]
    [InlineData("hc47")]
    public void WithNonsenseUnderEveryPreferenceKeyTheFirstMissionCanStillBeFlown(object nonsense)
    {
        using var folder = new TemporaryFolder();
        var host = new Host { DataFolder = folder.Path };
        // This game is disposed before the next one starts on the same host, so the second boot
        // has to read what the first one left in the data folder.
        using (var game = new HeadlessGame(host))
        {
            game.Boot().ChooseAircraft(nameof(Aircrafts.belli206));
            MissionFlyer.StartFromMenu(game, 1);
            // The keys are copied into a list first, because storing values while walking the live
            // collection could change it underway. Playing up to the mission beforehand lets the
            // game create its own keys.
            foreach (string key in Preferences.All.Keys.Concat(["Control", "SAVED_TEXTUREbelli206"]).ToList())
            {
                Store(key, nonsense);
            }
        }

        using var restarted = new HeadlessGame(host);
        restarted.ExpectError("No livery");
        restarted.Boot().ChooseAircraft(nameof(Aircrafts.belli206));
        MissionFlyer.StartFromMenu(restarted, 1);
        restarted.Tap(Key.Escape);
        restarted.Run(1);
    }

    [Theory]
    [InlineData("Menu/Data/Airplanes/")]
    [InlineData("Menu/Data/Cities/")]
    [InlineData("Menu/Data/Missions/NewMissions/ailerontrainner")]
    public void AMutatedCatalogueGivesAFallbackOrAnErrorButNeverAFault(string prefix)
    {
        var dice = new Dice(5);
        ResourceLibrary library = GameContent.CreateLibrary();
        // Sorting fixes which file gets which roll of the dice, whatever order the paths are
        // listed in.
        string[] files = [.. PackagedFiles.Paths.Where(path => path.StartsWith(prefix)).Order()];
        for (int round = 0; round < 25; round++)
        {
            foreach (string file in files)
            {
                // The text is read afresh from the package, so damage does not pile up over the
                // rounds: a file carries one edit at a time, near its start.
                string text = PackagedFiles.ReadText(file);
                int at = dice.Whole(0, Math.Min(text.Length, 400));
                // The number of characters removed is capped at what is left after the position,
                // since Remove throws when asked for more.
                text = text.Remove(at, Math.Min(dice.Whole(0, 6), text.Length - at)).Insert(at, dice.Pick(Marks));
                library.Add(Path.ChangeExtension(file, null), () => new TextResource(text));
            }

            using var game = new HeadlessGame(library: library);
            game.ExpectError("");
            game.Boot();
            foreach (Key key in new[] { Key.None, Key.Escape, Key.None, Key.None })
            {
                game.Run(1);
                game.Tap(key);
                // Damaged data may leave the menu without a usable play button, so it is clicked
                // only when it can be.
                if (HeadlessGame.CanClick("ButtonPlay"))
                {
                    game.Click("ButtonPlay");
                }
            }

            game.Run(3);
        }
    }

    private static void Store(string key, object value)
    {
        // The boxed value keeps the type it has in the test data, which picks the setter. Anything
        // other than an int, float or string would fail at the cast.
        switch (value)
        {
            case int whole: Preferences.SetInt(key, whole); break;
            case float number: Preferences.SetFloat(key, number); break;
            default: Preferences.SetString(key, (string)value); break;
        }
    }
}
