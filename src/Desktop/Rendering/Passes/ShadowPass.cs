/*
 * Draws the scene's depth as seen from the sun into square maps that lie side by side in one depth
 * texture. Aim has to come first: it sizes the texture and writes each map's projection and texel
 * size into the view's uniforms. Draw then reads those projections back to pick the casters for
 * each map, and sends them through the painter, which shares its view and state with the other
 * passes.
 */
using Silk.NET.OpenGL;

namespace Windsock.Desktop;

/// <summary>The sun's real-time shadows: a sharp map just ahead of the camera and a coarse one for the distance, in one texture.</summary>
internal sealed unsafe class ShadowPass(GL gl, Painter painter) : IDisposable
{
    /// <summary>How far a map reaches towards the sun and away from it.</summary>
    private const float Reach = 2000;

    /// <summary>The share of its radius by which a map's centre lies ahead of the camera.</summary>
    private const float Lead = 0.75f;

    /// <summary>
    /// World distances from a map's centre to its sides. With the lead, the first map's centre lies
    /// 30 ahead of the eye, so along a view square to the sun it spans from 10 behind to 70 ahead.
    /// </summary>
    private static readonly float[] Radii = [40, 400];

    private readonly uint texture = gl.GenTexture();
    private readonly uint framebuffer = gl.GenFramebuffer();
    /// <summary>
    /// The width and height of one map in texels; 0 until the first Aim, so that the texture is
    /// then allocated.
    /// </summary>
    private int side;

    public void Aim(Camera camera, Light sun, ref ViewUniforms view)
    {
        Resize(Quality.Current.ShadowMapSize / Radii.Length);
        Matrix4x4 facing = Projection.Facing(sun.Transform.Rotation);
        Vector3 eye = Vector3.Transform(camera.Transform.Position, facing);
        Vector3 ahead = Vector3.Transform(camera.Transform.Forward, facing);
        // X and Y are filled in below with each map's texel size in the world; Z and W are one
        // texel's share of the whole texture's width and height.
        view.ShadowTexels = new Vector4(0, 0, 1f / (side * Radii.Length), 1f / side);
        for (int map = 0; map < Radii.Length; map++)
        {
            // The map moves in whole texels, or the edges of shadows would crawl.
            float texel = view.ShadowTexels[map] = 2 * Radii[map] / side;
            // Eye and centre are in the sun's axes, where texels line up with X and Y. With a side
            // of 1024, the first map moves in steps of 80 / 1024, about 0.08.
            Vector3 centre = Vector3.Round((eye + (ahead * Radii[map] * Lead)) / texel) * texel;
            view.ShadowProjections[map] =
                facing * Matrix4x4.CreateTranslation(eye - centre) * Projection.Parallel(new Vector2(Radii[map]), -Reach, Reach);
        }
    }

    public void Draw(Camera camera, in ViewUniforms view)
    {
        painter.Batches.DrawInto(framebuffer);
        // One clear serves all maps, as the viewport does not limit it.
        painter.ClearDepth();
        Vector3 eye = camera.Transform.Position;
        for (int map = 0; map < Radii.Length; map++)
        {
            gl.Viewport(map * side, 0, (uint)side, (uint)side);
            var frustum = new Frustum(view.ShadowProjections[map], eye);
            foreach (MeshRenderer renderer in Scene.Active<MeshRenderer>())
            {
                // The camera decides by layer and draw distance, but the map's own frustum does
                // the culling, so that things out of the camera's sight still cast shadows into
                // it.
                if (renderer.CastsShadows && DrawList.Shows(camera, renderer) && renderer.WorldBounds is var bounds
                    && frustum.Touches(bounds) && DrawList.DistanceTo(bounds, eye) <= renderer.DrawDistance)
                {
                    DrawCaster(renderer, map);
                }
            }
        }
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    private void DrawCaster(MeshRenderer renderer, int map)
    {
        Mesh mesh = renderer.Mesh!;
        for (int part = 0; part < mesh.SubMeshCount; part++)
        {
            if (DrawList.MaterialOf(renderer, part) is { Shading: Shading.Lit, IsSeeThrough: false, DepthBias: 0 } material)
            {
                painter.UseForShadow(material, map);
                painter.DrawMesh(mesh, mesh.SubMeshAt(part), renderer.Transform.LocalToWorld);
            }
        }
    }

    private void Resize(int newSide)
    {
        if (newSide == side)
        {
            return;
        }

        side = newSide;
        gl.ActiveTexture(TextureUnit.Texture0 + TextureUnits.Shadow);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        (uint width, uint height) = ((uint)(side * Radii.Length), (uint)side);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent32f, width, height, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        // Lookups compare instead of returning depth: a point passes if it is at least as near the
        // sun as the stored surface, and linear filtering blends the results of neighbouring
        // texels.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareFunc, (int)GLEnum.Gequal);
        gl.ActiveTexture(TextureUnit.Texture0);

        painter.Batches.DrawInto(framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        // The framebuffer has no colour attachment, so colour output and reading are turned off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
