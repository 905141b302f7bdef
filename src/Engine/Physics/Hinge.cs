using Jitter2.Dynamics.Constraints;

namespace Windsock.Engine;

/// <summary>Joins its object's body to another about an axis through the object's origin. It is destroyed when it breaks.</summary>
public sealed class Hinge : Component
{
    private HingeJoint? joint;

    public required Body Other { get; init; }

    /// <summary>In the object's own axes.</summary>
    public Vector3 Axis { get; init; } = Vector3.Forward;

    /// <summary>How many degrees the hinge may turn either way.</summary>
    public float Play { get; init; }

    public float BreakForce { get; init; } = float.PositiveInfinity;

    /// <summary>Joins the bodies if that is still to do, and breaks if the last step pulled too hard.</summary>
    internal void Hold()
    {
        if (Get<Body>()?.Rigid is not { } own || Other.Rigid is not { } other)
        {
            return;
        }

        var limit = AngularLimit.FromDegree(-Play, Play);
        joint ??= new HingeJoint(own.World, own, other, Transform.Position, Transform.DirectionToWorld(Axis), limit, JointDrive.None);
        if (joint.BallSocket.IsValid && joint.BallSocket.Impulse.Length() > BreakForce * Clock.Step)
        {
            Destroy();
        }
    }

    protected override void OnDisabled()
    {
        // The solver drops a joint by itself when either of its bodies goes.
        if (joint is { BallSocket.IsValid: true })
        {
            joint.Remove();
        }

        joint = null;
    }

    protected override void OnCopied() => joint = null;
}
