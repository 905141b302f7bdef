/*
 * Turns a camera into draw calls on a surface. Draw works out the view's uniforms, lets the
 * lighting and the shadow pass add theirs, and only then hands them to the painter. It fills the
 * shadow maps, opens the camera's share of the surface and draws the gathered items. Overlays are
 * drawn separately, in screen coordinates and without a camera. The draw list, the lighting and
 * the shadow flag are reused from one view to the next.
 */
using Silk.NET.OpenGL;

namespace Windsock.Desktop;

/// <summary>Draws one camera's view: shadow maps, opaque things, the sky, then see-through things.</summary>
internal sealed class CameraPass(GL gl, Painter painter) : IDisposable
{
    /// <summary>
    /// Applied after the projection, it negates the vertical clip coordinate. A mirror also
    /// reverses the winding of triangles, so the painter is told when it is in use.
    /// </summary>
    private static readonly Matrix4x4 UpsideDown = Matrix4x4.CreateScale(1, -1, 1);

    private readonly DrawList list = new();
    private readonly Lighting lighting = new();
    private readonly SkyPass sky = new(painter);
    private readonly ShadowPass shadows = new(gl, painter);
    /// <summary>
    /// Set anew by each Draw before any item is drawn, since DrawPart chooses shader variants by
    /// it.
    /// </summary>
    private bool hasShadows;

    public void Draw(Camera camera, Surface surface)
    {
        // The device fills a picture from the bottom row, but textures are read from the top.
        bool isUpsideDown = camera.Target is not null;
        Vector3 eye = camera.Transform.Position;
        var view = new ViewUniforms
        {
            ViewProjection = isUpsideDown ? Projection.Of(camera) * UpsideDown : Projection.Of(camera),
            Eye = new Vector4(eye, (float)Clock.Now),
            ParallelSight = camera.Orthographic ? new Vector4(camera.Transform.Forward, 1) : Vector4.Zero,
        };
        // Lighting and shadows write into the view by reference, so both must be done before
        // BeginView receives it.
        lighting.Prepare(camera, ref view);
        // The pattern also fails when there is no sun, which is what lets Aim take it as not null.
        hasShadows = lighting.Sun is { CastsShadows: true } && Quality.Current.ShadowMapSize > 0 && !camera.Orthographic;
        if (hasShadows)
        {
            shadows.Aim(camera, lighting.Sun!, ref view);
        }

        painter.BeginView(view, isUpsideDown);
        if (hasShadows)
        {
            painter.Measure(FramePass.Shadow);
            shadows.Draw(camera, view);
        }

        painter.Measure(FramePass.Opaque);
        // Bound after the shadow maps are drawn, so that the viewport, the clears and the items
        // apply to the surface.
        surface.Bind();
        OpenViewport(camera, surface, isUpsideDown);
        DrawItems(camera, list.Gather(camera, new Frustum(view.ViewProjection, eye)));
        painter.EndMeasure();
    }

    /// <summary>Draws the overlays on whatever is bound.</summary>
    public void DrawOverlays()
    {
        gl.Viewport(0, 0, (uint)Display.Width, (uint)Display.Height);
        painter.BeginView(new ViewUniforms { ViewProjection = Projection.OfScreen(Display.Size) }, upsideDown: false);
        painter.Measure(FramePass.Overlays);
        foreach (ref readonly DrawItem item in list.GatherOverlays())
        {
            DrawItem(camera: null, item);
        }

        painter.EndMeasure();
    }

    public void Dispose() => shadows.Dispose();

    private void OpenViewport(Camera camera, Surface surface, bool isUpsideDown)
    {
        // Measured from the other edge in a mirrored picture: a share from 0 to 0.25 starts at 1 -
        // 0.25 = 0.75.
        Rect share = isUpsideDown ? camera.Viewport with { Y = 1 - camera.Viewport.Max.Y } : camera.Viewport;
        var size = new Vector2(surface.Width, surface.Height);
        Vector2 corner = Vector2.Round(share.Min * size);
        // Both edges are rounded and then subtracted, so neighbouring shares meet without a gap.
        // Halves of a picture 101 wide become 50 and 51. An inverted share becomes empty instead
        // of wrapping round to a huge unsigned size.
        Vector2 extent = Vector2.Max(Vector2.Zero, Vector2.Round(share.Max * size) - corner);
        gl.Viewport((int)corner.X, (int)corner.Y, (uint)extent.X, (uint)extent.Y);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)extent.X, (uint)extent.Y);

        // Clearing ignores the viewport, so the scissor keeps it from wiping the shares of other
        // cameras.
        gl.Enable(EnableCap.ScissorTest);
        painter.ClearDepth();
        // An orthographic camera gets no sky pass in DrawItems, so its sky is a plain fill of the
        // horizon's colour. A perspective sky is left to that pass, and other modes keep the
        // colours already there.
        if (camera.Clear == ClearMode.Color || (camera.Clear == ClearMode.Sky && camera.Orthographic))
        {
            surface.Clear(camera.Clear == ClearMode.Color ? camera.Background : lighting.Atmosphere.Horizon);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawItems(Camera camera, ReadOnlySpan<DrawItem> items)
    {
        int next = 0;
        // Relies on the list holding its opaque items first: the loop stops at the first
        // see-through one, and all from there on are drawn after the sky.
        while (next < items.Length && !items[next].IsSeeThrough)
        {
            DrawItem(camera, items[next++]);
        }

        // A software rasteriser's threads start on the opaque things while the rest is being sent, rather than idling until then.
        painter.Batches.Flush();

        // The sky covers most of the picture, so it waits until much of it is hidden.
        if (camera is { Clear: ClearMode.Sky, Orthographic: false })
        {
            painter.Measure(FramePass.Sky);
            sky.Draw(lighting.Atmosphere, camera.Transform.Position);
        }

        painter.Measure(FramePass.SeeThrough);
        foreach (ref readonly DrawItem item in items[next..])
        {
            DrawItem(camera, item);
        }
    }

    /// <summary>Filling a batch and painting a texture run the game's code, and a fault there spoils only that one thing.</summary>
    private void DrawItem(Camera? camera, in DrawItem item)
    {
        try
        {
            if (item.Source is MeshRenderer renderer)
            {
                DrawPart(renderer, item.Part);
            }
            else
            {
                painter.DrawBatch((BatchRenderer)item.Source, camera);
            }
        }
        catch (Exception exception)
        {
            // The loop goes on with the next item, and the log entry names the source at fault.
            Log.Fault(exception, item.Source);
        }
    }

    private void DrawPart(MeshRenderer renderer, int part)
    {
        Material material = DrawList.MaterialOf(renderer, part);
        // Receiving shadows takes both a view that has them and a renderer that wants them.
        painter.Use(material, ShaderVariant.For(material, hasShadows && renderer.ReceivesShadows, lighting.LampCount));
        painter.DrawMesh(renderer.Mesh!, renderer.Mesh!.SubMeshAt(part), renderer.Transform.LocalToWorld);
    }
}
