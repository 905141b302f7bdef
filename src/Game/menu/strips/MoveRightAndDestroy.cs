namespace Windsock.Game;

/// <summary>Slides a closing strip out to the right and removes it at the canvas's edge.</summary>
public sealed class MoveRightAndDestroy : Component
{
    private UiRect thisTransform = null!;
    private float rightScreenSide;

    protected override void OnStart()
    {
        thisTransform = UiRect.Of(Owner);
        rightScreenSide = Scene.Require<MenuController>().canvasX;
    }

    protected override void OnFrame()
    {
        thisTransform.AnchoredPosition += Vector2.UnitX * MenuStrip.itemHideSpeed * Clock.Delta;
        if (thisTransform.AnchoredPosition.X >= rightScreenSide)
        {
            Owner.Destroy();
        }
    }
}
