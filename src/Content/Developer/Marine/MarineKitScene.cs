/*
 * Sets up a sun, a sea, a ring of buoys and the boat, then two cameras that watch it. The caption
 * comes first because Boat.Build needs its reading line, and the boat comes before the cameras
 * because both are given it as their target.
 */
using Windsock.Content.Modelling;
using Windsock.Content.Locations;

namespace Windsock.Content.Developer;

/// <summary>A developer scene: a hydrofoil boat that carries the marine kit, seen from alongside and by a lookout.</summary>
public static class MarineKitScene
{
    public const string Name = "MarineKitScene";

    private const float BuoyRing = 110;
    private const int Buoys = 28;

    private static readonly Material Water = new("Open water", Shading.Ground)
    {
        Color = Color.Hex(0x1A6FA8),
        DetailTexture = Grain.Snow,
        DetailSizes = new Vector2(9, 70),
        Gloss = 0.7f,
        Reflection = 0.35f,
    };

    public static void Build()
    {
        new SceneObject("Sun") { Transform = { Euler = new Vector3(42, -50, 0) } }.Add<Light>();
        new SceneObject("Sea").Show(Meshes.Cached("Open water", b => b.Disc(Vector3.Zero, Vector3.Up, 20_000)), Water);
        // The buoys' colours are in the mesh, so they can share the boat's material.
        new SceneObject("Buoys").Show(Meshes.Cached("Buoys", DrawBuoys), Boat.Paint);

        UiImage caption = DeveloperCaption.Add(
            "Marine kit",
            "An engine, its starter and sound, a propeller and two foils.",
            "Hold S to start.  Up, Down: throttle.  Left, Right: steer.");
        SceneObject boat = Boat.Build(caption.AddReading());
        boat.Transform.Position = new Vector3(-45, 0, 10);
        AddChaseCamera(boat);
        AddLookout(boat);
    }

    private static void AddChaseCamera(SceneObject boat)
    {
        var rig = new SceneObject("Chase rig");
        rig.Add(new FollowAircraft { objeto = boat });
        SceneObject eye = rig.AddChild("Chase camera", new Vector3(9, 3, -7));
        // Aimed while the rig is still at the origin, so the view is fixed on a point 0.7 above
        // the rig's centre and keeps it as the rig moves.
        eye.Transform.LookAt(new Vector3(0, 0.7f, 0));
        eye.Add(new Camera { FieldOfView = 42, Far = 30_000 });
        eye.Add<SoundListener>();
    }

    private static void AddLookout(SceneObject boat)
    {
        var eye = new SceneObject("Lookout");
        // The lookout stays at the origin, the middle of the buoy ring, and its picture is an
        // inset about a quarter of the screen each way.
        eye.Add(new Camera { Order = 1, FieldOfView = 16, Far = 30_000, Viewport = new Rect(0.74f, 0.72f, 0.25f, 0.26f) });
        eye.Add(new KqSmoothLookAt { target = boat.Transform, damping = 12 });
    }

    private static void DrawBuoys(MeshBuilder b)
    {
        for (int buoy = 0; buoy < Buoys; buoy++)
        {
            // On a circle of radius 110, 28 buoys stand about 24.7 apart. The even count keeps the
            // two colours alternating where the ring closes.
            Vector2 spot = Outlines.OnCircle(buoy, Buoys) * BuoyRing;
            using var placed = b.At(new Vector3(spot.X, 0, spot.Y));
            b.Color = Color.Hex(buoy % 2 == 0 ? 0xE5484Du : 0xF2C230u);
            b.Lathe([(1.1f, 0), (1.1f, 0.5f), (0.45f, 0.8f), (0.15f, 3), (0, 3)], sides: 10);
        }
    }
}
