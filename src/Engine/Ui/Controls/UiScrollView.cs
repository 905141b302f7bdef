namespace Windsock.Engine;

/// <summary>Moves a content rectangle behind its parent, the viewport, by dragging, flinging or the wheel.</summary>
public sealed class UiScrollView : UiControl
{
    private const float WheelStep = 70f;
    private const float GlideDecay = 5f;
    private const float SlowestGlide = 10f;
    private const float SpeedSmoothing = 0.5f;

    /// <summary>How far in from an edge that has content hidden beyond it the content fades out, so that nothing is seen cut off.</summary>
    private const float EdgeFade = 56f;

    private Vector2 grip;
    private Vector2 velocity;

    public required UiRect Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; }

    /// <summary>0 with the content's left edge in view, 1 with its right edge.</summary>
    public float HorizontalPosition
    {
        get => Overhang.X > 0f ? Scrolled.X / Overhang.X : 0f;
        set => JumpTo(Scrolled with { X = value * Overhang.X });
    }

    /// <summary>0 with the content's bottom edge in view, 1 with its top edge.</summary>
    public float VerticalPosition
    {
        get => Overhang.Y > 0f ? Scrolled.Y / Overhang.Y : 1f;
        set => JumpTo(Scrolled with { Y = value * Overhang.Y });
    }

    private UiRect Viewport => UiRect.Of(Content.Transform.Parent!.Owner);

    private Vector2 Overhang => Content.Size - Viewport.Size;

    /// <summary>How much of the content is hidden to the left of the viewport and below it.</summary>
    private Vector2 Scrolled => Viewport.Area.Min - Content.Transform.LocalPosition.AsVector2() - Content.Area.Min;

    internal override void Drag(Vector2 screenPoint)
    {
        var point = ToViewport(screenPoint);
        var step = grip - point;
        grip = point;
        ScrollTo(Scrolled + step);
        FadeHiddenEdges();
        if (Clock.RealDelta > 0f)
        {
            velocity = Vector2.Lerp(velocity, step / Clock.RealDelta, SpeedSmoothing);
        }
    }

    /// <summary>Scrolls sideways by the least that brings a child of the content wholly into view, clear of the faded edges.</summary>
    public void ShowWhole(UiRect item)
    {
        UiLayout.Refresh();
        Rect view = Viewport.ScreenArea;
        Rect shown = item.ScreenArea;
        if (!Horizontal || view.Width <= 0f)
        {
            return;
        }

        float margin = EdgeFade * view.Width / Viewport.Size.X;
        float leftGap = shown.X - view.X - margin;
        float rightGap = view.Max.X - margin - shown.Max.X;
        float shift = leftGap < 0f ? leftGap : rightGap < 0f ? MathF.Min(-rightGap, leftGap) : 0f;
        if (shift != 0f)
        {
            JumpTo(Scrolled + new Vector2(shift * Viewport.Size.X / view.Width, 0f));
            FadeHiddenEdges();
        }
    }

    /// <summary>Positive notches go back toward the top, or toward the left in a view that only scrolls sideways.</summary>
    internal void Wheel(float notches) => JumpTo(Scrolled + ((Vertical ? Vector2.UnitY : -Vector2.UnitX) * notches * WheelStep));

    protected override void OnDisabled() => velocity = Vector2.Zero;

    protected override void OnLateFrame()
    {
        if (IsHeld)
        {
            return;
        }

        // Also when at rest: the content may have been moved or resized by other code.
        UiLayout.Refresh();
        ScrollTo(Scrolled + (velocity * Clock.RealDelta));
        velocity = velocity.Length() > SlowestGlide ? velocity * MathF.Exp(-GlideDecay * Clock.RealDelta) : Vector2.Zero;
        FadeHiddenEdges();
    }

    /// <summary>An edge fades as content goes out of sight beyond it, the more the more is hidden, up to <see cref="EdgeFade"/>.</summary>
    private void FadeHiddenEdges()
    {
        if (Viewport.Owner.Get<UiClip>() is not { } clip)
        {
            return;
        }

        var (hidden, beyond) = (Scrolled, Overhang - Scrolled);
        clip.Fade = new Vector4(
            Fading(hidden.X, Horizontal), Fading(hidden.Y, Vertical), Fading(beyond.X, Horizontal), Fading(beyond.Y, Vertical));

        static float Fading(float hidden, bool scrolls) => scrolls ? Math.Clamp(hidden, 0f, EdgeFade) : 0f;
    }

    private protected override void OnPress(Vector2 screenPoint)
    {
        grip = ToViewport(screenPoint);
        velocity = Vector2.Zero;
    }

    private Vector2 ToViewport(Vector2 screenPoint) => UiCanvas.Of(this)?.ToLocal(Viewport, screenPoint) ?? grip;

    private void JumpTo(Vector2 scrolled)
    {
        velocity = Vector2.Zero;
        ScrollTo(scrolled);
    }

    private void ScrollTo(Vector2 wanted)
    {
        // Content smaller than the viewport rests at the left and at the top.
        var overhang = Overhang;
        var allowed = Vector2.Clamp(wanted, new Vector2(0f, MathF.Min(overhang.Y, 0f)), overhang with { X = MathF.Max(overhang.X, 0f) });
        var shift = (Scrolled - allowed) * new Vector2(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);
        if (shift != Vector2.Zero)
        {
            Content.Transform.LocalPosition += new Vector3(shift, 0f);
        }
    }
}
