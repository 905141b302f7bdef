namespace Windsock.Desktop;

/// <summary>
/// Counts the bytes of pixels let go once the device has its copy. Most pictures are small, but a few large ones would lie in the
/// collector's heap until its next full collection, which a scene that allocates next to nothing may not need for minutes; after
/// enough of them, the frame ends with that collection, and the memory goes back to the system.
/// </summary>
internal sealed class ReleasedPixels
{
    /// <summary>About one ground picture, or the liveries of three aircraft looked at in the hangar.</summary>
    private const long CollectionThreshold = 16 << 20;

    private long bytes;

    public void Add(int count) => bytes += count;

    public void EndFrame()
    {
        if (bytes >= CollectionThreshold)
        {
            bytes = 0;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }
}
