using System.Runtime.InteropServices;

namespace Windsock.Desktop;

/// <summary>Draws the scene with OpenGL 3.3: cameras with a target, then those on the screen, then the overlays.</summary>
public sealed class Renderer : IDrawingDevice, IDisposable
{
    private readonly GraphicsDevice device;
    private readonly GpuResources resources;
    private readonly Painter painter;
    private readonly CameraPass pass;
    private readonly SmoothingPass smoothing;
    private readonly TexturePreparer preparer;
    private readonly List<Camera> cameras = [];

    /// <summary>The finished frame.</summary>
    private Surface? screen;

    /// <summary>Where the world is drawn first at the levels without multisampling.</summary>
    private Surface? world;

    private string sceneDrawn = "";

    public Renderer(GraphicsDevice device)
    {
        this.device = device;
        resources = new GpuResources(device);
        preparer = new TexturePreparer(resources);
        painter = new Painter(device, resources);
        pass = new CameraPass(device.Gl, painter);
        smoothing = new SmoothingPass(device.Gl, painter);
        Drawing.Device = this;
    }

    /// <summary>The meshes, textures and render textures that the device holds.</summary>
    public int ResourceCount => resources.Count;

    /// <summary>Whether edges are smoothed at the levels that draw at full size without multisampling.</summary>
    public bool SmoothsEdges { get; init; } = true;

    public DrawCounts LastFrame { get; private set; }

    /// <summary>Measures each pass of the frames drawn while it is set, at some cost to their speed.</summary>
    public FrameBreakdown? Breakdown
    {
        get => painter.Breakdown;
        set => painter.Breakdown = value;
    }

    public FrameBreakdown NewBreakdown() => new(device.Gl);

    /// <summary>The seconds that a plain frame with as many triangles, covering as many pixels, takes to draw.</summary>
    public double TimeReference(long triangles, long pixels) =>
        new ReferenceFrame(painter).Time(Fit(ref world, scale: 1, samples: 0), triangles, pixels);

    public void DrawFrame()
    {
        device.Batches.Release();
        painter.Counts = default;
        if (Scene.Name != sceneDrawn)
        {
            sceneDrawn = Scene.Name;
            resources.BeginScene();
        }

        long sentBefore = resources.Sent.Bytes;
        painter.Measure(FramePass.Uploads);
        preparer.Prepare();
        painter.EndMeasure();
        DrawTargets();

        Surface whole = Fit(ref screen, scale: 1, Quality.Current.Samples);
        ReadOnlySpan<Camera> onScreen = CamerasInOrder(withTarget: false);
        int worldCameras = whole.Samples > 0 ? 0 : CountWorldCameras(onScreen);
        if (worldCameras > 0)
        {
            DrawWorld(onScreen[..worldCameras], whole);
        }
        else
        {
            whole.Clear(Color.Black);
        }

        foreach (Camera camera in onScreen[worldCameras..])
        {
            pass.Draw(camera, whole);
        }

        painter.Measure(FramePass.Copy);
        whole.Resolve();
        painter.EndMeasure();
        pass.DrawOverlays();
        resources.EndFrame();
        LastFrame = painter.Counts;
        Breakdown?.AddUpload(resources.Sent.Bytes - sentBefore);
        Breakdown?.EndFrame();
    }

    /// <summary>Draws the cameras that have a target, and nothing else.</summary>
    public void DrawTargets()
    {
        foreach (Camera camera in CamerasInOrder(withTarget: true))
        {
            Draw(camera);
        }
    }

    /// <summary>Copies the last frame to the window's back buffer.</summary>
    public void Present() => screen?.CopyToWindow();

    /// <summary>Waits until the device has drawn all that it was asked to.</summary>
    public void Finish() => device.Gl.Finish();

    /// <summary>Has the device start on all that it was asked to draw, without waiting for it.</summary>
    public void Flush() => device.Batches.Flush();

