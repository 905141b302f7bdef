using Silk.NET.OpenGL;

namespace Windsock.Desktop;

/// <summary>
/// The device's copy of a texture, premultiplied so that clear pixels lend no colour to their neighbours. Once it is sent, the
/// texture's own pixels are let go if they can be painted again, which is needed only if this copy is ever freed.
/// </summary>
internal sealed unsafe class GpuTexture(GL gl, ReleasedPixels released, UploadMeter sent) : IDisposable
{
    /// <summary>Pixels are converted and sent a strip at a time, so that a large picture needs no second copy.</summary>
    private static readonly byte[] Strip = new byte[256 * 1024];

    private const int NotSent = -1;

    private readonly uint handle = gl.GenTexture();

    // Read by the painters that run ahead of a frame, on other threads.
    private volatile int version = NotSent;

    public bool IsUpToDate(Texture texture) => version == texture.Version;

    /// <summary>Binds the texture to the active unit, sending its pixels first if they have changed.</summary>
    public void Bind(Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (!IsUpToDate(texture))
        {
            Send(texture);
            version = texture.Version;
        }

        released.Add(texture.ForgetPixels());
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void Send(Texture texture)
    {
        byte[] pixels = texture.Pixels;
        sent.Bytes += pixels.Length;
        uint width = (uint)texture.Width;
        int rowLength = texture.Width * Texture.BytesPerPixel;

        // An even number, so that each strip halves on its own.
        int rowsPerStrip = Math.Max(2, (Strip.Length / rowLength) & ~1);
        using MipChain? chain = texture.Filter == TextureFilter.Mipmapped && texture.Width * texture.Height > 1
            ? new MipChain(texture.Width, texture.Height)
            : null;
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, width, (uint)texture.Height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        for (int top = 0; top < texture.Height; top += rowsPerStrip)
        {
            int rows = Math.Min(rowsPerStrip, texture.Height - top);
            Span<byte> strip = Strip.AsSpan(0, rows * rowLength);
            pixels.AsSpan(top * rowLength, strip.Length).CopyTo(strip);
            Premultiplied.FromStraight(strip);
            gl.TexSubImage2D<byte>(GLEnum.Texture2D, 0, 0, top, width, (uint)rows, GLEnum.Rgba, GLEnum.UnsignedByte, strip);
            chain?.AddRows(strip, top);
        }

        if (chain is not null)
        {
            SendSmallerCopies(chain);
        }
    }

    private void SendSmallerCopies(MipChain chain)
    {
        int level = 1;
        do
        {
            (uint width, uint height) = ((uint)chain.Width, (uint)chain.Height);
            gl.TexImage2D(GLEnum.Texture2D, level++, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, chain.Pixels);
        }
        while (chain.Shrink());
    }
}
