using Windsock.Content.Flight;
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Hud;

/// <summary>A developer scene: the flight scene with a HUD that comes up in keyboard mode, and a button that shows the city map.</summary>
public static class TutorialScene
{
    public const string Name = "HudTutorialScene";

    private const float MapSize = 220;
    private const float BlockSize = 10;

    // The map is a model in the scene, so it stands beyond the reach of the main camera.
    private static readonly Vector3 MapCentre = new(60_000, 0, 0);

    public static void Build()
    {
        FlightContent.Build();
        new SceneObject("HUDTutorial").Add<HUDTutorial>();

        ScaleToMiniMap map = AddMap();
        UiRect canvas = new SceneObject("MapButton").Canvas(HudScreen.ControlsOrder + 1);
        canvas.ToggleTile("btnMap", Icons.Pin, "MAP").At(Anchors.Right, -Theme.Margin).Changed += open =>
        {
            if (open)
            {
                map.target = PlayerAircraft.Find()?.Transform;
                map.ShowMiniMap();
            }
            else
            {
                map.CloseMiniMap();
            }
        };
    }

    private static ScaleToMiniMap AddMap()
    {
        var paint = new Material("CityMap", Shading.Unlit) { Hazy = false, TwoSided = true };
        var city = new SceneObject("CityMap");
        city.Transform.Position = MapCentre;
        city.Show(Meshes.Cached("CityMap", DrawBlocks), paint);
        city.Add(new BoxCollider { Centre = Vector3.Down * 2, Size = new Vector3(MapSize, 2, MapSize) });

        SceneObject marker = city.AddModel("Marker", Meshes.Cached("CityMapMarker", DrawMarker), paint);
        marker.Active = false;
        city.Layer = marker.Layer = Layers.DubaiMap;

        SceneObject eye = city.AddChild("MapCamera", Vector3.Up * MapSize / 2.5f);
        eye.Transform.LocalEuler = new Vector3(90, 0, 0);
        return city.Add(new ScaleToMiniMap
        {
            scale = new Vector3(20, 6.56f, 20),
            offset = MapCentre,
            airplaneMiniMap = marker.Transform,
            miniMapCameraListener = eye.Add(new SoundListener { Enabled = false }),
            miniMapCamera = eye.Add(new Camera
            {
                Enabled = false,
                Order = 1,
                Viewport = new Rect(0.72f, 0.45f, 0.2f, 0.3f),
                Clear = ClearMode.Color,
                LayerMask = LayerMask.Of(Layers.DubaiMap),
            }),
        });
    }

    private static void DrawBlocks(MeshBuilder mesh)
    {
        mesh.Color = Theme.Control;
        for (float x = (BlockSize - MapSize) / 2; x < MapSize / 2; x += BlockSize)
        {
            for (float z = (BlockSize - MapSize) / 2; z < MapSize / 2; z += BlockSize)
            {
                mesh.Box(new Vector3(x, -3, z), new Vector3(BlockSize - 1, 2, BlockSize - 1));
            }
        }
    }

    private static void DrawMarker(MeshBuilder mesh)
    {
        mesh.Color = Theme.Accent;
        mesh.Triangle(new Vector3(0, 6, 0), new Vector3(4, -4, 0), new Vector3(-4, -4, 0));
    }
}
