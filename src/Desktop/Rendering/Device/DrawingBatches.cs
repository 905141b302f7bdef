using Silk.NET.OpenGL;

namespace Windsock.Desktop;

/// <summary>
/// Holds on to the end of each batch of drawing until the next frame begins. A software rasteriser draws a batch on its threads
/// while the next is sent, and when it begins a batch it frees the fence of one found finished by a look that does not take the
/// fence's lock, which the last of its threads may then still hold: that thread's unlocking writes into freed memory and corrupts
/// the C heap. A fence held here outlives that moment, and is let go of only after a wait that takes the lock.
/// </summary>
internal sealed class DrawingBatches(GL gl, bool isSoftware)
{
    private const uint Unknown = uint.MaxValue;

    /// <summary>More than a frame ends, so that drawing with no frame around it does not hold fences without end.</summary>
    private const int MostHeld = 256;

    private readonly List<nint> held = [];
    private uint drawnInto = Unknown;

    /// <summary>Has the device start on what has been drawn so far.</summary>
    public void Flush()
    {
        if (isSoftware)
        {
            End();
        }
        else
        {
            gl.Flush();
        }
    }

    /// <summary>Draws into another framebuffer from now on, which ends the batch.</summary>
    public void DrawInto(uint framebuffer, FramebufferTarget target = FramebufferTarget.Framebuffer)
    {
        if (framebuffer != drawnInto && isSoftware)
        {
            End();
        }

        drawnInto = framebuffer;
        gl.BindFramebuffer(target, framebuffer);
    }

    /// <summary>Call before the first drawing of a frame: the wait costs nothing once the last frame has been shown.</summary>
    public void Release()
    {
        if (held.Count == 0)
        {
            return;
        }

        gl.Finish();
        foreach (nint fence in held)
        {
            gl.DeleteSync(fence);
        }

        held.Clear();
    }

    private void End()
    {
        if (held.Count == MostHeld)
        {
            Release();
        }

        held.Add(gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None));
    }
}
