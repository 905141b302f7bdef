/*
 * Drives the real menu through its buttons and keys and shoots what each step leaves on the
 * screen. Every take enters by Enter, which opens the menu and lets it settle. Within a take the
 * steps build on one another, so a click that is moved or dropped changes all the pictures after
 * it. Game time passes only through Run, which is why clicks are followed by a wait before the
 * shutter.
 */
namespace Windsock.Rig;

/// <summary>The menu as a player meets it: hangar, strips, globe, showroom and dialogs, on three shapes of screen.</summary>
public sealed class MenuSection : IGallerySection
{
    private const float SettleSeconds = 1.2f;
    private const float GlobeTurnSeconds = 4;

    private static readonly (int Width, int Height)[] Screens = [(1280, 720), (1024, 768), (2560, 1080)];

    /// <summary>
    /// These names begin the pictures' file names, and the sheets below find their pictures by
    /// them. A renamed take needs its sheet's pattern changed too.
    /// </summary>
    public IEnumerable<Take> Takes() =>
    [
        .. Screens.Select(screen =>
            new Take($"menu/{screen.Width}x{screen.Height}", studio => ShootLayouts(studio, screen.Width, screen.Height))),
        new Take("menu/around", studio => ShootAroundTheHangar(studio, null)),
        .. ((string[])["belli206", "hc47", "euro556"]).Select(id => new Take($"menu/around-{id}", studio => ShootAroundTheHangar(studio, id))),
        new Take("menu/tour", ShootTour),
        new Take("menu/stand", ShootEveryAircraft),
    ];

    private static HeadlessGame Enter(Studio studio)
    {
        studio.Game.Open(SceneNames.Menu).Run(SettleSeconds);
        return studio.Game;
    }

    private static void ShootLayouts(Studio studio, int width, int height)
    {
        // The size is set before the menu opens, so the menu is laid out for this screen from the
        // start.
        studio.Resize(width, height);
        HeadlessGame game = Enter(studio);
        studio.Shot("hangar");
        ClickAndShoot(studio, "AirplaneGroupButton_Trainers", "groups");
        game.Click("AirplaneGroupButton_Trainers");
        game.Run(SettleSeconds);

        ClickAndShoot(studio, "ButtonPlay", "globe", GlobeTurnSeconds);
        ClickAndShoot(studio, "Mission4", "locked", GlobeTurnSeconds);
        game.Click("ButtonHangar");

        ClickAndShoot(studio, "ButtonShowroom", "showroom");
        // The exhibit is reached by timed key presses alone, so a change in how fast the
        // showroom's view moves would spoil this picture.
        Hold(game, Key.Up, 0.9f);
        Hold(game, Key.Right, 0.45f);
        Hold(game, Key.Up, 0.9f);
        studio.Shot("exhibit");
        game.Click("ButtonShowroom");
        game.Run(SettleSeconds);

        ClickAndShoot(studio, "ButtonQuit", "quit");
        game.Click("ButtonStay");
        // The message is put up directly, so no mission file has to be unreadable for the picture.
        Scene.Require<MenuController>().ShowErrorMessage(MissionsHandler.UnreadableMissions);
        studio.Shot("error");
    }

    /// <summary>The slow turn of the hangar's camera, a quarter at a time, round the first aircraft or the one given.</summary>
    private static void ShootAroundTheHangar(Studio studio, string? aircraft)
    {
        // A quarter of 90 degrees at 7 degrees a second takes about 12.9 seconds. If the camera's
        // speed changes, this must follow.
        const float QuarterTurnSeconds = 90 / 7f;
        const int Eighths = 8;
        HeadlessGame game = Enter(studio);
        if (aircraft is not null)
        {
            game.ChooseAircraft(aircraft);
            game.Run(SettleSeconds);
        }

        int shots = aircraft is null ? 4 : Eighths;
        // Counting starts at 1, so the starting view is left out: three pictures a quarter turn
        // apart, or seven an eighth apart. For eight parts each wait is 12.9 * 4 / 8, about 6.4
        // seconds.
        for (int part = 1; part < shots; part++)
        {
            game.Run(QuarterTurnSeconds * 4 / shots);
            studio.Shot($"{part}");
        }

        if (aircraft is not null)
        {
            // The sheet gathers only pictures already saved, so it has to come after the loop.
            studio.Sheet($"menu/around-{aircraft}-*", columns: 4, "all");
        }
    }

    private static void ShootTour(Studio studio)
    {
        Enter(studio).Click("ButtonPlay");
        foreach (int mission in (int[])[3, 5, 8, 10, 12, 14])
        {
            studio.Game.ChooseMission(mission);
            studio.Game.Run(GlobeTurnSeconds);
            // Two digits keep the files in mission order, with 03 before 10.
            studio.Shot($"{mission:00}");
        }
    }

    private static void ShootEveryAircraft(Studio studio)
    {
        HeadlessGame game = Enter(studio);
        foreach (string aircraft in AircraftIds.All)
        {
            game.ChooseAircraft(aircraft);
            game.Run(SettleSeconds);
            studio.Shot(aircraft);
        }

        studio.Sheet("menu/stand-*", columns: 5, "all");
    }

    private static void ClickAndShoot(Studio studio, string control, string name, float seconds = SettleSeconds)
    {
        studio.Game.Click(control);
        studio.Game.Run(seconds);
        studio.Shot(name);
    }

    /// <summary>
    /// The key stays down for the whole run and is released afterwards, or it would still count as
    /// held in the steps that follow.
    /// </summary>
    private static void Hold(HeadlessGame game, Key key, float seconds)
    {
        InputFeed.PressKey(key);
        game.Run(seconds);
        InputFeed.ReleaseKey(key);
    }
}
