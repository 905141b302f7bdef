namespace Windsock.Engine;

/// <summary>Scales the canvas on the same object with the screen, so that it can be laid out for one resolution.</summary>
public sealed class UiScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1280f, 720f);

    /// <summary>The whole reference fits: on a screen of another shape the canvas grows wider or taller.</summary>
    internal float ScaleFor(Vector2 screen)
    {
        var ratios = screen / ReferenceResolution;
        return MathF.Min(ratios.X, ratios.Y);
    }
}
