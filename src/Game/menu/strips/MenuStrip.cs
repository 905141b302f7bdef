namespace Windsock.Game;

/// <summary>A row of buttons in a horizontal scroll view. Positions are canvas units from the left of the view's content.</summary>
public abstract class MenuStrip : Component
{
    /// <summary>Canvas units per second.</summary>
    public const float itemHideSpeed = 4500;

    protected int leftOffsetPixels;
    protected MenuController menuController = null!;

    protected UiScrollView myScroll => Require<UiScrollView>();

    protected UiRect contentRectTransform => myScroll.Content;

    public abstract bool IsItemVisible(int index);

    protected void Begin(int leftOffset)
    {
        menuController = Scene.Require<MenuController>();
        leftOffsetPixels = leftOffset;
    }

    protected T AddButton<T>(Template template, string name, float x) where T : StripButton
    {
        T button = template.Create(contentRectTransform.Owner).Require<T>();
        button.Owner.Name = name;
        button.X = x;
        return button;
    }

    /// <summary>Whether a button's home overlaps the view, from its left edge up to a limit.</summary>
    protected bool IsInView(StripButton button, float limit)
    {
        float left = contentRectTransform.OffsetMin.X + button.originalXPosition;
        return left + button.Width >= 0 && left <= limit;
    }

    /// <summary>The scroll position, from 0 to 1, that hides a distance of the content on the left.</summary>
    protected float ScrollShare(float distance)
    {
        float overhang = contentRectTransform.OffsetMax.X;
        return distance > 0 && overhang > 0 ? MathF.Min(distance, overhang) / overhang : 0;
    }
}
