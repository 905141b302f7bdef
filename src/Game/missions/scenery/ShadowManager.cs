/*
 * Keeps the shadow hidden while a camera under the parent rig takes the silhouette, then switches
 * that camera off and shows the shadow. Each frame writes the airplane's world position and
 * heading into the shadow's local pose. The two match only because the rig is detached and moved
 * to the world origin before the shadow appears.
 */
namespace Windsock.Game;

/// <summary>An airplane's fake shadow: a silhouette, photographed once from above, that slides over the ground beneath it.</summary>
public sealed class ShadowManager : Component
{
    public const float HeadingCorrection = 2.12f;

    private const float ExposureSeconds = 0.5f;
    private const float Hover = 0.03f;

    private MeshRenderer shadowRenderer = null!;
    private Camera? pictureCamera;
    private KqPlaneControl? airplane;
    private KqWheelsManager? wheels;

    public void desactivateShadow()
    {
        shadowRenderer.Enabled = false;
    }

    protected override void OnStart()
    {
        shadowRenderer = Require<MeshRenderer>();
        shadowRenderer.Enabled = false;
        Owner.Layer = Layers.Effects;
        airplane = Scene.Find<KqPlaneControl>();
        wheels = airplane?.Get<KqWheelsManager>();
        pictureCamera = Transform.Parent?.Owner.GetInChildren<Camera>();
        After(ExposureSeconds, killCameraRender);
    }

    protected override void OnFrame()
    {
        if (airplane.IsMissing())
        {
            return;
        }

        // Only the heading is followed, so bank and pitch leave the silhouette unchanged; a
        // heading of 90 gives 87.88.
        Transform.LocalEuler = new Vector3(90, airplane.Transform.Euler.Y - HeadingCorrection, 0);
        // The airplane's altitude is replaced by the floor's: a floor at 12 puts the shadow at
        // 12.03, and without a wheels manager it lies at 0.03.
        Transform.LocalPosition = airplane.Transform.Position with { Y = (wheels?.positionFloorY ?? 0) + Hover };
    }

    private void killCameraRender()
    {
        pictureCamera?.Enabled = false;
        if (Transform.Parent is { } rig)
        {
            rig.SetParent(null, keepWorld: true);
            rig.Position = Vector3.Zero;
            rig.Rotation = Quaternion.Identity;
        }

        shadowRenderer.Enabled = true;
    }
}
