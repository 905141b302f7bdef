namespace Windsock.Content.Menu;

/// <summary>A bar beside a vertical list that shows how much of the list is in view, and which part.</summary>
internal sealed class ScrollThumb : Component
{
    public required UiScrollView list;

    protected override void OnLateFrame()
    {
        float inView = MathF.Min(list.Rect.Size.Y / list.Content.Size.Y, 1);
        float below = (1 - inView) * list.VerticalPosition;
        Require<UiRect>().Anchors = new Anchors(new Vector2(1, below), new Vector2(1, below + inView));
    }
}
