namespace Windsock.Engine;

/// <summary>A widget that places or sizes rectangles. It does its work only after something it depends on has changed.</summary>
public abstract class UiLayoutRule : UiWidget
{
    internal bool IsQueued { get; set; }

    internal abstract void Apply();

    protected override void OnEnabled() => UiLayout.Invalidate(Owner);

    protected override void OnCopied() => IsQueued = false;
}
