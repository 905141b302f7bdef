using Silk.NET.OpenGL;

namespace Windsock.Desktop;

/// <summary>
/// Smooths the edges of a finished picture. A software rasteriser runs all of a shader for every pixel that passes the depth test,
/// so a cheap first pass copies everything that is not an edge and masks it off. Both read whole texels wherever they can, as
/// filtering between texels costs such a rasteriser several times as much.
/// </summary>
internal sealed class SmoothingPass(GL gl, Painter painter)
{
    private static readonly Material Filter = new("Filter") { TwoSided = true };

    private static readonly Mesh CoveringTriangle = new("Covering triangle")
    {
        Positions = [new(-1, -1, 0), new(3, -1, 0), new(-1, 3, 0)],
        Indices = [0, 1, 2],
    };

    /// <summary>Draws the picture on another of its size, smoothing its edges on the way.</summary>
    public void Draw(Surface picture, Surface onto)
    {
        onto.Bind();
        gl.Viewport(0, 0, (uint)picture.Width, (uint)picture.Height);
        painter.ClearDepth();
        painter.BindPicture(picture);
        Cover("MaskFlats");
        Cover("SmoothEdges");
    }

    private void Cover(string shader)
    {
        painter.Use(Filter, new ShaderVariant(shader, ShaderFeatures.None));
        painter.DrawMesh(CoveringTriangle, CoveringTriangle.SubMeshAt(0), Matrix4x4.Identity);
    }
}
