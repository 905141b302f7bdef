/*
 * Creates a sampler object for each pair of wrap and filter up front and looks it up when a
 * texture unit is set up. A bound sampler overrides the texture's own wrap and filter settings, so
 * one texture can be read in different ways without being changed.
 */
using Silk.NET.OpenGL;

namespace Windsock.Desktop;

/// <summary>The ways in which textures are read: one for each wrap and filter.</summary>
internal sealed class Samplers : IDisposable
{
    private const float Anisotropy = 8;

    private readonly GL gl;
    private readonly Dictionary<(TextureWrap, TextureFilter), uint> samplers = [];

    public Samplers(GraphicsDevice device)
    {
        gl = device.Gl;

        // Blending between mipmaps doubles the look-ups, which a software rasteriser can ill afford and the eye hardly misses.
        GLEnum mipmapping = device.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        foreach (TextureWrap wrap in Enum.GetValues<TextureWrap>())
        {
            samplers[(wrap, TextureFilter.Smooth)] = Create(wrap, GLEnum.Linear);
            uint mipmapped = samplers[(wrap, TextureFilter.Mipmapped)] = Create(wrap, mipmapping);
            if (device.HasFastAnisotropy)
            {
                gl.SamplerParameter(mipmapped, GLEnum.TextureMaxAnisotropy, Anisotropy);
            }
        }
    }

    /// <summary>
    /// A pair that the constructor did not create throws KeyNotFoundException here.
    /// </summary>
    public void Bind(uint unit, TextureWrap wrap, TextureFilter filter) => gl.BindSampler(unit, samplers[(wrap, filter)]);

    public void Dispose()
    {
        foreach (uint sampler in samplers.Values)
        {
            gl.DeleteSampler(sampler);
        }
    }

    private uint Create(TextureWrap wrap, GLEnum shrinking)
    {
        uint sampler = gl.GenSampler();
        int edge = (int)(wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.SamplerParameter(sampler, GLEnum.TextureWrapS, edge);
        gl.SamplerParameter(sampler, GLEnum.TextureWrapT, edge);
        // Only shrinking is set, since OpenGL's default for enlarging is already linear. The
        // default for shrinking reads mipmaps, which a texture without them cannot satisfy.
        gl.SamplerParameter(sampler, GLEnum.TextureMinFilter, (int)shrinking);
        return sampler;
    }
}
