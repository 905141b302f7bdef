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
        pilot.Fly(() => Circle(pilot), seconds: 9);
        foreach (string view in (string[])["tower", "cockpit", "orbit"])
        {
            studio.Shot(view);
            studio.Game.Tap(Key.C);
            pilot.Fly(() => Circle(pilot), seconds: 1);
        }

        if (pilot is AirplanePilot airplane)
        {
            ShootLoop(studio, airplane);
        }
    });

    private static Controls Circle(Pilot pilot) => pilot switch
    {
        AirplanePilot airplane => airplane.Steer(climb: 6, bank: -45, throttle: 1),
        RotorcraftPilot rotorcraft => rotorcraft.Steer((Pilot.DirectionOf(pilot.Heading) * 20) + (Vector3.Up * 2), pilot.Heading - 15),
        _ => default,
    };

    private static void ShootParked(Studio studio, SceneObject aircraft)
    {
        studio.Game.Run(1);
        float size = aircraft.Require<AircraftInfo>().aircraftSize;
        Transform eye = Scene.Require<GameCamera>().Transform;
        Vector3 middle = aircraft.Transform.Position + (Vector3.Up * 0.1f * size);

        // Flares face the game's camera, so the close-up is taken along its line of sight.
        Camera closeBy = studio.Look(middle + ((eye.Position - middle).Normalized() * 1.5f * size), middle);
        studio.Shot("parked");
        if (Array.Find(aircraft.GetAllInChildren<LightBlinkingAirplane>(), light => light.isStrobe) is { } strobe)
        {
            studio.Game.RunUntil(() => strobe.Require<MeshRenderer>().Enabled, realSeconds: 2);
            studio.Shot("strobes");
        }

        closeBy.Enabled = false;
    }

    private static void ShootLoop(Studio studio, AirplanePilot pilot)
    {
        var pull = new Controls(Throttle: 1, Pitch: 1);
        pilot.Fly(() => pilot.Steer(climb: 0, bank: 0, throttle: 1), seconds: 3);
        studio.Game.Tap(Key.C);
        studio.Game.Tap(Key.C);
        pilot.Fly(() => pull, seconds: 1.8f);
        studio.Shot("vapour");
        studio.Game.Tap(Key.C);
        pilot.Fly(() => pull, seconds: 3);
        studio.Shot("loop");
    }
}
