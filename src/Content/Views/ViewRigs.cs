/*
 * Builds a "Cameras" object under an aircraft's root, holding one real camera and ten rigs that
 * mark where it can go. Fit turns the anchors, many of them shares of the aircraft's size, into
 * positions in the root's space. The helpers make each rig as an object with an AircraftCamera
 * component, some with mouse control or a moving parent besides. CameraManager then receives the
 * rigs as an array in which position carries meaning, together with the camera.
 */
namespace Windsock.Content.Views;

/// <summary>Gives an aircraft its main camera and the views that the camera moves between.</summary>
public static class ViewRigs
{
    private const float FieldOfView = 55;
    private const float ChaseDistancePerSize = 1.25f;
    private const float ChaseMargin = 4;

    // The chase view aims above the aircraft, which so sits low in the picture and leaves the way ahead in sight.
    private const float ChaseAimPerDistance = 0.2f;

    /// <summary>
    /// An aircraft of this size gets a fly-by scale of 1; one of size 35 gets 5.
    /// </summary>
    private const float FlyByFramedSize = 7;

    private static readonly Vector3 FlyByAim = new(-2, 0.8f, 2.5f);

    public static void Fit(SceneObject root, ViewAnchors anchors)
    {
        var (size, centre) = (anchors.Size, anchors.Centre);
        SceneObject cameras = root.AddChild("Cameras");
        Camera mainCamera = AddMainCamera(cameras);
        Viewpoint wing = anchors.Wing.On(centre, size);
        Viewpoint engine = anchors.Engine.On(centre, size);
        // Anchored gear points are shares and need scaling by On, while the fallback is already in
        // the root's space.
        Viewpoint gear = anchors.Gear?.On(centre, size) ?? UnderTheTail(centre, size);
        // Size is at least the length, so 0.62 of it reaches past half the length: at size 10 the
        // eye is 3 above and 6.2 behind the centre.
        Vector3 tail = centre + (new Vector3(0, 0.3f, -0.62f) * size);

        // CameraManager gives the first place no camera, takes the second for the cockpit and starts in the ninth.
        SceneObject[] order =
        [
            AddRig(cameras, "Detached", centre, Vector3.Zero, new CameraRudder()),
            AddHead(cameras, "Cockpit", anchors, new CameraCockpit { cabine = anchors.Cabin, cabineLow = anchors.CabinLow }),
            AddOrbit(cameras, anchors),
            AddFlyBy(cameras, anchors),
            AddRig(cameras, "Wing", wing.Eye, wing.Euler, new CameraWing()),
            AddRig(cameras, "Turbine", engine.Eye, engine.Euler, new CameraTurbine()),
            AddRig(cameras, "Gear", gear.Eye, gear.Euler, new CameraGear()),
            AddRig(cameras, "Rudder", tail, new Vector3(12, 0, 0), new CameraRudder()),
            AddRig(cameras, "Tower", centre, Vector3.Zero, new CameraTower()),
            AddHead(cameras, "Clear", anchors, new CameraClear()),
        ];
        cameras.Add(new CameraManager { order = order, mainCamera = mainCamera });
    }

    /// <summary>
    /// The height is measured from the root's origin and kept to at least 0.4: a centre at 3 gives
    /// 0.9, one at 1 gives 0.4 instead of 0.3. The aim is a fixed step from the eye, so at any size
    /// the view points ahead, about 3 degrees to the left and 2 up.
    /// </summary>
    private static Viewpoint UnderTheTail(Vector3 centre, float size)
    {
        var eye = new Vector3(0.05f * size, MathF.Max(0.3f * centre.Y, 0.4f), centre.Z - (0.36f * size));
        return new Viewpoint(eye, eye + new Vector3(-0.05f, 0.035f, 1));
    }

    private static Camera AddMainCamera(SceneObject cameras)
    {
        SceneObject eye = cameras.AddChild("Main Camera");
        eye.Tag = Camera.MainTag;
        Camera camera = eye.Add(new Camera
        {
            FieldOfView = FieldOfView,
            LayerMask = LayerMask.Except(Layers.Ui, Layers.Sticks),
        });
        eye.Add<GameCamera>();
        eye.Add<SoundListener>();
        return camera;
    }

    /// <summary>
    /// Position and turn are relative to the parent, so a rig under the boom or the fly-by frame
    /// takes on that parent's movement or scale.
    /// </summary>
    private static SceneObject AddRig(SceneObject parent, string name, Vector3 position, Vector3 euler, AircraftCamera view)
    {
        SceneObject rig = parent.AddChild(name, position);
        rig.Transform.LocalEuler = euler;
        rig.Add(view);
        return rig;
    }

    private static SceneObject AddHead(SceneObject cameras, string name, ViewAnchors anchors, AircraftCamera view)
    {
        var rest = new Vector3(anchors.CockpitPitch, 0, 0);
        SceneObject rig = AddRig(cameras, name, anchors.Eye, rest, view);
        // MouseLook gets the same rest as the rig's starting turn, in both forms, so that
        // resetting the view agrees with how it began.
        rig.Add(new MouseLook { resetView = rest, resetQuaternion = Quaternion.FromEuler(rest) });
        return rig;
    }

    private static SceneObject AddOrbit(SceneObject cameras, ViewAnchors anchors)
    {
        SceneObject boom = cameras.AddChild("Chase boom", anchors.Centre);
        boom.Add(new ChaseBoom { PitchShare = anchors.ChasePitchShare });
        // Size 10 gives a distance of 16.5 and an aim 3.3 above the centre. The fixed margin
        // matters most for small aircraft.
        float distance = (anchors.Size * ChaseDistancePerSize) + ChaseMargin;
        SceneObject aim = boom.AddChild("Aim", Vector3.Up * (distance * ChaseAimPerDistance));
        SceneObject rig = AddRig(boom, "Orbit", Vector3.Zero, Vector3.Zero, new CameraOrbit());
        rig.Add(new KqMouseOrbit { target = aim.Transform, distance = distance });
        return rig;
    }

    private static SceneObject AddFlyBy(SceneObject cameras, ViewAnchors anchors)
    {
        // The spots come in two sizes only, and all aim at one point ahead of their origin. Their frame is scaled to suit the
        // aircraft, and shifted to put that point on it.
        float spotScale = anchors.Size > CameraFlyBy.LargeAircraft ? CameraFlyBy.LargeAircraftScale : 1;
        float scale = anchors.Size / FlyByFramedSize;
        // The spot scale cancels out: spots multiplied by it sit in a frame divided by it. At size
        // 35 the rig's (1, 2, 20) thus lies 5 times that from the frame's origin, which is (15, 6,
        // 87.5) from the aircraft's centre. The pivot hangs from the cameras object, outside this
        // scaling.
        SceneObject frame = cameras.AddChild("Fly-by frame", anchors.Centre - (FlyByAim * scale));
        frame.Transform.LocalScale = new Vector3(scale / spotScale);
        var view = new CameraFlyBy { aircraft = cameras.AddChild("Fly-by pivot", anchors.Centre), aircraftSize = anchors.Size };
        return AddRig(frame, "FlyBy", new Vector3(1, 2, 20) * spotScale, new Vector3(5, 194, 0), view);
    }
}
