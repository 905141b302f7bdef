namespace Windsock.Desktop;

/// <summary>
/// Counts the bytes of pixels let go once the device has its copy. Most pictures are small, but a few large ones would lie in the
/// collector's heap until its next full collection, which a scene that allocates next to nothing may not need for minutes; after
/// enough of them, a frame ends with that collection, and the memory goes back to the system. The collection waits for a frame that
/// lets none go, as one that sends pictures is long already (the first of a flight, or the one that shows another aircraft), but
/// not past twice the threshold.
/// </summary>
internal sealed class ReleasedPixels
{
    /// <summary>About one ground picture, or the liveries of three aircraft looked at in the hangar.</summary>
    private const long CollectionThreshold = 16 << 20;

    private long bytes;
    private bool addedThisFrame;

    public void Add(int count)
    {
        bytes += count;
        addedThisFrame |= count > 0;
    }

    /// <returns>Whether the frame ended with the collection.</returns>
    public bool EndFrame()
    {
        bool isQuiet = !addedThisFrame;
        addedThisFrame = false;
        if (bytes < 2 * CollectionThreshold && (bytes < CollectionThreshold || !isQuiet))
        {
            return false;
        }

        bytes = 0;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return true;
    }
}
