/*
 * Flies the trainer at each location and photographs it from the tower, from behind on the climb
 * and from high above. The sheets come after all locations and pick their pictures by the ending
 * of the name.
 */
using Windsock.Content.Locations;

namespace Windsock.Rig;

/// <summary>Every location from the tower, from behind the aircraft in flight and from high up, and a sheet of each.</summary>
public sealed class LocationsSection : IGallerySection
{
    private const float ChaseHeight = 45;

    /// <summary>
    /// These must equal the names used in Shoot, or a sheet finds no pictures.
    /// </summary>
    private static readonly string[] Shots = ["tower", "chase", "high"];

    public IEnumerable<Take> Takes() =>
    [
        .. LocationsContent.All.Select(location => new Take($"locations/{location.Id}", studio => Shoot(studio, location))),
        .. Shots.Select(shot => new Take($"locations/sheet_{shot}", studio => studio.Sheet($"locations/*-{shot}", columns: 4))),
    ];

    private static void Shoot(Studio studio, Location location)
    {
        Pilot pilot = FreeFlight.Start(studio.Game, nameof(Aircrafts.ailerontrainner), location.Id);
        studio.Shot("tower");

        ViewsSection.Select(studio, "Orbit");
        pilot.TakeOff();
        // The climb aims for 90 but is interrupted above 45, so the airplane is caught still
        // climbing.
        pilot.Interrupt = () => pilot.Position.Y > ChaseHeight;
        pilot.Settle(2 * ChaseHeight, location.Spawn.Heading);
        studio.Shot("chase");

        var heading = Quaternion.FromEuler(0, location.Spawn.Heading, 0);
        // Both points turn with the spawn heading, so each location is seen along its own take-off
        // direction.
        studio.Look(heading.Rotate(new Vector3(300, 1000, -1300)), heading.Rotate(new Vector3(0, 100, 1100)), fieldOfView: 55);
        studio.Shot("high");
    }
}
