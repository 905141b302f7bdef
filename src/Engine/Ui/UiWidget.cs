namespace Windsock.Engine;

/// <summary>Base of every component that occupies its object's rectangle on a canvas.</summary>
public abstract class UiWidget : Component
{
    private UiRect? rect;

    public virtual UiRect Rect => rect ??= UiRect.Of(Owner);

    protected override void OnCreated() => _ = Rect;
}
