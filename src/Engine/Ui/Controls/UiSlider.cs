namespace Windsock.Engine;

/// <summary>A control that picks a number by dragging. The value grows to the right, or upward.</summary>
public sealed class UiSlider : UiControl
{
    private float value;

    /// <summary>Raised with the new value, whether the player or the code changed it.</summary>
    public event Action<float>? Changed;

    public Axis Axis { get; set; }

    /// <summary>Travels along its parent, which is also the track that the pointer is measured against.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Stretches over its parent from the low end to the value.</summary>
    public UiRect? Bar { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            KeepInRange();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            KeepInRange();
        }
    } = 1f;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    /// <summary>Shows a value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float newValue)
    {
        value = MathF.Max(Min, MathF.Min(Max, newValue));
        var share = Max > Min ? (value - Min) / (Max - Min) : 0f;
        Span(Handle, share, share);
        Span(Bar, 0f, share);
    }

    internal override void Drag(Vector2 screenPoint)
    {
        var track = Handle?.Transform.Parent?.Owner.Get<UiRect>() ?? Rect;
        if (UiCanvas.Of(track)?.ToLocal(track, screenPoint) is { } point)
        {
            var shares = (point - track.Area.Min) / track.Size;
            Value = Maths.Lerp(Min, Max, shares[(int)Axis]);
        }
    }

    protected override void OnEnabled() => SetSilently(value);

    private protected override void OnPress(Vector2 screenPoint) => Drag(screenPoint);

    private void KeepInRange() => Value = value;

    private void Span(UiRect? part, float from, float to)
    {
        if (part is not null)
        {
            var (min, max) = part.Anchors;
            min[(int)Axis] = from;
            max[(int)Axis] = to;
            part.Anchors = new Anchors(min, max);
        }
    }
}
