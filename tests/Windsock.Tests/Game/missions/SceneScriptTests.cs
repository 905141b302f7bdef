/*
 * Checks two developer tools in their own scene: a browser that steps through skyboxes and a cube
 * that turns itself. Each test starts its own headless game, sends keys and reads the components'
 * state. The second browser test points the game at a temporary folder, so its list comes from the
 * directories made there.
 */
using Windsock.Content.Developer;

namespace Windsock.Tests;

public sealed class SceneScriptTests
{
    private static ChangeSkybox Browser => Scene.Require<ChangeSkybox>();

    [Fact]
    public void EveryLocationHasASkyboxWithSixFacesAndTheBrowserStopsAtBothEnds()
    {
        using var game = new HeadlessGame();
        game.Open(SceneScriptsScene.Name);
        // Already at the first skybox, this must change nothing, or the list would not begin with
        // the first location.
        game.Tap(Key.Left);
        List<string> seen = [];
        // Sixteen readings cover fourteen locations and two steps past the end, which repeat the
        // last name.
        for (int step = 0; step < 16; step++)
        {
            seen.Add(Browser.filenameText.Text);
            // Missing textures are dropped and repeated ones merged, so the count is 6 only if
            // each face has an image of its own.
            Assert.Equal(6, Browser.skyBoxMaterials.Select(face => face.MainTexture).OfType<Texture>().Distinct().Count());
            TapRight(game);
        }

        string[] locations = [.. SpawnPoint.ByLocation.Keys.Order()];
        Assert.Equal([.. locations, locations[^1], locations[^1]], seen);
    }

    [Theory]
    [InlineData("", "", "")]
    [InlineData("bargteheide unpainted", "unpainted", "bargteheide")]
    public void TheBrowserKeepsToTheFoldersThatExistAndClearsMissingFaces(string skyboxes, string last, string beforeLast)
    {
        using var folder = new TemporaryFolder();
        foreach (string skybox in skyboxes.Split(' '))
        {
            Directory.CreateDirectory(Path.Join(folder.Path, "Resources", ChangeSkybox.Folder, skybox));
        }

        using var game = new HeadlessGame(new Host { PackagedFolder = folder.Path });
        game.Open(SceneScriptsScene.Name);
        TapRight(game);
        TapRight(game);
        Assert.Equal(last, Browser.filenameText.Text);
        // The folders hold no images, so faces filled by an earlier skybox have to be emptied.
        Assert.All(Browser.skyBoxMaterials, face => Assert.Null(face.MainTexture));

        game.Tap(Key.Left);
        Assert.Equal(beforeLast, Browser.filenameText.Text);
    }

    [Fact]
    public void TheCubeIsTurnedUpwardsAndPCentresIt()
    {
        using var game = new HeadlessGame();
        game.Open(SceneScriptsScene.Name).Run(5);
        var cube = Scene.Require<ArrumadorDeCubo>();
        // The cube is read as one run of 54 values, nine for each face, in this order of faces.
        Assert.Equal(((int[])[1, 3, 2, 5, 4, 0]).SelectMany(face => Enumerable.Repeat(face, 9)), cube.cubo.Cast<int>());
        Assert.True(AircraftsPrefab.IsHelicopter);

        // The cube must have moved away first, or P would have nothing to bring back.
        Assert.True(cube.Transform.Position.X > 0.5f);
        game.Tap(Key.P);
        Near.Equal(Vector3.Up, cube.Transform.Position, 0.02f);
    }

    private static void TapRight(HeadlessGame game)
    {
        game.Tap(Key.Right);
        // One more frame passes after the key before the caller reads the browser.
        game.Frame();
    }
}
