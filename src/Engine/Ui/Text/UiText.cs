namespace Windsock.Engine;

/// <summary>A text in a rectangle. Setting it only stores the string; it is measured when drawn or fitted.</summary>
public sealed class UiText : UiGraphic, IMeasurable
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.4f;
    private const float ShadowDrop = 0.07f;
    private const float ShadowOpacity = 0.6f;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Remeasure();
            }
        }
    } = "";

    /// <summary>The height of an em, in canvas units.</summary>
    public float FontSize
    {
        get;
        set
        {
            field = value;
            Remeasure();
        }
    } = 18f;

    /// <summary>The default font when null.</summary>
    public Font? Font { get; set; }

    public Align Alignment { get; set; } = Align.Centre;

    public bool Wrap { get; set; }

    /// <summary>Draws the text smaller than <see cref="FontSize"/> where it would overflow the rectangle.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>A dark copy underneath, for a text that stands on the scene instead of on a panel.</summary>
    public bool Shadow { get; set; }

    Vector2 IMeasurable.ContentSize => Arrange(FontSize).Size;

    internal override void Draw(UiPainter painter)
    {
        var block = ArrangeToFit();
        var area = Rect.Area;
        if (Shadow)
        {
            var tint = painter.Tint;
            painter.Tint = Color.Black.WithAlpha(tint.A * ShadowOpacity);
            block.Draw(painter, new Rect(area.Min - new Vector2(0f, FontSize * ShadowDrop), area.Size), Alignment);
            painter.Tint = tint;
        }

        block.Draw(painter, area, Alignment);
    }

    private TextBlock ArrangeToFit()
    {
        var size = FontSize;
        var block = Arrange(size);
        while (ShrinkToFit && size > FontSize * SmallestShare && Overflows(block.Size, size))
        {
            size *= ShrinkStep;
            block = Arrange(size);
        }

        return block;
    }

    // The blank space above the first line and below the last one may stick out.
    private bool Overflows(Vector2 block, float size) =>
        block.X > Rect.Size.X + 0.5f || block.Y - ((Font.LineHeight - 1f) * size) > Rect.Size.Y + 0.5f;

    private TextBlock Arrange(float size) =>
        TextBlock.Arrange(Text, Font ?? Font.Default, size, Wrap ? Rect.Size.X : float.PositiveInfinity);

    private void Remeasure()
    {
        if (IsRunning)
        {
            UiLayout.Invalidate(Owner);
        }
    }
}
