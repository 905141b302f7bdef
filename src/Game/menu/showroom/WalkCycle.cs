/*
 * Each frame, the walker's pace drives two values that last between frames: effort, which eases
 * towards its target and scales the swings, and phase, the angle reached within the stride. The
 * body and limbs are then posed afresh from them, so no error builds up in the pose.
 */
namespace Windsock.Game;

/// <summary>Swings a figure's limbs in step with its <see cref="Walker"/>.</summary>
public sealed class WalkCycle : Component
{
    private const float StrideLength = 2.2f;
    private const float ThighSwing = 36;
    private const float KneeBend = 62;
    private const float ArmSwing = 34;
    private const float ElbowBend = 38;
    private const float RestingElbowBend = 10;
    private const float Lean = 6;
    private const float Bounce = 0.05f;
    private const float EffortRate = 5;

    // Turning on the spot takes small steps too.
    private const float TurningSpeed = 1.1f;

    public required Walker walker;
    public required Transform body;

    /// <summary>Left, then right.</summary>
    public required (Transform Thigh, Transform Shin, Transform Arm, Transform Forearm)[] sides;

    private float phase;
    private float effort;

    protected override void OnFrame()
    {
        // Turning fully on the spot gives a pace of 1.1, so effort heads for √(1.1 / 3.6), about
        // 0.55.
        float pace = walker.Speed != 0 ? walker.Speed : MathF.Abs(walker.Wish.X) * TurningSpeed;
        effort = Maths.MoveTowards(effort, MathF.Sqrt(MathF.Abs(pace) / Walker.TopSpeed), EffortRate * Clock.Delta);
        // At top speed this is 3.6 / 2.2, about 1.6 strides per second. Walking backwards makes it
        // negative and plays the cycle in reverse.
        float stridesPerSecond = MathF.Sign(pace) * effort * Walker.TopSpeed / StrideLength;
        phase = (phase + stridesPerSecond * MathF.Tau * Clock.Delta) % MathF.Tau;

        // The absolute sine dips the body twice per stride, deepest when the legs are furthest
        // apart.
        body.LocalPosition = Vector3.Down * Bounce * effort * MathF.Abs(MathF.Sin(phase));
        body.LocalEuler = Vector3.Right * Lean * walker.Speed / Walker.TopSpeed;
        // The second side runs half a turn behind the first, so the legs alternate.
        for (int i = 0; i < sides.Length; i++)
        {
            // A positive pitch swings a hanging limb backwards.
            (float back, float returning) = MathF.SinCos(phase + i * MathF.PI);
            sides[i].Thigh.LocalEuler = Vector3.Right * ThighSwing * effort * back;
            // The cosine is negative while the thigh comes forward, so in a forward walk the knee
            // bends only then.
            sides[i].Shin.LocalEuler = Vector3.Right * KneeBend * effort * MathF.Max(-returning, 0);
            // The minus sign swings each arm against the leg on its own side.
            sides[i].Arm.LocalEuler = Vector3.Right * -ArmSwing * effort * back;
            sides[i].Forearm.LocalEuler = Vector3.Right * -(RestingElbowBend + ElbowBend * effort);
        }
    }
}
