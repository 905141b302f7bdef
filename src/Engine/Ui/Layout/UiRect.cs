namespace Windsock.Engine;

/// <summary>
/// A rectangle around its object's position, anchored to the rectangle of the parent. The transform's local position is the
/// only position stored: the anchored position is derived from it, so game code may set either.
/// </summary>
public sealed class UiRect : UiWidget
{
    private Anchors anchors = Anchors.Centre;
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 extraSize = new(100f, 100f);
    private SceneObject? parent;
    private Rect parentArea;

    public override UiRect Rect => this;

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Area { get; private set; } = new(-50f, -50f, 100f, 100f);

    /// <summary>Changing the anchors keeps the anchored position and the extra size.</summary>
    public Anchors Anchors
    {
        get => anchors;
        set => Reshape(value, pivot, extraSize, parentArea);
    }

    /// <summary>The point, in shares of the size, that is positioned and that the rectangle turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Reshape(anchors, value, extraSize, parentArea);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Reshape(anchors, pivot, value, parentArea);
    }

    public Vector2 Size
    {
        get => Area.Size;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The pivot's offset from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.AsVector2() - AnchorPoint;
        set => Transform.LocalPosition = new Vector3(value + AnchorPoint, Transform.LocalPosition.Z);
    }

    /// <summary>The bottom left corner's offset from the lower anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (extraSize * pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from the upper anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + extraSize;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pixels that the rectangle spans on the screen; empty when it is on no canvas.</summary>
    public Rect ScreenArea => UiCanvas.Of(this)?.ToScreen(this) ?? default;

    private Vector2 AnchorSpan => parentArea.Size * (anchors.Max - anchors.Min);

    private Vector2 AnchorPoint => parentArea.Min + (parentArea.Size * anchors.Min) + (AnchorSpan * pivot);

    /// <summary>The object's rectangle, added if it has none.</summary>
    public static UiRect Of(SceneObject owner)
    {
        if (owner.Get<UiRect>() is { } existing)
        {
            return existing;
        }

        var rect = owner.Add<UiRect>();
        rect.FollowParent();
        rect.ReanchorChildren();
        rect.InvalidateParentStack();
        return rect;
    }

    protected override void OnEnabled() => InvalidateParentStack();

    protected override void OnDisabled() => InvalidateParentStack();

    protected override void OnParentChanged()
    {
        var position = Transform.LocalPosition;
        InvalidateParentStack();
        FollowParent();
        InvalidateParentStack();
        if (Transform.KeptWorldPose)
        {
            Transform.LocalPosition = position;
        }
    }

    /// <summary>Ties the rectangle to its present parent, keeping its anchored position.</summary>
    private void FollowParent()
    {
        parent = Owner.Parent;
        Reshape(anchors, pivot, extraSize, parent?.Get<UiRect>()?.Area ?? default);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + (extraSize * pivot);
    }

    private void Reshape(Anchors newAnchors, Vector2 newPivot, Vector2 newExtraSize, Rect newParentArea)
    {
        var oldAnchorPoint = AnchorPoint;
        (anchors, pivot, extraSize, parentArea) = (newAnchors, newPivot, newExtraSize, newParentArea);
        if (AnchorPoint != oldAnchorPoint)
        {
            Transform.LocalPosition += new Vector3(AnchorPoint - oldAnchorPoint, 0f);
        }

        var size = AnchorSpan + extraSize;
        var area = new Rect(-size * pivot, size);
        if (area == Area)
        {
            return;
        }

        Area = area;
        ReanchorChildren();
        UiLayout.Invalidate(Owner);
        InvalidateParentStack();
    }

    private void ReanchorChildren()
    {
        foreach (var child in Transform.Children)
        {
            child.Owner.Get<UiRect>()?.FollowParent();
        }
    }

    private void InvalidateParentStack()
    {
        if (parent is not null)
        {
            UiLayout.Invalidate(parent);
        }
    }
}
