/*
 * Poses aircraft on a bare stage and photographs each from directions scaled to its size. A take
 * starts with SetStage, then Park creates the aircraft and Shoot frames the meshes it shows at
 * that moment. ShootAirplane takes one aircraft through several poses, so each pose builds on the
 * state the one before it left. The fleet sheet is listed after the portraits because it is put
 * together from pictures already taken.
 */
using Windsock.Content.Airplanes;

namespace Windsock.Rig;

/// <summary>Each airplane parked, at work and in clean flight, and one sheet of the whole fleet to tell the outlines apart.</summary>
public sealed class AirplanesSection : IGallerySection
{
    private const float Lens = 24;

    private static readonly Vector3 FrontQuarter = new(-0.75f, 0.42f, 0.62f);

    public IEnumerable<Take> Takes() =>
    [
        .. Fleet.Ids.Select(id => new Take($"airplanes/{id}", studio => ShootAirplane(studio, $"Aircrafts/{id}"))),
        new Take($"airplanes/{TestAirframe.Id}", studio => ShootAirplane(studio, $"Aircrafts/{TestAirframe.Id}")),
        .. AircraftIds.All.Select(id => new Take($"fleet/{id}", studio => ShootPortrait(studio, id))),
        new Take("fleet", studio => studio.Sheet("fleet/*", columns: 5)),
    ];

    private static void ShootAirplane(Studio studio, string template)
    {
        SetStage(studio);
        SceneObject airplane = Park(studio, template);
        Shoot(studio, airplane, FrontQuarter, "parked");
        Shoot(studio, airplane, new Vector3(1, 0.06f, 0.08f), "side");
        Vector3 eye = Scene.Require(BuilderVARIABLES.CAMERA_PILOT_HEAD + "]").Transform.Position;
        // The view is offset from the pilot's head, so it finds the cockpit on an aircraft of any
        // length. The offsets run along world axes, which fit because Park creates the aircraft
        // unrotated.
        studio.Look(eye + new Vector3(-6.5f, 1.2f, 7.5f), eye + new Vector3(0, -0.8f, 0.5f), Lens);
        studio.Shot("close");

        var controls = airplane.Require<AirplaneController>();
        // Kinematic, so that physics does not carry the aircraft off at full controls, nor drop it
        // once it is placed in the air below.
        airplane.Require<Body>().IsKinematic = true;
        Scene.Find<JoystickManche>()?.DestroyNow();
        (controls.inputAileron, controls.inputElevator, controls.inputRudder) = (1, 1, 1);
        controls.setSpoilerHud(true);
        // flapToBe is an index into the flaps array, so the last setting is Length - 1.
        airplane.Require<KqControlAnimator>().flapToBe = airplane.Require<FlapManager>().flaps.Length - 1;
        airplane.Require<ReverseManager>().setReverseStatus(true);
        airplane.Get<KqExtra>()?.clicked();
        studio.Game.Run(5);
        Shoot(studio, airplane, new Vector3(0.6f, 0.55f, -0.7f), "deployed");

        (controls.inputAileron, controls.inputElevator, controls.inputRudder, controls.throttle) = (0, 0, 0, 1);
        controls.setSpoilerHud(false);
        airplane.Require<KqControlAnimator>().flapToBe = 0;
        airplane.Require<ReverseManager>().setReverseStatus(false);
        airplane.Get<KqExtra>()?.clicked();
        airplane.Require<GearManager>().tryingToSetGear();
        // The flying view looks up from below, as its direction has a Y of -0.25, so the aircraft
        // needs clear air beneath it for the camera.
        airplane.Transform.Position = Vector3.Up * 100;
        airplane.Transform.Euler = new Vector3(-8, 0, -25);
        studio.Game.Run(5);
        Shoot(studio, airplane, new Vector3(-0.85f, -0.25f, 0.4f), "flying");
    }

    private static void ShootPortrait(Studio studio, string id)
    {
        SetStage(studio);
        // The flag is static and keeps its value between takes, so it is set anew for each
        // portrait before the template path is built from it.
        AircraftsPrefab.IsHelicopter = MissionsHandler.IsHelicopter(id);
        Shoot(studio, Park(studio, AircraftsPrefab.TemplatePath(id, AircraftsPrefab.IsHelicopter)), FrontQuarter, name: "");
    }

    private static void SetStage(Studio studio)
    {
        studio.Stage();
        new SceneObject("Ground").Add<GroundCollider>();
        // A provisional view: the real one can only be worked out in Shoot, when the aircraft has
        // bounds to measure.
        studio.Look(Vector3.One, Vector3.Zero);
    }

    private static SceneObject Park(Studio studio, string template)
    {
        SceneObject aircraft = Resources.Require<Template>(template).Create(Vector3.Down * 0.1f, Quaternion.Identity);
        aircraft.Get<KqAircraftCreator>()?.install();
        studio.Game.Run(1.5f);
        return aircraft;
    }

    /// <summary>
    /// Hidden parts and effects would swell the bounds and push the camera too far away.
    /// </summary>
    private static bool IsAirframe(MeshRenderer part) => part.Enabled && part.Owner.Layer != Layers.Effects;

    /// <summary>
    /// Joins the corners of all parts into one box and backs off by 1.4 times its diagonal; only
    /// the direction of "from" counts, not its length. A box of 20 by 10 by 20 has a diagonal of
    /// 30, so the camera stands 42 away and aims 1 below the centre.
    /// </summary>
    private static void Shoot(Studio studio, SceneObject aircraft, Vector3 from, string name)
    {
        Bounds[] parts = [.. aircraft.GetAllInChildren<MeshRenderer>().Where(IsAirframe).Select(part => part.WorldBounds)];
        var whole = Bounds.Around([.. parts.Select(part => part.Min), .. parts.Select(part => part.Max)]);
        float distance = 1.4f * whole.Size.Length();
        Vector3 middle = whole.Centre - (Vector3.Up * 0.1f * whole.Size.Y);
        studio.Look(middle + (from.Normalized() * distance), middle, Lens);
        studio.Shot(name);
    }
}
