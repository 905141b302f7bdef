/*
 * Photographs an aircraft's lights while parked, then its effects in flight from each HUD view,
 * with an extra pull-up for airplanes. The methods share the HUD's current view and only step it
 * forward, so each has to leave it where the next expects it: the tower.
 */
namespace Windsock.Rig;

/// <summary>Lights on the ground, and smoke and wing-tip vapour in flight, in the three views of the HUD, by day and at dusk.</summary>
public sealed class EffectsSection : IGallerySection
{
    private const string Day = "bargteheide";
    private const string Dusk = "schollhall";

    public IEnumerable<Take> Takes() =>
    [
        Flight("trainer-day", "ailerontrainner", Day),
        Flight("trainer-dusk", "ailerontrainner", Dusk),
        Flight("fighter-day", "fighter_15", Day),
        Flight("airliner-dusk", "boing_747_8i_lifthanza", Dusk),
        Flight("helicopter-dusk", "belli206", Dusk),
        Flight("drone-day", "dronephanton", Day),
    ];

    private static Take Flight(string name, string aircraft, string location) => new($"effects/{name}", studio =>
    {
        Pilot pilot = FreeFlight.Start(studio.Game, aircraft, location);
        ShootParked(studio, pilot.Aircraft);

        pilot.TakeOff();
        pilot.Fly(() => Cruise(pilot), seconds: 6);
        // These names only label the pictures, so their order must follow the HUD's cycle. Three
        // steps bring the view back to the tower, where ShootLoop starts.
        foreach (string view in (string[])["tower", "cockpit", "orbit"])
        {
            studio.Shot(view);
            NextView(studio);
            pilot.Fly(() => Cruise(pilot), seconds: 1);
        }

        if (pilot is AirplanePilot airplane)
        {
            ShootLoop(studio, airplane);
        }
    });

    /// <summary>The views come round as tower, cockpit, orbit.</summary>
    private static void NextView(Studio studio, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            studio.Game.Tap(Key.C);
        }
    }

    /// <summary>
    /// An airplane climbs in a steep bank, while a rotorcraft is steered 20 along the runway to 1
    /// upwards.
    /// </summary>
    private static Controls Cruise(Pilot pilot) => pilot switch
    {
        AirplanePilot airplane => airplane.Steer(climb: 6, bank: -60, throttle: 1),
        RotorcraftPilot rotorcraft => rotorcraft.Steer((Pilot.DirectionOf(Pilot.Runway.Heading) * 20) + Vector3.Up, Pilot.Runway.Heading),
        _ => default,
    };

    private static void ShootParked(Studio studio, SceneObject aircraft)
    {
        // Two steps lead from tower to orbit, and the single step at the end completes the cycle.
        NextView(studio, times: 2);
        studio.Game.Run(1);
        studio.Shot("parked");
        if (Array.Find(aircraft.GetAllInChildren<LightBlinkingAirplane>(), light => light.isStrobe) is { } strobe)
        {
            // A strobe is lit only briefly, so the picture is taken as soon as its renderer turns
            // on, with a limit on the wait. Aircraft without a strobe skip this picture.
            studio.Game.RunUntil(() => strobe.Require<MeshRenderer>().Enabled, realSeconds: 2);
            studio.Shot("strobes");
        }

        NextView(studio);
    }

    private static void ShootLoop(Studio studio, AirplanePilot pilot)
    {
        // Fixed controls with no steering, so that nothing levels the airplane out of the pull.
        var pull = new Controls(Throttle: 1, Pitch: 1);
        // Cruise left the airplane banked at 60 degrees; it is levelled first so that the pull
        // goes upwards and not round a turn.
        pilot.Fly(() => pilot.Steer(climb: 0, bank: 0, throttle: 1), seconds: 3);
        NextView(studio, times: 2);
        pilot.Fly(() => pull, seconds: 2.2f);
        studio.Shot("vapour");
        NextView(studio);
        pilot.Fly(() => pull, seconds: 3);
        studio.Shot("loop");
    }
}
