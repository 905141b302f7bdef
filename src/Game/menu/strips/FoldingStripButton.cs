namespace Windsock.Game;

/// <summary>A button of a <see cref="FoldingStrip"/>, which opens a second strip beside itself.</summary>
public abstract class FoldingStripButton : StripButton
{
    /// <summary>Where its next slide ends.</summary>
    public float desiredX;

    protected int leftOffsetPixels;

    private FoldingStrip parentContainer = null!;

    /// <summary>The strip that the button has opened, if any.</summary>
    protected SceneObject? OpenStrip { get; private set; }

    protected override MenuStrip Strip => parentContainer;

    public void OnClick() => parentContainer.HandleItemClick(myIndex);

    public void UnselectThisItem()
    {
        OpenStrip?.Add<MoveRightAndDestroy>();
        OpenStrip = null;
    }

    protected void Settle(FoldingStrip strip, int index, int leftOffset)
    {
        Settle(index);
        parentContainer = strip;
        leftOffsetPixels = leftOffset;
        desiredX = originalXPosition;
    }

    /// <summary>Makes the second strip, behind the buttons and as wide as the room beside this one.</summary>
    protected T CreateStrip<T>(Template template, float x) where T : MenuStrip
    {
        OpenStrip = template.Create(Owner.Parent);
        OpenStrip.Transform.SiblingIndex = 0;
        var rect = UiRect.Of(OpenStrip);
        rect.AnchoredPosition = new Vector2(x, 0);

        // The room is measured in the view: along a scrolled content there would be none left.
        float left = X + UiRect.Of(Owner.Parent!).OffsetMin.X;
        rect.ExtraSize = new Vector2(menuController.canvasX - (2 * left + Width), 0);
        return OpenStrip.Require<T>();
    }
}
