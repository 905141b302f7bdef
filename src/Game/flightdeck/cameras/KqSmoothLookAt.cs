namespace Windsock.Game;

/// <summary>Aims its object at a target, with a lag unless <see cref="smooth"/> is off.</summary>
public sealed class KqSmoothLookAt : Component
{
    private const float StartHeight = 20;

    public Transform? target;
    public float damping = 6;
    public bool smooth = true;

    protected override void OnStart()
    {
        Transform.Position = Vector3.Up * StartHeight;

        // Only the aiming may turn the object.
        Get<Body>()?.MaxSpin = 0;
    }

    protected override void OnLateFrame()
    {
        if (target.IsMissing())
        {
            return;
        }

        Quaternion before = Transform.Rotation;
        Transform.LookAt(target.Position);
        if (smooth)
        {
            Transform.Rotation = Quaternion.Slerp(before, Transform.Rotation, MathF.Min(Clock.Delta * damping, 1));
        }
    }
}
