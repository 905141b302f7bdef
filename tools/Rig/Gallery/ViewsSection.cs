namespace Windsock.Rig;

/// <summary>Every view that the player can choose, parked and in flight, on a small, a large and a rotary aircraft.</summary>
public sealed class ViewsSection : IGallerySection
{
    private const float FlightHeight = 70;

    private static readonly Aircrafts[] Subjects = [Aircrafts.ailerontrainner, Aircrafts.boing_747_8i_lifthanza, Aircrafts.belli407];

    public IEnumerable<Take> Takes() => Subjects.Select(aircraft => new Take($"views/{aircraft}", studio => Shoot(studio, aircraft)));

    /// <summary>Chooses a view as its entry in the HUD's list does, and lets it settle.</summary>
    public static void Select(Studio studio, string view)
    {
        int entry = Array.FindIndex(Scene.Require<CameraManager>().order, rig => rig.Name == view);
        Scene.Require<HUDCamera>().Select(entry);
        studio.Game.Run(0.2f);
    }

    private static void Shoot(Studio studio, Aircrafts aircraft)
    {
        Pilot pilot = FreeFlight.Start(studio.Game, aircraft.ToString());
        ShootEach(studio, "parked");
        pilot.TakeOff();
        pilot.Interrupt = () => pilot.Position.Y > FlightHeight;
        pilot.Settle(FlightHeight + 10, Pilot.Runway.Heading + 20);
        ShootEach(studio, "flying");
    }

    private static void ShootEach(Studio studio, string state)
    {
        foreach (SceneObject rig in Scene.Require<CameraManager>().order.Skip(CameraManager.DetachedView + 1))
        {
            Select(studio, rig.Name);
            studio.Shot($"{state}-{rig.Name.ToLowerInvariant()}");
        }
    }
}
