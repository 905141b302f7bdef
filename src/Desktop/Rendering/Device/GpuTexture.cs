using System.Buffers;
using Silk.NET.OpenGL;

namespace Windsock.Desktop;

/// <summary>The device's copy of a texture, premultiplied so that clear pixels lend no colour to their neighbours.</summary>
internal sealed class GpuTexture(GL gl) : IDisposable
{
    private readonly uint handle = gl.GenTexture();
    private int? version;

    /// <summary>Binds the texture to the active unit, sending its pixels first if they have changed.</summary>
    public void Bind(Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (version != texture.Version)
        {
            Send(texture);
            version = texture.Version;
        }
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void Send(Texture texture)
    {
        // Rented, because a glyph atlas is sent again and again.
        byte[] buffer = ArrayPool<byte>.Shared.Rent(texture.Pixels.Length);
        Span<byte> pixels = buffer.AsSpan(0, texture.Pixels.Length);
        Premultiplied.FromStraight(texture.Pixels, pixels);
        (uint width, uint height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D<byte>(GLEnum.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        ArrayPool<byte>.Shared.Return(buffer);
        if (texture.Filter == TextureFilter.Mipmapped)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }
    }
}
