/*
 * Dives an airplane into the ground and photographs the aftermath in stages, each from the
 * player's view and from a camera beside the site, set back in proportion to the aircraft's size.
 */
namespace Windsock.Rig;

/// <summary>An airplane flown into the ground, as the player sees it and from close by.</summary>
public sealed class CrashSection : IGallerySection
{
    public IEnumerable<Take> Takes() => [Crash("ailerontrainner"), Crash("boing_747_8i_lifthanza")];

    private static Take Crash(string id) => new($"crash/{id}", studio =>
    {
        var pilot = (AirplanePilot)FreeFlight.Start(studio.Game, id);
        pilot.TakeOff();
        pilot.Fly(() => pilot.Steer(-30, 20, 1), 15);
        var site = pilot.Position;
        var size = pilot.Aircraft.Require<KqAircraftCreator>().dist;

        // The waits add up, giving stages at about 0.25, 1 and 2.5 seconds after the dive.
        foreach (var (name, seconds) in new[] { ("impact", 0.25f), ("burning", 0.75f), ("wreck", 1.5f) })
        {
            studio.Game.Run(seconds);
            studio.Shot(name);
            var closeBy = studio.Look(site + new Vector3(2, 0.9f, -3) * size, site + Vector3.Up * (0.3f * size));
            studio.Shot($"{name}-close");
            // Otherwise the next stage's first picture would not be the player's view.
            closeBy.Enabled = false;
        }
    });
}
