/*
 * Starts a free flight per take, brings the airplane into a climbing turn and photographs it from
 * the cockpit or with the instruments button pressed. ClimbAndTurn casts the pilot to
 * AirplanePilot, so the ids used here must be airplanes. The sheet follows the takes whose flying
 * pictures it gathers.
 */
using Windsock.Content.Cockpits;

namespace Windsock.Rig;

/// <summary>Every airplane from its cockpit, and the instrument strip of each kind of cockpit.</summary>
public sealed class CockpitsSection : IGallerySection
{
    private static readonly Aircrafts[] OneOfEachKind = [Aircrafts.cezna_172, Aircrafts.boing_747_8i_lifthanza, Aircrafts.fighter_15];

    public IEnumerable<Take> Takes() =>
    [
        .. Cabins.Ids.Select(id => new Take($"cockpits/{id}", studio => Cockpit(studio, id))),
        .. OneOfEachKind.Select(id => new Take($"cockpits/strip/{id}", studio => Strip(studio, id))),
        new Take("cockpits/fleet", studio => studio.Sheet("cockpits/*-flying", columns: 3)),
    ];

    private static void Cockpit(Studio studio, Aircrafts id)
    {
        Pilot pilot = FreeFlight.Start(studio.Game, id.ToString());
        // Each click moves on to another view, so the loop need not know which view the flight
        // starts in.
        while (!GameCamera.isCameraCockpit)
        {
            studio.Game.Click("btnCamera");
        }

        ClimbAndTurn(pilot);
        studio.Shot("flying");

        Transform head = Scene.Find<CameraCockpit>()!.Transform;
        // Local angles turn the head relative to what carries it, so the airplane's bank does not
        // spoil the sideways look.
        head.LocalEuler = new Vector3(20, 70, 0);
        studio.Shot("aside");
    }

    private static void Strip(Studio studio, Aircrafts id)
    {
        Pilot pilot = FreeFlight.Start(studio.Game, id.ToString());
        studio.Game.Click("btnInstruments");
        ClimbAndTurn(pilot);
        studio.Shot();
    }

    private static void ClimbAndTurn(Pilot pilot)
    {
        var airplane = (AirplanePilot)pilot;
        pilot.TakeOff();
        pilot.Settle(height: 130, pilot.Heading);
        pilot.Fly(() => airplane.Steer(climb: 3, bank: 18, throttle: 0.8f), seconds: 4);
    }
}