    public void Draw(Camera camera)
    {
        Surface surface = resources.Surfaces[camera.Target ?? throw new ArgumentException("The camera has no target.", nameof(camera))];
        if (camera.Clear == ClearMode.Keep)
        {
            // There is no earlier camera whose picture could be kept.
            surface.Clear(Color.Clear);
        }

        pass.Draw(camera, surface);
        surface.Resolve();
    }

    public Texture Read(RenderTexture target)
    {
        byte[] pixels = resources.Surfaces[target].Read();
        return new Texture(target.Name, target.Width, target.Height, () => pixels);
    }

    public void PaintSoon(SceneObject root) => preparer.PaintSoon(root);

    /// <summary>Sets how the painting that <see cref="PaintSoon"/> asks for is started; it is on the thread pool otherwise.</summary>
    internal void StartPaintingAheadBy(Action<Action> start) => preparer.StartAhead = start;

    /// <summary>Draws the screen as it would look now, and returns the picture.</summary>
    public Texture CaptureScreen()
    {
        DrawFrame();
        int rowLength = screen!.Width * Texture.BytesPerPixel;
        byte[] bottomUp = screen.Read();
        var picture = new Texture("Screen", screen.Width, screen.Height);
        for (int row = 0; row < screen.Height; row++)
        {
            Array.Copy(bottomUp, row * rowLength, picture.Pixels, (screen.Height - 1 - row) * rowLength, rowLength);
        }

        return picture;
    }

    public void Dispose()
    {
        Drawing.Device = null;
        screen?.Dispose();
        world?.Dispose();
        pass.Dispose();
        painter.Dispose();
        resources.Dispose();
    }

    /// <summary>The world ends with the first camera that lays a flat picture over it, which may hold text and must stay sharp.</summary>
    private static int CountWorldCameras(ReadOnlySpan<Camera> ordered)
    {
        int count = 0;
        while (count < ordered.Length && ordered[count] is not { Orthographic: true, Clear: ClearMode.Keep })
        {
            count++;
        }

        return count;
    }

    /// <summary>Draws the world apart, and brings it to the screen either enlarged or with its edges smoothed.</summary>
    private void DrawWorld(ReadOnlySpan<Camera> ordered, Surface whole)
    {
        float scale = Quality.Current.RenderScale;
        Surface picture = Fit(ref world, scale, samples: 0);
        picture.Clear(Color.Black);
        foreach (Camera camera in ordered)
        {
            pass.Draw(camera, picture);
        }

        if (scale == 1 && SmoothsEdges)
        {
            painter.Measure(FramePass.Smoothing);
            smoothing.Draw(picture, whole);

            // The smoothing waited for the world; the rasteriser's threads now draw it while the panels and overlays are sent.
            device.Batches.Flush();
        }
        else
        {
            painter.Measure(FramePass.Copy);
            picture.CopyTo(whole);
        }

        painter.EndMeasure();
    }

    private Surface Fit(ref Surface? surface, float scale, int samples)
    {
        int width = Math.Max(1, (int)(Display.Width * scale));
        int height = Math.Max(1, (int)(Display.Height * scale));
        samples = device.SamplesFor(samples);
        if (surface is null || (surface.Width, surface.Height, surface.Samples) != (width, height, samples))
        {
            surface?.Dispose();
            surface = new Surface(device, width, height, samples);
        }

        return surface;
    }

    private Span<Camera> CamerasInOrder(bool withTarget)
    {
        cameras.Clear();
        foreach (Camera camera in Scene.Active<Camera>())
        {
            if (camera.Enabled && (camera.Target is not null) == withTarget)
            {
                int place = cameras.Count;
                while (place > 0 && cameras[place - 1].Order > camera.Order)
                {
                    place--;
                }

                cameras.Insert(place, camera);
            }
        }

        return CollectionsMarshal.AsSpan(cameras);
    }
}
