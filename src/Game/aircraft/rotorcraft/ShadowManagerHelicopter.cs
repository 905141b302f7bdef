namespace Windsock.Game;

/// <summary>Lays a rotorcraft's blob shadow on whatever is straight below it, and hides it when that is far away.</summary>
public sealed class ShadowManagerHelicopter : Component
{
    private const float Reach = 30;
    private static readonly Vector3 Clearance = new(0, 0.1f, 0);

    public required SceneObject shadowObject;
    public required Transform ShadowTransform;
    public required MeshRenderer ShadowRenderer;
    public LayerMask MaskForHeli;

    protected override void OnLateFrame()
    {
        if (shadowObject.IsMissing())
        {
            return;
        }

        Vector3 pos = Transform.Position;
        bool overGround = Physics.CastRay(pos + Clearance, Vector3.Down, Reach, MaskForHeli, out RayHit hit);
        ShadowTransform.Rotation = Quaternion.FromEuler(90, Transform.Euler.Y, 0);
        ShadowTransform.Position = overGround ? pos with { Y = hit.Point.Y } + Clearance : pos;
        ShadowRenderer.Enabled = overGround;
    }
}
