/*
 * Opens the route planner from the menu, shoots it after each of several choices, then again on a
 * 1024 by 768 screen and once more after Escape.
 */
namespace Windsock.Rig;

/// <summary>The route planner: short and long legs, the whole tour, and other shapes of screen.</summary>
public sealed class PlannerSection : IGallerySection
{
    private const float GlideSeconds = 3;

    public IEnumerable<Take> Takes() => [new Take("menu/planner", Shoot)];

    private static void Shoot(Studio studio)
    {
        HeadlessGame game = studio.Game.Open(SceneNames.Menu);
        game.Run(1);
        game.Click("ButtonMissions");
        // All the clicks act on one game, so each picture starts from the choice before it, and
        // the button that opens the planner must stay first.
        foreach (string control in (string[])["ButtonRoutePlanner", "Leg3", "Leg4", "Leg9", "Leg15", "ButtonWholeTour"])
        {
            game.Run(0.2f);
            game.Click(control);
            game.Run(GlideSeconds);
            studio.Shot(control);
        }

        studio.Resize(1024, 768);
        game.Run(0.2f);
        game.Click("Leg10");
        game.Run(GlideSeconds);
        studio.Shot("1024x768");
        game.Tap(Key.Escape);
        game.Run(GlideSeconds);
        studio.Shot("closed");
    }
}
