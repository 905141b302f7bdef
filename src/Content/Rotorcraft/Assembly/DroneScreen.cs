using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Rotorcraft;

/// <summary>
/// What the screen of a camera drone shows over the picture from its lens: a focus frame, the centre mark, the gimbal's tilt
/// and a strip with the recording lamp and the camera's settings. It hangs on the cockpit view, so it shows only there, and is
/// laid out in pixels of a 1280 by 720 screen, within the middle that the HUD and the sticks leave clear at any shape.
/// </summary>
internal sealed class DroneScreen : Component
{
    private const float Distance = 0.15f;
    private const float ReferenceHalfHeight = 360;
    private const float TiltTop = 170;
    private const float TiltBottom = -70;
    private const float TiltX = 420;
    private static readonly Vector2 LampAt = new(-236, -320);

    private static readonly Material Picture = Overlay("Drone screen", Color.White, DroneScreenArt.Paint(), order: 100);
    private static readonly Material Accent = Overlay("Drone screen marker", Theme.Accent, null, order: 101);
    private static readonly Material Recording = Overlay("Drone screen lamp", Theme.Danger, null, order: 101);

    private Transform marker = null!;
    private SceneObject lamp = null!;

    public static void Fit(SceneObject cockpitRig)
    {
        SceneObject screen = cockpitRig.AddChild("Drone screen", Vector3.Forward * Distance);
        screen.AddModel("Picture", Meshes.Cached("drone screen", AddPieces), Picture);
        SceneObject marker = screen.AddModel(
            "Tilt",
            Meshes.Cached("drone tilt", shape => shape.Triangle(new(-22, 9, 0), new(-8, 0, 0), new(-22, -9, 0))),
            Accent,
            new Vector3(TiltX, TiltTop, 0));
        SceneObject lamp = screen.AddModel(
            "Lamp",
            Meshes.Cached("drone lamp", shape => shape.Disc(Vector3.Zero, -Vector3.Forward, 7, sides: 12)),
            Recording,
            new Vector3(LampAt, 0));
        screen.Add(new DroneScreen { marker = marker.Transform, lamp = lamp });
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            Transform.LocalScale = new Vector3(camera.HalfSizeAt(Distance).Y / ReferenceHalfHeight);
        }

        // The rig's pitch is the gimbal's: 0 at the horizon, 90 straight down.
        float pitch = Maths.SignedAngle(Transform.Parent!.LocalEuler.X);
        marker.LocalPosition = new Vector3(TiltX, float.Lerp(TiltTop, TiltBottom, Maths.Clamp01(pitch / 90)), 0);
        lamp.Active = Clock.RealNow % 1.2 < 0.7;
    }

    private static void AddPieces(MeshBuilder shape)
    {
        Vector2 size = DroneScreenArt.Size;
        foreach (Rect piece in DroneScreenArt.Pieces())
        {
            shape.Uv = new Rect(piece.Min / size, piece.Size / size);
            Vector2 centre = piece.Centre - (size / 2);
            shape.Panel(new Vector3(centre.X, -centre.Y, 0), piece.Size);
        }
    }

    private static Material Overlay(string name, Color color, Texture? picture, int order) => new(name, Shading.Unlit)
    {
        Color = color,
        MainTexture = picture,
        Blend = Blend.Alpha,
        IgnoresDepth = true,
        Hazy = false,
        DrawOrder = order,
        TwoSided = true,
    };
}
