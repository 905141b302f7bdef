/*
 * Shoots each rotorcraft of the fleet and a few scenes around them. Shoot and ShootWreck set a
 * bare aircraft on a stage through Place and work its controller directly, while ShootFlight has a
 * pilot fly a proper flight. The picker and tools takes open the game's own scenes instead. The
 * closing sheet collects the front views, so it follows the takes that make them.
 */
using Windsock.Content.Rotorcraft;

namespace Windsock.Rig;

/// <summary>Every rotorcraft parked, in each livery, hovering and from the cockpit; a wreck; and contact sheets of them.</summary>
public sealed class RotorcraftSection : IGallerySection
{
    public IEnumerable<Take> Takes() =>
    [
        .. RotorcraftContent.Fleet.Select(design => new Take($"rotorcraft/{design.Id}", studio => Shoot(studio, design))),
        new("rotorcraft/wreck", ShootWreck),
        new("rotorcraft/flight", ShootFlight),
        new("rotorcraft/liveries", ShootPicker),
        new("rotorcraft/tools", ShootTools),
        new("rotorcraft/sheet", studio => studio.Sheet("rotorcraft/*-front", columns: 4)),
    ];

    private static ChopperController Place(Studio studio, string id, Vector3 position)
    {
        studio.Stage();
        // The aircraft is chosen in the static fields before the template is created, so that
        // whatever reads them during creation finds this one.
        new SceneObject("Ground").Add<GroundCollider>();
        (AircraftsPrefab.selectedAircraft, AircraftsPrefab.IsHelicopter) = (id, true);
        var template = Resources.Require<Template>(AircraftsPrefab.TemplatePath(id, isHelicopter: true));
        return template.Create(position, Quaternion.Identity).Require<ChopperController>();
    }

    private static void Shoot(Studio studio, RotorcraftDesign design)
    {
        ChopperController chopper = Place(studio, design.Id, Vector3.Zero);
        // The controller is off while the parked views are shot, and is switched on again below
        // for the hover.
        chopper.Enabled = false;
        studio.Game.Run(0.5f);
        // Camera distances are multiples of the size, and small aircraft count as 11. One of size
        // 5 has its front camera about 7.9 to the side, 2.2 up and 7.9 ahead of the middle.
        float size = MathF.Max(design.Size, 11);
        Vector3 middle = ModelBounds.Of(chopper.Owner.RequireChild("Model")).Centre;
        (string Name, Vector3 From)[] views =
        [
            ("front", new(0.72f, 0.2f, 0.72f)),
            ("side", new(-1.05f, 0.04f, 0)),
            ("rear", new(0.7f, 0.42f, -0.75f)),
        ];
        // The index of the view is also the livery: front shows 0, side 1 and rear 2. Another view
        // would therefore ask for another livery.
        foreach (var (livery, (name, from)) in views.Index())
        {
            CustomAircraftController.ChangeAircraftTexture(design.Id, livery);
            studio.Look(middle + (from * size), middle, fieldOfView: 32);
            studio.Shot(name);
        }

        CustomAircraftController.ChangeAircraftTexture(design.Id, 0);
        chopper.Enabled = true;
        // A little more throttle than hovering needs makes it climb; the wait ends above 2, or
        // after 12 real seconds.
        Joystick3DLeft.JoyThrottle = design.Handling.HoverThrottle + 0.1f;
        studio.Game.RunUntil(() => chopper.altitude > 2, realSeconds: 12);
        Camera camera = studio.Look(
            chopper.Transform.Position + (new Vector3(-0.8f, 0.3f, 1) * size),
            chopper.Transform.Position + Vector3.Up);
        studio.Shot("hover");

        // The studio's camera covers the scene's own cameras, so it must be off before the cockpit
        // view can be seen.
        camera.Enabled = false;
        Scene.Require<CameraManager>().setMainCameraToCameraIndex(1);
        studio.Game.Frame();
        studio.Shot("cockpit");
    }

    private static void ShootFlight(Studio studio)
    {
        var pilot = (RotorcraftPilot)FreeFlight.Start(studio.Game, "euroaa65");
        // The direction is taken once, at the start, so every leg follows the first heading even
        // if the nose swings later.
        Vector3 ahead = Pilot.DirectionOf(pilot.Heading);
        pilot.Fly(() => new Controls(0.35f), () => pilot.Position.Y > 3, 15);
        studio.Shot("tower");
        ShootNextView("cockpit");
        ShootNextView("chase");

        pilot.Fly(() => pilot.Steer((ahead * 15) + (Vector3.Up * 8), pilot.Heading), 12);
        studio.Shot("cruise");
        pilot.Fly(() => pilot.Tilt(ahead, 100, pilot.Heading, throttle: 0.5f), 20);
        studio.Game.Run(0.5f);
        studio.Shot("crash");
        studio.Game.Run(5);
        studio.Shot("wreck");

        // Each tap of C moves on from the view before it, so the names passed in must follow the
        // game's own order of views. The second of slow flight afterwards keeps the aircraft under
        // control.
        void ShootNextView(string name)
        {
            pilot.Hands.LetGo();
            studio.Game.Tap(Key.C);
            pilot.Fly(() => pilot.Steer(ahead * 3, pilot.Heading), 1);
            studio.Shot(name);
        }
    }

    private static void ShootPicker(Studio studio)
    {
        HeadlessGame game = studio.Game.Boot();
        foreach (string id in new[] { "belli206", "hc47", "dronephanton" })
        {
            game.ChooseAircraft(id);
            game.ClickWhenReady("Livery 1");
            game.Run(2);
            studio.Shot(id);
        }
    }

    private static void ShootTools(Studio studio)
    {
        studio.Game.Open(ToolsTestScene.Name).Run(4);
        studio.Shot();
    }

    private static void ShootWreck(Studio studio)
    {
        ChopperController chopper = Place(studio, "belli407", Vector3.Up * 3);
        // From a height of 3 at 24 downwards it hits the ground in about an eighth of a second,
        // leaving the rest of the run for the wreck to come to rest.
        chopper.myBody.Velocity = new Vector3(0, -24, 4);
        studio.Game.Run(3);
        Vector3 place = chopper.Transform.Position;
        studio.Look(place + new Vector3(11, 4, 8), place + (Vector3.Up * 2));
        studio.Shot();
    }
}
