namespace Windsock.Engine;

/// <summary>A text that stands in the scene, readable when looked at along its object's forward axis.</summary>
public sealed class WorldText : BatchRenderer
{
    /// <summary>The size of a point in the object's own space.</summary>
    private const float UnitsPerPoint = 0.1f;

    public string Text { get; set; } = "";

    /// <summary>The height of an em, in points.</summary>
    public float FontSize { get; set; } = 10f;

    /// <summary>The default font when null.</summary>
    public Font? Font { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The point of the text that lies at the object's position.</summary>
    public Align Alignment { get; set; } = Align.Centre;

    public override void Fill(TriangleBatch batch, Camera? camera)
    {
        batch.Placement = Transform.LocalToWorld;
        var painter = UiPainter.Begin(batch, inPixels: false);
        painter.Tint = Color;
        TextBlock.Arrange(Text, Font ?? Font.Default, FontSize * UnitsPerPoint).Draw(painter, default, Alignment);
    }
}
