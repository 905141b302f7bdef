namespace Windsock.Game;

/// <summary>A button in one of the menu's horizontal strips, which knows its place there.</summary>
public abstract class StripButton : Component
{
    /// <summary>Its x when the strip is at rest.</summary>
    public float originalXPosition;

    protected int myIndex;
    protected MenuController menuController = null!;

    public UiRect myTransform => UiRect.Of(Owner);

    public float X
    {
        get => myTransform.AnchoredPosition.X;
        set => myTransform.AnchoredPosition = new Vector2(value, 0);
    }

    public float Width => myTransform.Size.X;

    protected abstract MenuStrip Strip { get; }

    public void CheckVisibleAndAdjust() => AdjustVisibility(Strip.IsItemVisible(myIndex));

    public virtual void AdjustVisibility(bool visible)
    {
        Get<UiImage>()?.Enabled = visible;
        ShowChildren(visible);
    }

    protected void ShowChildren(bool visible)
    {
        foreach (Transform child in Transform.Children)
        {
            child.Owner.Active = visible;
        }
    }

    /// <summary>Takes the place where the button stands now as its home.</summary>
    protected void Settle(int index)
    {
        menuController = Scene.Require<MenuController>();
        myIndex = index;
        originalXPosition = X;
    }
}
