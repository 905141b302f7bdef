/*
 * Takes each reading from the airplane's controller when the aircraft has one, and otherwise from
 * the helicopter's controller or the body's velocity. The controllers are looked up once, at
 * construction.
 */
namespace Windsock.Game;

/// <summary>What the gauges measure, on an airplane or on a rotorcraft.</summary>
public sealed class FlightReadings(SceneObject aircraft)
{
    private readonly KqPlaneControl? planeControl = aircraft.Get<KqPlaneControl>();
    private readonly ChopperController? chopper = aircraft.Get<ChopperController>();

    public SceneObject Aircraft => aircraft;

    public int Knots => planeControl?.IAS ?? (int)(RotorcraftVelocity.Length() * KqPlaneControl.KnotsPerUnit);

    public int Altitude => planeControl?.altimeterAltitude ?? (int)(chopper?.altitude ?? 0);

    public float VerticalSpeed => planeControl?.VerticalSpeed ?? RotorcraftVelocity.Y;

    public float Heading => aircraft.Transform.Euler.Y;

    /// <summary>Positive to the left.</summary>
    public float Bank => Maths.SignedAngle(aircraft.Transform.Euler.Z);

    /// <summary>
    /// Looked up at each reading; without a Body the aircraft counts as standing still.
    /// </summary>
    private Vector3 RotorcraftVelocity => aircraft.Get<Body>()?.Velocity ?? Vector3.Zero;
}
