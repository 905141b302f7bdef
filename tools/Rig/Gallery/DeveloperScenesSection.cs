/*
 * Opens each developer scene in the headless game and photographs it after 1.5 seconds; all but
 * the planet viewer are then operated and photographed again. Enter does the shared opening and
 * returns the game, so the caller can go on with clicks and keys in the same scene.
 */
using Windsock.Content.Developer;

namespace Windsock.Rig;

/// <summary>The planet viewer, the location strips, the boat, the skybox browser and the wing load test, each at work.</summary>
public sealed class DeveloperScenesSection : IGallerySection
{
    public IEnumerable<Take> Takes() =>
    [
        new Take("developer/planet", studio => Enter(studio, PlanetViewerScene.Name)),
        new Take("developer/strips", ShootStrips),
        new Take("developer/boat", ShootBoat),
        new Take("developer/scripts", ShootSkyboxes),
        new Take("developer/wings", ShootWings),
    ];

    private static HeadlessGame Enter(Studio studio, string scene)
    {
        studio.Game.Open(scene).Run(1.5f);
        studio.Shot();
        return studio.Game;
    }

    private static void ShootStrips(Studio studio)
    {
        HeadlessGame game = Enter(studio, LocationStripsScene.Name);
        foreach (string city in (string[])["bargteheide", "golfcourse"])
        {
            // The city's id completes the button's name and also names the picture, so it must
            // match the scene's own button.
            game.Click("CityButton_" + city);
            game.Run(1.5f);
            studio.Shot(city);
        }
    }

    private static void ShootBoat(Studio studio)
    {
        HeadlessGame game = Enter(studio, MarineKitScene.Name);
        // The keys are pressed and not released here, so all three act together throughout the
        // run.
        InputFeed.PressKey(Key.S);
        InputFeed.PressKey(Key.Up);
        InputFeed.PressKey(Key.Right);
        game.Run(15);
        studio.Shot("foiling");
    }

    private static void ShootWings(Studio studio)
    {
        HeadlessGame game = Enter(studio, WingLoadScene.Name);
        InputFeed.PressKey(Key.Space);
        // This time picks the moment shown, and a change to it may miss the break that the picture
        // is named for.
        game.Run(2.7f);
        studio.Shot("broken");
    }

    private static void ShootSkyboxes(Studio studio)
    {
        HeadlessGame game = Enter(studio, SceneScriptsScene.Name);
        for (int step = 0; step < 8; step++)
        {
            game.Tap(Key.Right);
        }

        game.Run(6);
        studio.Shot("next");
    }
}
