namespace Windsock.Engine;

/// <summary>A widget that answers the pointer, on its own rectangle and on the graphics below it. One pointer holds it at a time.</summary>
public abstract class UiControl : UiWidget
{
    /// <summary>A pointer went down on the control.</summary>
    public event Action? Pressed;

    /// <summary>The press ended, wherever the pointer is by then and for whatever reason.</summary>
    public event Action? Released;

    /// <summary>When false, the control looks disabled and does nothing, but still covers what lies behind.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>The graphic that lights up under the pointer. A control without one never changes its look.</summary>
    public UiGraphic? Face { get; set; }

    public bool IsHeld { get; private set; }

    /// <summary>Whether a pointer that reached the control would work it.</summary>
    public bool IsUsable => Interactive && IsRunning && GroupState.At(Transform).Interactive;

    public ControlState State => this switch
    {
        { IsUsable: false } => ControlState.Disabled,
        { IsHeld: true } => ControlState.Pressed,
        _ => UiInput.Hovered == this ? ControlState.Hovered : ControlState.Idle,
    };

    /// <summary>Whether a drag that starts here is the control's own, instead of scrolling the view around it.</summary>
    internal virtual bool KeepsDrags => true;

    internal void Press(Vector2 screenPoint)
    {
        IsHeld = true;
        Pressed?.Invoke();
        OnPress(screenPoint);
    }

    internal void Release(bool clicked)
    {
        IsHeld = false;
        Released?.Invoke();
        if (clicked)
        {
            OnClick();
        }
    }

    /// <summary>Called every frame while a pointer holds the control.</summary>
    internal virtual void Drag(Vector2 screenPoint)
    {
    }

    private protected virtual void OnPress(Vector2 screenPoint)
    {
    }

    private protected virtual void OnClick()
    {
    }

    protected override void OnCopied() => IsHeld = false;
}
