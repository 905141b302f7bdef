/*
 * Lays out the showroom and wires it to the menu. Build places an empty exhibit for each aircraft,
 * then makes the HangarController, and then the pilot, who needs both the controller and the
 * exhibits' colliders. The hall and the aircraft meshes come later from ShowroomBuilder, which is
 * attached to the pilot. KeepInside confines a world point to the same hall.
 */
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>The second hall, where the pilot walks among all the aircraft. It stands out of the hangar camera's range.</summary>
internal static class Showroom
{
    public const float PlinthRadius = 2;

    private const float FirstRowDepth = 11;
    /// <summary>
    /// Plinths of radius 2 set 6 apart leave a gap of 2 between neighbours in a row.
    /// </summary>
    private const float RowPitch = 6;
    private const float ExhibitHeading = 125;
    private const float WallClearance = 0.5f;
    private const float PanelHeight = 2.1f;
    private const float PanelScale = 0.007f;

    private static readonly Vector3 Origin = new(600, Hangar.FloorLevel, 0);
    private static readonly float[] AisleHalfWidths = [4.2f, 11];

    public static HallShape Shape { get; } = new("Showroom", Width: 28, Eave: 5.2f, Bays: 8, BayLength: 6.5f);

    public static void Build(MenuController menu, WalkerJoystick joystick)
    {
        var root = new SceneObject("Showroom") { Layer = Layers.Hangar };
        root.Transform.Position = Origin;
        SceneObject[] exhibits = AddExhibitPlaces(root);
        HangarController controller = root.Add(new HangarController
        {
            PlayerSpawnPoint = root.AddChild("PlayerSpawnPoint", new Vector3(0, 0, 5.5f - Shape.HalfLength)).Transform,
            Aircrafts = [.. exhibits.Select(exhibit => exhibit.Transform)],
            LocalCanvas = AddPanel(root, menu.hangarCam),
            Owned = MenuArt.OwnedBadge,
            selector = AddSelector(root),
        });

        // The walking area is in world units, with the rectangle's second axis standing for z. A
        // half width of 14 less 0.5 lets x run from 586.5 to 613.5.
        Vector2 reach = new Vector2(Shape.HalfWidth, Shape.HalfLength) - new Vector2(WallClearance);
        Rect floor = Rect.Between(new Vector2(Origin.X, Origin.Z) - reach, new Vector2(Origin.X, Origin.Z) + reach);
        menu.pilotMale = PilotFigure.Build(controller, joystick, floor, [.. exhibits.Select(exhibit => exhibit.Require<SphereCollider>())]);
        // Sits on the pilot because it orders the aircraft by distance from its own transform, and
        // because the pilot's inactive start puts off the costly building until he appears.
        menu.pilotMale.Add(new ShowroomBuilder { hall = root, exhibits = exhibits });
        menu.pilotMale.Active = false;
    }

    /// <summary>The nearest point that is clear of the walls and the floor.</summary>
    public static Vector3 KeepInside(Vector3 point)
    {
        // The reach has no height, so the vertical limits come from the clamp below: half a unit
        // above the floor up to the eave.
        var reach = new Vector3(Shape.HalfWidth - WallClearance, 0, Shape.HalfLength - WallClearance);
        return Vector3.Clamp(point, Origin - reach + Vector3.Up * WallClearance, Origin + reach + Vector3.Up * Shape.Eave);
    }

    // Kind by kind, in facing pairs: first down the middle aisle, then along the walls.
    private static SceneObject[] AddExhibitPlaces(SceneObject root)
    {
        // Seven rows, two sides and two aisles give 28 places. A further aircraft would index past
        // AisleHalfWidths.
        const int Rows = 7;
        // Indexed by Aircrafts value, not by place. Build reads every entry, so each aircraft
        // needs its row in INAPPS.
        var exhibits = new SceneObject[(int)Aircrafts.Count];
        IEnumerable<string> ids = KqInApps.INAPPS.Select(row => row.bundle).Where(MissionsHandler.IsAircraft);
        foreach (var (place, id) in ids.Index())
        {
            (int pair, int side) = Math.DivRem(place, 2);
            (int aisle, int row) = Math.DivRem(pair, Rows);
            // Place 17 is pair 8 on side 1, which is aisle 1 and row 1: x is -11, and z is one
            // RowPitch beyond the first row.
            float x = side == 0 ? AisleHalfWidths[aisle] : -AisleHalfWidths[aisle];
            float z = FirstRowDepth - Shape.HalfLength + row * RowPitch;
            SceneObject exhibit = exhibits[MissionsHandler.NameToInt(id)] = root.AddChild(id, new Vector3(x, Stand.Height, z));
            exhibit.Transform.LocalEuler = new Vector3(0, x > 0 ? -ExhibitHeading : ExhibitHeading, 0);
            exhibit.Tag = HangarController.ExhibitTag;
            exhibit.Add(new SphereCollider { Radius = PlinthRadius + 0.15f });
            // Stays without a mesh until ShowroomBuilder adds an ExhibitDetail, which requires
            // this renderer and fills it by distance.
            exhibit.Add<MeshRenderer>();
        }

        return exhibits;
    }

    private static SceneObject AddPanel(SceneObject root, Camera camera)
    {
        SceneObject panel = root.AddChild("LocalCanvas", Vector3.Up * PanelHeight);
        // At a PanelScale of 0.007 the 240 by 80 canvas measures 1.68 by 0.56 in the world.
        UiRect canvas = panel.WorldCanvas(240, 80);
        canvas.Image("Button", MenuArt.OwnedBadge).Sized(72, 72).Owner.Add<UiButton>();
        canvas.Label("Text", "").At(Anchors.Bottom);

        // Facing the camera shows a canvas from behind, so it is built mirrored.
        panel.Transform.LocalScale = new Vector3(-PanelScale, PanelScale, PanelScale);
        panel.Add(new MenuGlowLookAt { cam = camera.Transform });
        panel.Active = false;
        return panel;
    }

    private static SceneObject AddSelector(SceneObject root)
    {
        Mesh ring = Meshes.Cached("Showroom selector", b =>
        {
            b.Color = Theme.Done.Shaded(1.2f);
            // Both profile points are at height 0, which makes a flat ring from 2.24 to 2.42, just
            // outside the plinth.
            b.Lathe([(PlinthRadius + 0.42f, 0), (PlinthRadius + 0.24f, 0)], 48);
        });

        // Parked beyond the far wall.
        SceneObject selector = root.AddScenery("Selector", ring, MenuMaterials.Baked, new Vector3(0, 0.02f, 4 * Shape.HalfLength));
        selector.Active = false;
        return selector;
    }
}
