/*
 * Owns a colour texture and the framebuffers that draw into it. Without multisampling, one
 * framebuffer serves for both drawing and reading. With it, drawing goes to a second framebuffer
 * made of renderbuffers, and the texture holds the result only after Resolve, which must therefore
 * come before CopyTo, CopyToWindow or Read. Changes of the draw framebuffer go through the
 * device's batches.
 */
using Silk.NET.OpenGL;

namespace Windsock.Desktop;

/// <summary>A picture that can be drawn into, with a depth buffer and, if asked for, multisampling.</summary>
internal sealed unsafe class Surface : IDisposable
{
    private const uint Window = 0;

    private readonly GL gl;
    private readonly DrawingBatches batches;
    private readonly uint resolved;
    private readonly uint drawn;
    private readonly List<uint> buffers = [];

    public Surface(GraphicsDevice device, int width, int height, int samples)
    {
        (gl, batches) = (device.Gl, device.Batches);
        (Width, Height, Samples) = (width, height, samples);
        // Remembered so that creating a surface in the middle of other drawing leaves that
        // drawing's target bound at the end.
        gl.GetInteger(GetPName.DrawFramebufferBinding, out int previous);

        Picture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Picture);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        // The texture has a single level. OpenGL's default maximum level would make it incomplete
        // for a sampler that reads mipmaps.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);

        // The two names stay equal unless samples are asked for, and Resolve tells by this whether
        // there is anything to blend.
        drawn = resolved = gl.GenFramebuffer();
        batches.DrawInto(resolved);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Picture, 0);
        if (samples > 0)
        {
            drawn = gl.GenFramebuffer();
            batches.DrawInto(drawn);
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }

        // Attached to whichever framebuffer was bound last, which is the one drawn into. The
        // sample count matches the colour buffer's, as a framebuffer is incomplete if its
        // attachments differ.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f);
        Clear(Color.Clear);
        batches.DrawInto((uint)previous);
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>The texture that holds the picture after <see cref="Resolve"/>.</summary>
    public uint Picture { get; }

    public void Bind() => batches.DrawInto(drawn);

    /// <summary>
    /// Clears colour only, leaves this surface bound, and touches no more than the scissor
    /// rectangle while the scissor test is on.
    /// </summary>
    public void Clear(Color color)
    {
        Bind();
        // Stored colours are premultiplied, so half-transparent white (1, 1, 1, 0.5) is cleared to
        // 0.5 in all four channels.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Blends the samples into the picture, which then becomes what is drawn on.</summary>
    public void Resolve()
    {
        if (drawn != resolved)
        {
            Copy(drawn, resolved, Width, Height);
        }
    }

    /// <summary>Stretches the picture over another surface's, which then becomes what is drawn on.</summary>
    public void CopyTo(Surface other) => Copy(resolved, other.resolved, other.Width, other.Height);

    public void CopyToWindow() => Copy(resolved, Window, Width, Height);

    /// <summary>The picture's rows in the device's order, with straight alpha.</summary>
    public byte[] Read()
    {
        byte[] pixels = new byte[Width * Height * Texture.BytesPerPixel];
        batches.DrawInto(resolved);
        gl.ReadPixels<byte>(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        Premultiplied.MakeStraight(pixels);
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(drawn);
        // Without multisampling this names the framebuffer just deleted, which OpenGL silently
        // ignores.
        gl.DeleteFramebuffer(resolved);
        gl.DeleteTexture(Picture);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        uint buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, so the depth buffer needs no separate path.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    private void Copy(uint from, uint to, int width, int height)
    {
        // Equal sizes copy pixel for pixel. Resolve passes the surface's own size, as OpenGL
        // refuses to stretch a multisampled source.
        BlitFramebufferFilter filter = (width, height) == (Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        batches.DrawInto(to, FramebufferTarget.DrawFramebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
    }
}
