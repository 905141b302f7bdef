namespace Windsock.Engine;

/// <summary>Sizes its rectangle to the text or the stack on the same object.</summary>
public sealed class UiFitter : UiLayoutRule
{
    public bool FitWidth { get; set; } = true;

    public bool FitHeight { get; set; } = true;

    internal override void Apply()
    {
        if (Get<IMeasurable>()?.ContentSize is { } content)
        {
            Rect.Size = new Vector2(FitWidth ? content.X : Rect.Size.X, FitHeight ? content.Y : Rect.Size.Y);
        }
    }
}
