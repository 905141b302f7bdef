namespace Windsock.Desktop;

/// <summary>All that the device holds on behalf of the scene.</summary>
internal sealed class GpuResources : IDisposable
{
    /// <summary>A mesh or texture that has not been used for so many frames is freed, and sent again if it is ever needed.</summary>
    public const int IdleFrames = 900;

    /// <summary>Large textures go sooner, so that one scene's have gone by the time the loading screen brings in the next.</summary>
    public const int LargeIdleFrames = 8;

    private readonly ReleasedPixels released = new();

    private int framesUntilSceneSettles;

    public GpuResources(GraphicsDevice device)
    {
        Meshes = new(_ => new GpuMesh(device.Gl, Sent), (_, idle) => idle > IdleFrames);
        Textures = new(
            _ => new GpuTexture(device.Gl, released, Sent),
            (texture, idle) => idle > (texture.IsLarge ? LargeIdleFrames : IdleFrames));
        Surfaces = new(
            target => new Surface(device, target.Width, target.Height, device.SamplesFor(target.Samples)),
            (target, _) => target.IsReleased);
    }

    /// <summary>What has been sent to the device so far.</summary>
    public UploadMeter Sent { get; } = new();

    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    public GpuCache<Texture, GpuTexture> Textures { get; }

    /// <summary>These are kept however long they lie idle, as their pictures exist nowhere else.</summary>
    public GpuCache<RenderTexture, Surface> Surfaces { get; }

    public int Count => Meshes.Count + Textures.Count + Surfaces.Count;

    /// <summary>
    /// Call on the first frame of a new scene. What the last scene used and this one leaves idle for <see cref="LargeIdleFrames"/>
    /// frames is freed then, however small: otherwise each flight would still hold the menu's pictures, and the last aircraft's.
    /// </summary>
    public void BeginScene()
    {
        framesUntilSceneSettles = LargeIdleFrames;

        // What loading the scene freed on the C heap goes back to the system now, before its pictures are sent: the first frame
        // of a flight is when the game holds the most at once.
        NativeHeap.Trim();
    }

    public void EndFrame()
    {
        Meshes.EndFrame();
        Textures.EndFrame();
        Surfaces.EndFrame();
        if (framesUntilSceneSettles > 0 && --framesUntilSceneSettles == 0)
        {
            Meshes.FreeIdle(LargeIdleFrames);
            Textures.FreeIdle(LargeIdleFrames);

            // What the last scene freed on the C heap left holes among what is still in use; some tens of megabytes of them.
            NativeHeap.Trim();
        }

        released.EndFrame();
    }

    public void Dispose()
    {
        Meshes.Dispose();
        Textures.Dispose();
        Surfaces.Dispose();
    }
}
