/*
 * Drives the HUD by its buttons and keys, as a player would, and photographs what appears. Most
 * takes start with FreeFlight.Start, while the first flight and the city map open their scenes
 * directly to go through the opening dialog. Clicks find widgets by name, so renaming one in the
 * HUD breaks the take that uses it. Steps within a take depend on each other, as each picture
 * shows the state that the earlier clicks left.
 */
using Windsock.Content.Hud;

namespace Windsock.Rig;

/// <summary>The HUD: every panel and dialog, for an airplane and a rotorcraft, and on narrow and wide screens.</summary>
public sealed class HudSection : IGallerySection
{
    private const string Trainer = nameof(Aircrafts.ailerontrainner);

    private static readonly string[] Panels = ["Cameras", "Lights", "AutoPilot", "Comms", "Engine", "Controls"];

    public IEnumerable<Take> Takes() =>
    [
        new("hud/first-flight", FirstFlight),
        new("hud/rotorcraft-steering-hint", RotorcraftSteeringHint),
        new("hud/trainer", studio => EachPanel(studio, Trainer, Panels)),
        new("hud/airliner", studio => EachPanel(studio, "boing_747_8i_lifthanza", ["Engine", "Controls"])),
        new("hud/fighter", studio => EachPanel(studio, "fighter_14", ["Engine"])),
        new("hud/rotorcraft", studio => EachPanel(studio, "belli206", ["Engine", "Controls"])),
        new("hud/cabin-window", CabinWindow),
        new("hud/wreck", Wreck),
        new("hud/sliding-back", SlidingBack),
        new("hud/flying", Flying),
        new("hud/pause", Pause),
        new("hud/city-map", CityMap),
    ];

    private static void FirstFlight(Studio studio)
    {
        HeadlessGame game = studio.Game.Open(SceneNames.Flight);
        game.Run(1);
        studio.Shot("sticks");
        game.Click("UseKeyboard");
        studio.Shot("keyboard");
        // Goes back to sticks before closing the dialog, so that the hints that follow are those
        // for sticks.
        game.Click("UseSticks");
        game.Click("Done");
        game.Run(2);
        studio.Shot("throttle-hint");
        // Moving the throttle answers the first hint, which makes way for the one on steering.
        game.Slide("Throttle", 0.7f);
        game.Run(1);
        studio.Shot("steering-hint");
    }

    private static void EachPanel(Studio studio, string aircraft, string[] panels)
    {
        FreeFlight.Start(studio.Game, aircraft);
        studio.Game.Tap(Key.Digit6);
        foreach (string panel in panels)
        {
            // One name serves twice: "AutoPilot" clicks TabAutoPilot and saves the picture as
            // autopilot.
            studio.Game.Click("Tab" + panel);
            studio.Game.Run(1);
            studio.Shot(panel.ToLowerInvariant());
        }
    }

    private static void CabinWindow(Studio studio)
    {
        FreeFlight.Start(studio.Game, "arbus_380_neo_emarites");
        studio.Game.Click("TabCameras");
        studio.Game.ClickWhenReady("Wing");
        // The second click on the tab puts the panel away, so that it does not cover the view from
        // the window.
        studio.Game.Click("TabCameras");
        studio.Game.Run(1);
        studio.Shot();
    }

    private static void RotorcraftSteeringHint(Studio studio)
    {
        FreeFlight.Start(studio.Game, "belli206", byKeys: true);
        studio.Game.Tap(Key.V);
        studio.Game.Tap(Key.Digit5);
        studio.Game.Run(6);
        studio.Shot();
    }

    private static void Wreck(Studio studio)
    {
        FreeFlight.Start(studio.Game, "belli206");
        studio.Game.Tap(Key.Digit0);
        studio.Game.Run(12);
        InputFeed.PressKey(Key.Up);
        // Up stays pressed until the aircraft counts as wrecked, with 40 as the limit on the wait.
        studio.Game.RunUntil(() => PlayerAircraft.IsWrecked, 40);
        studio.Game.Run(2);
        studio.Shot();
    }

    /// <summary>An airplane pushed tail first along the runway, as a wreck may slide off a roof.</summary>
    private static void SlidingBack(Studio studio)
    {
        Pilot pilot = FreeFlight.Start(studio.Game, Trainer);
        studio.Game.Run(1);
        for (int step = 0; step < 10; step++)
        {
            // The speed is set afresh every 0.05 seconds, for half a second in all, because a
            // single push would soon be slowed by the ground.
            pilot.Body.Velocity = -4 * pilot.Aircraft.Transform.Forward;
            studio.Game.Run(0.05f);
        }

        studio.Shot();
    }

    private static void Flying(Studio studio)
    {
        HeadlessGame game = studio.Game;
        Pilot pilot = FreeFlight.Start(game, Trainer);
        pilot.TakeOff();
        pilot.Fly(() => new Controls(0.8f, Pitch: 0.3f, Roll: 0.6f), seconds: 0.5f);
        studio.Shot();
        // The pilot gives up the controls first, so that no flying input is still held when the
        // replay starts.
        pilot.Hands.LetGo();
        game.Tap(Key.R);
        game.Run(5);
        studio.Shot("replay");

        game.Click("btnCamera");
        game.Click("btnCamera");
        // Waits for the replay to end before the autopilot is engaged in the live flight.
        game.RunUntil(() => !Scene.Require<RewindButton>().isClicked, 15);
        game.Click("TabAutoPilot");
        game.ClickWhenReady("Engage");
        // Both sizes are taken in the same flight with no run in between, so the pictures differ
        // in layout: 1024 by 768 is 4:3 and 2520 by 1080 is 21:9.
        studio.Resize(1024, 768);
        studio.Shot("4x3");
        studio.Resize(2520, 1080);
        studio.Shot("21x9");
    }

    private static void Pause(Studio studio)
    {
        // Starting with keys makes the pause dialog open on the keyboard help, and the click on
        // UseSticks then shows the other kind.
        FreeFlight.Start(studio.Game, Trainer, byKeys: true);
        studio.Shot("before");
        studio.Game.Click("btnPause");
        studio.Shot("keyboard");
        studio.Game.Click("UseSticks");
        studio.Game.Click("Next");
        studio.Game.Run(1);
        studio.Shot("sticks");
        studio.Game.Click("Leave");
        studio.Shot("leave");
    }

    private static void CityMap(Studio studio)
    {
        // The tutorial's opening dialog has to be closed before the map button is used, and it may
        // take a moment to appear.
        studio.Game.Open(TutorialScene.Name).ClickWhenReady("Done");
        studio.Game.Click("btnMap");
        studio.Shot();
    }
}
