using Silk.NET.OpenGL;

namespace Windsock.Desktop;

/// <summary>An OpenGL context and what it can do.</summary>
public sealed unsafe class GraphicsDevice
{
    private const GLEnum NvidiaMemoryKilobytes = (GLEnum)0x9047;
    private const GLEnum AmdFreeMemoryKilobytes = (GLEnum)0x87FC;

    /// <summary>Taken for a graphics card that does not tell its memory.</summary>
    private const int AssumedMemoryMegabytes = 1024;

    /// <summary>A software rasteriser multisamples by this many or not at all.</summary>
    private const int SoftwareSamples = 4;

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    private readonly int maxSamples;

    public GraphicsDevice(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);
        Name = Gl.GetStringS(StringName.Renderer);
        IsSoftware = Array.Exists(SoftwareNames, name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        maxSamples = Gl.GetInteger(GLEnum.MaxSamples);

        // Depth runs backwards in a float buffer, which spreads its precision evenly from the cockpit to the horizon.
        // Without this extension the picture is the same but far surfaces are told apart less finely.
        HasZeroToOneDepth = Gl.IsExtensionPresent("GL_ARB_clip_control");
        if (HasZeroToOneDepth)
        {
            Gl.ClipControl(ClipControlOrigin.LowerLeft, ClipControlDepth.ZeroToOne);
        }

        HasFastAnisotropy = !IsSoftware && Gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        Batches = new DrawingBatches(Gl, IsSoftware);
    }

    public GL Gl { get; }

    /// <summary>Where each batch of drawing ends; every change of framebuffer and every flush goes through it.</summary>
    internal DrawingBatches Batches { get; }

    public string Name { get; }

    public bool IsSoftware { get; }

    public bool HasZeroToOneDepth { get; }

    public bool HasFastAnisotropy { get; }

    /// <summary>The samples per pixel that can be had when so many are wanted; 0 is no multisampling.</summary>
    public int SamplesFor(int wanted) => wanted < (IsSoftware ? SoftwareSamples : 2) ? 0 : Math.Min(wanted, maxSamples);

    /// <summary>A software rasteriser draws in the system's memory, so that is what it reports.</summary>
    public int MemoryMegabytes(int systemMegabytes)
    {
        if (IsSoftware)
        {
            return systemMegabytes;
        }

        int* kilobytes = stackalloc int[4] { AssumedMemoryMegabytes * 1024, 0, 0, 0 };
        if (Gl.IsExtensionPresent("GL_NVX_gpu_memory_info"))
        {
            Gl.GetInteger(NvidiaMemoryKilobytes, kilobytes);
        }
        else if (Gl.IsExtensionPresent("GL_ATI_meminfo"))
        {
            Gl.GetInteger(AmdFreeMemoryKilobytes, kilobytes);
        }

        // The automatic quality choice takes graphics memory off the system's, which is unfair to a card with plenty of its own.
        return Math.Min(kilobytes[0] / 1024, systemMegabytes / 2);
    }
}
