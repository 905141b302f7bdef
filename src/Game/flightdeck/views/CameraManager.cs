/*
 * Prepares each rig in OnStart and then shows StartView; later switches take the same path through
 * setMainCameraToCameraIndex. That method hangs the camera on the chosen rig, disables all the
 * rigs and only then enables the chosen one. The order matters, because a rig's disable clears
 * shared state, such as GameCamera.isCameraCockpit, that the new rig's enable may have to set.
 */
namespace Windsock.Game;

/// <summary>Switches between an aircraft's view rigs by hanging the main camera on one of them.</summary>
public sealed class CameraManager : Component
{
    public const int DetachedView = 0;
    public const int CockpitView = 1;

    /// <summary>The view in which a flight starts and from which a crash is watched.</summary>
    public const int StartView = 8;

    public static int cameraIndex;

    public required SceneObject[] order;
    public required Camera mainCamera;

    private GlassRef? glassref;
    private float previousGlass;

    public void setMainCameraToCameraIndex(int index)
    {
        cameraIndex = index;
        Transform eye = mainCamera.Transform;
        // The detached view has no parent, so the zero position set next is the world's origin.
        // Its rig is still enabled below.
        eye.SetParent(index == DetachedView ? null : order[index].Transform, keepWorld: false);
        eye.LocalPosition = Vector3.Zero;
        eye.LocalEuler = Vector3.Zero;
        CanopyGlass()?.SetFloat(MaterialProperty.GlassTransparency, index == CockpitView ? 0 : previousGlass);

        foreach (SceneObject rig in order)
        {
            rig.Require<AircraftCamera>().disable();
            rig.Active = false;
        }

        order[index].Active = true;
        order[index].Require<AircraftCamera>().enable();
    }

    protected override void OnStart()
    {
        if (AircraftsPrefab.IsHelicopter)
        {
            glassref = Scene.Find<GlassRef>();
            // Read before the first switch, which overwrites it. For an airplane glassref stays
            // null and the glass is left alone.
            previousGlass = CanopyGlass()?.GetFloat(MaterialProperty.GlassTransparency) ?? 0;
        }

        for (int i = 0; i < order.Length; i++)
        {
            AircraftCamera view = order[i].Require<AircraftCamera>();
            view.index = i;
            view.init();
        }

        // StartView is used as an index, so order needs at least nine rigs.
        setMainCameraToCameraIndex(StartView);
    }

    private Material? CanopyGlass()
    {
        if (glassref.IsMissing())
        {
            return null;
        }

        if (!glassref.Initied)
        {
            glassref.Init();
        }

        return glassref.Glass;
    }
}
