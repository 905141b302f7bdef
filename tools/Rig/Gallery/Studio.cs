using System.Diagnostics;
using Windsock.Desktop;

namespace Windsock.Rig;

/// <summary>What a <see cref="Take"/> works with: a game to set up and step, a camera to place, and the shutter.</summary>
public sealed class Studio
{
    public const string Separator = "-";

    /// <summary>Cameras with a target are drawn this often between shots, as some are switched on only for a moment.</summary>
    private const int FramesBetweenTargets = 10;

    private const string StickCameraName = "CameraJoystick";

    private readonly string take;
    private readonly Album album;
    private readonly Host host;
    private readonly Renderer renderer;
    private Camera? ownCamera;

    internal Studio(string take, Album album, Host host, Renderer renderer)
    {
        (this.take, this.album, this.host, this.renderer) = (take, album, host, renderer);
        Game = Adopt(new HeadlessGame(host));
    }

    /// <summary>Starts in an empty scene, at the gallery's size and quality.</summary>
    public HeadlessGame Game { get; private set; }

    /// <summary>Goes on with a game that a helper started by itself.</summary>
    public HeadlessGame Adopt(HeadlessGame game)
    {
        Quality.Level = host.QualityLevel;
        game.FrameEnded += DrawTargetsNowAndThen;
        return Game = game;
    }

    /// <summary>Adds a sun and a lawn at the given height to an empty scene.</summary>
    public void Stage(float groundHeight = 0) => GalleryStage.Build(groundHeight);

    /// <summary>
    /// Places the studio's own camera, which covers the scene's cameras until it is disabled. In a flight it goes under the
    /// HUD's own cameras, so that the sticks and the mini camera's inset are seen as a player sees them.
    /// </summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 40)
    {
        if (ownCamera.IsMissing())
        {
            ownCamera = new SceneObject("Gallery camera").Add(new Camera { Far = 50_000 });
            ownCamera.LayerMask = LayerMask.Except(Layers.Ui, Layers.Sticks);
        }

        ownCamera.Order = Scene.Find(StickCameraName)?.Get<Camera>() is { } sticks ? sticks.Order - 1 : int.MaxValue;
        ownCamera.Enabled = true;
        ownCamera.FieldOfView = fieldOfView;
        ownCamera.Transform.Position = from;
        ownCamera.Transform.LookAt(at);
        return ownCamera;
    }

    /// <summary>Changes the size of the screen, and gives the game a moment to lay itself out again.</summary>
    public void Resize(int width, int height)
    {
        Display.Resize(width, height);
        Game.Frame();
        Game.Frame();
    }

    /// <summary>Saves the screen as it looks now, under the take's name and this one.</summary>
    public void Shot(string name = "")
    {
        Texture picture = renderer.CaptureScreen();
        Game.ThrowIfFaulted();
        string cost = $"{renderer.LastFrame.Triangles} triangles, {renderer.LastFrame.Draws} draws";
        album.Add(FullName(name), picture, album.TimedFrames > 0 ? $"{cost}, {TimeFrames(album.TimedFrames)}" : cost);
    }

    /// <summary>Saves one sheet of all the pictures so far whose names match a pattern such as "locations/*-tower".</summary>
    public void Sheet(string pattern, int columns, string name = "") => album.AddSheet(FullName(name), pattern, columns);

    private string FullName(string name) => name.Length == 0 ? take : take + Separator + name;

    /// <summary>The processor time counts all threads, and holds good when the machine is busy with other work.</summary>
    private string TimeFrames(int frames)
    {
        TimeSpan processorBefore = Environment.CpuUsage.TotalTime;
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < frames; i++)
        {
            renderer.DrawFrame();
            renderer.Finish();
        }

        double processor = (Environment.CpuUsage.TotalTime - processorBefore).TotalMilliseconds / frames;
        return $"{Stopwatch.GetElapsedTime(start).TotalMilliseconds / frames:F1} ms a frame ({processor:F0} ms of processor time)";
    }

    private void DrawTargetsNowAndThen()
    {
        if (Clock.FrameCount % FramesBetweenTargets == 1)
        {
            renderer.DrawTargets();
        }
    }
}
