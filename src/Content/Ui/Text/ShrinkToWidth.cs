namespace Windsock.Content.Ui;

/// <summary>Scales a label that sizes itself to its text down until it fits a width, as a long name would run off its panel.</summary>
internal sealed class ShrinkToWidth : Component
{
    /// <summary>The label's scale when its text fits.</summary>
    public float FullScale { get; init; } = 1;

    public required float Width { get; init; }

    public static float ScaleFor(float textWidth, float width, float fullScale) =>
        textWidth * fullScale > width ? width / textWidth : fullScale;

    protected override void OnLateFrame()
    {
        // Laid out now rather than before drawing, so that a new text is never drawn at its old scale.
        UiLayout.Refresh();
        float scale = ScaleFor(UiRect.Of(Owner).Area.Width, Width, FullScale);
        if (Transform.LocalScale.X != scale)
        {
            Transform.LocalScale = new Vector3(scale);
        }
    }
}
