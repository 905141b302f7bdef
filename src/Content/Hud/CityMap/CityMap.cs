using Windsock.Content.Locations;
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>
/// A small model of the location being flown, seen from straight above: its ground, runways and buildings, the targets, and a
/// marker for the aircraft. It stands far beyond the reach of the main camera, and only the map's own camera sees its layer.
/// </summary>
internal static class CityMap
{
    /// <summary>World units for each unit of the model.</summary>
    private const float Scale = 12;

    /// <summary>Half the height of the view, in world units.</summary>
    private const float ViewReach = 560;

    /// <summary>Half the side of the ground modelled, in world units.</summary>
    private const float GroundReach = 1800;
    private const int GroundCells = 48;

    private static readonly Vector3 Centre = new(60_000, 0, 0);
    private static readonly Color Ground = new(0.78f, 0.82f, 0.86f);
    private static readonly Color Roofs = Color.Hex(0xDCE6F2);

    public static ScaleToMiniMap Build(Location location)
    {
        var city = new SceneObject("CityMap");
        city.Transform.Position = Centre;
        city.Layer = Layers.DubaiMap;

        // The marker's probe finds the map's floor here, at the model's ground.
        city.Add(new BoxCollider { Centre = Vector3.Down, Size = new Vector3(2 * GroundReach / Scale, 2, 2 * GroundReach / Scale) });
        AddPlan(city, location);
        city.Add(new CityMapTargets { scale = Scale, offset = Centre });

        SceneObject marker = city.AddModel("Marker", Meshes.Cached("CityMapMarker", DrawMarker), Flat("Marker", 20));
        marker.Active = false;
        marker.Layer = Layers.DubaiMap;

        SceneObject eye = city.AddChild("MapCamera", Vector3.Up * 100);
        eye.Transform.LocalEuler = new Vector3(90, 0, 0);
        return city.Add(new ScaleToMiniMap
        {
            scale = new Vector3(Scale, 6.56f, Scale),
            offset = Centre,
            airplaneMiniMap = marker.Transform,
            miniMapCameraListener = eye.Add(new SoundListener { Enabled = false }),
            miniMapCamera = eye.Add(new Camera
            {
                Enabled = false,
                Order = 1,
                Orthographic = true,
                OrthographicSize = ViewReach / Scale,
                Far = 200,
                Clear = ClearMode.Color,
                Background = Theme.Panel.WithAlpha(1),
                LayerMask = LayerMask.Of(Layers.DubaiMap),
            }),
        });
    }

    /// <summary>A plain material that the map draws in the given order, over whatever was drawn before. Only see-through ones keep an order.</summary>
    public static Material Flat(string name, int order, Texture? picture = null, Color? tint = null) =>
        new(name, Shading.Unlit)
        {
            Hazy = false,
            TwoSided = true,
            IgnoresDepth = true,
            DrawOrder = order,
            MainTexture = picture,
            Color = tint ?? Color.White,
            Blend = Blend.Alpha,
        };

    /// <summary>The location's plan as the scenery lays it out, turned and scaled as the world is.</summary>
    private static void AddPlan(SceneObject city, Location location)
    {
        Site site = Site.Of(location);
        SceneObject plan = city.AddChild("Plan", location.Spawn.Position with { Y = 0 } / Scale);
        plan.Transform.LocalEuler = new Vector3(0, location.Spawn.Heading, 0);
        plan.Transform.LocalScale = new Vector3(1 / Scale);

        Vector2 middle = location.OnPlan(Vector3.Zero);
        Show(plan, "Ground", Meshes.Cached("CityMapGround " + location.Id, mesh => DrawGround(mesh, middle)), Flat("Land", 1, site.Ground.MainTexture, Ground));
        foreach (Paving paving in site.Land.Pavings)
        {
            Material paint = Flat(paving.Material.Name, 2, paving.Material.MainTexture);
            Show(plan, paving.Material.Name, paving.Mesh, paint).Materials = [paint, paint];
        }

        foreach (Mesh mesh in site.Structures)
        {
            Show(plan, "Structures", mesh, Flat("Roofs", 3, tint: Roofs));
        }
    }

    /// <summary>A square of the ground around a point, mapped onto the location's ground picture as the land's shader maps it.</summary>
    private static void DrawGround(MeshBuilder mesh, Vector2 middle)
    {
        Vector2 Place(int column, int row) => middle + (new Vector2(column, row) * (2 * GroundReach / GroundCells)) - new Vector2(GroundReach);
        var square = new Patch(
            GroundCells + 1,
            GroundCells + 1,
            (column, row) => Place(column, row).Raised(),
            (column, row) => Vector2.One / 2 + (Place(column, row) / (2 * (Vector2.Abs(Place(column, row)) + new Vector2(GroundMap.Knee)))));
        square.AddTo(mesh, (_, _) => true);
    }

    // The marker is laid flat by a quarter turn nose down, which takes its -y to the aircraft's forward.
    private static void DrawMarker(MeshBuilder mesh)
    {
        mesh.Color = Theme.Panel.WithAlpha(1);
        mesh.Triangle(new Vector3(0, -6.4f, 0), new Vector3(-4.5f, 4.5f, 0), new Vector3(4.5f, 4.5f, 0));
        mesh.Color = Theme.Accent;
        mesh.Triangle(new Vector3(0, -4.5f, 0), new Vector3(-3, 3, 0), new Vector3(3, 3, 0));
    }

    private static MeshRenderer Show(SceneObject parent, string name, Mesh mesh, Material material)
    {
        SceneObject shown = parent.AddChild(name);
        shown.Layer = Layers.DubaiMap;
        return shown.Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadows = false });
    }
}
