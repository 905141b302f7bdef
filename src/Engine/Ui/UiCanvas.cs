namespace Windsock.Engine;

/// <summary>
/// The root of a tree of widgets, which it draws and offers to the pointer. A canvas inside another is merely part of it.
/// </summary>
public sealed class UiCanvas : BatchRenderer
{
    private UiRect? rect;

    public CanvasMode Mode { get; set; }

    /// <summary>The camera that a canvas in the scene is seen through; the main camera when null.</summary>
    public Camera? Camera { get; set; }

    /// <summary>How far ahead of its camera a <see cref="CanvasMode.Camera"/> canvas stands.</summary>
    public float Distance { get; set; } = 10f;

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor => Get<UiScaler>()?.ScaleFor(ViewSize) ?? 1f;

    public UiRect Rect => rect ??= UiRect.Of(Owner);

    public override bool IsOverlay => Mode == CanvasMode.Screen;

    internal bool IsRoot => Of(this) == this;

    private Camera? Viewer => Camera.IsMissing() ? Camera.Main : Camera;

    private Vector2 ViewSize =>
        Vector2.Max(Vector2.One, !IsOverlay && Viewer is { } viewer ? viewer.PixelRect.Size : Display.Size);

    /// <summary>The outermost canvas that the component is on.</summary>
    public static UiCanvas? Of(Component component)
    {
        UiCanvas? outermost = null;
        for (var node = component.Transform; node is not null; node = node.Parent)
        {
            outermost = node.Owner.Get<UiCanvas>() ?? outermost;
        }

        return outermost;
    }

    public override bool IsSeenBy(Camera camera) => Mode == CanvasMode.Camera ? camera == Viewer : base.IsSeenBy(camera);

    public override void Fill(TriangleBatch batch, Camera? camera)
    {
        if (!IsRoot)
        {
            return;
        }

        UiLayout.Refresh();
        if (IsOverlay)
        {
            var toPixels = Matrix3x2.CreateScale(ScaleFactor) * Matrix3x2.CreateTranslation(ViewSize / 2f);
            UiPainter.Begin(batch, inPixels: true).PaintTree(Transform, toPixels);
        }
        else
        {
            batch.Placement = Transform.LocalToWorld;
            UiPainter.Begin(batch, inPixels: false).PaintTree(Transform, Matrix3x2.Identity);
        }
    }

    internal void FitToView()
    {
        if (Mode == CanvasMode.World || !IsRoot)
        {
            return;
        }

        var scale = ScaleFactor;
        var size = ViewSize / scale;
        var centre = new Vector3(ViewSize / 2f, 0f);
        if (IsOverlay && (Rect.Size != size || Transform.LocalScale.X != scale || Transform.Position != centre))
        {
            Rect.Size = size;
            Transform.Position = centre;
            Transform.LocalScale = new Vector3(scale);
        }
        else if (!IsOverlay && Viewer is { } viewer)
        {
            Rect.Size = size;
            Transform.Position = viewer.Transform.Position + (viewer.Transform.Forward * Distance);
            Transform.Rotation = viewer.Transform.Rotation;
            Transform.LocalScale = new Vector3(2f * viewer.HalfSizeAt(Distance).Y / size.Y);
        }
    }

    /// <summary>
    /// Where a screen point falls in the space of one of the canvas's rectangles; null when it misses the canvas's plane.
    /// </summary>
    internal Vector2? ToLocal(UiRect target, Vector2 screenPoint)
    {
        if (IsOverlay)
        {
            return target.Transform.PointToLocal(new Vector3(screenPoint, 0f)).AsVector2();
        }

        if (Viewer is not { } viewer || !IsSeenBy(viewer))
        {
            return null;
        }

        var ray = viewer.RayThrough(screenPoint);
        var distance = Vector3.Dot(Transform.Position - ray.Origin, Transform.Forward) / Vector3.Dot(ray.Direction, Transform.Forward);
        return distance is >= 0f and < float.PositiveInfinity
            ? target.Transform.PointToLocal(ray.At(distance)).AsVector2()
            : null;
    }

    internal Rect ToScreen(UiRect target)
    {
        var area = target.Area;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)])
        {
            var world = target.Transform.PointToWorld(new Vector3(corner, 0f));
            var point = (!IsOverlay && Viewer is { } viewer ? viewer.WorldToScreen(world) : world).AsVector2();
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return new Rect(min, max - min);
    }

    protected override void OnEnabled() => FitToView();
}
