namespace Windsock.Content.Airplanes;

/// <summary>
/// Where the air pushes on a class of airplane, measured from its centre of mass. The wing is ahead of it and the tail behind,
/// and the airplane is stable while <c>TailLift * TailArm</c> exceeds <c>WingLift * WingArm</c>.
/// </summary>
/// <param name="Size">The span that the sideways arms and the inertia go by, whatever the model looks like.</param>
/// <param name="WingLift">Lift at cruise per degree of attack, as a share of the weight.</param>
/// <param name="TailLift">The same for the tail.</param>
/// <param name="ThrustHeight">Thrust above the centre presses the nose down, which keeps a full-throttle climb gentle.</param>
public sealed record Balance(float Size, float WingArm, float WingLift, float TailArm, float TailLift, float ThrustHeight)
{
    public float AileronArm => 0.4f * Size;

    public float LiftPointArm => 0.15f * Size;

    public float KeelHeight => 0.02f * Size;

    public float RadiusOfGyration => 0.115f * Size;
}
