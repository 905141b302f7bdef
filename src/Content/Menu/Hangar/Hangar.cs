/*
 * Puts together the menu's hangar: hall, stand, light, the showcase that places aircraft, and the
 * camera. Build makes the objects first and then subscribes to the placer's Placed event, through
 * which each new model gets its shadow fitted, its reflection cast and its measure taken by the
 * lens. BuildHall makes the lit hall alone, without showcase or camera.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Menu;

/// <summary>The hall in which the selected aircraft stands, with its light and the camera that circles it.</summary>
internal static class Hangar
{
    /// <summary>
    /// Comes to -2.12, which puts the top of the stand, 0.12 above the floor, at world height -2.
    /// </summary>
    public const float FloorLevel = Stand.TopLevel - Stand.Height;

    /// <summary>
    /// Half the width is 10.5 and half the length 12; the positions in Furnish are chosen for these
    /// measures and must change with them.
    /// </summary>
    public static HallShape Shape { get; } = new("Hangar", Width: 21, Eave: 3.75f, Bays: 6, BayLength: 4);

    public static void Build(MenuController menu)
    {
        SceneObject hall = BuildHall();
        var showcase = new SceneObject("Showcase");
        AircraftsPrefab placer = showcase.Add(new AircraftsPrefab
        {
            positionsMenu = showcase.Add(new AircraftsPositionsInMenu { positions = Stand.Placements() }),
            shadow = Stand.Shadow,
        });
        HangarLens lens = AddCamera(menu, hall);
        // The cast is in world coordinates, so this offset cancels the hall's own: -2.12 + 2.12 =
        // 0. The mesh stays empty until a model is placed.
        SceneObject reflection = hall.AddScenery("Reflection", new Mesh("Nothing"), MenuMaterials.Baked, Vector3.Down * FloorLevel);
        placer.Placed += Stand.FitShadow;
        placer.Placed += model => Stand.Reflect(model, reflection.Require<MeshRenderer>());
        placer.Placed += lens.Frame;
    }

    /// <summary>The lit hall with its empty stand.</summary>
    public static SceneObject BuildHall()
    {
        // The shadow camera in Stand leaves this layer out, so that the hall doesn't darken the
        // shadow's picture.
        var hall = new SceneObject("Hangar") { Layer = Layers.Hangar };
        hall.Transform.Position = Vector3.Up * FloorLevel;
        Hall.Build(hall, Shape, Furnish, Stand.Radius);
        Stand.Build(hall);
        AddLight();
        return hall;
    }

    private static void AddLight()
    {
        var light = new SceneObject("Hangar light");
        light.Transform.Euler = new Vector3(52, -125, 0);
        light.Add(new Light { Color = Color.Hex(0xFFF6E6), CastsShadows = true });
        light.Add(new SceneAtmosphere { Atmosphere = Outdoors.Air });
    }

    private static HangarLens AddCamera(MenuController menu, SceneObject hall)
    {
        var boom = new SceneObject("Hangar orbit");
        boom.Transform.Position = new Vector3(1.3f, 0, 2.6f);
        var pinch = boom.Add(new PinchZoom2 { perspectiveZoomSpeed = 0.004f });
        // Must be set before the lens is made below, which reads menu.orbitCam. The orbit moves
        // the boom, and the lens then sets the eye's own position.
        menu.orbitCam = boom.Add(new MenuCameraOrbit { target = hall.Transform, firstDistance = 1, minY = 1, maxY = 30 });

        SceneObject eye = boom.AddChild("Hangar camera");
        eye.Tag = Camera.MainTag;
        menu.hangarCam = eye.Add(new Camera { Near = 0.1f, Far = 260, LayerMask = LayerMask.Except(Layers.Globe) });
        eye.Add<SoundListener>();
        eye.Add<MenuCamera>();
        return eye.Add(new HangarLens { orbit = menu.orbitCam, pinch = pinch, leftMargin = SheetPanel.RightEdge, fieldOfView = 52 });
    }

    /// <summary>
    /// Each entry is x, z and heading. A heading of 90 turns a piece's back to +x, -90 to -x and
    /// 180 to the door's end. The left bench's board reaches x = -9.9 - 0.44 = -10.34, just inside
    /// the wall at -10.5.
    /// </summary>
    private static void Furnish(MeshBuilder b) => HallProps.Place(
        b,
        (HallProps.DrawBench, -9.9f, -2, -90),
        (HallProps.DrawToolChest, -10, -5, -90),
        (HallProps.DrawShelves, -10, 2, -90),
        (HallProps.DrawCrates, -9.7f, 6, -90),
        (HallProps.DrawBarrels, -9.6f, -9.5f, -70),
        (HallProps.DrawCrates, -8.2f, -11.2f, 180),
        (HallProps.DrawShelves, 10, -6, 90),
        (HallProps.DrawBench, 9.9f, 2, 90),
        (HallProps.DrawToolChest, 10, 5, 90),
        (HallProps.DrawBarrels, 9.8f, -1.8f, 90),
        (HallProps.DrawToolChest, 8.3f, -11.4f, 180),
        (HallProps.DrawCrates, 8, 11.1f, 0),
        (HallProps.DrawBarrels, -8, 11.2f, 0),
        (HallProps.DrawCone, -5.8f, -11.2f, 0),
        (HallProps.DrawCone, 5.8f, -11.2f, 20),
        (HallProps.DrawCone, 4.9f, -11.4f, 50));
}
