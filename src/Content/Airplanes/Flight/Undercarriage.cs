namespace Windsock.Content.Airplanes;

/// <summary>The wheels of a class of airplane. Their springs are worked out from the load that each one carries.</summary>
/// <param name="Travel">How far the suspension can move.</param>
/// <param name="Damping">How quickly a bounce dies away, per second. Much more than 12 makes the wheels jitter.</param>
/// <param name="MainGrip">The most side force of one main tyre, as a share of the airplane's weight.</param>
/// <param name="SteeredGrip">The same for the nose or tail tyre.</param>
/// <param name="SteerAngle">Degrees at full rudder.</param>
public sealed record Undercarriage(float Radius, float Travel, float Damping, float MainGrip, float SteeredGrip, float SteerAngle);
